/*
 * Builds the map as one large chart inside a scrolling view, with the title, hint, close button
 * and travel window outside it so that they stay put. OnMap turns world places into chart places,
 * and the same scale and offset are given to WorldMapPanel for the player's mark. WithMapPieces
 * writes the zones' pictures and name places into their stage assets, while Create makes an asset
 * for the cave. The panel calls back into Piece for the node of a stage.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The world map's screen: a continent in a sea, to be dragged about.</summary>
public static class WorldMapScreen
{
    /// <summary>UI units to a world unit.</summary>
    const float Scale = 7;

    /// <summary>
    /// UI units between grid points. Only every other point holds a wave, so neighbours in a row
    /// stand 660 apart.
    /// </summary>
    const float WaveSpacing = 330;

    /// <summary>Sea enough around the land for any point of it to come to the middle of a wide or a tall window.</summary>
    static readonly Vector2 SeaRoom = new(2200, 1600);

    static readonly Vector2 Size = MapArt.Frame.Size * Scale;
    /// <summary>
    /// Brings the middle of the frame to zero, since children of the chart are placed from its
    /// centre.
    /// </summary>
    static readonly Vector2 Offset = -MapArt.Frame.Centre * Scale;

    public static Node Create(GameScreens screens)
    {
        // The cave's stage is made here, not looked up. The piece factory below compares against
        // this object, so the panel must be given the same one.
        var cave = new StageSO
        {
            stageName = WorldMapZoneItem.CaveName,
            worldMapColor = Theme.Orange,
            stageMapImage = MapArt.PieceOf(WorldPlan.Cave),
            worldMapNamePosition = NamePosition(WorldPlan.Cave),
        };
        var (close, player) = (CloseButton().Sized(116, 116), PlayerMark());
        var title = Row(16, Icon(Glyphs.Map), Text("World Map", TextStyle.Title).OneLine()).On(Theme.Raised(Theme.Orange))
            .Padded(new Insets(44, 0, 44, 9)).Sized(0, 112).Pin(Anchor.Top, y: -Margin).Solid();
        // The title is 112 high, so hanging the hint 122 further down leaves a gap of 10.
        var hint = Row(0, Text("Click a place to travel there", TextStyle.Small with { Size = 36 }).OneLine()).On(Theme.Pill)
            .Padded(new Insets(32, 10)).Pin(Anchor.Top, y: -Margin - 122);
        // The chart is larger than the land by SeaRoom, but both share one centre, which is what
        // OnMap counts from.
        var chart = Group("Chart", [.. Waves(), Picture(MapArt.Continent).Sized(Size.X, Size.Y), player])
            .Sized(Size.X + SeaRoom.X, Size.Y + SeaRoom.Y);
        // The whole sheet starts hidden. The piece factory reads SOHolder.Instance when it is
        // called, not while the screen is being built.
        return Sheet(
            "World map",
            Picture(new BoxSprite(Color.Hex(0x48ACD8))).Stretch().Solid(),
            Scrolling(chart).Stretch(),
            title,
            hint,
            close.Pin(Anchor.TopRight, -Margin, -Margin),
            TravelWindow()).Hidden().With(
            ReturnHomeWindow.Create(screens, useHomeIndicatorButton: false),
            new WorldMapPanel
            {
                closeButton = close,
                zonePieceTemplate = stage => Piece(stage == cave ? WorldPlan.Cave : WorldPlan.Zone(SOHolder.Instance.GetStageIndex(stage))),
                zonePieceParent = chart,
                playerPositionItem = player,
                caveStage = cave,
                worldMapSize = Size.X,
                worldSize = MapArt.Frame.Width,
                xOffset = Offset.X,
                yOffset = Offset.Y,
                title = [title.RectOf(), hint.RectOf(), close.RectOf()],
            });
    }

    /// <summary>Gives each zone's asset its piece of the map and the place of its name.</summary>
    public static SOHolder WithMapPieces(this SOHolder holder)
    {
        // Pairs assets and plans by position alone, so both lists must keep the same order. Zip
        // stops at the shorter list, leaving further stages unchanged.
        foreach (var (stage, plan) in holder.StageSos.Zip(WorldPlan.Zones))
        {
            (stage.stageMapImage, stage.worldMapNamePosition) = (MapArt.PieceOf(plan), NamePosition(plan));
        }
        return holder;
    }

    /// <summary>
    /// A zone's name lies 7 world units from its centre and its landmark 7 the other way, 98 UI
    /// units apart. The cave uses -16 and -4, which puts both on one side, 84 apart.
    /// </summary>
    static Vector2 NamePosition(LandPlan plan) => OnMap(plan.Centre - (0, plan is CavePlan ? 16 : 7));

    /// <summary>
    /// Equals the distance from the frame's centre times Scale: a place 10 world units from it
    /// lands 70 UI units from the chart's centre.
    /// </summary>
    static Vector2 OnMap(Spot world) => (Vector2)world * Scale + Offset;

    static WorldMapZoneItem Piece(LandPlan plan)
    {
        // The sight and the padlock share this point, so the lock covers the landmark.
        var middle = OnMap(plan.Centre + (0, plan is CavePlan ? -4 : 7));
        var sight = Icon(MapArt.SightOf(plan), plan is CavePlan ? 100 : 116).CentreOn(Anchor.Centre, middle.X, middle.Y);
        var padlock = Icon(Glyphs.Lock, 84);
        // The padlock is a child of the dark layer, so hiding that layer hides both.
        var dark = Picture(null).Tinted(new Color(0.46f, 0.44f, 0.52f)).Stretch()
            .Holding(padlock.CentreOn(Anchor.Centre, middle.X, middle.Y));
        var name = Text("", TextStyle.Bold with { Size = 36 }).Sized(250, 100);
        // Each piece is as large as the whole map, because its sprite draws the stage at its own
        // place in the shared frame. Moving or resizing one would put it out of line with the
        // continent.
        var land = Picture(null).Called(plan.Name).Sized(Size.X, Size.Y).Holding(sight, dark, name);
        return land.Node.Add(new WorldMapZoneItem
        {
            zoneImage = land,
            darkenedImage = dark,
            lockIcon = padlock,
            locked = (Glyphs.Lock, Theme.Sand),
            openable = (Glyphs.Unlock, GateSign.Met),
            zoneNameText = name,
            questGiverTemplate = QuestMark,
        });
    }

    /// <summary>
    /// Passed to the zone item as a factory, so each call makes a new set of icons.
    /// </summary>
    static QuestGiverElement QuestMark()
    {
        var (offer, ready, locked) = (Icon(Glyphs.Exclamation, 84), Icon(Glyphs.Question, 84), Icon(Glyphs.Lock, 60));
        return Group("Quest", offer, ready, locked).Add(new QuestGiverElement
        {
            exclamationMark = offer,
            questionMark = ready,
            lockIcon = locked.Node,
            mainQuestColor = Theme.Gold,
            sideQuestColor = Theme.Blue,
        });
    }

    /// <summary>
    /// Add comes last because it returns the component, which the panel needs, and not the node.
    /// </summary>
    static WorldMapPlayerPositionItem PlayerMark()
    {
        var face = Group("Face", Icon(Icons.Tribe, 50)).On(new BoxSprite(Theme.Cream, BoxSprite.Round)).Sized(52, 52);
        var head = Group("Head", face).Sized(76, 76).CentreOn(Anchor.Centre, y: 63);
        return Group("Player", Icon(Glyphs.Pin, 116).Tinted(Theme.Red).CentreOn(Anchor.Centre, y: 48), head)
            .With(new LeaningPin { head = head.RectOf() })
            .Add<WorldMapPlayerPositionItem>();
    }

    static IEnumerable<Image> Waves()
    {
        // Half the chart, counted in grid steps. The casts cut toward zero, so a reach of 7.6 runs
        // from -7 to 7 and the grid stays centred.
        var reach = (Size + SeaRoom) / WaveSpacing / 2;
        for (var row = -(int)reach.Y; row <= reach.Y; row++)
        {
            for (var column = -(int)reach.X; column <= reach.X; column++)
            {
                // Keeps every other point, like one colour of a chessboard. Negative sums work
                // too, as an even one still leaves 0.
                if ((row + column) % 2 == 0)
                {
                    yield return Icon(MapArt.Wave, 130).CentreOn(Anchor.Centre, column * WaveSpacing, row * WaveSpacing);
                }
            }
        }
    }

    static Node TravelWindow()
    {
        // Hidden on its own account, so showing the map does not show this window.
        var (name, travel, close) = (Text("", TextStyle.Banner).OneLine(), WideButton(Theme.Green, "TRAVEL"), CloseButton());
        return Dim(Card(860, name, travel.WithFeedback()).Titled(Text("Fast Travel", TextStyle.Title)).Closable(close))
            .Called("Travel window").Hidden()
            .With(new WorldMapTravelWindow { stageNameText = name, travelButton = travel, closeButton = close });
    }
}

namespace Pellovan.Game.UI;

/// <summary>The world map: a piece for each stage, marks for quests and the player, and travel at a tap.</summary>
public sealed class WorldMapPanel : Panel
{
    /// <summary>Screen canvas units left between a zone's writing and the title or a mark that it is moved clear of.</summary>
    const float TitleGap = 12;

    /// <summary>What a place costs for each piece of writing that the title hides, and for each name that the window's edge cuts.</summary>
    const float HiddenCost = 10, CutCost = 1;

    /// <summary>Pixels across the lines along the window's edges.</summary>
    const float EdgeThickness = 1;

    readonly List<WorldMapZoneItem> pieces = [];
    UIPlayingReturnHomeConfirmationWindowHandler returnHomeConfirmationWindowHandler = null!;
    WorldMapTravelWindow travelWindow = null!;

    public required PushButton closeButton { get; init; }
    public required Func<StageSO, WorldMapZoneItem> zonePieceTemplate { get; init; }

    /// <summary>The content of the scroll view above it.</summary>
    public required Node zonePieceParent { get; init; }

    public required WorldMapPlayerPositionItem playerPositionItem { get; init; }

    /// <summary>Kept out of the holder's list of zones, where it would count as one still to be reached.</summary>
    public required StageSO caveStage { get; init; }

    public required float worldMapSize { get; init; }
    public required float worldSize { get; init; }
    public float xOffset { get; init; }
    public float yOffset { get; init; }

    /// <summary>
    /// The title, the lines under it and the close button, which lie over the map: no zone's name, padlock or quest mark
    /// is left beneath them.
    /// </summary>
    public IReadOnlyList<UiRect> title { get; init; } = [];

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        travelWindow = Node.RequireInChildren<WorldMapTravelWindow>(includeInactive: true);
        returnHomeConfirmationWindowHandler = Node.Require<UIPlayingReturnHomeConfirmationWindowHandler>();
        foreach (var stage in SOHolder.Instance.StageSos.Append(caveStage))
        {
            var piece = pieces.Added(zonePieceTemplate(stage));
            zonePieceParent.AddChild(piece.Node);
            piece.Init(stage);
        }

        // The names lie over all the land, so that one moved clear of a mark is never hidden under the next piece.
        pieces.ForEach(piece => zonePieceParent.AddChild(piece.zoneNameText.Node));
        playerPositionItem.Node.SiblingIndex = int.MaxValue;
    }

    public override void Open()
    {
        base.Open();
        pieces.ForEach(piece => piece.UpdateData());
        playerPositionItem.SetData();
        playerPositionItem.Node.Get<LeaningPin>()?.LeanAwayFrom([.. pieces.SelectMany(piece => piece.Writing())]);
        KeepNamesClearOfThePlayer();
        CenterOnPlayerPositionMark();
        ClearTheTitle();
        closeButton.Clicked.Add(ForceClose);
    }

    public override void Close()
    {
        closeButton.Clicked.Remove(ForceClose);
        base.Close();
    }

    public void ForceClose() => PanelController.Instance.CloseSinglePanel(this);

    public void CenterOnPlayerPositionMark() =>
        zonePieceParent.RequireInParent<ScrollView>().ScrollTo(playerPositionItem.Node.Require<UiRect>());

    /// <summary>Where the pin leans it still hides least; what writing it would still hide steps aside.</summary>
    void KeepNamesClearOfThePlayer()
    {
        var pin = playerPositionItem.Node.GetAllInChildren<Image>().Select(part => part.Rect.ScreenArea).ToList();
        pieces.ForEach(piece => piece.KeepNameClearOf(pin, TitleGap * Canvas.Scale));
    }

    /// <summary>
    /// Slides the map, by as little as it can, until the title and the close button hide no zone's writing and the
    /// window's edges cut no zone's name, while the pin and the name of the zone he is in stay whole well inside the
    /// window. Where every place hides or cuts some, the title gives way last.
    /// </summary>
    void ClearTheTitle()
    {
        var gap = TitleGap * Canvas.Scale;
        var window = new Area(Vector2.Zero, App.ScreenSize);
        var his = HisPlace();

        // Sliding the map under the title is the title, and the window's edges with it, sliding the other way over the
        // map: within what keeps him in the middle of the window and the chart under all of it.
        var (held, middle) = (Bounds(his), window.Inside(new Insets(window.Width / 12, window.Height / 12)));
        var chart = zonePieceParent.Require<UiRect>().ScreenArea;
        var shift = new CheapestShift(new Area(held.Max - middle.Max, held.Min - middle.Min)
            .Overlap(new Area(chart.Min - window.Min, chart.Max - window.Max)));
        var lines = title.Where(line => line.Node.IsActive).Select(line => line.ScreenArea).ToList();
        foreach (var piece in pieces)
        {
            foreach (var writing in piece.Writing())
            {
                lines.ForEach(line => shift.Keep(line, writing, gap, HiddenCost));
            }
            foreach (var edge in EdgesOfTheWindow())
            {
                shift.Keep(edge, piece.NameArea(), 0, CutCost);
            }
        }
        foreach (var part in his)
        {
            lines.ForEach(line => shift.Keep(line, part, gap, HiddenCost));
        }
        zonePieceParent.RequireInParent<ScrollView>().ScrollBy(-shift.Find());
    }

    /// <summary>The pin and the name of the zone he stands in, which the map opens with whole.</summary>
    List<Area> HisPlace()
    {
        var place = playerPositionItem.Node.GetAllInChildren<Image>().Select(part => part.Rect.ScreenArea).ToList();
        var stage = StageSpawnController.Instance.currentStageIndex;
        if (pieces.Find(piece => stage == StageSO.HomeCaveIndex ? piece.stageData == caveStage : piece.StageIndex == stage) is { } zone)
        {
            place.Add(zone.NameArea());
        }
        return place;
    }

    /// <summary>Lines along the window's four edges, which no writing should straddle.</summary>
    static IEnumerable<Area> EdgesOfTheWindow()
    {
        var (size, half) = (App.ScreenSize, EdgeThickness / 2);
        yield return new Area(new(-half, 0), new(half, size.Y));
        yield return new Area(new(size.X - half, 0), new(size.X + half, size.Y));
        yield return new Area(new(0, -half), new(size.X, half));
        yield return new Area(new(0, size.Y - half), new(size.X, size.Y + half));
    }

    static Area Bounds(List<Area> areas) => areas.Aggregate((all, area) => all.Including(area.Min).Including(area.Max));

    public Vector2 GetWorldMapAnchoredPosition(Vector3 world) => world.XZ() * (worldMapSize / worldSize) + new Vector2(xOffset, yOffset);

    public void OpenTravelWindow(StageSO stage)
    {
        closeButton.Node.SetActive(false);
        travelWindow.Node.SetActive(true);
        travelWindow.SetData(stage);
    }

    public void CloseTravelWindow()
    {
        travelWindow.Node.SetActive(false);
        closeButton.Node.SetActive(true);
    }

    public void FastTravelCompleted()
    {
        CloseTravelWindow();
        ForceClose();
    }

    public void OpenReturnHomeConfirmationWindow() => returnHomeConfirmationWindowHandler.Show();

    /// <summary>Takes the player home and closes the map.</summary>
    internal void TravelToCave()
    {
        if (!PlayerAgent.Instance.IsDead())
        {
            IWorldDay.OnPlayerFastTravelHome();
            FastTravelCompleted();
        }
    }

    /// <summary>Takes the player to a zone's post and closes the map. Answers false if he is dead, and so stays.</summary>
    internal bool TryTravelToZone(StageSO stage)
    {
        if (PlayerAgent.Instance.IsDead())
        {
            return false;
        }

        IWorldDay.TravelToZone(SOHolder.Instance.GetStageIndex(stage));
        FastTravelCompleted();
        return true;
    }
}

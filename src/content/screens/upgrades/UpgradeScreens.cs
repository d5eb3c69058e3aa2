/*
 * Makes three hidden cards once and adds them to the given panels. Screen gives them the same
 * frame and place, and each method adds the components that receive its labels, buttons and rows.
 * The number of rows is fixed at building time, from the plans or from constants.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The cards of the buildings, the vendors and the campfire.</summary>
public static class UpgradeScreens
{
    const float CardWidth = 960;
    const float RowGap = 10;
    /// <summary>
    /// Grooves in the campfire's bar, each with its own fill.
    /// </summary>
    const int Chunks = 4;

    /// <summary>More building levels than this wait their turn in the campfire's list.</summary>
    const int ListedLevels = 8;

    public static void AddTo(Node panels) => panels.Holding(Building(), Vendor(), Campfire());

    static Node Building()
    {
        var (title, description, close) = (Text("", TextStyle.Title), Text("").Aligned(Anchor.Left), CloseButton());
        var (icon, level) = (Icon(null, 124), Caption());
        // One card serves all buildings, so it has rows for the one that sells most: plans selling
        // 2, 3 and 5 things give 5 rows. Max throws if there are no plans.
        var rows = Enumerable.Range(0, BuildingPlans.All.Max(plan => plan.Sells.Count))
            .Select(_ => UpgradeRows.Upgrade("Upgrade building"));
        var header = Row(20, icon, description.Grow(), Text("Level", TextStyle.Caption).OneLine(), LevelBadge(level, Theme.Orange));
        return Screen("Upgrades", title, close, header.Padded(new Insets(8, 0, 18, 0)), Column(RowGap, rows))
            .With(new UpgradesPanel
            {
                icon = icon,
                titleText = title,
                descriptionText = description,
                levelText = level,
                closeButton = close,
            });
    }

    /// <summary>
    /// Title, pitch and single row are fixed here, so the panel is given only the close button.
    /// </summary>
    static Node Vendor()
    {
        var close = CloseButton();
        var pitch = Text("A finer point makes every throw hit harder.");
        return Screen("Vendor", Text(Vendors.Title, TextStyle.Title), close, pitch, UpgradeRows.Upgrade("Find the next trader"))
            .With(new WorldTierUpgradesPanel { closeButton = close });
    }

    static Node Campfire()
    {
        // A row and the gap after it, 150 in all, so three rows take 450. It must use the same gap
        // as the list below, or the window's height will not match its rows.
        const float RowPitch = UpgradeRows.Height + RowGap;
        var (title, close, current, next) = (Text("", TextStyle.Title), CloseButton(), Caption(), Caption());
        // The handler receives this row as the parent of the bars, not the bars one by one.
        var chunks = Row(8, Enumerable.Range(0, Chunks).Select(_ => Groove(0, 48, Fill(Theme.Orange)).Grow()));
        var bar = Row(12, LevelBadge(current, Theme.Orange), chunks.Grow(), LevelBadge(next, Theme.Green));

        var empty = Text("Feed the fire to draw newcomers <sprite name=npc>\nThey will build for you.", TextStyle.Caption).Stretch();
        // The list lies over the text in the same window. Its rows start hidden, so the text is
        // what shows until levels are listed.
        var list = ScrollList(RowGap, Enumerable.Range(0, ListedLevels).Select(_ => UpgradeRows.BuildingLevel())).Stretch();
        var window = Group("Building levels", empty, list).ElementOf();

        return Screen("Campfire", title, close, UpgradeRows.Campfire(), bar, window).With(
            new ProgressionUpgradesPanel { titleText = title, closeButton = close },
            new UIChunkProgressBarHandler { progressBarParent = chunks, currentLevelText = current, nextLevelText = next },
            new UIUpgradeProgressionHandler
            {
                progressionWindowLayoutElement = window,
                prefferedHeightPerUIProgressionItem = RowPitch,
            });
    }

    /// <summary>
    /// The inset of 6 matches the lip, keeping the number on the raised face; change them together.
    /// </summary>
    static Node LevelBadge(Label level, Color color) =>
        Group("Level", level.Stretch(new Insets(8, 0, 8, 6)))
            .On(Theme.Raised(color, BoxSprite.Round) with { Gloss = 0, Lip = 6 })
            .Sized(84, 84);

    // The same corner is the right of a wide window and the foot of a narrow one, where the card stands centred.
    static Node Screen(string name, Label title, PushButton close, params IEnumerable<SceneObject> content)
    {
        // In a safe width of 1600 the offset below is (960 - 1600) / 2 = -320, which leaves 320 on
        // either side of the card.
        var card = Card(CardWidth, content).Titled(title).Closable(close).With(new ClearOfThePlayer()).Shields();
        return Sheet(name, card.Pin(Anchor.BottomRight, (CardWidth - Canvas.SafeSize.X) / 2, Margin)).Hidden();
    }
}

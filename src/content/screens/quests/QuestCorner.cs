/*
 * Builds the quest list as a header button over a scrolling list, both in one hidden frame. Create
 * hands the frame, the list and the arrow to a QuestCornerPanel, whose ToggleQuestList answers the
 * header. Rows are not built here: the panel is given QuestRow as a factory, and each row is in
 * turn given GoalLine as the factory for its goal texts.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The list of open quests, at the left under the counters.</summary>
public static class QuestCorner
{
    public static Node Create()
    {
        var arrow = Icon(Glyphs.ChevronDown, 48);
        var header = WideButton(
            Theme.Orange,
            Text("QUESTS", TextStyle.Bold with { Size = 38 }).OneLine().Aligned(Anchor.Left).Grow(),
            arrow).Sized(0, 80).Shields();
        var list = ScrollList(0).Shields();
        // Pin moves things up, so the negative offset hangs the frame below the counters. Its size
        // is the panel's own OpenSize, which keeps the two in step.
        var frame = Column(0, header, list).Aligned(Anchor.Top).Pin(Anchor.TopLeft, Margin, -Huds.CountersBottom)
            .Sized(QuestCornerPanel.OpenSize.X, QuestCornerPanel.OpenSize.Y).Hidden();
        var panel = new QuestCornerPanel
        {
            questHolder = frame.RectOf(),
            questList = list.ElementOf(),
            arrowImage = arrow.Node,
            questItemsParent = list.Content.Node,
            questItemTemplate = QuestRow,
        };
        header.OnClick(panel.ToggleQuestList);
        return Sheet("Quest corner", frame).With(panel);
    }

    /// <summary>
    /// Must build new nodes on each call, since a node shared between rows could stand in only one
    /// of them.
    /// </summary>
    static QuestItemCorner QuestRow()
    {
        var (title, completed) = (Text("", TextStyle.Small).OneLine().Aligned(Anchor.Left), GoalLine());

        // The box says which quest the arrow follows; a tick in it would read as "done".
        var (icon, box) = (Icon(Glyphs.Exclamation, 44), CheckBox(58, Glyphs.Pin));
        // White with an alpha of 0, so it is unseen until its colour is changed. Stretch takes it
        // out of the row's layout, so it covers the row instead of standing beside the box.
        var flash = Picture(Theme.Shade with { Fill = Color.White }).Tinted(Color.White.WithAlpha(0)).Stretch();
        // Called for its effect alone: it adds a LayoutElement to the icon if there is none.
        icon.ElementOf();
        var body = Row(8, icon, Column(2, title, Row(22, completed).Aligned(Anchor.Left)).Grow(), box, flash)
            .On(Theme.Shade).Padded(new Insets(8, 12, 18, 12));
        return Column(0, body).Padded(new Insets(0, 8, 0, 0)).Add(new QuestItemCorner
        {
            questTitleText = title,
            questProgressText = completed,
            goalTextTemplate = GoalLine,
            indicatorIcon = icon,
            checkBox = box,
            mainQuestColor = QuestMarks.MainColor,
            sideQuestColor = QuestMarks.SideColor,
            questCompleteSprite = Glyphs.Question,
            flashAnimation = flash,
        });
    }

    static Label GoalLine() => Text("", TextStyle.Bold with { Size = 40 }).OneLine();
}

/*
 * Builds the node trees of two pop-up cards and wires them to their panels. Each method makes its
 * labels and buttons first, because the same objects go both into the card's layout and into the
 * panel's fields. The finished card is then put in a sheet, and the panel is attached to that
 * sheet, which is what the caller gets.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The cards that pop up over a quest giver and a deposit spot. They are shown small, so written large.</summary>
public static class QuestCards
{
    const float ButtonHeight = 140;

    static readonly TextStyle Heading = TextStyle.Heading with { Size = 60 };
    static readonly TextStyle OnButton = TextStyle.Bold with { Size = 56 };

    public static Node Prompt()
    {
        var (title, level) = (Text("", Heading).OneLine(), Text("", OnButton with { Size = 46 }));
        var button = WideButton(Theme.Green, Text("", OnButton).OneLine()).Sized(0, ButtonHeight).WithFeedback();
        // Stretched by -4, the lock row reaches 4 past the button on each side and so covers it;
        // Solid then keeps presses from the button behind.
        var locked = Row(16, Icon(Glyphs.Lock, 84).Tinted(Theme.Gold), level.Grow())
            .On(Theme.Outlined(Theme.Bark, 30)).Padded(new Insets(26, 0)).Solid().Stretch(-4);
        // Stretch takes both children of the group out of the layout, so the group needs this
        // height of its own.
        var card = Card(680, title, Group("Action", button.Stretch(), locked).Sized(0, ButtonHeight)).Pin(Anchor.Bottom).Shields();
        return Sheet("Quest prompt", card).With(new QuestPreliminaryPanel
        {
            ContentParent = card,
            screenPercentYOffset = 0.125f,
            questTitle = title,
            openQuestButton = button,
            lockedLabel = locked,
            levelText = level,
        });
    }

    public static Node Deposit()
    {
        var items = Column(12);
        var unlock = WideButton(Theme.Green, Text("UNLOCK", OnButton).OneLine()).Sized(0, ButtonHeight).WithFeedback();
        var card = Card(560, Text("Clear the way", Heading).OneLine(), items, unlock).Pin(Anchor.Bottom).Shields();
        return Sheet("Deposit card", card).With(new ItemsNeededPanel
        {
            ContentParent = card,
            iconItemsParent = items,
            rewardIconTemplate = () => QuestDialogs.ItemEntry(textSize: 66),
            unlockBtn = unlock,
        });
    }
}

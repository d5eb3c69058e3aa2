/*
 * Builds four hidden dialogs, each a card over a dimmed backdrop with its panel attached. Every
 * builder makes its empty labels and containers, gives them to both the card and the panel, and
 * ends in Dialog, which adds the backdrop and the pop-in. Lists start empty, and the panel gets a
 * factory for their entries. Buttons are wired once the panel exists, because their handlers are
 * its methods. Speech is shared by the dialogs in which a quest giver talks.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The four modal dialogs of a quest.</summary>
public static class QuestDialogs
{
    const float Wide = 1000;
    const float Narrow = 720;
    const float MainButtonHeight = 116;

    public static Node[] All() => [Detail(), Progress(), Completed(), Received()];

    /// <summary>An item's picture beside its amount.</summary>
    public static RewardIcon ItemEntry(float textSize)
    {
        // The picture is a label too, so its size is a text size: half as large again as the
        // amount, such as 66 beside an amount of 44.
        var picture = Text("", TextStyle.Body with { Size = textSize * 1.5f }).OneLine();
        var amount = Text("", TextStyle.Heading with { Size = textSize }).OneLine();
        return Well(picture, amount).Padded(new Insets(22, 4)).Add(new RewardIcon { rewardImage = picture, amountText = amount });
    }

    static Node Detail()
    {
        var (title, close, rewards) = (Text("", TextStyle.Title), CloseButton(), Row(14));
        var goals = Text("", TextStyle.Body with { Size = 38 }).Aligned(Anchor.Left);
        var accept = WideButton(Theme.Green, "ACCEPT").Sized(0, MainButtonHeight);
        var (home, onward) = (TravelButton(Glyphs.Home, "HOME"), TravelButton(Glyphs.Pin, "FRONTIER"));
        // Speech assigns speaker and pages while the card's arguments are evaluated, so the card
        // has to be built before the panel that takes them.
        var card = Card(
            Wide,
            Speech(out var speaker, out var pages),
            Section("GOALS", Well(goals.Grow())),
            Section("REWARDS", rewards.Aligned(Anchor.Left)),
            Row(16, home, accept.Grow(), onward));
        var panel = new QuestDetailPanel
        {
            titleText = title,
            speaker = speaker,
            dialogTextBox = pages,
            goalTextBox = goals,
            rewardListParent = rewards,
            rewardIconTemplate = () => ItemEntry(textSize: 44),
        };
        accept.OnClick(panel.AcceptQuestClicked);
        home.OnClick(() => CloseAndTravel(panel, panel.OnTravelHomeButtonPress));
        onward.OnClick(() => CloseAndTravel(panel, panel.OnTravelMaxButtonPress));
        return Dialog("Quest dialog", card.Titled(title).Closable(close.OnClick(panel.OnClose)), panel);
    }

    /// <summary>
    /// Closes the dialog before the journey starts; both travel buttons go through here, so they
    /// keep the same order.
    /// </summary>
    static void CloseAndTravel(QuestDetailPanel panel, Action travel)
    {
        panel.OnClose();
        travel();
    }

    static Node Progress()
    {
        var (title, close, lines) = (Text("", TextStyle.Title), CloseButton(), Column(14));
        // Made before the card is closed up, because the close button needs the panel's OnClose.
        var panel = new QuestProgressPanel
        {
            questTitle = title,
            progressItemsParent = lines,
            questProgressTextTemplate = () => Well(Text("", TextStyle.Heading with { Size = 76 }).OneLine()),
        };
        var card = Card(Narrow, Text("Follow the arrow at your feet.", TextStyle.Caption), lines);
        return Dialog("Quest progress", card.Titled(title).Closable(close.OnClick(panel.OnClose)), panel);
    }

    static Node Completed()
    {
        var (title, rewards) = (Text("", TextStyle.Title), Row(14));
        var collect = WideButton(Theme.Green, "COLLECT").Sized(440, MainButtonHeight);
        var card = Card(Wide, Speech(out var speaker, out var pages), Text("REWARDS", TextStyle.Caption), rewards, collect);
        var panel = new QuestCompletedPanel
        {
            titleText = title,
            speaker = speaker,
            dialogBox = pages,
            progressItemsParent = rewards,
            questProgressTextTemplate = () => ItemEntry(textSize: 54),
        };
        // There is no close button on this dialog: collecting is the way out, and it runs the same
        // OnClose that the cross runs elsewhere.
        collect.OnClick(panel.OnClose);
        return Dialog("Quest completed", card.Titled(title, Theme.Green), panel);
    }

    static Node Received()
    {
        var items = Row(14);
        var panel = new ItemRecievedPanel { progressItemsParent = items, questProgressTextTemplate = () => ItemEntry(textSize: 84) };
        var take = WideButton(Theme.Green, "TAKE").Sized(360, MainButtonHeight).OnClick(panel.OnClose);
        return Dialog("Items received", Card(Narrow, items, take).Titled(Text("YOU RECEIVED", TextStyle.Title)), panel);
    }

    /// <summary>
    /// The backdrop comes before the card, so the card is drawn over it. The card grows from 0.8 of
    /// its size in 0.22 seconds of unscaled time, so it still pops in while the game's time is
    /// stopped.
    /// </summary>
    static Node Dialog(string name, Node card, QuestDialog panel) =>
        Sheet(name, Dim(), card.With(new PopUp { From = 0.8f, Seconds = 0.22f, InUnscaledTime = true })).Hidden().With(panel);

    static Node Section(string heading, Node content) => Column(6, Text(heading, TextStyle.Caption).Aligned(Anchor.Left), content);

    static Bralvik.Button TravelButton(Sprite icon, string caption) =>
        WideButton(Theme.Blue, Column(0, Icon(icon, 52), Text(caption, TextStyle.Small).OneLine()))
            .Called(caption)
            .Sized(230, MainButtonHeight);

    /// <summary>The giver's face, name and page arrows, over a bubble with the words.</summary>
    static Node Speech(out QuestSpeaker speaker, out MultiPartTextBox pages)
    {
        speaker = new QuestSpeaker(Picture(null), Text("", TextStyle.Heading with { Size = 46 }).OneLine().Aligned(Anchor.Left));
        var (back, next) = (PageArrow(Glyphs.ArrowLeft, "Previous page"), PageArrow(Glyphs.ArrowRight, "Next page"));
        // Hung on the arrow itself, so it moves and hides with it. CentreOn puts its middle on the
        // arrow's bottom edge and the offset lowers it by 10, without taking room in the layout.
        next.Holding(Text("MORE", TextStyle.Caption).OneLine().CentreOn(Anchor.Bottom, y: -10));
        var words = Text("", TextStyle.Body with { Size = 40 }).Aligned(Anchor.Left);
        // The words are stretched and give the bubble no height, so it has a fixed 290 and the
        // card keeps its height from page to page.
        var bubble = Group("Bubble", words.Stretch(new Insets(30, 16))).On(Theme.Outlined(Color.White, 30)).Sized(0, 290);
        // Add returns the component, which goes out to the caller's panel and also supplies the
        // handlers for the two arrows below.
        pages = bubble.Add(new MultiPartTextBox { ArrowLeftBtn = back, ArrowRightBtn = next, boxText = words });
        back.OnClick(pages.OnLeftArrowClick);
        next.OnClick(pages.OnRightArrowClick);
        return Column(14, Row(20, IconTile(speaker.Portrait, 190), speaker.Name.Grow(), back, next), bubble);
    }

    /// <summary>
    /// Returns the button component rather than the node, so that callers can both lay it out and
    /// attach a click to it.
    /// </summary>
    static PushButton PageArrow(Sprite arrow, string name) => Icon(arrow, 112).Tinted(Theme.Orange).Called(name).Node.Add<PushButton>();
}

/*
 * Builds the card that offers a boost, and the column of countdowns for running effects. PopUp
 * passes its labels, icons and claim button to a RewardedBoostPanel. Countdowns makes its items up
 * front, hidden, under a TimedItemsPanel, so showing an effect needs no new nodes.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The card over a boost, and the countdowns of the effects that are running.</summary>
public static class BoostScreens
{
    public static Node PopUp()
    {
        var (icon, clock) = (Icon(null), Icon(Glyphs.Clock, 62).Tinted(Theme.Gold));
        var description = Text("", TextStyle.Heading with { Size = 60 });
        var (title, skipIts) =
            (Text("", TextStyle.Title with { Size = 56 }).OneLine(), Text("", TextStyle.Bold with { Size = 50 }));
        // The width of 0 leaves it to the row, where Grow gives the button what the skip-it
        // counter beside it does not use.
        var claim = WideButton(
            Theme.Blue,
            Text("GET", TextStyle.Bold with { Size = 56 }).OneLine(),
            Icon(Icons.SkipIt, 78),
            Caption("/"),
            Icon(Glyphs.Video, 76))
            .Called("Claim").Sized(0, 132).Grow().WithFeedback();
        // Centred on the card's top edge, so half of its 96, or 48, stands out above the card.
        // That also takes it out of the card's layout.
        var tab = Row(10, clock, title).On(Theme.Raised(Theme.Purple)).Padded(new Insets(30, 0, 30, 8)).Sized(480, 96)
            .CentreOn(Anchor.Top);
        var card = Card(
            720,
            Row(20, IconTile(icon, 190, Theme.Gold), description.Grow()),
            Row(14, claim, Counter(Icons.SkipIt, skipIts, 210)))
            .Padded(new Insets(34, 68, 34, 44)).Holding(tab).Pin(Anchor.Bottom).Shields();

        return Sheet("Boost", card).With(new RewardedBoostPanel
        {
            ContentParent = card,
            screenPercentYOffset = 0.13f,
            boosterDescriptionText = description,
            boostActiveEffectTimerText = title,
            baseSkipItsCurrencyText = skipIts,
            image = icon,
            timerIcon = clock.Node,
            watchRewardedButton = claim,
        });
    }

    /// <summary>
    /// One countdown for each value of ActiveEffectType; the value itself is not used, so a new
    /// value adds a slot without a change here.
    /// </summary>
    public static Node Countdowns() => Sheet(
        "Boost countdowns",
        Column(10, Enum.GetValues<ActiveEffectType>().Select(_ => Countdown()))
            .Pin(Anchor.TopRight, -Margin, -Huds.ButtonsBottom - 10))
        .With(new TimedItemsPanel { alwaysOpen = true });

    /// <summary>
    /// All three children are placed by anchors and give no size, hence the fixed 250 by 104. The
    /// pill is inset by 16 above and below, which leaves it 72 high behind the taller tile, and the
    /// text starts at 108 to clear the tile's 104.
    /// </summary>
    static Node Countdown()
    {
        var (icon, timeLeft) = (Icon(null), Caption());
        return Group(
                "Countdown",
                Picture(Theme.Pill).Stretch(new Insets(30, 16, 0, 16)),
                IconTile(icon, 104, Theme.Gold).Pin(Anchor.Left),
                timeLeft.Stretch(new Insets(108, 0, 18, 0)))
            .Sized(250, 104).Hidden().With(new UITimedItem { _image = icon, timeLeftText = timeLeft }).Shields();
    }
}

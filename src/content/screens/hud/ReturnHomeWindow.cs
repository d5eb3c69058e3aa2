/*
 * Builds the window that asks whether to go home, and the handler that holds its buttons. The two
 * part ways: Create adds the window, hidden, to the screens' windows itself, but only returns the
 * handler, which the caller must put on a node, as the world's HUD does. Each call adds another
 * window.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The window that offers the way home, with or without doubling the load.</summary>
public static class ReturnHomeWindow
{
    /// <summary>Puts a window over all panels, and gives the handler for the node of the panel that offers it.</summary>
    public static UIPlayingReturnHomeConfirmationWindowHandler Create(GameScreens screens, bool useHomeIndicatorButton)
    {
        var (skipIts, cancel) = (Caption(), CloseButton());
        var goHome = WideButton(Theme.Green, Icon(Glyphs.Home, 64), Caption("GO HOME")).Called("Confirm").Sized(0, 116);
        var doubled = WideButton(Theme.Blue, Caption("DOUBLE IT"), Icon(Icons.SkipIt, 68), Caption("/"), Icon(Glyphs.Video, 64))
            .Called("Double").Sized(0, 116);
        var journey = Row(30, Icon(Icons.Meat, 190), Icon(Glyphs.Becomes, 110), Icon(Icons.Campfire, 190));
        // The middle column grows into the spare width, which keeps the skip-it counter at the
        // right end.
        var offer = Well(
            IconTile(Icon(Icons.Meat), 150, Theme.Gold)
                .Holding(Text("x2", TextStyle.Bold with { Size = 60 }).CentreOn(Anchor.BottomRight, -34, 30)),
            Column(
                2,
                Text("Twice the meat", TextStyle.Heading).Aligned(Anchor.Left),
                Text("For one skip-it, or a short video if you have none.", TextStyle.Caption).Aligned(Anchor.Left)).Grow(),
            Counter(Icons.SkipIt, skipIts, 200));
        var card = Card(940, journey, Text("Take your meat back to the cave?", TextStyle.Heading), offer, doubled, goHome)
            .Titled(Text("Return Home", TextStyle.Title)).Closable(cancel);

        // The content is the dimmed sheet and not just the card, so showing or hiding it takes the
        // darkening along.
        return new()
        {
            content = screens.Windows.AddChild(Dim(card).Called("Return home").Hidden()),
            confirmButton = goHome,
            confirmAdsButton = doubled,
            cancelButton = cancel,
            baseSkipItsCurrencyText = skipIts,
            useHomeIndicatorButton = useHomeIndicatorButton,
        };
    }
}

/*
 * Builds three buttons and a card, then hands them to a FastTravelPanel on the sheet, which also
 * carries its own return-home window. The panel gets the home and map choices as buttons, but the
 * onward one as the UIFastTravelItem added to its node.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The card that pops up over a fast-travel post.</summary>
public static class FastTravelCard
{
    public static Node Create(GameScreens screens)
    {
        var onward = Choice(Theme.Green, Glyphs.ArrowRight, "TRAVEL ON");
        var home = Choice(Theme.Green, Glyphs.Home, "GO HOME");
        var map = Choice(Theme.Blue, Glyphs.Map, "WORLD MAP");
        var card = Card(620, onward, home, map).Titled(Text("Fast Travel", TextStyle.Title with { Size = 54 })).Pin(Anchor.Bottom).Shields();
        return Sheet("Fast travel", card).With(
            ReturnHomeWindow.Create(screens, useHomeIndicatorButton: false),
            new FastTravelPanel
            {
                ContentParent = card,
                screenPercentYOffset = 0.14f,
                travelOnwardButton = onward.Node.Add<UIFastTravelItem>(),
                returnHomeButton = home,
                openMapButton = map,
            });
    }

    /// <summary>
    /// The caption serves twice, as the text shown and as the node's name, so rewording one renames
    /// the other.
    /// </summary>
    static Bralvik.Button Choice(Color color, Sprite glyph, string caption) =>
        WideButton(color, Icon(glyph, 84), Text(caption, TextStyle.Bold with { Size = 54 }).OneLine())
            .Called(caption)
            .Sized(0, 132)
            .WithFeedback();
}

/*
 * Lays out the title, the loading bar with its percentage and spinner, and the version label on
 * one canvas. Build then hands the changing parts to an EntrySceneController, together with the
 * scene that it is to load.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The title and the loading bar, over the entry scene's chase.</summary>
public static class LoadingScreen
{
    const float BarWidth = 760;

    static readonly TextStyle Logo = TextStyle.Banner with { Size = 196, Color = Theme.Gold };

    public static Node Build(SceneDefinition game)
    {
        var spinner = Icon(Icons.Meat, 130);
        var bar = Bar(Theme.Orange, BarWidth, height: 76);
        var percentage = Text("0%", TextStyle.Bold);
        var version = Text("", TextStyle.Small);
        // Order 0 keeps this below the service notices, which start at 50 and can therefore appear
        // during loading.
        var screen = ScreenCanvas(
            "Loading screen",
            sortOrder: 0,
            Title().CentreOn(new Vector2(0.5f, 0.83f)),
            bar.Holding(percentage.Stretch(), spinner.CentreOn(Anchor.Left, -10)).CentreOn(Anchor.Bottom, x: 24, y: 150),
            version.Pin(Anchor.BottomRight, -Margin, Margin));

        // The CompensationController is added to the screen while this initialiser runs, so it is
        // on the node before the EntrySceneController that refers to it.
        return screen.With(new EntrySceneController
        {
            gameScene = game,
            compensationController = screen.Add<CompensationController>(),
            spinner = spinner.Node,
            loadingSlider = bar,
            loadingText = percentage,
            versionText = version,
        });
    }

    // The name is written several times over, each a little higher, to give its letters thickness.
    static Node Title() => Group(
        "Title",
        Name(Theme.Ink, -24),
        Name(Theme.Ink, -12),
        Name(Theme.Orange, -12, isOutlined: false),
        Name(Theme.Gold, 0),
        Row(0, Text("Hunt. Haul. Grow your tribe.", TextStyle.Title).OneLine()).On(Theme.Raised(Theme.Orange))
            .Padded(new Insets(40, 0, 40, 8))
            .Sized(0, 92).CentreOn(Anchor.Centre, y: -165));

    /// <summary>
    /// Later copies cover earlier ones. The orange copy has no outline and sits at the same height
    /// as the second ink copy, so it fills those letters and leaves their ink outline showing.
    /// </summary>
    static Label Name(Color color, float y, bool isOutlined = true) =>
        Text("Pellovan", Logo with { Color = color, IsOutlined = isOutlined }).OneLine().CentreOn(Anchor.Centre, y: y);
}

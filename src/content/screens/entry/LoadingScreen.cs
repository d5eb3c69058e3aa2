using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>What the player sees while the game loads.</summary>
public static class LoadingScreen
{
    public static Node Build(SceneDefinition game)
    {
        var spinner = Icon(Glyphs.Star, 110).Tinted(Theme.Gold);
        var bar = Bar(Theme.Orange, width: 760, height: 64);
        var percentage = Text("0%", TextStyle.Bold);
        var version = Text("", TextStyle.Small);
        var screen = ScreenCanvas(
            "Loading screen",
            sortOrder: 0,
            Picture(new BoxSprite(Theme.Sky) { FillBottom = Theme.Sand }).Stretch(),
            Text("Pellovan", TextStyle.Banner with { Size = 170, Color = Theme.Gold }).CentreOn(Anchor.Centre, y: 240),
            spinner.CentreOn(Anchor.Bottom, y: 400),
            bar.Holding(percentage.Stretch()).CentreOn(Anchor.Bottom, y: 260),
            version.Pin(Anchor.BottomRight, -Margin, Margin));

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
}

namespace Pellovan.Content.Screens;

/// <summary>The countdown over the place where a crate or a boss will come back.</summary>
public static class WorldCountdowns
{
    public static UIWorldTimerPool Pool(GameScreens screens) => new()
    {
        camera = screens.Camera,
        poolObjectsParent = screens.Markers.AddChild(Kit.Group("Countdowns")),
        poolsInfo = [new(UIWorldTimerItemType.NormalTimer, Countdown)],
    };

    static Node Countdown() => Kit.Row(6, Kit.Icon(Glyphs.Clock, 44), Kit.Text("", TextStyle.Small).OneLine())
        .Called("Countdown").On(Theme.Shade).Padded(new Insets(8, 6, 18, 6))
        .With(new UIWorldTimerItem { offset = new Vector2(0, 0.03f) });
}

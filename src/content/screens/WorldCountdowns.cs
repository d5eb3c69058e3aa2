namespace Pellovan.Content.Screens;

/// <summary>The countdown over the place where a crate or a boss will come back.</summary>
public static class WorldCountdowns
{
    public static UIWorldTimerPool Pool(GameScreens screens) => new()
    {
        camera = screens.Camera,
        poolObjectsParent = screens.Markers,
        poolsInfo = [new(UIWorldTimerItemType.NormalTimer, Countdown)],
    };

    static Node Countdown() => Kit.Counter(Glyphs.Clock, Kit.Caption())
        .Called("Countdown")
        .With(new UIWorldTimerItem { offset = new Vector2(0, 0.03f) });
}

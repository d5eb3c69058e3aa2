namespace Pellovan.Engine;

/// <summary>The wall clock of a headless game. It advances with the frames, and can be set like any other clock.</summary>
public sealed class FrameClock : TimeProvider
{
    // It starts in the past, so that the cooldowns of a headless save are over when that save is opened in a window.
    public DateTimeOffset Now { get; set; } = new(2019, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}

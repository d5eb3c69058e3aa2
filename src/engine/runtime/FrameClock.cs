namespace Pellovan.Engine;

/// <summary>The wall clock of a headless game. It advances with the frames, and can be set like any other clock.</summary>
public sealed class FrameClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}

namespace Pellovan.Engine;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    double GameDeadline { get; init; }
    double RealDeadline { get; init; }
    Func<bool>? Condition { get; init; }
    Routine? Awaited { get; init; }

    internal FramePoint Point { get; private init; }

    internal bool IsOver =>
        Time.Now >= GameDeadline && Time.UnscaledNow >= RealDeadline && Awaited is not { IsRunning: true }
        && (Condition?.Invoke() ?? true);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Point = FramePoint.EndOfFrame };

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { GameDeadline = Time.Now + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Time.UnscaledNow + seconds };

    /// <summary>The condition is first asked in the next frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => new() { Awaited = routine };
}

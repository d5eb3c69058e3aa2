namespace Pellovan.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>; unscaled time; and the wall clock. All in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // After a stall the game goes on from where it was instead of leaping ahead.
    const float LongestFrame = 0.1f;

    static float frameDelta;
    static double unsteppedTime;

    /// <summary>The game time that this frame covers; inside a fixed step, the step's length.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static long Frame { get; private set; }
    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time whatever the scale, for what covers the game from outside and must leave the scale to it.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedStepFraction => (float)(unsteppedTime / FixedDelta);

    public static TimeProvider Clock => Runtime.Current.Options.Clock;
    public static long UnixSeconds => Clock.GetUtcNow().ToUnixTimeSeconds();

    internal static void Reset()
    {
        Delta = UnscaledDelta = frameDelta = 0;
        Now = UnscaledNow = unsteppedTime = 0;
        Frame = 0;
        Scale = 1;
        IsHeld = false;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Delta = frameDelta = IsHeld ? 0 : Math.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
        unsteppedTime += Delta;
    }

    internal static bool TakeFixedStep()
    {
        var isDue = unsteppedTime >= FixedDelta;
        unsteppedTime -= isDue ? FixedDelta : 0;
        Delta = isDue ? FixedDelta : frameDelta;
        return isDue;
    }
}

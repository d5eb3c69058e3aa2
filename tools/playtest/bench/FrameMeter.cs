using System.Diagnostics;
using Pellovan.Desktop;

namespace Pellovan.Playtest;

/// <summary>What the frames of a scene cost.</summary>
/// <param name="CoverPercent">The share of the measured time spent looking for what covers the player.</param>
sealed record FrameCost(double P50Ms, double P99Ms, double MeanMs, double MaxMs, double BytesPerFrame, double CoverPercent)
{
    public override string ToString() =>
        $"p50 {P50Ms,7:F3}  p99 {P99Ms,7:F3}  mean {MeanMs,7:F3}  max {MaxMs,7:F3} ms  {BytesPerFrame,7:F1} bytes a frame"
        + $"  cover {CoverPercent,5:F2}%";
}

/// <summary>Plays frames and measures them. What the bot does between frames is not counted.</summary>
/// <param name="photographer">Draws each frame, at the given quality; without one the game is headless.</param>
sealed class FrameMeter(Photographer? photographer = null, int quality = 0)
{
    const int HeadlessFrames = 7200;
    const int DrawnFrames = 600;

    /// <summary>The share of frames that is played first and not counted, while pools fill and shaders compile.</summary>
    const double WarmUp = 0.2;

    readonly double[] milliseconds = new double[photographer is null ? HeadlessFrames : DrawnFrames];
    readonly Action? draw = photographer is null ? null : photographer.Draw;
    int warmedUp;
    int measured;
    long bytes;
    long ticks;
    long coverTicks;

    public bool IsFull => measured == milliseconds.Length;

    public void Step(Session game)
    {
        QualityLevels.Index = quality;
        game.Runtime.Draw = draw;
        var (bytesBefore, coverBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), HeroCover.SearchTicks, Stopwatch.GetTimestamp());
        game.Step();
        var (elapsed, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        var cover = HeroCover.SearchTicks - coverBefore;
        game.Runtime.Draw = null;

        if (warmedUp++ < milliseconds.Length * WarmUp)
        {
            // A picture waits for whatever is still being baked.
            photographer?.Take();
        }
        else if (!IsFull)
        {
            milliseconds[measured++] = elapsed.TotalMilliseconds;
            bytes += allocated;
            (ticks, coverTicks) = (ticks + elapsed.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond, coverTicks + cover);
        }
    }

    public FrameCost Result()
    {
        double[] sorted = [.. milliseconds.Order()];
        return new FrameCost(
            At(0.5), At(0.99), Math.Round(sorted.Average(), 4), At(1), Math.Round((double)bytes / sorted.Length, 2),
            Math.Round(100.0 * coverTicks / Math.Max(ticks, 1), 3));

        double At(double share) => Math.Round(sorted[(int)((sorted.Length - 1) * share)], 4);
    }
}

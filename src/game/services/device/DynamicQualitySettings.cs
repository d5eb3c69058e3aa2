/*
 * Keeps a moving average of the frame rate and moves the quality level one step at a time to suit
 * it. OnAwake restores the saved level, OnUpdate feeds each frame into the average, and the Adapt
 * routine compares that average with the two targets every few seconds. A higher level number
 * means a cheaper picture, so a low frame rate raises currentQuality and a high one lowers it.
 */
namespace Pellovan.Game.Services;

/// <summary>Steps the quality level to keep the frame rate within a band, and remembers the level for the next start.</summary>
public sealed class DynamicQualitySettings : Component, IUpdate
{
    internal const string QualityKey = "Quality";
    const float FirstCheckSeconds = 6;
    const float CheckSeconds = 5;
    const float ShortestFrame = 0.001f;

    int[] fpsBuffer = [];
    int fpsBufferIndex;
    int fpsSum;
    bool diffInreased;

    public int targetToLowFPS { get; init; } = 35;
    public int targetToHighFPS { get; init; } = 55;

    /// <summary>How many frames the average covers.</summary>
    public int frameRange { get; set; } = 180;

    public bool check { get; private set; } = true;
    public int currentQuality { get; private set; }
    public float averageFPS { get; private set; }

    static int Cheapest => QualityLevels.All.Count - 1;

    public void OnUpdate()
    {
        frameRange = Math.Max(frameRange, 1);
        if (fpsBuffer.Length != frameRange)
        {
            (fpsBuffer, fpsBufferIndex, fpsSum) = (new int[frameRange], 0, 0);
        }

        var rate = (int)(1 / MathF.Max(Time.UnscaledDelta, ShortestFrame));
        // The buffer is a ring, and swapping the oldest rate for the newest keeps the sum right
        // without adding up the whole buffer. Slots not yet filled count as 0, so the average
        // reads low until frameRange frames have passed.
        fpsSum += rate - fpsBuffer[fpsBufferIndex];
        fpsBuffer[fpsBufferIndex] = rate;
        fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
        averageFPS = (float)fpsSum / frameRange;
    }

    protected override void OnAwake()
    {
        SaveRepair.Preference(QualityKey, 0, Cheapest);
        QualityLevels.Index = currentQuality = App.Preferences.GetInt(QualityKey);
    }

    protected override void OnStart() => StartRoutine(Adapt());

    IEnumerator<Wait> Adapt()
    {
        yield return Wait.Seconds(FirstCheckSeconds);
        while (check)
        {
            if (averageFPS < targetToLowFPS && currentQuality < Cheapest)
            {
                // Having to undo a step toward the better picture means that the right level is found.
                check = !diffInreased;
                Apply(currentQuality + 1);
            }
            else if (averageFPS > targetToHighFPS && currentQuality > 0)
            {
                // After a step from level 2 to 1 is remembered here, a later drop below the lower
                // target goes back to 2 and ends the loop.
                diffInreased = true;
                Apply(currentQuality - 1);
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    void Apply(int level)
    {
        QualityLevels.Index = currentQuality = level;
        App.Preferences.SetInt(QualityKey, level);
    }
}

using System.Diagnostics;
using Pellovan.Desktop;

namespace Pellovan.Playtest;

/// <summary>The worst frame in the first seconds after the player came into a zone, against the scene's median frame.</summary>
/// <param name="WorstFrame">How many frames after the arrival the worst one came.</param>
sealed record Arrival(int Zone, string Way, double WorstMs, double Ratio, int WorstFrame);

sealed record ArrivalCost(double P50Ms, double WorstRatio, Arrival[] Arrivals)
{
    public override string ToString() =>
        $"p50 {P50Ms,7:F3} ms  worst {WorstRatio:F2}x  "
        + string.Join(' ', Arrivals.Select(arrival => $"{arrival.Way[0]}{arrival.Zone}:{arrival.Ratio:F1}@{arrival.WorstFrame}"));
}

/// <summary>Plays drawn frames, keeps the time of each, and marks the frames in which the player came into a zone.</summary>
sealed class ArrivalMeter(Photographer photographer, int quality)
{
    const int WarmUpFrames = 120;

    /// <summary>About two seconds: the frames after an arrival that must stay smooth.</summary>
    public const int FramesAfter = 120;

    readonly List<double> milliseconds = [];
    readonly List<(int Zone, string Way, int Frame)> arrivals = [];
    int zone = StageSO.HomeCaveIndex;

    /// <summary>How the player gets to the next zone.</summary>
    public string Way { get; set; } = "foot";

    /// <summary>Plays frames, waiting for everything in them to be baked, while the shaders are compiled.</summary>
    public void WarmUp(Session game)
    {
        QualityLevels.Index = quality;
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            game.Step();
            photographer.Take();
            photographer.WorkAhead();
        }
        zone = StageSpawnController.Instance.currentStageIndex;
    }

    public void Step(Session game)
    {
        QualityLevels.Index = quality;
        game.Runtime.Draw = () =>
        {
            photographer.Draw();
            photographer.WorkAhead();
        };
        var start = Stopwatch.GetTimestamp();
        game.Step();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        game.Runtime.Draw = null;

        var now = StageSpawnController.Instance.currentStageIndex;
        if (now != zone && now != StageSO.HomeCaveIndex)
        {
            arrivals.Add((now, Way, milliseconds.Count - 1));
        }
        zone = now;
    }

    /// <summary>Plays on until the frames after the last arrival have all been measured.</summary>
    public void Settle(Session game)
    {
        while (arrivals.Count > 0 && milliseconds.Count < arrivals[^1].Frame + FramesAfter)
        {
            Step(game);
        }
    }

    public ArrivalCost Result()
    {
        double[] sorted = [.. milliseconds.Order()];
        var median = sorted[(sorted.Length - 1) / 2];
        Arrival[] each = [.. arrivals.Select(arrival =>
        {
            var after = milliseconds.Skip(arrival.Frame).Take(FramesAfter).ToList();
            var worst = after.Max();
            return new Arrival(arrival.Zone, arrival.Way, Math.Round(worst, 3), Math.Round(worst / median, 2), after.IndexOf(worst));
        })];
        return new ArrivalCost(Math.Round(median, 4), each.Max(arrival => arrival.Ratio), each);
    }
}

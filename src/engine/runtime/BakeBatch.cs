using System.Collections.Concurrent;

namespace Pellovan.Engine;

/// <summary>Bakes a list of assets in its order, on a few worker threads, so that cores are left for the frames.</summary>
sealed class BakeBatch
{
    int total, finished;

    /// <param name="list">Is itself called on a worker.</param>
    /// <param name="shareOfCores">How much of the machine to take; one worker at the least.</param>
    public BakeBatch(Func<IEnumerable<IBaked>> list, float shareOfCores)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max((int)(Environment.ProcessorCount * shareOfCores), 1) };
        Done = Task.Run(() =>
        {
            List<IBaked> assets = [.. list()];
            total = assets.Count;
            Parallel.ForEach(Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering), options, asset =>
            {
                Guard.Run(asset.Bake);
                Interlocked.Increment(ref finished);
            });
        });
    }

    public Task Done { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Done.IsCompleted ? 1 : finished / (float)Math.Max(total, 1);
}

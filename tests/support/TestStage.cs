using System.Runtime.CompilerServices;
using Pellovan.Playtest;

// A process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pellovan.Tests;

/// <summary>A headless game for one test, which fails on any logged error that the test did not ask for.</summary>
public class TestStage(SceneDefinition scene, int seed = 1, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    : Session(scene, seed, configure: configure)
{
    /// <param name="build">Builds the scene, again at every restart; it is empty when left out.</param>
    public TestStage(Action<Node>? build = null) : this(new SceneDefinition("Test", build ?? (_ => { })))
    {
    }

    /// <summary>Puts a component into the scene on a node of its own.</summary>
    public T Add<T>(T component, Vector3 position = default) where T : Component
    {
        Scene.Add(new Node(typeof(T).Name) { LocalPosition = position }.With(component));
        return component;
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(TryRunUntil(condition, seconds), $"Not within {seconds} s: {what}");

    /// <summary>Asserts that errors with this text were logged, excuses them, and answers how many there were.</summary>
    public int ExpectError(string text)
    {
        var count = Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
        Assert.True(count > 0, $"No error was logged with the text: {text}");
        return count;
    }

    /// <summary>What the main thread allocates in that many frames.</summary>
    public long BytesAllocatedIn(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        base.Dispose();
        Assert.True(Errors.Count == 0, $"Errors were logged:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }
}

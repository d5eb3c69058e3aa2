namespace Pellovan.Playtest;

/// <summary>A game on a fast clock, stepped by hand. It can be restarted on its data folder and keeps what was logged.</summary>
public class Session : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly SceneDefinition scene;
    readonly bool ownsFolder;
    readonly List<LogEntry> log = [];
    RuntimeOptions options;

    /// <param name="dataDir">Where to save; a temporary folder, deleted afterwards, when left out.</param>
    /// <param name="configure">Changes the options before the game starts, and may prepare files in their folder.</param>
    public Session(SceneDefinition scene, int seed = 1, string? dataDir = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        this.scene = scene;
        ownsFolder = dataDir is null;
        Folder = new DataFolder(dataDir ?? Directory.CreateTempSubdirectory("pellovan-").FullName);
        options = new RuntimeOptions(Folder) { Seed = seed, Clock = Clock, SaveCatalogue = GameSaveFiles.Catalogue };
        options = configure?.Invoke(options) ?? options;
        Log.Written += Record;
        Runtime = Launch();
    }

    public Runtime Runtime { get; private set; }
    public DataFolder Folder { get; }
    public FrameClock Clock { get; } = new();

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    /// <summary>The errors logged so far, less those that were taken.</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and answers whether it came to in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = (int)(seconds / FrameSeconds); frames > 0 && !condition(); frames--)
        {
            Step();
        }
        return condition();
    }

    /// <summary>Steps through the loading screen, until the player stands in the cave.</summary>
    public void WaitForCave()
    {
        if (!TryRunUntil(() => Scene.Name == GameScene.Definition.Name, seconds: 30))
        {
            throw new TimeoutException("The game did not finish loading.");
        }
    }

    /// <summary>Quits in good order, lets the wall clock run on, and starts again on the same folder.</summary>
    public virtual void Restart(TimeSpan away = default)
    {
        options = options with { Seed = options.Seed + 1, ScreenSize = Runtime.ScreenSize };
        Runtime.Dispose();
        Clock.Advance(away);
        Runtime = Launch();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        Log.Written -= Record;
        Folder.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(Folder.Location, recursive: true);
        }
    }

    Runtime Launch()
    {
        var runtime = new Runtime(options);
        Scene.Load(scene);
        return runtime;
    }

    void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Error)
            {
                Errors.Add(entry.Message);
            }
        }
    }
}

namespace Pellovan.Engine;

/// <summary>What the host gives a game.</summary>
public sealed record RuntimeOptions(DataFolder DataFolder)
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = new FrameClock();
    public bool IsHeadless { get; init; } = true;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public Action<Uri>? OpenWebPage { get; init; }
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>What the saves go through: the data folder, unless a test puts a failing disk in between.</summary>
    public IFiles? SaveFiles { get; init; }

    /// <summary>The game's own save files, the only ones that an exchange left unfinished may write.</summary>
    public SaveCatalogue SaveCatalogue { get; init; } = SaveCatalogue.Empty;

    /// <summary>Shows a title and a text with the desktop's notifier.</summary>
    public Action<string, string>? Notify { get; init; }

    /// <summary>Where the sound goes. Without one, no clip is ever rendered.</summary>
    public AudioOutput? Audio { get; init; }
}

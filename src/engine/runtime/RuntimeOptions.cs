namespace Pellovan.Engine;

/// <summary>What the host gives a game.</summary>
public sealed record RuntimeOptions(DataFolder DataFolder)
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = new FrameClock();
    public bool IsHeadless { get; init; } = true;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public Action<Uri>? OpenWebPage { get; init; }
}

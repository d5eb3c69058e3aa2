namespace Pellovan.Game.UI;

/// <summary>Rolls a drum of like sectors about z, one sector over and over, whether or not the game stands still.</summary>
public sealed class Treadmill : Component, IUpdate
{
    public required float DegreesPerSecond { get; init; }
    public required float SectorDegrees { get; init; }

    public void OnUpdate() => Node.LocalRotation = Rotations.Euler(0, 0, (float)(Time.UnscaledNow * DegreesPerSecond % SectorDegrees));
}

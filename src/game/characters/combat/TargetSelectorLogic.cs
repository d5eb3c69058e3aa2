namespace Pellovan.Game.Characters;

/// <summary>
/// Picks what a character attacks. A target is acquired within the whole field of view to either side and kept within
/// half of it; one that comes dangerously near takes over from any side.
/// </summary>
public sealed class TargetSelectorLogic : SelectorLogic<Target>
{
    public float dangerArea { get; init; } = 3;

    public override void Tick()
    {
        SphereCastNearbyTargets();
        if (!currentTarget.Exists())
        {
            if (Nearest(maxAngle: fieldOfViewAngle) is { } acquired)
            {
                Choose(acquired);
            }
        }
        else if (!targetsInRange.Contains(currentTarget))
        {
            Choose(null);
        }
        else if (Nearest(maxDistance: dangerArea) is { } threat && threat != currentTarget)
        {
            Choose(threat);
        }
        else if (AngleTo(currentTarget) > fieldOfViewAngle / 2)
        {
            Choose(null);
        }
    }
}

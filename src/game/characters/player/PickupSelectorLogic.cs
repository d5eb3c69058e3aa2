namespace Pellovan.Game.Characters;

/// <summary>Notices the nearest loot in view, and says so whenever that changes.</summary>
public sealed class PickupSelectorLogic : SelectorLogic<PickupItem>
{
    public override void Tick()
    {
        SphereCastNearbyTargets();
        var nearest = Nearest(maxAngle: fieldOfViewAngle / 2);
        if (nearest != currentTarget)
        {
            Choose(nearest);
        }
    }
}

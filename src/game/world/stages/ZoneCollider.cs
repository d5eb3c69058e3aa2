namespace Pellovan.Game.World;

/// <summary>Names the zone that the player is in after walking into this node's trigger.</summary>
public sealed class ZoneCollider : Component
{
    public enum ZoneColliderType
    {
        Entry = 0,
        Exit = 1,
    }

    public int zoneInd { get; set; }
    public ZoneColliderType type { get; init; }
}

namespace Pellovan.Engine.Physics;

/// <summary>The layers that physics tells apart, and which of them collide.</summary>
public static class Layers
{
    /// <summary>Walls, rocks, buildings: whatever is simply in the way.</summary>
    public const int Default = 0;

    /// <summary>The flat ground at y = 0, which is always there.</summary>
    public const int Ground = 1;

    public const int Player = 2;
    public const int Helper = 3;
    public const int Mob = 4;
    public const int Crate = 5;
    public const int Pickup = 6;
    public const int Ragdoll = 7;

    /// <summary>Bodies rest on the ground and the scenery. Loot and limbs pass through their like, so they never pile up.</summary>
    internal static bool Collide(int first, int second) => (Math.Min(first, second), Math.Max(first, second))
        is (Default or Ground, _) or (Crate, Crate or Ragdoll);
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}

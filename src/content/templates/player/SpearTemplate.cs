namespace Pellovan.Content.Templates;

/// <summary>The thrown spear, with its wake and its tracer.</summary>
public static class SpearTemplate
{
    /// <summary>A vendor stands in every third zone, and each sells a finer spear.</summary>
    static readonly int LevelsPerLook = UpgradePlans.VendorCap(3);

    static readonly Color Cream = Color.Hex(0xfff6dc);

    public static WeaponPool Pool() => new() { poolsInfo = [new(WeaponPool.WeaponType.Spear, Create, initialSize: 12)] };

    static Node Create()
    {
        var spear = new Node("Spear");
        spear.AddChild(Spears.Create()).With(new SpearLook(MeshOfLevel), new OutlineHighlight { Color = Cream, Width = 1.5f });
        var wake = spear.AddChild(new Node("Wake") { ActiveSelf = false }).Add(Particles.Trail(Cream, size: 0.2f));
        return spear.With(new Spear { ParticleSystem = wake, smoke = static () => new Node("Tracer").With(new Tracer()) });
    }

    static Baked<Mesh> MeshOfLevel(int level) =>
        Spears.Tiers[level <= 1 ? 0 : Math.Min(1 + (level - 1) / LevelsPerLook, Spears.Tiers.Count - 1)];
}

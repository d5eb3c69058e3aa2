namespace Pellovan.Content.Templates;

/// <summary>The thrown spear, with its wake and its tracer.</summary>
public static class SpearTemplate
{
    static readonly Color Cream = Color.Hex(0xfff6dc);

    public static WeaponPool Pool() => new() { poolsInfo = [new(WeaponPool.WeaponType.Spear, Create)] };

    static Node Create()
    {
        var spear = new Node("Spear");
        spear.AddChild(Spears.Create()).Add(new OutlineHighlight { Color = Cream, Width = 1.5f });
        var wake = spear.AddChild(new Node("Wake") { ActiveSelf = false }).Add(Particles.Trail(Cream, size: 0.2f));
        return spear.With(new Spear { ParticleSystem = wake, smoke = static () => new Node("Tracer").With(new Tracer()) });
    }
}

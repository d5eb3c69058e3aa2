/*
 * Bakes the hand-held tools and weapons, and supplies the shapes they share. Each mesh is a static
 * property, baked once and used by whoever holds it, so nothing in it can depend on the holder.
 * Handle, Binding and Blade serve Spears as well, and BluntSpear calls Spears.Shape in turn, so
 * the two classes change together. In a tube, a point's four numbers are its place and then its
 * radius, and a radius of 0 closes the end.
 */
namespace Pellovan.Content.Models;

/// <summary>What people hold. Each is gripped at its origin, runs along +z and strikes toward -y.</summary>
public static class Tools
{
    /// <summary>
    /// The paints stand above the meshes because static initializers run from top to bottom, and a
    /// bake that ran before them would find them unset.
    /// </summary>
    static readonly Paint Wood = (0x8a522a, 0xc08448);
    static readonly Paint Stone = (0x8c8ca4, 0xc8c4cc);
    static readonly Paint Bone = (0xf2dcae, 0xfff6dc);
    static readonly Paint Cord = 0xe8c47c;

    /// <summary>A box that holds any tool or spear.</summary>
    internal static Extent Reach { get; } = new(new Vector3(0, 0, 0.3f), new Vector3(0.9f, 1, 1.5f));

    /// <summary>
    /// The cord's radius of 0.15 is larger than the stone's 0.135; at an equal or smaller one it
    /// would vanish inside the head.
    /// </summary>
    public static Baked<Mesh> Mallet { get; } = MeshBuilder.Bake(mesh => mesh
        .Handle(-0.18f, 0.64f, 0.045f, Wood)
        .Rod(new(0, -0.17f, 0.5f), new(0, 0.17f, 0.5f), 0.135f, Stone)
        .Rod(new(0, -0.04f, 0.5f), new(0, 0.04f, 0.5f), 0.15f, Cord));

    /// <summary>
    /// Both horns grow from one point on the handle. The longer, 0.46, goes toward -y, the striking
    /// side, and the shorter, 0.34, goes behind.
    /// </summary>
    public static Baked<Mesh> Pick { get; } = MeshBuilder.Bake(mesh => mesh
        .Handle(-0.38f, 0.86f, 0.05f, Wood)
        .Binding(0.75f, 0.11f, Cord)
        .Horn(new(0, 0, 0.76f), new(0, -0.46f, 0), 0.1f, Bone, bend: new(0, 0, -0.12f))
        .Horn(new(0, 0, 0.76f), new(0, 0.34f, 0), 0.1f, Bone, bend: new(0, 0, -0.1f)));

    /// <summary>A jawbone that still has its teeth.</summary>
    public static Baked<Mesh> Saw { get; } = MeshBuilder.Bake(mesh =>
    {
        mesh.Handle(-0.18f, 0.22f, 0.055f, Wood).Binding(0.2f, 0.085f, 0xe8402e);
        mesh.Ellipsoid(new(0, 0, 0.62f), new(0.05f, 0.11f, 0.46f), Bone);
        for (var tooth = 0; tooth < 6; tooth++)
        {
            // Six teeth run from 0.32 to 0.945, on the -y side because that is the way a tool
            // strikes.
            var z = 0.32f + tooth * 0.125f;
            mesh.Cone(new(0, -0.04f, z), new(0, -0.21f, z + 0.02f), 0.06f, 0xffffff, sides: 4);
        }
    });

    public static Baked<Mesh> Whetstone { get; } = MeshBuilder.Bake(mesh => mesh
        .Ellipsoid(new(0, -0.04f, 0.13f), new(0.12f, 0.09f, 0.19f), (0x5c6484, 0x8c96b4), sides: 6));

    /// <summary>Held close to its head, to be sharpened.</summary>
    public static Baked<Mesh> BluntSpear { get; } = MeshBuilder.Bake(mesh =>
    {
        // Moves the spear back through the hand, so the grip falls 0.35 ahead of the usual place
        // and the tip comes down from 1.46 to 1.11. The offset lasts until slid is disposed at the
        // end of the lambda, so Shape must run before that.
        using var slid = mesh.At(new Vector3(0, 0, -0.35f));
        Spears.Shape(mesh, tier: 0);
    });

    public static Baked<Mesh> Drumstick { get; } = MeshBuilder.Bake(mesh => mesh
        .Handle(-0.2f, 0.2f, 0.045f, Bone)
        .Mirrored(() => mesh.Sphere(new(0.05f, 0, -0.21f), 0.065f, Bone, sides: 6))
        .Tube(
            (0x9c3820, 0xd8602c),
            8,
            new(0, 0, 0.13f, 0.05f),
            new(0, 0, 0.26f, 0.16f),
            new(0, 0, 0.42f, 0.19f),
            new(0, 0, 0.54f, 0.13f),
            new(0, 0, 0.58f, 0)));

    public static Baked<Mesh> Rattle { get; } = MeshBuilder.Bake(mesh => mesh
        .Handle(-0.18f, 0.4f, 0.04f, Wood)
        .Sphere(new(0, 0, 0.45f), 0.17f, (0xf08a1a, 0xffc83c))
        .Binding(0.45f, 0.18f, 0x2cc4c0)
        .Mirrored(
            () => mesh.Horn(new(0.02f, 0, 0.58f), new(0.08f, 0, 0.22f), 0.055f, 0xe8402e, bend: new(0.08f, 0, 0), sides: 4)));

    /// <summary>
    /// The hook bends toward -y: the tube climbs to 1.13, then turns back down to 0.82.
    /// </summary>
    public static Baked<Mesh> Crook { get; } = MeshBuilder.Bake(mesh => mesh
        .Tube(
            Wood,
            6,
            new(0, 0, -0.86f, 0.04f),
            new(0, 0.03f, 0.2f, 0.05f),
            new(0, -0.03f, 0.75f, 0.06f),
            new(0, -0.02f, 1, 0.075f),
            new(0, -0.17f, 1.13f, 0.08f),
            new(0, -0.32f, 1.03f, 0.07f),
            new(0, -0.31f, 0.87f, 0.055f),
            new(0, -0.24f, 0.82f, 0))
        .Binding(0.55f, 0.075f, 0xe8402e));

    /// <summary>
    /// A fish is stuck on the point, lying across it along y. Its tail is a cone with the wide end
    /// outward at 0.48 and the tip inside the body, and the eyes are at the -y end.
    /// </summary>
    public static Baked<Mesh> Harpoon { get; } = MeshBuilder.Bake(mesh => mesh
        .Handle(-0.85f, 0.95f, 0.045f, Wood)
        .Binding(0.9f, 0.075f, Cord)
        .Cone(new(0, 0, 0.95f), new(0, 0, 1.55f), 0.055f, Bone, sides: 5)
        .Ellipsoid(new(0, 0, 1.2f), new(0.07f, 0.3f, 0.14f), (0x2c88d8, 0x9ce4ff))
        .Cone(new(0, 0.48f, 1.2f), new(0, 0.22f, 1.2f), 0.14f, 0x2c88d8, sides: 4)
        .Mirrored(() => mesh.Sphere(new(0.05f, -0.18f, 1.23f), 0.03f, 0x24141e, sides: 5)));

    /// <summary>
    /// Glow and Ink are changed only after the handle and binding are laid, so the flame alone
    /// takes them.
    /// </summary>
    public static Baked<Mesh> Torch { get; } = MeshBuilder.Bake(mesh =>
    {
        mesh.Handle(-0.25f, 0.55f, 0.055f, Wood).Binding(0.52f, 0.11f, 0x5a341c);
        (mesh.Glow, mesh.Ink) = (1, 0);
        mesh.Tube(
            (0xffe65a, 0xff4a1a),
            7,
            new(0, 0, 0.58f, 0.08f),
            new(0, 0, 0.72f, 0.18f),
            new(0.03f, 0, 0.9f, 0.12f),
            new(-0.03f, 0, 1.16f, 0));
    });

    public static Baked<Mesh> CrystalStaff { get; } = MeshBuilder.Bake(mesh =>
    {
        mesh.Handle(-0.86f, 0.95f, 0.045f, Bone).Binding(0.9f, 0.09f, 0xffc83c);
        mesh.Glow = 0.6f;
        mesh.Tube((0x1f9ce8, 0xd0f8ff), 5, new(0, 0, 0.92f, 0.05f), new(0, 0, 1.22f, 0.18f), new(0, 0, 1.52f, 0));
    });

    public static Baked<Mesh> SpikedClub { get; } = MeshBuilder.Bake(mesh =>
    {
        mesh.Tube(
            (0x5a341c, 0x94592e),
            7,
            new(0, 0, -0.22f, 0),
            new(0, 0, -0.2f, 0.07f),
            new(0, 0, 0.25f, 0.075f),
            new(0, 0, 0.68f, 0.19f),
            new(0, 0, 0.88f, 0.17f),
            new(0, 0, 0.96f, 0));
        mesh.Binding(0.24f, 0.095f, 0xd8302c);
        for (var spike = 0; spike < 7; spike++)
        {
            // Each spike turns 2.4 radians, about 137.5 degrees, past the last and sits 0.045
            // higher, so the seven wind around the head without lining up.
            var (sin, cos) = MathF.SinCos(spike * 2.4f);
            var (root, outward) = (new Vector3(0, 0, 0.58f + spike * 0.045f), new Vector3(sin, cos, 0.1f));
            // The base is 0.12 from the axis, inside wood that is at least 0.16 thick there, so no
            // gap shows; the tip stands out at 0.36.
            mesh.Cone(root + outward * 0.12f, root + outward * 0.36f, 0.075f, Bone, sides: 4);
        }
    });

    /// <summary>
    /// The spike is on the +y side, behind the head, since the blow lands toward -y.
    /// </summary>
    public static Baked<Mesh> Maul { get; } = MeshBuilder.Bake(mesh => mesh
        .Handle(-0.28f, 1.08f, 0.065f, (0x5a341c, 0x94592e))
        .Rod(new(0, -0.3f, 0.78f), new(0, 0.3f, 0.78f), 0.24f, (0x5c5c74, 0x8c8ca4))
        .Rod(new(0, -0.07f, 0.78f), new(0, 0.07f, 0.78f), 0.265f, 0xd8302c)
        .Cone(new(0, 0.28f, 0.78f), new(0, 0.58f, 0.74f), 0.14f, Bone));

    internal static MeshBuilder Handle(this MeshBuilder mesh, float from, float to, float radius, Paint paint) =>
        mesh.Rod(new(0, 0, from), new(0, 0, to), radius, paint);

    /// <summary>
    /// Covers 0.18 of the handle, centred on the given place, and narrows to half its radius at
    /// both ends. The radius must be larger than the handle's to show, as with 0.08 over a spear's
    /// 0.05.
    /// </summary>
    internal static MeshBuilder Binding(this MeshBuilder mesh, float at, float radius, Paint paint) => mesh.Tube(
        paint,
        6,
        new(0, 0, at - 0.09f, radius / 2),
        new(0, 0, at - 0.06f, radius),
        new(0, 0, at + 0.06f, radius),
        new(0, 0, at + 0.09f, radius / 2));

    /// <summary>A knapped leaf of eight facets, broad from side to side.</summary>
    internal static void Blade(this MeshBuilder mesh, float from, float length, float halfWidth, Paint paint)
    {
        // The leaf is widest 30% of the way along: the flint blade starts at 0.80 and is 0.66
        // long, so it is widest at 0.998 and ends at 1.46.
        var (heel, widest, tip) = (
            Vector3.UnitZ * from, Vector3.UnitZ * (from + length * 0.3f), Vector3.UnitZ * (from + length));
        foreach (var side in Body.Sides)
        {
            foreach (var face in Body.Sides)
            {
                var (edge, ridge) = (
                    widest + Vector3.UnitX * halfWidth * side, widest + Vector3.UnitY * halfWidth * 0.48f * face);
                // Each pass adds one triangle toward the tip and one toward the heel, so two sides
                // by two faces make eight. The tip half takes a different tone on each side, which
                // sets the ridge off.
                mesh.Face(
                    widest, paint.At(side > 0 ? 1 : 0.45f), tip, edge, ridge).Face(widest, paint.From, heel, edge, ridge);
            }
        }
    }
}

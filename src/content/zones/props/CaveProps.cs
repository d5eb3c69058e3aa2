/*
 * Builds the torch, bone heap, painted stone and pelt that furnish the cave. Each delegate draws
 * in order into one mesh, whose glow, ink and sway hold for later parts, so solid parts come
 * before flames and markings. Placements opened with At carry what is drawn until they are
 * disposed. Footprints tell the land plan what blocks the way; the pelt gives none and can be
 * walked over.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>What the tribe has brought into its cave.</summary>
static class CaveProps
{
    /// <summary>
    /// Must stay above Torch: static initializers run from top to bottom, and Torch reads this for
    /// its fumes while it is being initialized.
    /// </summary>
    static readonly ParticleStyle Sparks = new(ParticleShape.Flame, Color.Hex(0xffc030))
    {
        Rate = 7,
        Direction = Vector3.UnitY,
        Spread = (0, 18),
        Size = (0.14f, 0.3f),
        EndColor = Color.Hex(0xff4a1a),
    };

    public static Prop Torch { get; } = new(mesh =>
    {
        mesh.Rock(Origin, new(0.4f, 0.35f, 0.4f), (0x6a5458, 0xa48a80), sides: 5);
        mesh.Tube(Trees.Bark, 5, new(Origin, 0.08f), new(Up(1.7f), 0.11f));
        mesh.Lathe(Up(1.55f), (0x5a341c, 0x2e1a1c), 6, (0.1f, 0), (0.26f, 0.28f), (0, 0.3f));
        (mesh.Glow, mesh.Ink, mesh.Sway) = (1, 0, 0.03f);
        mesh.Lathe(Up(1.8f), (0xff9a1f, 0xff4a1a), 6, (0.1f, 0), (0.27f, 0.22f), (0.16f, 0.55f), (0, 0.95f));
        // The inner flame is shifted 0.16 toward -z, so its widest ring reaches 0.32, past the
        // outer flame's radius of about 0.25 at that height. Centred, it would be hidden inside.
        mesh.Lathe(new(0, 1.95f, -0.16f), (0xfffbd8, 0xffd23e), 5, (0.05f, 0), (0.16f, 0.14f), (0, 0.55f));
    })
    { Light = (Color.Hex(0xff9a40), 7.5f), Footprint = [((0, 0), 0.4f)], Fumes = [(Up(2.2f), Sparks)] };

    /// <summary>The trophies of past hunts.</summary>
    public static Prop BoneHeap { get; } = new(mesh =>
    {
        mesh.Rock(Origin, new(1.5f, 0.8f, 1.1f), (0x6a5458, 0xa48a80));
        mesh.Mirrored(() => mesh.Horn(new(1.2f, 0, 0.3f), new(1, 2.2f, 0), 0.24f, Rocks.Ivory, bend: new(-1.3f, 0.7f, 0)));
        using var onTop = mesh.At(new(0, 0.8f, 0.2f), yaw: 180, pitch: 14, scale: 0.5f);
        Landmarks.Skull(mesh);
    })
    { Footprint = [((0, 0), 1.5f)] };

    /// <summary>A slab with a hunt daubed on it in ochre.</summary>
    public static Prop PaintedStone { get; } = new(mesh =>
    {
        const int Ochre = 0xb83c20;
        const int Soot = 0x3a2428;
        using var leaning = mesh.At(Origin, pitch: 18);
        mesh.Glow = 0.25f;
        mesh.Slab(
            Origin, 0.7f, (0x8c6c60, 0xdcb890), (-1.7f, 0), (-1.9f, 1.7f), (-1.2f, 2.7f), (0.9f, 2.85f), (1.8f, 2),
            (1.7f, 0));
        mesh.Ink = 0;
        Daub(Ochre, 0.3f, (-0.2f, 1.4f), (0.7f, 1.4f));
        Daub(Ochre, 0.1f, (0.7f, 1.45f), (1.2f, 1.3f), (1.5f, 1.55f));
        Daub(Ochre, 0.12f, (-0.1f, 1.5f), (-0.25f, 2.25f), (-0.6f, 2.2f));
        Daub(Ochre, 0.09f, (0, 1.3f), (-0.05f, 0.7f));
        Daub(Ochre, 0.09f, (0.55f, 1.3f), (0.65f, 0.7f));
        Daub(Soot, 0.12f, (-1.25f, 1.62f), (-1.25f, 1.7f));
        Daub(Soot, 0.05f, (-1.25f, 1.5f), (-1.25f, 1.05f), (-1.45f, 0.7f));
        Daub(Soot, 0.05f, (-1.25f, 1.05f), (-1.02f, 0.7f));
        Daub(Soot, 0.04f, (-1.6f, 1.2f), (-0.65f, 1.65f));

        void Daub(int color, float width, params (float X, float Y)[] stroke)
        {
            // Scaling comes first, so the shift of -0.36 stays whole and sets the flattened stroke
            // just proud of the slab's face at -0.35. The other way round it would shrink to
            // -0.018, deep inside the stone.
            using var flattened = mesh.At(Matrix4x4.CreateScale(1, 1, 0.05f) * Matrix4x4.CreateTranslation(0, 0, -0.36f));
            mesh.Tube(color, 4, [.. stroke.Select(point => new TubePoint(point.X, point.Y, 0, width))]);
            foreach (var (x, y) in stroke)
            {
                mesh.Sphere(new(x, y, 0), width, color, 6);
            }
        }
    })
    { Footprint = [((-0.9f, 0.2f), 0.9f), ((0.9f, 0.2f), 0.9f)] };

    public static Prop Pelt { get; } = new(mesh =>
    {
        using var laidFlat = mesh.At(Up(0.02f), pitch: 90);
        mesh.Mirrored(() => mesh.Slab(
            Origin,
            0.03f,
            0xe8a040,
            (0, 0), (0, 1.25f), (0.4f, 0.9f), (1, 1), (0.68f, 0.4f), (0.68f, -0.4f), (1, -1), (0.3f, -0.9f), (0, -1.3f)));
        mesh.Ink = 0;
        for (var spot = 0; spot < 8; spot++)
        {
            // Turning 137.5 degrees each time scatters the spots without rows. The radius grows
            // from about 0.14 to 0.55, which the stretch below turns into at most 0.77 along the
            // pelt, well within its outline.
            var place = Out(spot * 137.5f, 0.2f * MathF.Sqrt(spot + 0.5f));
            mesh.Ellipsoid(new(place.X * 0.85f, place.Z * 1.4f, -0.02f), new(0.11f, 0.13f, 0.01f), 0x6e3418, 5);
        }
    })
    { CastsShadow = false };
}

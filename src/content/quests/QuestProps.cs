using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Set pieces that more than one quest uses. Their fronts face -z, toward the camera.</summary>
public static class QuestProps
{
    /// <summary>Where a beacon's fire burns.</summary>
    public static Vector3 BeaconTop { get; } = Up(2.75f);

    public static Vector3 TorchTop { get; } = Up(2.05f);

    public static Paint Ochre { get; } = (0xD8402C, 0xF06A40);

    public static Paint Straw { get; } = (0xD89828, 0xFFE070);

    public static Paint Cord { get; } = (0xC89850, 0xF0D090);

    public static Paint Soot { get; } = 0x35201E;

    public static Paint Water { get; } = (0x28A8D8, 0x88E8F0);

    public static ParticleStyle Steam { get; } = new(ParticleShape.Puff, Color.White, Color.Hex(0xE4F4FF))
    {
        Rate = 5,
        Direction = Vector3.UnitY,
        Radius = 0.9f,
        Size = (0.4f, 0.8f),
        Speed = (1.2f, 2),
        Spread = (0, 12),
        Lifetime = (1, 1.5f),
    };

    /// <summary>Specks of light that drift upward, in these colours.</summary>
    public static ParticleStyle Motes(float radius, params int[] colors) =>
        new(ParticleShape.Spark, [.. colors.Select(rgb => Color.Hex(rgb))])
        {
            Rate = 5 * radius,
            Direction = Vector3.UnitY,
            Radius = radius,
            Size = (0.2f, 0.36f),
            Speed = (0.8f, 1.6f),
            Lifetime = (1.2f, 1.9f),
        };

    /// <summary>A low heap of whatever the ground is made of, for an item to lie on.</summary>
    public static Prop Mound(Paint soil) => new(mesh => mesh
        .Dome(Origin, new(0.9f, 0.28f, 0.8f), soil, sides: 10)
        .Dome(new(-0.7f, 0, -0.35f), new(0.42f, 0.2f, 0.4f), soil));

    /// <summary>Water in a rim of stones.</summary>
    public static Prop Pool(float radius, Paint water, Paint stone) => new(mesh =>
    {
        foreach (var heading in mesh.Around((int)(radius * 8), jitter: 4))
        {
            mesh.Rock(Out(heading, radius), new Vector3(0.42f, 0.36f, 0.42f) * mesh.Between(0.75f, 1.2f), stone);
        }
        (mesh.Glow, mesh.Ink) = (0.5f, 0);
        mesh.Disc(Up(0.1f), radius, water, sides: 16);
    });

    /// <summary>A pair of round eyes that look along +z, or along -z when the pupils are behind.</summary>
    public static MeshBuilder Eyes(this MeshBuilder mesh, Vector3 right, float radius, float facing = 1) => mesh.Mirrored(() => mesh
        .Sphere(right, radius, 0xFFFFFF)
        .Sphere(right + new Vector3(0, 0.3f, 0.65f * facing) * radius, radius * 0.52f, Soot));

    /// <summary>One of the old chain of signal fires: a banded cairn under a stone bowl.</summary>
    public static Prop Beacon { get; } = new(mesh =>
    {
        foreach (var heading in mesh.Around(7, jitter: 10))
        {
            mesh.Rock(Out(heading, 1.05f), new Vector3(0.42f, 0.6f, 0.42f) * mesh.Between(0.8f, 1.2f), Rocks.Grey);
        }
        mesh.Prism(
            Origin, 7, 0.07f, new(0, 1, Rocks.Grey), new(1.1f, 0.78f, Ochre), new(1.45f, 0.72f, Rocks.Ivory),
            new(1.65f, 0.68f, Rocks.Grey), new(2.2f, 0.58f, Rocks.Grey.To));
        mesh.Lathe(Up(2.1f), Rocks.Grey, 10, (0.5f, 0), (1, 0.3f), (1.12f, 0.68f), (0.92f, 0.7f), (0.7f, 0.45f));
        mesh.Disc(Up(2.58f), 0.86f, 0x3A2C2C);
        mesh.Mirrored(() => mesh.Horn(new(0.95f, 2.4f, 0), new(0.75f, 0.3f, 0), 0.2f, Rocks.Ivory, bend: new(-0.2f, 0.8f, 0)));
    });

    /// <summary>A stack of logs for a fire, with its foot at the origin.</summary>
    public static Prop Kindling { get; } = new(mesh =>
    {
        foreach (var heading in mesh.Around(6, jitter: 12))
        {
            mesh.Rod(Out(heading, 0.62f), Out(heading + 30, 0.1f, 0.7f), 0.11f, Trees.Bark, ends: 0xE8C088);
        }
    });

    /// <summary>The tribe's colours on a pole.</summary>
    public static Prop Banner { get; } = new(mesh =>
    {
        mesh.Rod(Origin, Up(3), 0.07f, Trees.Bark).Rod(new(-0.6f, 2.75f, -0.08f), new(0.6f, 2.75f, -0.08f), 0.06f, Rocks.Ivory);
        (mesh.Sway, mesh.Glow) = (0.02f, 0.35f);
        mesh.Slab(new(0, 2.7f, -0.12f), 0.04f, 0xFF8C2E, (0, -1), (-0.48f, -1.35f), (-0.48f, 0), (0.48f, 0), (0.48f, -1.35f));
        mesh.Slab(new(0, 2.1f, -0.16f), 0.04f, 0xFFF3D6, (0, -0.18f), (-0.22f, 0), (0, 0.45f), (0.22f, 0));
    });

    public static Prop SandMound { get; } = new(mesh => mesh
        .Dome(Origin, new(0.95f, 0.3f, 0.85f), (0xD8B070, 0xF8E0A8), sides: 10)
        .Rock(new(0.8f, 0, -0.4f), new(0.2f), Rocks.Grey));

    public static Prop MossPatch { get; } = Mound((0x4C9838, 0xA0D858));

    /// <summary>A bowl on a pole; its fire burns at <see cref="TorchTop"/>.</summary>
    public static Prop Torch { get; } = new(mesh => mesh
        .Rod(Origin, Up(1.8f), 0.09f, Trees.Bark)
        .Lathe(Up(1.7f), Ochre, 8, (0.08f, 0), (0.34f, 0.2f), (0.38f, 0.36f), (0.28f, 0.36f))
        .Disc(Up(2), 0.3f, Soot));
}

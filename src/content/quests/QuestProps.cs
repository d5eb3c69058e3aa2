using static Pellovan.Content.Zones.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Set pieces that more than one quest uses. Their fronts face -z, toward the camera.</summary>
public static class QuestProps
{
    /// <summary>Where a beacon's fire burns.</summary>
    public static Vector3 BeaconTop { get; } = Up(2.75f);

    public static Paint Ochre { get; } = (0xD8402C, 0xF06A40);

    /// <summary>One of the old chain of signal fires: a banded cairn under a stone bowl.</summary>
    public static Prop Beacon { get; } = new(mesh =>
    {
        foreach (var heading in mesh.Around(7, jitter: 10))
        {
            mesh.Rock(Out(heading, 1.05f), new Vector3(0.42f, 0.6f, 0.42f) * mesh.Between(0.8f, 1.2f), Rocks.Grey);
        }
        mesh.Prism(Origin, 7, 0.07f, new(0, 1, Rocks.Grey), new(1.1f, 0.78f, Ochre), new(1.45f, 0.72f, Rocks.Ivory), new(1.65f, 0.68f, Rocks.Grey), new(2.2f, 0.58f, Rocks.Grey.To));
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

    public static Prop MossPatch { get; } = new(mesh => mesh
        .Dome(Origin, new(0.9f, 0.28f, 0.8f), (0x4C9838, 0xA0D858), sides: 10)
        .Dome(new(-0.7f, 0, -0.35f), new(0.42f, 0.2f, 0.4f), (0x4C9838, 0xA0D858)));
}

/*
 * Defines a quest that rebuilds a herder's pen once a bell and some grass have been brought. The
 * scene lays the broken fence around a straw heap, and the finished cue swings the panels, raises
 * a belfry, hangs the won bell in it and brings in two calves. Pen radius, panel count and panel
 * length depend on one another, and the bell height ties together the belfry, the hanging point
 * and the fire.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Amber Plains: the first boss, and a pen that fills with calves.</summary>
static class BullInTheRing
{
    /// <summary>
    /// A circle of this radius split into ten parts gives about 1.70 for each panel, which is the
    /// length of the rails below (-0.85 to 0.85). Change the radius, the count or the rails alone
    /// and the ring gaps or overlaps.
    /// </summary>
    const float PenRadius = 2.7f;
    const int Panels = 10;
    const float BellHeight = 3.3f;

    static readonly QuestItem Bell = new("Herd Bell", "Win the bell from the bull in the ring", mesh => mesh
        .Lathe(Up(-0.35f), (0xC87018, 0xFFD050), 10, (0, 0.05f), (0.48f, 0), (0.36f, 0.2f), (0.28f, 0.6f), (0, 0.74f))
        .Torus(Up(-0.28f), 0.44f, 0.06f, Ochre)
        .Sphere(Up(-0.44f), 0.14f, Trees.Bark)
        .Rod(Up(0.35f), Up(0.6f), 0.07f, Cord));

    static readonly QuestItem Sweetgrass = new("Sweetgrass", "Gather X sheaves of sweetgrass", mesh =>
    {
        foreach (var heading in mesh.Around(7))
        {
            mesh.Tube(
                (0x58A838, 0xC8F070), 5, new(Out(heading, 0.24f, -0.55f), 0.09f), new(Out(heading, 0.1f, -0.1f), 0.08f),
                new(Out(heading, 0.34f, 0.4f), 0.1f));
            mesh.Sphere(Out(heading, 0.37f, 0.46f), 0.13f, 0xFF8CC0);
        }
        mesh.Torus(Up(-0.1f), 0.18f, 0.07f, Ochre);
    });

    /// <summary>
    /// Has a post at one end only; the next panel's post closes the other end, which works because
    /// the panels form a full ring.
    /// </summary>
    static readonly Prop Fence = new(mesh => mesh
        .Rod(new(-0.85f, 0, 0), new(-0.85f, 1.05f, 0), 0.13f, Trees.Bark, ends: Cord)
        .Rod(new(-0.85f, 0.38f, 0), new(0.85f, 0.42f, 0), 0.07f, Rocks.Ivory)
        .Rod(new(-0.85f, 0.8f, 0), new(0.85f, 0.76f, 0), 0.07f, Rocks.Ivory));

    static readonly Prop Belfry = new(mesh =>
    {
        mesh.Mirrored(() => mesh.Horn(new(1.25f, 0, 0), new(0.5f, 3.7f, 0), 0.3f, Rocks.Ivory, bend: new(-1.5f, 0, 0), sides: 8));
        mesh.Rod(new(-1, BellHeight, 0), new(1, BellHeight, 0), 0.13f, Ochre);
        mesh.Lathe(Up(BellHeight), Rocks.Grey, 8, (0.2f, 0), (0.6f, 0.25f), (0.66f, 0.5f), (0.5f, 0.5f))
            .Disc(Up(BellHeight + 0.42f), 0.55f, Soot);
    });

    static readonly Prop HungBell = new(mesh =>
    {
        // Moves the bell so that its top loop, 0.6 times 1.3 or 0.78 above its centre, ends up at
        // about the origin. The scene turns this model about its origin, so the bell swings from
        // the hook and not around its middle.
        using var hung = mesh.At(Up(-0.8f), scale: 1.3f);
        mesh.Add(Bell.Mesh.Value);
    });

    public static QuestPlan Plan { get; } = new(4, "Bull in the Ring")
    {
        Giver = new("Tolla the Herder", Villagers.Herder),
        Plea =
        [
            "Yesterday I had a pen, a beacon and a herd. Then a three-horned bull came through, and now I have a stick.",
            "My calves only come to the bell, and he is wearing it. "
                + "You will find him in the stone ring, jingling. Bring sweetgrass too: they do not come for nothing.",
        ],
        Goals = [new Gather(Sweetgrass, 4, Mound(Straw)) { Height = 0.85f }, new Hunt(Bell, 1, MobType.Triceratops_Adult_Boss)],
        Thanks =
        [
            "Dumpling! Other Dumpling! Come here, you wicked things.",
            "That bull was not angry, you know. He was running away. We herders have a name for what from: Old Snuffer. "
                + "Ask in the marsh. They hear everything through the mud.",
        ],
        SolidRadius = 2.5f,
        Scene = scene =>
        {
            var (belfry, hook) = (new Vector3(0, 0, 1.5f), new Vector3(0, BellHeight, 1.5f));
            scene.Place(Mound(Straw), new(0, 0, 0.3f), scale: 2);
            for (var panel = 0; panel < Panels; panel++)
            {
                var heading = panel * 360f / Panels;
                var fence = scene.Place(Fence, Out(heading, PenRadius), heading);
                // Panels 0, 3, 6 and 9 merely lean by 25 degrees, while the others lie almost
                // flat. The durations grow from 0.6 to 1.68 seconds, so the fence rights itself in
                // a ripple around the pen.
                scene.Finished.Swing(fence, pitch: panel % 3 == 0 ? 25 : -82, seconds: 0.6f + panel * 0.12f);
            }
            scene.Finished
                .Raise(scene.Place(Belfry, belfry), depth: 4)
                .ShowAfter(1.6f, scene.Place(HungBell, hook).Looping(1.2f, (pose, phase) => pose.Turn(0, roll: 22 * Curves.Wave(phase))))
                .ShowAfter(1.6f, scene.Fire(hook + Up(0.45f), size: 1.3f))
                .ShowInTurn(1.9f, 0.35f,
                    scene.Beast(MobType.Brontosaurus_Baby, new(-1.1f, 0, -0.7f), yaw: 150, scale: 0.8f),
                    scene.Beast(MobType.Triceratop_Baby, new(1.1f, 0, -0.8f), yaw: 205, scale: 0.8f))
                .Act(Gesture.Beckon, scene.Giver)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };
}

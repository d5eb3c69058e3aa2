/*
 * Rebuilds a fallen idol from separate pieces at the hand-in. Belly, Head and Crown are placed
 * where they finally belong, and each Leap offset says where the piece lies beforehand. Face holds
 * the teeth and eyes as a prop of its own, so it can appear once the head is in place. The heights
 * in the scene and the sizes in the meshes depend on one another, so a change to one piece usually
 * means moving those above it.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Ashfall Jungle: the last beacon is an idol that puts itself back together.</summary>
static class LosingFace
{
    static readonly Paint Stone = (0x688878, 0xB8D0B0);
    static readonly Paint Jade = (0x109868, 0x68F0B8);
    static readonly Paint Gold = (0xE89818, 0xFFE060);

    static readonly QuestItem Tooth = new("Jade Tooth", "Gather X jade teeth", mesh => mesh
        .Ellipsoid(Up(0.18f), new(0.44f, 0.34f, 0.3f), Jade)
        .Mirrored(() => mesh.Cone(new(0.2f, 0.1f, 0), new(0.28f, -0.6f, 0), 0.22f, Jade)));

    /// <summary>
    /// Must come before Face, which draws this item's mesh again.
    /// </summary>
    static readonly QuestItem Eye = new("Idol Eye", "Take X idol eyes from the sharktooths", mesh =>
    {
        mesh.Ellipsoid(Origin, new(0.56f, 0.42f, 0.2f), Gold, sides: 12);
        // Comes after the gold rim, so that the glow is meant for the red pupil.
        mesh.Glow = 1;
        mesh.Sphere(new(0, 0, 0.08f), 0.27f, (0xE81818, 0xFF8868));
    });

    static readonly Prop Plinth = new(mesh => mesh.Box(Up(0.15f), new(3, 0.3f, 2.4f), Stone)
        .Box(Up(0.4f), new(2.4f, 0.25f, 1.9f), Stone.To));

    /// <summary>
    /// The mirrored part gives both legs, arms and fire bowls. The bowls' rims are 0.9 above the
    /// belly's middle, which the scene's fires rely on.
    /// </summary>
    static readonly Prop Belly = new(mesh => mesh
        .Ellipsoid(Origin, new(1.05f, 0.75f, 0.85f), Stone, sides: 10)
        .Sphere(new(0, 0, -0.76f), 0.2f, Gold)
        .Mirrored(() => mesh
            .Ellipsoid(new(0.65f, -0.45f, -0.65f), new(0.42f, 0.25f, 0.42f), Stone)
            .Tube(Stone, 6, new(0.7f, 0.3f, 0, 0.3f), new(1.5f, 0.1f, -0.2f, 0.24f), new(1.8f, 0.6f, -0.3f, 0.2f))
            .Lathe(new(1.8f, 0.55f, -0.3f), Gold, 8, (0, 0), (0.4f, 0.15f), (0.46f, 0.35f), (0, 0.3f))));

    static readonly Prop Head = new(mesh => mesh
        .Box(Origin, new(1.8f, 1.5f, 1.3f), Stone)
        .Box(new(0, -0.42f, -0.62f), new(1.25f, 0.36f, 0.12f), Soot)
        .Cone(new(0, 0.3f, -0.6f), new(0, -0.15f, -0.95f), 0.2f, Stone.To, 4)
        .Mirrored(() => mesh.Sphere(new(1, -0.05f, 0), 0.3f, Jade).Ellipsoid(new(0.45f, 0.25f, -0.62f), new(0.26f, 0.2f, 0.08f), Soot)));

    static readonly Prop Crown = new(mesh =>
    {
        mesh.Box(Origin, new(2, 0.3f, 1.45f), Gold);
        // Five plumes fan from 44 to -44 degrees. Numbers -2, 0 and 2 are jade and the two between
        // are ochre; the remainder of -1 is -1, which still counts as odd here.
        for (var plume = -2; plume <= 2; plume++)
        {
            // Released at the end of each pass; otherwise each plume's tilt would add to the last.
            using var fanned = mesh.At(new(plume * 0.25f, 0, 0.4f), roll: plume * -22);
            mesh.Ellipsoid(Up(0.6f), new(0.25f, 0.65f, 0.1f), plume % 2 == 0 ? Jade : Ochre);
        }
    });

    /// <summary>
    /// Holds two teeth and one eye a side, so four and two in all, the same numbers the goals ask
    /// for. Positions are relative to the front of the head, and the eyes line up with its dark
    /// sockets.
    /// </summary>
    static readonly Prop Face = new(mesh => mesh.Mirrored(() =>
    {
        mesh.Glow = 0.7f;
        mesh.Box(new(0.15f, -0.38f, -0.1f), new(0.25f, 0.28f, 0.1f), Jade).Box(new(0.45f, -0.38f, -0.1f), new(0.25f, 0.28f, 0.1f), Jade);
        // The pupil bulges towards positive Z but the idol looks towards negative Z, hence the
        // half turn.
        using var socket = mesh.At(new(0.45f, 0.25f, -0.08f), yaw: 180, scale: 0.65f);
        mesh.Add(Eye.Mesh.Value);
    }));

    public static QuestPlan Plan { get; } = new(15, "Losing Face")
    {
        Giver = new("Zuzu the Shaman", Villagers.Shaman),
        Plea =
        [
            "Tremble before the Keeper of the Last Beacon! He is over there. And there. And you are standing on a bit of him.",
            "Old Snuffer turned over in his sleep, and down he came. "
                + "Find his teeth, his eyes and some sacred bonding essence. Tar. I mean tar.",
        ],
        Goals =
        [
            new Gather(Tooth, 4, Mound((0x686870, 0xB0B0B8))) { Height = 0.85f },
            new Hunt(Eye, 2, MobType.Carcharodontosaurus_Adult_v2),
            new Bring(CuttingCorners.Glue),
        ],
        Key = GateKeys.Of(15, NeckKind.Main),
        Thanks =
        [
            "He rises! He smiles! He never used to smile. I may have put the teeth in upside down.",
            "The chain is lit from your cave to the mountain's foot. Here is the Ember Key. "
                + "An old woman went up ahead of you. She did not have a key. She just looked at the gate.",
        ],
        SolidRadius = 1.6f,
        Scene = scene =>
        {
            scene.Place(Plinth);
            // Resting heights overlap slightly to hide the joins: the belly spans 0.45 to 1.95,
            // the head 1.8 to 3.3, and the crown starts at 3.25. Adding the offsets gives starting
            // heights of 0.5, 0.75 and 0.3, so the pieces lie scattered near the ground. They
            // leave at 0, 0.5 and 1, bottom first, then the face shows at 1.8. The fires sit at
            // 1.2 + 0.9 = 2.1, level with the bowls, and must move if the belly does.
            scene.Finished
                .Leap(scene.Place(Belly, Up(1.2f)), new(-0.6f, -0.7f, 2), roll: 25)
                .Leap(scene.Place(Head, Up(2.55f)), new(-2.3f, -1.8f, -1.2f), roll: 100, wait: 0.5f)
                .Leap(scene.Place(Crown, Up(3.4f)), new(2.3f, -3.1f, -1.5f), roll: -25, wait: 1)
                .ShowAfter(1.8f, scene.Place(Face, new(0, 2.55f, -0.62f)))
                .ShowAfter(2.1f, scene.Fire(new(-1.8f, 2.1f, -0.3f)), scene.Fire(new(1.8f, 2.1f, -0.3f)))
                .Act(Gesture.Cheer, scene.Giver)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };
}

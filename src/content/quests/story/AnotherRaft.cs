/*
 * Defines a side quest in which cane and sails are collected and a boat is put together on
 * trestles. The plan holds dialogue, goals and reward as data, while its scene callback places the
 * models and queues what happens on the finished cue. The trestles stand from the start; hull,
 * mast and sail are tied to that cue. The boat's sail is the very model the player hunts for, so
 * reshaping the item also reshapes the boat.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Coral Lagoon, on the side: the shipwrecked fisher builds a better boat.</summary>
static class AnotherRaft
{
    /// <summary>
    /// Matches the height of the two outer hull poles, which repeat 0.95 as a literal, so change
    /// both together. The mast foot goes 0.4 lower, at 0.55, which is inside the centre pole
    /// (height 0.62, radius 0.27) and so leaves no gap.
    /// </summary>
    const float DeckHeight = 0.95f;

    static readonly Paint Green = (0x78A828, 0xD0E868);

    static readonly QuestItem Cane = new("Giant Cane", "Gather X bundles of giant cane", mesh =>
    {
        using var leaning = mesh.At(Origin, roll: 35);
        foreach (var heading in mesh.Around(3))
        {
            mesh.Rod(Out(heading, 0.14f, -0.6f), Out(heading, 0.14f, 0.6f), 0.13f, Green, ends: Cord);
        }
        mesh.Torus(Up(-0.25f), 0.24f, 0.05f, Ochre).Torus(Up(0.25f), 0.24f, 0.05f, Ochre);
    });

    static readonly QuestItem Sailcloth = new("Spare Sail", "Take X sails from the sailbacks", mesh => mesh
        .Slab(Origin, 0.06f, (0xFF8C2E, 0xFFD23C), (0, -0.4f), (-0.6f, -0.4f), (-0.45f, 0.25f), (0, 0.5f), (0.45f, 0.25f), (0.6f, -0.4f))
        .Mirrored(() => mesh.Rod(new(0.1f, -0.42f, 0), new(0.48f, 0.32f, 0), 0.055f, Ochre))
        .Rod(Up(-0.42f), Up(0.58f), 0.055f, Ochre));

    static readonly Prop Trestles = new(mesh => mesh
        .Mirrored(() => mesh.Rod(new(1.1f, 0.2f, -1.1f), new(1.1f, 0.2f, 1.1f), 0.2f, Trees.Bark, 8, ends: Cord))
        .Rod(new(-1.9f, 0.45f, 0), new(1.9f, 0.45f, 0), 0.12f, Trees.Bark, ends: Cord));

    static readonly Prop Hull = new(mesh =>
    {
        // Sideways offset and height of each pole. Along its length the offset is scaled by 0.85,
        // then 0.2, then drops to 0, so 0.65 becomes 0.55, 0.13 and 0. The poles therefore meet in
        // one point of zero radius, and mirroring gives the boat its second pointed end.
        foreach (var (z, y) in new[] { (-0.65f, 0.95f), (-0.4f, 0.6f), (0, 0.62f), (0.4f, 0.6f), (0.65f, 0.95f) })
        {
            mesh.Mirrored(() => mesh.Tube(
                Green, 6, new(0, y, z, 0.27f), new(1.3f, y + 0.05f, z * 0.85f, 0.26f), new(2.2f, 1.3f, z * 0.2f, 0.2f),
                new(2.55f, 2.1f, 0, 0)));
        }
        mesh.Mirrored(() => mesh.Ellipsoid(new(2.2f, 1.32f, 0), new(0.3f, 0.14f, 0.4f), Ochre));
        mesh.Sphere(new(-1.5f, 1.12f, -0.66f), 0.22f, 0xFFFFFF).Sphere(new(-1.54f, 1.18f, -0.82f), 0.11f, Soot);
    });

    static readonly Prop Mast = new(mesh => mesh.Rod(Origin, Up(3.4f), 0.09f, Trees.Bark)
        .Slab(Up(3.2f), 0.04f, 0x38A8F2, (0, -0.2f), (0, 0.2f), (0.8f, 0)));

    public static QuestPlan Plan { get; } = new(9, "Another Raft", QuestType.SIDE_QUEST)
    {
        Giver = new("Oolo the Fisher", Villagers.Fisher),
        Plea =
        [
            "Me again! I mended the raft and set out for home. As you can see, I am getting better: this beach is much nicer.",
            "The next one will have a pointy end, so that I know which way I am going. "
                + "I need cane, and a sail. The big fish-eaters each have one on their back.",
        ],
        Goals = [new Gather(Cane, 4, SandMound) { Height = 0.85f }, new Hunt(Sailcloth, 3, MobType.Spinosaurus_Adult)],
        Key = GateKeys.Of(9, NeckKind.Pocket),
        Thanks =
        [
            "Two pointy ends! Oh dear. Still, she is a beauty, and as long as she stays up here she cannot possibly sink.",
            "I ran into this token on the way in. It opens the islet to the west.",
        ],
        SolidRadius = 1.7f,
        Scene = scene =>
        {
            scene.Place(Trestles);
            var sail = scene.Place(Sailcloth.Model(), new(0, 2.7f, -0.15f), scale: 2.5f)
                .Looping(3, (pose, phase) => pose.Turn(0, yaw: 12 * Curves.Wave(phase)));
            // The mast swings from a 92 degree roll, just past level, and the sail waits 1.6
            // seconds so that it does not hang in the air before there is a mast behind it.
            scene.Finished
                .Show(scene.Place(Hull))
                .Swing(scene.Place(Mast, Up(DeckHeight - 0.4f)), roll: 92)
                .ShowAfter(1.6f, sail)
                .ShowFor(4, scene.Sparkles())
                .Act(Gesture.Cheer, scene.Giver)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };
}

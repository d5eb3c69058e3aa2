/*
 * Describes one side quest as data: mesh recipes for the scale, the reel, the crossed sticks and
 * the kite, and a plan that joins them to a giver, her lines, a hunt for seven scales, a key and a
 * scene. The scene callback places the props, then registers what plays when the quest is accepted
 * and when it is finished. The sticks lie there until the finish, when they are hidden and the
 * kite unfurls. The same kite node also carries an endless sway.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Ashfall Jungle, on the side: Pip's second monster flies.</summary>
static class TheSkyBeast
{
    /// <summary>
    /// The kite's place relative to the foot of its line. Both the end of the line and the frame
    /// for the body read it, so the two stay joined when it changes. The scene lifts the prop by a
    /// further 0.8, which puts the body 4.2 + 0.8 = 5 above the scene's origin.
    /// </summary>
    static readonly Vector3 Aloft = new(0.6f, 4.2f, 0.6f);
    static readonly Paint Pink = (0xF84888, 0xFFA8C8);

    static readonly QuestItem Scale = new("Pink Scale", "Take X pink scales from the sailbacks", mesh => mesh
        .Slab(Origin, 0.12f, Pink, (0, -0.6f), (-0.45f, 0), (-0.35f, 0.45f), (0.35f, 0.45f), (0.45f, 0))
        .Slab(Origin, 0.2f, 0xFFE0EC, (0, -0.3f), (-0.12f, 0.3f), (0.12f, 0.3f)));

    static readonly Prop Reel = new(mesh => mesh
        .Rod(Origin, Up(0.5f), 0.6f, Trees.Bark, 8, ends: Cord)
        .Rod(Up(0.5f), Up(1.1f), 0.1f, Trees.Bark)
        .Ellipsoid(Up(0.8f), new(0.3f, 0.2f, 0.3f), Rocks.Ivory));

    static readonly Prop Sticks = new(mesh => mesh
        .Rod(new(-1.6f, 0.1f, -1.4f), new(1.6f, 0.1f, -0.9f), 0.07f, Cord)
        .Rod(new(-0.2f, 0.16f, -0.5f), new(0.2f, 0.16f, -2.3f), 0.07f, Cord));

    /// <summary>With its line, whose foot is the origin.</summary>
    static readonly Prop Kite = new(mesh =>
    {
        mesh.Rod(Origin, Aloft, 0.025f, Rocks.Ivory);
        // This frame lasts to the end of the lambda, so all that follows is placed and tilted with
        // the body. The line is drawn before it, because its coordinates start from the foot.
        using var flying = mesh.At(Aloft, pitch: 40);
        mesh.Glow = 0.55f;
        mesh.Mirrored(() => mesh
            .Slab(Origin, 0.05f, Pink, (0, 0.3f), (1.1f, 0.9f), (2.3f, 0.2f), (1.5f, 0), (1.2f, -0.5f), (0.6f, -0.3f), (0, -0.8f))
            .Tube(Cord, 5, new(0, 0.3f, -0.05f, 0.06f), new(1.1f, 0.9f, -0.05f, 0.06f), new(2.3f, 0.2f, -0.05f, 0.04f))
            .Ellipsoid(new(1.1f, 0.3f, -0.04f), new(0.25f, 0.25f, 0.04f), 0xFFE04A)
            .Cone(new(0.25f, 0.9f, 0), new(0.45f, 1.4f, 0), 0.12f, Rocks.Ivory)
            .Cone(new(0.15f, 0.42f, -0.28f), new(0.15f, 0.12f, -0.34f), 0.08f, 0xFFFFFF));
        mesh.Ellipsoid(Up(-0.1f), new(0.3f, 0.75f, 0.14f), 0x9858E0)
            .Ellipsoid(Up(0.65f), new(0.48f, 0.4f, 0.3f), 0x9858E0)
            .Eyes(new(0.2f, 0.72f, -0.22f), 0.17f, facing: -1);
        // Each bow hangs 0.36 lower and 0.2 further to the side than the last, with a sine added
        // for the curl: bow 1 sits at about (0.48, -1.06) and bow 5 at about (0.92, -2.5).
        for (var bow = 1; bow <= 5; bow++)
        {
            using var tied = mesh.At(new(0.3f * MathF.Sin(bow * 1.2f) + bow * 0.2f, -0.7f - bow * 0.36f, 0), roll: bow * 20);
            mesh.Mirrored(() => mesh.Slab(Origin, 0.04f, bow % 2 == 0 ? 0xFFE04A : 0x3CC4F0, (0, 0), (0.28f, 0.16f), (0.28f, -0.16f)));
        }
    });

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Scale, which Goals reads
    /// at once.
    /// </summary>
    public static QuestPlan Plan { get; } = new(15, "The Sky Beast", QuestType.SIDE_QUEST)
    {
        Giver = new("Little Pip", Villagers.Girl),
        Plea =
        [
            "I walked here by myself. Nothing tried to eat me, because I told it not to.",
            "I am making a flying monster to frighten Old Snuffer. "
                + "So far everyone thinks it is two sticks. It needs scales, and you know what colour.",
        ],
        Goals = [new Hunt(Scale, 7, MobType.Spinosaurus_Adult_v2)],
        Key = GateKeys.Of(15, NeckKind.Pocket),
        Thanks =
        [
            "Up, Princess Doom! Up! There. Now he will be too frightened to fight properly, and you can say that you helped.",
            "You may have this green thing. It opens a gate in the east, but it is not pink.",
        ],
        SolidRadius = 0.7f,
        Scene = scene =>
        {
            scene.Place(Reel);
            // The foot of the line goes to height 0.8, the centre of the ivory winding on the
            // reel. The pitch makes two waves for each one of the roll, so the sway doesn't look
            // like a plain pendulum.
            var kite = scene.Place(Kite, Up(0.8f))
                .Looping(5, (pose, phase) => pose.Turn(0, pitch: 4 * Curves.Wave(phase, cycles: 2), roll: 12 * Curves.Wave(phase)));
            scene.Accepted.Act(Gesture.Fret, scene.Giver);
            // The sticks are placed while the scene is being built; finishing only takes them
            // away.
            scene.Finished
                .Hide(scene.Place(Sticks))
                .Play(kite, 1.8f, (pose, phase) =>
                {
                    // Starts just above zero, which keeps the scale invertible, and ends at 1.
                    // With the roll ending at 0, the kite finishes in its modelled pose.
                    pose.Scale(0, Curves.Keys(phase, (0, 0.01f), (1, 1)));
                    pose.Turn(0, roll: Curves.Keys(phase, (0, -70), (0.6f, 30), (1, 0)));
                })
                .Act(Gesture.Dance, scene.Giver);
        },
    };
}

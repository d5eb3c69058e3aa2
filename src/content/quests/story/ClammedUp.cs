/*
 * Defines a quest in which feathers are hunted to make a giant clam open and show its pearl. Both
 * shell halves come from one rib-building helper and are placed at the same hinge point, so
 * turning the upper half about its own origin opens the clam. The closed clam and its corals are
 * there from the start, and the finished cue plays the lid, then reveals pearl, glow and rays as
 * the gap widens.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Coral Lagoon: a giant clam is tickled open, and its pearl is the beacon.</summary>
static class ClammedUp
{
    /// <summary>
    /// Height and lift belong together: the lower ribs reach 0.54 below the hinge, which puts their
    /// underside at 0.01, resting on the ground.
    /// </summary>
    static readonly Vector3 Hinge = new(0, 0.55f, 1.4f);

    static readonly QuestItem Tickler = new("Tickler", "Take X ticklers from the little flyers", mesh =>
    {
        using var leaning = mesh.At(Origin, roll: -30);
        mesh.Rod(Up(-0.7f), Origin, 0.04f, Rocks.Ivory);
        mesh.Ellipsoid(Up(0.15f), new(0.27f, 0.56f, 0.07f), (0x28C8C0, 0x8858E0), sides: 10)
            .Ellipsoid(Up(0.36f), new(0.13f, 0.17f, 0.1f), 0xFFD23C);
    });

    static readonly Prop Bowl = new(mesh =>
    {
        Valve(mesh, (0x6848B0, 0xB890E8), lift: -0.12f);
        mesh.Ellipsoid(new(0, 0.1f, -1.45f), new(1.3f, 0.22f, 1), (0xF85890, 0xFFB0C8), sides: 12);
    });

    static readonly Prop Lid = new(mesh => Valve(mesh, (0xFFE0F0, 0x9868E0), lift: 0.42f));

    static readonly Prop Pearl = new(mesh =>
    {
        mesh.Glow = 0.9f;
        mesh.Sphere(Origin, 0.75f, (0x88E0F8, 0xFFFFFF), sides: 14);
    });

    static readonly Prop Rays = new(mesh =>
    {
        (mesh.Glow, mesh.Ink) = (1, 0);
        for (var ray = 0; ray < 10; ray++)
        {
            // Disposed at the end of each pass, so the turns do not add up: ray 3 sits at 108
            // degrees, not at the sum of those before it. The rays begin at 0.9, outside the
            // pearl's radius of 0.75.
            using var turned = mesh.At(Origin, roll: ray * 36);
            mesh.Slab(Origin, 0.03f, 0xFFE45C, (0, 0.9f), (-0.13f, 1.1f), (0, ray % 2 == 0 ? 1.8f : 1.45f), (0.13f, 1.1f));
        }
    });

    public static QuestPlan Plan { get; } = new(9, "Clammed Up")
    {
        Giver = new("Nerra the Diver", Villagers.Diver),
        Plea =
        [
            "This is Gladys. She has a pearl that can be seen from three valleys away, "
                + "and she has not opened her mouth since the mountain went dark.",
            "I have tried levers, compliments and sitting on her. That leaves tickling. The little flyers have just the feathers for it.",
        ],
        Goals = [new Hunt(Tickler, 8, MobType.Pteranodon_Baby)],
        Thanks =
        [
            "Who is a ticklish mollusc? You are! Yes, you are! Shield your eyes.",
            "Mind yourself on the ridge. The raiders row over every night and try to steal the pearl. "
                + "They seem to think that it will be warm.",
        ],
        SolidRadius = 1.9f,
        Scene = scene =>
        {
            var pearl = new Vector3(0, 2, -0.7f);
            scene.Place(Bowl, Hinge);
            scene.Place(Plants.BranchCoral((0xF85858, 0xFFA888)), new(-2.4f, 0, 0.8f));
            scene.Place(Plants.PipeCoral((0xF8A828, 0xFFE070)), new(2.4f, 0, 0.9f));
            scene.Finished
                .Play(scene.Place(Lid, Hinge), 1.6f, (pose, phase) =>
                    pose.Turn(
                        0,
                        pitch: 7 * MathF.Abs(Curves.Wave(phase, cycles: 4))
                            + Curves.Keys(phase, (0.55f, 0), (0.85f, 108), (1, 98))))
                .ShowAfter(1.3f, scene.Place(Pearl, pearl).Bobbing(0.12f, 3), scene.Glow(Origin, 0x485868, radius: 5))
                .ShowAfter(1.7f, scene.Place(Rays, pearl).Tipped(pitch: 40).Looping(4, (pose, phase) => pose.Turn(0, roll: 72 * phase)))
                .Act(Gesture.Cheer, scene.Giver)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };

    /// <summary>Ribs that fan out toward the camera from a hinge at the origin.</summary>
    static void Valve(MeshBuilder mesh, Paint shell, float lift)
    {
        for (var rib = -3; rib <= 3; rib++)
        {
            using var fanned = mesh.At(Origin, yaw: rib * 15);
            // The ribs shorten from 1.6 in the middle to 1.33 at the sides, which rounds the outer
            // edge. Since the centre lies one half-length forward, each rib starts at the hinge
            // and reaches twice its length, 3.2 for the middle one.
            var length = 1.6f - MathF.Abs(rib) * 0.09f;
            // Comparing with 0 also works for negative ribs: -3 % 2 is -1 in C#, so a test for 1
            // would miss the odd ones on that side.
            mesh.Ellipsoid(new(0, lift, -length), new(0.42f, 0.42f, length), shell.Shaded(rib % 2 == 0 ? 1 : 1.12f));
        }
    }
}

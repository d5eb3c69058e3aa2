/*
 * Defines a quest that trades stolen firepots and a pair of socks for peace with the raiders.
 * Before it is finished, a skull pole stands on a bare hearth; the finished cue sinks the pole,
 * lights a fire in its place and hangs up washing behind it, while the bystanders cheer and then
 * sit down. The socks belong to another quest's class and serve here both as a goal and as part of
 * the scenery.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Raider Ridge: the war pole comes down, and the raiders sit round a fire of their own.</summary>
static class ColdFeet
{
    static readonly QuestItem Firepot = new("Firepot", "Take X stolen firepots from the brutes", mesh =>
    {
        mesh.Lathe(Up(-0.55f), (0x484058, 0x8C8CA4), 10, (0, 0), (0.3f, 0), (0.5f, 0.32f), (0.42f, 0.56f))
            .Torus(Origin, 0.42f, 0.07f, Ochre);
        // Set after the pot and before the flame, because the builder's setting applies to the
        // shapes that follow; moved up, it would make the clay glow too.
        mesh.Glow = 1;
        mesh.Horn(Up(-0.1f), Up(0.75f), 0.36f, (0xFFE04A, 0xFF6828), bend: new(0.15f, 0, 0));
    });

    static readonly Prop Hearth = Pool(1.15f, (0x35302E, 0x686068), Rocks.Grey);

    static readonly Prop SockLine = new(mesh =>
    {
        // Half a line is drawn from the middle, at 2.5, up to a post, at 2.8, and mirrored. The
        // two halves join at x = 0, which gives one line that sags in the middle.
        mesh.Mirrored(() => mesh
            .Rod(new(2.4f, 0, 0), new(2.4f, 2.9f, 0), 0.1f, Trees.Bark, ends: Cord)
            .Tube(Cord, 4, new(0, 2.5f, 0, 0.04f), new(1.2f, 2.56f, 0, 0.04f), new(2.4f, 2.8f, 0, 0.04f)));
        foreach (var x in new[] { -1.5f, 0, 1.5f })
        {
            // Scoped to one pass of the loop, so that each pair is placed from the centre and not
            // from the pair before it.
            using var pegged = mesh.At(new(x, 2.05f, 0), yaw: 180);
            mesh.Add(TheBigPicture.Socks.Mesh.Value);
        }
    });

    public static QuestPlan Plan { get; } = new(10, "Cold Feet")
    {
        Giver = new("Snik the Turncoat", Villagers.Turncoat),
        Plea =
        [
            "Do not throw that! I have retired. We never wanted to be raiders. "
                + "We lived under the mountain, and then it went cold, and you people had all the fires.",
            "The brutes hoard every pot we steal, and the rest of us get to look at them. "
                + "Bring me those, and something for my toes, and I can talk the lads round.",
        ],
        Goals = [new Hunt(Firepot, 4, MobType.Human_Melee_Tanky), new Bring(TheBigPicture.Socks)],
        Thanks =
        [
            "They are like little caves for your feet! Lads, pull down the war pole. We are going to burn it and be nice.",
            "Our queen will take more convincing; she is off on the steppe. See the seer in the hollow first. She said you would say yes.",
        ],
        Bystanders =
        [
            new(Villagers.Deserter, -2.3f, 0.4f, Yaw: 125), new(Villagers.Deserter, 2.3f, 0.5f, Yaw: 235),
            new(Villagers.Turncoat, 2.1f, -1.6f, Yaw: 290),
        ],
        Scene = scene =>
        {
            var lads = scene.Bystanders;
            scene.Place(Hearth);
            scene.Finished
                .Play(scene.Place(Landmarks.SkullPole, scale: 1.1f), 1.2f, (pose, phase) =>
                {
                    // The pole rocks from the start and begins to drop at phase 0.3, or 0.36
                    // seconds. It is down by 1.2 seconds, so the fire at 1.3 does not burn through
                    // it, although the kindling already appears at 1.
                    pose.Turn(0, roll: 10 * Curves.Wave(phase, cycles: 3));
                    pose.Move(0, y: -6 * Curves.Rise(phase, 0.3f, 1));
                })
                .ShowAfter(1, scene.Place(Kindling, scale: 1.6f))
                .ShowAfter(1.3f, scene.Fire(Up(0.5f), size: 1.9f))
                .ShowAfter(1.9f, scene.Place(SockLine, new(0, 0, 2.3f)))
                .Act(Gesture.Cheer, lads)
                .ActAfter(3.5f, Gesture.Sit, lads)
                .Act(Gesture.Dance, scene.Giver);
        },
    };
}

/*
 * Describes one quest as data: item and scenery fields hold recipes that draw into a mesh builder,
 * and Plan joins them to dialogue, goals, a key and a prize. The Scene callback places the altar
 * and its ring of stones, then queues the finale on scene.Finished. Static initialisers run from
 * top to bottom, so Slate, Moth, Orb and Ember must stay above Plan, which reads them while it is
 * being built.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Glowcap Hollow: the second roaming beast, a vision of the mountain, and the ember that can wake it.</summary>
static class SeeingThings
{
    /// <summary>
    /// Drives the spacing, the bobbing offsets and the falling times together. Seven stones stand
    /// about 51 degrees apart, and the last one waits 0.3 + 6 * 0.15 = 1.2, under the 1.4 given to
    /// the vision.
    /// </summary>
    const int Stones = 7;

    static readonly Paint Slate = (0x484070, 0x9088C0);

    static readonly QuestItem Orb = new("Seeing Stone", "Win the stone from the roaming beast", mesh =>
    {
        mesh.Glow = 0.8f;
        mesh.Sphere(Origin, 0.48f, (0x28A8E0, 0xC8FFF8), sides: 12).Ellipsoid(new(0, 0, 0.4f), new(0.12f, 0.28f, 0.11f), 0x302060);
    });

    static readonly QuestItem Moth = new("Moon Moth", "Catch X moon moths", mesh =>
    {
        mesh.Ellipsoid(Origin, new(0.09f, 0.34f, 0.09f), 0xFFF3D6);
        mesh.Glow = 0.9f;
        // One wing is described, at positive x, and Mirrored supplies its twin. The body is drawn
        // before Glow is set, so the order of these statements matters.
        mesh.Mirrored(() => mesh
            .Ellipsoid(new(0.34f, 0.18f, 0), new(0.3f, 0.27f, 0.04f), (0x78F0B8, 0xF0FFA8))
            .Ellipsoid(new(0.24f, -0.24f, 0), new(0.18f, 0.24f, 0.04f), (0x48C8C8, 0x78F0B8))
            .Sphere(new(0.38f, 0.2f, 0), 0.09f, 0x8858E0));
    });

    /// <summary>
    /// Each ring gives height, radius and paint. The radius goes 1.15, 0.6, 0.6, 1.05, which makes
    /// a waisted table 0.95 high.
    /// </summary>
    static readonly Prop Altar = new(mesh => mesh.Prism(
        Origin, 7, 0.04f, new(0, 1.15f, Slate), new(0.3f, 0.6f, Slate), new(0.7f, 0.6f, Slate),
        new(0.95f, 1.05f, Slate.To)));

    static readonly Prop Runestone = new(mesh =>
    {
        mesh.Rock(Origin, new(0.36f, 1, 0.26f), Slate);
        mesh.Glow = 1;
        mesh.Slab(Up(0.5f), 0.56f, 0x78F0E8, (0, -0.2f), (-0.12f, 0), (0, 0.2f), (0.12f, 0));
    });

    static readonly Prop Vision = new(mesh =>
    {
        (mesh.Glow, mesh.Ink) = (1, 0.2f);
        // The top ring is 1.15 above the base. With the base placed at 2.3, the peak is at 3.45,
        // where the scene puts its fire.
        mesh.Prism(
            Origin, 9, 0.05f, new(0, 1.05f, (0x2878E0, 0x48C8F0)), new(0.6f, 0.62f, (0x48C8F0, 0xC8FFF8)),
            new(1.15f, 0.4f, 0xFFE04A));
    });

    /// <summary>From the campfire at home, for the crater.</summary>
    public static QuestItem Ember { get; } = new("Home Ember", "Bring the ember that the seer found", mesh =>
    {
        mesh.Glow = 1;
        mesh.Rock(Up(-0.55f), new(0.42f, 0.55f, 0.38f), (0xC82818, 0xFF8526));
        mesh.Horn(Up(-0.2f), Up(0.85f), 0.3f, (0xFFF3A0, 0xFF8526), bend: new(-0.15f, 0, 0));
        mesh.Mirrored(() => mesh.Horn(new(0.22f, -0.25f, 0), new(0.25f, 0.5f, 0), 0.15f, (0xFFE04A, 0xF4482A)));
    });

    public static QuestPlan Plan { get; } = new(11, "Seeing Things")
    {
        Giver = new("Vela the Seer", Villagers.Seer),
        Plea =
        [
            "You have come to ask how to wake the mountain. I foresaw it. "
                + "I did not foresee a beast with very long fingers walking off with my seeing stone.",
            "It goes round and round the hollow. Bring back the stone, and moths to read it by. "
                + "You will succeed, by the way, but do try anyway.",
        ],
        Goals = [new Gather(Moth, 5, Mound(Slate)) { Height = 1 }, new Hunt(Orb, 1, MobType.Roaming_Dino_2)],
        Key = GateKeys.Of(11, NeckKind.Main),
        Prizes = [Ember],
        Thanks =
        [
            "I see it! Only an ember from your own campfire can wake the mountain. "
                + "You must go all the way home, and carry it all the way back, and...",
            "Hold still. There is one in your hair. How long has that been there?",
            "Well, that saves a walk. Keep it warm, and take the Frost Key. I foresee that you will wish you had kept those socks.",
        ],
        Scene = scene =>
        {
            scene.Place(Altar);
            for (var stone = 0; stone < Stones; stone++)
            {
                // Both divisions must be done in floating point. Without the cast, stone / Stones
                // would be 0 for each stone and the ring would bob in step.
                var piece = scene.Place(Runestone, Out(stone * 360f / Stones, 2.3f, 1)).Bobbing(0.1f, 3, (float)stone / Stones);
                // The stones hover at height 1, so a drop of 1.05 beds them 0.05 into the ground.
                // Odd and even stones roll opposite ways, and each waits 0.15 longer than the one
                // before.
                scene.Finished.Leap(piece, Up(-1.05f), roll: stone % 2 == 0 ? 70 : -25, wait: 0.3f + stone * 0.15f);
            }
            // The turn ends at 360 degrees as its phase reaches 1, so the loop joins up without a
            // jump.
            scene.Finished
                .Show(scene.Place(Orb.Model(), Up(1.3f), yaw: 180, scale: 1.2f), scene.Glow(Origin, 0x287888, radius: 6))
                .ShowAfter(
                    1.4f,
                    scene.Place(Vision, Up(2.3f)).Looping(8, (pose, phase) => pose.Turn(0, yaw: 360 * phase)),
                    scene.Stream(Origin, Motes(2.4f, 0x78F0E8, 0xF0FFA8)))
                .ShowAfter(1.9f, scene.Fire(Up(3.45f), size: 0.7f))
                .Act(Gesture.Talk, scene.Giver);
        },
    };
}

/*
 * Defines a quest in which three bystanders stand inside a block of ice until peppers and a horn
 * free them. The scene builds the block around the bystanders that the plan declares, then uses
 * the finished cue to shake and sink it, turn the ground green, grow flowers, light a beacon and
 * send the family off. The delays overlap on purpose: each new thing appears while the ice is
 * still going down or just after.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Frostfang Pass: three of the tribe are thawed out, and go home.</summary>
static class BreakingTheIce
{
    /// <summary>
    /// Half transparent, so that the figures inside the block can be seen. It is one shared
    /// instance, and a change to it at run time would show wherever it is used.
    /// </summary>
    static readonly Material ClearIce = new("Clear ice") { Color = new Color(1, 1, 1, 0.5f) };

    static readonly QuestItem Pepper = new("Firepepper", "Gather X firepeppers", mesh => mesh
        .Tube(
            (0xFF5828, 0xD81818), 8, new(-0.2f, 0.4f, 0, 0), new(-0.18f, 0.28f, 0, 0.26f), new(-0.1f, -0.15f, 0, 0.22f),
            new(0.2f, -0.45f, 0, 0.12f), new(0.52f, -0.42f, 0, 0))
        .Dome(new(-0.19f, 0.32f, 0), new(0.24f, 0.14f, 0.24f), 0x48A838)
        .Horn(new(-0.2f, 0.4f, 0), Up(0.28f), 0.06f, 0x48A838, bend: new(0.15f, 0, 0)));

    static readonly QuestItem Pick = new("Great Horn", "Win a horn from the bull on the lake", mesh => mesh
        .Horn(new(-0.4f, -0.4f, 0), new(0.95f, 0.3f, 0), 0.27f, Rocks.Ivory, bend: new(-0.1f, 0.7f, 0), sides: 8)
        .Sphere(new(-0.4f, -0.4f, 0), 0.3f, (0x2888E0, 0x98E8FF)));

    static readonly Prop Ice = new(mesh =>
    {
        mesh.Glow = 0.5f;
        // Each ring is a height, a radius and a paint. The bystanders stand at most 1.2 from the
        // centre, well within the narrowest radius at body height, about 2; moving them outward
        // could make them poke through.
        mesh.Prism(Origin, 7, 0.06f, new(0, 2.2f, (0x2890E0, 0x68C8F8)), new(2.3f, 2.05f, (0x68C8F8, 0xA8E8FF)), new(2.9f, 1.3f, 0xC8F4FF));
    });

    static readonly Prop Thaw = new(mesh =>
    {
        mesh.Ink = 0;
        mesh.Disc(Up(0.05f), 2.7f, (0x98D858, 0x48A060), sides: 14);
    });

    public static QuestPlan Plan { get; } = new(12, "Breaking the Ice")
    {
        Giver = new("Hobb the Trapper", Villagers.Trapper),
        Plea =
        [
            "These three are yours, I think. A fisherman's family, walking home from the shore. "
                + "They stopped to ask me the way, and I do give very thorough directions.",
            "They will keep. But to get them out I need firepeppers to rub on the ice, "
                + "and something to crack it with. The bull on the lake has three of those on his face.",
        ],
        Goals = [new Gather(Pepper, 5, Mound((0x585060, 0x908898))) { Height = 0.85f }, new Hunt(Pick, 1, MobType.Triceratops_Adult_Boss)],
        Thanks =
        [
            "There she cracks! Now, as I was saying: left at the second drift, and then... oh, they have gone.",
            "That ember of yours has melted my whole front garden. So that is what I planted. "
                + "Go south, through the tar, and do not stop to ask anyone the way.",
        ],
        SolidRadius = 0.6f,
        Bystanders = [new(Villagers.Mother, -1.1f, -0.2f, Yaw: 160), new(Villagers.Elder, 1.05f, 0.1f, Yaw: 205), new(Villagers.Boy, 0, -1.2f)],
        Scene = scene =>
        {
            var frozen = scene.Bystanders;
            // Wrapped in a node by hand, because the renderer has to be given the see-through
            // material.
            var ice = scene.Place(new Node("Ice").With(new MeshRenderer { Mesh = Ice.Mesh, SharedMaterial = ClearIce }));
            // The lower-case beacon is a position, not the Beacon model placed there further down.
            var (crocus, beacon) = (Plants.Flowers((0x388830, 0x88D048), 0xB868F0), new Vector3(0, 0, 1.5f));
            scene.Finished
                .Play(
                    ice,
                    1.5f,
                    (pose, phase) => pose.Move(0, x: 0.08f * Curves.Wave(phase, cycles: 12), y: -3 * Curves.Rise(phase, 0.4f, 1)))
                .ShowFor(2, scene.Stream(Up(1), Steam with { Rate = 22, Radius = 2.2f }))
                .ShowAfter(1.2f, scene.Place(Thaw))
                .ShowInTurn(
                    1.5f,
                    0.1f,
                    Enumerable.Range(0, 8).Select(bed => scene.Place(crocus, Out(bed * 45 + 20, 2.2f), bed * 70, scale: 1.5f)))
                .ShowAfter(1.7f, scene.Place(Beacon, beacon, scale: 0.7f), scene.Fire(beacon + BeaconTop * 0.7f, size: 1.3f))
                .ActAfter(1, Gesture.Cheer, frozen)
                .Act(Gesture.Talk, scene.Giver)
                .WalkHome(afterSeconds: 4, frozen);
        },
    };
}

/*
 * Describes a side quest in which a sand heap becomes a beast wearing the shells that the player
 * gathered. The Beast recipe adds Scallop's own mesh as back plates, so a change to the shell
 * changes the beast as well. The heap is there from the start, and finishing the quest raises the
 * beast through it. Scallop must stay above Plan, which reads it during initialisation.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Palm Shore, on the side: a heap of sand becomes a work of art.</summary>
static class TheSandBeast
{
    static readonly Paint Sand = (0xC89050, 0xF0C880);

    static readonly QuestItem Scallop = new("Scallop", "Gather X pink scallops", mesh =>
    {
        // Ribs fan from -42 to 42 degrees in steps of 21. The remainder of -1 is -1, not 0, so the
        // colours alternate correctly on the negative side too.
        for (var rib = -2; rib <= 2; rib++)
        {
            using var fanned = mesh.At(Up(-0.42f), roll: rib * 21);
            mesh.Ellipsoid(Up(0.48f), new(0.17f, 0.5f, 0.12f), rib % 2 == 0 ? (0xFFD8D0, 0xF85890) : (0xFFE8E0, 0xFF90B0));
        }
        mesh.Ellipsoid(Up(-0.4f), new(0.3f, 0.12f, 0.13f), 0xF85890);
    });

    static readonly Prop Beast = new(mesh =>
    {
        mesh.Ellipsoid(Up(0.7f), new(1.5f, 1.05f, 1), Sand, sides: 12);
        mesh.Tube(Sand, 8, new(1, 0.7f, 0, 0.65f), new(2, 0.4f, -0.3f, 0.36f), new(2.5f, 0.2f, -1.1f, 0));
        mesh.Tube(Sand, 8, new(-0.9f, 0.9f, 0, 0.6f), new(-1.5f, 1.7f, -0.2f, 0.42f), new(-1.55f, 2.3f, -0.3f, 0.38f));
        mesh.Ellipsoid(new(-1.6f, 2.45f, -0.55f), new(0.62f, 0.5f, 0.72f), Sand, sides: 10);
        // The eyes are centred on the head at x = -1.6, not on the middle of the body, so a signed
        // offset is used for each side.
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Dome(new(side * 0.75f, 0, -0.95f), new(0.42f, 0.55f, 0.5f), Sand);
            mesh.Sphere(new(-1.6f + side * 0.3f, 2.75f, -0.98f), 0.17f, 0xFFFFFF)
                .Sphere(new(-1.6f + side * 0.3f, 2.8f, -1.1f), 0.09f, 0x35201E);
        }
        // Five plates, one for each scallop in the goal. Plate 1 is the highest, at 2, and plate 4
        // is down at about 1.24, rolled by -42 degrees to follow the back towards the tail.
        for (var plate = 0; plate < 5; plate++)
        {
            using var seated = mesh.At(
                new(plate * 0.56f - 0.6f, 2 - MathF.Pow(plate - 1, 2) * 0.085f, 0),
                roll: (1 - plate) * 14,
                scale: 0.8f);
            mesh.Add(Scallop.Mesh.Value);
        }
    });

    public static QuestPlan Plan { get; } = new(2, "The Sand Beast", QuestType.SIDE_QUEST)
    {
        Giver = new("Little Pip", Villagers.Girl),
        Plea =
        [
            "I am making a terrible monster to guard the beach. So far everyone thinks it is a heap.",
            "It needs spikes. Pink ones, because those are the scariest. Stand by a scallop and wiggle it until it comes loose.",
        ],
        Goals = [new Gather(Scallop, 5, SandMound)],
        Thanks =
        [
            "There! Are you frightened? You may scream if you like.",
            "I found these while I was digging. They are no good as spikes.",
        ],
        SolidRadius = 1.5f,
        Scene = scene =>
        {
            scene.Place(new Prop(mesh => mesh.Dome(Origin, new(1.45f, 0.9f, 1.1f), Sand, sides: 10), name: "Heap"));
            scene.Accepted.Act(Gesture.Fret, scene.Giver);
            // The highest part, the top of the head, is at 2.45 + 0.5 = 2.95, so a depth of 3.1
            // hides the whole beast until it rises.
            scene.Finished.Raise(scene.Place(Beast), depth: 3.1f).ShowFor(4, scene.Sparkles()).Act(Gesture.Dance, scene.Giver);
        },
    };
}

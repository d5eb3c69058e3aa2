/*
 * Describes a main quest that needs both a hunt and a delivery, and ends with a fallen totem
 * swinging upright to carry its beacon. The delivered item belongs to DampSpirits, so this plan
 * depends on that quest's Lunch. TotemHeight ties the model to the flame that the scene puts on
 * it. Flint must stay above Plan, which reads it during initialisation.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Whispering Woods: the roaming beast, a delivery, and the key to the Amber Plains.</summary>
static class TheFlintThief
{
    /// <summary>
    /// The bowl starts 0.45 below this height and is 0.5 deep, so its rim stands 0.05 above the
    /// dark disc laid at TotemHeight. The pole ends 0.4 below, inside the bowl.
    /// </summary>
    const float TotemHeight = 3.7f;

    static readonly QuestItem Flint = new("Great Flint", "Win the flint back from the roaming beast", mesh =>
    {
        mesh.Prism(
            Up(-0.55f), 5, roughness: 0.1f, new(0, 0.16f, 0x485068), new(0.35f, 0.42f, (0x687490, 0x98A8C8)),
            new(1.05f, 0, 0xC8D4E8));
        mesh.Glow = 1;
        // The sparks fan out on one side at 25, 60 and 95 degrees. Each frame is disposed before
        // the next opens, so the angles are not added together.
        foreach (var angle in new[] { 25, 60, 95 })
        {
            using var spark = mesh.At(new(0.1f, 0.2f, 0.1f), roll: -angle);
            mesh.Ellipsoid(Up(0.42f), new(0.055f, 0.17f, 0.055f), 0xFFC82E);
        }
    });

    static readonly Prop Totem = new(mesh =>
    {
        mesh.Rod(Origin, Up(TotemHeight - 0.4f), 0.55f, (0x8A5230, 0xC08850), sides: 10);
        // Builds the same face twice, with its parts measured from y. The pupils reach z = -0.73
        // against -0.68 for the whites, so they show in front.
        foreach (var (y, paint) in new[] { (0.8f, 0x38A8A0), (2.2f, 0xE0503A) })
        {
            mesh.Rod(Up(y - 0.1f), Up(y + 0.6f), 0.6f, paint, sides: 10)
                .Cone(new(0, y + 0.05f, -0.5f), new(0, y - 0.15f, -1.15f), 0.22f, 0xFFD23C);
            mesh.Mirrored(() => mesh.Sphere(new(0.26f, y + 0.34f, -0.5f), 0.18f, 0xFFFFFF)
                .Sphere(new(0.26f, y + 0.37f, -0.64f), 0.09f, 0x35201E));
        }
        mesh.Mirrored(() => mesh.Slab(
            new(0.5f, 2.3f, 0), 0.16f, Rocks.Ivory, (0, 0), (0, 0.55f), (1.2f, 0.85f), (1, 0.35f), (0.6f, 0.05f)));
        mesh.Lathe(Up(TotemHeight - 0.45f), Rocks.Grey, 10, (0.5f, 0), (0.85f, 0.2f), (0.9f, 0.5f), (0.7f, 0.5f))
            .Disc(Up(TotemHeight), 0.75f, 0x3A2C2C);
    });

    /// <summary>
    /// The plan's number, 3, is repeated in GateKeys.Of; change them together.
    /// </summary>
    public static QuestPlan Plan { get; } = new(3, "The Flint Thief")
    {
        Giver = new("Kesh the Huntress", Villagers.Huntress),
        Plea =
        [
            "A beast knocked down my beacon and swallowed the flint that lights it. Now it strolls about the woods, hiccuping sparks.",
            "I would hunt it myself, but I have had nothing to eat since my brother went to sea. "
                + "He did not give you anything for me, did he?",
        ],
        Goals = [new Hunt(Flint, 1, MobType.Roaming_Dino_1), new Bring(DampSpirits.Lunch)],
        Key = GateKeys.Of(3, NeckKind.Main),
        Thanks =
        [
            "The flint! And the lunch. I can hardly tell which of them has been swallowed before.",
            "That beast came down from Fire Mountain. They all do lately, as if something bigger had taken their beds.",
            "Take the Amber Key. It opens the gate to the plains, where the herders have seen more than I have.",
        ],
        SolidRadius = 0.9f,
        Scene = scene =>
        {
            scene.Place(MossPatch, scale: 1.4f);
            // The totem is raised by 0.25, and the fire's height adds the same 0.25 to stay in the
            // bowl. The fire is placed for the upright pose, so it waits 1.6 for the swing.
            scene.Finished
                .Swing(scene.Place(Totem, Up(0.25f)), roll: -82)
                .ShowAfter(
                    1.6f,
                    scene.Fire(Up(TotemHeight + 0.25f), size: 1.8f),
                    scene.Place(Banner, new(-2.2f, 0, 0.3f)),
                    scene.Place(Banner, new(2.2f, 0, 0.3f)))
                .ShowFor(4, scene.Sparkles())
                .Act(Gesture.Cheer, scene.Giver)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };
}

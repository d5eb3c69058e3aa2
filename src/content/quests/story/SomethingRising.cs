/*
 * Describes a side quest whose dough swells into a giant loaf. The oven, dough and loaf are
 * separate props stacked at OvenTop, so the loaf can be scaled on its own. The scene reacts twice:
 * accepting the quest lights the oven and seats the taster, and finishing it plays the swelling
 * and the celebration. Fizzcap and Seeds must be declared above Plan, which reads them during
 * initialisation.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Glowcap Hollow, on the side: the cook's second invention gets out of hand.</summary>
static class SomethingRising
{
    /// <summary>
    /// The side stones are this tall, and the slab starts 0.25 below and is 0.25 thick, so its
    /// upper face meets the same height. Dough and loaf rest there too.
    /// </summary>
    const float OvenTop = 1;

    static readonly Paint Crust = (0xF8D890, 0xC86820);

    static readonly QuestItem Fizzcap = new("Fizzcap", "Gather X fizzcaps", mesh =>
    {
        mesh.Rod(Up(-0.55f), Origin, 0.13f, Rocks.Ivory)
            .Lathe(Up(-0.15f), (0xF86828, 0xFFD860), 10, (0, 0), (0.42f, 0), (0.24f, 0.35f), (0, 0.55f));
        mesh.Sphere(new(0.36f, 0.36f, 0), 0.12f, 0xFFFFFF).Sphere(new(-0.3f, 0.5f, 0), 0.09f, 0xFFFFFF);
    });

    static readonly QuestItem Seeds = new("Seed Pouch", "Take X seed pouches from the runners", mesh => mesh
        .Sphere(Up(-0.15f), 0.42f, Cord, sides: 10)
        .Lathe(Up(0.2f), Cord, 8, (0.16f, 0), (0.32f, 0.24f))
        .Dome(Up(0.42f), new(0.3f, 0.16f, 0.3f), Straw)
        .Torus(Up(0.24f), 0.19f, 0.06f, Ochre));

    /// <summary>
    /// Mirrored wraps the side stone alone. The slab is chained after it and is drawn once, across
    /// the pair.
    /// </summary>
    static readonly Prop Oven = new(mesh => mesh
        .Mirrored(() => mesh.Rock(new(1.15f, 0, 0), new(0.5f, OvenTop, 0.9f), Rocks.Grey))
        .Prism(Up(OvenTop - 0.25f), 8, 0.05f, new(0, 1.6f, Rocks.Grey), new(0.25f, 1.55f, Rocks.Grey.To)));

    static readonly Prop Dough = new(mesh => mesh.Dome(Origin, new(0.8f, 0.4f, 0.65f), (0xE8D8B8, 0xFFF8E8), sides: 10));

    static readonly Prop Loaf = new(mesh =>
    {
        mesh.Glow = 0.45f;
        mesh.Ellipsoid(Up(0.9f), new(2.3f, 1.15f, 1.45f), Crust, sides: 14);
        // The cuts sit at x = -0.95, 0 and 0.95, with the outer two 0.1 lower and rolled 14
        // degrees outwards to follow the crust. The frame is disposed on each pass, so the tilts
        // do not add up.
        for (var cut = -1; cut <= 1; cut++)
        {
            using var slashed = mesh.At(new(cut * 0.95f, 1.45f - MathF.Abs(cut) * 0.1f, 0), yaw: 20, roll: cut * -14);
            mesh.Ellipsoid(Origin, new(0.24f, 0.66f, 1.15f), 0xFFF0C8, sides: 10);
        }
    });

    /// <summary>
    /// Shares the number 11 with the main quest Seeing Things, so the number alone does not
    /// identify a quest.
    /// </summary>
    public static QuestPlan Plan { get; } = new(11, "Something Rising", QuestType.SIDE_QUEST)
    {
        Giver = new("Big Bubbo", Villagers.Cook),
        Plea =
        [
            "I have solved the soup problem! You eat it with a sponge, and then you eat the sponge. "
                + "But so far the sponge is more of a rock.",
            "It wants more seeds, and some of those fizzy mushrooms to put the holes in. One fizzcap should be plenty. Bring five.",
        ],
        Goals = [new Gather(Fizzcap, 5, MossPatch) { Height = 0.85f }, new Hunt(Seeds, 6, MobType.Gallimimus_Adult_v2)],
        Prizes = [new(DepositItems.Puffball, 3)],
        Thanks =
        [
            "In they all go. Is it meant to creak? Stand back a bit. Further.",
            "Take these puffballs away before I cook with them. "
                + "They would shift that rockfall in the north, and they very nearly shifted me.",
        ],
        SolidRadius = 1.7f,
        Bystanders = [new(Villagers.Boy, 2.5f, -1.4f, Yaw: 235)],
        Scene = scene =>
        {
            // The index follows the order of the Bystanders list above. Put another villager first
            // and that one would sit and dance instead.
            var taster = scene.Bystanders[0];
            scene.Place(Oven);
            scene.Place(Dough, Up(OvenTop));
            scene.Accepted.Show(scene.Fire(new(0, 0, -1.1f), size: 0.6f)).Act(Gesture.Sit, taster);
            // Pairs are phase and scale. The loaf starts at 0.1, about 0.2 tall and so hidden in
            // the 0.4 dough, then swells in puffs that each sink back a little. It overshoots to
            // 1.14 and must end at 1, its modelled size. Its crown is then at about 3.05, just
            // above where the steam starts.
            scene.Finished
                .Play(scene.Place(Loaf, Up(OvenTop)), 2.2f, (pose, phase) =>
                    pose.Scale(
                        0,
                        Curves.Keys(
                            phase, (0, 0.1f), (0.2f, 0.45f), (0.3f, 0.38f), (0.5f, 0.72f), (0.6f, 0.62f),
                            (0.85f, 1.14f), (1, 1))))
                .ShowAfter(2, scene.Stream(Up(3), Steam))
                .Act(Gesture.Cheer, scene.Giver)
                .Act(Gesture.Dance, taster)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };
}

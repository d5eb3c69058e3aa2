/*
 * Describes a side quest in which a blanketed egg loses its top and a young dinosaur appears. The
 * egg is split into two props that meet at CrackHeight: Nest holds the straw and the broken lower
 * shell, and Lid is the loose upper half. The Scene callback places both at once, so the egg looks
 * whole until the hand-in tosses the lid aside. The Down item serves twice, as the goal to collect
 * and as the blanket laid round the nest.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Giants' Grove, on the side: a great egg hatches.</summary>
static class EggSitting
{
    /// <summary>
    /// Height of the seam; the lower shell, its jagged teeth and the lid's position all follow it.
    /// </summary>
    const float CrackHeight = 1.1f;

    static readonly Paint Shell = (0x78C8D8, 0xE0FFF8);

    static readonly QuestItem Down = new("Soft Down", "Take X tufts of down from the shellheads", mesh =>
    {
        mesh.Sphere(Origin, 0.34f, (0xC8C0F0, 0xFFFFFF));
        foreach (var heading in mesh.Around(7))
        {
            var tuft = Out(heading, 0.34f);
            // Out gives a point on the ground, so its Z is used as height here to stand the ring
            // of tufts upright.
            mesh.Sphere(new(tuft.X, tuft.Z, 0), mesh.Between(0.17f, 0.24f), (0xC8C0F0, 0xFFFFFF));
        }
    });

    static readonly Prop Nest = new(mesh =>
    {
        mesh.Torus(Up(0.25f), 1.5f, 0.42f, Straw, sides: 12).Disc(Up(0.2f), 1.4f, Straw.From);
        foreach (var heading in mesh.Around(14, jitter: 8))
        {
            mesh.Rod(Out(heading, 1.9f, 0.15f), Out(heading + 40, 1.6f, 0.7f), 0.06f, Trees.Bark);
        }
        // The profile runs up the outside to radius 1.1, steps in to 1 and drops to the middle,
        // which leaves a hollow cup. Its rim is at 0.1 + (1.1 - 0.1) = 1.1, exactly CrackHeight.
        mesh.Lathe(Up(0.1f), Shell.From, 12, (0, 0), (0.8f, 0.25f), (1.1f, CrackHeight - 0.1f), (1, CrackHeight - 0.1f), (0, 0.4f));
        foreach (var heading in mesh.Around(9))
        {
            mesh.Cone(Out(heading, 0.88f, CrackHeight - 0.2f), Out(heading, 0.98f, CrackHeight + 0.3f), 0.22f, Shell.From, 4);
        }
    });

    static readonly Prop Lid = new(mesh =>
    {
        mesh.Dome(Origin, new(1.12f, 1.9f, 1.12f), Shell, sides: 12).Disc(Origin, 1.1f, Rocks.Ivory, sides: 12);
        foreach (var (spot, heading) in mesh.Around(9, jitter: 10).Index())
        {
            // Spot centres lie a little inside the dome, so each one shows as a low bump.
            // Alternating two heights over nine spots leaves spots 0 and 8 as low neighbours.
            mesh.Sphere(spot % 2 == 0 ? Out(heading, 0.92f, 0.5f) : Out(heading, 0.68f, 1.2f), 0.25f, 0x9868D0);
        }
    });

    public static QuestPlan Plan { get; } = new(7, "Egg Sitting", QuestType.SIDE_QUEST)
    {
        Giver = new("Rawr", Villagers.Cub),
        Plea =
        [
            "Rawr. That means hello. I am a dinosaur and this is my egg. I did not lay it, but I saw it first.",
            "I keep sitting on it and sliding off. It needs a blanket. "
                + "The chicks with shells on their heads have lots of fluff, and they are not even using it.",
        ],
        Goals = [new Hunt(Down, 7, MobType.Struthiomimus_Baby_ver2)],
        Thanks =
        [
            "It is cracking! I am going to be a mother!",
            "I shall call him Tiny, and he can sleep in my bed. They do not get much bigger than this, do they?",
        ],
        SolidRadius = 1.7f,
        Scene = scene =>
        {
            // Kept in a variable because the toss below must move this same piece.
            var lid = scene.Place(Lid, Up(CrackHeight));
            scene.Place(Nest);
            // Seven tufts, matching the goal's count, go round in 51 degree steps, 357 in all. The
            // last shows at 0.48, well before the lid flies at 1, and the hatchling and motes wait
            // until 1.2 so that the lid has begun to clear the shell.
            scene.Finished
                .ShowInTurn(
                    0,
                    0.08f,
                    Enumerable.Range(0, 7)
                        .Select(tuft => scene.Place(Down.Model(), Out(tuft * 51, 1.5f, 0.75f), tuft * 51, scale: 0.8f)))
                .Toss(lid, new(2.7f, -0.2f, 0.6f), roll: -105, wait: 1)
                .ShowAfter(1.2f, scene.Beast(MobType.Brontosaurus_Baby, Up(0.6f), yaw: 200, scale: 1.1f))
                .ShowAfter(1.2f, scene.Stream(Up(2), Motes(1.2f, 0xFF78B0, 0xFFD0E0)))
                .Act(Gesture.Dance, scene.Giver);
        },
    };
}

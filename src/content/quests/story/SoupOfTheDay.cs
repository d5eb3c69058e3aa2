/*
 * Describes a side quest in which an overturned pot is righted, then filled. Pot and soup are
 * separate props modelled around one centre, so they fit when both are placed at PotCentre.
 * Accepting the quest turns the pot, and finishing it shows the soup and the fire. Plan reads
 * Goldcap and Onion as it is initialised, so they must stay above it.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Whispering Woods, on the side: the pot is set back on its fire.</summary>
static class SoupOfTheDay
{
    /// <summary>
    /// The pot's base is 0.7 below its centre, so at this height it stands 0.35 off the ground,
    /// over the kindling.
    /// </summary>
    static readonly Vector3 PotCentre = Up(1.05f);

    static readonly QuestItem Goldcap = new("Goldcap", "Gather X goldcaps", mesh =>
    {
        mesh.Lathe(Up(-0.55f), Rocks.Ivory, 8, (0, 0), (0.22f, 0.05f), (0.15f, 0.6f));
        // The profile starts on the axis, runs out to the brim and returns to the axis at 0.52,
        // which closes the cap above and below.
        mesh.Lathe(Origin, (0xE88818, 0xFFD840), 12, (0, 0.05f), (0.55f, 0), (0.5f, 0.24f), (0.28f, 0.46f), (0, 0.52f));
        foreach (var heading in mesh.Around(5))
        {
            mesh.Sphere(Out(heading, 0.36f, 0.32f), 0.09f, 0xFFFAEA);
        }
    });

    static readonly QuestItem Onion = new("Wild Onion", "Take X wild onions from the boneheads", mesh =>
    {
        mesh.Lathe(Up(-0.55f), (0x9038A0, 0xF0B8E8), 10, (0, 0), (0.3f, 0.07f), (0.42f, 0.3f), (0.28f, 0.56f), (0.08f, 0.74f));
        // The three leaves share one foot and one tip, and differ only in how they bend.
        foreach (var lean in new[] { -0.3f, 0, 0.3f })
        {
            mesh.Horn(Up(0.12f), Up(0.55f), 0.08f, (0x48A838, 0xA8E060), bend: new(lean, 0, 0));
        }
    });

    /// <summary>
    /// The profile climbs the outside to the rim at 1.3, then goes down the inside to 0.25, so the
    /// pot is hollow. The band lies 0.7 above the base, where the outer wall is 1.08 wide, hence
    /// its radius.
    /// </summary>
    static readonly Prop Pot = new(mesh => mesh
        .Lathe(
            Up(-0.7f), (0x8A4428, 0xD88850), 12, (0, 0), (0.7f, 0.1f), (1.1f, 0.6f), (1, 1.1f), (1.1f, 1.3f),
            (0.9f, 1.3f), (0.85f, 0.6f), (0, 0.25f))
        .Torus(Origin, 1.08f, 0.08f, Rocks.Ivory, sides: 12));

    static readonly Prop Soup = new(mesh =>
    {
        mesh.Glow = 0.4f;
        // At this height the wall runs from about 0.89 inside to 1.01 outside. A radius of 0.92
        // buries the edge of the soup in it and leaves no gap.
        mesh.Disc(Up(0.42f), 0.92f, (0xFFD860, 0xF09828), sides: 12).Rod(new(0.2f, 0.3f, 0), new(0.9f, 1.4f, 0.3f), 0.07f, Trees.Bark);
        // Colour depends on the jittered heading, so one half of the pot gets purple lumps and the
        // other cream, while a lump near 180 can be either.
        foreach (var heading in mesh.Around(6, jitter: 20))
        {
            mesh.Sphere(Out(heading, mesh.Between(0.3f, 0.65f), 0.42f), 0.13f, heading < 180 ? 0xB860C0 : 0xFFF3D6);
        }
    });

    public static QuestPlan Plan { get; } = new(3, "Soup of the Day", QuestType.SIDE_QUEST)
    {
        Giver = new("Big Bubbo", Villagers.Cook),
        Plea =
        [
            "I have invented a thing. It is like a puddle, only hot, and you eat it. "
                + "The boneheads have reviewed it by butting over my pot.",
            "They ran off with my onions, too. Fetch those and some goldcaps. "
                + "The gold ones, mind! After the red ones I was a tree for two days.",
        ],
        Goals = [new Gather(Goldcap, 4, MossPatch) { Height = 0.85f }, new Hunt(Onion, 5, MobType.Pachycephalosaurus_Baby)],
        Thanks =
        [
            "Listen to the noise they make eating it. Sssoup. That is what I shall call it!",
            "Next I must invent something to eat it with. Hands are not working.",
        ],
        Bystanders = [new(Villagers.Forager, -1.2f, 2.1f, Yaw: 150), new(Villagers.Builder, 2.4f, 0.4f, Yaw: 240)],
        Scene = scene =>
        {
            // The soup is never tipped, so it matches the pot only once that is upright. Turning
            // the pot on acceptance puts this before the soup, which waits for the finish.
            var pot = scene.Place(Pot, PotCentre).Tipped(pitch: -55, roll: 60);
            var guests = scene.Bystanders;
            scene.Place(Kindling, scale: 1.3f);
            scene.Accepted.Turn(pot).Act(Gesture.Fret, guests);
            scene.Finished
                .Show(scene.Place(Soup, PotCentre), scene.Fire(new(0, 0, -0.9f), size: 0.9f))
                .ShowFor(4, scene.Sparkles())
                .Act(Gesture.Sit, guests)
                .Act(Gesture.Dance, scene.Giver);
        },
    };
}

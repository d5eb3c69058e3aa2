/*
 * Defines a quest in which driftwood and fish oil become a beacon tower that guides a stranded
 * family home. A heap of kindling on a sand mound marks the spot until the finished cue hides it,
 * raises the tower and lights the fire on top. This scene also uses the accepted cue, to make the
 * boy sit down while he waits. The lunch handed over at the start is public, because it is meant
 * for a different quest.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Palm Shore: a new beacon shows a shipwrecked family the way home.</summary>
static class DampSpirits
{
    /// <summary>
    /// Height of the fire bed. The bowl, the legs, the fire and the distance the tower rises are
    /// derived from it, but the braces have fixed heights.
    /// </summary>
    const float TowerHeight = 3.4f;

    static readonly Paint Bleached = (0xA88868, 0xE8D4B4);

    static readonly QuestItem Driftwood = new("Driftwood", "Gather X pieces of driftwood", mesh => mesh
        .Rod(new(-0.62f, -0.3f, 0), new(0.6f, 0.05f, 0), 0.19f, (0x8A5A38, 0xB88858), 8, ends: 0xF8E0B0)
        .Rod(new(-0.05f, -0.1f, 0), new(0.15f, 0.5f, 0), 0.11f, (0x8A5A38, 0xB88858), 6, ends: 0xF8E0B0)
        .Ellipsoid(new(-0.3f, -0.16f, 0.04f), new(0.1f, 0.22f, 0.22f), 0x48A860));

    static readonly QuestItem Oilfish = new("Oilfish", "Take X oilfish from the paddlers", mesh => mesh
        .Ellipsoid(new(-0.1f, 0, 0), new(0.48f, 0.3f, 0.16f), (0xE8F8FF, 0x2888E0), sides: 12)
        .Slab(new(0.3f, 0, 0), 0.07f, 0x2870C8, (0, 0), (0.38f, 0.32f), (0.28f, 0), (0.38f, -0.32f))
        .Slab(new(-0.1f, 0.22f, 0), 0.05f, 0x2870C8, (-0.16f, 0), (0.14f, 0.26f), (0.22f, 0))
        .Sphere(new(-0.36f, 0.06f, 0.1f), 0.075f, 0x35201E));

    static readonly Prop Tower = new(mesh =>
    {
        float[] corners = [45, 135, 225, 315];
        // Each brace runs to the next corner, and the last one wraps round: 315 + 90 is 405, the
        // same heading as 45, which closes the square. The legs lean in from 1.25 to 0.75, so at
        // height 2.1 they are about 0.97 out, close to the 0.95 used for the crossbars. Altering
        // the slope would pull the bars away from the legs.
        foreach (var corner in corners)
        {
            mesh.Rod(Out(corner, 1.25f), Out(corner, 0.75f, TowerHeight + 0.3f), 0.14f, Bleached);
            mesh.Rod(Out(corner, 1.2f, 0.5f), Out(corner + 90, 0.95f, 2), 0.08f, Trees.Bark);
            mesh.Rod(Out(corner, 0.95f, 2.1f), Out(corner + 90, 0.95f, 2.1f), 0.1f, Ochre);
        }
        mesh.Lathe(Up(TowerHeight - 0.5f), (0xE08878, 0xFFE8D8), 10, (0, 0), (0.75f, 0.15f), (1.05f, 0.55f), (0.85f, 0.55f));
        mesh.Disc(Up(TowerHeight), 0.9f, 0x3A2C2C);
    });

    /// <summary>For the fisher's sister in the Whispering Woods.</summary>
    public static QuestItem Lunch { get; } = new("Packed Lunch", "Bring the lunch from Oolo on the shore", mesh => mesh
        .Ellipsoid(Up(-0.1f), new(0.52f, 0.38f, 0.4f), (0x388830, 0x88D048), sides: 10)
        .Ellipsoid(Up(-0.1f), new(0.08f, 0.41f, 0.44f), 0xF0D090)
        .Mirrored(() => mesh.Tube((0x58B038, 0xB0E868), 6, new(0, 0.24f, 0, 0.06f), new(0.22f, 0.46f, 0, 0.14f), new(0.46f, 0.56f, 0, 0))));

    public static QuestPlan Plan { get; } = new(2, "Damp Spirits")
    {
        Giver = new("Oolo the Fisher", Villagers.Fisher),
        Plea =
        [
            "With no beacon to steer by, I found this beach the hard way. "
                + "With the front of the raft. The sea has since made off with the beacon too.",
            "My family will not walk home in the dark. Find driftwood for a tower, "
                + "and oilfish to burn. The long-necked paddlers have caught them all.",
            "And take this lunch to my sister Kesh in the woods. It is only a little older than she likes it.",
        ],
        Gifts = [Lunch],
        Goals = [new Gather(Driftwood, 4, SandMound) { Height = 0.6f }, new Hunt(Oilfish, 4, MobType.Plesiasaurus_Baby)],
        Thanks =
        [
            "It is tall, it is bright, and you can smell it from even further than you can see it. Off you go, my dears!",
            "I saw the mountain the night it went dark. It did not go out. Something lay down on it.",
        ],
        Bystanders = [new(Villagers.Mother, 2.3f, -1.5f, Yaw: 200), new(Villagers.Boy, -2.1f, -1.7f, Yaw: 160)],
        Scene = scene =>
        {
            // Taken by position, so this must follow the order of the Bystanders list above;
            // swapping the entries there would make the mother sit instead of the boy.
            var (mother, boy) = (scene.Bystanders[0], scene.Bystanders[1]);
            scene.Place(SandMound, scale: 1.7f);
            scene.Accepted.Act(Gesture.Sit, boy);
            scene.Finished
                .Hide(scene.Place(Kindling, Up(0.35f), scale: 1.2f))
                .Raise(scene.Place(Tower), TowerHeight + 0.5f)
                .ShowAfter(1.6f, scene.Fire(Up(TowerHeight), size: 2))
                .ShowFor(4, scene.Sparkles())
                .Act(Gesture.Cheer, scene.Giver, mother, boy)
                .ActAfter(5, Gesture.Habit, scene.Giver)
                .WalkHome(afterSeconds: 3, boy, mother);
        },
    };
}

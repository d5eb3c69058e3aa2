/*
 * Builds one quest as static data: item meshes, scenery props, a spray style and the Plan that
 * ties them to a giver, speech, goals and prizes. Meshes are described by callbacks that draw into
 * a mesh builder, and the Scene callback arranges the results round the quest giver. Scenery
 * placed directly is the dry state, while whatever is chained on scene.Finished belongs to the
 * hand-in, timed in seconds from it. Plan's initialiser reads the two quest items, so they must
 * stay declared above it, because static initialisers run from top to bottom.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Bone Desert: a dry spring runs again, and an oasis grows round it.</summary>
static class DryHumour
{
    /// <summary>
    /// Shared by the stone and the spray so that they move together. The fountain's top joint ends
    /// at 2.05 and the stone reaches 0.55 below its own origin, so at 2.5 its foot sits at 1.95,
    /// just sunk into the bone.
    /// </summary>
    const float SpoutHeight = 2.5f;

    static readonly Paint Sandstone = (0xC08850, 0xF0D098);

    static readonly QuestItem Marrowbone = new("Hollow Bone", "Gather X hollow bones", mesh =>
    {
        // The tilt lasts until the callback ends, so it covers both the shaft and the knuckles.
        using var leaning = mesh.At(Origin, roll: 30);
        mesh.Rod(new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.14f, Rocks.Ivory, 8).Rod(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.17f, 0x38A8F2, 8);
        mesh.Mirrored(() => mesh.Sphere(new(0.48f, 0.13f, 0), 0.19f, Rocks.Ivory).Sphere(new(0.48f, -0.13f, 0), 0.19f, Rocks.Ivory));
    });

    static readonly QuestItem SpringStone = new("Spring Stone", "Win the stone from the oasis tyrant", mesh =>
    {
        mesh.Glow = 0.6f;
        mesh.Lathe(Up(-0.55f), (0x1868D8, 0x98F0FF), 10, (0, 0), (0.3f, 0.08f), (0.42f, 0.36f), (0.26f, 0.72f), (0, 1.15f));
    });

    static readonly Prop Fountain = new(mesh =>
    {
        // Joints are 0.5 apart but 0.3 in half-height, so neighbours overlap by 0.1 and leave no
        // gap; the radius tapers from 0.62 to 0.35.
        for (var joint = 0; joint < 4; joint++)
        {
            mesh.Ellipsoid(Up(0.25f + joint * 0.5f), new(0.62f - joint * 0.09f, 0.3f, 0.62f - joint * 0.09f), Rocks.Ivory);
        }
        foreach (var heading in mesh.Around(6))
        {
            mesh.Horn(Out(heading, 0.2f, 1.7f), Out(heading, 1.1f, 0.1f), 0.16f, Rocks.Ivory, bend: Up(0.7f));
        }
    });

    static readonly Prop Spring = new(mesh =>
    {
        (mesh.Glow, mesh.Ink) = (0.6f, 0);
        // A radius of 2.15 keeps the water just inside the 2.2 pool that the scene places.
        mesh.Disc(Up(0.16f), 2.15f, (Water.To, Water.From), sides: 16).Torus(Up(0.14f), 1.3f, 0.05f, 0xFFFFFF, sides: 16);
    });

    /// <summary>
    /// Settings not named here keep their values from Steam.
    /// </summary>
    static readonly ParticleStyle Spray = Steam with
    {
        Colors = [Water.To, Color.White, Water.From],
        Rate = 45,
        Radius = 0.1f,
        Size = (0.2f, 0.38f),
        Speed = (5, 6),
        Spread = (8, 17),
        Gravity = 11,
        Lifetime = (1.1f, 1.3f),
    };

    public static QuestPlan Plan { get; } = new(8, "Dry Humour")
    {
        Giver = new("Old Marrow", Villagers.Elder),
        Plea =
        [
            "Welcome to the Last Shade. There is no shade. I would offer you a drink, but I have been saving it since I was forty.",
            "A tyrant has made off with the stone that my spring came out of. "
                + "Fetch it, and some hollow bones for pipes, and I may be damp enough to talk.",
        ],
        Goals = [new Gather(Marrowbone, 5, Mound((0xA86838, 0xD89858))), new Hunt(SpringStone, 1, MobType.TRex_Adult_Boss)],
        Prizes = [new(DepositItems.Gourd, 3)],
        Thanks =
        [
            "Ahh. Now then. That tyrant was Old Snuffer's little brother. Yes: little.",
            "The bones say that Snuffer hates the cold. "
                + "He slept on these sands until he had used up the warm, and then he went looking for a bigger fire.",
            "Have some gourds. The rockfall to the west is only stuck together with dry mud.",
        ],
        SolidRadius = 2.1f,
        Scene = scene =>
        {
            var (palm, reeds) = (Trees.Palm((0x288838, 0x88D848)), Plants.Flowers((0x388830, 0x88D048), 0xFF5C88));
            scene.Place(Pool(2.2f, (0x986838, 0xC89858), Sandstone));
            scene.Accepted.Act(Gesture.Sit, scene.Giver);
            // The times interlock: the bones take 1 second to rise, and only then do stone, spray
            // and water appear on top of them. Nine beds follow from 1.3, 40 degrees apart, which
            // closes the circle at radius 2.9, outside the pool. Even beds are reeds and odd ones
            // moss, so beds 8 and 0 put two reeds side by side. The last bed shows at 1.94, after
            // the first palm at 1.7.
            scene.Finished
                .Raise(scene.Place(Fountain), depth: 1.7f, seconds: 1)
                .ShowAfter(
                    1,
                    scene.Place(SpringStone.Model(), Up(SpoutHeight)),
                    scene.Stream(Up(SpoutHeight + 0.4f), Spray),
                    scene.Place(Spring))
                .ShowInTurn(
                    1.3f,
                    0.08f,
                    Enumerable.Range(0, 9)
                        .Select(bed => scene.Place(
                            bed % 2 == 0 ? reeds : MossPatch,
                            Out(bed * 40, 2.9f),
                            bed * 70,
                            bed % 2 == 0 ? 1.6f : 0.7f)))
                .ShowInTurn(
                    1.7f,
                    0.3f,
                    scene.Place(palm, new(-2.5f, 0, 1.7f), yaw: 200, scale: 0.8f),
                    scene.Place(palm, new(2.4f, 0, 2), yaw: 20, scale: 0.7f))
                .Act(Gesture.Dance, scene.Giver);
        },
    };
}

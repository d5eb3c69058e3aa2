/*
 * Describes a quest whose finale paints a picture on a leaning rock, one coat at a time. Stroke
 * wraps each group of shapes in a prop with its own depth, and Strokes holds the coats in painting
 * order. The scene places the rock and the coats at the same spot with the same Lean, which keeps
 * the paint flush with the face. Brush, PaintPot and Socks must be declared above Plan, which
 * reads them during initialisation.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Red Canyon: a bare rock becomes the first sight of Old Snuffer.</summary>
static class TheBigPicture
{
    /// <summary>Degrees that the rock leans back, so that the camera can see its face.</summary>
    const float Lean = 28;

    /// <summary>
    /// The paint surface is at 0.28, just under the rim at -0.5 + 0.8 = 0.3, and has the rim's
    /// radius of 0.42. The last shape is a drip down the side.
    /// </summary>
    static readonly QuestItem PaintPot = new("Paint Pot", "Take X paint pots back from the raiders", mesh => mesh
        .Lathe(Up(-0.5f), (0xB89870, 0xFFF0D0), 10, (0, 0), (0.32f, 0), (0.48f, 0.4f), (0.36f, 0.72f), (0.42f, 0.8f))
        .Dome(Up(0.28f), new(0.42f, 0.14f, 0.42f), 0x2888E0, sides: 10)
        .Ellipsoid(new(0.1f, 0.06f, 0.4f), new(0.1f, 0.26f, 0.08f), 0x2888E0));

    static readonly QuestItem Brush = new("Tail Brush", "Pluck X tail brushes from the raptors", mesh =>
    {
        using var leaning = mesh.At(Origin, roll: 35);
        mesh.Rod(Up(-0.7f), Origin, 0.07f, Rocks.Ivory).Torus(Origin, 0.1f, 0.06f, 0x38A8A0);
        // Each entry is a point and a radius. The closing radius of 0 draws the bristles to a tip.
        mesh.Tube((0xFFD23C, 0xE0503A), 8, new(Origin, 0.08f), new(Up(0.28f), 0.24f), new(0.1f, 0.75f, 0, 0));
    });

    /// <summary>
    /// The slab is 0.6 thick and centred on z = 0.3, so its face lies at z = 0 and the coats can
    /// sit just in front. Its foot goes 0.3 below the origin and stays buried when the rock leans
    /// back. The boulder behind props it up.
    /// </summary>
    static readonly Prop Rock = new(mesh => mesh
        .Slab(
            new(0, 0, 0.3f), 0.6f, (0xE8C090, 0xFFF0D0), (0, -0.3f), (-2.3f, -0.3f), (-2.5f, 2.4f), (-1.8f, 4),
            (0.2f, 4.4f), (2, 3.9f), (2.5f, 2), (2.3f, -0.3f))
        .Rock(new(0, -0.5f, 1), new(1.6f, 2.4f, 0.8f), (0xA84C30, 0xD88858)));

    /// <summary>
    /// List order sets when a coat appears, and the coat number sets how far forward it lies. Keep
    /// the two in step, or a later coat would appear behind an earlier one.
    /// </summary>
    static readonly Prop[] Strokes =
    [
        Stroke(1, mesh => mesh.Slab(Origin, 0.04f, 0x684048, (0, 0.4f), (-2, 0.4f), (-0.7f, 2.1f), (0.7f, 2.1f), (2, 0.4f))),
        Stroke(
            2,
            mesh => mesh.Mirrored(() => mesh.Slab(
                Origin, 0.04f, 0xFF8C2E, (0.6f, 2.1f), (0.2f, 2.1f), (0.5f, 1.4f), (0.65f, 1.7f), (1.1f, 1.1f)))),
        Stroke(3, mesh => mesh
            .Ellipsoid(new(0.2f, 2.55f, 0), new(1.05f, 0.6f, 0.04f), Ochre, sides: 12)
            .Slab(Origin, 0.04f, Ochre, (1, 2.9f), (1.7f, 2.4f), (2.15f, 1.6f), (1, 2.2f))
            .Ellipsoid(new(-1.15f, 2.65f, 0), new(0.8f, 0.48f, 0.04f), Ochre, sides: 12)),
        Stroke(4, mesh =>
        {
            // The ridge peaks near spike 1.3, so heights run about 2.96, 3.05, 3.02 and 2.93. The
            // same loop sets four teeth 0.24 apart, with their points downwards.
            for (var spike = 0; spike < 4; spike++)
            {
                mesh.Slab(
                    new(spike * 0.4f - 0.35f, 3.08f - MathF.Abs(spike - 1.3f) * 0.09f, 0), 0.04f, Soot, (-0.18f, 0),
                    (0, 0.38f), (0.18f, 0));
                mesh.Slab(new(spike * 0.24f - 1.7f, 2.5f, 0), 0.04f, 0xFFFFFF, (-0.11f, 0), (0.11f, 0), (0, -0.26f));
            }
            mesh.Box(new(-1.05f, 2.82f, 0), new(0.36f, 0.08f, 0.04f), Soot);
        }),
        Stroke(5, mesh =>
        {
            // Each bubble is further right, higher and bigger than the last: radii 0.1, 0.16 and
            // 0.22.
            for (var snore = 0; snore < 3; snore++)
            {
                mesh.Ellipsoid(
                    new(snore * 0.42f - 1.65f, 3.3f + snore * 0.24f, 0),
                    new(0.1f + snore * 0.06f, 0.1f + snore * 0.06f, 0.03f),
                    0x2888E0);
            }
        }),
    ];

    /// <summary>For the first raider who will listen.</summary>
    public static QuestItem Socks { get; } = new("Warm Socks", "Bring Daub's socks from the canyon", mesh =>
    {
        // Each sock is a tube from cuff to toe. The toe reaches 0.42 to the right, so the two
        // starting points are 0.5 apart to leave room.
        foreach (var x in new[] { -0.36f, 0.14f })
        {
            mesh.Tube(
                (0xFF7EA0, 0xE0503A), 8, new(x, 0.45f, 0, 0.18f), new(x, -0.25f, 0, 0.18f),
                new(x + 0.24f, -0.42f, 0.1f, 0.17f), new(x + 0.42f, -0.45f, 0.15f, 0));
            mesh.Rod(new(x, 0.34f, 0), new(x, 0.54f, 0), 0.21f, 0xFFFAEA, 8).Torus(new(x, 0.05f, 0), 0.17f, 0.04f, 0xFFFAEA);
        }
    });

    public static QuestPlan Plan { get; } = new(6, "The Big Picture")
    {
        Giver = new("Daub the Painter", Villagers.Painter),
        Plea =
        [
            "I have seen Old Snuffer with my own eyes. There are no words for it. We have only invented about two hundred.",
            "I must paint him! But raiders took my pots, along with my fire, and the raptors are still attached to my brushes.",
        ],
        Goals = [new Hunt(Brush, 3, MobType.Raptor_Adult), new Hunt(PaintPot, 5, MobType.Human_Melee_Normal)],
        Prizes = [Socks],
        Thanks =
        [
            "Behold: a tyrant as big as a hill, asleep on the crater like a hen on an egg. I have made him smaller, to fit the rock.",
            "A painter notices things. Those raiders have blue toes, and it is not my paint. "
                + "Take these socks, in case you meet one who will listen.",
        ],
        SolidRadius = 1.8f,
        Scene = scene =>
        {
            // Torches and flames are both placed from this array, so moving a torch moves its
            // flame.
            Vector3[] torches = [new(-2.9f, 0, -0.8f), new(2.9f, 0, -0.8f)];
            scene.Place(Rock).Tipped(Lean);
            Array.ForEach(torches, torch => scene.Place(Torch, torch));
            // Five coats starting at 0.2 and 0.4 apart put the last at 1.8, before the torches
            // light at 2.2. Select is lazy: the coats are placed as ShowInTurn walks the sequence,
            // and walking it again would place them again.
            scene.Finished
                .Show(scene.Place(PaintPot.Model(), new(1.3f, 0.4f, -1.3f), yaw: 180, scale: 0.8f))
                .ShowInTurn(0.2f, 0.4f, Strokes.Select(stroke => scene.Place(stroke).Tipped(Lean)))
                .ShowAfter(2.2f, [.. torches.Select(torch => scene.Fire(torch + TorchTop, size: 0.9f))])
                .Act(Gesture.Cheer, scene.Giver)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };

    /// <summary>Each coat of paint lies a little proud of the one before.</summary>
    static Prop Stroke(int coat, Action<MeshBuilder> shapes) => new(mesh =>
    {
        // Coats step forward by 0.03, from -0.03 to -0.15. That is enough for the flat shapes of
        // coat 4, whose front is at -0.14, to clear the rounded ones of coat 3 at -0.13. Frame and
        // glow are set before shapes runs so that they apply to what it draws.
        using var proud = mesh.At(new Vector3(0, 0, -0.03f * coat));
        mesh.Glow = 0.6f;
        shapes(mesh);
    });
}

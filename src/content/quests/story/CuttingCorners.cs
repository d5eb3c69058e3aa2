/*
 * Defines a quest in which a tar-scooping machine gets a round wheel in place of a square one. Two
 * fixed points, the axle and the chimney stack, position nearly everything: frame, wheels, tar
 * pool, chute and flame are placed from them, so the machine can be shifted by moving those
 * points. On the finished cue the square is thrown off, the wheel takes its place on the axle and
 * turns, and the flame follows. The prize is a public item that other quests can ask for.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Tar Flats: a square wheel makes way for a round one, which feeds a flame with tar.</summary>
static class CuttingCorners
{
    const float WheelRadius = 1.6f;

    /// <summary>
    /// The height suits the wheel: its scoops reach 1.6 + 0.1 + 0.24 = 1.94 from the centre, so at
    /// 1.9 they just dip into the tar pool at ground level. A new wheel radius needs a new height.
    /// </summary>
    static readonly Vector3 Axle = new(0.5f, 1.9f, -0.35f);
    static readonly Vector3 Stack = new(-2, 0, 0.5f);
    static readonly Paint Tar = (0x201828, 0x584870);

    static readonly QuestItem Spoke = new("Spoke", "Take X spokes from the spikebacks", mesh =>
    {
        using var leaning = mesh.At(Origin, roll: -35);
        mesh.Lathe(Up(-0.65f), Rocks.Ivory, 6, (0, 0), (0.2f, 0.1f), (0.15f, 0.6f), (0, 1.35f)).Torus(Up(-0.35f), 0.18f, 0.06f, 0x38A8A0);
    });

    static readonly QuestItem Tooth = new("Saw Tooth", "Pull X saw teeth from the tyrants", mesh => mesh
        .Horn(Up(0.3f), Up(-0.9f), 0.32f, (0xFFFAEA, 0xFFFFFF), bend: new(0.25f, 0, 0), sides: 8)
        .Ellipsoid(Up(0.32f), new(0.38f, 0.2f, 0.36f), (0xD84058, 0xFF90A0)));

    static readonly Prop Works = new(mesh =>
    {
        foreach (var x in new[] { -1.1f, 1.1f })
        {
            // The two legs stand 1.1 to either side and meet at the axle. They stay at z 0.2 and
            // beyond, behind the wheel at -0.35, so it can turn without hitting them.
            mesh.Rod(new(Axle.X + x, 0, 0.4f), Axle with { Z = 0.2f }, 0.14f, Trees.Bark);
        }
        mesh.Rod(Axle with { Z = -0.7f }, Axle with { Z = 0.4f }, 0.18f, Trees.Bark, ends: Cord);
        mesh.Prism(
            Stack, 7, 0.05f, new(0, 0.75f, (0x985038, 0xC87850)), new(1.6f, 0.5f, Rocks.Ivory),
            new(1.9f, 0.48f, 0xC87850), new(2.6f, 0.7f, Tar.From));
        // The chute slopes down from 3 to 2.55, ending just under the stack's top at 2.6, where
        // the flame is later lit.
        mesh.Rod(new(-0.6f, 3, 0.1f), Stack + Up(2.55f), 0.14f, Trees.Bark, ends: Tar);
    });

    static readonly Prop Square = new(mesh => mesh.Box(Origin, new(2.1f, 2.1f, 0.36f), Rocks.Grey)
        .Rod(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.3f, Soot));

    static readonly Prop Wheel = new(mesh =>
    {
        // Headings go around a level circle, so the wheel is built lying down and pitched by 90
        // degrees. That puts its hub along the axle, and the scene's roll then spins it; without
        // the pitch it would tumble end over end.
        using var upright = mesh.At(Origin, pitch: 90);
        mesh.Torus(Origin, WheelRadius - 0.15f, 0.16f, Ochre, sides: 16).Sphere(Origin, 0.36f, 0x38A8A0);
        foreach (var heading in mesh.Around(8))
        {
            mesh.Rod(Origin, Out(heading, WheelRadius), 0.08f, Rocks.Ivory);
            // Each scoop is a short bar across 14 degrees of the rim, centred on a spoke.
            mesh.Rod(Out(heading - 7, WheelRadius + 0.1f), Out(heading + 7, WheelRadius + 0.1f), 0.24f, Cord, 8, ends: Tar);
        }
    });

    /// <summary>Sticks anything to anything, idols included.</summary>
    public static QuestItem Glue { get; } = new("Pot of Tar", "Bring Tink's tar from the flats", mesh => mesh
        .Lathe(Up(-0.5f), (0xB86030, 0xF0A060), 10, (0, 0), (0.36f, 0), (0.46f, 0.6f), (0.42f, 0.72f))
        .Dome(Up(0.2f), new(0.45f, 0.22f, 0.45f), Tar, sides: 10)
        .Ellipsoid(new(-0.12f, 0, 0.42f), new(0.11f, 0.28f, 0.08f), Tar)
        .Rod(Up(0.2f), new(0.3f, 0.7f, 0), 0.06f, Rocks.Ivory));

    /// <summary>
    /// Has to stay below the items it lists: static initialisers run from top to bottom, and a goal
    /// or prize declared further down would still be null here. The scene is a callback, so its
    /// body does not run at that point.
    /// </summary>
    public static QuestPlan Plan { get; } = new(13, "Cutting Corners")
    {
        Giver = new("Tink the Inventor", Villagers.Inventor),
        Plea =
        [
            "This machine scoops up tar and feeds the beacon by itself. The big part goes round. "
                + "I call it the whump, after the noise it makes four times a turn.",
            "I tried three corners, for one whump fewer, and it was worse. "
                + "So, a mad thought: no corners at all. I need spokes, and teeth to saw with.",
        ],
        Goals = [new Hunt(Spoke, 8, MobType.Augustinia_Adult_v2), new Hunt(Tooth, 2, MobType.TRex_Adult)],
        Prizes = [Glue],
        Thanks =
        [
            "Wheee! That is what it says now, so that is what I shall call it. I cannot think of any other use for one.",
            "Have a pot of tar. Somebody always needs something stuck. No, keep holding it. You have no choice now.",
        ],
        SolidRadius = 2,
        Scene = scene =>
        {
            scene.Place(Pool(1.5f, Tar, (0x886038, 0xC89858)), new(Axle.X, 0, -0.2f));
            scene.Place(Works);
            // The wheel waits 0.8 seconds because it uses the same point as the square and would
            // otherwise overlap it. One full turn per loop brings it back to its starting angle,
            // so the restart does not show.
            scene.Finished
                .Toss(scene.Place(Square, Axle), new(2.1f, -1.3f, 1.7f), roll: -200)
                .ShowAfter(0.8f, scene.Place(Wheel, Axle).Looping(5, (pose, phase) => pose.Turn(0, roll: 360 * phase)))
                .ShowAfter(1.8f, scene.Fire(Stack + Up(2.6f), size: 1.6f))
                .Act(Gesture.Cheer, scene.Giver)
                .ActAfter(4, Gesture.Talk, scene.Giver);
        },
    };
}

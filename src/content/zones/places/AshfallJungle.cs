using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Close jungle cut in two by a grey river.</summary>
    static ZonePlan AshfallJungle => new(15, Biomes.Jungle)
    {
        Centre = (152, -92),
        Outline = Plot.Through(
            (8, 30), (21, 28), (30, 19), (31, 6), (34, -7), (33, -19), (22, -28), (8, -26), (-6, -30),
            (-19, -27), (-27, -18), (-30, -6), (-27, 6), (-28, 18), (-17, 25), (-4, 24)),
        Waters = [Plot.Band(5.5f, (-33, 13), (-20, 7), (-8, 2), (5, 2), (18, 3), (29, 2), (42, 6))],
        Bridges = [new((8, 7), (8, -3)), new((-16, 11), (-19.5f, 1))],
        Groves = [Plot.Oval((-8, -12), 4.6f, 4.6f), Plot.Oval((17, -14), 4, 4.4f), Plot.Oval((-8, 17), 3.4f, 4)],
        Clumps =
        [
            (-16, 20), (6, 16), (19, 16), (-22, -2), (10, -7), (-21, -11), (27, -12), (7, -16), (22, -22), (-12, -23),
        ],
        Paths =
        [
            new(2.4f, (8, 27), (9, 17), (8, 7)),
            new(2.4f, (8, -3), (5, -11), (1, -20), (-6, -27)),
            new(1.6f, (7, -4), (-5, -4), (-17, -4), (-27, -6)),
            new(1.6f, (8, -4), (19, -5), (31, -11)),
        ],
        Yards = [Plot.Oval((11, 22), 8, 3.6f)],
        Necks =
        [
            Neck.Items(to: 16, (-6, -38), Neck.South),
            Neck.Shortcut(to: 4, (-38, -6), Neck.West),
            Neck.Pocket((38, -11), Neck.East, Plot.Oval((50, -12), 8, 8.5f)),
        ],
        Landmarks = [Landmarks.ToppledIdol.At(-7, -14.5f, yaw: -10)],
        Post = (14.5f, 19),
        Vendor = (17, 25),
        MainQuest = new("Ash Shelter", Giver: (5, 10.5f), Scene: (-0.5f, 11.5f)),
        SideQuest = new("River Shrine", Giver: (19, 10.5f), Scene: (24, 11.5f)),
        Herds =
        [
            new(Spinosaurus_Adult_v2, 3, (-19, 16)),
            new(Spinosaurus_Adult_v2, 4, (2, -5)),
            new(Spinosaurus_Adult_v2, 3, (22, -5)),
            new(Spinosaurus_Adult_v2, 3, (-20, -6)),
            new(Carcharodontosaurus_Adult_v2, 3, (8, -20)),
            new(Carcharodontosaurus_Adult_v2, 2, (-18, -20)),
            new(Carcharodontosaurus_Adult_v2, 2, (52, -12)),
        ],
        Crates = [Meat(-25.5f, 17.5f), Meat(27, -20), Gold(19, -24), Gold(50, -18), Crystal(55, -10), SkipIt(50, -6.5f)],
        BoostPoints = [(13, 10), (-11, -3.5f), (25, -15)],
    };
}

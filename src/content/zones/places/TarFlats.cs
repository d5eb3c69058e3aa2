using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A flat pocked with tar pits, so that no chase runs straight.</summary>
    static ZonePlan TarFlats => new(13, Biomes.Tar)
    {
        Centre = (152, 60),
        Outline = Plot.Through(
            (8, 30), (21, 28), (32, 20), (34, 6), (33, -8), (31, -21), (19, -29), (5, -27), (-8, -30),
            (-21, -26), (-28, -17), (-30, -5), (-26, 7), (-20, 19), (-6, 25)),
        Waters =
        [
            Plot.Through((-5, 8), (2, 10), (8, 6), (6, 0), (0, -1), (-6, 2)),
            Plot.Oval((20, -3), 4.6f, 3, turn: 30),
            Plot.Oval((-14, -11), 4, 3),
            Plot.Oval((7, -16), 4.8f, 2.8f, turn: -20),
            Plot.Oval((-20, 12), 5, 3.6f, turn: -45),
            Plot.Oval((30, -23), 7, 5, turn: -35),
        ],
        Clumps = [(6, 17), (17, 12.5f), (-9, 14), (29, 12), (-22, -2), (11, -8), (-23, -14), (-10, -21), (17, -21), (-3, -22)],
        Paths =
        [
            new(2.6f, (8, 27), (10, 17), (13, 6), (10, -5), (0, -9), (-5, -18), (-8, -27)),
            new(1.8f, (1, -8), (-10, -4), (-19, -4), (-27, -6)),
            new(1.6f, (12, 9), (22, 7), (31, 7)),
        ],
        Yards = [Plot.Oval((9, 22), 7, 3.4f)],
        Necks =
        [
            Neck.Campfire(to: 14, (-8, -38), Neck.South),
            Neck.Shortcut(to: 2, (-38, -6), Neck.West),
            Neck.Pocket((38, 7), Neck.East, Plot.Oval((50, 8), 8, 9), level: 26),
        ],
        Landmarks =
        [
            Landmarks.Geyser.At(1, 10.5f),
            Landmarks.Geyser.At(24, 0.5f, yaw: 90, scale: 0.7f),
            Landmarks.Geyser.At(-17, -9, yaw: 200, scale: 0.75f),
            Landmarks.Geyser.At(52, 16, yaw: 300),
            Landmarks.GiantSkull.At(0, 3, yaw: 140, scale: 0.7f),
        ],
        Post = (15, 23),
        MainQuest = new("Dry Ground", Giver: (0.5f, 20), Scene: (-5, 19)),
        SideQuest = new("Steam Vent", Giver: (19.5f, 18.5f), Scene: (24, 16.5f)),
        Herds =
        [
            new(Augustinia_Adult_v2, 4, (13, 2)),
            new(Augustinia_Adult_v2, 4, (-14, 3)),
            new(TRex_Adult, 2, (-2, -8)),
            new(Augustinia_Adult_v2, 4, (23, -12)),
            new(TRex_Adult, 2, (13, -23)),
            new(Augustinia_Adult_v2, 3, (-16, -20)),
            new(TRex_Adult, 2, (52, 7)),
        ],
        Crates = [Meat(-13, 18), Meat(30, -8), Gold(-23, -18), Gold(50, 2), Crystal(55, 10), SkipIt(47, 13)],
        BoostPoints = [(10, 13), (-21, 2), (14, -10)],
    };
}

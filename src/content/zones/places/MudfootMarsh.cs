using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Islands between creeks, joined by plank bridges.</summary>
    static ZonePlan MudfootMarsh => new(5, Biomes.Marsh)
    {
        Centre = (0, -80),
        Outline = Plot.Through(
            (30, -8), (30, 6), (26, 20), (13, 27), (-2, 26), (-17, 27), (-27, 18), (-30, 4),
            (-29, -12), (-23, -24), (-10, -28), (4, -26), (18, -27), (27, -20)),
        Waters =
        [
            Plot.Through((2, 32), (1, 21), (7, 14), (8, 3), (12, 2), (14, 12), (24, 18), (33, 22), (27, 33), (14, 36)),
            Plot.Band(5, (10, 6), (8, -5), (11, -15), (8, -24), (9, -33)),
            Plot.Band(4.6f, (-34, -9), (-23, -6), (-14, -7), (-8, -1), (-10, 8)),
            Plot.Oval((-20, 25), 7, 4.5f),
        ],
        Bridges = [new((13.5f, -6), (3, -6)), new((14, -19), (5, -20)), new((-19, -1.5f), (-19, -11))],
        Groves = [Plot.Oval((-4, -17), 3, 2.8f)],
        Clumps = [(-4, 20), (-10, 17), (0, 12), (-20, 11), (26, 6), (2, 4), (1, -10), (17, -20), (-13, -21), (1, -22)],
        Paths =
        [
            new(2.4f, (27, -8), (20, -7), (13, -6)),
            new(2.2f, (4, -6), (-1, 1), (-3, 11), (-11, 14), (-19, 7), (-27, 4)),
            new(1.6f, (4, -6), (-6, -10), (-14, -14), (-19, -11)),
            new(1.8f, (-12, -13), (-10, -19), (-11, -26)),
            new(1.8f, (21, -7), (20, -16), (21, -24)),
        ],
        Yards = [Plot.Oval((22, -1), 5, 6)],
        Necks =
        [
            Neck.Campfire(to: 6, (-38, 4), Neck.West),
            Neck.Pocket((-11, -32), Neck.South, Plot.Oval((-13, -44), 10, 7.5f)),
            Neck.Deposit((21, -30), Neck.South, Plot.Oval((23, -40), 6.5f, 5.5f)),
        ],
        Landmarks =
        [
            Landmarks.StiltHut.At(15.5f, 16, yaw: -15),
            Landmarks.StiltHut.At(23, 20.5f, yaw: 20, scale: 0.85f),
            Landmarks.StiltHut.At(6, 21, yaw: -50, scale: 0.9f),
        ],
        Post = (25.5f, -2.5f),
        MainQuest = new("Stilt Village", Giver: (19, 8), Scene: (25, 11)),
        SideQuest = new("Eel Bank", Giver: (23, -14), Scene: (17, -13)),
        Herds =
        [
            new(Agustinia_Baby, 4, (0, -3)),
            new(Spinosaurus_Baby, 4, (-4, 17)),
            new(Agustinia_Baby, 4, (-18, 2)),
            new(Irritator_Adult, 3, (-18, 15)),
            new(Irritator_Adult, 3, (-19, -17)),
            new(Spinosaurus_Baby, 3, (2, -15)),
            new(Spinosaurus_Baby, 3, (-14, -46)),
        ],
        Crates =
        [
            Meat(-7, 23), Meat(-25, -14), Gold(-24, 15),
            Gold(-20, -43), Crystal(-7, -46), Crystal(21, -42), SkipIt(26, -40.5f),
        ],
        BoostPoints = [(17, -1), (2, 8), (-10, -12)],
    };
}

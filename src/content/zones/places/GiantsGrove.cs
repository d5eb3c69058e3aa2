using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Three round lawns under blossom, each with a huge nest.</summary>
    static ZonePlan GiantsGrove => new(7, Biomes.Blossom)
    {
        Centre = (-72, -14),
        Outline = Plot.Through(
            (-12, -29), (1, -28), (9, -21), (20, -22), (28, -13), (26, -2), (29, 7), (26, 20), (16, 27), (5, 29),
            (-3, 22), (-13, 27), (-25, 23), (-31, 10), (-29, -1), (-22, -7), (-26, -17), (-22, -26)),
        Groves = [Plot.Through((-5, -3), (1, -5), (6, -1), (5, 6), (-1, 8), (-6, 4))],
        Waters = [Plot.Oval((10, -23), 5, 4.4f), Plot.Oval((-3, 23), 3.4f, 4.6f)],
        Clumps = [(10, 22), (-12, 10), (-20, 6), (-15, 1), (16, 0), (-15, -6), (16, -7), (7, -12), (-13, -15), (-4, -17)],
        Paths =
        [
            new(2.6f, (-12, -26), (-9, -17), (0, -11), (10, -5), (11, 7), (7, 17), (6, 26)),
            new(1.8f, (-9, -17), (-12, -6), (-13, 4), (-20, 9), (-27, 9)),
            new(1.8f, (11, 3), (18, 5), (25, 6)),
        ],
        Yards = [Plot.Oval((-12, -21), 6, 3.4f)],
        Necks =
        [
            Neck.Items(to: 8, (6, 37), Neck.North),
            Neck.Shortcut(to: 100, (36, 6), Neck.East) with { Ahead = 24 },
            Neck.Pocket((-35, 9), Neck.West, Plot.Oval((-47, 10), 8, 9), level: 14),
        ],
        Landmarks =
        [
            Landmarks.GiantNest.At(0, -4.5f),
            Landmarks.GiantNest.At(-17, 20, yaw: 100),
            Landmarks.GiantNest.At(19, 19, yaw: 220, scale: 0.85f),
            Landmarks.GiantNest.At(-49, 15.5f, yaw: 40, scale: 0.8f),
        ],
        Post = (-5.5f, -22),
        MainQuest = new("Petal Lawn", Giver: (-14.5f, -19.5f), Scene: (-20, -17.5f)),
        SideQuest = new("Egg Watch", Giver: (0.5f, -23), Scene: (1.5f, -18)),
        Herds =
        [
            new(Struthiomimus_Baby_ver2, 4, (-11, -2)),
            new(Struthiomimus_Baby_ver2, 4, (10, -9)),
            new(Stegosaurus_Adult, 3, (21, -12)),
            new(Stegosaurus_Adult, 4, (15, 8)),
            new(Brontosaurus_Adult, 3, (-18, 10)),
            new(Brontosaurus_Adult, 2, (3, 15)),
            new(Struthiomimus_Baby_ver2, 3, (-48, 8)),
        ],
        Crates = [Meat(23, -17), Meat(-26, 1), Gold(-24, 19), Gold(-45, 3.5f), Crystal(-52.5f, 11), SkipIt(-44, 15)],
        BoostPoints = [(-4, -12), (-9, 12), (20, -2)],
    };
}

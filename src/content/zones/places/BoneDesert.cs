using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Open dunes; the road runs through a rib cage, and the boss keeps the oasis.</summary>
    static ZonePlan BoneDesert => new(8, Biomes.Desert)
    {
        Centre = (-76, 60),
        Outline = Plot.Through(
            (10, -29), (22, -26), (29, -17), (30, -5), (27, 8), (28, 21), (17, 29), (3, 27), (-10, 30),
            (-23, 26), (-34, 17), (-35, 2), (-31, -11), (-29, -23), (-16, -28), (-3, -25)),
        Waters = [Plot.Oval((21, 25), 6.5f, 4, turn: 20)],
        Ridges = [Plot.Band(4, (-22, -9), (-15, -11), (-9, -10)), Plot.Oval((17, 2), 3.6f, 2.4f, turn: 25)],
        Clumps = [(-5, 18), (-12, 17), (-19, 12), (-26, 12), (-22, 6), (-16, 2), (-26, 0), (21, -11), (15, -14), (2, -16)],
        Paths =
        [
            new(2.8f, (10, -26), (7, -17), (1, -9), (-1, 0), (-3, 9), (-9, 18), (-10, 27)),
            new(1.8f, (7, -17), (16, -10), (27, -6)),
            new(1.6f, (-4, 11), (-16, 9), (-31, 8)),
        ],
        Yards = [Plot.Oval((11, -21), 6.5f, 3.4f)],
        Necks =
        [
            Neck.Campfire(to: 9, (-10, 38), Neck.North),
            Neck.Shortcut(to: 1, (38, -6), Neck.East),
            Neck.Deposit((-39, 8), Neck.West, Plot.Oval((-48, 9), 5.5f, 6.5f)),
        ],
        Landmarks = [Landmarks.RibCage.At(-1, 0, yaw: -12), Landmarks.GiantSkull.At(6, 11, yaw: 215)],
        Post = (17, -20),
        MainQuest = new("Last Shade", Giver: (1.5f, -20.5f), Scene: (-4, -19)),
        Herds =
        [
            new(TRex_Baby, 5, (11, -5)),
            new(TRex_Baby, 5, (-13, -2)),
            new(TRex_Baby, 4, (-18, -20)),
            new(Carcharodontosaurus_Adult, 3, (-19, 18)),
            new(Carcharodontosaurus_Adult, 2, (-27, -8)),
            new(Carcharodontosaurus_Adult, 2, (-1, 20)),
            Herd.Boss(TRex_Adult_Boss, (18, 14)),
        ],
        Crates = [Meat(25, -15), Crystal(-25, -21), Gold(24, 9), Gold(-50, 6), Crystal(-50, 11.5f), SkipIt(-46.5f, 13)],
        BoostPoints = [(-5, -12), (22, -3), (-12, 13)],
    };
}

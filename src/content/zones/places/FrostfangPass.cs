using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A pass bent round a frozen lake, on whose ice the boss waits.</summary>
    static ZonePlan FrostfangPass => new(12, Biomes.Snow)
    {
        Centre = (152, 136),
        Outline = Plot.Through(
            (-30, 4), (-28, 17), (-17, 24), (-4, 21), (8, 25), (23, 26), (34, 17), (36, 2), (30, -9),
            (29, -21), (19, -28), (8, -30), (-4, -26), (-14, -21), (-17, -11), (-26, -7)),
        Waters = [Plot.Through((9, 11), (12, 19), (24, 21), (31, 15), (28, 9), (27, 3), (20, 3), (14, 1), (8, 5))],
        Ridges = [Plot.Band(5, (-3, 21), (-3, 14), (-1, 8)), Plot.Band(5, (29, -8), (22, -8), (15, -10))],
        Groves = [Plot.Oval((-4, -11), 3.6f, 4)],
        Clumps = [(8, 18), (-17, 17), (-12, 8), (30, 3), (9, 0), (18, 0), (-15, -1), (13, -17), (3, -21), (10, -23)],
        Paths =
        [
            new(2.6f, (-27, 4), (-17, 3), (-7, -1), (3, -3), (7, -12), (6, -20), (8, -27)),
            new(1.8f, (2, -2), (7, 2), (10, 5)),
        ],
        Yards = [Plot.Oval((-20, 8), 6, 6.4f)],
        Necks = [Neck.Campfire(to: 13, (8, -38), Neck.South)],
        Landmarks = [Landmarks.FrozenBeast.At(19, 20.5f)],
        Post = (-22, 0.5f),
        Vendor = (-23, 15),
        MainQuest = new("Windbreak", Giver: (-16, 12.5f), Scene: (-11.5f, 16)),
        Herds =
        [
            Herd.Pack(Raptor_Adult_v2, 4, (-1, 0)),
            new(Stegosaurus_Adult_v2, 3, (5, 15)),
            Herd.Pack(Raptor_Adult_v2, 3, (-9, -18)),
            new(Stegosaurus_Adult_v2, 3, (7, -14)),
            Herd.Pack(Raptor_Adult_v2, 4, (21, -19)),
            new(Stegosaurus_Adult_v2, 3, (27, -1)),
            Herd.Boss(Triceratops_Adult_Boss, (20, 11)),
        ],
        Crates = [Gold(-12, -12), Crystal(4, 20.5f), Gold(32, 6), Gold(28, 19), Crystal(11, 22)],
        BoostPoints = [(-11, 4), (12, -3), (13, -21)],
    };
}

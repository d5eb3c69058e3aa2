using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A gentle ring of grass around one giant tree.</summary>
    static ZonePlan FernMeadow => new(1, Biomes.Meadow)
    {
        Centre = (0, 48),
        Outline = Plot.Through(
            (0, -28), (11, -27), (22, -22), (25, -10), (30, 2), (27, 14), (19, 23), (9, 30),
            (-4, 28), (-17, 26), (-27, 17), (-30, 5), (-27, -8), (-23, -20), (-12, -26)),
        Waters = [Plot.Through((-12, -15), (-17, -10), (-26, -10), (-34, -15), (-31, -24), (-21, -25), (-14, -21))],
        Groves = [Plot.Through((-8, 5), (-3, 3.5f), (1, 6), (2, 12), (-4, 16), (-10, 12))],
        Ridges = [Plot.Oval((19, -6), 3.5f, 2.2f, turn: -20)],
        Clumps = [(-10, 21), (10, 20), (-16, 17), (-20, 7), (5, -1), (-6, -7), (9, -9), (13, -17)],
        Paths =
        [
            new(2.8f, (0, -25), (1, -17), (5, -9), (9, -1), (17, 3), (27, 4)),
            new(2, (4, -10), (-4, -4), (-15, -1), (-21, 4), (-27, 6)),
            new(2, (9, -1), (10.5f, 10), (7, 19), (8, 27)),
        ],
        Yards = [Plot.Oval((1, -20), 6.5f, 3.4f)],
        Necks = [Neck.Campfire(to: 2, (38, 4), Neck.East)],
        Landmarks =
        [
            Landmarks.GiantTree.At(-4, 4.5f),
            Landmarks.FallenLog.At(17, 13, yaw: 30),
            CaveProps.Torch.At(-3.3f, -28),
            CaveProps.Torch.At(3.3f, -28),
        ],
        Post = (6.5f, -20),
        MainQuest = new("Cave Porch", Giver: (-4, -19), Scene: (-7.5f, -13)),
        Herds =
        [
            new(Struthiomimus_Baby, 4, (-1, -5)),
            new(Struthiomimus_Baby, 4, (18, -13)),
            new(Galimimus_Baby, 4, (-19, -3)),
            new(Galimimus_Baby, 4, (13, 4)),
            new(Struthiomimus_Baby, 3, (21, 9)),
            new(Triceratop_Baby, 3, (-19, 15)),
            new(Triceratop_Baby, 3, (2, 22)),
        ],
        Crates = [Meat(-23, -6), Gold(19, 19), Crystal(-24, 16)],
        BoostPoints = [(10, -13), (-13, 3), (13, 17)],
    };
}

using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Gorges that fork round long walls of rock: good ground for an ambush.</summary>
    static ZonePlan RedCanyon => new(6, Biomes.Canyon)
    {
        Centre = (-76, -88),
        Outline = Plot.Through(
            (30, 12), (26, 24), (14, 25), (5, 20), (-2, 25), (-9, 29), (-21, 25), (-30, 14), (-27, 2),
            (-33, -11), (-27, -26), (-12, -31), (0, -25), (13, -30), (26, -24), (29, -11), (24, -1)),
        Ridges =
        [
            Plot.Band(7, (12, 3), (3, 2), (-6, 4), (-15, 9)),
            Plot.Band(6.5f, (-20, -9), (-11, -12), (-3, -13)),
            Plot.Oval((14, -13), 4.2f, 4.4f),
        ],
        Clumps =
        [
            (-14, 22), (-22, 17), (-1, 17), (-10, 16), (22, 9), (19, -4), (-28, -15), (7, -20), (20, -21), (-11, -25),
        ],
        Paths =
        [
            new(2.8f, (27, 12), (17, 13), (7, 12), (-2, 14), (-7, 19), (-8, 26)),
            new(2.2f, (18, 12), (19, 1), (10, -5), (-4, -4), (-17, -1), (-22, 9), (-16, 18), (-7, 20)),
            new(1.8f, (6, -5), (5, -16), (-4, -21), (-18, -21), (-26, -12), (-20, 1)),
        ],
        Yards = [Plot.Oval((19, 17), 6.5f, 4), Plot.Oval((-18, -22), 6, 4)],
        Necks = [Neck.Campfire(to: 7, (-8, 37), Neck.North)],
        Landmarks = [Landmarks.RockArch.At(18.5f, 1.5f), Landmarks.HideTent.At(-27, -22, yaw: -30)],
        Post = (24.5f, 17.5f),
        Vendor = (18, 21.5f),
        MainQuest = new("Arch Camp", Giver: (10.5f, 17), Scene: (5, 15.5f)),
        Herds =
        [
            new(Carcharodontosaurus_Baby, 4, (-6, 13)),
            new(Carcharodontosaurus_Baby, 4, (2, -6)),
            Herd.Pack(Raptor_Adult, 3, (-22, 12)),
            new(Carcharodontosaurus_Baby, 4, (23, -11)),
            Herd.Pack(Raptor_Adult, 3, (14, -23)),
            Herd.Raiders(4, (-17, -23)),
            Herd.Raiders(3, (-24, -4)),
        ],
        Crates = [Meat(-19, 22), Crystal(24, -20), Gold(-21, -26.5f), Gold(-26, 15), Crystal(20, -25)],
        BoostPoints = [(13, 9.5f), (-13, -2), (3, -19)],
    };
}

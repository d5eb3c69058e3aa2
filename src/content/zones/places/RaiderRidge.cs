using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Bare heath around a stockade with two ways in.</summary>
    static ZonePlan RaiderRidge => new(10, Biomes.Heath)
    {
        Centre = (0, 124),
        Outline = Plot.Through(
            (-30, 8), (-28, 21), (-17, 26), (-6, 24), (5, 30), (19, 28), (28, 18), (28, 6), (30, -5),
            (26, -18), (18, -26), (7, -30), (-6, -25), (-19, -26), (-28, -16), (-26, -4)),
        Ridges = [Plot.Band(4.6f, (-20, -6), (-12, -9), (-5, -8)), Plot.Oval((15, -14), 4, 2.8f, turn: -25)],
        Clumps = [(-10, 15), (-16, 11), (-8, 8), (22, 4), (-18, 3), (6, -6), (23, -8), (-4, -18), (2, -21), (9, -22)],
        Paths =
        [
            new(2.6f, (-27, 8), (-17, 6), (-8, 0), (4, -2), (16, -4), (27, -4)),
            new(2, (7, -2), (9, 5), (9, 12)),
            new(1.8f, (3, -2), (4, -14), (8, -27)),
            new(1.6f, (-14, 4), (-8, 12), (0, 15)),
        ],
        Yards = [Plot.Oval((9, 16), 10, 9.4f), Plot.Oval((-22, 12), 4.4f, 5)],
        Necks = [Neck.Campfire(to: 11, (38, -4), Neck.East), Neck.Shortcut(to: 1, (8, -38), Neck.South)],
        Landmarks =
        [
            Landmarks.PalisadeCamp.At(9, 16),
            Landmarks.HideTent.At(5, 23, yaw: -20),
            Landmarks.HideTent.At(14, 22.5f, yaw: 25),
            Landmarks.SkullPole.At(4.6f, 4),
            Landmarks.SkullPole.At(13.4f, 4),
        ],
        Post = (-22.5f, 4.5f),
        MainQuest = new("Lookout", Giver: (-21.5f, 17.5f), Scene: (-16, 20)),
        Herds =
        [
            Herd.Raiders(3, (-4, 3)),
            Herd.Raiders(4, (6, 15)),
            Herd.Brutes(3, (14, 16)),
            Herd.Raiders(3, (20, 0)),
            Herd.Pack(Raptor_Adult, 4, (-16, -18)),
            Herd.Pack(Raptor_Adult, 4, (3, -16)),
            Herd.Brutes(2, (20, -19)),
        ],
        Crates = [Meat(-24, -15), Meat(-8, 20), Gold(9.5f, 23.5f), Gold(17, 19), Crystal(23, 19)],
        BoostPoints = [(-12, 9), (10, -7), (-4, -13)],
    };
}

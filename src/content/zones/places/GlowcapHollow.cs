using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A spiral of thicket that winds in to the great mushrooms.</summary>
    static ZonePlan GlowcapHollow => new(11, Biomes.Hollow)
    {
        Centre = (76, 132),
        Outline = Plot.Through(
            (-30, -12), (-30, 2), (-26, 17), (-16, 28), (-2, 32), (13, 30), (24, 21), (30, 8),
            (28, -6), (21, -18), (8, -23), (-7, -22), (-21, -23)),
        Groves = [Plot.Band(6, (-11, -4), (-12, 6), (-6, 15), (4, 17), (12, 11)), Plot.Oval((10, -10), 3.6f, 3)],
        Waters = [Plot.Oval((-1, 8), 3.6f, 2.4f), Plot.Oval((25, -17), 5.5f, 4.2f, turn: -35)],
        Clumps = [(-9, 25), (-16, 21), (21, 17), (-24, 8), (24, 4), (19, -1), (-1, -4), (-18, -7), (18, -11), (-1, -13)],
        Paths =
        [
            new(2.4f, (-27, -12), (-16, -13), (-5, -11), (4, -4), (15, 0), (21, 6), (27, 8)),
            new(1.6f, (-20, -12), (-21, 2), (-16, 17), (-4, 25), (-3, 29)),
            new(1.6f, (-5, 24), (9, 25), (18, 17), (20, 6)),
        ],
        Yards = [Plot.Oval((-21, -14), 5.5f, 4)],
        Necks =
        [
            Neck.Items(to: 12, (38, 8), Neck.East),
            Neck.Deposit((-3, 36), Neck.North, Plot.Oval((-2, 45), 6.5f, 5.5f)),
        ],
        Landmarks =
        [
            Landmarks.GiantMushroom.At(-1, 12.6f),
            Landmarks.GiantMushroom.At(-11, -2.5f, yaw: 120, scale: 0.7f),
            Landmarks.GiantMushroom.At(-24, 21, yaw: 240, scale: 0.9f),
        ],
        Post = (-18, -17),
        MainQuest = new("Lantern Dell", Giver: (-25, -3), Scene: (-23.5f, 2)),
        SideQuest = new("Spore Bed", Giver: (-10.5f, -18), Scene: (-5, -17)),
        Herds =
        [
            new(Gallimimus_Adult_v2, 4, (1, 1)),
            new(Gallimimus_Adult_v2, 4, (-20, 12)),
            new(Agustinia_Adult, 3, (8, -17)),
            new(Gallimimus_Adult_v2, 4, (20, -6)),
            new(Agustinia_Adult, 3, (13, 23)),
            new(Gallimimus_Adult_v2, 3, (21, 13)),
            Herd.Roamer(
                Roaming_Dino_2,
                (9.5f, -0.5f), (4, -6), (-3, -9), (-11, -10.5f), (-19, -0.5f), (-17.5f, 11),
                (-11.5f, 18), (-4.5f, 23), (6, 23), (14.5f, 18), (17, 10.5f), (14.5f, 5)),
        ],
        Crates = [Meat(-14, 24), Meat(16, -17), Gold(-6, 5), Gold(-5, 46), Crystal(-1, 47.5f), SkipIt(2, 45)],
        BoostPoints = [(-5, -7), (-17, -1), (16, 5)],
    };
}

using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Glades and alleys between stands of pine.</summary>
    static ZonePlan WhisperingWoods => new(3, Biomes.Woods)
    {
        Centre = (72, -16),
        Outline = Plot.Through(
            (-4, 28), (8, 27), (15, 21), (26, 20), (31, 9), (26, -2), (30, -13), (23, -24), (10, -30),
            (-2, -26), (-14, -28), (-25, -20), (-24, -6), (-29, 7), (-24, 19), (-14, 26)),
        Groves =
        [
            Plot.Oval((-11, 7), 4.5f, 5.5f),
            Plot.Through((5, 2), (11, 0), (15, 5), (13, 12), (7, 11)),
            Plot.Oval((-7, -13), 5, 4.5f, turn: 30),
            Plot.Oval((15, -13), 3.6f, 4.4f),
        ],
        Waters = [Plot.Oval((-25, -22), 6, 4.5f, turn: 30)],
        Clumps = [(22, 15), (-20, 14), (25, 8), (-17, -3), (-1, -5), (7, -9), (23, -9), (4, -20), (12, -23)],
        Paths =
        [
            new(2.4f, (-4, 25), (-2, 15), (-1, 4), (3, -6), (6, -17), (10, -27)),
            new(1.8f, (-3, 19), (-13, 17), (-20, 10), (-26, 8)),
            new(1.6f, (1, -2), (-8, -3), (-16, -7), (-17, -17)),
            new(1.6f, (2, -4), (12, -4), (20, 1), (22, 11)),
        ],
        Yards = [Plot.Oval((-4, 21), 7, 3.2f)],
        Necks = [Neck.Items(to: 4, (10, -38), Neck.South), Neck.Shortcut(to: 100, (-36, 8), Neck.West) with { Ahead = 24 }],
        Landmarks = [Landmarks.HollowLog.At(9, 0, yaw: 35)],
        Post = (5, 23),
        Vendor = (-11, 22.5f),
        MainQuest = new("Pine Gate", Giver: (-7, 16), Scene: (1, 15.8f)),
        SideQuest = new("Mossy Corner", Giver: (-24, 5.5f), Scene: (-19.5f, 3)),
        Herds =
        [
            new(Pachycephalosaurus_Baby, 4, (-1, 1)),
            Herd.Pack(Raptor_Baby, 4, (22, 12)),
            new(Pachycephalosaurus_Baby, 4, (-17, -6)),
            new(Stegosaurus_Baby, 3, (5, -14)),
            Herd.Pack(Raptor_Baby, 3, (-11, -22)),
            new(Stegosaurus_Baby, 4, (23, -14)),
            Herd.Roamer(
                Roaming_Dino_1,
                (15.5f, -1), (13.5f, -5.5f), (3, -5.5f), (1.5f, 2.5f), (2.5f, 9.5f),
                (6, 14.5f), (12.5f, 15.5f), (19, 10.5f), (18, 4.5f)),
        ],
        Crates = [Meat(27, 14), Meat(-20, -14), Gold(19, -22), Gold(16, 17), Crystal(27, -10)],
        BoostPoints = [(-3, 9), (-10, -4), (9, -21)],
    };
}

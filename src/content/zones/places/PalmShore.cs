using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A long crescent of beach under a bay, with an islet at the end of a sandbar.</summary>
    static ZonePlan PalmShore => new(2, Biomes.Beach)
    {
        Centre = (76, 56),
        Outline = Plot.Through(
            (-30, -4), (-29, 9), (-26, 22), (-12, 24), (4, 20), (18, 20), (27, 13), (30, -2),
            (28, -16), (17, -25), (4, -25), (-8, -28), (-20, -24), (-27, -15)),
        Waters =
        [
            Plot.Through(
                (-33, 25), (-21, 19), (-13, 12), (-2, 7), (9, 10), (17, 17), (27, 16), (38, 13),
                (47, 22), (47, 40), (34, 45), (8, 41), (-16, 41), (-31, 37)),
            Plot.Oval((15, -14), 4, 2.6f, turn: -15),
        ],
        Groves = [Plot.Oval((-2, -11), 4.5f, 4.2f), Plot.Oval((-22, -20), 5, 4)],
        Clumps = [(18, 12), (22, 6), (6, 1), (13, 0), (-18, 0), (-11, -5), (23, -6), (12, -7), (-17, -9), (3, -19)],
        Paths =
        [
            new(2.6f, (-27, -4), (-19, -4), (-12, -10), (-9, -18), (-8, -25)),
            new(2, (-19, -4), (-8, -1), (5, -2), (16, -4), (27, -2)),
            new(1.8f, (14, -4), (18, 4), (22, 14)),
        ],
        Necks =
        [
            Neck.Campfire(to: 3, (-8, -36), Neck.South),
            Neck.Pocket((25, 20), heading: 25, Plot.Oval((30, 32), 8.5f, 7), level: 4),
        ],
        Landmarks = [Landmarks.BeachedRaft.At(-12, 11, yaw: 30)],
        Post = (-22, -7.5f),
        MainQuest = new("Driftwood Camp", Giver: (-22, 3), Scene: (-22.5f, 9)),
        SideQuest = new("Dune Gap", Giver: (-14, -20), Scene: (-14.5f, -14.5f)),
        Herds =
        [
            new(Plesiasaurus_Baby, 4, (-5, 3)),
            new(Plesiasaurus_Baby, 4, (12, 6)),
            new(Pteranodon_Baby, 4, (7, -7)),
            new(Pteranodon_Baby, 4, (9, -20)),
            new(Galimimus_Adult, 3, (22, 2)),
            new(Galimimus_Adult, 3, (23, -13)),
            new(Plesiasaurus_Baby, 2, (31, 34)),
        ],
        Crates = [Meat(-25, 16), Meat(-7, 6.5f), Gold(26, 9), Gold(25, 33), Crystal(35, 30), SkipIt(34, 35.5f)],
        BoostPoints = [(-13, 2), (3, 3), (-3, -21)],
    };
}

using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A star of bays around the great spire, with brutes camped in two of them.</summary>
    static ZonePlan CrystalSteppe => new(14, Biomes.Steppe)
    {
        Centre = (150, -16),
        Outline = Plot.Through(
            (-6, 30), (6, 27), (12, 19), (24, 24), (34, 17), (31, 5), (33, -6), (32, -19), (21, -22), (16, -28),
            (8, -30), (-1, -23), (-13, -29), (-26, -24), (-27, -12), (-21, -4), (-30, 6), (-28, 19), (-17, 26)),
        Ridges = [Plot.Oval((2, 1), 4.6f, 5.4f), Plot.Oval((17, -11), 2.6f, 2.2f), Plot.Oval((-12, -12), 2.8f, 2.2f)],
        Clumps = [(-1, 16), (6, 13), (-14, 12), (-21, 10), (13, 10), (22, 9), (-13, 4), (19, 3), (7, -11), (13, -20)],
        Paths =
        [
            new(2.6f, (-6, 27), (-6, 17), (-8, 6), (-5, -6), (4, -13), (9, -20), (10, -27)),
            new(1.8f, (-6, 15), (4, 11), (12, 4), (20, -3), (30, -4)),
        ],
        Yards = [Plot.Oval((-7, 22), 7, 3.4f), Plot.Oval((25, 15), 5.5f, 5), Plot.Oval((-19, -20), 5.5f, 4.6f)],
        Necks =
        [
            Neck.Campfire(to: 15, (10, -38), Neck.South),
            Neck.Deposit((37, -4), Neck.East, Plot.Oval((46, -3), 5.5f, 6.5f)),
        ],
        Landmarks =
        [
            Landmarks.CrystalSpire.At(2, -1.5f),
            Landmarks.CrystalSpire.At(12, 22, yaw: 100, scale: 0.8f),
            Landmarks.CrystalSpire.At(-25, -4.5f, yaw: 220, scale: 0.65f),
            Landmarks.HideTent.At(28, 20.5f, yaw: 25),
        ],
        Post = (0.5f, 23),
        MainQuest = new("Singing Stones", Giver: (-14.5f, 18.5f), Scene: (-20, 18)),
        Herds =
        [
            new(Triceratops_Adult_v2, 4, (-19, 5)),
            new(Triceratops_Adult_v2, 4, (13, 6)),
            new(Triceratops_Adult_v2, 4, (-1, -12)),
            Herd.Brutes(3, (25, 14)),
            Herd.Brutes(3, (-19, -20)),
            new(Triceratops_Adult_v2, 3, (20, -17)),
        ],
        Crates =
        [
            Meat(-26, 10), Gold(-11, -25), Gold(30, 14), Gold(-23, -22), Crystal(48, 0), Crystal(48, -6),
            SkipIt(49.5f, -3),
        ],
        BoostPoints = [(-4, 10), (-11, -4), (11, -17)],
    };
}

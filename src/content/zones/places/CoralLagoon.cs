using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A horseshoe of white sand round a lagoon that a waterfall feeds.</summary>
    static ZonePlan CoralLagoon => new(9, Biomes.Lagoon)
    {
        Centre = (-76, 136),
        Outline = Plot.Through(
            (-10, -30), (4, -28), (18, -26), (27, -17), (30, -4), (30, 10), (24, 22), (12, 23), (0, 13),
            (-12, 23), (-25, 24), (-35, 12), (-36, -4), (-32, -19), (-22, -27)),
        Waters =
        [
            Plot.Through(
                (0, 15), (-6, 13), (-8, 8), (-12, 4), (-10, -3), (-3, -4), (2, -7), (9, -3), (9, 3), (11, 8), (6, 13)),
            Plot.Through(
                (-26, -32), (-28, -18), (-31, -6), (-32, 8), (-28, 21), (-33, 34),
                (-60, 40), (-84, 20), (-84, -24), (-56, -38)),
        ],
        Groves = [Plot.Oval((17, -14), 3.2f, 3.4f)],
        Clumps =
        [
            (-20, 11), (20, 10), (20, 0), (-20, -9), (-12, -9), (-15, -16), (0, -18), (7, -19), (-21, -19), (-12, -23),
        ],
        Paths =
        [
            new(2.6f, (-10, -27), (-6, -18), (4, -13), (13, -7), (20, -4), (27, -4)),
            new(1.8f, (-7, -19), (-16, -11), (-20, 0), (-27, 2)),
        ],
        Necks =
        [
            Neck.Campfire(to: 10, (38, -4), Neck.East),
            Neck.Pocket((-39, 2), Neck.West, Plot.Oval((-51, 3), 8, 9)) with { Behind = 11 },
        ],
        Landmarks = [Landmarks.Waterfall.At(0, 15.5f)],
        Post = (-2.5f, -22.5f),
        Vendor = (-16, -20.5f),
        MainQuest = new("Shell Strand", Giver: (-6.5f, -13), Scene: (-1, -11)),
        SideQuest = new("Divers' Rocks", Giver: (6.5f, -23.5f), Scene: (12, -21.5f)),
        Herds =
        [
            new(Pteranodon_Baby, 4, (-22, -4)),
            new(Plesiasaurus_Adult, 4, (-18, 6)),
            new(Spinosaurus_Adult, 2, (-19, 18)),
            new(Pteranodon_Baby, 5, (15, -5)),
            new(Plesiasaurus_Adult, 3, (18, 6)),
            new(Spinosaurus_Adult, 3, (20, 16)),
            new(Pteranodon_Baby, 3, (-53, 3)),
        ],
        Crates = [Meat(-25, -13), Meat(24, -15), Gold(26, 13), Gold(-52, -3), Crystal(-55, 7), SkipIt(-50, 9)],
        BoostPoints = [(-16, -10), (8, -10), (24, 1)],
    };
}

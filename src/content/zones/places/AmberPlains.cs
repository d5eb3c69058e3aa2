using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Wide open grassland, with the boss inside a ring of standing stones.</summary>
    static ZonePlan AmberPlains => new(4, Biomes.Plains)
    {
        Centre = (76, -92),
        Outline = Plot.Through(
            (6, 30), (19, 27), (29, 17), (31, 4), (30, -8), (29, -22), (16, -31), (-2, -33),
            (-19, -29), (-29, -17), (-28, -5), (-30, 5), (-26, 18), (-15, 23), (-5, 27)),
        Waters = [Plot.Oval((-16, -15), 5.5f, 3.6f, turn: 20)],
        Groves = [Plot.Oval((-11, 13), 3.4f, 3.8f), Plot.Oval((22, 8), 3, 3.4f)],
        Clumps = [(1, 18), (8, 16), (15, 15), (4, 8), (-21, 7), (-2, 3), (13, 2), (-15, -1), (22, -12), (-5, -24)],
        Paths =
        [
            new(2.8f, (6, 27), (5, 17), (-2, 7), (-14, 3), (-27, 4)),
            new(2, (4, 15), (8, 5), (7, -5)),
            new(1.8f, (15, -11), (21, -7), (27, -6)),
        ],
        Yards = [Plot.Oval((7, -13), 6.6f, 6.6f), Plot.Oval((6, 22), 6, 3)],
        Necks = [Neck.Campfire(to: 5, (-38, 4), Neck.West)],
        Landmarks = [Landmarks.StoneRing.At(7, -13)],
        Post = (11.5f, 23),
        MainQuest = new("Herders' Rest", Giver: (-1.5f, 22), Scene: (-6.5f, 21)),
        Herds =
        [
            new(Ankylosaurus_Baby, 5, (10, 6)),
            new(Brontosaurus_Baby, 4, (-19, 10)),
            new(Brontosaurus_Baby, 5, (-9, -3)),
            new(Ankylosaurus_Baby, 4, (24, -3)),
            new(Triceratop_Adult, 3, (-12, -24)),
            new(Triceratop_Adult, 3, (22, -22)),
            Herd.Boss(Triceratops_Adult_Boss, (7, -13)),
        ],
        Crates = [Meat(26, 14), Crystal(-20, 17), Gold(-1, -29), Gold(27, -15), Crystal(-21, -23)],
        BoostPoints = [(-2, 13), (-20, -4), (16, 0)],
    };
}

using static Pellovan.Content.Zones.CrateSpot;
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>Lava runs from the crater on both sides; the last boss waits on the far bank.</summary>
    static ZonePlan FireMountain => new(16, Biomes.Volcano)
    {
        Centre = (152, -168),
        Outline = Plot.Through(
            (-6, 30), (7, 28), (20, 26), (31, 17), (35, 3), (32, -12), (27, -26), (14, -35), (0, -37),
            (-15, -34), (-27, -24), (-33, -10), (-34, 5), (-29, 19), (-18, 27)),
        Waters =
        [
            Plot.Band(5, (-4, -5), (-13, -7), (-23, -5), (-32, -9), (-44, -6)),
            Plot.Band(5, (4, -5), (13, -8), (23, -6), (33, -10), (45, -8)),
            Plot.Oval((0, -7), 6, 4.4f),
            Plot.Oval((27, 22), 7, 4.6f, turn: 40),
            Plot.Oval((0, -40), 14, 6),
        ],
        Bridges = [new((-19, -1), (-19, -11)), new((19, -2), (19, -12))],
        Ridges = [Plot.Oval((0, 2), 5.6f, 5.4f)],
        Clumps = [(4, 18), (12, 18), (-12, 16), (-19, 15), (20, 7), (12, 7), (22, -17), (-8, -17), (11, -23), (-11, -23)],
        Paths =
        [
            new(2.6f, (-6, 27), (-6, 18), (-14, 9), (-19, -1)),
            new(2.2f, (-6, 18), (6, 14), (16, 7), (19, -2)),
            new(2.2f, (-19, -11), (-13, -19), (0, -22), (13, -19), (19, -12)),
        ],
        Yards = [Plot.Oval((-6, 22), 7, 3.6f), Plot.Oval((0, -22), 7.5f, 6)],
        Landmarks = [Landmarks.Crater.At(0, -1.5f)],
        Post = (0.5f, 23.5f),
        MainQuest = new("Ember Ledge", Giver: (-3.4f, 8.4f), Scene: (-6.8f, 11.6f)),
        Herds =
        [
            Herd.Pack(Raptor_Adult_v2, 4, (-24, 14)),
            Herd.Pack(Raptor_Adult_v2, 4, (16, 13)),
            new(TRex_Adult_v2, 2, (26, 3)),
            new(TRex_Adult_v2, 2, (-27, 2)),
            Herd.Pack(Raptor_Adult_v2, 4, (-22, -19)),
            new(TRex_Adult_v2, 3, (21, -21)),
            Herd.Pack(Raptor_Adult_v2, 3, (11, 0)),
            Herd.Boss(TRex_Adult_Boss, (0, -22)),
        ],
        Crates = [Meat(-20, 22), Crystal(31, 8), Gold(-13, -30), Gold(13, -30), Crystal(-6, -31), SkipIt(6, -31)],
        BoostPoints = [(-15, 13), (8, 17), (-11, -14)],
    };
}

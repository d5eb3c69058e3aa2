namespace Pellovan.Content.Balance;

/// <summary>
/// The pace of the game, from which prices and mob stats are derived. Progress is measured in zones finished: 0 on a
/// new save, 2.5 halfway through zone 3.
/// </summary>
public static class Pace
{
    public const int Zones = 16;

    /// <summary>How long a zone should last; every meat price scales with it.</summary>
    public const double MinutesPerZone = 13;

    /// <summary>What a player is expected to bank in zone 1, trips home included.</summary>
    public const double FirstMeatPerMinute = 40;
    public const double MeatGrowthPerZone = 2;

    /// <summary>Crates and the mine together yield this much more gold in each zone than in the one before.</summary>
    public const double GoldGrowthPerZone = 70;

    /// <summary>The progress at which gold starts to come in.</summary>
    public const double GoldBegins = 2;

    public const int CampfireLevelsPerZone = 2;

    /// <summary>The meat there is to spend in the one zone's worth of play that follows this progress.</summary>
    public static double MeatBudget(double progress) =>
        MinutesPerZone * FirstMeatPerMinute * Math.Pow(MeatGrowthPerZone, progress);

    /// <summary>The campfire level that opens the way out of a zone, by its gate or by the quest for the key.</summary>
    public static int CampfireLevelToLeave(int zone) => 1 + zone * CampfireLevelsPerZone;

    public static double ProgressAtCampfireLevel(int level) => (level - 1.0) / CampfireLevelsPerZone;
}

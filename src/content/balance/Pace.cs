namespace Pellovan.Content.Balance;

/// <summary>
/// The pace of the game, from which prices and mob stats are derived. Progress is measured in zones finished: 0 on a
/// new save, 2.5 halfway through zone 3.
/// </summary>
public static class Pace
{
    public const int Zones = 16;

    /// <summary>How long a zone should last; every meat price scales with it.</summary>
    public const double MinutesPerZone = 14;

    /// <summary>What a player is expected to bank a minute at progress 0, trips home included. Zone 1 itself is leaner.</summary>
    public const double FirstMeatPerMinute = 52;
    public const double MeatGrowthPerZone = 2;

    /// <summary>Crates and the mine together yield this much more gold in each zone than in the one before.</summary>
    public const double GoldGrowthPerZone = 70;

    /// <summary>The progress at which gold starts to come in.</summary>
    public const double GoldBegins = 2;

    /// <summary>The cheapest thing on offer is bought first, so a player's spear runs this far ahead of his campfire.</summary>
    public const double Lead = 0.34;

    public const int CampfireLevelsPerZone = 2;

    /// <summary>The meat there is to spend in the one zone's worth of play that follows this progress.</summary>
    public static double MeatBudget(double progress) =>
        MinutesPerZone * FirstMeatPerMinute * Math.Pow(MeatGrowthPerZone, progress);

    /// <summary>The campfire level that opens the way out of a zone, by its gate or by the quest for the key.</summary>
    public static int CampfireLevelToLeave(int zone) => 1 + zone * CampfireLevelsPerZone;

    public static double ProgressAtCampfireLevel(int level) => (level - 1.0) / CampfireLevelsPerZone;
}

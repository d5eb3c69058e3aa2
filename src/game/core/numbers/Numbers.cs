/*
 * Turns amounts into display text, and minutes of play into currency. The reward methods look up a
 * zone's rate through Income and return a plain number. The text methods hand most values to
 * CalcUtils.FormatNumber, which rounds down and shortens, and use FormatTwoDecimals where a
 * fraction has to show. Sprites and raised letters are tags inside the text, so it must be shown
 * by something that reads them.
 */
using System.Globalization;

namespace Pellovan.Game.Core;

/// <summary>The inline sprites that stand in front of amounts.</summary>
public enum TextSpriteType
{
    Gold = 0,
    Meat = 1,
    NPC = 2,
    Gem = 3,
}

/// <summary>Amounts as the player reads them, and rewards measured in minutes of a zone's income.</summary>
public static class Numbers
{
    public const float meatCrateRewardMultiplierInMinutes = 3;
    public const float goldCrateRewardMultiplierInMinutes = 3;
    public const float boss_0_RewardMultiplierInMinutes = 8;
    public const float boss_1_RewardMultiplierInMinutes = 12;
    public const float meatRewarded_RewardMultiplierInMinutes = 6;
    public const float goldRewarded_RewardMultiplierInMinutes = 6;
    public const float IAPBaseBundleMeat_RewardMultiplierInMinutes = 138;
    public const float IAPBaseBundleGold_RewardMultiplierInMinutes = 138;

    /// <summary>
    /// The first entry belongs to zone 1. This table has 16 entries and the gold table 15, so zone
    /// 16 earns gold at the rate of zone 15.
    /// </summary>
    static readonly int[] MeatPerMinute =
        [24, 95, 221, 442, 884, 1767, 3535, 7069, 14138, 28276, 56553, 113105, 226211, 452422, 904844, 1809687];

    static readonly int[] GoldPerMinute = [2, 2, 2, 5, 9, 14, 22, 27, 33, 40, 55, 75, 75, 75, 75];

    public static IReadOnlyDictionary<TextSpriteType, string> SpriteMappings { get; } =
        new Dictionary<TextSpriteType, string>
        {
            [TextSpriteType.Gold] = "<sprite name=gold>",
            [TextSpriteType.Meat] = "<sprite name=meat>",
            [TextSpriteType.NPC] = "<sprite name=npc>",
            [TextSpriteType.Gem] = "<sprite name=crystal>",
        };

    public static double GetMeatAmountBasedOnZoneMeatPerMinute(int zoneIndex, float minutes) =>
        Income(MeatPerMinute, zoneIndex, minutes);

    public static double GetGoldAmountBasedOnZoneGoldPerMinute(int zoneIndex, float minutes) =>
        Income(GoldPerMinute, zoneIndex, minutes);

    /// <summary>The currency's sprite, a blank and the short number.</summary>
    public static string Format(float num, CurrencyType currencyType)
    {
        // Any currency not named here gets the meat sprite, so a new currency with its own picture
        // needs a case.
        var sprite = currencyType switch
        {
            CurrencyType.Gold => TextSpriteType.Gold,
            CurrencyType.UnemployedNPC => TextSpriteType.NPC,
            CurrencyType.Crystal => TextSpriteType.Gem,
            _ => TextSpriteType.Meat,
        };
        return $"{SpriteMappings[sprite]} {CalcUtils.FormatNumber(num)}";
    }

    /// <summary>An upgrade's value before and after a purchase, with an arrow between.</summary>
    public static string FormatUpgradeAttributesTextForUpgradeType(
        UpgradeType upgradeType, double startVal, double endVal) =>
        $"{FormatAttribute(upgradeType, startVal)}<sprite name=arrow>{FormatAttribute(upgradeType, endVal)}";

    /// <summary>What a row says where the next level would be, once there is none.</summary>
    public const string MaxLevel = "MAX LEVEL";

    /// <summary>
    /// These buildings show the bare number; the rest get a small raised prefix and a shortened
    /// number.
    /// </summary>
    public static string FormatLvlTextForUpgradeType(UpgradeType upgradeTypeDebug, int lvl) => upgradeTypeDebug switch
    {
        UpgradeType.B_Campfire or UpgradeType.B_EquipmentUpgrades or UpgradeType.B_HelperUpgrades
            or UpgradeType.B_ArmorUpgrades or UpgradeType.B_Mining_0 => lvl.ToString(CultureInfo.InvariantCulture),
        _ => $"<sup>LVL </sup>{CalcUtils.FormatNumber(lvl)}",
    };

    /// <summary>At most two decimals, and no more than it takes: 2.75, 1.5, 3.</summary>
    public static string FormatTwoDecimals(double value) => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>Whole minutes and two-digit seconds, as every countdown writes them: 2:05.</summary>
    public static string FormatCountdown(float seconds)
    {
        // The cast drops the fraction, so 125.9 gives 2:05, and a negative time reads 0:00.
        // Minutes do not roll over into hours: 3600 gives 60:00.
        var (minutes, rest) = Math.DivRem(Math.Max(0, (int)seconds), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes}:{rest:D2}");
    }

    /// <summary>
    /// FormatNumber drops fractions below 1000 and shows anything under 1 as 0, so the two kinds
    /// with small steps keep two decimals: 2.75 would otherwise read 2.
    /// </summary>
    static string FormatAttribute(UpgradeType upgradeType, double value) => upgradeType switch
    {
        UpgradeType.Armory_DamageReduction or UpgradeType.EquipmentMaster_Damage or UpgradeType.EquipmentMaster_Capacity
            or UpgradeType.ArmorMaster_Health or UpgradeType.ArmorMaster_HelperHealth
            or UpgradeType.WeaponTier_Damage => $"+{CalcUtils.FormatNumber(value)}%",
        UpgradeType.Helper_Damage => $"+{FormatTwoDecimals(value)}%",
        UpgradeType.MiningHut_0_Yield => FormatTwoDecimals(value),
        _ => CalcUtils.FormatNumber(value),
    };

    /// <summary>
    /// Zone 4 reads index 3, so 3 minutes of meat are 442 × 3 = 1326. Zone 0 counts as zone 1, and
    /// zones past the table use its last entry. The product is a float, so large rewards are exact
    /// only to about seven digits.
    /// </summary>
    static float Income(int[] perMinute, int zoneIndex, float minutes) =>
        perMinute[Math.Clamp(zoneIndex - 1, 0, perMinute.Length - 1)] * minutes;
}

/*
 * Lists each upgrade's value curve and the track that prices it, then derives from them the
 * strength of a player on plan. Meat shares total 0.66 here and the campfire's 0.34 completes
 * them; the gold shares total 1 by themselves, so raising one means lowering another of the same
 * currency. SpearDamageAt and ToughnessAt feed Tiers, so changing a curve they read also moves mob
 * or crate stats. Pace.Lead applies to the meat-bought damage only: at progress 3 it reads level
 * 21, not 19.
 */
using static Pellovan.Content.Balance.Gain;
using static Pellovan.Game.Core.CurrencyType;
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Content.Balance;

/// <summary>The fourteen upgrades that are not a building's level. With the campfire, the shares add up to 1.</summary>
public static class UpgradePlans
{
    /// <summary>
    /// Growth is given per zone and spread over its levels: 2.15 to the power 1/6 is about 1.136 a
    /// level. The base price is 0.18 * 728 / 9.17, about 14.3 meat, and grows by about 1.122 a
    /// level.
    /// </summary>
    public static UpgradePlan Damage { get; } = new(Equipment_Damage, "Spear Damage",
        Multiplies(perZone: 2.15, from: 10), new(Meat, Share: 0.18, LevelsPerZone: 6, Begins: 0));

    public static UpgradePlan Capacity { get; } = new(Equipment_Capacity, "Meat Sack",
        Multiplies(perZone: 1.89, from: 27), new(Meat, Share: 0.15, LevelsPerZone: 6, Begins: 0));

    public static UpgradePlan Health { get; } = new(Armory_Health, "Health",
        Multiplies(perZone: 1.5, from: 100), new(Meat, Share: 0.1, LevelsPerZone: 4, Begins: 1));

    /// <summary>
    /// The value is a percentage, and ToughnessAt divides by what is left: 20 gives 1 / 0.8 = 1.25
    /// times the toughness. It must stay below 100.
    /// </summary>
    public static UpgradePlan DamageReduction { get; } = new(Armory_DamageReduction, "Thick Hide",
        Adds(perLevel: 2), new(Meat, Share: 0.05, LevelsPerZone: 1.5, Begins: 1));

    // A fallen helper has to be bought again, so the newest one costs only a trip or two.
    public static UpgradePlan ExtraHelper { get; } = new(Helper_ExtraHelper, "Extra Hunter",
        Adds(perLevel: 1), new(Meat, Share: 0.025, LevelsPerZone: 0.4, Begins: 0));

    public static UpgradePlan HelperDamage { get; } = new(Helper_Damage, "Hunter Damage",
        Adds(perLevel: 0.5, from: 15), new(Meat, Share: 0.05, LevelsPerZone: 2, Begins: 1.5));

    public static UpgradePlan HelperHealth { get; } = new(Armory_HelperHealth, "Hunter Health",
        Multiplies(perZone: 1.55, from: 150), new(Meat, Share: 0.045, LevelsPerZone: 2, Begins: 1));

    public static UpgradePlan MineStorage { get; } = new(MiningHut_0_Storage, "Coin Storage",
        Adds(perLevel: 2, from: 6), new(Meat, Share: 0.03, LevelsPerZone: 2, Begins: 2));

    public static UpgradePlan MineYield { get; } = new(MiningHut_0_Yield, "Seconds per Coin",
        Sinks(from: 15, toward: 0.5, keeping: 0.92), new(Meat, Share: 0.03, LevelsPerZone: 2, Begins: 2));

    public static UpgradePlan SpearTier { get; } = new(WeaponTier_Damage, "Spear Tier",
        Adds(perLevel: 15), new(Gold, Share: 0.3, LevelsPerZone: 1, Begins: 2.5));

    /// <summary>
    /// Begins matches the first unlock of MasterEquipment, as campfire level 8 is progress 3.5. The
    /// base price is 7.7 * 1.5, rounded to 12 gold, with a step of 4.
    /// </summary>
    public static UpgradePlan MasterDamage { get; } = new(EquipmentMaster_Damage, "Obsidian Tips",
        Adds(perLevel: 5), new(Gold, Share: 0.22, LevelsPerZone: 2, Begins: 3.5));

    public static UpgradePlan MasterCapacity { get; } = new(EquipmentMaster_Capacity, "Woven Straps",
        Adds(perLevel: 5), new(Gold, Share: 0.2, LevelsPerZone: 2, Begins: 3.5));

    public static UpgradePlan MasterHealth { get; } = new(ArmorMaster_Health, "Bone Plating",
        Adds(perLevel: 5), new(Gold, Share: 0.16, LevelsPerZone: 2, Begins: 5));

    public static UpgradePlan MasterHelperHealth { get; } = new(ArmorMaster_HelperHealth, "Hunter Plating",
        Adds(perLevel: 8), new(Gold, Share: 0.12, LevelsPerZone: 2, Begins: 5));

    /// <summary>
    /// Stays below the plans it gathers, since static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<UpgradePlan> All { get; } =
    [
        Damage, Capacity, ExtraHelper, HelperDamage, Health, DamageReduction, HelperHealth, MineStorage, MineYield,
        MasterDamage, MasterCapacity, MasterHealth, MasterHelperHealth, SpearTier,
    ];

    /// <summary>A vendor's <c>maxUpgradeLevel</c>: it sells the spear tiers that last until the next vendor.</summary>
    public static int VendorCap(int zone) => (int)Math.Ceiling(zone * SpearTier.Track.LevelsPerZone);

    /// <summary>The damage of one spear of a player who keeps to the plan.</summary>
    public static double SpearDamageAt(double progress) =>
        Damage.ValueAt(progress + Pace.Lead) * (1 + (MasterDamage.ValueAt(progress) + SpearTier.ValueAt(progress)) / 100);

    /// <summary>How much raw damage that player can take.</summary>
    public static double ToughnessAt(double progress) =>
        Health.ValueAt(progress) * (1 + MasterHealth.ValueAt(progress) / 100)
        / (1 - DamageReduction.ValueAt(progress) / 100);
}

/*
 * Ties each building's rows to the campfire levels that offer its levels. BalanceAssets makes an
 * upgrade and a building from each entry, and CampfirePlan sorts all the Unlocks into one
 * progression. Each Unlocks list must ascend and hold at least two levels, because BuildingPlan
 * reads the next entry to size the cap and takes a maximum over the later ones.
 */
using static Pellovan.Content.Balance.UpgradePlans;
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Content.Balance;

/// <summary>
/// The six buildings around the campfire. Every campfire level from 2 to 32 brings one tribe member and offers exactly
/// one building level for that member to work on.
/// </summary>
public static class BuildingPlans
{
    public static BuildingPlan Equipment { get; } = new(B_EquipmentUpgrades, "Spear Maker",
        "Sharper spears and roomier sacks.",
        Sells: [Damage, Capacity], Unlocks: [2, 6, 10, 14, 18, 22, 26, 30]);

    public static BuildingPlan Armor { get; } = new(B_ArmorUpgrades, "Hide Tanner",
        "Tough hides for you and your hunters.",
        Sells: [Health, DamageReduction, HelperHealth], Unlocks: [3, 7, 13, 19, 24, 29]);

    public static BuildingPlan Helpers { get; } = new(B_HelperUpgrades, "Hunters' Lodge",
        "Hunters who follow you and throw when you do.",
        Sells: [ExtraHelper, HelperDamage], Unlocks: [4, 9, 15, 21, 27, 32]);

    public static BuildingPlan Mine { get; } = new(B_Mining_0, "Gold Mine",
        "Digs up gold while you are out hunting.",
        Sells: [MineYield, MineStorage], Unlocks: [5, 12, 17, 25], Chamber: "Pocket_100_101");

    public static BuildingPlan MasterEquipment { get; } = new(B_MasterEquipmentUpgrades, "Master Crafter",
        "The finest gear, for those who pay in gold.",
        Sells: [MasterDamage, MasterCapacity], Unlocks: [8, 16, 23, 31], Chamber: "Pocket_100_102");

    /// <summary>
    /// The caps needed are 10, 18 and 23, at progress 9.5, 13.5 and 16, so the cap starts at 10
    /// with a step of 8.
    /// </summary>
    public static BuildingPlan MasterArmor { get; } = new(B_MasterArmorUpgrades, "Bone Smith",
        "Armour from the beasts that used to bite you.",
        Sells: [MasterHealth, MasterHelperHealth], Unlocks: [11, 20, 28], Chamber: "Pocket_100_103");

    /// <summary>
    /// Stays last: static initialisers run in textual order, and higher up it would gather nulls.
    /// </summary>
    public static IReadOnlyList<BuildingPlan> All { get; } =
        [Equipment, Helpers, Armor, Mine, MasterEquipment, MasterArmor];
}

namespace Pellovan.Game.Core;

/// <summary>Everything that has a level. Both the values and the member names are saved.</summary>
public enum UpgradeType
{
    Equipment_Damage = 0,
    Equipment_Capacity = 1,
    Helper_ExtraHelper = 2,
    Helper_Damage = 6,
    Armory_Health = 3,
    Armory_DamageReduction = 5,
    Armory_HelperHealth = 7,
    MiningHut_0_Storage = 50,
    MiningHut_0_Yield = 51,
    EquipmentMaster_Damage = 55,
    EquipmentMaster_Capacity = 56,
    ArmorMaster_Health = 57,
    ArmorMaster_HelperHealth = 58,
    WeaponTier_Damage = 75,

    B_Campfire = 4,
    B_EquipmentUpgrades = 10,
    B_HelperUpgrades = 11,
    B_ArmorUpgrades = 12,
    B_Mining_0 = 13,
    B_MasterEquipmentUpgrades = 14,
    B_MasterArmorUpgrades = 15,
}

using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public class UpgradeCapsTests
{
    /// <summary>
    /// Two buildings that sell each other's levels. The campfire offers the spear maker twice and the tanner once; the
    /// tanner sells spear-maker levels up to 5 at any of its levels, and the spear maker sells rows up to its own level
    /// less one. So the spear maker reaches 6, which lets the tanner and the spear rows reach 6 too.
    /// </summary>
    [Fact]
    public void Buildings_that_sell_each_others_levels_reach_as_far_as_the_shops_let_them_whichever_is_asked_first()
    {
        UpgradeSO Linear(UpgradeType type, double first, double perLevel) =>
            new() { type = type, upgradeValGrowthType = GrowthType.Linear, baseUpgradeVal = first, upgradeValCoefficient = perLevel };
        var assets = new SOHolder
        {
            _upgradeSos = [Linear(B_EquipmentUpgrades, 1, 1), Linear(B_ArmorUpgrades, 5, 0), Linear(Equipment_Damage, 10, 1), Linear(B_Campfire, 1, 1)],
            buildingSos =
            [
                new() { type = B_EquipmentUpgrades, upgradeTypes = [B_ArmorUpgrades, Equipment_Damage] },
                new() { type = B_ArmorUpgrades, upgradeTypes = [B_EquipmentUpgrades] },
                new() { type = B_Campfire, upgradeTypes = [B_Campfire] },
            ],
            campfireProgressionSO = new() { _progressionItems = [new(B_EquipmentUpgrades, 2), new(B_EquipmentUpgrades, 4), new(B_ArmorUpgrades, 3)] },
        };

        foreach (UpgradeType[] order in (UpgradeType[][])[[B_ArmorUpgrades, B_EquipmentUpgrades], [B_EquipmentUpgrades, B_ArmorUpgrades]])
        {
            var caps = new UpgradeCaps(assets, vendors: []);
            Assert.Equal([6, 6], order.Select(caps.Of));
            Assert.Equal((6, UpgradeCaps.Unbounded), (caps.Of(Equipment_Damage), caps.Of(B_Campfire)));
        }
    }
}

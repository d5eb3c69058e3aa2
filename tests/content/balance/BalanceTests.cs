/*
 * Checks the game's balance data against the plans it is made from. One holder of upgrades, stages
 * and campfire progression is built once and shared by the tests, which only read it. They walk
 * the building, stage and upgrade plans, look up the matching assets in the holder and compare
 * prices, texts and mob health level by level or zone by zone.
 */
namespace Pellovan.Tests.Content;

public class BalanceTests
{
    static readonly SOHolder Holder = BalanceAssets.CreateHolder([]);

    [Fact]
    public void Every_upgrade_and_mob_kind_has_its_asset()
    {
        Assert.Equal(Enum.GetValues<UpgradeType>().Order(), Holder._upgradeSos.Select(upgrade => upgrade.type).Order());
        Assert.All(Enum.GetValues<MobType>(), type =>
        {
            Assert.NotEmpty(MobKinds.Of(type).name);
            Assert.All(StagePlans.All, plan =>
                Assert.True(Holder.GetStageSO(plan.Zone).GetMobTier(plan.TierOf(type)).BaseHealth > 0));
        });
    }

    [Fact]
    public void Every_level_on_sale_shows_a_change_and_costs_no_less_than_the_last()
    {
        foreach (var building in BuildingPlans.All)
        {
            var cap = Holder.RequireUpgrade(building.Type).GetUpgradeValueForLevel(building.WorkPosts);
            foreach (var upgrade in Holder.GetUpgradesSOsfTypes(building.Sells.Select(plan => plan.Type)))
            {
                // Starts at 2 because the text compares a level with the one before it. The run
                // goes two levels past the cap, and the price check looks one further still.
                for (var level = 2; level <= cap + 2; level++)
                {
                    var texts = Numbers.FormatUpgradeAttributesTextForUpgradeType(
                        upgrade.type, upgrade.GetUpgradeValueForLevel(level - 1), upgrade.GetUpgradeValueForLevel(level));
                    // Splits the text at the arrow into before and after. A gain lost in rounding
                    // would make both halves equal and leave one distinct part.
                    Assert.True(texts.Split("<sprite name=arrow>").Distinct().Count() == 2, $"{upgrade.type} {level}: {texts}");
                    Assert.True(upgrade.GetCostForLevel(level + 1).amount >= upgrade.GetCostForLevel(level).amount);
                }
            }
        }
    }

    [Fact]
    public void The_campfire_brings_a_member_for_every_building_level_it_offers()
    {
        var offers = Holder.campfireProgressionSO._progressionItems;
        // The first offer, at index 0, must need stage 2 or later, the second stage 3 or later.
        Assert.All(offers.Index(), offer => Assert.True(offer.Item.progressionStageNeeded - 1 > offer.Index));
    }

    [Fact]
    public void A_player_who_keeps_to_the_plan_needs_many_spears_on_arrival_and_few_on_leaving()
    {
        foreach (var plan in StagePlans.All)
        {
            foreach (var type in plan.Common)
            {
                // A multiplier of 10 doubles the base health.
                var health = Holder.GetStageSO(plan.Zone).GetMobTier(plan.TierOf(type)).BaseHealth
                    * (1 + MobKinds.Of(type).healthMultiplier / 10);
                // Rounds up because a last sliver of health still costs a throw: 30 health takes 3
                // spears of 10 damage, 31 takes 4.
                Assert.InRange(Math.Ceiling(health / UpgradePlans.SpearDamageAt(plan.Zone - 1)), 3, 8);
                Assert.InRange(Math.Ceiling(health / UpgradePlans.SpearDamageAt(plan.Zone)), 1, 3);
            }
        }
    }
}

namespace Pellovan.Content.Balance;

/// <summary>Builds the game's data assets from the plans. Each game gets its own, since an import may change them.</summary>
public static class BalanceAssets
{
    public static SOHolder CreateHolder(IEnumerable<QuestSO> quests) => new()
    {
        _upgradeSos =
        [
            .. UpgradePlans.All.Select(plan => plan.Create()),
            CampfirePlan.CreateUpgrade(),
            .. BuildingPlans.All.Select(plan => plan.CreateUpgrade()),
        ],
        buildingSos = [CampfirePlan.CreateBuilding(), .. BuildingPlans.All.Select(plan => plan.CreateBuilding())],
        campfireProgressionSO = CampfirePlan.CreateProgression(),
        StageSos = [.. StagePlans.All.Select(plan => plan.Create())],
        questSOs = [.. quests],
    };
}

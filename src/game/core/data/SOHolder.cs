namespace Pellovan.Game.Core;

/// <summary>Holds the game's data assets. Every lookup takes the first match.</summary>
public sealed class SOHolder : Singleton<SOHolder>
{
    public List<UpgradeSO> _upgradeSos { get; init; } = [];
    public UpgradeProgressionSO campfireProgressionSO { get; init; } = new();

    /// <summary>Zone n is entry n - 1. The home cave is not among them.</summary>
    public List<StageSO> StageSos { get; init; } = [];
    public List<BuildingSO> buildingSos { get; init; } = [];
    public List<QuestSO> questSOs { get; init; } = [];

    public void Init() => RegisterInstance();

    public UpgradeSO? GetUpgradeSOfType(UpgradeType type) => _upgradeSos.FindBy(type, asset => asset.type);

    /// <summary>For callers that cannot go on without the asset.</summary>
    public UpgradeSO RequireUpgrade(UpgradeType type) => GetUpgradeSOfType(type) ?? throw Missing($"upgrade {type}");

    public List<UpgradeSO> GetUpgradesSOsfTypes(IEnumerable<UpgradeType> types) => [.. types.Select(RequireUpgrade)];

    public BuildingSO GetBuildingUpgradeSOOfType(UpgradeType type) =>
        buildingSos.FindBy(type, asset => asset.type) ?? throw Missing($"building {type}");

    public QuestSO? FindQuest(string id) => questSOs.FindBy(id, asset => asset.ID);

    public QuestSO GetQuestSOWithID(string id) => FindQuest(id) ?? throw Missing($"quest {id}");

    public StageSO GetStageSO(int zoneIndex) => StageSos[zoneIndex - 1];

    /// <summary>The zone index of that very asset, or -1.</summary>
    public int GetStageIndex(StageSO stage) => StageSos.IndexOf(stage) is var index and >= 0 ? index + 1 : -1;

    public List<UpgradeSO> GetListOfUpgradesSO() => _upgradeSos;

    public UpgradeProgressionSO GetProgressionSO() => campfireProgressionSO;

    public List<StageSO> GetStageSOList() => StageSos;

    static InvalidOperationException Missing(string what) => new($"There is no asset for the {what}.");
}

namespace Pellovan.Game.UI;

/// <summary>The campfire's list of building levels that can be had now.</summary>
public sealed class UIUpgradeProgressionHandler : Component
{
    const int RowsInView = 2;

    Tween? heightAnimation;

    /// <summary>The list's window. Its first child is what it shows when the list is empty.</summary>
    public required LayoutElement progressionWindowLayoutElement { get; init; }

    public float prefferedHeightPerUIProgressionItem { get; init; } = 150;
    public float prefferedHeightPIfNoProgressionItems { get; init; } = 150;
    public float animationLength { get; init; } = 1;

    public List<UIUpgradeProgressionItem> uiProgressionItems { get; private set; } = [];

    public static void UpgradeUIProgressionItem(UIUpgradeProgressionItem row, UpgradeType type, int lvl)
    {
        var upgrade = SOHolder.Instance.RequireUpgrade(type);
        var (price, currency) = upgrade.GetCostForLevel(lvl + 1);
        row.SetData(upgrade.icon, upgrade.name, price, type, currency);
        row.ToggleOnEnoughCurrency(row.IsAffordable);
        row.Node.SetActive(true);
    }

    public void Init() => uiProgressionItems = Node.GetAllInChildren<UIUpgradeProgressionItem>(includeInactive: true);

    public void SetData(UpgradeProgressionSO progressionSo)
    {
        DisableAllUpgradeItems();
        UpdateUIProgressionItems(progressionSo);
    }

    public void DisableAllUpgradeItems() => uiProgressionItems.ForEach(row => row.Node.SetActive(false));

    public void UpdateUIProgressionItems(UpgradeProgressionSO progressionSo)
    {
        Dictionary<UpgradeType, int> counts = [];
        var shown = 0;
        foreach (var (type, campfireLevelNeeded) in progressionSo._progressionItems)
        {
            var fromLevel = counts[type] = counts.GetValueOrDefault(type) + 1;
            if (shown < uiProgressionItems.Count && IsOnOffer(type, fromLevel, campfireLevelNeeded))
            {
                UpgradeUIProgressionItem(uiProgressionItems[shown++], type, fromLevel);
            }
        }

        var height = shown == 0 ? prefferedHeightPIfNoProgressionItems : prefferedHeightPerUIProgressionItem * Math.Min(shown, RowsInView);
        SetProgressionPanelPrefferedHeight(height, isInstant: false);
        progressionWindowLayoutElement.Node.Children[0].SetActive(shown == 0);
    }

    public void SetProgressionPanelPrefferedHeight(float height, bool isInstant)
    {
        // Even at the right height: a tween that has not yet moved it is heading somewhere else.
        heightAnimation?.Kill();
        if (isInstant || progressionWindowLayoutElement.PreferredHeight == height)
        {
            progressionWindowLayoutElement.PreferredHeight = height;
        }
        else
        {
            heightAnimation = progressionWindowLayoutElement.TweenPreferredHeight(height, animationLength);
        }
    }

    static bool IsOnOffer(UpgradeType type, int fromLevel, int campfireLevelNeeded)
    {
        var save = SaveDataController.Instance;
        var chamber = SOHolder.Instance.GetBuildingUpgradeSOOfType(type).caveSegmentID;
        return save.GetLevelOfUpgrade(UpgradeType.B_Campfire) >= campfireLevelNeeded
            && save.GetLevelOfUpgrade(type) <= fromLevel
            && (chamber == BuildingSO.NoCaveSegment || save.IsStagePassageUnlocked(StageSO.HomeCaveIndex, chamber));
    }
}

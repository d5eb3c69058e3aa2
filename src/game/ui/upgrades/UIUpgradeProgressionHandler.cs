namespace Pellovan.Game.UI;

/// <summary>The campfire's list of building levels that can be had now: one row for each building, with its next level.</summary>
public sealed class UIUpgradeProgressionHandler : Component
{
    const int RowsInView = 2;

    Tween? heightAnimation;

    /// <summary>The buildings in the rows, in their order.</summary>
    readonly List<UpgradeType> listed = [];

    /// <summary>The list's window. Its first child is what it shows when the list is empty.</summary>
    public required LayoutElement progressionWindowLayoutElement { get; init; }

    public float prefferedHeightPerUIProgressionItem { get; init; } = 150;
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

    public void DisableAllUpgradeItems()
    {
        uiProgressionItems.ForEach(row => row.Node.SetActive(false));
        listed.Clear();
    }

    /// <summary>Fills the rows again, in the order in which the buildings first come on offer.</summary>
    /// <param name="keepPlaces">
    /// After a purchase from the list: a building keeps its row, even with nothing more to offer, so that no other
    /// building's row slides under the pointer.
    /// </param>
    public void UpdateUIProgressionItems(UpgradeProgressionSO progressionSo, bool keepPlaces = false)
    {
        var save = SaveDataController.Instance;
        var onOffer = progressionSo._progressionItems.Select(item => item.UpgradeType).Distinct()
            .Where(type => IsOnOffer(progressionSo, type)).ToList();
        if (!keepPlaces)
        {
            listed.Clear();
        }
        listed.AddRange(onOffer.Except(listed));

        foreach (var (index, row) in uiProgressionItems.Index())
        {
            if (index >= listed.Count)
            {
                row.Node.SetActive(false);
            }
            else if (onOffer.Contains(listed[index]))
            {
                UpgradeUIProgressionItem(row, listed[index], save.GetLevelOfUpgrade(listed[index]));
            }
            else
            {
                row.ShowBought();
            }
        }

        // Always as tall as its view, so that the card keeps its size and its rows their places.
        SetProgressionPanelPrefferedHeight(prefferedHeightPerUIProgressionItem * RowsInView, isInstant: true);
        progressionWindowLayoutElement.Node.Children[0].SetActive(listed.Count == 0);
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

    /// <summary>Whether the entry for the building's next level is open to the fire's level, in a chamber that is open.</summary>
    static bool IsOnOffer(UpgradeProgressionSO progressionSo, UpgradeType type)
    {
        var save = SaveDataController.Instance;
        var chamber = SOHolder.Instance.GetBuildingUpgradeSOOfType(type).caveSegmentID;
        var next = UpgradeOffers.NextEntry(progressionSo, type, save.GetLevelOfUpgrade(type));
        return next is not null
            && save.GetLevelOfUpgrade(UpgradeType.B_Campfire) >= next.progressionStageNeeded
            && (chamber == BuildingSO.NoCaveSegment || save.IsStagePassageUnlocked(StageSO.HomeCaveIndex, chamber));
    }
}

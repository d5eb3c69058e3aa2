namespace Pellovan.Game.UI;

/// <summary>The campfire's panel: its next level, paid in up to four chunks, and the building levels that it offers.</summary>
public sealed class ProgressionUpgradesPanel : UpgradeSellingPanel
{
    const string Toast = "<sprite name=campfire>CAMPFIRE <sprite name=campfire>\n<size=60>UPGRADED";

    UIUpgradeProgressionHandler _uiUpgradeProgressionHandler = null!;
    UIChunkProgressBarHandler _uiChunkProgressBarHandler = null!;
    BuildingSO cachedBuildingSO = null!;

    public required Label titleText { get; init; }

    public UIUpgradeItem uiUpgradeItem { get; private set; } = null!;

    public static int GetNumOfTiersForLevel(int level) => level switch
    {
        < 2 => 1,
        < 4 => 2,
        < 7 => 3,
        _ => 4,
    };

    public static float GetFractionOfTotalPriceForSublevel(int sublevel, int totalSublevels)
    {
        float[] shares = totalSublevels switch
        {
            2 => [0.45f, 0.55f],
            3 => [0.3f, 0.33f, 0.37f],
            4 => [0.24f, 0.245f, 0.25f, 0.265f],
            _ => [],
        };
        return sublevel >= 0 && sublevel < shares.Length ? shares[sublevel] : 1;
    }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        uiUpgradeItem = Node.RequireInChildren<UIUpgradeItem>(includeInactive: true);
        _uiUpgradeProgressionHandler = Node.Require<UIUpgradeProgressionHandler>();
        _uiChunkProgressBarHandler = Node.Require<UIChunkProgressBarHandler>();
        _uiUpgradeProgressionHandler.Init();
        _uiChunkProgressBarHandler.Init();
    }

    public void SetData(BuildingSO buildingSo)
    {
        cachedBuildingSO = buildingSo;
        titleText.Text = buildingSo.name;
        var upgrade = SOHolder.Instance.RequireUpgrade(buildingSo.upgradeTypes[0]);
        SetUpgradeItemData(upgrade);
        SetChunkProgressBarHandlerData(upgrade, false, UIChunkProgressBarHandler.NoChunk, false);
        SetProgressionHandlerData(SOHolder.Instance.campfireProgressionSO);
    }

    public override void ForceSetData()
    {
        SetData(cachedBuildingSO);
        canvasGroup.Interactable = true;
    }

    public override void OnUpgradeButtonClick(UIUpgradeItem.UpgradeButtonClickOrder order)
    {
        var type = order.UpgradeType;
        Save.UpdateSubLevelOfUpgrade(type);
        var paid = Save.GetSubLevelOfUpgrade(type);
        SetChunkProgressBarHandlerData(SOHolder.Instance.RequireUpgrade(type), true, paid, true);
        if (paid < ChunksOf(type))
        {
            panelInteractionEvents.OnUIUpgradeItemSubUpgradeBuyButtonPress(type, order.cost, order.CurrencyType);
            return;
        }

        Save.ResetSubLevelOfUpgrade(type);
        base.OnUpgradeButtonClick(order);
        SoundController.PlaySoundEffect(SoundController.SoundType.ShopBuildingPurchase);
        Achievement.Instance.Show(Toast);
    }

    static int ChunksOf(UpgradeType type) => GetNumOfTiersForLevel(Save.GetLevelOfUpgrade(type));

    void SetUpgradeItemData(UpgradeSO upgradeSO)
    {
        var share = GetFractionOfTotalPriceForSublevel(Save.GetSubLevelOfUpgrade(upgradeSO.type), ChunksOf(upgradeSO.type));
        uiUpgradeItem.OfferNextLevel(upgradeSO, OnUpgradeButtonClick, share);
    }

    void SetChunkProgressBarHandlerData(UpgradeSO upgradeSO, bool callForceSetDataOnAnimationComplete, int nextTierLevel, bool freezeInput)
    {
        // The chunk that was just paid starts empty, to be seen filling.
        var progress = Save.GetSubLevelOfUpgrade(upgradeSO.type) - (callForceSetDataOnAnimationComplete ? 1 : 0);
        _uiChunkProgressBarHandler.SetProgress(
            ChunksOf(upgradeSO.type),
            Save.GetLevelOfUpgrade(upgradeSO.type),
            progress,
            nextTierLevel,
            callForceSetDataOnAnimationComplete ? ForceSetData : null);
        if (freezeInput)
        {
            canvasGroup.Interactable = false;
        }
    }

    void SetProgressionHandlerData(UpgradeProgressionSO progressionSo) => _uiUpgradeProgressionHandler.SetData(progressionSo);
}

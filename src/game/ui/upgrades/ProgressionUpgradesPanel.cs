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

    public void SetData(BuildingSO buildingSo) => Fill(buildingSo, keepPlaces: false);

    /// <summary>Fills it again after a building level was bought from its list, whose rows keep their places.</summary>
    public override void ForceSetData() => Fill(cachedBuildingSO, keepPlaces: true);

    public override void OnUpgradeButtonClick(UIUpgradeItem.UpgradeButtonClickOrder order)
    {
        var type = order.UpgradeType;
        var upgrade = SOHolder.Instance.RequireUpgrade(type);
        Save.UpdateSubLevelOfUpgrade(type);
        var paid = Save.GetSubLevelOfUpgrade(type);

        // The chunk fills for the eye only: the row offers the next payment from this frame on, and takes it at once.
        SetChunkProgressBarHandlerData(upgrade, true, paid);
        if (paid < ChunksOf(type))
        {
            panelInteractionEvents.OnUIUpgradeItemSubUpgradeBuyButtonPress(type, order.cost, order.CurrencyType);
        }
        else
        {
            Save.ResetSubLevelOfUpgrade(type);
            base.OnUpgradeButtonClick(order);
            SoundController.PlaySoundEffect(SoundController.SoundType.ShopBuildingPurchase);
            Achievement.Instance.Show(Toast);
        }
        SetUpgradeItemData(upgrade);
        SetProgressionHandlerData(keepPlaces: false);
    }

    void ShowPaidChunks()
    {
        var upgrade = SOHolder.Instance.RequireUpgrade(cachedBuildingSO.upgradeTypes[0]);
        SetChunkProgressBarHandlerData(upgrade, false, UIChunkProgressBarHandler.NoChunk);
    }

    static int ChunksOf(UpgradeType type) => UpgradeOffers.Instalments(Save.GetLevelOfUpgrade(type));

    void SetUpgradeItemData(UpgradeSO upgradeSO)
    {
        var share = GetFractionOfTotalPriceForSublevel(Save.GetSubLevelOfUpgrade(upgradeSO.type), ChunksOf(upgradeSO.type));
        uiUpgradeItem.OfferNextLevel(upgradeSO, OnUpgradeButtonClick, share);

        // At its last level the fire is not raised any more, as a row past its seller's highest is not.
        uiUpgradeItem.ToggleLocked(IsAtLastLevel(upgradeSO));
    }

    static bool IsAtLastLevel(UpgradeSO upgradeSO) =>
        UpgradeOffers.LastPricedLevel(upgradeSO) is { } last && UpgradeOffers.IsPast(Save.GetLevelOfUpgrade(upgradeSO.type) + 1, last);

    void SetChunkProgressBarHandlerData(UpgradeSO upgradeSO, bool fillsThePaidChunk, int nextTierLevel)
    {
        if (!fillsThePaidChunk && IsAtLastLevel(upgradeSO))
        {
            _uiChunkProgressBarHandler.ShowLastLevel(Save.GetLevelOfUpgrade(upgradeSO.type), ChunksOf(upgradeSO.type));
            return;
        }

        // The chunk that was just paid starts empty, to be seen filling; then the bar shows what is paid.
        var progress = Save.GetSubLevelOfUpgrade(upgradeSO.type) - (fillsThePaidChunk ? 1 : 0);
        _uiChunkProgressBarHandler.SetProgress(
            ChunksOf(upgradeSO.type),
            Save.GetLevelOfUpgrade(upgradeSO.type),
            progress,
            nextTierLevel,
            fillsThePaidChunk ? ShowPaidChunks : null);
    }

    void Fill(BuildingSO buildingSo, bool keepPlaces)
    {
        cachedBuildingSO = buildingSo;
        titleText.Text = buildingSo.name;
        var upgrade = SOHolder.Instance.RequireUpgrade(buildingSo.upgradeTypes[0]);
        SetUpgradeItemData(upgrade);
        SetChunkProgressBarHandlerData(upgrade, false, UIChunkProgressBarHandler.NoChunk);
        SetProgressionHandlerData(keepPlaces);
    }

    void SetProgressionHandlerData(bool keepPlaces) =>
        _uiUpgradeProgressionHandler.UpdateUIProgressionItems(SOHolder.Instance.campfireProgressionSO, keepPlaces);
}

/*
 * Offers a single upgrade in a single row, locked once its saved level is past the given cap.
 * SetData must come before the first ForceSetData, which reads both cached values.
 */
namespace Pellovan.Game.UI;

/// <summary>The one upgrade that a vendor sells, up to that vendor's cap.</summary>
public sealed class WorldTierUpgradesPanel : UpgradeSellingPanel
{
    UpgradeType cachedUpgradeType;
    int cachedMaxUpgradeLevel;

    public UIUpgradeItem _uiUpgradeItem { get; private set; } = null!;

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        _uiUpgradeItem = Node.RequireInChildren<UIUpgradeItem>(includeInactive: true);
    }

    public void SetData(UpgradeType upgradeType, int maxUpgradeLevel)
    {
        (cachedUpgradeType, cachedMaxUpgradeLevel) = (upgradeType, maxUpgradeLevel);
        ForceSetData();
    }

    public override void ForceSetData()
    {
        // With dontShowRewarded, a price out of reach disables the button but leaves the video
        // widgets and any running routine untouched.
        _uiUpgradeItem.OfferNextLevel(SOHolder.Instance.RequireUpgrade(cachedUpgradeType), OnUpgradeButtonClick, dontShowRewarded: true);
        _uiUpgradeItem.ToggleLocked(UpgradeOffers.IsPast(Save.GetLevelOfUpgrade(cachedUpgradeType), cachedMaxUpgradeLevel));
    }

    /// <summary>
    /// The inherited close handler calls this, so closing raises the vendor's own event.
    /// </summary>
    protected override void ReturnToHud() => panelInteractionEvents.OnWorldVendorCloseButtonPress();
}

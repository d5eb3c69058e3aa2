/*
 * Passes each button press on to the matching PanelController method and, for purchases, plays a
 * sound afterwards. PanelController.Init hands itself over here before it gives this component to
 * the panels, so the reference is set by the time their own Init runs.
 */
namespace Pellovan.Game.UI;

/// <summary>The one road by which the panels' buttons reach the <see cref="PanelController"/>.</summary>
public sealed class PanelInteractionEvents : Component
{
    PanelController panelController = null!;

    public void Init(PanelController panelController) => this.panelController = panelController;

    public void OnUIUpgradeItemBuyButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        panelController.OnUpgradeButtonPress(upgradeType, cost, currencyType);
        SoundController.PlaySoundEffect(SoundController.SoundType.ShopPurchase);
    }

    /// <summary>
    /// The controller answers this purchase with the payment alone, saved at once: it writes no
    /// level and refreshes no panel.
    /// </summary>
    public void OnUIUpgradeItemSubUpgradeBuyButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        panelController.OnSubUpgradeButtonPress(upgradeType, cost, currencyType);
        SoundController.PlaySoundEffect(SoundController.SoundType.ShopPurchase);
    }

    /// <summary>
    /// Raises a level like the plain upgrade, but refreshes the progression panel when the upgrades
    /// panel is closed, and has its own sound.
    /// </summary>
    public void OnUIProgressionItemUnlockButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        panelController.OnProgressionButtonPress(upgradeType, cost, currencyType);
        SoundController.PlaySoundEffect(SoundController.SoundType.ShopBuildingPurchase);
    }

    public void OnUITravelHomeButtonPress() => panelController.OnUITravelHomeButtonPress();

    public void OnUITravelForwardButtonPress() => panelController.OnUITravelForwardButtonPress();

    public void OnUpgradeCloseButtonPress() => panelController.OnUpgradeCloseButtonPress();

    public void OnWorldVendorCloseButtonPress() => panelController.OnWorldVendorCloseButtonPress();

    /// <summary>
    /// Leads to the cave's or the playing panel, depending on the game's state, while the two
    /// closings above have a fixed destination.
    /// </summary>
    public void OnSettingCloseButtonPress() => panelController.OnSettingsCloseButtonPress();

    public void OnIAPButtonPress() => panelController.OnIAPButtonPress();

    public void OnSettingsButtonPress() => panelController.OnSettingsButtonPress();
}

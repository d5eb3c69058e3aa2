namespace Pellovan.Game.UI;

// What the panels' buttons ask for. Nothing here checks a price: a row's button works only when the player can pay.
public sealed partial class PanelController
{
    public void OnUpgradeButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        BuyLevel(upgradeType, cost, currencyType);

        // The campfire's panel refreshes itself, in the same frame.
        if (!Refresh<UpgradesPanel>() && !GetPanel<ProgressionUpgradesPanel>().IsOpen())
        {
            Refresh<WorldTierUpgradesPanel>();
        }
    }

    public void OnSubUpgradeButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType) => Pay(cost, currencyType);

    public void OnProgressionButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        BuyLevel(upgradeType, cost, currencyType);
        if (!Refresh<UpgradesPanel>())
        {
            Refresh<ProgressionUpgradesPanel>();
        }
    }

    public void OnUITravelHomeButtonPress() => PlayerAgent.Instance.OnFastTravelHome.Raise();

    public void OnUITravelForwardButtonPress() => PlayerAgent.Instance.OnFastTravelForward.Raise();

    public void OnUpgradeCloseButtonPress() => SetActivePanels(typeof(CavePanel));

    public void OnWorldVendorCloseButtonPress() => SetActivePanels(typeof(PlayingPanel));

    public void OnSettingsCloseButtonPress() => ShowHud();

    public void OnIAPButtonPress() => SetActivePanels(typeof(StorePanel));

    public void OnSettingsButtonPress() => SetActivePanels(typeof(SettingPanel));

    public void OnExampleButtonPress() => SetActivePanels(typeof(ExamplePanel));

    /// <summary>Fills the panel again if it is open, and answers whether it is.</summary>
    bool Refresh<T>() where T : UpgradeSellingPanel
    {
        var panel = GetPanel<T>();
        if (panel.IsOpen())
        {
            panel.ForceSetData();
        }
        return panel.IsOpen();
    }

    static void Pay(double cost, CurrencyType currencyType) =>
        SaveDataController.Instance.UpdatePlayerCurrency(-cost, currencyType, save: true);

    /// <summary>The level's write stores the payment too, so that a game killed in between has not paid for nothing.</summary>
    static void BuyLevel(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        SaveDataController.Instance.UpdatePlayerCurrency(-cost, currencyType, save: false);
        SaveDataController.Instance.UpdateLevelOfUpgrade(upgradeType);
    }
}

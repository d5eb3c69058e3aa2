namespace Pellovan.Game.UI;

// What the panels' buttons ask for. Nothing here checks a price: a row's button works only when the player can pay.
public sealed partial class PanelController
{
    public void OnUpgradeButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        BuyLevel(upgradeType, cost, currencyType);
        // (the open upgrade panel's refresh goes here)
    }

    public void OnSubUpgradeButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType) => Pay(cost, currencyType);

    public void OnProgressionButtonPress(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        BuyLevel(upgradeType, cost, currencyType);
        // (the open upgrade or campfire panel's refresh goes here)
    }

    public void OnUITravelHomeButtonPress() => PlayerAgent.Instance.OnFastTravelHome.Raise();

    public void OnUITravelForwardButtonPress() => PlayerAgent.Instance.OnFastTravelForward.Raise();

    // (OnUpgradeCloseButtonPress, OnWorldVendorCloseButtonPress and OnSettingsCloseButtonPress go here)

    // (OnIAPButtonPress and OnSettingsButtonPress go here)

    public void OnExampleButtonPress() => SetActivePanels(typeof(ExamplePanel));

    static void Pay(double cost, CurrencyType currencyType) => SaveDataController.Instance.UpdatePlayerCurrency(-cost, currencyType, save: true);

    static void BuyLevel(UpgradeType upgradeType, double cost, CurrencyType currencyType)
    {
        Pay(cost, currencyType);
        SaveDataController.Instance.UpdateLevelOfUpgrade(upgradeType);
    }
}

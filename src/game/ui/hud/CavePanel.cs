/*
 * Keeps the home HUD's labels and store buttons in step with the save. Init subscribes
 * OnInventoryChange to the save's currency event, and that one method rereads each amount shown,
 * so it needs no argument and ForceUpdateUI can run it at will. Presses are passed on to the
 * PanelInteractionEvents given to Init.
 */
namespace Pellovan.Game.UI;

/// <summary>The HUD at home: the saved currencies, the tribe, and the ways to the store and the settings.</summary>
public sealed class CavePanel : Panel
{
    /// <summary>
    /// In seconds, and it must be exceeded: at exactly 300 the store is still shut unless it is
    /// forced.
    /// </summary>
    const float PlaytimeBeforeStore = 300;

    public required Label baseCurrencyText { get; init; }
    public required Label baseGoldCurrencyText { get; init; }
    public required Label baseCrystalCurrencyText { get; init; }
    public required Label baseSkipItsCurrencyText { get; init; }
    public required Label baseNPCurrencyText { get; init; }
    public required PushButton IAPButton { get; init; }
    public required PushButton SettingButton { get; init; }
    public required PushButton IAPRemoveAds { get; init; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        SaveDataController.Instance.OnAnyCurrencyChange.Add(OnInventoryChange);
        IAPButton.Clicked.Add(OnIAPButtonPress);
        SettingButton.Clicked.Add(OnSettingButtonPress);
    }

    public void OnIAPButtonPress() => panelInteractionEvents.OnIAPButtonPress();

    public void OnSettingButtonPress() => panelInteractionEvents.OnSettingsButtonPress();

    public void ForceUpdateUI() => OnInventoryChange();

    public void OnInventoryChange()
    {
        var save = SaveDataController.Instance;
        baseCurrencyText.Text = CalcUtils.FormatNumber(save.GetPlayerCurrencyAmount(CurrencyType.Meat));
        // Unemployed out of all: 3 of 10 reads "3/10".
        baseNPCurrencyText.Text = $"{save.GetPlayerCurrencyAmount(CurrencyType.UnemployedNPC)}/{save.GetAllNPCCount()}";
        ShowIfOwned(baseGoldCurrencyText, CurrencyType.Gold);
        ShowIfOwned(baseCrystalCurrencyText, CurrencyType.Crystal);
        ShowIfOwned(baseSkipItsCurrencyText, CurrencyType.SkipIts);

        // Playtime is looked at only during a refresh, so passing the limit shows the buttons at
        // the next one, not at that moment.
        var storeIsOpen = Quorvel.forceStore || PlayTimeTracker.Instance.GetCurrentTotalPlaytimeInSeconds() > PlaytimeBeforeStore;
        IAPButton.Node.SetActive(storeIsOpen);
        IAPRemoveAds.Node.SetActive(storeIsOpen && !Quorvel.isPremium);
    }

    public void RemoveBanner() => IAPRemoveAds.Node.SetActive(false);

    public void OnForceStoreValueChange(bool forceOpen)
    {
        // False changes nothing here; the next refresh decides whether the button stays.
        if (forceOpen)
        {
            IAPButton.Node.SetActive(true);
        }
    }

    static void ShowIfOwned(Label label, CurrencyType currency)
    {
        var amount = SaveDataController.Instance.GetPlayerCurrencyAmount(currency);
        label.Text = CalcUtils.FormatNumber(amount, infinityCheck: currency == CurrencyType.SkipIts);
        // Switches the label's parent, so whatever shares it goes too at an amount of zero. The
        // label must therefore have a parent.
        label.Node.Parent!.SetActive(amount != 0);
    }
}

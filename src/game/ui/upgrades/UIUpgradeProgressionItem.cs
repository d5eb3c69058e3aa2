namespace Pellovan.Game.UI;

/// <summary>A row of the campfire's list: one level of a building.</summary>
public sealed class UIUpgradeProgressionItem : UIOfferItem
{
    public required Label descriptionText { get; init; }

    public void SetData(Sprite? icon, string upgradeName, double cost, UpgradeType upgradeTypeDEBUG, CurrencyType currencyType)
    {
        SetOffer(icon, upgradeName, cost, upgradeTypeDEBUG, currencyType);
        descriptionText.Text = SOHolder.Instance.GetBuildingUpgradeSOOfType(upgradeTypeDEBUG).description;
    }

    public override void OnButtonClick()
    {
        VibrationsController.VibrateTiny();
        PanelController.Instance.panelInteractionEvents.OnUIProgressionItemUnlockButtonPress(
            upgradeTypeDEBUG, cachedCost, cachedCurrencyType);
    }

    public void ToggleOnEnoughCurrency(bool hasEnoughCurrency) => buyButton.Interactable = hasEnoughCurrency;
}

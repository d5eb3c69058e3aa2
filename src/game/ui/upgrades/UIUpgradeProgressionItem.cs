namespace Pellovan.Game.UI;

/// <summary>A row of the campfire's list: one level of a building.</summary>
public sealed class UIUpgradeProgressionItem : UIOfferItem
{
    const string Bought = "Bought";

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

    /// <summary>Holds the row's place once its level is bought and the building has no other on offer.</summary>
    public void ShowBought()
    {
        costText.Text = Bought;
        buyButton.Interactable = false;
    }
}

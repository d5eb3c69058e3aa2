/*
 * Holds what the panels' rows share: SetOffer draws an offer and caches its type, cost and
 * currency. When the button is clicked, the subclass's OnButtonClick orders from that cache, so a
 * click buys what the row last offered.
 */
namespace Pellovan.Game.UI;

/// <summary>A row that offers a level of an upgrade at a price.</summary>
public abstract class UIOfferItem : Component
{
    public required Image icon { get; init; }
    public required Label upgradeName { get; init; }
    public required Label costText { get; init; }
    public required PushButton buyButton { get; init; }

    public UpgradeType upgradeTypeDEBUG { get; private set; }
    public double cachedCost { get; private set; }
    public CurrencyType cachedCurrencyType { get; private set; }

    /// <summary>
    /// Reads the balance afresh on each call; a balance equal to the cost is enough.
    /// </summary>
    public bool IsAffordable => cachedCost <= SaveDataController.Instance.GetPlayerCurrencyAmount(cachedCurrencyType);

    public abstract void OnButtonClick();

    protected void SetOffer(Sprite? sprite, string name, double cost, UpgradeType type, CurrencyType currencyType)
    {
        (icon.Sprite, upgradeName.Text) = (sprite, name);
        // Only the label uses the narrowed float; comparisons and orders keep the full double.
        costText.Text = Numbers.Format((float)cost, currencyType);
        (upgradeTypeDEBUG, cachedCost, cachedCurrencyType) = (type, cost, currencyType);
        buyButton.Clicked.AddOnce(OnButtonClick);
    }
}

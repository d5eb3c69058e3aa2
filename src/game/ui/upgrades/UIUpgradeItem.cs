namespace Pellovan.Game.UI;

/// <summary>The row of the building, vendor and campfire panels: an upgrade's level, its next value and its price.</summary>
public sealed class UIUpgradeItem : UIOfferItem
{
    Action<UpgradeButtonClickOrder>? OnUpgradeButtonClickAction;
    bool withAds;

    public Label? upgradeDetailsText { get; init; }
    public required Label upgradeCurrLevelText { get; init; }

    /// <summary>Covers the button and takes its clicks.</summary>
    public required Node lockedParent { get; init; }

    public required Node watchAdObject { get; init; }
    public required Node loadingAdSpinner { get; init; }

    public void SetData(
        Sprite? icon,
        string upgradeName,
        double cost,
        double currentUpgradeVal,
        double nextUpgradeVal,
        UpgradeType upgradeTypeDEBUG,
        int currLvl,
        CurrencyType currencyType,
        Action<UpgradeButtonClickOrder> onButtonClick)
    {
        SetOffer(icon, upgradeName, cost, upgradeTypeDEBUG, currencyType);
        upgradeDetailsText?.Text = Numbers.FormatUpgradeAttributesTextForUpgradeType(upgradeTypeDEBUG, currentUpgradeVal, nextUpgradeVal);
        upgradeCurrLevelText.Text = Numbers.FormatLvlTextForUpgradeType(upgradeTypeDEBUG, currLvl);
        OnUpgradeButtonClickAction = onButtonClick;
    }

    /// <summary>Fills the row for the level after the saved one, and shows it.</summary>
    /// <param name="upgrade">What it sells.</param>
    /// <param name="onButtonClick">Takes the order.</param>
    /// <param name="share">The share of the level's price that one click pays, in whole units; all of it when left out.</param>
    /// <param name="dontShowRewarded">As for <see cref="ToggleOnEnoughCurrency"/>.</param>
    public void OfferNextLevel(
        UpgradeSO upgrade,
        Action<UpgradeButtonClickOrder> onButtonClick,
        double? share = null,
        bool dontShowRewarded = false)
    {
        var level = SaveDataController.Instance.GetLevelOfUpgrade(upgrade.type);
        var (price, currency) = upgrade.GetCostForLevel(level + 1);
        var cost = share is { } part ? Math.Truncate(price * part) : price;
        var (now, next) = (upgrade.GetUpgradeValueForLevel(level), upgrade.GetUpgradeValueForLevel(level + 1));
        SetData(upgrade.icon, upgrade.name, cost, now, next, upgrade.type, level, currency, onButtonClick);
        Node.SetActive(true);
        ToggleOnEnoughCurrency(IsAffordable, dontShowRewarded);
    }

    public override void OnButtonClick()
    {
        VibrationsController.VibrateTiny();
        var order = new UpgradeButtonClickOrder(upgradeTypeDEBUG, cachedCurrencyType, cachedCost);
        if (withAds)
        {
            AdManager.ShowRewardedAd(upgradeTypeDEBUG.ToString(), watched =>
            {
                if (watched)
                {
                    OnUpgradeButtonClickAction?.Invoke(order with { cost = 0 });
                }
            });
        }
        else
        {
            OnUpgradeButtonClickAction?.Invoke(order);
        }
    }

    public void ToggleOnEnoughCurrency(bool hasEnoughCurrency, bool dontShowRewarded)
    {
        (buyButton.Interactable, withAds) = (hasEnoughCurrency, false);
        if (hasEnoughCurrency)
        {
            costText.Color = Color.White;
        }
        else if (dontShowRewarded)
        {
            return;
        }

        StopAllRoutines();
        watchAdObject.SetActive(false);
        loadingAdSpinner.SetActive(false);
    }

    public void ToggleLocked(bool isLocked) => lockedParent.SetActive(isLocked);

    /// <summary>Until the row is next filled, its level is had for a video in place of the price.</summary>
    public void OfferForVideo() => StartRoutine(WaitForVideo());

    IEnumerator<Wait> WaitForVideo()
    {
        (withAds, buyButton.Interactable) = (true, false);
        watchAdObject.SetActive(true);
        loadingAdSpinner.SetActive(true);
        yield return Wait.Until(AdManager.IsRewardedAvailable);
        loadingAdSpinner.SetActive(false);
        buyButton.Interactable = true;
    }

    /// <summary>What one click asks to buy.</summary>
    public sealed record UpgradeButtonClickOrder(UpgradeType UpgradeType, CurrencyType CurrencyType, double cost);
}

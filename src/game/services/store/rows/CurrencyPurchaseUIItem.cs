namespace Bralvik.Internal.IAP;

/// <summary>A row with a price in the game's own currency. Its button works only while the player can pay.</summary>
public abstract class CurrencyPurchaseUIItem : UIItem
{
    protected CurrencyPurchaseItemDataSO PricedItem => (CurrencyPurchaseItemDataSO)itemDataSO;

    public virtual void UpdateUIData(double ownedAmount)
    {
        ShowPriceAndRewards();
        SetPurchasable(ownedAmount >= PricedItem.price && IsPurchaseConditionMet());
    }

    public virtual bool IsPurchaseConditionMet() => true;

    /// <summary>The price and the rewards kept in the progress are one write.</summary>
    public override void OnPurchaseComplete(bool success) => SaveDataController.ChangeProgressTogether(() =>
    {
        if (success)
        {
            PanelController.Instance.GetPanel<StorePanel>().UpdateCurrency(itemDataSO);
        }

        base.OnPurchaseComplete(success);
    });
}

/// <summary>A row that costs meat.</summary>
public sealed class SoftCurrencyUIItem : CurrencyPurchaseUIItem
{
    public override string GetFormatedItemDataPriceString() => $"<sprite name=coin>{CalcUtils.FormatNumber(PricedItem.price)}";
}

/// <summary>A row that costs crystals.</summary>
public class HardCurrencyUIItem : CurrencyPurchaseUIItem
{
    public override string GetFormatedItemDataPriceString() =>
        $"<sprite name=crystal> {CalcUtils.FormatNumber(PricedItem.price)}";
}

/// <summary>A row that sells a power-up level by level, each dearer than the last.</summary>
public sealed class PowerUpUIItem : HardCurrencyUIItem
{
    const int MaxLevel = PowerUpManager.MaxLevel;

    public required Label currentPercentageText { get; init; }
    public required Label levelText { get; init; }

    /// <summary>By the level that the player has.</summary>
    public IReadOnlyList<int> crystalPrices { get; init; } =
        [.. Enumerable.Range(0, MaxLevel).Select(level => 50 + 25 * level), 600];

    int Level => Math.Min(SaveDataController.Instance._PowerUpsSaveData.GetPowerUpLevel(itemDataSO.productID), MaxLevel);

    public override void UpdateUIData(double ownedAmount)
    {
        PricedItem.price = crystalPrices[Level];
        base.UpdateUIData(ownedAmount);
        levelText.Text = $"Level {Level}/{MaxLevel}";
        currentPercentageText.Text = $"{Level * PowerUpManager.PercentPerLevel}%";
    }

    public override bool IsPurchaseConditionMet() => Level < MaxLevel;

    public override string GetFormatedItemDataPriceString() =>
        IsPurchaseConditionMet() ? base.GetFormatedItemDataPriceString() : Numbers.MaxLevel;
}

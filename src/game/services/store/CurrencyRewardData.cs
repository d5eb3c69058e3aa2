namespace Bralvik.Internal.IAP;

/// <summary>An amount of one currency.</summary>
public abstract class CurrencyRewardData : RewardData
{
    public required CurrencyType currencyType { get; init; }
    public double amount { get; set; }

    public override bool isConsumable => true;

    public virtual double GetAmount() => amount;

    public void SetRewardData(double amount) => this.amount = amount;

    public string GetFormatedAmount() => CalcUtils.FormatNumber(GetAmount());

    public override void GrantReward() => StoreScreen.UpdateCurrency(this);
}

/// <summary>Meat or gold.</summary>
public sealed class SoftCurrencyRewardData : CurrencyRewardData
{
    public double amountMultiplier { get; private set; } = 1;

    public override double GetAmount() => amount * amountMultiplier;

    public void UpdateAmountMultiplier(double multiplier) => amountMultiplier = Math.Max(1, multiplier);
}

/// <summary>Crystals or skip-its.</summary>
public class HardCurrencyRewardData : CurrencyRewardData;

/// <summary>
/// More skip-its than can be spent. They last: a restored product gives them back to a player who has lost them.
/// </summary>
public sealed class EndlessSkipItsRewardData : HardCurrencyRewardData
{
    public override bool isConsumable => false;

    public override void GrantReward()
    {
        if (!SaveDataController.Instance.HasEndlessSkipIts)
        {
            base.GrantReward();
        }
    }
}

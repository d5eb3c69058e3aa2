namespace Bralvik.Internal.IAP;

/// <summary>Something on offer in the store: how it is paid for, and what the player receives.</summary>
public abstract class ItemDataSO
{
    /// <summary>The store's product id for an item that costs money, else the item's own key.</summary>
    public required string productID { get; init; }
    public string itemName { get; init; } = "";
    public string description { get; init; } = "";
    public Sprite? icon { get; init; }
    public IReadOnlyList<RewardData> rewards { get; init; } = [];

    public abstract void Purchase(Action<bool>? successCallback);

    /// <param name="lastingOnly">True for a restored product, whose consumable rewards were granted when it was bought.</param>
    public void GrantRewards(bool lastingOnly = false)
    {
        foreach (var reward in rewards.Where(reward => !(lastingOnly && reward.isConsumable)))
        {
            reward.GrantReward();
        }
    }
}

/// <summary>An item with a price in the game's own currency. It succeeds at once; the store's screen takes the price.</summary>
public abstract class CurrencyPurchaseItemDataSO : ItemDataSO
{
    public double price { get; set; }

    public override void Purchase(Action<bool>? successCallback) => successCallback?.Invoke(true);
}

/// <summary>An item that costs crystals.</summary>
public sealed class HardCurrencyItemDataSO : CurrencyPurchaseItemDataSO;

/// <summary>An item that costs meat.</summary>
public sealed class SoftCurrencyItemDataSO : CurrencyPurchaseItemDataSO;

/// <summary>An item that is paid for outside the game.</summary>
public abstract class MonetaryPurchaseItemDataSO : ItemDataSO;

/// <summary>An item that costs money.</summary>
public sealed class IAPItemDataSO : MonetaryPurchaseItemDataSO
{
    public override void Purchase(Action<bool>? successCallback) => StorePurchaseBehaviour.Instance.Purchase(
        productID, (success, deliveredId) => successCallback?.Invoke(success && deliveredId == productID));
}

/// <summary>An item offered for a video. The store shows no videos, so its purchase never answers.</summary>
public class RewardedVideoItemDataSO : MonetaryPurchaseItemDataSO
{
    public override void Purchase(Action<bool>? successCallback) { }
}

/// <inheritdoc cref="RewardedVideoItemDataSO"/>
public sealed class RVItemDataSO : RewardedVideoItemDataSO;

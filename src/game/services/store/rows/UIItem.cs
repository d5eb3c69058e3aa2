namespace Bralvik.Internal.IAP;

/// <summary>One row of the store, bound to one item. It leaves out the labels and the picture that it does not have.</summary>
public abstract class UIItem : Component
{
    public ItemDataSO itemDataSO { get; set; } = null!;
    public Label purchasePriceText { get; set; } = null!;
    public Button purchaseButton { get; set; } = null!;
    public Label? titleText { get; set; }
    public Label? descriptionText { get; set; }
    public Image? sprite { get; set; }

    /// <summary>One for each currency reward of the item, in their order.</summary>
    public IReadOnlyList<Label> rewardsAmountText { get; set; } = [];

    public virtual void SetData()
    {
        if (itemDataSO is null)
        {
            Log.Error("ItemDataSO is null");
            return;
        }

        titleText?.Text = itemDataSO.itemName;
        descriptionText?.Text = itemDataSO.description;
        sprite?.Sprite = itemDataSO.icon;
    }

    public virtual void OnClick() => itemDataSO.Purchase(OnPurchaseComplete);

    public virtual void OnPurchaseComplete(bool success)
    {
        if (success)
        {
            itemDataSO.GrantRewards();
            SoundController.PlaySoundEffect(SoundController.SoundType.ShopPurchase);
            VibrationsController.VibrateVictory();
        }
    }

    public abstract string GetFormatedItemDataPriceString();

    protected void ShowPriceAndRewards()
    {
        purchasePriceText.Text = GetFormatedItemDataPriceString();
        foreach (var (label, reward) in rewardsAmountText.Zip(itemDataSO.rewards.OfType<CurrencyRewardData>()))
        {
            label.Text = reward.GetFormatedAmount();
        }
    }

    protected void SetPurchasable(bool isPurchasable)
    {
        purchaseButton.Clicked.Clear();
        purchaseButton.Interactable = isPurchasable;
        if (isPurchasable)
        {
            purchaseButton.Clicked.Add(OnClick);
        }
    }
}

/// <summary>The rows of one section of the store.</summary>
public sealed class Category : Component
{
    public required IReadOnlyList<UIItem> items { get; init; }
}

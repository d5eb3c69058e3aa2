namespace Bralvik.Internal.IAP;

/// <summary>A row that is paid for outside the game.</summary>
public abstract class MonetaryPurchaseUIItem : UIItem
{
    public override void SetData()
    {
        base.SetData();
        SetPurchasable(true);
    }

    public virtual void UpdateUIData() => ShowPriceAndRewards();
}

/// <summary>A row that costs money.</summary>
public class IAPUIItem : MonetaryPurchaseUIItem
{
    public override string GetFormatedItemDataPriceString() => StorePurchaseBehaviour.PriceOf(itemDataSO.productID);
}

/// <summary>A row that costs money, and is covered once its product is owned.</summary>
public sealed class NoneConsumableIAPUIItem : IAPUIItem
{
    public required Node alreadyPurchasedOverlay { get; init; }

    public override void UpdateUIData()
    {
        base.UpdateUIData();
        var isOwned = SaveDataController.Instance._iapPurchasesSaveData.IsIAPItemPurchased(itemDataSO.productID);
        alreadyPurchasedOverlay.SetActive(isOwned);
        SetPurchasable(!isOwned);
    }

    public override void OnPurchaseComplete(bool success)
    {
        if (success)
        {
            var followUp = PanelController.Instance.GetPanel<StorePanel>().onBundlePurchesedFromPopup;
            followUp.Raise();
            followUp.Clear();
        }

        base.OnPurchaseComplete(success);
        UpdateUIData();
    }
}

/// <summary>A row that is offered for a video.</summary>
public sealed class RVUIItem : MonetaryPurchaseUIItem
{
    public override string GetFormatedItemDataPriceString() => "FREE";
}

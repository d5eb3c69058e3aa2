namespace Bralvik.Internal.IAP;

// A paid purchase is granted and recorded as one exchange, whatever files its rewards are kept in, and only then reported
// complete. Wherever the game ends on that road, the store delivers the purchase again, and the record tells whether
// the player has had it.
public sealed partial class StorePurchaseBehaviour
{
    internal const string GrantedKey = "GrantedTransactions";

    /// <summary>What arrived while there was no store screen to grant it.</summary>
    readonly Queue<Delivery> restorePurchaseQueue = [];

    static List<string> GrantedTransactions => App.Saves.Load<List<string>>(GrantedKey, []);

    public void ProcessPurchase(Delivery delivery)
    {
        var id = delivery.Product.Id;
        BralLog.Log(TAG, $"Purchase Complete - Product: {id}");
        if (new ReceiptValidator(Store.PublicKey, ApplicationId).Validate(delivery) is not var (entry, payload))
        {
            BralLog.LogE(TAG, "Invalid receipt, not unlocking content");
            Fail(id, "Invalid receipt", "Invalid receipt!");
            Store.Complete(delivery.TransactionId);
            return;
        }

        BralLog.Log(TAG, "Receipt is valid. Contents:");
        foreach (var line in new[] { entry.ProductId, $"{entry.PurchaseDate}", entry.TransactionId })
        {
            BralLog.Log(TAG, line);
        }

        if (pending is { } waiting && waiting.ProductId == id && IsOwedInFull(delivery))
        {
            pending = null;
            overlay.ShowSuccess();
            Settle(delivery, () =>
            {
                waiting.onPurchaseSuccess(true, id);
                return true;
            });
            ReportSale(delivery, payload);
        }
        else if (IStoreScreen.InScene is { } screen)
        {
            HandOver(delivery, screen);
        }
        else
        {
            restorePurchaseQueue.Enqueue(delivery);
        }
    }

    /// <summary>Hands the store's screen whatever arrived before it existed.</summary>
    public void StartDequeueProcess()
    {
        BralLog.Log(TAG, "Start Process Dequeue");
        var hasRestored = false;
        while (restorePurchaseQueue.Count > 0 && IStoreScreen.InScene is { } screen)
        {
            HandOver(restorePurchaseQueue.Dequeue(), screen);
            hasRestored = true;
        }
        BralLog.Log(TAG, $"Process Dequeued finished: {(hasRestored ? "RESTORED" : "No items restored")}");
    }

    /// <summary>Shows the success panel for a purchase that the store's screen has granted.</summary>
    public void OnPurchaseCompleteFromStore() => overlay.ShowSuccess();

    static bool IsOwedInFull(Delivery delivery) =>
        !delivery.IsRestored && !GrantedTransactions.Contains(delivery.TransactionId);

    static void HandOver(Delivery delivery, IStoreScreen screen) =>
        Settle(delivery, () => screen.OnPurchaseSuccess(delivery.Product.Id, restorePurchase: !IsOwedInFull(delivery)));

    static void Settle(Delivery delivery, Func<bool> tryGrant)
    {
        var isGranted = false;
        var isSaved = App.Saves.SaveTogether(() =>
        {
            isGranted = tryGrant();
            if (isGranted)
            {
                App.Saves.Save(GrantedKey, GrantedTransactions.Union([delivery.TransactionId]).ToList());
            }
        });
        if (isGranted && isSaved)
        {
            Store.Complete(delivery.TransactionId);
        }
    }

    static void ReportSale(Delivery delivery, PayloadAndroid payload)
    {
        var (product, services) = (delivery.Product, PlatformServices.Current);
        services.Ads.ValidatePurchase(new(
            Store.PublicKey, payload.signature, payload.json, $"{product.Price}", product.IsoCurrencyCode,
            OrderId: delivery.TransactionId, Sku: product.Id));
        services.Analytics.SendBusinessEvent(new(
            product.IsoCurrencyCode, (int)Math.Round(product.Price * 100), ItemType: "IAP", product.Id, CartType: "store",
            delivery.Receipt, payload.signature));
        AnalyticsController.TrackStoreIAPEvent(product.Id);
    }
}

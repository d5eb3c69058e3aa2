/*
 * Offers the products to the platform's store and keeps what the shop's rows need from it: whether
 * it is ready, and a price text for each product. InitializePurchasing hands over the product list
 * with this object as listener, and the answer comes through OnInitialized, which fills the price
 * cache, or OnInitializeFailed. Purchase refuses until the first has happened, then remembers the
 * row's callback in pending. A failure, whether refused here or reported by the store, ends in
 * Fail.
 */
namespace Bralvik.Internal.IAP;

public enum InitializationStatus
{
    /// <summary>
    /// As the enum's zero value, this is what the status field holds before any answer has come.
    /// </summary>
    NotInitialized,
    InitializationFailed,
    InitializationSuccessful,
}

/// <summary>
/// Connects the game to the store: registers the products, starts purchases and tells the player how they ended.
/// </summary>
public sealed partial class StorePurchaseBehaviour : Singleton<StorePurchaseBehaviour>, IStoreListener
{
    public const string ApplicationId = "pellovan";

    /// <summary>
    /// Log lines carry this name, which differs from the class's, so search the log for it.
    /// </summary>
    const string TAG = "IAPStoreBehaviour";
    const string NoPrice = "UNAVAILABLE";

    readonly Dictionary<string, string> cachedProductsPrice = [];
    InitializationStatus initializationStatus;
    string initializationErrorReason = "";

    /// <summary>The purchase that a row is waiting for.</summary>
    (string ProductId, Action<bool, string> onPurchaseSuccess)? pending;

    public required IAPItemsListSO? iapItemList { get; init; }
    public required PurchaseOverlay overlay { get; init; }

    static IStore Store => PlatformServices.Current.Store;

    /// <summary>Also answers in a scene that was started without the services.</summary>
    public static string PriceOf(string id) => InstanceOrNull?.GetLocalizedProductPrice(id) ?? NoPrice;

    public void InitializePurchasing()
    {
        if (iapItemList is null)
        {
            Log.Error("IAPItemsData not found in Resources.");
        }
        // A missing list fails this pattern just as an empty one does, so the null case logged
        // above also ends here, without a call to the store.
        if (iapItemList is not { items.Count: > 0 })
        {
            BralLog.LogW(TAG, "There are no products to register.");
            MarkFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        List<Product> products = [];
        foreach (var item in iapItemList.items)
        {
            products.Add(new(item.itemId, item.productType, item.title, item.price));
            BralLog.Log(TAG, $"ProducAdded: {item.itemId}");
        }
        Store.Initialize(ApplicationId, products, this);
    }

    public InitializationStatus GetInitializationStatus() => initializationStatus;

    public string GetInitializationErrorReason() => initializationErrorReason;

    /// <summary>
    /// An id that the store did not list, or any id before OnInitialized, gives NoPrice.
    /// </summary>
    public string GetLocalizedProductPrice(string id) => cachedProductsPrice.GetValueOrDefault(id, NoPrice);

    /// <param name="onPurchaseSucceeded">
    /// Grants the product. It replaces any earlier callback, and is not told of a failure.
    /// </param>
    public void Purchase(string itemId, Action<bool, string> onPurchaseSucceeded)
    {
        if (initializationStatus != InitializationStatus.InitializationSuccessful)
        {
            OnPurchaseFailed(itemId, PurchaseFailureReason.PurchasingUnavailable);
            return;
        }

        overlay.ShowLoading();
        // Set before the store is called, so that an answer given during the call itself finds the
        // callback, and a failure clears it rather than being overwritten by it.
        pending = (itemId, onPurchaseSucceeded);
        Store.Purchase(itemId);
    }

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        initializationStatus = InitializationStatus.InitializationSuccessful;
        BralLog.Log(TAG, "In-App Purchasing successfully initialized");
        foreach (var product in products)
        {
            // Assigning by key lets a product that is reported again replace its price, where Add
            // would throw.
            cachedProductsPrice[product.Id] = product.LocalizedPriceText;
        }
    }

    /// <summary>
    /// The message goes to the log alone; GetInitializationErrorReason gives the fixed text that
    /// MarkFailed picks for the reason.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null)
    {
        MarkFailed(reason);
        BralLog.LogE(TAG, $"In-App Purchasing Init failed: {message ?? reason.ToString()}");
    }

    /// <summary>
    /// The log and the player get different texts. UserCancelled without a description is logged as
    /// "UserCancelled", while the overlay shows the friendly sentence; a reason not listed here
    /// falls to the last one.
    /// </summary>
    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason, string? description = null) =>
        Fail(productId, description ?? reason.ToString(), reason switch
        {
            PurchaseFailureReason.PurchasingUnavailable => "We're sorry, purchasing is currently unavailable.",
            PurchaseFailureReason.ExistingPurchasePending => "There's another purchase pending. Please wait a moment.",
            PurchaseFailureReason.ProductUnavailable => "Oops! This product is not available at the moment.",
            PurchaseFailureReason.SignatureInvalid => "The transaction signature is invalid. Please try again.",
            PurchaseFailureReason.UserCancelled => "You cancelled your purchase. No worries!",
            PurchaseFailureReason.PaymentDeclined => "Unfortunately, your payment was declined.",
            PurchaseFailureReason.DuplicateTransaction =>
                "This transaction seems to ba a duplicate. Please check your purchase history.",
            _ => "An unknown error occurred during the purchase. Please try again later.",
        });

    protected override void OnAwake() => RegisterInstance();

    void Fail(string productId, string reason, string message)
    {
        BralLog.LogW(TAG, $"Purchase failed - Product: '{productId}', PurchaseFailureReason: {reason}");
        // The callback is dropped uncalled, so a failed purchase grants nothing through it.
        pending = null;
        overlay.ShowFailure(message);
    }

    void MarkFailed(InitializationFailureReason reason)
    {
        initializationStatus = InitializationStatus.InitializationFailed;
        initializationErrorReason = reason switch
        {
            InitializationFailureReason.PurchasingUnavailable => "Purchasing is unavailable.",
            InitializationFailureReason.NoProductsAvailable => "No products are available.",
            InitializationFailureReason.AppNotKnown => "The app is not known to the system.",
            _ => "Unknown initialization failure reason.",
        };
    }
}

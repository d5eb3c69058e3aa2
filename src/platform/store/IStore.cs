namespace Pellovan.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>
/// Something that the store sells. The sandbox has no catalogue of its own, so the game names the title and the
/// price.
/// </summary>
public sealed record Product(string Id, ProductType Type, string Title, decimal Price)
{
    public string IsoCurrencyCode { get; } = "USD";

    public string LocalizedPriceText => $"${Price:0.00}";
}

/// <summary>A paid product on its way to the player.</summary>
/// <param name="IsRestored">True for a product that was granted before and is only being handed over again.</param>
public sealed record Delivery(Product Product, string TransactionId, string Receipt, bool IsRestored);

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<Product> products);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    /// <summary>The store delivers the purchase again at every start until it hears <see cref="IStore.Complete"/>.</summary>
    void ProcessPurchase(Delivery delivery);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason, string? description = null);
}

/// <summary>Sells products for money.</summary>
public interface IStore
{
    /// <summary>The RSA key that the store's receipts are checked with, in base64.</summary>
    string PublicKey { get; }

    void Initialize(string applicationId, IReadOnlyList<Product> products, IStoreListener listener);

    void Purchase(string productId);

    void Complete(string transactionId);
}

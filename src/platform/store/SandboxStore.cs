using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Pellovan.Platform;

/// <summary>The sheet that asks the player to confirm a sandbox purchase, and says that no money is charged.</summary>
public interface IPurchasePresenter
{
    /// <param name="answer">Takes true to buy and false to cancel. Only the first answer counts.</param>
    void Ask(Product product, Action<bool> answer);
}

/// <summary>A store that charges nothing, but signs its receipts and remembers what it has sold as a real one does.</summary>
public sealed class SandboxStore : IStore
{
    public const string LedgerFile = "SandboxStore";
    const string LedgerKey = "Sales";

    // Kept beside the sales and written with them, so that no later run or process on this folder numbers a sale again.
    const string SalesNumberedKey = "SalesNumbered";

    // Never stored: receipts are signed afresh for each delivery.
    static readonly Baked<RSA> SigningKey = new(() =>
    {
        var key = RSA.Create(2048);

        // The key is only generated when it is first used, which is better done here than in a frame.
        key.ExportSubjectPublicKeyInfo();
        return key;
    });

    IStoreListener? listener;
    IReadOnlyList<Product> products = [];
    string applicationId = "";
    List<Sale> ledger = [];
    object? openSheet;
    long salesNumbered;

    public string PublicKey => Convert.ToBase64String(SigningKey.Value.ExportSubjectPublicKeyInfo());

    public void Initialize(string applicationId, IReadOnlyList<Product> products, IStoreListener listener)
    {
        (this.applicationId, this.products, this.listener) = (applicationId, products, listener);
        ledger = App.Saves.Load<List<Sale>>(LedgerKey, [], LedgerFile);
        salesNumbered = Math.Max(0, App.Saves.Load(SalesNumberedKey, 0L, LedgerFile));
        SigningKey.Prepare();
        Runtime.Current.Post(() => listener.OnInitialized(products));
        ledger.ForEach(Deliver);
    }

    public void Purchase(string productId)
    {
        if (PlatformServices.Current.PurchasePresenter is not { } presenter)
        {
            Fail(productId, PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (openSheet is not null)
        {
            Fail(productId, PurchaseFailureReason.ExistingPurchasePending);
        }
        else if (Find(productId) is not { } product)
        {
            Fail(productId, PurchaseFailureReason.ProductUnavailable);
        }
        else if (product.Type != ProductType.Consumable && ledger.Exists(sale => sale.ProductId == productId))
        {
            Fail(productId, PurchaseFailureReason.DuplicateTransaction);
        }
        else
        {
            var sheet = openSheet = new object();
            presenter.Ask(product, isConfirmed => Settle(sheet, product, isConfirmed));
        }
    }

    public void Complete(string transactionId)
    {
        if (ledger.Find(sale => sale.TransactionId == transactionId) is not { IsComplete: false } sale)
        {
            return;
        }

        ledger.Remove(sale);
        if (Find(sale.ProductId)?.Type != ProductType.Consumable)
        {
            ledger.Add(sale with { IsComplete = true });
        }
        SaveLedger();
    }

    void Settle(object sheet, Product product, bool isConfirmed)
    {
        if (openSheet != sheet)
        {
            return;
        }

        openSheet = null;
        if (!isConfirmed)
        {
            Fail(product.Id, PurchaseFailureReason.UserCancelled);
            return;
        }

        var now = Time.Clock.GetUtcNow();
        var sale = new Sale($"sandbox-{now.ToUnixTimeMilliseconds()}-{++salesNumbered}", product.Id, now, IsComplete: false);
        ledger.Add(sale);
        SaveLedger();
        Deliver(sale);
    }

    void Deliver(Sale sale)
    {
        if (Find(sale.ProductId) is { } product)
        {
            Runtime.Current.Post(() => listener?.ProcessPurchase(new(product, sale.TransactionId, Sign(sale), sale.IsComplete)));
        }
    }

    string Sign(Sale sale)
    {
        var entry = JsonSerializer.Serialize(new ReceiptEntry(applicationId, sale.ProductId, sale.TransactionId, sale.Date));
        var signature = SigningKey.Value.SignData(Encoding.UTF8.GetBytes(entry), ReceiptValidator.Hash, ReceiptValidator.Padding);
        var payload = JsonSerializer.Serialize(new PayloadAndroid(entry, Convert.ToBase64String(signature)));
        return JsonSerializer.Serialize(new Receipt("Sandbox", sale.TransactionId, payload));
    }

    void Fail(string productId, PurchaseFailureReason reason) =>
        Runtime.Current.Post(() => listener?.OnPurchaseFailed(productId, reason));

    Product? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);

    void SaveLedger() => App.Saves.SaveTogether(() =>
    {
        App.Saves.Save(LedgerKey, ledger, LedgerFile);
        App.Saves.Save(SalesNumberedKey, salesNumbered, LedgerFile);
    });

    /// <summary>A transaction that is unfinished, or a product that is owned for good.</summary>
    sealed record Sale(string TransactionId, string ProductId, DateTimeOffset Date, bool IsComplete);
}

using System.Text.Json;
using static Pellovan.Content.Store.StoreProducts;

namespace Pellovan.Tests.Game;

public sealed class PurchaseTests : IDisposable
{
    readonly FullDisk disk;
    readonly ServicesStage stage;

    /// <summary>
    /// The save files are made inside the configure callback, which has to run while the stage is
    /// being constructed; only then is made set when disk takes it.
    /// </summary>
    public PurchaseTests()
    {
        FullDisk? made = null;
        stage = new(configure: options => options with { SaveFiles = made = new FullDisk(options.DataFolder) });
        disk = made!;
    }

    static StorePurchaseBehaviour Purchasing => StorePurchaseBehaviour.Instance;
    static PurchaseOverlay Overlay => Purchasing.overlay;
    /// <summary>
    /// Null while the failure panel is hidden, so an old message left in the text is not mistaken
    /// for a new failure.
    /// </summary>
    static string? Failure => Overlay.purchaseFailedPanel.IsActive ? Overlay.failedReasonMessageText.Text : null;
    double SkipIts => stage.Save.GetPlayerCurrencyAmount(CurrencyType.SkipIts);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_confirmed_purchase_is_granted_once_and_reported()
    {
        stage.Load();
        Press(FewSkipIts);
        Assert.True(Overlay.loadingPanel.IsActive);
        stage.AnswerSheet(buy: true);
        // A second answer to the same sheet must not lead to a second grant.
        stage.AnswerSheet(buy: true);
        stage.Step();
        Assert.True(Overlay.purchaseSuccessPanel.IsActive);
        // The success panel closes by itself within this time.
        stage.Run(1.6f);
        Assert.False(Overlay.canvas.IsActive);

        // The balance is read after a restart, which proves that the grant was saved and is not
        // repeated on loading.
        Restart();
        Assert.Equal(10, SkipIts);
        Assert.Equal("199", stage.Analytics("business").Single()["amount"]);
        Assert.Equal("true", stage.Analytics("purchase").Single()["valid"]);
        Assert.Equal(FewSkipIts.itemId, stage.Analytics("event").Single().Name);
    }

    [Fact]
    public void Purchases_of_two_runs_at_the_same_moment_of_their_clocks_are_both_granted()
    {
        var moment = stage.Clock.Now;
        stage.Load();
        for (var run = 0; run < 2; run++)
        {
            // Sets the clock back, so both purchases carry the same time. If they were told apart
            // by time alone, the second would pass for one already granted.
            stage.Clock.Now = moment;
            Buy(FewSkipIts);
            Restart();
        }

        Assert.Equal(20, SkipIts);
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_its_message_does_not_close_the_next_one()
    {
        stage.Load();
        Press(FewSkipIts);
        stage.AnswerSheet(buy: false);
        stage.Step();
        Assert.Equal("You cancelled your purchase. No worries!", Failure);

        Press(ManySkipIts);
        // Long enough for the timer of the earlier message to run out; it must not take the new
        // loading panel with it.
        stage.Run(2);
        Assert.True(Overlay.loadingPanel.IsActive);
        Restart();
        Assert.Equal(0, SkipIts);
    }

    [Fact]
    public void A_purchase_paid_just_before_quitting_is_granted_in_full_at_a_later_start_and_never_again()
    {
        stage.Load();
        Press(MasterSkinPack);
        stage.AnswerSheet(buy: true);
        // No step has run since the payment, so nothing is granted yet.
        Assert.Equal(0, SkipIts);

        // This start ends in the entry scene, with the purchase delivered but not yet granted.
        stage.Restart();
        stage.Run(1);
        Restart();
        Assert.Equal((10, SaveDataController.MasterSkinID), (SkipIts, stage.Save.GetEquippedPlayerSkinID()));
        // A further start must find nothing left to grant.
        Restart();
        Assert.Equal(10, SkipIts);
    }

    [Fact]
    public void A_granted_purchase_that_the_store_delivers_again_is_not_granted_twice()
    {
        var store = Intercept();
        // The purchase is granted, but the store does not hear of it and delivers it again at the
        // next start.
        store.IsDeaf = true;
        stage.Load();
        Buy(FewSkipIts);
        Restart();
        // The second delivery is handled and logged as complete, yet the balance stays at 10.
        // After another restart the count is still 2, so the store has stopped delivering it.
        Assert.Equal((10, 2), (SkipIts, stage.TimesLogged("Purchase Complete")));
        Restart();
        Assert.Equal((10, 2), (SkipIts, stage.TimesLogged("Purchase Complete")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_killed_in_the_middle_of_granting_ends_up_with_each_reward_once(bool arrivesLate)
    {
        List<Dictionary<string, byte[]>> disks = [];
        // Copies the save files at each currency change, which is what a game killed at that
        // moment would leave behind. The pack grants two currencies, so there are two copies, the
        // first taken in the middle of the grant.
        stage.Load().Save.OnAnyCurrencyChange.Add(() => disks.Add(SaveFiles().ToDictionary(path => path, File.ReadAllBytes)));
        Press(MasterSkinPack);
        stage.AnswerSheet(buy: true);
        if (arrivesLate)
        {
            // Opens another purchase before the paid one is delivered, so that the delivery does
            // not match the one being waited for. It is never answered and adds nothing.
            Press(FewSkipIts);
        }
        stage.Step();

        Assert.Equal(2, disks.Count);
        // Loops over a copy, because the listener above adds to disks, and a list that changes
        // during a foreach throws. The loop variable hides the disk field.
        foreach (var disk in disks.ToArray())
        {
            stage.Restart();
            // Deletes the present files first, so that none written after the copy was taken
            // survives beside the restored ones.
            Array.ForEach(SaveFiles(), File.Delete);
            disk.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            stage.Load();
            Assert.Equal((500, 10), (stage.Save.GetPlayerCurrencyAmount(CurrencyType.Crystal), SkipIts));
        }

        // The trailing star also takes in files whose names go on after .json.
        string[] SaveFiles() => Directory.GetFiles(stage.Folder.Location, "*.json*");
    }

    [Fact]
    public void A_purchase_that_could_not_be_saved_stays_with_the_store()
    {
        stage.Load();
        (disk.IsFull, disk.RefusedFile) = (true, SaveStore.FileName(SaveStore.DefaultFile));
        Buy(FewSkipIts);
        // The disk is still full during this restart, so the grant cannot reach the file on the
        // way out. It can only come from the store delivering again once there is room.
        stage.Restart();
        disk.IsFull = false;
        stage.Load();

        stage.ExpectError("Could not write SaveFile.json");
        Assert.Equal(10, SkipIts);
    }

    [Fact]
    public void A_purchase_that_arrives_while_another_is_pending_is_granted_and_so_is_the_other()
    {
        stage.Load();
        Press(FewSkipIts);
        stage.AnswerSheet(buy: true);
        // The first purchase is paid but not delivered when the second begins. The step then
        // grants the first, 10, and the second adds its 50 once it is paid.
        Press(ManySkipIts);
        stage.Step();
        Assert.Equal(10, SkipIts);
        stage.AnswerSheet(buy: true);
        stage.Step();
        Assert.Equal(60, SkipIts);
    }

    [Fact]
    public void Owned_products_give_back_only_their_lasting_rewards_and_cannot_be_bought_twice()
    {
        stage.Load();
        Buy(MasterSkinPack);
        Buy(EndlessSkipIts);
        Assert.Equal("false", stage.Analytics("event").Single(line => line.Name == "enable_superPremium")["superPremium_upgrade"]);
        var held = SkipIts;
        Restart();
        Assert.Equal(held, SkipIts);

        stage.Restart();
        // Wiped between the restart and the load, so the game starts as on a new device and has
        // only the store to tell it what is owned. Endless skip-its and premium come back, but the
        // pack's crystals do not.
        CompensationController.CleaAllPrefs();
        App.Preferences.DeleteAll();
        stage.Load();
        Assert.True(stage.Save.HasEndlessSkipIts && App.Preferences.HasKey(Quorvel.PremiumKey));
        Assert.Equal(0, stage.Save.GetPlayerCurrencyAmount(CurrencyType.Crystal));

        Press(MasterSkinPack);
        stage.Step();
        Assert.Contains("duplicate", Failure);
    }

    /// <summary>
    /// Each row breaks one link between delivery and receipt: the product, the transaction, the
    /// signed content, the signature, or the form of the receipt itself. The altered entry changes
    /// product and receipt alike, so they agree with each other and only the signature can give it
    /// away.
    /// </summary>
    [Theory]
    [InlineData("another product")]
    [InlineData("another transaction")]
    [InlineData("altered entry")]
    [InlineData("broken signature")]
    [InlineData("no payload")]
    [InlineData("not JSON")]
    public void A_forged_receipt_grants_nothing(string forgery)
    {
        var dearer = new Product(ManySkipIts.itemId, ProductType.Consumable, "", 1);
        Intercept().Tamper = delivery => forgery switch
        {
            "another product" => delivery with { Product = dearer },
            "another transaction" => delivery with { TransactionId = "replayed" },
            "altered entry" => delivery with { Product = dearer, Receipt = delivery.Receipt.Replace(FewSkipIts.itemId, dearer.Id) },
            "broken signature" => delivery with
            {
                Receipt = JsonSerializer.Serialize(new Receipt(Payload: JsonSerializer.Serialize(new PayloadAndroid("{}", "?")))),
            },
            "no payload" => delivery with { Receipt = """{ "Payload": null }""" },
            _ => delivery with { Receipt = "<receipt/>" },
        };
        stage.Load();
        Buy(FewSkipIts);

        Assert.Equal((0, "Invalid receipt!"), (SkipIts, Failure));
        // A rejected receipt must not be reported as revenue either.
        Assert.Empty(stage.Analytics("business"));
        stage.ExpectError("Invalid receipt, not unlocking content");
    }

    static void Press(IAPItem product) => Scene.Require<ServicesStage.StoreCounter>().Press(product);

    void Buy(IAPItem product)
    {
        Press(product);
        stage.AnswerSheet(buy: true);
        stage.Step();
    }

    /// <summary>
    /// The stage's own restart stops in the entry scene; loading is what brings the game to the
    /// point where waiting purchases are granted.
    /// </summary>
    void Restart()
    {
        stage.Restart();
        stage.Load();
    }

    /// <summary>
    /// Has to be called before Load, since the store is given its listener when it is initialised.
    /// </summary>
    Middleman Intercept() => (Middleman)(stage.Services.Store = new Middleman(stage.Services.Store));

    /// <summary>Stands between the game and the sandbox.</summary>
    sealed class Middleman(IStore store) : IStore, IStoreListener
    {
        public Func<Delivery, Delivery> Tamper { get; set; } = delivery => delivery;

        /// <summary>As if the game had died between granting a purchase and saying so.</summary>
        public bool IsDeaf { get; set; }

        public string PublicKey => store.PublicKey;

        /// <summary>
        /// Registers itself in place of the given listener, so deliveries pass through Tamper
        /// before they reach the game.
        /// </summary>
        public void Initialize(string applicationId, IReadOnlyList<Product> products, IStoreListener listener) =>
            store.Initialize(applicationId, products, this);

        public void Purchase(string productId) => store.Purchase(productId);

        public void Complete(string transactionId) => store.Complete(IsDeaf ? "" : transactionId);

        public void OnInitialized(IReadOnlyList<Product> products) => Purchasing.OnInitialized(products);

        public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
            Purchasing.OnInitializeFailed(reason, message);

        /// <summary>
        /// Finds the game's purchasing object at the time of the call, so a delivery after a
        /// restart reaches the new one.
        /// </summary>
        public void ProcessPurchase(Delivery delivery) => Purchasing.ProcessPurchase(Tamper(delivery));

        public void OnPurchaseFailed(string productId, PurchaseFailureReason reason, string? description) =>
            Purchasing.OnPurchaseFailed(productId, reason, description);
    }
}

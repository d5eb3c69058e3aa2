namespace Pellovan.Tests.Game;

/// <summary>The real entry scene, before a game scene that has only the progress and the services. Screens are stood in for.</summary>
public sealed class ServicesStage : TestStage, IPurchasePresenter
{
    static readonly SceneDefinition SmallGame = new("Small game", root =>
    {
        var holder = BalanceAssets.CreateHolder([]);
        root.With(holder, new SaveDataController(), new PlayTimeTracker(), new AnalyticsController(), new LocalNotificationController());
        root.With(new StoreCounter(), new StartUp(), StaticDataController.For(holder));
    });

    Action<bool>? sheet;

    /// <summary>Stops before the entry scene's first frame, so that a test can exchange services.</summary>
    public ServicesStage(string? settings = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
        : base(EntryScene.Before(SmallGame), configure: options =>
        {
            if (settings is not null)
            {
                // The settings are written from the configure callback because the data folder is
                // known there and the game has not yet run a frame. With null, no settings file is
                // written.
                File.WriteAllText(options.DataFolder.PathOf(ServiceSettings.FileName), settings);
            }
            return configure?.Invoke(options) ?? options;
        }) => ShowScreens();

    public AdScreen Ads { get; private set; } = null!;
    public PlatformServices Services => PlatformServices.Current;
    public SaveDataController Save => SaveDataController.Instance;
    public bool IsLoaded => Scene.Name == SmallGame.Name;

    public ServicesStage Load()
    {
        RunUntil(() => IsLoaded);
        // The name matches once the small scene is current; the extra frames let its components
        // start before the caller goes on.
        Step(2);
        return this;
    }

    /// <summary>Waits for the network until the services are up, then loads.</summary>
    public ServicesStage LoadOnline()
    {
        LoopbackServer.WaitFor(
            this,
            () => StorePurchaseBehaviour.Instance.GetInitializationStatus() != InitializationStatus.NotInitialized);
        return Load();
    }

    public override void Restart(TimeSpan away = default)
    {
        base.Restart(away);
        // The presenters are set again after the restart, and Ads becomes a new object, so a
        // reference taken earlier no longer sees what is shown.
        ShowScreens();
    }

    public int TimesLogged(string text) => Logged.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Presses one of the purchase sheet's two buttons.</summary>
    public void AnswerSheet(bool buy) => sheet!(buy);

    void IPurchasePresenter.Ask(Product product, Action<bool> answer) => sheet = answer;

    void ShowScreens() => (Services.AdPresenter, Services.PurchasePresenter) = (Ads = new AdScreen(), this);

    /// <summary>Sells the real catalogue without any rows.</summary>
    public sealed class StoreCounter : Component, IStoreScreen
    {
        readonly StoreCatalogue catalogue = new();

        public void Press(IAPItem product)
        {
            var item = catalogue.MoneyItems.Single(item => item.productID == product.itemId);
            item.Purchase(success =>
            {
                // Press suits only purchases that go through: a callback with false fails the
                // test.
                Assert.True(success);
                item.GrantRewards();
            });
        }

        public void UpdateCurrency(RewardData reward)
        {
            // Only currency rewards are handled here; another kind of reward throws at the cast.
            var currency = (CurrencyRewardData)reward;
            SaveDataController.Instance.UpdatePlayerCurrency(currency.GetAmount(), currency.currencyType, save: true);
        }

        public void UpdateUIItems() { }

        public bool OnPurchaseSuccess(string id, bool restorePurchase)
        {
            // Unlike Press, which throws on an unknown id, this returns false for one. A restored
            // purchase grants only the lasting rewards.
            var item = catalogue.MoneyItems.FirstOrDefault(item => item.productID == id);
            item?.GrantRewards(lastingOnly: restorePurchase);
            return item is not null;
        }
    }

    sealed class StartUp : Component
    {
        protected override void OnStart()
        {
            Node.Require<AnalyticsController>().Init();
            Node.Require<SOHolder>().Init();
            Node.Require<SaveDataController>().Init();
            Node.Require<LocalNotificationController>().Init();
            // Comes last, so that the save data which rewards are written to is initialised before
            // queued purchases are worked off.
            StorePurchaseBehaviour.Instance.StartDequeueProcess();
        }
    }
}

/*
 * Runs house ads from loading to closing and reports each step through signals posted to the
 * runtime, so callers hear of it after their call. Initialize sets the requested kinds and loads
 * them; Show opens an ad, and Close removes it and loads the next for interstitials and videos.
 * The list of open ads decides both what may be shown and whether the game is held. Loading
 * fetches nothing: it stamps the time and posts a notice.
 */
namespace Pellovan.Platform;

/// <summary>An ad service that shows the game's own cards and logs to the journal.</summary>
public sealed class HouseAds(EventJournal journal) : IAdService
{
    // A card that has waited this long is exchanged for a fresh one before it is shown.
    const double ShelfLifeSeconds = 3600;

    static readonly AdKinds[] EachKind = [AdKinds.Interstitial, AdKinds.RewardedVideo, AdKinds.Banner];

    readonly OrderedDictionary<string, string> filters = [];
    readonly List<HouseAd> open = [];
    readonly Dictionary<AdKinds, double> loadedAt = [];
    AdKinds requested;

    public string Name => "HouseAds";
    public string Version => App.Version;
    public bool IsChildDirected { get; set; }
    public bool MutesVideosWithCalls { get; set; }

    public Signal Initialized { get; } = new();
    public Signal<AdNotice> Noticed { get; } = new();
    public Signal<AdRevenue> RevenueReceived { get; } = new();

    /// <summary>
    /// Looked up at each use, because the presenter can be set or replaced after this service is
    /// built.
    /// </summary>
    static IAdPresenter? Presenter => PlatformServices.Current.AdPresenter;

    public void SetCustomFilter(string name, string value) => filters[name] = value;

    public void Initialize(string appKey, AdKinds kinds)
    {
        // Set at once, so IsLoaded can answer true before Initialized is raised.
        requested = kinds;
        Runtime.Current.Post(() =>
        {
            Initialized.Raise();
            foreach (var kind in EachKind.Where(kind => requested.HasFlag(kind)))
            {
                Load(kind);
            }
        });
    }

    /// <summary>The banner has a place of its own; interstitials and videos take turns at the whole screen.</summary>
    public bool IsLoaded(AdKinds kind) =>
        requested.HasFlag(kind) && Presenter is not null && !open.Exists(ad => CoversGame(ad.Kind) == CoversGame(kind));

    public void Show(AdKinds kind, string placement = "default")
    {
        if (!IsLoaded(kind))
        {
            Notify(new(kind, AdStage.ShowFailed));
            return;
        }

        // An ad loaded at second 100 and shown at 3800 has waited 3700, so it is reported expired
        // and loaded again, and the showing goes on.
        if (Time.UnscaledNow - loadedAt.GetValueOrDefault(kind) > ShelfLifeSeconds)
        {
            Notify(new(kind, AdStage.Expired));
            Load(kind);
        }

        var ad = new HouseAd(this, kind, placement);
        // Must come before HoldGameBehindAds, which works out the hold from this list.
        open.Add(ad);
        HoldGameBehindAds();
        Presenter!.Show(ad);
        Notify(new(kind, AdStage.Shown));
        Runtime.Current.Post(() => RevenueReceived.Raise(new(kind, placement, "USD", Revenue: 0)));
    }

    public void RemoveBanner() => open.Find(ad => ad.Kind == AdKinds.Banner)?.Close();

    public void ShowTestScreen()
    {
        // Joins the flags of the loaded kinds: an interstitial (1) and a video (4) give 5.
        var loaded = EachKind.Where(IsLoaded).Aggregate(AdKinds.None, (all, kind) => all | kind);
        Presenter?.ShowTestScreen(new(Name, Version, requested, loaded, filters));
    }

    public void LogEvent(string name, EventParameters parameters) => journal.Write("event", name, parameters);

    public void ValidatePurchase(PurchaseReport purchase) => journal.Write("purchase", purchase.Sku, new()
    {
        ["orderId"] = purchase.OrderId,
        ["price"] = purchase.Price,
        ["currency"] = purchase.Currency,
        ["valid"] = ReceiptValidator.IsSigned(purchase.PurchaseData, purchase.Signature, purchase.PublicKey),
    });

    internal void Notify(AdNotice notice) => Runtime.Current.Post(() => Noticed.Raise(notice));

    internal void Close(HouseAd ad)
    {
        // Remove is false for an ad that is already closed, so a second Close cannot post another
        // reward.
        if (!ad.CanClose || !open.Remove(ad))
        {
            return;
        }

        HoldGameBehindAds();
        Presenter?.Hide(ad);
        // A five-second video closed after three has two seconds left and earns no Finished
        // notice. When there is one, it is posted before Closed.
        if (ad is { Kind: AdKinds.RewardedVideo, SecondsLeft: 0 })
        {
            Notify(new(ad.Kind, AdStage.Finished, RewardAmount: 1, RewardCurrency: "reward"));
        }
        // A banner closes without a notice and is not loaded again.
        if (CoversGame(ad.Kind))
        {
            Notify(new(ad.Kind, AdStage.Closed));
            Load(ad.Kind);
        }
    }

    static bool CoversGame(AdKinds kind) => kind != AdKinds.Banner;

    void Load(AdKinds kind)
    {
        loadedAt[kind] = Time.UnscaledNow;
        Notify(new(kind, Presenter is null ? AdStage.FailedToLoad : AdStage.Loaded));
    }

    /// <summary>
    /// Worked out afresh from the open ads, so closing a banner during a video keeps the game held.
    /// </summary>
    void HoldGameBehindAds() => Time.IsHeld = open.Exists(ad => CoversGame(ad.Kind));
}

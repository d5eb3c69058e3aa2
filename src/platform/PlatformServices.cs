namespace Pellovan.Platform;

/// <summary>
/// The outside services of the running game. Each answers later, on the main thread: in the next frame, unless it has to
/// ask another machine or the player.
/// </summary>
public sealed class PlatformServices
{
    static readonly PerGame<PlatformServices?> current = new();

    PlatformServices()
    {
        var journal = new EventJournal(App.DataFolder);
        Settings = ServiceSettings.Load(App.DataFolder);
        Web = new HttpReader();
        RemoteConfig = new WebRemoteConfig(Settings.RemoteConfigUrl);
        Analytics = new JournalAnalytics(journal);
        Ads = new HouseAds(journal);
    }

    public static PlatformServices Current => current.Value ??= new PlatformServices();

    public ServiceSettings Settings { get; }
    public IWebReader Web { get; set; }
    public IConsentService Consent { get; set; } = new LocalConsent();
    public IDependencyCheck Dependencies { get; set; } = new LocalDependencyCheck();
    public IRemoteConfig RemoteConfig { get; set; }
    public IAdService Ads { get; set; }
    public IAnalyticsService Analytics { get; set; }
    public IStore Store { get; set; } = new SandboxStore();
    public IReviewService Review { get; set; } = new LocalReview();
    public INotifications Notifications { get; set; } = new LocalNotifications();
    public IHaptics Haptics { get; set; } = new NoHaptics();

    /// <summary>The screen on which the house ads are shown. Without one, no ad is ever loaded.</summary>
    public IAdPresenter? AdPresenter { get; set; }

    /// <summary>The sheet on which a sandbox purchase is confirmed. Without one, nothing can be bought.</summary>
    public IPurchasePresenter? PurchasePresenter { get; set; }
}

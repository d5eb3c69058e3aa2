/*
 * Runs the start-up as a chain of callbacks, each step starting the next: consent, dependency
 * check, remote configuration, ad mediation, and then analytics, store, ad manager and entry
 * scene. A failure in the consent update, the dependencies or the fetch doesn't end the chain but
 * skips ahead, so the ads are still set up, with the values that AdManager and Quorvel hold by
 * then. Those static values are the link between the steps, which is why the remote ones are
 * applied before the ads and analytics read them. Beside the chain, a routine shows or hides the
 * network popup.
 */
namespace Bralvik.Internal;

/// <summary>
/// Starts the outside services one after another, then hands over to the entry scene. It lives for the whole run.
/// </summary>
public sealed class QuorvelBehaviour : Singleton<QuorvelBehaviour>
{
    const float NetworkCheckSeconds = 5;
    internal const string AudienceKey = "abTestNameCache";

    // The start-up's lines are filed with the ads policy's, whose pacing and audience it sets.
    const string TAG = AdManager.TAG;

    /// <summary>
    /// The keys are the members' own names, so renaming a member also changes the key that the
    /// remote configuration must supply. These defaults reach the members only through
    /// ApplyRemoteValues, after a successful fetch; when the fetch fails, the members keep the
    /// values they had.
    /// </summary>
    static readonly Dictionary<string, object> RemoteDefaults = new()
    {
        [nameof(AdManager.totalPlaytimeRequiredToShowInterstitialAd)] = 300,
        [nameof(AdManager.delayInSecondsBeforeFirstInterstitialAd)] = 120,
        [nameof(AdManager.delayInSecondsBetweenInterstitialAds)] = 120,
        [nameof(AdManager.delayInSecondsBetweenRewardedVideoAndInterstitial)] = 120,
        [nameof(AdManager.isBannerEnabled)] = false,
        [nameof(Quorvel.forceStore)] = true,
        [nameof(Quorvel.abTestName)] = "",
    };

    /// <summary>
    /// Set by the first consent answer, because both consent signals lead to AppServicesInit and a
    /// second pass would start the services again.
    /// </summary>
    bool consentFinished;

    public Node? noNetworkPopup { get; init; }

    static PlatformServices Services => PlatformServices.Current;

    protected override void OnAwake()
    {
        // A duplicate stops here, before it can subscribe to the consent signals or request
        // consent a second time.
        if (!RegisterOrDestroy())
        {
            return;
        }
        if (Node.Parent != Scene.Root)
        {
            throw new InvalidOperationException("The bootstrap object has to sit at the root of the scene.");
        }

        Scene.Persist(Node);
        // Has to be restored before StartListenToNetwork, which reads it to decide whether the
        // network is watched at all.
        Quorvel.isPremium = App.Preferences.GetInt(Quorvel.PremiumKey) == 1;
        // Success and failure share one handler, so a failed consent update can't hold the game at
        // the start. Both are added before the request, so that an immediate answer isn't missed.
        Services.Consent.UpdateFailed.Add(AppServicesInit);
        Services.Consent.UpdateSucceeded.Add(AppServicesInit);
        Services.Consent.RequestUpdate(
            new(Services.Settings.AdAppKey, IsUnderAgeOfConsent: false, Services.Ads.Name, Services.Ads.Version));
        StartListenToNetwork();
    }

    void StartListenToNetwork()
    {
        if (!Quorvel.isPremium)
        {
            StartRoutine(CheckRepeatedly());
        }

        IEnumerator<Wait> CheckRepeatedly()
        {
            while (true)
            {
                CheckNetwork();
                yield return Wait.Seconds(NetworkCheckSeconds);
            }
        }
    }

    void CheckNetwork() => noNetworkPopup?.SetActive(!App.IsOnline);

    void AppServicesInit()
    {
        if (consentFinished)
        {
            return;
        }

        consentFinished = true;
        Services.Dependencies.Check(dependencyStatus =>
        {
            if (dependencyStatus == DependencyStatus.Available)
            {
                InitRemoteConfig();
                return;
            }
            // Without the dependencies the remote configuration is skipped altogether, and the ads
            // start with the current settings.
            InitAdMediation();
            BralLog.LogE(TAG, $"The app services' dependencies are not available: {dependencyStatus}");
        });
    }

    static void InitRemoteConfig() => Services.RemoteConfig.SetDefaults(RemoteDefaults, FetchDataAsync);

    static void FetchDataAsync() => Services.RemoteConfig.Fetch(FetchComplete);

    static void FetchComplete()
    {
        var config = Services.RemoteConfig;
        if (config.LastFetchStatus != FetchStatus.Success)
        {
            BralLog.LogE(TAG, config.LastFetchStatus == FetchStatus.Pending
                ? "Retrieval hasn't finished."
                : $"{nameof(FetchComplete)} was unsuccessful\n{nameof(config.LastFetchStatus)}: {config.LastFetchStatus}");
            InitAdMediation();
            return;
        }

        // The rest waits for the activation's callback: InitAdMediation reads isBannerEnabled and
        // abTestName, so it has to come after ApplyRemoteValues.
        config.Activate(() =>
        {
            BralLog.Log(TAG, $"{AdManager.delayInSecondsBetweenRewardedVideoAndInterstitial}");
            BralLog.Log(TAG, $"Remote data loaded and ready for use. Last fetch time {config.LastFetchTime.DateTime}.");
            ApplyRemoteValues(config);
            InitAdMediation();
        });
    }

    static void ApplyRemoteValues(IRemoteConfig config)
    {
        AdManager.totalPlaytimeRequiredToShowInterstitialAd = Seconds(nameof(AdManager.totalPlaytimeRequiredToShowInterstitialAd));
        AdManager.delayInSecondsBeforeFirstInterstitialAd = Seconds(nameof(AdManager.delayInSecondsBeforeFirstInterstitialAd));
        AdManager.delayInSecondsBetweenInterstitialAds = Seconds(nameof(AdManager.delayInSecondsBetweenInterstitialAds));
        AdManager.delayInSecondsBetweenRewardedVideoAndInterstitial =
            Seconds(nameof(AdManager.delayInSecondsBetweenRewardedVideoAndInterstitial));
        AdManager.isBannerEnabled = config.GetBool(nameof(AdManager.isBannerEnabled));
        Quorvel.forceStore = config.GetBool(nameof(Quorvel.forceStore));
        Quorvel.abTestName = config.GetString(nameof(Quorvel.abTestName));

        float Seconds(string key) => (float)config.GetNumber(key);
    }

    static void InitAdMediation()
    {
        // A premium player is left with rewarded videos only. Others get interstitials as well,
        // and the banner only if isBannerEnabled is set by now; a later change to it doesn't alter
        // the kinds requested here.
        var kinds = App.Preferences.GetInt(Quorvel.PremiumKey) != 0 ? AdKinds.RewardedVideo
            : AdManager.isBannerEnabled ? AdKinds.Interstitial | AdKinds.Banner | AdKinds.RewardedVideo
            : AdKinds.Interstitial | AdKinds.RewardedVideo;
        var ads = Services.Ads;
        // Added before Initialize is called, since the rest of the start-up hangs on this signal.
        ads.Initialized.Add(OnInitializationFinished);
        ads.IsChildDirected = false;
        ads.MutesVideosWithCalls = true;

        // A player stays in the audience of the first start, whatever later configurations say.
        if (!App.Preferences.HasKey(AudienceKey))
        {
            // For example, version 2.10.4 with an empty test name is stored as "2.10.4_Default",
            // and later starts find the key and leave it alone.
            App.Preferences.SetString(AudienceKey, $"{App.Version}_{NameOrDefault(Quorvel.abTestName)}");
        }
        var audience = App.Preferences.GetString(AudienceKey);
        BralLog.Log(TAG, $"Audience name: {audience}");
        ads.SetCustomFilter(nameof(Quorvel.abTestName), audience);
        ads.Initialize(Services.Settings.AdAppKey, kinds);
    }

    static void OnInitializationFinished()
    {
        // Uses the current test name and version, not the stored audience. A player stored as
        // "2.10.4_Default" can therefore be reported under the build name "2.11.0 B".
        InitAnalyticsWithAB(Quorvel.abTestName);
        StorePurchaseBehaviour.Instance.InitializePurchasing();
        InitAdManager();
        // Comes last, so that the entry scene hears of it after analytics, purchasing and ads have
        // been started; without an entry scene the call is skipped.
        Scene.Find<EntrySceneController>()?.OnServicesInitialized();
    }

    static void InitAnalyticsWithAB(string abName)
    {
        var buildName = $"{App.Version} {NameOrDefault(abName)}";
        BralLog.Log(TAG, buildName);
        Services.Analytics.Initialize(buildName);
    }

    static void InitAdManager() => AdManager.Init();

    static string NameOrDefault(string abName) => abName.Length == 0 ? "Default" : abName;
}

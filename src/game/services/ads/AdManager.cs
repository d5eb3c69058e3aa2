/*
 * Decides when an ad may show and leaves the showing to the platform's ad service. An interstitial
 * has to pass the premium, spacing and playtime checks first, while a rewarded video skips them
 * and queues the caller's reward until the service gives a Finished notice. Both kinds stamp their
 * time in the shared State, and later interstitial checks measure from those stamps. Init has to
 * run before the first rewarded video, because it subscribes the handler that pays the reward.
 */
namespace Bralvik.Internal.Ads;

/// <summary>The ads policy, through which every screen asks for an ad. Its times are game time.</summary>
public static class AdManager
{
    public const string TAG = "AdManager";

    static readonly PerGame<State> state = new(() => new());

    /// <summary>
    /// These settings are returned by reference, so an assignment from outside writes straight into
    /// the state and the next check reads the new value.
    /// </summary>
    public static ref bool isBannerEnabled => ref state.Value.isBannerEnabled;
    public static ref float totalPlaytimeRequiredToShowInterstitialAd => ref state.Value.requiredPlaytime;
    public static ref float delayInSecondsBeforeFirstInterstitialAd => ref state.Value.firstDelay;
    public static ref float delayInSecondsBetweenInterstitialAds => ref state.Value.interstitialGap;
    public static ref float delayInSecondsBetweenRewardedVideoAndInterstitial => ref state.Value.videoGap;

    static IAdService Service => PlatformServices.Current.Ads;

    public static void Init()
    {
        AdMediationTracking.Instance.Init();
        InitializeRewardedAds();
    }

    public static void InitializeRewardedAds() => Service.Noticed.AddOnce(OnRewardedVideoFinished);

    public static void ShowInterstitial(string placementName)
    {
        if (!CanShowInterstitial())
        {
            return;
        }
        if (!Service.IsLoaded(AdKinds.Interstitial))
        {
            BralLog.LogW(TAG, "Interstitial: Not ready yet...");
            return;
        }

        Service.Show(AdKinds.Interstitial, placementName);
        // A refused or unloaded interstitial returns before this stamp, so it does not restart the
        // gap.
        state.Value.timeOfLastInterstitial = Time.Now;
    }

    public static bool CanShowInterstitial()
    {
        if (WhyNoInterstitial() is not { } reason)
        {
            return true;
        }
        BralLog.Log(TAG, $"Interstitial: {reason}");
        return false;
    }

    /// <param name="onRewardAction">Called with true once the video has been watched to its end, and otherwise never.</param>
    public static void ShowRewardedAd(string placementName, Action<bool>? onRewardAction)
    {
        // With no video loaded the action is neither kept nor called, so the caller gets no
        // answer.
        if (!Service.IsLoaded(AdKinds.RewardedVideo))
        {
            BralLog.LogW(TAG, "Rewarded: Not ready yet...");
            return;
        }

        // Drops the action of an earlier video that was not finished. Otherwise finishing this one
        // would pay the old reward and leave the new one waiting.
        state.Value.rewardActionsQueue.Clear();
        if (onRewardAction is not null)
        {
            state.Value.rewardActionsQueue.Enqueue(onRewardAction);
        }
        // The gap to the next interstitial counts from the video's start, not its end. The action
        // is queued before Show, so a notice raised from within Show still finds it.
        state.Value.timeOfLastRewardedVideo = Time.Now;
        Service.Show(AdKinds.RewardedVideo, placementName);
        AnalyticsController.TrackRVTriggerEvent(placementName);
        BralLog.Log(TAG, "Rewarded: Showing...");
    }

    public static bool IsRewardedAvailable() => true;

    public static void LoadRewardedAd() => BralLog.Log(TAG, "Rewarded: Loading...");

    /// <summary>Shows the banner, at most once a run.</summary>
    public static void ShowBanner()
    {
        // Nothing clears the flag, not even SetPremiumUser, so a removed banner does not come back
        // through here.
        if (!state.Value.isBannerShowing && CanShowBanner())
        {
            Service.Show(AdKinds.Banner);
            state.Value.isBannerShowing = true;
        }
    }

    public static bool CanShowBanner() => !Quorvel.isPremium && isBannerEnabled;

    public static void SetPremiumUser() => Service.RemoveBanner();

    static void OnRewardedVideoFinished(AdNotice notice)
    {
        if (notice.Stage != AdStage.Finished)
        {
            return;
        }
        // Dequeuing makes the reward payable once: a second Finished notice finds the queue empty,
        // as does a video shown without an action.
        if (state.Value.rewardActionsQueue.TryDequeue(out var reward))
        {
            reward(true);
        }
        BralLog.Log(TAG, "Rewarded ad received reward");
    }

    /// <summary>
    /// The first check that fails supplies the text to log; null means that an interstitial may
    /// show.
    /// </summary>
    static string? WhyNoInterstitial()
    {
        var pacing = state.Value;
        if (Quorvel.isPremium)
        {
            return "User is premium! Skipping interstitial...";
        }
        // Zero stands for no interstitial yet. The gaps below then measure from zero too, so
        // before any ad the longest of the three delays decides: with 90, 90 and 80 that is 90
        // seconds.
        if (pacing.timeOfLastInterstitial == 0 && Time.Now < pacing.firstDelay)
        {
            return $"Waiting for the initial delay of {pacing.firstDelay} seconds.";
        }
        if (Time.Now - pacing.timeOfLastInterstitial < pacing.interstitialGap)
        {
            return "Not enough time has passed since the last interstitial. "
                + $"Waiting for {pacing.interstitialGap} seconds between interstitials.";
        }
        if (Time.Now - pacing.timeOfLastRewardedVideo < pacing.videoGap)
        {
            return "Not enough time has passed since the last rewarded video. "
                + $"Waiting for {pacing.videoGap} seconds between rewarded videos and interstitials.";
        }

        // Without a tracker the playtime counts as 0, which blocks interstitials as long as the
        // required playtime is above 0. Exactly 300 seconds satisfies a requirement of 300.
        var playtime = PlayTimeTracker.InstanceOrNull?.GetCurrentTotalPlaytimeInSeconds() ?? 0;
        return playtime < pacing.requiredPlaytime
            ? $"Required time: {pacing.requiredPlaytime} to display ad. Current time: {playtime}"
            : null;
    }

    /// <summary>The pacing, in seconds, holds these values unless the remote configuration is fetched.</summary>
    sealed class State
    {
        public readonly Queue<Action<bool>> rewardActionsQueue = [];
        public float requiredPlaytime = 300;
        public float firstDelay = 90;
        public float interstitialGap = 90;
        public float videoGap = 80;
        public bool isBannerEnabled;
        public bool isBannerShowing;
        public double timeOfLastInterstitial;
        public double timeOfLastRewardedVideo;
    }
}

/*
 * Listens to the ad service's notices once Init has run, and turns those it knows into a log line
 * and, except for an expiry, an analytics event. The placement is the only state: it is read for
 * every kind but banners and reset when an interstitial closes.
 */
namespace Pellovan.Game.Services;

/// <summary>Writes what happens to ads to the log and passes it on to analytics.</summary>
public sealed class AdMediationTracking : Singleton<AdMediationTracking>
{
    const string DefaultPlacement = "default";

    /// <summary>
    /// Null until the first interstitial closes, and the default placement from then on.
    /// </summary>
    public string? currentPlacementID { get; private set; }

    public void Init() => PlatformServices.Current.Ads.Noticed.AddOnce(OnAdNotice);

    public static void LogAdEvent(AdAction action, AdKinds type, string network, string? placement)
    {
        PlatformServices.Current.Analytics.SendAdEvent(action, type, network, placement);
        Log.Info($"Ad event: {action}, {type}, {network}, {placement}");
    }

    protected override void OnAwake() => RegisterInstance();

    void OnAdNotice(AdNotice notice)
    {
        // Closing and expiry count for interstitials alone. A closed video yields null for both
        // parts, so it is neither logged nor sent.
        var isInterstitial = notice.Kind == AdKinds.Interstitial;
        (string? line, AdAction? action) = notice.Stage switch
        {
            AdStage.Loaded => ("Loaded", AdAction.Loaded),
            AdStage.FailedToLoad => ("Failed to Load", AdAction.Undefined),
            AdStage.ShowFailed => ("Show Failed", AdAction.FailedShow),
            AdStage.Shown => ("Shown", AdAction.Show),
            AdStage.Clicked => ("Clicked", AdAction.Clicked),
            AdStage.Finished => ($"Finished: {notice.RewardAmount} {notice.RewardCurrency}", AdAction.RewardReceived),
            AdStage.Closed when isInterstitial => ("Closed", AdAction.Undefined),
            AdStage.Expired when isInterstitial => ("Expired", null),
            _ => default((string?, AdAction?)),
        };

        if (line is not null)
        {
            Log.Info($"{(notice.Kind == AdKinds.RewardedVideo ? "Rewarded Video" : notice.Kind)} {line}");
        }
        if (action is not null)
        {
            var placement = notice.Kind == AdKinds.Banner ? DefaultPlacement : currentPlacementID;
            LogAdEvent(action.Value, notice.Kind, PlatformServices.Current.Ads.Name, placement);
        }
        // This comes after the event is sent, so the Closed event still carries the placement that
        // was current before the reset.
        if (isInterstitial && notice.Stage == AdStage.Closed)
        {
            currentPlacementID = DefaultPlacement;
        }
    }
}

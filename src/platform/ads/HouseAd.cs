namespace Pellovan.Platform;

/// <summary>What the ad service's test screen tells a developer.</summary>
public sealed record AdServiceStatus(
    string Name, string Version, AdKinds RequestedKinds, AdKinds LoadedKinds, IReadOnlyDictionary<string, string> Filters);

/// <summary>The screens on which house ads appear.</summary>
public interface IAdPresenter
{
    /// <summary>
    /// Puts the card, video or banner on screen. The game stands still behind the first two, so use unscaled time.
    /// </summary>
    void Show(HouseAd ad);

    /// <summary>Takes a closed ad off the screen.</summary>
    void Hide(HouseAd ad);

    void ShowTestScreen(AdServiceStatus status);
}

/// <summary>One house ad while it is on screen.</summary>
public sealed class HouseAd
{
    const float InterstitialSeconds = 2;
    const float VideoSeconds = 5;

    readonly HouseAds service;
    readonly double shownAt = Time.UnscaledNow;

    internal HouseAd(HouseAds service, AdKinds kind, string placement) =>
        (this.service, Kind, Placement) = (service, kind, placement);

    public AdKinds Kind { get; }
    public string Placement { get; }

    /// <summary>How long an interstitial must stay, or a video runs.</summary>
    public float Seconds => Kind switch
    {
        AdKinds.Interstitial => InterstitialSeconds,
        AdKinds.RewardedVideo => VideoSeconds,
        _ => 0,
    };

    public float SecondsLeft => (float)Math.Max(0, shownAt + Seconds - Time.UnscaledNow);

    /// <summary>A video can be left at any time, but rewards only a player who saw it out.</summary>
    public bool CanClose => Kind != AdKinds.Interstitial || SecondsLeft == 0;

    public void Click() => service.Notify(new(Kind, AdStage.Clicked));

    /// <summary>Does nothing unless the ad <see cref="CanClose"/> and is still open.</summary>
    public void Close() => service.Close(this);
}

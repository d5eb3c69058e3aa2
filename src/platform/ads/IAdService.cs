namespace Pellovan.Platform;

[Flags]
public enum AdKinds
{
    None = 0,
    Interstitial = 1,
    Banner = 2,
    RewardedVideo = 4,
}

/// <summary>What can happen to an ad.</summary>
public enum AdStage
{
    Loaded,
    FailedToLoad,
    ShowFailed,
    Shown,
    Clicked,

    /// <summary>A rewarded video was watched to its end.</summary>
    Finished,
    Closed,
    Expired,
}

/// <summary>Something that happened to an ad. Only a finished video has a reward.</summary>
public sealed record AdNotice(AdKinds Kind, AdStage Stage, double RewardAmount = 0, string RewardCurrency = "");

public sealed record AdRevenue(AdKinds Kind, string Placement, string Currency, double Revenue);

/// <summary>A sale, as the ad service checks it to learn what its players are worth.</summary>
public sealed record PurchaseReport(
    string PublicKey, string Signature, string PurchaseData, string Price, string Currency, string OrderId, string Sku);

/// <summary>Fetches and shows ads, and keeps a log of game events beside them.</summary>
public interface IAdService
{
    string Name { get; }
    string Version { get; }
    bool IsChildDirected { get; set; }
    bool MutesVideosWithCalls { get; set; }

    Signal Initialized { get; }
    Signal<AdNotice> Noticed { get; }
    Signal<AdRevenue> RevenueReceived { get; }

    void SetCustomFilter(string name, string value);

    void Initialize(string appKey, AdKinds kinds);

    bool IsLoaded(AdKinds kind);

    /// <summary>Shows one ad; a banner goes to the bottom of the screen and stays.</summary>
    void Show(AdKinds kind, string placement = "default");

    /// <summary>Hides the banner and destroys it.</summary>
    void RemoveBanner();

    void ShowTestScreen();

    void LogEvent(string name, EventParameters parameters);

    void ValidatePurchase(PurchaseReport purchase);
}

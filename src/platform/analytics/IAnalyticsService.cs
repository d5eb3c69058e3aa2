namespace Pellovan.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
}

public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Loaded,
}

/// <summary>A sale. The amount is in hundredths of the currency.</summary>
public sealed record BusinessEvent(
    string Currency, int Amount, string ItemType, string ItemId, string CartType, string Receipt, string Signature);

/// <summary>Collects how the game is played.</summary>
public interface IAnalyticsService
{
    void Initialize(string buildName);

    void SendDesignEvent(string name, double? value = null);

    void SendProgressionEvent(ProgressionStatus status, string name, int? score = null);

    void SendBusinessEvent(BusinessEvent sale);

    void SendAdEvent(AdAction action, AdKinds type, string network, string? placement);
}

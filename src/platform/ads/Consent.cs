namespace Pellovan.Platform;

public sealed record ConsentRequest(string AppKey, bool IsUnderAgeOfConsent, string ServiceName, string ServiceVersion);

/// <summary>Finds out what the player has agreed that the ad service may do.</summary>
public interface IConsentService
{
    Signal UpdateSucceeded { get; }
    Signal UpdateFailed { get; }

    void RequestUpdate(ConsentRequest request);
}

/// <summary>House ads learn nothing about the player, so there is nothing to ask.</summary>
public sealed class LocalConsent : IConsentService
{
    public Signal UpdateSucceeded { get; } = new();
    public Signal UpdateFailed { get; } = new();

    public void RequestUpdate(ConsentRequest request) => Runtime.Current.Post(UpdateSucceeded.Raise);
}

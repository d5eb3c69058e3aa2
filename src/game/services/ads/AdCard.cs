namespace Bralvik.Internal.Ads;

/// <summary>The screen of one kind of ad. Its node is on only while an ad shows, each time with the next artwork.</summary>
public class AdCard : Component
{
    int timesShown;

    public required IReadOnlyList<Node> artworks { get; init; }

    /// <summary>A click on it is a click on the ad.</summary>
    public required PushButton artworkButton { get; init; }

    protected HouseAd Ad { get; private set; } = null!;

    public void Show(HouseAd ad)
    {
        Ad = ad;
        var next = artworks[timesShown++ % artworks.Count];
        foreach (var artwork in artworks)
        {
            artwork.SetActive(artwork == next);
        }
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnAwake() => artworkButton.Clicked.Add(() => Ad.Click());
}

/// <summary>An ad that covers the game and counts down: to its close button, or to a video's end and reward.</summary>
public sealed class TimedAdCard : AdCard, IUpdate
{
    int? secondsShown;

    public required PushButton closeButton { get; init; }
    public required Label countdownText { get; init; }
    public required Slider progressBar { get; init; }

    /// <summary>The progress bar itself, which closes an interstitial once it reads that it may be closed.</summary>
    public PushButton? closeBar { get; init; }

    public void OnUpdate()
    {
        Refresh();
        if (Ad is { Kind: AdKinds.RewardedVideo, SecondsLeft: 0 })
        {
            Ad.Close();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        closeButton.Clicked.Add(() => Ad.Close());
        closeBar?.Clicked.Add(() => Ad.Close());
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        closeButton.Node.SetActive(Ad.CanClose);
        closeBar?.Interactable = Ad.CanClose;
        progressBar.Value = 1 - Ad.SecondsLeft / Ad.Seconds;
        var seconds = (int)MathF.Ceiling(Ad.SecondsLeft);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            countdownText.Text = Ad.Kind == AdKinds.RewardedVideo ? $"Reward in {seconds}"
                : seconds > 0 ? $"Close in {seconds}"
                : "You may close this now";
        }
    }
}

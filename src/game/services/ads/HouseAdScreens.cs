/*
 * Routes each house ad to the card for its kind, and shows the ad service's status on a separate
 * test screen. It makes itself the platform's ad presenter when it awakes.
 */
namespace Bralvik.Internal.Ads;

/// <summary>Puts the house ads on screen, over whichever scene is loaded.</summary>
public sealed class HouseAdScreens : Component, IAdPresenter
{
    public required AdCard interstitial { get; init; }
    public required AdCard video { get; init; }
    public required AdCard banner { get; init; }
    public required Node testScreen { get; init; }
    public required Label testScreenText { get; init; }
    public required PushButton testScreenCloseButton { get; init; }

    public void Show(HouseAd ad) => CardFor(ad).Show(ad);

    /// <summary>
    /// The card is found by kind alone, so this hides whatever ad of that kind is showing.
    /// </summary>
    public void Hide(HouseAd ad) => CardFor(ad).Hide();

    public void ShowTestScreen(AdServiceStatus status)
    {
        string[] lines =
        [
            $"{status.Name} {status.Version}",
            $"Requested: {status.RequestedKinds}",
            $"Loaded: {status.LoadedKinds}",
            .. status.Filters.Select(filter => $"Filter {filter.Key}: {filter.Value}"),
        ];
        testScreenText.Text = string.Join('\n', lines);
        testScreen.SetActive(true);
    }

    protected override void OnAwake()
    {
        PlatformServices.Current.AdPresenter = this;
        testScreenCloseButton.Clicked.Add(() => testScreen.SetActive(false));
    }

    /// <summary>
    /// A kind that is neither interstitial nor rewarded video lands on the banner card, so a new
    /// kind needs its own arm here.
    /// </summary>
    AdCard CardFor(HouseAd ad) => ad.Kind switch
    {
        AdKinds.Interstitial => interstitial,
        AdKinds.RewardedVideo => video,
        _ => banner,
    };
}

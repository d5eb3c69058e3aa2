namespace Pellovan.Tests;

/// <summary>Stands in for the ad cards in a scene that has none.</summary>
public sealed class AdScreen : IAdPresenter
{
    /// <summary>Every ad that has been put on screen.</summary>
    public List<HouseAd> Shown { get; } = [];

    /// <summary>Those that are on screen now.</summary>
    public List<HouseAd> Open { get; } = [];

    public AdServiceStatus? TestScreen { get; private set; }

    /// <summary>Sits through the latest ad and closes it.</summary>
    public void Watch(TestStage stage)
    {
        var ad = Open[^1];
        stage.RunUntil(() => ad.SecondsLeft == 0);
        ad.Close();
        stage.Step();
    }

    public void Show(HouseAd ad)
    {
        Shown.Add(ad);
        Open.Add(ad);
    }

    public void Hide(HouseAd ad) => Open.Remove(ad);

    public void ShowTestScreen(AdServiceStatus status) => TestScreen = status;
}

using Pellovan.Playtest;

namespace Pellovan.Tests;

public sealed partial class TestGame
{
    /// <summary>Leaves the skin offer open after the next restart.</summary>
    public bool KeepsSkinOffer { get; set; }

    public StorePanel Store => PanelOf<StorePanel>();

    public HouseAdScreens Ads => Scene.Require<HouseAdScreens>();

    /// <summary>Closes the interstitial or leaves the video that is on screen, if there is one.</summary>
    public void CloseAd() => Assert.True(this.CloseInterruptions(), "The ad would not close.");

    /// <summary>Sits through the video that is on screen, until its reward has come.</summary>
    public void WatchVideo()
    {
        Assert.True(Ads.video.Node.IsActive, "No video is playing.");
        RunUntil(() => !Time.IsHeld);
        Step(2);
    }

    public void SetPlaytime(float minutes) => PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(minutes * 60);

    /// <summary>Starts the game again with this as its settings file.</summary>
    public void RestartWithSettings(string json)
    {
        File.WriteAllText(Folder.PathOf(ServiceSettings.FileName), json);
        Restart();
    }
}

/*
 * Checks when ads may open, how they hold the game and when a video pays out. The stage loads the
 * whole game with a simulated ad service, whose Open and Shown lists tell the tests what is on
 * screen. Requests go through the static AdManager, and a refusal is recognised by the last logged
 * message.
 */
namespace Pellovan.Tests.Game;

public sealed class AdTests : IDisposable
{
    readonly ServicesStage stage = new ServicesStage().Load();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Interstitials_wait_for_the_first_delay_the_play_time_and_both_gaps()
    {
        // The times are picked so that one rule at a time refuses: 119 is inside the first delay,
        // 121 is past it but short of 300 seconds of play, and 429 is 119 seconds after the ad
        // shown at 310.
        AssertRefusedAt(119, "Waiting for the initial delay of 120 seconds.");
        AssertRefusedAt(121, "Required time: 300 to display ad.");
        AssertShownAt(310);
        AssertRefusedAt(429, "Waiting for 120 seconds between interstitials.");

        // The video is watched at 429. At 548 the last interstitial is 238 seconds old, so only
        // the gap after the video can refuse.
        AdManager.ShowRewardedAd("Boost", null);
        stage.Ads.Watch(stage);
        AssertRefusedAt(548, "Waiting for 120 seconds between rewarded videos and interstitials.");
        AssertShownAt(550);

        Quorvel.EnablePremium();
        AssertRefusedAt(700, "User is premium!");
    }

    [Fact]
    public void An_interstitial_holds_the_game_for_two_seconds_and_leaves_the_time_scale_to_the_screens()
    {
        stage.Run(301);
        Time.Scale = 0;
        AdManager.ShowInterstitial("On_Quest_Complete");
        // The scale changes while the ad is open. Had the ad put back the 0 it found on opening,
        // time would still stand after it closes and the check on Time.Now would fail.
        Time.Scale = 1;
        var (ad, shownAt) = (stage.Ads.Open.Single(), Time.Now);
        stage.Run(1.9f);
        // Closing after 1.9 seconds must have no effect: the ad is still open and game time has
        // not moved.
        ad.Close();
        Assert.Equal((1, shownAt), (stage.Ads.Open.Count, Time.Now));

        ad.Click();
        stage.Ads.Watch(stage);
        Assert.True(Time.Now > shownAt);
        Assert.Equal(
            ["Loaded", "Show", "Clicked", "Undefined", "Loaded"],
            stage.Analytics("ad").Where(line => line["type"] == "Interstitial").Select(line => line.Name));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_is_rewarded_and_only_once()
    {
        List<string> rewarded = [];
        AdManager.ShowRewardedAd("Left", _ => rewarded.Add("left"));
        stage.Run(4.9f);
        stage.Ads.Open.Single().Close();
        stage.Step();

        AdManager.ShowRewardedAd("Watched", watched => rewarded.Add($"{watched}"));
        // Asked for while another video is open, so it is dropped without a reward or an event.
        AdManager.ShowRewardedAd("Meanwhile", _ => rewarded.Add("meanwhile"));
        stage.Ads.Watch(stage);
        // A second close of the finished video must not call the reward again.
        stage.Ads.Shown[^1].Close();
        stage.Step();

        Assert.Equal(["True"], rewarded);
        Assert.Equal(["rv_triggered_Left", "rv_triggered_Watched"], stage.Analytics("event").Select(line => line.Name));
        Assert.Single(stage.Analytics("ad"), line => line.Name == "RewardReceived");
        Assert.Contains(stage.Analytics("design"), line => line.Name == "AdRevenue:RewardedVideo:Watched:USD");
    }

    [Fact]
    public void The_banner_shows_once_when_enabled_and_premium_takes_it_away()
    {
        AdManager.ShowBanner();
        Assert.Empty(stage.Ads.Shown);

        AdManager.isBannerEnabled = true;
        // Drops the listeners of the first start-up, so that initialising again, now with the
        // banner kind, does not run them a second time.
        stage.Services.Ads.Initialized.Clear();
        stage.Services.Ads.Initialize("", AdKinds.Banner);
        AdManager.ShowBanner();
        AdManager.ShowBanner();
        Assert.Single(stage.Ads.Open);
        // A banner leaves the game running, unlike an interstitial.
        Assert.False(Time.IsHeld);

        Quorvel.EnablePremium();
        AdManager.ShowBanner();
        Assert.Empty(stage.Ads.Open);
    }

    void AssertRefusedAt(float gameTime, string reason)
    {
        RequestAt(gameTime);
        Assert.Empty(stage.Ads.Open);
        Assert.Contains(reason, stage.Logged[^1].Message);
    }

    void AssertShownAt(float gameTime)
    {
        RequestAt(gameTime);
        Assert.Equal("Enter_Zone", stage.Ads.Open.Single().Placement);
        stage.Ads.Watch(stage);
    }

    /// <summary>
    /// Takes an absolute game time and runs only the difference, so calls within a test must go
    /// forward in time.
    /// </summary>
    void RequestAt(float gameTime)
    {
        stage.Run(gameTime - (float)Time.Now);
        AdManager.ShowInterstitial("Enter_Zone");
    }
}

/*
 * Runs the game's start-up from the entry scene and checks the loading bar, the remote
 * configuration, consent, the network notice and the store. A ServicesStage begins in the entry
 * scene, Load carries it into the game, and LoadOnline is used where a local server answers the
 * configuration request. The outcome is read mostly from static settings on AdManager and Quorvel,
 * which show whether remote values, remote defaults or built-in values are in force.
 */
namespace Pellovan.Tests.Game;

public sealed class BootstrapTests
{
    /// <summary>
    /// Keeps a fixed order: play time required, first delay, gap between interstitials, gap after a
    /// video. The result tells the sources apart: 300, 120, 120, 120 are the remote defaults, and
    /// 300, 90, 90, 80 are the built-in values left by a failed start.
    /// </summary>
    static float[] Pacing =>
    [
        AdManager.totalPlaytimeRequiredToShowInterstitialAd, AdManager.delayInSecondsBeforeFirstInterstitialAd,
        AdManager.delayInSecondsBetweenInterstitialAds, AdManager.delayInSecondsBetweenRewardedVideoAndInterstitial,
    ];

    [Fact]
    public void With_no_settings_the_bar_fills_with_one_pause_and_the_game_starts_on_the_remote_defaults()
    {
        using var stage = new ServicesStage();
        var entry = Scene.Require<EntrySceneController>();
        List<(float Bar, string Text)> frames = [];
        // The stop condition doubles as a probe: it notes the bar and its text each time it is
        // asked.
        stage.RunUntil(() =>
        {
            frames.Add((entry.loadingSlider.Value, entry.loadingText.Text));
            return stage.IsLoaded;
        });

        Assert.Equal($"Ver. {App.Version}", entry.versionText.Text);
        // Equal to its own sorted copy, so the bar never moves back.
        Assert.Equal(frames.Select(frame => frame.Bar).Order(), frames.Select(frame => frame.Bar));
        Assert.Equal(["100%", "Loading complete"], frames.Select(frame => frame.Text).Distinct().TakeLast(2));
        // A pause is a bar value that was seen at least 30 times. The value 0 is left out, and
        // exactly one other may qualify.
        var pause = Assert.Single(frames.CountBy(frame => frame.Bar), still => still.Key > 0 && still.Value >= 30);
        Assert.InRange(pause.Key, 0.59f, 0.9f);
        Assert.Equal([300, 120, 120, 120], Pacing);
        Assert.True(Quorvel.forceStore);
        // The saved version is the version with its dots removed, so 1.2.3 would give 123.
        Assert.Equal(App.Version.Replace(".", ""), $"{new CompensationController().GetVersionNumberFromSaveFile()}");
    }

    [Fact]
    public void A_slow_frame_moves_the_bar_by_all_the_time_it_took()
    {
        using var stage = new ServicesStage();
        var bar = Scene.Require<EntrySceneController>().loadingSlider;
        stage.RunUntil(() => bar.Value >= 0.3f);
        var before = bar.Value;

        // One frame of 0.6 seconds is a fifth of the closing phase, so the bar must move by 0.7 /
        // 5 = 0.14. A cap on the frame time would leave it short.
        stage.Runtime.Step(0.6f);

        // The closing phase spreads 70 % of the bar over 3 s.
        Assert.InRange(bar.Value - before, 0.135f, 0.145f);
    }

    [Fact]
    public void Remote_values_apply_and_the_first_audience_stays_while_the_build_name_follows_the_test()
    {
        // Captured by the server's reply, so changing it later changes what the next start
        // receives.
        var testName = "B";
        using var server = new LoopbackServer(_ => (200, $$"""
            { "delayInSecondsBetweenInterstitialAds": 45.5, "delayInSecondsBeforeFirstInterstitialAd": "soon",
              "isBannerEnabled": true, "forceStore": false, "abTestName": "{{testName}}", "unknown": [] }
            """));
        using var stage = new ServicesStage($$"""{ "remoteConfigUrl": "{{server.Address}}/config" }""").LoadOnline();
        // Only the gap of 45.5 arrives as a usable number. The text "soon" is passed over and that
        // setting keeps its default of 120, without spoiling the other values.
        Assert.Equal([300, 120, 45.5f, 120], Pacing);
        Assert.Equal((true, false), (AdManager.isBannerEnabled, Quorvel.forceStore));

        testName = "C";
        stage.Restart();
        stage.LoadOnline().Services.Ads.ShowTestScreen();
        Assert.True(stage.Ads.TestScreen!.RequestedKinds.HasFlag(AdKinds.Banner));
        // The ad filter keeps the first group, B, after the server has moved on to C, while the
        // build name in the start events follows each answer.
        Assert.Equal($"{App.Version}_B", stage.Ads.TestScreen!.Filters["abTestName"]);
        Assert.Equal([$"{App.Version} B", $"{App.Version} C"], stage.Analytics("start").Select(line => line.Name));
    }

    /// <summary>
    /// The rows cover no answer, an error status with a valid body, JSON that is cut short, valid
    /// JSON that is not an object, and a lone surrogate that cannot become a string. Each must
    /// reject the configuration as a whole, so the forceStore of the 500 answer is ignored.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(500, """{ "forceStore": true }""")]
    [InlineData(200, """{ "forceStore": tr""")]
    [InlineData(200, "[true]")]
    [InlineData(200, "null")]
    [InlineData(200, """{ "abTestName": "\ud800" }""")]
    public void A_slow_failing_or_malformed_configuration_leaves_the_built_in_values(int status, string? body)
    {
        using var server = new LoopbackServer(_ => body is null ? null : (status, body));
        using var stage = new ServicesStage($$"""{ "remoteConfigUrl": "{{server.Address}}" }""");
        if (body is null)
        {
            // Shortens the wait for the row in which the server gives no answer.
            stage.Services.Web = new HttpReader { Timeout = TimeSpan.FromMilliseconds(200) };
        }
        stage.LoadOnline();

        stage.ExpectError("FetchComplete was unsuccessful\nLastFetchStatus: Failure");
        Assert.Equal([300, 90, 90, 80], Pacing);
        Assert.False(Quorvel.forceStore);
    }

    [Fact]
    public void Start_up_goes_on_once_after_both_consent_outcomes_and_missing_dependencies()
    {
        using var stage = new ServicesStage();
        stage.Services.Dependencies = new MissingDependencies();
        // Raised before loading, so that start-up hears of a failed update as well as the normal
        // consent outcome. The error is then counted as exactly one, which shows that start-up
        // went on once.
        stage.Services.Consent.UpdateFailed.Raise();
        stage.Load();

        Assert.Equal(1, stage.ExpectError(nameof(DependencyStatus.UnavailableOther)));
        Assert.Equal([300, 90, 90, 80], Pacing);
    }

    [Fact]
    public void The_no_network_notice_follows_the_network_unless_the_run_began_as_premium()
    {
        var isOnline = false;
        using var stage = new ServicesStage(configure: options => options with { IsOnline = () => isOnline }).Load();
        Assert.True(QuorvelBehaviour.Instance.noNetworkPopup!.IsActive);
        isOnline = true;
        // Runs just past five seconds to give the notice time to see that the network is back.
        stage.Run(5.1f);
        Assert.False(QuorvelBehaviour.Instance.noNetworkPopup!.IsActive);

        // Premium has to be in place before the restart, because the rule looks at how the run
        // began.
        Quorvel.EnablePremium();
        isOnline = false;
        stage.Restart();
        stage.Load().Services.Ads.ShowTestScreen();
        Assert.False(QuorvelBehaviour.Instance.noNetworkPopup!.IsActive);
        Assert.Equal(AdKinds.RewardedVideo, stage.Ads.TestScreen!.RequestedKinds);
    }

    [Fact]
    public void Without_a_product_list_the_store_fails_to_start_and_says_that_it_is_unavailable()
    {
        using var stage = new TestStage(root => root.AddChild(EntryScene.Bootstrap(products: null)));
        stage.Run(1);
        var store = StorePurchaseBehaviour.Instance;
        Assert.Equal(InitializationStatus.InitializationFailed, store.GetInitializationStatus());
        Assert.Equal("UNAVAILABLE", store.GetLocalizedProductPrice(StoreProducts.RemoveAds.itemId));

        // The callback must not be called at all; the refusal is shown on the overlay instead.
        store.Purchase(StoreProducts.RemoveAds.itemId, (_, _) => Assert.Fail("Nothing was bought."));
        Assert.Equal("We're sorry, purchasing is currently unavailable.", store.overlay.failedReasonMessageText.Text);
        stage.ExpectError("IAPItemsData not found in Resources.");
    }

    /// <summary>
    /// Answers within the Check call itself, before start-up has a chance to move on.
    /// </summary>
    sealed class MissingDependencies : IDependencyCheck
    {
        public void Check(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.UnavailableOther);
    }
}

/*
 * Covers the screens around the hunt: start-up, store, boosts, ads, settings and console. Each
 * method is a tour of its own and starts from its own new game, so none relies on another's state.
 * Within a tour the order does matter, since a window opened for one picture often stays open for
 * the next. Start and Settings restart the game, and must wait for the cave before they reach for
 * its panels.
 */
using BralDeveloperConsole;
using static Pellovan.Playtest.Staging;

namespace Pellovan.Playtest;

/// <summary>The entry scene, the store, the boosts, the ads, the settings and the console.</summary>
static class ServiceTours
{
    public static IEnumerable<string> Start(Session game)
    {
        // The game has already reached the cave when a tour begins, so only a restart brings the
        // loading screen back.
        game.Restart();
        game.Run(2);
        yield return "loading";

        game.WaitForCave();
        game.Run(1.2f);
        yield return "skin-offer";
    }

    public static IEnumerable<string> Store(Session game)
    {
        // Crystals and meat are granted before the store opens, so it shows them from the start.
        Save.UpdatePlayerCurrency(300, CurrencyType.Crystal, save: false);
        Save.UpdatePlayerCurrency(888_800, CurrencyType.Meat, save: false);
        Panels.OnIAPButtonPress();
        var store = Panels.GetPanel<StorePanel>();
        // Scroll positions run from 1 at the top down to 0 at the bottom.
        foreach (var (name, position) in new[] { ("top", 1), ("upper", 0.65f), ("lower", 0.3f), ("bottom", 0) })
        {
            store.Node.RequireInChildren<ScrollView>().VerticalNormalizedPosition = position;
            game.Run(1);
            yield return name;
        }

        var sheet = Scene.Require<PurchaseSheet>();
        store.skinBundle.OnClick();
        game.Step(2);
        yield return "confirm";

        sheet.cancelButton.Clicked.Raise();
        game.Step(2);
        yield return "cancelled";

        // The loop left the list at the bottom, so it goes back up before the purchase is
        // confirmed.
        store.Node.RequireInChildren<ScrollView>().VerticalNormalizedPosition = 1;
        store.skinBundle.OnClick();
        sheet.confirmButton.Clicked.Raise();
        game.Run(0.5f);
        yield return "bought";
    }

    public static IEnumerable<string> Boosts(Session game)
    {
        var (boosts, player) = (RewardedBoostController.Instance, PlayerAgent.Instance);
        PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(3600);
        // Enters the first stage by hand, so that its boost appears without a walk there.
        StageSpawnController.Instance._stages[0].OnEnter();
        game.Run(3);
        yield return "cave";

        game.StandAt(boosts.spawnedRewardBoosts[0].Node.Position - 1.5f * Vector3.UnitX, seconds: 1);
        yield return "gift";

        // Moves the clock without playing five minutes, so that what hangs on elapsed time comes
        // due.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.StandAt(WorldPlan.Zone(1).ToWorld(WorldPlan.Zone(1).Arrival), seconds: 4);
        foreach (var effect in Enum.GetValues<ActiveEffectType>())
        {
            player.playerActiveEffectManager.ApplyActiveEffect(effect);
        }
        // The list is read again here, since the boost that now stands first need not be the one
        // in the cave.
        game.StandAt(boosts.spawnedRewardBoosts[0].Node.Position - 1.5f * Vector3.UnitX, seconds: 1);
        yield return "timed";
    }

    public static IEnumerable<string> Ads(Session game)
    {
        var (service, screens) = (PlatformServices.Current.Ads, Scene.Require<HouseAdScreens>());
        foreach (var (kind, name, card) in new[] { (AdKinds.Interstitial, "poster", screens.interstitial), (AdKinds.RewardedVideo, "video", screens.video) })
        {
            // Numbers start at 1 because they also set the wait: the first artwork is caught after
            // 0.7 seconds, the second after 1.4.
            for (var number = 1; number <= card.artworks.Count; number++)
            {
                service.Show(kind);
                game.Run(number * 0.7f);
                yield return $"{name}-{number}";
                // The ad must be gone before the next Show, or the two would overlap.
                game.CloseInterruptions();
            }
        }

        service.Initialize("", AdKinds.Banner | AdKinds.Interstitial | AdKinds.RewardedVideo);
        service.Show(AdKinds.Banner);
        game.StandAt(WorldPlan.Zone(1).ToWorld(WorldPlan.Zone(1).Arrival), seconds: 1);
        PlayerInventoryController.Instance.UpdateInstancedBaseCurrency(PlayerInventoryController.Instance.GetMaxBaseCurrency());
        game.Run(3);
        // Switched on directly, so the offline notice can be pictured without cutting a
        // connection.
        Scene.Require<QuorvelBehaviour>().noNetworkPopup!.SetActive(true);
        game.Step();
        yield return "banner-offline";

        service.ShowTestScreen();
        game.Step();
        yield return "test-screen";
    }

    public static IEnumerable<string> Settings(Session game)
    {
        // Written before the restart, because settings are read as the game starts. It turns on
        // the developer console used at the end.
        File.WriteAllText(game.Folder.PathOf(ServiceSettings.FileName), """{ "developerConsole": true, "privacyPolicyUrl": "https://example.com/privacy-policy" }""");
        game.Restart();
        game.WaitForCave();
        game.Run(3);
        Panels.OnSettingsButtonPress();
        Panels.GetPanel<SettingPanel>().musicSlider.Value = 0.6f;
        game.Step();
        yield return "card";

        Panels.OnSettingsCloseButtonPress();
        // The console has to be unlocked before its content is opened.
        Scene.Require<BralDeveloperConsoleUnlocker>().OnUnlock();
        Scene.Require<BralDeveloperConsolePanelView>().OpenContent();
        game.Step();
        yield return "console";
    }
}

/*
 * Leads a game past the gates, and through fast travel to the world map. Both tours are iterators
 * that change the save and move the player between yields, so each picture depends on the steps
 * before it. ScreenShots gives each tour a fresh game. StandBefore and WaitOutVistas keep camera
 * vistas from running into the timed waits.
 */
namespace Pellovan.Playtest;

/// <summary>The gates, the posts and the world map.</summary>
static class RoadTours
{
    /// <summary>Every gate while it is shut, then one of each kind as it opens.</summary>
    public static IEnumerable<string> Gates(Session game)
    {
        var passages = Scene.FindAll<Passage>();
        foreach (var passage in passages)
        {
            StandBefore(game, passage, distance: 5.6f);
            yield return $"shut-{passage.PassageID}";
        }

        // Comes after all the shut pictures, because the levels and the key let gates open.
        SaveDataController.Instance.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, true, 5);
        SaveDataController.Instance.ChangeQuestItemCount(GateKeys.Of(7, NeckKind.Main).Item.ID, 1);
        game.Run(5);
        WaitOutVistas(game);
        foreach (var passage in passages.Where(each => each.PassageID is "Main_1_2" or "Main_7_8" or "Pocket_2_2" or "Shortcut_10_1"))
        {
            StandBefore(game, passage, distance: 5.6f);
            yield return $"open-{passage.PassageID}-ready";

            // Moves in from 5.6 units to 4 and waits just over half a second, to catch the gate
            // partway.
            StandBefore(game, passage, distance: 4, seconds: 0.55f);
            yield return $"open-{passage.PassageID}-opening";

            game.Run(5);
            yield return $"open-{passage.PassageID}-through";
        }
    }

    public static IEnumerable<string> Travel(Session game)
    {
        SaveDataController.Instance.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: 2);
        IWorldDay.TravelToZone(1);
        game.Run(1.4f);
        yield return "arrival";

        WaitOutVistas(game);
        // Unlocks Main_1_2 to Main_5_6, the chain of gates from zone 1 to zone 6, which is the
        // farthest trip below.
        foreach (var zone in Enumerable.Range(1, 5))
        {
            SaveDataController.Instance.UpdateUnlockedPassages(zone, $"Main_{zone}_{zone + 1}");
        }
        // Must follow the unlocking, as it opens only doors that are already unlocked.
        Scene.FindAll<Passage>().ForEach(passage => passage.ForceOpenAllreadyUnlockedDoors());

        foreach (var (zone, name) in new[] { (6, "home"), (2, "onward") })
        {
            IWorldDay.TravelToZone(zone);
            WaitOutVistas(game);
            game.Run(4);
            // The offset puts the player 2 units from the post (1.6 and 1.2 are the sides of a
            // right triangle).
            PlayerAgent.Instance.OnFastTravelFinish(WorldPlan.Zone(zone).ToWorld(WorldPlan.Zone(zone).Post - (1.6f, 1.2f)));
            game.Run(0.5f);
            yield return $"card-{name}";
        }

        FastTravelPanel.OpenWorldMap();
        game.Step();
        yield return "map";

        PanelController.Instance.GetPanel<WorldMapPanel>().OpenTravelWindow(SOHolder.Instance.GetStageSO(3));
        game.Step();
        yield return "map-window";
    }

    /// <summary>
    /// Gives up after 30 seconds of game time, and callers carry on either way.
    /// </summary>
    static void WaitOutVistas(Session game) => game.TryRunUntil(() => !CameraController.Instance._cameraVistaHandler.IsPlaying, seconds: 30);

    static void StandBefore(Session game, Passage passage, float distance, float seconds = 4)
    {
        PlayerAgent.Instance.OnFastTravelFinish(passage.Node.ToWorld(new Vector3(0, 0, -distance)));
        // The vista is waited out before the given seconds are run, so they aren't used up by it.
        game.Step(3);
        WaitOutVistas(game);
        PlayerAgent.Instance.EnableDisableTarget(false);
        game.Run(seconds);
    }
}

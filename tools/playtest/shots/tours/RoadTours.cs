/*
 * Shows the gates shut and opening, then fast travel between posts and the world map. Gates walks
 * up to every passage, meets the conditions of a few and walks up to those again. Travel unlocks a
 * chain of main passages in the save, visits two posts and ends on the map. Approach, used for
 * gates, places the player at a set distance and lets vistas finish before its timed run.
 */
using static Pellovan.Playtest.Staging;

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
            Approach(game, passage, distance: 5.6f);
            yield return $"shut-{passage.PassageID}";
        }

        Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, true, 5);
        // One key for the main neck of zone 7, which the gate Main_7_8 needs. It must be in hand
        // before that gate is approached.
        Save.ChangeQuestItemCount(GateKeys.Of(7, NeckKind.Main).Item.ID, 1);
        game.Run(5);
        game.WaitOutVistas();
        foreach (var passage in passages.Where(each => each.PassageID is "Main_1_2" or "Main_7_8" or "Pocket_2_2" or "Shortcut_10_1"))
        {
            Approach(game, passage, distance: 5.6f);
            yield return $"open-{passage.PassageID}-ready";

            // Closer and much shorter than the first approach, to catch the gate in mid-movement.
            // The five seconds after it let the movement end.
            Approach(game, passage, distance: 4, seconds: 0.55f);
            yield return $"open-{passage.PassageID}-opening";

            game.Run(5);
            yield return $"open-{passage.PassageID}-through";
        }
    }

    public static IEnumerable<string> Travel(Session game)
    {
        Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: 2);
        IWorldDay.TravelToZone(1);
        game.Run(1.4f);
        yield return "arrival";

        game.WaitOutVistas();
        // Range takes a start and a count, so this records Main_1_2 up to Main_5_6, the road to
        // zone 6.
        foreach (var zone in Enumerable.Range(1, 5))
        {
            Save.UpdateUnlockedPassages(zone, $"Main_{zone}_{zone + 1}");
        }
        // Recording a passage in the save does not move its gate, so the gates are told to catch
        // up.
        Scene.FindAll<Passage>().ForEach(passage => passage.ForceOpenAllreadyUnlockedDoors());

        foreach (var (zone, name) in new[] { (6, "home"), (2, "onward") })
        {
            IWorldDay.TravelToZone(zone);
            game.WaitOutVistas();
            game.Run(4);
            game.StandAt(WorldPlan.Zone(zone).ToWorld(WorldPlan.Zone(zone).Post - (1.6f, 1.2f)), seconds: 0.5f);
            yield return $"card-{name}";
        }

        FastTravelPanel.OpenWorldMap();
        game.Step();
        yield return "map";

        Panels.GetPanel<WorldMapPanel>().OpenTravelWindow(SOHolder.Instance.GetStageSO(3));
        game.Step();
        yield return "map-window";
    }

    static void Approach(Session game, Passage passage, float distance, float seconds = 4)
    {
        // Negative Z in the passage's own space, so the player stands on the same side of each
        // gate whichever way it faces.
        PlayerAgent.Instance.OnFastTravelFinish(passage.Node.ToWorld(new Vector3(0, 0, -distance)));
        // A few steps let a vista begin, or the wait below would find none playing and end at
        // once.
        game.Step(3);
        game.WaitOutVistas();
        PlayerAgent.Instance.EnableDisableTarget(false);
        game.Run(seconds);
    }
}

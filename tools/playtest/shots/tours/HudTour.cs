/*
 * Stages the HUD of the cave, then that of the hunting grounds, with the things that appear over
 * them. Walk calls panels, events and damage directly instead of playing up to them, and yields a
 * name at the moment worth a picture. The short runs before a name are timed to catch something in
 * motion, the longer ones after it let that pass. Currency and load carry over from stop to stop.
 */
using static Pellovan.Playtest.Staging;

namespace Pellovan.Playtest;

/// <summary>The two HUDs, the marks of a fight, the return-home window and the notices.</summary>
static class HudTour
{
    public static IEnumerable<string> Walk(Session game)
    {
        var load = PlayerInventoryController.Instance;
        Panels.SetActivePanels(typeof(CavePanel));
        game.Run(1.2f);
        yield return "cave-first";

        game.Run(2);
        PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(400);
        Save.UpdatePlayerCurrency(888_800, CurrencyType.Meat, save: false);
        Save.UpdatePlayerCurrency(42_500, CurrencyType.Gold, save: false);
        Save.UpdatePlayerCurrency(1_280, CurrencyType.Crystal, save: false);
        Save.UpdatePlayerCurrency(12, CurrencyType.SkipIts, save: false);
        Achievement.Instance.Show("<sprite name=campfire>CAMPFIRE <sprite name=campfire>\n<size=60>UPGRADED");
        game.Run(0.95f);
        yield return "cave-toast";

        game.Run(4);
        Panels.GetPanel<ParticleBurstPanel>().PlayGoldAnimation(new Vector3(App.ScreenSize / 2, 0));
        game.Run(0.45f);
        yield return "reward-burst";

        game.Run(1);
        Panels.OpenSinglePanel(typeof(CompensationNotificationPanel));
        game.Step();
        yield return "gift";

        var (meadow, player) = (WorldPlan.Zones[0], PlayerAgent.Instance);
        game.StandAt(meadow.ToWorld(meadow.Herds[0].At - (0, 12)), seconds: 4);
        // Only mobs already spawned count, hence the four seconds near the herd beforehand.
        var prey = MobSpawnController.Instance.spawnedMobs.MinBy(mob => Vector3.Distance(mob.Node.Position, player.Node.Position))!;
        player.OnFastTravelFinish(prey.Node.Position - 4 * Vector3.UnitX);
        player.TakeDamage((float)player.HealthManager.maxHealth / 4);
        prey.TakeDamage((float)prey.HealthManager.maxHealth / 4);
        game.Run(0.2f);
        // A second blow 0.2 seconds after the first puts marks of two ages in the picture, 0.3 and
        // 0.1 seconds old. Each takes a quarter of the maximum health.
        prey.TakeDamage((float)prey.HealthManager.maxHealth / 4);
        game.Run(0.1f);
        yield return "hits";

        GameEvents.OnNewZoneEntered.Raise(meadow.Index);
        // Asks the inventory for its own limit, so the picture does not depend on a fixed number.
        load.UpdateInstancedBaseCurrency(load.GetMaxBaseCurrency());
        game.Run(1.2f);
        yield return "world-full";

        game.Run(2);
        Panels.GetPanel<PlayingPanel>().OnGoHomeButtonClick();
        game.Step();
        yield return "return-home";
    }
}

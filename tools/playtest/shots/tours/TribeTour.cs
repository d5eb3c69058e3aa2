/*
 * Grows the tribe at home from one newcomer to a worker at every post, then takes a band of
 * helpers hunting. Walk joins the two halves lazily, so the hunt begins only when the home stops
 * are used up, with the save they left behind. Raise lifts an upgrade level by level for both.
 */
using static Pellovan.Game.Core.UpgradeType;
using static Pellovan.Playtest.Staging;

namespace Pellovan.Playtest;

/// <summary>The tribe from its first newcomer to its full size, and a band of helpers on the hunt.</summary>
static class TribeTour
{
    /// <summary>
    /// Serves as the number of helper levels and as the number of spears to wait for.
    /// </summary>
    const int BandSize = 7;

    public static IEnumerable<string> Walk(Session game) => AtHome(game).Concat(OnTheHunt(game));

    static IEnumerable<string> AtHome(Session game)
    {
        Panels.SetActivePanels(typeof(CavePanel));
        game.Run(3);
        // Grants just the price of level 2, so the real upgrade button can buy it.
        var price = SOHolder.Instance.RequireUpgrade(B_Campfire).GetCostForLevel(2);
        Save.UpdatePlayerCurrency(price.amount, price.CurrencyType, save: false);
        game.StandBefore(Premises(B_Campfire), seconds: 0.5f);
        Panels.GetPanel<ProgressionUpgradesPanel>().uiUpgradeItem.OnButtonClick();
        game.Run(1.2f);
        yield return "newcomer";

        PlayerAgent.Instance.OnFastTravelFinish(PlayerAgent.HomePosition);
        OpenChambers();
        // One less than all work posts, because the level bought above counts too: for 20 posts,
        // 19 more levels.
        Raise(B_Campfire, BuildingPlans.All.Sum(plan => plan.WorkPosts) - 1);
        game.WaitOutVistas(thenSeconds: 3);
        yield return "resting";

        foreach (var plan in BuildingPlans.All)
        {
            // The building takes its workers from the idle, so their number falls by as many as it
            // gains levels.
            Save.UpdatePlayerCurrency(-plan.WorkPosts, CurrencyType.UnemployedNPC, save: false);
            Raise(plan.Type, plan.WorkPosts);
        }
        game.WaitOutVistas(thenSeconds: 3);
        yield return "working";
    }

    static IEnumerable<string> OnTheHunt(Session game)
    {
        Raise(Helper_ExtraHelper, BandSize);
        game.Run(3);
        game.Runtime.Ui.Pointers.Steer(Vector2.UnitY);
        game.Run(3);
        game.WaitOutVistas(thenSeconds: 1.5f);
        yield return "band";

        game.Runtime.Ui.Pointers.Steer(Vector2.Zero);
        var meadow = WorldPlan.Zone(1);
        game.StandAt(meadow.ToWorld(meadow.Herds[0].At - (0, 7)), seconds: 1.2f);
        // Waits until the whole band's spears exist at once, or ten seconds at most.
        game.TryRunUntil(() => Scene.FindAll<Spear>().Count >= BandSize, seconds: 10);
        game.Step(4);
        yield return "volley";
    }

    static void Raise(UpgradeType upgrade, int levels)
    {
        // Single steps let each level have its own effects, as when bought one at a time. Zero
        // levels change nothing.
        for (var level = 0; level < levels; level++)
        {
            Save.UpdateLevelOfUpgrade(upgrade);
        }
    }
}

/*
 * Leads the player round the home cave as it grows from new to level 32, then before each building
 * and a vendor. Walk is lazy: the steps after a name run only when the next one is asked for, so
 * the game stands still at each picture. All stops share one save, so levels and currency carry
 * over and the order matters. Visit opens a card, and GrowTo raises the campfire with its
 * buildings.
 */
using static Pellovan.Playtest.Staging;

namespace Pellovan.Playtest;

/// <summary>The cave as it grows, and the cards of the campfire, the buildings and a vendor.</summary>
static class BuildingsTour
{
    public static IEnumerable<string> Walk(Session game)
    {
        Panels.SetActivePanels(typeof(CavePanel));
        game.Run(4);
        yield return "new-cave";

        Visit(UpgradeType.B_Campfire);
        yield return "campfire-first";

        GrowTo(campfireLevel: 4);
        yield return "young-cave";

        Save.UpdatePlayerCurrency(250_000, CurrencyType.Meat, save: false);
        Save.UpdateLevelOfUpgrade(UpgradeType.Armory_Health, delta: 30);
        Visit(UpgradeType.B_ArmorUpgrades);
        yield return "capped";

        // Raised without the bought event, and without the buildings that GrowTo would raise
        // alongside. From level 4 this leads to 13.
        Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: 9);
        Save.UpdateSubLevelOfUpgrade(UpgradeType.B_Campfire);
        Visit(UpgradeType.B_Campfire);
        yield return "campfire-offers";

        // Measured from the present level, so the campfire lands exactly on its last priced level
        // however long the price list is.
        var toTheTop = UpgradeOffers.LastPricedLevel(SOHolder.Instance.RequireUpgrade(UpgradeType.B_Campfire))!.Value
            - Save.GetLevelOfUpgrade(UpgradeType.B_Campfire);
        Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: toTheTop);
        game.StandAt(PlayerAgent.HomePosition, seconds: 1.5f);
        Visit(UpgradeType.B_Campfire);
        yield return "campfire-last";

        // Takes back both silent raises, 9 and toTheTop, so the campfire is at 4 again and GrowTo
        // starts at 5. Otherwise it would pass over the buildings of the levels between.
        Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: -9 - toTheTop);
        OpenChambers();
        GrowTo(campfireLevel: 32);
        yield return "grown-cave";

        Save.UpdateLevelOfUpgrade(UpgradeType.MiningHut_0_Storage, delta: 28);
        Save.UpdateLevelOfUpgrade(UpgradeType.MiningHut_0_Yield, delta: 40);
        // Gives the upgraded mine time to yield before its picture.
        game.Run(80);
        game.StandAt(WorldPlan.Cave.Sites.Single(site => site.Building == UpgradeType.B_Mining_0).At.Local - new Vector3(4, 0, 4), seconds: 1.5f);
        yield return "coins";

        foreach (var plan in BuildingPlans.All)
        {
            Visit(plan.Type);
            // Drops the "B_" in front, so B_Mining_0 becomes "mining_0".
            yield return plan.Type.ToString()[2..].ToLowerInvariant();
        }

        var stall = Scene.FindAll<WorldVendor>()[0].Node;
        game.StandAt(stall.ToWorld(new(0, 0, 5)), seconds: 1.5f);
        game.StandBefore(stall, seconds: 5.5f);
        yield return "vendor";

        void Visit(UpgradeType type) => game.StandBefore(Premises(type), seconds: 1.5f);

        void GrowTo(int campfireLevel)
        {
            game.StandAt(PlayerAgent.HomePosition, seconds: 1.5f);
            // Each level must be unlocked by exactly one building plan, or Single throws. A
            // campfire already at the wanted level gets no raise.
            for (var level = Save.GetLevelOfUpgrade(UpgradeType.B_Campfire) + 1; level <= campfireLevel; level++)
            {
                Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire);
                Save.UpdateLevelOfUpgrade(BuildingPlans.All.Single(plan => plan.Unlocks.Contains(level)).Type);
                game.Run(6);
            }
            game.WaitOutVistas(thenSeconds: 10);
        }
    }
}

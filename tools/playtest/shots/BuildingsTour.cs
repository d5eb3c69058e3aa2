/*
 * Supplies building models for the sheets and leads a game through the growth of the cave. Walk is
 * an iterator: the game stands still at each yielded name while the caller takes its picture, and
 * moves on when the next name is asked for. Each stop builds on the levels, money and open gates
 * left by the ones before, so the stops can't be reordered freely. The local functions Visit,
 * StandAt and GrowTo move the player and the save along.
 */
namespace Pellovan.Playtest;

/// <summary>The cave as it grows, and the cards of the campfire, the buildings and a vendor.</summary>
static class BuildingsTour
{
    public static IEnumerable<Exhibit> Exhibits()
    {
        // Looks are numbered from 0, and for a workshop number 0 is its bare site, because that is
        // put in front.
        var sets = Workshops.All.Select(workshop => (workshop.Plan.Name, Looks: workshop.Looks.Prepend(workshop.Site)))
            .Prepend(("Campfire", CampfireModel.Looks))
            .Append(("Stall", StallModel.Looks));
        return sets.SelectMany(set => set.Looks.Select((look, index) =>
            new Exhibit($"{set.Name} {index}", look.Create) { Ground = Color.Hex(0xa8846c) }));
    }

    public static IEnumerable<string> Walk(Session game)
    {
        var save = SaveDataController.Instance;
        PanelController.Instance.SetActivePanels(typeof(CavePanel));
        game.Run(4);
        yield return "new-cave";

        Visit(UpgradeType.B_Campfire);
        yield return "campfire-first";

        GrowTo(campfireLevel: 4);
        yield return "young-cave";

        save.UpdatePlayerCurrency(250_000, CurrencyType.Meat, save: false);
        save.UpdateLevelOfUpgrade(UpgradeType.Armory_Health, delta: 30);
        Visit(UpgradeType.B_ArmorUpgrades);
        yield return "capped";

        // Raises the campfire for this one picture only. The same 9 levels come off again below,
        // so that GrowTo resumes from the true level and skips no building.
        save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: 9);
        save.UpdateSubLevelOfUpgrade(UpgradeType.B_Campfire);
        Visit(UpgradeType.B_Campfire);
        yield return "campfire-offers";

        save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: -9);
        // Opens just the gates that lead to a building's chamber.
        foreach (var gate in Scene.FindAll<Passage>().Where(gate => BuildingPlans.All.Any(plan => plan.Chamber == gate.PassageID)))
        {
            gate.OnUnlock();
        }
        GrowTo(campfireLevel: 32);
        yield return "grown-cave";

        save.UpdateLevelOfUpgrade(UpgradeType.MiningHut_0_Storage, delta: 28);
        save.UpdateLevelOfUpgrade(UpgradeType.MiningHut_0_Yield, delta: 40);
        game.Run(80);
        StandAt(WorldPlan.Cave.Sites.Single(site => site.Building == UpgradeType.B_Mining_0).At.Local - new Vector3(4, 0, 4));
        yield return "coins";

        foreach (var plan in BuildingPlans.All)
        {
            Visit(plan.Type);
            // Drops the "B_" prefix, so B_ArmorUpgrades gives "armorupgrades".
            yield return plan.Type.ToString()[2..].ToLowerInvariant();
        }

        var stall = Scene.FindAll<WorldVendor>()[0].Node;
        StandAt(stall.ToWorld(new(0, 0, 5)));
        StandAt(stall.ToWorld(new(0, 0, 3)));
        game.Run(4);
        yield return "vendor";

        void Visit(UpgradeType type) => StandAt(BuildingController.Instance.GetBuildingOfUpgradeType(type)!.Node.ToWorld(new(0, 0, 3)));

        void StandAt(Vector3 point)
        {
            PlayerAgent.Instance.OnFastTravelFinish(point);
            game.Run(1.5f);
        }

        void GrowTo(int campfireLevel)
        {
            StandAt(PlayerAgent.HomePosition);
            // Starts one above the current level, so a second call carries on where the first
            // ended: after 4, the next begins with 5. Single throws unless exactly one plan
            // unlocks the level, which must hold for each level up to the target.
            for (var level = save.GetLevelOfUpgrade(UpgradeType.B_Campfire) + 1; level <= campfireLevel; level++)
            {
                save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire);
                save.UpdateLevelOfUpgrade(BuildingPlans.All.Single(plan => plan.Unlocks.Contains(level)).Type);
                game.Run(6);
            }
            game.TryRunUntil(() => !CameraController.Instance._cameraVistaHandler.IsPlaying, seconds: 120);
            game.Run(10);
        }
    }
}

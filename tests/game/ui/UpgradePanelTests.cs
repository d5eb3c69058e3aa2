/*
 * Buys upgrades through the panels of a running game and checks the level, the price paid, the
 * save file, and the effect on the player, his helpers and his buildings. Most tests take the same
 * path: set saved levels, give currency, visit a building or vendor, find the row the open card
 * offers, and tap its button. The game then answers through its save and its live objects. Levels
 * and currency must be in place before the visit, since the row is read from the card that the
 * visit opens. The two methods at the end measure effects that have no plain field to read.
 */
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class UpgradePanelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts its own game
    /// and disposes it afterwards.
    /// </summary>
    readonly TestGame game = TestGame.Start();

    PlayerAgentRangeAttackLogic Attack => game.Player.logicHolder.RequireLogic<PlayerAgentRangeAttackLogic>();

    ProductionBuilding Mine => (ProductionBuilding)game.BuildingOf(B_Mining_0);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Walks through all the upgrade plans in one game, so levels bought early in the loop still
    /// stand when later plans are measured. Each turn spends exactly what it was given, which
    /// leaves the balance at zero for the next.
    /// </summary>
    [Fact]
    public void Every_upgrade_is_bought_at_its_panel_for_its_price_and_improves_what_it_promises()
    {
        static HelperAgent Helper() => HelperSpawnController.Instance.spawnedHelpers[0];
        // Each entry reads a number that must rise when its upgrade is bought. Where smaller is
        // better, as with harm taken or seconds per product, the value is negated: a blow that
        // falls from 18 to 17 reads as -18, then -17. A plan without an entry here fails on the
        // lookup, so a new upgrade needs a new line.
        Dictionary<UpgradeType, Func<double>> effects = new()
        {
            [Equipment_Damage] = Attack.FetchDamageFromSave,
            [Equipment_Capacity] = CapacityOnTheNextTrip,
            [Helper_ExtraHelper] = () => HelperSpawnController.Instance.spawnedHelpers.Count,
            [Helper_Damage] = () => Helper().Node.RequireInChildren<HelperStates.IAttack>().FetchDamageFromSave(),
            [Armory_Health] = () => game.Player.HealthManager.maxHealth,
            [Armory_DamageReduction] = () => -HarmOfABlow(),
            [Armory_HelperHealth] = () => Helper().HealthManager.maxHealth,
            [MiningHut_0_Storage] = () => Mine.maxProductsInStorage,
            [MiningHut_0_Yield] = () => -Mine.produceProductEveryNSecondsCurrent,
            [EquipmentMaster_Damage] = Attack.FetchDamageFromSave,
            [EquipmentMaster_Capacity] = CapacityOnTheNextTrip,
            [ArmorMaster_Health] = () => game.Player.HealthManager.maxHealth,
            [ArmorMaster_HelperHealth] = () => Helper().HealthManager.maxHealth,
            [WeaponTier_Damage] = Attack.FetchDamageFromSave,
        };
        game.Disarm();

        // Strong enough for a small percentage to show through the rounding.
        game.SetLevel(Equipment_Damage, 40);
        foreach (var plan in UpgradePlans.All)
        {
            var seller = BuildingPlans.All.FirstOrDefault(building => building.Sells.Contains(plan));
            if (seller is not null)
            {
                // One level above the number of unlocks: a building with three unlocks is set to
                // level 4.
                game.SetLevel(seller.Type, seller.Unlocks.Count + 1);
            }
            // The effect is measured before the visit because the capacity reading moves the
            // player to the meadow and then home, which would take him away from the panel.
            var (before, level) = (effects[plan.Type](), game.Save.GetLevelOfUpgrade(plan.Type));
            var (price, currency) = SOHolder.Instance.RequireUpgrade(plan.Type).GetCostForLevel(level + 1);
            game.Give(currency, price);

            // A plan that no building sells is looked for at the first vendor found in the world.
            game.Visit(seller is null ? Scene.FindAll<WorldVendor>()[0] : game.BuildingOf(seller.Type));
            var row = Assert.Single(game.Offers(plan.Type));
            game.Tap(row.buyButton);

            // The balance was exactly the price, so zero left proves that the full price was
            // taken, and taken once.
            Assert.Equal((level + 1, 0), (game.Save.GetLevelOfUpgrade(plan.Type), game.Saved(currency)));
            // After the purchase the row must already show the dearer next level and refuse it, as
            // nothing is left to pay with.
            Assert.True(row.cachedCost > price && !game.CanBuy(row), $"The row of {plan.Type} is stale.");
            Assert.True(effects[plan.Type]() > before, $"{plan.Type} changed nothing.");
        }
    }

    [Fact]
    public void A_level_and_its_price_go_to_disk_in_one_write()
    {
        game.SetLevel(B_EquipmentUpgrades, 2);
        var (price, currency) = SOHolder.Instance.RequireUpgrade(Equipment_Damage).GetCostForLevel(2);
        game.Give(currency, price);
        game.Visit(game.BuildingOf(B_EquipmentUpgrades));
        // Read after the visit, so that anything saved on the way to the panel is already in this
        // text and only the purchase can follow.
        var beforeThePurchase = File.ReadAllText(game.Folder.PathOf("SaveFile.json"));

        game.Tap(game.Offers(Equipment_Damage)[0].buyButton);

        // Every write keeps the file it replaces: a second write would have kept the one with the price paid and no level.
        Assert.Equal(2, game.Save.GetLevelOfUpgrade(Equipment_Damage));
        Assert.Equal(beforeThePurchase, File.ReadAllText(game.Folder.PathOf("SaveFile.json.bak")));
    }

    [Fact]
    public void A_row_past_its_buildings_cap_cannot_be_bought_until_the_building_grows()
    {
        game.SetLevel(B_EquipmentUpgrades, 2);
        // The building's level 2 goes with value 1 of its upgrade. With a cap of 10, the row
        // starts at level 10, the first tap takes it to 11, and there it must stop.
        var cap = (int)SOHolder.Instance.RequireUpgrade(B_EquipmentUpgrades).GetUpgradeValueForLevel(1);
        game.SetLevel(Equipment_Damage, cap);
        game.Give(CurrencyType.Meat, 1e6);
        game.Visit(game.BuildingOf(B_EquipmentUpgrades));
        var row = game.Offers(Equipment_Damage)[0];

        game.Tap(row.buyButton);
        // The second try is a bare pointer click at the button's place on the screen, and the two
        // steps give it time to act if it were going to.
        game.Runtime.Ui.Pointers.Click(row.buyButton.Rect.ScreenPoint);
        game.Step(2);

        Assert.Equal(cap + 1, game.Save.GetLevelOfUpgrade(Equipment_Damage));
        // The other row can still be bought, so it is the cap that stops the first one and not a
        // lack of Meat.
        Assert.True(game.CanBuy(game.Offers(Equipment_Capacity)[0]));
        game.SetLevel(B_EquipmentUpgrades, 3);
        game.Visit(game.BuildingOf(B_EquipmentUpgrades));
        Assert.True(game.CanBuy(row));
    }

    /// <summary>
    /// The weapon tier carries over from vendor to vendor, so this relies on the scene listing them
    /// in rising order of their highest level. One who came after a better-stocked vendor would
    /// have nothing to sell on arrival.
    /// </summary>
    [Fact]
    public void Each_vendor_sells_past_the_one_before_and_closing_his_card_brings_back_the_world_hud()
    {
        game.Disarm();
        game.Give(CurrencyType.Gold, 1e9);
        foreach (var vendor in Scene.FindAll<WorldVendor>())
        {
            game.Visit(vendor);
            var row = Assert.Single(game.Offers(WeaponTier_Damage));
            Assert.True(game.CanBuy(row));
            // Gold is plentiful, so the vendor's own limit should end the loop. The bound of 20
            // taps keeps the test from hanging if the row never closes.
            for (var taps = 0; taps < 20 && game.CanBuy(row); taps++)
            {
                game.Tap(row.buyButton);
            }

            Assert.Equal(vendor.maxUpgradeLevel + 1, game.Save.GetLevelOfUpgrade(WeaponTier_Damage));
            game.Tap(PanelController.Instance.GetPanel<WorldTierUpgradesPanel>().closeButton);
            Assert.True(game.WorldHud.IsOpen() && !game.CaveHud.IsOpen());
        }
    }

    /// <summary>
    /// The test gives no Meat, so the rise from level 1 to 2 has to come from the video.
    /// </summary>
    [Fact]
    public void A_row_offered_for_a_video_costs_nothing_once_it_is_watched()
    {
        var ads = new AdScreen();
        PlatformServices.Current.AdPresenter = ads;
        game.SetLevel(B_EquipmentUpgrades, 2);
        game.Visit(game.BuildingOf(B_EquipmentUpgrades));
        var row = (UIUpgradeItem)game.Offers(Equipment_Damage)[0];
        row.OfferForVideo();
        game.Run(1);

        game.Tap(row.buyButton);
        ads.Watch(game);

        Assert.Equal((2, 0), (game.Save.GetLevelOfUpgrade(Equipment_Damage), game.Saved(CurrencyType.Meat)));
        Assert.False(row.watchAdObject.ActiveSelf);
    }

    /// <summary>
    /// Shrinking does not simply follow width: the card keeps its full size in the widest and the
    /// tallest window, and shrinks in the 4:3 and square ones between them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(960, 720, true)]
    [InlineData(720, 720, true)]
    [InlineData(540, 960, false)]
    public void The_tallest_card_leaves_the_player_in_view_in_any_window(int width, int height, bool shrinks)
    {
        game.Runtime.ScreenSize = new(width, height);
        game.SetLevel(B_ArmorUpgrades, 2);
        game.Visit(game.BuildingOf(B_ArmorUpgrades));

        var card = PanelController.Instance.Node.RequireInChildren<ClearOfThePlayer>();
        // The card's area is widened by 20 on the screen, so a card that only just misses the
        // player's position fails too.
        Assert.False(card.Rect.ScreenArea.Grown(20).Contains(Camera.Main!.WorldToScreen(game.Player.Node.Position).AsVector2()));
        Assert.Equal(shrinks, card.Node.LocalScale.X < 1);
    }

    double CapacityOnTheNextTrip()
    {
        game.StandInMeadow();
        var capacity = game.Inventory.GetMaxBaseCurrency();
        game.PutPlayerAt(PlayerAgent.HomePosition);
        return capacity;
    }

    /// <summary>
    /// Deals a real blow of 20 and returns the health it cost, so the player is weaker after each
    /// reading. Taking the difference makes the result independent of the health he starts with.
    /// </summary>
    double HarmOfABlow()
    {
        var before = game.Player.HealthManager.currHealth;
        game.Player.TakeDamage(20);
        return before - game.Player.HealthManager.currHealth;
    }
}

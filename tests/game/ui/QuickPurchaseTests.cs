using Bralvik.Internal.IAP;
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

/// <summary>Whatever has a price is clicked twice, in two frames running, at one point of the screen.</summary>
public sealed class QuickPurchaseTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_click_buys_what_it_was_aimed_at_for_the_price_that_was_on_its_button()
    {
        game.Disarm();
        game.Give(CurrencyType.Meat, 1e13);
        game.Give(CurrencyType.Gold, 1e13);
        game.Give(CurrencyType.Crystal, 1e6);

        // Built up to their last look, so that no cap stands in the way of a second level.
        BuildingPlans.All.ToList().ForEach(plan => game.SetLevel(plan.Type, plan.Unlocks.Count + 1));
        foreach (var plan in UpgradePlans.All)
        {
            var seller = BuildingPlans.All.FirstOrDefault(building => building.Sells.Contains(plan));
            game.Visit(seller is null ? Scene.FindAll<WorldVendor>()[0] : game.BuildingOf(seller.Type));
            var row = Assert.Single(game.Offers(plan.Type));
            ClickTwice($"{plan.Type}", row, () => Level(plan.Type));
        }

        // At level 2 the feeds pay both chunks of the level; at level 1 the whole level, then a chunk of the next. Each
        // new level brings a building's level into the list below.
        BuildingPlans.All.ToList().ForEach(plan => game.SetLevel(plan.Type, 1));
        foreach (var level in new[] { 2, 1 })
        {
            game.SetLevel(B_Campfire, level);
            VisitFire();
            ClickTwice($"Feeding at level {level}", game.CampfirePanel.uiUpgradeItem, FireProgress);
        }

        // A building's next level is on offer at once, in the same row. Each level of the fire brings a newcomer to build.
        foreach (var plan in BuildingPlans.All.Where(plan => plan.Chamber != BuildingSO.NoCaveSegment))
        {
            game.Save.UpdateUnlockedPassages(StageSO.HomeCaveIndex, plan.Chamber);
        }
        game.Grant(B_Campfire, BuildingPlans.All.Max(plan => plan.Unlocks[1]) - Level(B_Campfire));
        game.WaitOutVistas();
        VisitFire();
        foreach (var plan in BuildingPlans.All)
        {
            var row = Assert.Single(game.Offers(plan.Type));
            ClickTwice($"{plan.Type} at the fire", row, () => Level(plan.Type));
            game.WaitOutVistas();
        }

        game.PutPlayerAt(PlayerAgent.HomePosition);
        game.SetPlaytime(minutes: 6);
        game.CaveHud.ForceUpdateUI();
        game.Tap(game.CaveHud.IAPButton);
        game.Run(0.5f);
        foreach (var row in game.Store.Rows.OfType<PowerUpUIItem>())
        {
            var powerUp = row.itemDataSO.productID;
            ClickTwice(
                powerUp,
                row.purchaseButton,
                row.purchasePriceText,
                () => CurrencyType.Crystal,
                (paid, _) => $"<sprite name=crystal> {CalcUtils.FormatNumber(paid)}",
                () => game.Save._PowerUpsSaveData.GetPowerUpLevel(powerUp));
        }
    }

    int Level(UpgradeType type) => game.Save.GetLevelOfUpgrade(type);

    int FireProgress() => Level(B_Campfire) * 10 + game.Save.GetSubLevelOfUpgrade(B_Campfire);

    void VisitFire() => game.Visit(game.BuildingOf(B_Campfire));

    /// <summary>Scrolls the list down with the wheel until the button shows, and lets the list come to rest.</summary>
    void ScrollTo(PushButton button)
    {
        for (var notch = 0; notch < 30 && game.Runtime.Ui.FindClickPoint(button.Node) is null; notch++)
        {
            game.Runtime.Ui.Pointers.Scroll(button.Node.RequireInParent<ScrollView>().Rect.ScreenPoint, notches: -1);
            game.Run(0.5f);
        }
    }

    void ClickTwice(string what, UIOfferItem row, Func<int> progress) => ClickTwice(
        what, row.buyButton, row.costText, () => row.cachedCurrencyType, (paid, currency) => Numbers.Format((float)paid, currency), progress);

    /// <param name="currency">What the button asks for now.</param>
    /// <param name="written">An amount as the button writes its price.</param>
    /// <param name="progress">What the purchase raises.</param>
    void ClickTwice(
        string what, PushButton button, Label price, Func<CurrencyType> currency, Func<double, CurrencyType, string> written, Func<int> progress)
    {
        ScrollTo(button);
        var point = game.Runtime.Ui.FindClickPoint(button.Node);
        Assert.True(point is not null, $"{what} cannot be clicked.");
        for (var click = 1; click <= 2; click++)
        {
            var (shown, paying, reached) = (price.Text, currency(), progress());
            var before = game.Saved(paying);
            Assert.True(game.Runtime.Ui.ClickTargetAt(point.Value) == button.Node, $"Click {click} on {what} missed its button.");
            game.Runtime.Ui.Pointers.Click(point.Value);
            game.Step();

            Assert.True(progress() > reached, $"Click {click} on {what}, which read {shown}, bought nothing.");
            Assert.Equal(shown, written(before - game.Saved(paying), paying));
        }
    }
}

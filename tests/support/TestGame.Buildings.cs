namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public ProgressionUpgradesPanel CampfirePanel => PanelOf<ProgressionUpgradesPanel>();

    public Building BuildingOf(UpgradeType type) => BuildingController.Instance.GetBuildingOfUpgradeType(type)!;

    /// <summary>Changes a level for nothing, and without hiring, newcomers or a vista.</summary>
    public void SetLevel(UpgradeType type, int level)
    {
        Save.UpdateLevelOfUpgrade(type, InvokeOnUpgradeBoughtEvent: false, delta: level - Save.GetLevelOfUpgrade(type));
        BuildingController.Instance.EnableUnlockedBuildings();
    }

    /// <summary>Steps up to the front of a building or a stall, from just outside its trigger.</summary>
    public void Visit(PanelSpot spot)
    {
        PutPlayerAt(spot.Node.ToWorld(new(0, 0, 4.2f)));
        PutPlayerAt(spot.Node.ToWorld(new(0, 0, 2.8f)));
    }

    /// <summary>The rows on screen that sell this.</summary>
    public List<UIOfferItem> Offers(UpgradeType type) =>
        PanelController.Instance.Node.GetAllInChildren<UIOfferItem>().FindAll(row => row.upgradeTypeDEBUG == type);

    public bool CanBuy(UIOfferItem row) => row.buyButton.IsInteractable && Runtime.Ui.FindClickPoint(row.buyButton.Node) is not null;
}

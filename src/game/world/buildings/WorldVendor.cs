namespace Pellovan.Game.World;

/// <summary>A stall out in a zone that sells one upgrade, up to a level.</summary>
public class WorldVendor : PanelSpot
{
    public required UpgradeType _upgradeType { get; init; }

    public required int maxUpgradeLevel { get; init; }

    public virtual void ShowBuildingUI() => Show<WorldTierUpgradesPanel>().SetData(_upgradeType, maxUpgradeLevel);

    protected override void OpenPanel() => ShowBuildingUI();
}

namespace Pellovan.Game.World;

/// <summary>A building of the cave: its look grows with its level, it sells upgrades, and tribe members work at it.</summary>
public class Building : PanelSpot
{
    /// <summary>The level at which a building first stands.</summary>
    public const int BuiltLevel = 2;

    int employeePositionOccupied;

    public required BuildingSO _buildingSo { get; init; }

    /// <summary>A look for each level from <see cref="BuiltLevel"/> on; the last serves for all later ones.</summary>
    public required IReadOnlyList<Node> buildingTiers { get; init; }

    public required Node anyTierIfUnlockedParent { get; init; }

    /// <summary>What marks the ground until it is built.</summary>
    public Node? buildingSite { get; init; }

    public Node? employeePositionsParent { get; init; }

    public required Label worldLabelText { get; init; }

    public IReadOnlyList<BuildingEmployeePosition> employeePositions { get; private set; } = [];

    protected override bool IsOpenForBusiness => anyTierIfUnlockedParent.ActiveSelf;

    public virtual void Init()
    {
        employeePositions = employeePositionsParent?.GetAllInChildren<BuildingEmployeePosition>() ?? [];
        worldLabelText.Text = _buildingSo.name;
    }

    public UpgradeType GetUpgradeType() => _buildingSo.type;

    public virtual void ShowBuildingUI(BuildingSO buildingSo) => Show<UpgradesPanel>().SetData(buildingSo);

    public virtual void UpdateTier(int level)
    {
        var shown = Math.Min(buildingTiers.Count - 1, level - BuiltLevel);
        anyTierIfUnlockedParent.SetActive(shown >= 0);
        buildingSite?.SetActive(shown < 0);
        if (shown >= 0)
        {
            ShowOnly(buildingTiers[shown]);
        }
    }

    public void Disable() => ShowOnly(null);

    /// <summary>Posts are handed out in order and never come back. Null when all are taken.</summary>
    public BuildingEmployeePosition? GetFreeEmployeePositionAndAddToEmployeeCount() =>
        employeePositionOccupied < employeePositions.Count ? employeePositions[employeePositionOccupied++] : null;

    protected override void OpenPanel() => ShowBuildingUI(_buildingSo);

    void ShowOnly(Node? shown)
    {
        foreach (var tier in buildingTiers)
        {
            tier.SetActive(tier == shown);
        }
    }
}

/// <summary>The campfire, which burns from level 1 on.</summary>
public sealed class ProgressionBuilding : Building
{
    public override void ShowBuildingUI(BuildingSO buildingSo) => Show<ProgressionUpgradesPanel>().SetData(buildingSo);

    public override void UpdateTier(int level) => base.UpdateTier(level + 1);
}

/// <summary>Where one tribe member stands, and the work that is done there.</summary>
public sealed class BuildingEmployeePosition : Component
{
    public required NPCAnimationHandler.NPCAnimationType animationType { get; init; }
}

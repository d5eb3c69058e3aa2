namespace Pellovan.Game.World;

/// <summary>
/// The sign over an empty building site. It names what the site still lacks: the campfire's level, the gate to its
/// chamber, or only the purchase at the fire.
/// </summary>
public sealed class SitePromise : Component, IUpdate
{
    (bool hasLevel, bool hasChamber)? shown;
    int? levelNeeded;

    /// <summary>The save and its count of changes to levels and gates, as they were when the sign last looked.</summary>
    (SaveDataController? Save, int Changes) lookedAt;

    public required BuildingSO building { get; init; }
    public required Label label { get; init; }

    /// <summary>The campfire level at which the fire first offers the building.</summary>
    public int campfireLevelNeeded => levelNeeded ??= SOHolder.Instance.GetProgressionSO()._progressionItems
        .FirstOrDefault(item => item.UpgradeType == building.type)?.progressionStageNeeded ?? 1;

    protected override void OnEnable()
    {
        shown = null;
        OnUpdate();
    }

    // Levels and gates change through several roads, so the sign looks again in each frame in which the save says that
    // they have changed, and writes only on a change of its own.
    public void OnUpdate()
    {
        if (SaveDataController.InstanceOrNull is not { } save || SOHolder.InstanceOrNull is null
            || (shown is not null && lookedAt == (save, save.LevelsAndGatesChanged)))
        {
            return;
        }
        lookedAt = (save, save.LevelsAndGatesChanged);

        var state = (save.GetLevelOfUpgrade(UpgradeType.B_Campfire) >= campfireLevelNeeded,
            building.caveSegmentID == BuildingSO.NoCaveSegment
            || save.IsStagePassageUnlocked(StageSO.HomeCaveIndex, building.caveSegmentID));
        if (shown != state)
        {
            shown = state;
            label.Text = $"{building.name}\n<size=42>{Lacking(state.Item1, state.Item2)}";
        }
    }

    string Lacking(bool hasLevel, bool hasChamber) => (hasLevel, hasChamber) switch
    {
        (false, true) => $"Build at the <sprite name=campfire>, level {campfireLevelNeeded}",
        (false, false) => $"Build at the <sprite name=campfire>, level {campfireLevelNeeded},\nonce its gate is open",
        (true, false) => "Open its gate, then build at the <sprite name=campfire>",
        (true, true) => "Build it at the <sprite name=campfire>",
    };
}

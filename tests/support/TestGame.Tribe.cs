namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public List<HelperAgent> Helpers => HelperSpawnController.Instance.spawnedHelpers;

    public List<NPCAgent> Members => Scene.Require<NPCController>().spawnedNPCs;

    /// <summary>Raises an upgrade level by level as purchases would, but for nothing.</summary>
    public void Grant(UpgradeType upgrade, int levels = 1)
    {
        for (var level = 0; level < levels; level++)
        {
            Save.UpdateLevelOfUpgrade(upgrade);
        }
    }
}

namespace Pellovan.Game.Characters;

/// <summary>Spawns a helper for every one that was bought, gives each its place in the formation, and runs them.</summary>
public sealed class HelperSpawnController : Singleton<HelperSpawnController>, IUpdate, ILateUpdate
{
    List<Vector3> positionsList = [];

    public required HelperSpawnPoint spawnPoint { get; init; }

    // The rings of the formation, from the inside out.
    public required float[] spawnRadiusPerSegment { get; init; }
    public required int[] numberOfUnitsPerSegment { get; init; }

    /// <summary>The fallen stay in it, and keep their places.</summary>
    public List<HelperAgent> spawnedHelpers { get; } = [];

    /// <summary>How many helpers the formation has room for: a ring's last point is its first again.</summary>
    public int Places => numberOfUnitsPerSegment.Sum();

    public void Init()
    {
        RegisterInstance();
        positionsList = GetPositionList(Vector3.Zero, spawnRadiusPerSegment, numberOfUnitsPerSegment);
        for (var level = SaveDataController.Instance.GetLevelOfUpgrade(UpgradeType.Helper_ExtraHelper); level > 1; level--)
        {
            SpawnHelperAgents();
        }
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
    }

    public void OnUpdate() => spawnedHelpers.ForEach(static helper => helper.Tick());

    public void OnLateUpdate() => spawnedHelpers.ForEach(static helper => helper.LateTick());

    public void SpawnHelperAgents()
    {
        if (PoolHolder.Get<HelperAgentPool>().GetFromPool(spawnPoint.helperType) is not { } helper)
        {
            return;
        }

        (helper.Node.Position, helper.Node.Rotation) = (spawnPoint.Node.Position, spawnPoint.Node.Rotation);
        helper.OnSpawn();
        helper.ResetHealth(FetchHealthFromSave());
        spawnedHelpers.Add(helper);
        AdjustFormation();
    }

    public void RemoveSpawnedHelper(HelperAgent helper) => spawnedHelpers.Remove(helper);

    public void OnUpgradeBought(UpgradeType type)
    {
        if (type is UpgradeType.Helper_ExtraHelper)
        {
            SpawnHelperAgents();
        }
        else if (type is UpgradeType.Armory_HelperHealth or UpgradeType.ArmorMaster_HelperHealth)
        {
            ResetHelperHealth();
        }
    }

    public void OnEnterCave() => ResetHelperHealth();

    public void ResetHelperHealth() => spawnedHelpers.ForEach(static helper => helper.ResetHealth(FetchHealthFromSave()));

    public static float FetchHealthFromSave()
    {
        var health = SaveDataController.Instance.GetValueOfUpgrade(UpgradeType.Armory_HelperHealth);
        var masterPercent = SaveDataController.Instance.GetValueOfUpgrade(UpgradeType.ArmorMaster_HelperHealth);
        return (float)(health + health * masterPercent / 100);
    }

    public void EnableDisableTargetAllSpawnedHelperTargets(bool val) => spawnedHelpers.ForEach(helper => helper.EnableDisableTarget(val));

    public void ForceSpawnedHelperLocations(Vector3 playerPos) => spawnedHelpers.ForEach(helper => helper.ForceLocation(playerPos));

    public void SetDestinationHelperLocations(Vector3 pos) => spawnedHelpers.ForEach(helper => helper.MovementManager.RunTo(pos));

    /// <summary>Places are handed out from the second on, because a ring's first point comes again as its last.</summary>
    public void AdjustFormation()
    {
        for (var i = 0; i < spawnedHelpers.Count; i++)
        {
            spawnedHelpers[i].SetFormationPoint(positionsList[(i + 1) % positionsList.Count]);
        }
    }

    public static List<Vector3> GetPositionList(Vector3 centre, float[] radii, int[] counts) =>
        [.. radii.SelectMany((radius, ring) => GetPositionListAround(centre, radius, counts[ring]))];

    public static IEnumerable<Vector3> GetPositionListAround(Vector3 centre, float radius, int count) =>
        Enumerable.Range(0, count + 1).Select(step => centre + ApplyRotationToVector(Vector3.UnitX, 360f / count * step) * radius);

    public static Vector3 ApplyRotationToVector(Vector3 vec, float angle) =>
        Vector3.Transform(vec, Rotations.Euler(new Vector3(0, angle, 0)));
}

/// <summary>Where new helpers appear, and of which kind they are.</summary>
public sealed class HelperSpawnPoint : Component
{
    public HelperType helperType { get; init; }
}

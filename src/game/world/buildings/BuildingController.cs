/*
 * Finds the scene's buildings once in Init, then shows each one's look for its level in
 * SaveDataController, at the start and again after each upgrade bought. No level is kept here, so
 * the save must be there before Init and must already hold the new level when OnUpgradeBought is
 * raised. OnUpdate drives the production buildings, which have no update of their own.
 */
namespace Pellovan.Game.World;

/// <summary>Keeps the buildings' looks in step with their saved levels, and runs those that produce.</summary>
public sealed class BuildingController : Singleton<BuildingController>, IUpdate
{
    const float VistaSeconds = 1.5f;
    const float VistaDistance = 15;

    public List<Building> buildings { get; private set; } = [];

    public void Init()
    {
        RegisterInstance();
        buildings = Scene.FindAll<Building>();
        buildings.ForEach(building => building.Init());
        ToggleUnlockedBuildings();
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
    }

    public Building? GetBuildingOfUpgradeType(UpgradeType type) => buildings.FindBy(type, building => building.GetUpgradeType());

    public void EnableUnlockedBuildings() => buildings.ForEach(building => building.UpdateTier(LevelOf(building)));

    public void DisableAllBuildings() => buildings.ForEach(building => building.Disable());

    public void ToggleUnlockedBuildings()
    {
        DisableAllBuildings();
        EnableUnlockedBuildings();
    }

    public void OnUpdate()
    {
        foreach (var building in buildings)
        {
            if (building is ProductionBuilding producer && LevelOf(producer) >= Building.BuiltLevel)
            {
                producer.Tick();
            }
        }
    }

    static int LevelOf(Building building) => SaveDataController.Instance.GetLevelOfUpgrade(building.GetUpgradeType());

    void OnUpgradeBought(UpgradeType type)
    {
        EnableUnlockedBuildings();
        // An upgrade that is no building's own type finds null here and gets no vista. Neither
        // does the campfire, though its look was refreshed above.
        if (GetBuildingOfUpgradeType(type) is { } grown and not ProgressionBuilding)
        {
            CameraController.Instance.AddVistaOrder(grown.Node, null, VistaSeconds, VistaDistance);
        }
    }
}

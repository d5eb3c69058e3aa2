namespace Pellovan.Game.Core;

/// <summary>Out hunting. This state also brings the player home after a death, and carries out fast travel.</summary>
public sealed class IWorldDay : Component, IGameFlowState
{
    public const string FurthestZoneKey = "FurthestZoneUnlocked";

    public float returnToCaveAfterDeathInNSeconds { get; init; } = 4;

    public required MaterialFader caveCeilingMaterialFader { get; init; }
    public required MaterialFader caveCeilingRocksMaterialFader { get; init; }

    static PlayerAgent Player => PlayerAgent.Instance;

    // Heard at home too, because a last blow can land just as he crosses the threshold.
    public void Init(GameflowStatePropertiesManager properties) => Player.OnDeath.Add(OnPlayerDeath);

    public void OnEnter()
    {
        Player.powerupManager.FetchDamageAndCapacity();
        PanelController.Instance.SetActivePanels(typeof(PlayingPanel));
        PlayerInventoryController.Instance.ResetInstanceMaxCurrencyProperties();
        PanelController.Instance.GetPanel<PlayingPanel>().ForceUpdateUI();

        caveCeilingMaterialFader.FadeTo(0);
        caveCeilingRocksMaterialFader.FadeTo(1);

        Player.OnFastTravelHome.Add(OnPlayerFastTravelHome);
        Player.OnFastTravelForward.Add(OnPlayerFastTravelForward);
    }

    public void OnExit()
    {
        Player.OnFastTravelHome.Remove(OnPlayerFastTravelHome);
        Player.OnFastTravelForward.Remove(OnPlayerFastTravelForward);
    }

    public void InitWorld(int index)
    {
        var (mobs, crates) = (MobSpawnController.Instance, DestructableSpawnController.Instance);
        mobs.spawnPointParent = StageSpawnController.Instance.GetStageMobSpawnParent(index);
        crates.spawnPointParent = StageSpawnController.Instance.GetDestructablesSpawnParent(index);
        mobs.GetSpawnPoints();
        mobs.SpawnMobAgents();
        crates.GetSpawnPoints();

        GameEvents.OnNewZoneEntered.Raise(index);
        if (index > App.Preferences.GetInt(FurthestZoneKey))
        {
            App.Preferences.SetInt(FurthestZoneKey, index);
            AdManager.ShowInterstitial("New_Zone_Unlocked");
            AnalyticsController.TrackZoneReached(index);
        }
    }

    public void OnPlayerDeath()
    {
        CameraController.Instance.ClearVistas();
        StartRoutine(ReturnToCave());
    }

    public static void OnPlayerFastTravelHome()
    {
        if (!Player.IsDead())
        {
            CameraController.Instance.ClearVistas();
            Player.OnFastTravelFinish(PlayerAgent.HomePosition);
            GameEvents.OnCaveColliderTriggered.Raise(StageSO.HomeCaveIndex);
        }
    }

    public static void OnPlayerFastTravelForward()
    {
        if (!Player.IsDead())
        {
            TravelToZone(SaveDataController.Instance.GetFurthestUnlockedStageIndex());
        }
    }

    /// <summary>
    /// Sets the zone up, then puts the player down beside its post. What the camera was showing of the zone he left is
    /// dropped; the shots of the zone he comes to play after it.
    /// </summary>
    public static void TravelToZone(int zone)
    {
        CameraController.Instance.ClearVistas();
        GameEvents.OnWorldColliderTriggered.Raise(zone);
        Player.OnFastTravelFinish(StageSpawnController.Instance.GetArrivalPoint(zone));
    }

    IEnumerator<Wait> ReturnToCave()
    {
        yield return Wait.Seconds(returnToCaveAfterDeathInNSeconds);
        Player.OnRespawn();
        GameEvents.OnCaveColliderTriggered.Raise(StageSO.HomeCaveIndex);
        if (Node.RequireInParent<GameFlowStateMachine>().CurrentState is ICave)
        {
            // He fell inside the cave, so no homecoming follows to heal him.
            Player.OnEnterCave();
        }
    }
}

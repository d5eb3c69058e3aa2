/*
 * Starts the game scene in one pass from OnStart, with no waiting between steps. After the frame
 * rate and logging it claims the single instance, then sets up the services, the world on top of
 * them, and the player's waking in the home cave. The checks of premium, first start and
 * compensation follow, because they use the save and panel controllers set up earlier.
 */
namespace Pellovan.Game.Core;

/// <summary>
/// Brings the game scene up. The controllers wait for their <c>Init</c> from here, so this one order is what makes
/// their dependencies hold: progress before anything that reads it, stages before the player, panels before the cave.
/// </summary>
public sealed class InitializationController : Singleton<InitializationController>
{
    const int FramesPerSecond = 60;
    internal const string FirstStartKey = "Game_Start_Tracking";

    public Signal OnInitialEnvironmentFinishLoadsetEvent { get; } = new();

    /// <summary>
    /// Passes the news on to the signal's listeners; no step of the start-up below calls it.
    /// </summary>
    public void OnInitialEnvironmentFinishLoad() => OnInitialEnvironmentFinishLoadsetEvent.Raise();

    protected override void OnStart()
    {
        App.TargetFrameRate = FramesPerSecond;
        BralLog.Initialize(BralvikLogLevel.DEBUG);
        BralLog.EnableLogs();
        // Stands before every Init, so that a second copy of this component cannot set the
        // controllers up again.
        if (!RegisterOrDestroy())
        {
            return;
        }

        InitServices();
        InitWorld();
        WakeInCave();
        CheckOnStart();
        PlatformServices.Current.Haptics.Initialize();
    }

    static void InitServices()
    {
        Scene.Require<VanityRenderCameraController>().Init();
        Scene.Require<AnalyticsController>().Init();
        Scene.Require<ArrowPointersController>().Init();
        Scene.Require<RealtimeTimerController>().Init();
        Scene.Require<RewardedBoostController>().Init();
        Scene.Require<SoundController>().Init();
        // Registered ahead of the save controller, so that the assets can be found from its Init
        // onward.
        Scene.Require<SOHolder>().RegisterInstance();
        Scene.Require<SaveDataController>().Init();
        Scene.Require<LocalNotificationController>().Init();
    }

    static void InitWorld()
    {
        Scene.Require<StageSpawnController>().Init();
        Scene.Require<MobSpawnController>().RegisterInstance();
        Scene.Require<DestructableSpawnController>().RegisterInstance();

        Scene.Require<PlayerAgent>().Init();
        Scene.Require<HelperSpawnController>().Init();
        Scene.Require<PlayerInventoryController>().Init();
        Scene.Require<GameFlowStateMachine>().Init();
        Scene.Require<PanelController>().Init();
        Scene.Require<BuildingController>().Init();
        Scene.Require<NPCController>().Init();
        Scene.Require<CameraController>().Init();
        Scene.Require<QuestPointsOfInterestsController>().Init();
    }

    static void WakeInCave()
    {
        // The state machine had its Init in InitWorld, so a state can be set only from here on.
        Scene.Require<GameFlowStateMachine>().SetState<ICave>();
        Scene.Require<MobSpawnPointGameTimeRespawnController>().Init();
        Scene.Require<GridController>().Init();
        // Raised from code, without waiting for a collider, and after the world's Inits so that
        // listeners added there hear it.
        GameEvents.OnCaveColliderTriggered.Raise(StageSO.HomeCaveIndex);
        Scene.FindAll<QuestItemOfInterest>().ForEach(marker => marker.Init(marker.questCurrencyItem));
    }

    static void CheckOnStart()
    {
        var save = SaveDataController.Instance;
        // Asks for premium only when the save grants endless skip-its and premium is not yet on.
        if (save.HasEndlessSkipIts && !Quorvel.isPremium)
        {
            Quorvel.EnablePremium();
        }
        // The key is stored after the event is sent, so later starts skip it for as long as the
        // preferences keep the key.
        if (!App.Preferences.HasKey(FirstStartKey))
        {
            AnalyticsController.OnStageStarted(save.GetLevelOfUpgrade(UpgradeType.B_Campfire));
            App.Preferences.SetInt(FirstStartKey, 1);
        }
        if (CompensationBool.isEligibleForCompensation)
        {
            // Credits the tickets with the save flag set before the panel that tells of them
            // opens.
            save.UpdatePlayerCurrency(CompensationBool.ticketsFromPrevVersion, CurrencyType.SkipIts, save: true);
            PanelController.Instance.OpenSinglePanel(typeof(CompensationNotificationPanel));
        }
    }
}

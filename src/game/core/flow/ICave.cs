/*
 * Runs the stay in the cave between two hunts. OnEnter works through its steps in order: the
 * banking comes before the panel's refresh and the save, so both take in the new amounts. OnExit
 * saves again and sets the pace at which mobs come back during the hunt ahead. The two ceiling
 * faders get the opposite targets to those IWorldDay sets.
 */
namespace Pellovan.Game.Core;

/// <summary>At home: coming in banks the meat, heals everyone and saves.</summary>
public sealed class ICave : Component, IGameFlowState
{
    const float PlaytimeBeforeReview = 500;
    const int QuickRespawnDamageLevel = 10;
    internal const string HasReviewedKey = "HasReviewed";

    public required MaterialFader caveCeilingMaterialFader { get; init; }
    public required MaterialFader caveCeilingRocksMaterialFader { get; init; }

    public void OnEnter()
    {
        var save = SaveDataController.Instance;
        StorePurchaseBehaviour.InstanceOrNull?.StartDequeueProcess();
        PanelController.Instance.SetActivePanels(typeof(CavePanel));
        PlayerInventoryController.Instance.TransferInstancedToPersistantBaseCurrency();
        PanelController.Instance.GetPanel<CavePanel>().ForceUpdateUI();

        caveCeilingMaterialFader.FadeTo(1);
        caveCeilingRocksMaterialFader.FadeTo(0);

        PlayerAgent.Instance.OnEnterCave();
        HelperSpawnController.Instance.OnEnterCave();
        GameEvents.OnNewZoneEntered.Raise(0);
        CameraController.Instance.SetCameraConfinerCollider(null);
        AskForReviewOnce();
        save.ForceSave();
        // Until the pack is owned, the offer opens at each homecoming, over the cave panel set
        // above.
        if (!save._iapPurchasesSaveData.IsIAPItemPurchased(IAP_PurchasesSaveData.MasterSkinPackID))
        {
            PanelController.Instance.OpenSinglePanel(typeof(SkinPopupPanel));
        }
    }

    public void OnExit()
    {
        SaveDataController.Instance.ForceSave();
        // Worked out anew at each exit, so a damage level raised from 9 to 10 during the stay
        // already counts for the next hunt.
        MobSpawnPointGameTimeRespawnController.Instance.SetDefaultRespawnTime(HasQuickRespawn(SaveDataController.Instance)
            ? MobSpawnPointGameTimeRespawnController.QuickRespawnTime
            : MobSpawnPointGameTimeRespawnController.NormalRespawnTime);
        AdManager.ShowBanner();
    }

    public void ShowAndroidRateApp() => StartRoutine(ReviewPrompt.Run());

    /// <summary>A strong hunter empties the land faster, so its mobs come back sooner.</summary>
    static bool HasQuickRespawn(SaveDataController save) =>
        save._PowerUpsSaveData.GetPowerUpLevel(nameof(PowerUpManager.PowerUpType.PowerUpDamage)) >= QuickRespawnDamageLevel
        || save.GetEquippedPlayerSkinID() == SaveDataController.MasterSkinID;

    void AskForReviewOnce()
    {
        if (App.Preferences.GetInt(HasReviewedKey) == 0
            && PlayTimeTracker.Instance.GetCurrentTotalPlaytimeInSeconds() > PlaytimeBeforeReview)
        {
            // Marked before the prompt starts, so one that is cut short does not come up again at
            // the next homecoming.
            App.Preferences.SetInt(HasReviewedKey, 1);
            ShowAndroidRateApp();
        }
    }
}

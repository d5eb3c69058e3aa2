/*
 * Builds the catalogue that ties each save file to its keys, and each key to the type stored under
 * it. File names and keys come from the classes that own the data, so a changed constant carries
 * over by itself. The types are written out here and must be kept in step with what those classes
 * save.
 */
using Bralvik.Internal;
using Bralvik.Internal.IAP;
using Pellovan.Game.Services;
using Pellovan.Game.UI;
using Pellovan.Game.World;

namespace Pellovan.Game.Core;

/// <summary>The game's own save files and what it reads from them: the only files that an exchange may write.</summary>
public static class GameSaveFiles
{
    /// <summary>
    /// Built once and then shared. Where a class has a single FileAndKey, the same text names both
    /// the file and its only key. Each type is the saved form, not the one used in play:
    /// PlayTimeTracker counts in a double but writes a float, so float stands here. The ledger is
    /// listed without keys.
    /// </summary>
    public static SaveCatalogue Catalogue { get; } = new SaveCatalogue()
        .With(
            SaveStore.DefaultFile,
            (SaveDataController.ProgressKey, typeof(SaveDataController.PlayerSaveData)),
            (PlayTimeTracker.Key, typeof(float)),
            (QuestItemCorner.CompletedShownKey, typeof(List<string>)),
            (StorePurchaseBehaviour.GrantedKey, typeof(List<string>)))
        .With(
            SaveDataController.QuestFile,
            (SaveDataController.QuestProgressKey, typeof(List<QuestProgressData>)),
            (SaveDataController.QuestItemsKey, typeof(List<QuestItemCollected>)),
            (SaveDataController.DepositsKey, typeof(List<ItemDepositProgressData>)),
            (SaveDataController.SelectedQuestsKey, typeof(List<QuestSelcted>)))
        .With(IAP_PurchasesSaveData.FileAndKey, (IAP_PurchasesSaveData.FileAndKey, typeof(List<IAP_Item>)))
        .With(PowerUps_SaveData.FileAndKey, (PowerUps_SaveData.FileAndKey, typeof(List<PowerUps>)))
        .With(SaveDataController.SkinFile, (SaveDataController.SkinKey, typeof(string)))
        .With(RealtimeTimerDataHandler.FileAndKey, (RealtimeTimerDataHandler.FileAndKey, typeof(List<RealtimeTimerData>)))
        .With(TimedEventControllerDataHandler.File, (TimedEventControllerDataHandler.Key, typeof(List<RewardedBoostData>)))
        .With(CompensationController.VersionFile, (CompensationController.VersionKey, typeof(int)))
        .With(
            Preferences.File,
            (IWorldDay.FurthestZoneKey, typeof(int)),
            (ICave.HasReviewedKey, typeof(int)),
            (InitializationController.FirstStartKey, typeof(int)),
            (Quorvel.PremiumKey, typeof(int)),
            (DynamicQualitySettings.QualityKey, typeof(int)),
            (QuorvelBehaviour.AudienceKey, typeof(string)))

        // The local store's ledger, whose records belong to it alone.
        .With(Pellovan.Platform.SandboxStore.LedgerFile);
}

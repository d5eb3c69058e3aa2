namespace Bralvik.Internal.IAP;

/// <summary>One thing that a store item gives. Rewards are granted in the game scene only.</summary>
public abstract class RewardData
{
    /// <summary>A consumable reward is not granted again when its product is restored.</summary>
    public virtual bool isConsumable => false;

    public abstract void GrantReward();

    private protected static IStoreScreen StoreScreen =>
        IStoreScreen.InScene ?? throw new InvalidOperationException("A reward needs the store's screen.");

    private protected static void RemoveAds()
    {
        Quorvel.EnablePremium();
        PanelController.InstanceOrNull?.GetPanel<CavePanel>().RemoveBanner();
    }
}

/// <summary>Makes the player premium.</summary>
public sealed class RemoveAdsRewardData : RewardData
{
    public override void GrantReward()
    {
        RemoveAds();
        AnalyticsController.TrackPremium();
    }
}

/// <summary>
/// The premium that comes with unlimited skip-its. The skip-its themselves are another reward of the same item.
/// </summary>
public sealed class InfinitySkipIts : RewardData
{
    public override void GrantReward()
    {
        AnalyticsController.TrackSuperPremium();
        RemoveAds();
    }
}

/// <summary>Equips the master skin.</summary>
public sealed class SkinRewardData : RewardData
{
    public override void GrantReward()
    {
        SaveDataController.Instance.SaveEquippedPlayerSkinID(SaveDataController.MasterSkinID);
        PlayerAgent.InstanceOrNull?._skinEquipManager.EquipSkin(SaveDataController.MasterSkinID);
    }
}

/// <summary>Raises a power-up by one level.</summary>
public sealed class PowerUpRewardData : RewardData
{
    public required PowerUpManager.PowerUpType powerUpType { get; init; }

    public override bool isConsumable => true;

    public override void GrantReward()
    {
        SaveDataController.Instance._PowerUpsSaveData.IncreasePowerUpLevel(powerUpType.ToString());
        PlayerAgent.InstanceOrNull?.powerupManager.Init();
        StoreScreen.UpdateUIItems();
    }
}

/// <summary>Records a product as owned.</summary>
public sealed class BundleRewardData : RewardData
{
    public required string bundleId { get; init; }

    public override void GrantReward() => SaveDataController.Instance._iapPurchasesSaveData.UpdateIAPItemIsPurchased(bundleId);
}

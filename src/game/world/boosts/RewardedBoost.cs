namespace Pellovan.Game.World;

/// <summary>A boost that stands in the world. Its node carries the trigger, and its first child spins.</summary>
public abstract class RewardedBoost : Component, IUpdate
{
    bool hasPlayerTriggeredPopup;

    public required RewardedBoostSO _rewardedBoostSo { get; init; }

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 1;

    public RewardedBoostType type => _rewardedBoostSo.type;

    public virtual void OnSpawn()
    {
        Log.Info($"REWARDED BOOST AVAILABLE: {_rewardedBoostSo.descriptionAD}");
        AnalyticsController.TrackRVAvailableEvent(_rewardedBoostSo.descriptionAD);
    }

    public virtual void OnDespawn() => Node.Destroy();

    public virtual void OnPlayerReceiveReward() => Node.SetActive(false);

    public void PlayerTriggeredPopup()
    {
        if (!hasPlayerTriggeredPopup)
        {
            hasPlayerTriggeredPopup = true;
            Log.Info($"REWARDED BOOST VISIBLE: {_rewardedBoostSo.descriptionAD}");
            AnalyticsController.TrackRVShowPopupEvent(_rewardedBoostSo.descriptionAD);
        }
    }

    public void OnUpdate()
    {
        var prize = Node.Children[0];
        prize.Rotation = Quaternion.Normalize(Rotations.Yaw(rotateSpeed * Time.Delta) * prize.Rotation);
    }
}

/// <summary>A boost that starts a timed effect on the player.</summary>
public sealed class ActiveEffectRewardedBoost : RewardedBoost
{
    public float Seconds => PlayerActiveEffectManager.GetDefaultEffectLengthInSecondsOfType((ActiveEffectType)type);

    public override void OnPlayerReceiveReward()
    {
        PlayerAgent.Instance.playerActiveEffectManager.ApplyActiveEffect(type);
        base.OnPlayerReceiveReward();
    }
}

/// <summary>A boost that pays out at once. Meat and gold go by the furthest zone's income.</summary>
public sealed class InstantEffectRewardedBoost : RewardedBoost
{
    const int Crystals = 5;

    public required CurrencyType currencyReward { get; init; }

    public double Amount => currencyReward switch
    {
        CurrencyType.Meat =>
            Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(FurthestZone, Numbers.meatRewarded_RewardMultiplierInMinutes),
        CurrencyType.Gold =>
            Numbers.GetGoldAmountBasedOnZoneGoldPerMinute(FurthestZone, Numbers.goldRewarded_RewardMultiplierInMinutes),
        CurrencyType.Crystal => Crystals,
        _ => 0,
    };

    static int FurthestZone => SaveDataController.Instance.GetFurthestUnlockedStageIndex();

    public override void OnPlayerReceiveReward()
    {
        SaveDataController.Instance.UpdatePlayerCurrency(Amount, currencyReward, save: false);
        base.OnPlayerReceiveReward();
    }
}

/// <summary>Marks a boost point for a kind of boost that asks for a point of its own.</summary>
public sealed class RewardedBoostSpawnPoint : Component
{
    public required RewardedBoostType rewardedBoostType { get; init; }
}

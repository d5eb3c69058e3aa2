namespace Pellovan.Game.World;

/// <summary>What a rewarded boost gives. The timed ones share their values with <see cref="ActiveEffectType"/>.</summary>
public enum RewardedBoostType
{
    IncreasedStorage = 0,
    IncreasedDamage = 1,
    IncreasedMeatGain = 2,
    FixedMeatReward = 50,
    FixedGoldReward = 51,
    FixedGemReward = 52,
}

/// <summary>The timed effects that can run on the player.</summary>
public enum ActiveEffectType
{
    IncreasedStorage = 0,
    IncreasedDamage = 1,
    IncreasedMeatGain = 2,
}

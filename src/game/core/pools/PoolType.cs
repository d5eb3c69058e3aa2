namespace Pellovan.Game.Core;

/// <summary>The key under which the pool holder finds a pool manager.</summary>
public enum PoolType
{
    UITextParticle = 0,
    PickupItem = 1,
    UIEffectBar = 2,
    MobAgent = 3,
    HelperAgent = 4,
    Destructables = 5,
    UIWorldTimerItem = 6,
    WeaponPool = 7,
}

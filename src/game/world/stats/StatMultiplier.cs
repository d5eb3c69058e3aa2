namespace Pellovan.Game.World;

/// <summary>The stats that a skin can raise.</summary>
public enum StatMultiplierType
{
    DamageIncrease = 0,
    CapacityIncrease = 1,
    MovementSpeedIncrease = 2,
    MeatGainIncrease = 3,
}

/// <summary>A bonus in percent: 50 means half as much again.</summary>
public sealed record StatMultiplier(StatMultiplierType type, float value);

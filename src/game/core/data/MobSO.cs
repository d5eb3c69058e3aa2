namespace Pellovan.Game.Core;

/// <summary>How one kind of mob behaves, and how it differs from its zone's base stats.</summary>
public class MobSO
{
    public string name { get; init; } = "";

    /// <summary>A bonus in tenths of the tier's base value (5 is +50 %), as are the next two.</summary>
    public double healthMultiplier { get; init; }
    public double damageMultiplier { get; init; }
    public float meatMultiplier { get; init; }

    /// <summary>The share of its health at which an attacker turns to flight.</summary>
    public float runawayAtHpFactor { get; init; }
    public bool returnToSpawn { get; init; }
    public float returnToSpawnAfterNUnitsAway { get; init; }
    public bool isAttacker { get; init; }

    /// <summary>A factor on the whole health, applied after the bonus.</summary>
    public double HealthMultiplerRoamingX { get; init; } = 1;

    public float HealthIn(StageSO.MobTierData tier) =>
        (float)(HealthMultiplerRoamingX * (tier.BaseHealth + tier.BaseHealth * healthMultiplier / 10));

    public float GetRunawaysAtHpFactor() => runawayAtHpFactor;

    public float GetReturnToSpawnAfterNUnitsAway() => returnToSpawnAfterNUnitsAway;

    public bool GetIsAttacker() => isAttacker;

    public bool GetReturnToSpawn() => returnToSpawn;
}

/// <summary>The asset of a boss.</summary>
public sealed class BossMobSO : MobSO;

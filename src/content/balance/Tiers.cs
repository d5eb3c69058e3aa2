using static Pellovan.Game.Core.DestructableTierType;
using static Pellovan.Game.Core.MobTierType;
using static Pellovan.Game.Core.StageSO;

namespace Pellovan.Content.Balance;

/// <summary>The stats and loot of a zone's mobs and crates, measured against the player who has just arrived.</summary>
public static class Tiers
{
    const double SpearsPerMob = 4.2;
    const double SpearsPerCrate = 2.4;
    const double BlowsToFellPlayer = 10;

    /// <summary>A minute's planned income, crates and bosses included, as a number of common mobs.</summary>
    const double MobsWorthPerMinute = 35;

    /// <summary>Longer than a zone lasts, so that a boss pays for it only once.</summary>
    const double BossRespawnMinutes = 30;

    /// <summary>The last quest is locked on arrival, so its boss may have fallen before it is asked for.</summary>
    const double LastBossRespawnMinutes = 15;

    /// <summary>
    /// Factors for the first zones. Nothing in zone 1 may kill a careful beginner, who leaves it poorly armed; the first
    /// boss's meat then puts him well ahead.
    /// </summary>
    static readonly (double Health, double Damage)[] FirstZones = [(0.75, 0.35), (0.7, 0.6), (0.9, 0.85), (1, 1), (1.3, 1), (1.15, 1)];

    // In the order of the balance spreadsheet's columns, which has room for these four.
    public static List<MobTierData> Mobs(int zone) =>
    [
        Mob(zone, Dino_Tier_0, health: 1, damage: 1, meat: 1),
        Mob(zone, Dino_Tier_1, health: 1.7, damage: 1.4, meat: 2),
        Boss(zone),
        Mob(zone, Human_Tier_0, health: 1, damage: 1, meat: 1.2),
    ];

    public static List<RespawnableMobTierData> RespawnableMobs(int zone)
    {
        var boss = Boss(zone);
        return
        [
            new()
            {
                MobTierType = boss.MobTierType,
                BaseHealth = boss.BaseHealth,
                BaseDamage = boss.BaseDamage,
                BaseMeatDrop = boss.BaseMeatDrop,
                BaseRespawnInSeconds = 60 * (zone == Pace.Zones ? LastBossRespawnMinutes : BossRespawnMinutes),
            },
        ];
    }

    public static List<DestructableTierData> Crates(int zone) =>
    [
        Crate(zone, Meat_Crate_Tier_0, respawnMinutes: 20) with { BaseMeatDrop = 1 },
        Crate(zone, Gold_Crate_Tier_0, respawnMinutes: 6) with { BaseGoldDrop = 1 },
        Crate(zone, Crystal_Crate_Tier_0, respawnMinutes: 15) with { BaseCrystalDrop = 3 },
        Crate(zone, SkipIt_Crate_Tier_0, respawnMinutes: 30) with { BaseSkipItsDrop = 1 },
    ];

    static MobTierData Boss(int zone) => Mob(zone, Dino_Tier_Boss, health: 12, damage: 2, meat: 20);

    static MobTierData Mob(int zone, MobTierType tier, double health, double damage, double meat)
    {
        var arrival = zone - 1;
        var ease = arrival < FirstZones.Length ? FirstZones[arrival] : (Health: 1, Damage: 1);
        return new MobTierData
        {
            MobTierType = tier,
            BaseHealth = Math.Round(UpgradePlans.SpearDamageAt(arrival) * SpearsPerMob * health * ease.Health),
            BaseDamage = Math.Round(UpgradePlans.ToughnessAt(arrival) / BlowsToFellPlayer * damage * ease.Damage),
            BaseMeatDrop = (int)Math.Round(Pace.MeatBudget(arrival) / Pace.MinutesPerZone / MobsWorthPerMinute * meat),
        };
    }

    static DestructableTierData Crate(int zone, DestructableTierType tier, double respawnMinutes) => new()
    {
        destructableTierType = tier,
        BaseHealth = Math.Round(UpgradePlans.SpearDamageAt(zone - 1) * SpearsPerCrate),
        BaseRespawnInSeconds = respawnMinutes * 60,
    };
}

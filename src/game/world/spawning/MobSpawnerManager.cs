/*
 * Runs a list of waves in one routine, takes the mobs from the pool and ticks them itself. Init
 * has to come before any other StartSpawning, because Spawn reads the tiers it stores. Stopping
 * the waves and returning the mobs are separate calls, and neither does the other's work.
 */
namespace Pellovan.Game.World;

/// <summary>One wave: so many mobs of a kind, one at a time.</summary>
public sealed record EnemySpawnerWaveItem(MobType mobType, int amount, float intervalInSeconds, float startDelay);

/// <summary>Releases mobs at one point in timed waves.</summary>
public sealed class MobSpawnerManager : Component, IUpdate
{
    List<StageSO.MobTierData> cachedMobTiers = [];

    public required List<EnemySpawnerWaveItem> _waveItems { get; init; }
    public required Node mobSpawnPoint { get; init; }

    public List<MobAgent> spawnedMob { get; } = [];

    static MobAgentPool Pool => PoolHolder.Get<MobAgentPool>();

    public void Init(List<StageSO.MobTierData> mobTiers)
    {
        cachedMobTiers = mobTiers;
        StartSpawning();
    }

    public void StartSpawning()
    {
        // Without this, a second call would release two runs side by side.
        StopAllRoutines();
        StartRoutine(ReleaseWaves());
    }

    public void ForceStopSpawning() => StopAllRoutines();

    public void ReturnEnemiesToPool()
    {
        spawnedMob.ForEach(mob => Pool.ReturnToPool(mob._mobType, mob));
        spawnedMob.Clear();
    }

    public int GetNumOfEnemiesToBeSpawned() => _waveItems.Sum(wave => wave.amount);

    /// <summary>
    /// ForEach throws if the list changes meanwhile, so a Tick must not add to or remove from
    /// spawnedMob.
    /// </summary>
    public void OnUpdate() => spawnedMob.ForEach(static mob => mob.Tick());

    IEnumerator<Wait> ReleaseWaves()
    {
        foreach (var wave in _waveItems)
        {
            yield return Wait.Seconds(wave.startDelay);
            for (var released = 0; released < wave.amount; released++)
            {
                Log.Info($"SPAWN ENEMY OF TYPE HERE{wave.mobType}");
                Spawn(wave.mobType);
                // Also waits after the last mob. With a delay of 5, an interval of 2 and 3 mobs,
                // they come at 5, 7 and 9, and the next wave's delay starts at 11.
                yield return Wait.Seconds(wave.intervalInSeconds);
            }
        }
    }

    void Spawn(MobType type)
    {
        // When the pool gives null, nothing appears, yet the wave still counts the mob as
        // released.
        if (Pool.GetFromPool(type) is { } mob)
        {
            (mob.Node.Position, mob.Node.Rotation) = (mobSpawnPoint.Position, mobSpawnPoint.Rotation);
            mob.OnSpawn(cachedMobTiers.First(tier => tier.MobTierType == MobTierType.Dino_Tier_0), questCurrencyItem: null);
            spawnedMob.Add(mob);
        }
    }
}

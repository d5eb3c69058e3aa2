/*
 * Ties one spawn point to the grid: switching on spawns its mob or waits out a cooldown, and
 * switching off hands the mob back if the point may respawn. A death despawns the mob, starts the
 * cooldown and can send the node home; the point's signal at the end of the cooldown brings the
 * next spawn. OnAwake has to run first, since it finds the spawn point and records its home.
 */
namespace Pellovan.Game.World;

/// <summary>Keeps a mob on its spawn point while the player is near, and starts the point's cooldown when it dies.</summary>
public class MobGridItem : SpawningGridItem
{
    MobAgent? _zombieAgent;
    MobSpawnPoint spawnPoint = null!;
    Vector3 spawnPointPosition;

    public bool ResetPositionOnDisableOrDeath { get; init; }

    public bool shouldRespawnAfterDeath { get; init; } = true;

    public bool isDeadPermanently { get; init; }

    static MobSpawnPointGameTimeRespawnController Cooldowns => MobSpawnPointGameTimeRespawnController.Instance;

    public MobAgent? GetMobAgent() => _zombieAgent;

    protected override void OnAwake()
    {
        spawnPoint = Node.Require<MobSpawnPoint>();
        spawnPoint.OnGameTimerRespawnTimerOver.Add(OnGameTimeRespawnTimeOver);
        spawnPointPosition = Node.Position;
    }

    protected override void OnSwitchedOn()
    {
        if (Cooldowns.IsSpawnPointOnCooldown(spawnPoint))
        {
            // Replays only the puff. The running cooldown is left as it is, and its end spawns the
            // mob through OnGameTimeRespawnTimeOver.
            spawnPoint.OnRespawnTimerStart();
        }
        else if (!isDeadPermanently)
        {
            Spawn();
        }
    }

    protected override void OnSwitchedOff()
    {
        if (shouldRespawnAfterDeath)
        {
            Despawn();
        }
        base.OnSwitchedOff();
        GoBackToSpawnPoint();
    }

    protected void GoBackToSpawnPoint()
    {
        if (ResetPositionOnDisableOrDeath)
        {
            Node.Position = spawnPointPosition;
        }
    }

    void Spawn()
    {
        // This may be a countdown's node instead of a mob's. Then _zombieAgent becomes null and
        // KeepCountdownOf holds the timer.
        followT = MobSpawnController.Instance.SpawnSpecific(spawnPoint);
        KeepCountdownOf(followT);
        _zombieAgent = followT.Get<MobAgent>();
        _zombieAgent?.OnDeathEvent.Add(OnDeath);
        if (spawnPoint.isRoaming)
        {
            _zombieAgent?.ToggleTargetEnabled(false);
        }
    }

    void Despawn()
    {
        if (_zombieAgent is not null)
        {
            MobSpawnController.Instance.DespawnMob(_zombieAgent);
        }
        (_zombieAgent, followT) = (null, null);
    }

    void OnDeath()
    {
        Despawn();
        Cooldowns.StartCooldownFor(spawnPoint);
        spawnPoint.OnRespawnTimerStart();
        // Comes after Despawn has cleared followT; otherwise OnUpdate would pull a following item
        // back to the mob.
        GoBackToSpawnPoint();
    }

    void OnGameTimeRespawnTimeOver()
    {
        // A point that is switched off skips this. Its cooldown has already left the list, so the
        // next OnSwitchedOn can spawn.
        if (isEnabled && _zombieAgent is null && shouldRespawnAfterDeath)
        {
            Spawn();
        }
    }
}

/// <summary>The grid item of a <see cref="RespawnableMobSpawnPoint"/>.</summary>
public sealed class RespawnableMobGridItem : MobGridItem
{
    /// <summary>Starts and saves the cooldown. It is shown where the mob will come back, not where it fell.</summary>
    public void StartCountdown(RespawnableMobSpawnPoint point)
    {
        GoBackToSpawnPoint();
        KeepCountdownOf(RealtimeTimerController.Instance.SpawnTimerForObject(
            point, point.data.BaseRespawnInSeconds, point.stageIndex, isOnCooldown: false));
    }
}

namespace Pellovan.Game.World;

/// <summary>Takes mobs from their pool for the spawn points, ticks the living ones and takes them back.</summary>
public sealed class MobSpawnController : Singleton<MobSpawnController>, IUpdate
{
    readonly List<MobAgent> living = [];
    List<MobSpawnPoint> mobSpawnPoints = [];
    List<MobGroup> mobGroups = [];

    /// <summary>The root of the current zone's spawn points.</summary>
    public Node? spawnPointParent { get; set; }

    public IReadOnlyList<MobAgent> spawnedMobs => living;

    static MobAgentPool Pool => PoolHolder.Get<MobAgentPool>();

    public void GetSpawnPoints()
    {
        mobSpawnPoints = spawnPointParent?.GetAllInChildren<MobSpawnPoint>() ?? [];
        mobGroups = spawnPointParent?.GetAllInChildren<MobGroup>() ?? [];
    }

    /// <summary>Calms the zone's groups. The grid does the spawning, often before the player is in the zone.</summary>
    public void SpawnMobAgents()
    {
        mobGroups.ForEach(group => group.Reset());
        foreach (var point in mobSpawnPoints)
        {
            if (point.Node.Get<MobGridItem>()?.GetMobAgent() is { } mob)
            {
                JoinGroupOf(point, mob);
            }
        }
    }

    /// <returns>The mob's node, or that of a countdown while the point's saved cooldown runs.</returns>
    public Node SpawnSpecific(MobSpawnPoint spawnPoint)
    {
        var respawnable = spawnPoint as RespawnableMobSpawnPoint;
        if (respawnable is not null && RealtimeTimerController.Instance.ResumeTimerForObject(
            respawnable, respawnable.data.BaseRespawnInSeconds, respawnable.stageIndex) is { } countdown)
        {
            return countdown;
        }

        var tier = SOHolder.Instance.GetStageSO(spawnPoint.stageIndex).GetMobTier(spawnPoint.tierType);
        var mob = Pool.GetFromPool(spawnPoint._mobType)!;
        mob.Node.Position = spawnPoint.Node.Position;
        mob.Node.Rotation = spawnPoint.randomRotation ? Rotations.Yaw(Chance.Play.Range(0, 360)) : spawnPoint.Node.Rotation;
        mob.OnSpawn(tier, spawnPoint.questCurrencyItemSO);
        living.Add(mob);
        JoinGroupOf(spawnPoint, mob);
        respawnable?.SubscribeTo(mob.OnDeathEvent);
        return mob.Node;
    }

    public void DespawnMob(MobAgent mob)
    {
        // Its next life is nothing to this one's spawn point or group. A group has yet to hear of a death, and then lets go.
        mob.OnDeathEvent.Clear();
        if (mob.stateMachine.CurrentState is not MobStates.IDead)
        {
            mob.Group?.RemoveMobFromGroup(mob);
        }
        Pool.ReturnToPool(mob._mobType, mob);
        living.Remove(mob);
    }

    public void ResetSpawnedMobs()
    {
        while (living.Count > 0)
        {
            DespawnMob(living[^1]);
        }
    }

    public void OnUpdate()
    {
        // Backwards, because a mob that dies leaves the list.
        for (var i = living.Count - 1; i >= 0; i--)
        {
            living[i].Tick();
        }
    }

    static void JoinGroupOf(MobSpawnPoint point, MobAgent mob) => point.Node.Parent?.Get<MobGroup>()?.AddMobToGroup(mob);
}

namespace Pellovan.Game.World;

/// <summary>Where a crate stands. When it is broken, the next comes by the wall clock.</summary>
public sealed class DestructableSpawnPoint : Component, IRealtimeTimerObject
{
    public required DestructableTierType destructableTierType { get; init; }

    public DestructableType destructableType { get; init; }

    /// <summary>Unique within the stage, bosses included: the key of the saved cooldown.</summary>
    public required int id { get; init; }

    public required int stageIndex { get; init; }

    public StageSO.DestructableTierData data => SOHolder.Instance.GetStageSO(stageIndex).GetDestructableTier(destructableTierType);

    DestructableGridItem GridItem => Node.Require<DestructableGridItem>();

    public int GetID() => id;

    public void SubscribeTo(Signal onDeath) => onDeath.AddOnce(OnSpawnedItemDestroyed);

    public void OnSpawnedItemDestroyed() => GridItem.KeepCountdownOf(
        RealtimeTimerController.Instance.SpawnTimerForObject(this, data.BaseRespawnInSeconds, stageIndex, isOnCooldown: false));

    public void OnTimerOver() => GridItem.Restart();
}

/// <summary>Keeps a crate, or the countdown to the next, on its spawn point while the player is near.</summary>
public sealed class DestructableGridItem : SpawningGridItem
{
    public Destructable? _zombieAgent { get; private set; }

    protected override void OnSwitchedOn()
    {
        followT = DestructableSpawnController.Instance.SpawnSpecificDestructable(Node.Require<DestructableSpawnPoint>());
        KeepCountdownOf(followT);
        _zombieAgent = followT.Get<Destructable>();
        _zombieAgent?.OnDeathEvent.Add(Despawn);
    }

    protected override void OnSwitchedOff()
    {
        Despawn();
        base.OnSwitchedOff();
    }

    void Despawn()
    {
        if (_zombieAgent is not null)
        {
            DestructableSpawnController.Instance.DespawnSpecificDestructable(_zombieAgent);
        }
        (_zombieAgent, followT) = (null, null);
    }
}

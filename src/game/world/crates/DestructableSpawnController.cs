namespace Pellovan.Game.World;

/// <summary>Takes crates from their pool for the spawn points, and takes them back.</summary>
public sealed class DestructableSpawnController : Singleton<DestructableSpawnController>
{
    readonly List<Destructable> standing = [];

    /// <summary>The root of the current zone's crate spawn points.</summary>
    public Node? spawnPointParent { get; set; }

    public IReadOnlyList<DestructableSpawnPoint> destructableSpawnPoints { get; private set; } = [];

    public IReadOnlyList<Destructable> spawnedDestructables => standing;

    static DestructablePool Pool => PoolHolder.Get<DestructablePool>();

    public void GetSpawnPoints() => destructableSpawnPoints = spawnPointParent?.GetAllInChildren<DestructableSpawnPoint>() ?? [];

    /// <returns>The crate's node, or that of a countdown while the point's saved cooldown runs.</returns>
    public Node SpawnSpecificDestructable(DestructableSpawnPoint spawnPoint) =>
        RealtimeTimerController.Instance.ResumeTimerForObject(spawnPoint, spawnPoint.data.BaseRespawnInSeconds, spawnPoint.stageIndex)
        ?? SpawnSpecific(spawnPoint).Node;

    public Destructable SpawnSpecific(DestructableSpawnPoint spawnPoint)
    {
        var crate = Pool.GetFromPool(spawnPoint.destructableType)!;
        (crate.Node.Position, crate.Node.Rotation) = (spawnPoint.Node.Position, spawnPoint.Node.Rotation);
        crate.Init(spawnPoint.data);
        spawnPoint.SubscribeTo(crate.OnDeathEvent);
        standing.Add(crate);
        return crate;
    }

    public void DespawnSpecificDestructable(Destructable crate)
    {
        // It must not report to this spawn point when it next stands at another.
        crate.OnDeathEvent.Clear();
        Pool.ReturnToPool(crate._type, crate);
        standing.Remove(crate);
    }

    public void ResetSpawnedDestructables()
    {
        while (standing.Count > 0)
        {
            DespawnSpecificDestructable(standing[^1]);
        }
    }
}

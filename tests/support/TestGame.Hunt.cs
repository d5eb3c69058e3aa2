namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public IReadOnlyList<MobAgent> Mobs => MobSpawnController.Instance.spawnedMobs;

    public PlayerInventoryController Inventory => PlayerInventoryController.Instance;

    /// <summary>The loot that is lying about or in flight.</summary>
    public List<PickupItem> Pickups => PoolHolder.Get<PickupItemPool>().Node.GetAllInChildren<PickupItem>();

    /// <summary>Every spawn point, switched on or not, zone by zone.</summary>
    public List<T> SpawnPoints<T>() where T : class =>
        Scene.Require<StageSpawnController>().Node.GetAllInChildren<T>(includeInactive: true);

    public MobGridItem HomeOf(MobType type) =>
        SpawnPoints<MobSpawnPoint>().First(point => point._mobType == type).Node.Require<MobGridItem>();

    /// <summary>Stops the player throwing spears and collecting loot, or lets him again.</summary>
    public void Disarm(bool isDisarmed = true) => Player.logicHolder.Enabled = !isDisarmed;

    /// <summary>A point on open ground at that distance, with nothing in between.</summary>
    public Vector3 OpenGroundNear(Vector3 point, float distance) => Enumerable.Range(0, 72)
        .Select(step => point + Vectors.FromYaw(180 + step * 5) * distance)
        .First(spot => !NavSystem.Current.IsBlocked(point, spot));

    /// <summary>Sets the player down at a distance from a spawn point, and waits for its mob.</summary>
    public MobAgent MeetMob(MobGridItem home, float distance)
    {
        PutPlayerAt(OpenGroundNear(home.Node.Position, distance));
        RunUntil(() => home.GetMobAgent() is not null, seconds: 2);
        return home.GetMobAgent()!;
    }

    public void Kill(MobAgent mob)
    {
        mob.TakeDamage(float.MaxValue);
        Step();
    }
}

/*
 * Ticks an entry for each cooldown in game time, whether or not the point's grid item is switched
 * on. An entry that runs out is removed and its spawn point told, unless the point has to wait
 * until it is out of view. MobGridItem starts the entries and asks here before it spawns.
 */
namespace Pellovan.Game.World;

/// <summary>Counts down the spawn points whose mobs were killed. A cooldown does not end while the player is looking.</summary>
public sealed class MobSpawnPointGameTimeRespawnController : Singleton<MobSpawnPointGameTimeRespawnController>, IUpdate
{
    public const float NormalRespawnTime = 30;
    public const float QuickRespawnTime = 15;

    readonly List<GameTimeRespawnSpawnItem> activeRespawnItems = [];

    public float defaultRespawnTime { get; private set; } = NormalRespawnTime;

    public void Init() => RegisterInstance();

    /// <summary>
    /// Counts for new cooldowns and later retries; timers already running keep their remaining
    /// time.
    /// </summary>
    public void SetDefaultRespawnTime(float seconds) => defaultRespawnTime = seconds;

    public void StartCooldownFor(MobSpawnPoint spawnPoint) =>
        activeRespawnItems.Add(new GameTimeRespawnSpawnItem(spawnPoint) { respawnTimer = defaultRespawnTime });

    public bool IsSpawnPointOnCooldown(MobSpawnPoint spawnPoint) =>
        activeRespawnItems.FindBy(spawnPoint, static item => item.spawnPoint) is not null;

    public void OnUpdate()
    {
        for (var i = activeRespawnItems.Count - 1; i >= 0; i--)
        {
            var item = activeRespawnItems[i];
            item.respawnTimer -= Time.Delta;
            if (item.respawnTimer > 0)
            {
                continue;
            }
            if (item.spawnPoint.ShouldSpawnEvenIfVisibleByCamera || !item.spawnPoint.Node.Require<IsVisible>().IsVisibleByCamera())
            {
                // Goes before the signal, so that listeners already find this entry gone.
                activeRespawnItems.RemoveAt(i);
                item.spawnPoint.OnRespawnTimerOver();
            }
            else
            {
                // Still in view, so it tries again after half the default: 15 seconds at 30, 7.5
                // at 15.
                item.respawnTimer = defaultRespawnTime / 2;
            }
        }
    }

    sealed record GameTimeRespawnSpawnItem(MobSpawnPoint spawnPoint)
    {
        public float respawnTimer { get; set; }
    }
}

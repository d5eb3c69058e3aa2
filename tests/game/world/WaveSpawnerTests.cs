/*
 * Tests the spawner that releases waves of mobs in zone 1, along with two small scene helpers.
 * Start builds a spawner on its own node and calls Init, which already sets the waves going, so
 * timing is measured from its return. The spawner collects its mobs in spawnedMob, which grows
 * with each arrival until the mobs are given back to the pool.
 */
namespace Pellovan.Tests.Game;

public sealed class WaveSpawnerTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Waves_follow_one_another_with_their_delays_and_go_back_to_the_pool()
    {
        var spawner = Start(new(MobType.Raptor_Adult, 3, 2, 1), new(MobType.Raptor_Baby, 0, 9, 1), new(MobType.TRex_Adult, 1, 0, 4));
        var began = Time.Now;
        List<(MobType, double)> arrivals = [];
        while (arrivals.Count < spawner.GetNumOfEnemiesToBeSpawned())
        {
            game.RunUntil(() => spawner.spawnedMob.Count > arrivals.Count);
            arrivals.Add((spawner.spawnedMob[^1]._mobType, Math.Round(Time.Now - began)));
            Near.Equal(spawner.Node.Position, spawner.spawnedMob[^1].Node.Position, 0.2f);
        }
        // The first wave waits 1 second, then sends a mob every 2. Its interval is also waited
        // after the last mob, and the empty wave costs its delay of 1 but not its interval of 9: 5
        // + 2 + 1 + 4 = 12.
        Assert.Equal([(MobType.Raptor_Adult, 1), (MobType.Raptor_Adult, 3), (MobType.Raptor_Adult, 5), (MobType.TRex_Adult, 12)], arrivals);

        // A copy is needed because returning the mobs empties the spawner's own list. One is
        // killed first, so that a dead mob is returned along with the living.
        var mobs = spawner.spawnedMob.ToList();
        mobs[0].TakeDamage(float.MaxValue);
        game.Step(2);
        Assert.IsType<MobStates.IDead>(mobs[0].stateMachine.CurrentState);

        spawner.ReturnEnemiesToPool();
        Assert.Empty(spawner.spawnedMob);
        Assert.DoesNotContain(mobs, mob => mob.Node.IsActive);
    }

    [Fact]
    public void Starting_again_replaces_the_waves_under_way_and_stopping_ends_them()
    {
        var spawner = Start(new EnemySpawnerWaveItem(MobType.Raptor_Baby, 5, 1, 1));
        game.Run(0.5f);
        // Restarted at 0.5 seconds, the new run spawns at 1 and 2 seconds within the next 2.2. Had
        // the old run gone on too, there would be more than 2.
        spawner.StartSpawning();
        game.Run(2.2f);
        spawner.ForceStopSpawning();
        game.Run(5);
        Assert.Equal(2, spawner.spawnedMob.Count);
    }

    [Fact]
    public void A_crates_label_names_it_and_a_bowl_leaves_its_bearer_for_the_ground()
    {
        var crate = game.SpawnPoints<DestructableSpawnPoint>()[0];
        Assert.Equal(
            ["Meat_Crate_Tier_0", "Z:1", $"<color=black>ID:{crate.id}</color>"],
            crate.Node.Add<SpawnPointVisualizerAttribute>().GetAttributeValues());

        var bearer = Scene.Add(new Node("Bearer") { LocalPosition = new(3, 1, 4), LocalEuler = new(0, 90, 0) });
        var bowl = bearer.AddChild("Bowl", Vector3.UnitZ).With(new DinoFlakesBowl());
        Assert.Empty(bearer.Children);
        // The bearer is turned 90 degrees, so the bowl's local Z points along world X: (3, 1, 4)
        // becomes (4, 1, 4), and then drops to height 0. Its own turn is reset too.
        Near.Equal(new Vector3(4, 0, 4), bowl.Position);
        Near.Equal(Vector3.UnitZ, bowl.Forward);
    }

    /// <summary>
    /// The node serves as both spawner and spawn point, placed where the first herd of zone 1
    /// lives.
    /// </summary>
    static MobSpawnerManager Start(params EnemySpawnerWaveItem[] waves)
    {
        var meadow = WorldPlan.Zone(1);
        var node = Scene.Add(new Node("Waves") { LocalPosition = meadow.ToWorld(meadow.Herds[0].At) });
        var spawner = node.Add(new MobSpawnerManager { _waveItems = [.. waves], mobSpawnPoint = node });
        spawner.Init(SOHolder.Instance.GetStageSO(1)._mobTiers);
        return spawner;
    }
}

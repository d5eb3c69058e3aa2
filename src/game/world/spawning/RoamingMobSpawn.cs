namespace Pellovan.Game.World;

/// <summary>Sets a quest's beast walking its round, outside the grid. It cannot be hunted until the quest says so.</summary>
public sealed class RoamingMobSpawn : Component
{
    /// <summary>Its children are the waypoints.</summary>
    public required Node pathParent { get; init; }

    public MobSpawnPoint spawnPoint => Node.Require<MobSpawnPoint>();

    public MobAgent? mobAgent { get; private set; }

    public Node? followT => mobAgent?.Node;

    public Target? target => mobAgent?.target;

    public Quest? quest { get; private set; }

    public void Init(Quest quest)
    {
        Spawn();
        this.quest = quest;
        quest.roamingDinoGridItem = this;
    }

    public void Spawn()
    {
        mobAgent = MobSpawnController.Instance.SpawnSpecific(spawnPoint).Require<MobAgent>();
        mobAgent.MobAgentStateMachine.SetPath(pathParent);
        mobAgent.ToggleTargetEnabled(false);
    }
}

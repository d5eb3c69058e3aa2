namespace Pellovan.Game.World;

/// <summary>A numbered zone. Its clouds part while the player is in it; when he leaves, its mobs go home.</summary>
public sealed class ZoneStage : Stage
{
    const int MaxBoosts = 1;

    public required Node mobSpawnPointParent { get; init; }
    public required Node destructablesSpawnPointParent { get; init; }
    public required Node fastTravelPostT { get; init; }

    public MaterialFader? StageClouds { get; private set; }

    public override void Init()
    {
        base.Init();
        StageClouds = Node.GetInChildren<MaterialFader>();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        StageClouds?.FadeTo(0);
        SpawnBoosts(MaxBoosts);
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var item in Node.GetAllInChildren<MobGridItem>())
        {
            item.GetMobAgent()?.ReturnToSpawnPoint();
        }
        StageClouds?.FadeTo(1);
    }
}

namespace Pellovan.Game.World;

/// <summary>Where one mob lives, and what it is.</summary>
public class MobSpawnPoint : Component
{
    const float PuffHeight = 0.1f;

    public required MobType _mobType { get; init; }

    public required MobTierType tierType { get; init; }

    /// <summary>The stage whose tier records give the mob its stats.</summary>
    public required int stageIndex { get; init; }

    public Signal OnGameTimerRespawnTimerOver { get; } = new();

    public bool ShouldSpawnEvenIfVisibleByCamera { get; init; }

    /// <summary>The quest item that its mob carries.</summary>
    public QuestCurrencyItemSO? questCurrencyItemSO { get; set; }

    public bool randomRotation { get; init; }

    /// <summary>Its mob cannot be targeted.</summary>
    public bool isRoaming { get; init; }

    public void OnRespawnTimerStart()
    {
        if (ShouldSpawnEvenIfVisibleByCamera)
        {
            ParticlesController.Instance.PlayAt(
                TypeOfParticleToEmit.HelperDeath, Node.Position + Vector3.UnitY * PuffHeight, new Vector3(-90, 0, 0));
        }
    }

    public void OnRespawnTimerOver() => OnGameTimerRespawnTimerOver.Raise();
}

/// <summary>A spawn point whose mob comes back by the wall clock, under a countdown that outlasts a restart.</summary>
public sealed class RespawnableMobSpawnPoint : MobSpawnPoint, IRealtimeTimerObject
{
    /// <summary>Unique within the stage, crates included: the key of the saved cooldown.</summary>
    public required int id { get; init; }

    public StageSO.RespawnableMobTierData data => SOHolder.Instance.GetStageSO(stageIndex).GetRespawnableMobTier(tierType);

    public int GetID() => id;

    public void SubscribeTo(Signal onDeath) => onDeath.AddOnce(OnSpawnedItemDestroyed);

    public void OnSpawnedItemDestroyed() => Node.Require<RespawnableMobGridItem>().StartCountdown(this);

    public void OnTimerOver() => Node.Require<GridItem>().Restart();
}

/// <summary>Tells whether a spawn point is on screen, by a marker that draws nothing.</summary>
public sealed class IsVisible : Component
{
    Renderer m_Renderer => field ??= Node.Require<Renderer>();

    public bool IsVisibleByCamera() => m_Renderer.IsVisible;

    // The marker is never to be seen, only to be in view.
    protected override void OnStart()
    {
        if (m_Renderer.Materials is [var marker, ..])
        {
            marker.Color = Color.Clear;
        }
    }
}

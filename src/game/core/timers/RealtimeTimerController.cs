namespace Pellovan.Game.Core;

/// <summary>Starts and restores saved cooldowns, and runs the countdowns shown over their objects.</summary>
public sealed class RealtimeTimerController : Singleton<RealtimeTimerController>, IUpdate
{
    readonly CallList<RealtimeTimer> spawnedTimers = new();
    RealtimeTimerDataHandler _realtimeTimerDataHandler = null!;

    static UIWorldTimerPool Labels => PoolHolder.Get<UIWorldTimerPool>();

    public void Init()
    {
        RegisterInstance();
        _realtimeTimerDataHandler = new RealtimeTimerDataHandler();
    }

    /// <summary>Shows a countdown over the object and returns the node that carries its <see cref="RealtimeTimer"/>.</summary>
    /// <param name="isOnCooldown">True to go on with a saved cooldown, false to start and save a new one.</param>
    public Node SpawnTimerForObject(
        IRealtimeTimerObject realtimeTimerObject, double cooldownInSeconds, int stageIndex, bool isOnCooldown)
    {
        var id = realtimeTimerObject.GetID();
        var timeLeft = isOnCooldown
            ? _realtimeTimerDataHandler.GetCooldownTimeLeft(stageIndex, id, cooldownInSeconds)
            : cooldownInSeconds;
        var timer = Node.AddChild("Timer").Add(new RealtimeTimer(realtimeTimerObject, timeLeft));
        timer.Node.Position = realtimeTimerObject.Node.Position;
        spawnedTimers.Add(timer);
        timer.UItimerRef = Labels.GetFromPool(timer.Node.Position, UIWorldTimerItemType.NormalTimer, timer.OnTimeChange);
        timer.UItimerRef?.OnTimeChange((float)timeLeft);
        if (!isOnCooldown)
        {
            OverrideOrSaveNewTimer(id, stageIndex);
        }

        return timer.Node;
    }

    /// <summary>Shows what is left of the object's saved cooldown; null when none is running.</summary>
    public Node? ResumeTimerForObject(IRealtimeTimerObject realtimeTimerObject, double cooldownInSeconds, int stageIndex) =>
        IsItemOnCurrentStageWithIdOnCooldown(realtimeTimerObject.GetID(), stageIndex, cooldownInSeconds)
            ? SpawnTimerForObject(realtimeTimerObject, cooldownInSeconds, stageIndex, isOnCooldown: true)
            : null;

    /// <summary>Takes a countdown away; its saved cooldown runs on. Removing it again does nothing.</summary>
    public void RemoveTimer(RealtimeTimer timer)
    {
        if (timer.UItimerRef is { } label)
        {
            timer.UItimerRef = null;
            Labels.ReturnToPool(label._type, label);
        }

        spawnedTimers.Remove(timer);
        timer.Node.Destroy();
    }

    public void ResetSpawnedTimers() => spawnedTimers.Call(RemoveTimer);

    public bool IsItemOnCurrentStageWithIdOnCooldown(int id, int zoneIndex, double cooldownInSeconds) =>
        _realtimeTimerDataHandler.IsOnCooldown(zoneIndex, id, cooldownInSeconds);

    public void OverrideOrSaveNewTimer(int id, int zoneIndex) => _realtimeTimerDataHandler.OverrideOrSaveNewTimer(zoneIndex, id);

    public void OnUpdate() => spawnedTimers.Call(static timer => timer.UpdateTimer());
}

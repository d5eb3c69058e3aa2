namespace Pellovan.Game.UI;

/// <summary>Plays timed shots of points of interest, in turn. Meanwhile the player can neither move nor be attacked.</summary>
public sealed class CameraVistaHandler : Component
{
    /// <summary>Stands for <see cref="defaultBodyDistance"/>.</summary>
    public const float DefaultDistance = -1;

    /// <summary>The game camera's priority: above a resting vista camera's, below a playing one's.</summary>
    public const int MainPriority = 15;

    const int RestingPriority = 10;
    const int OutgoingPriority = 21;
    const int PlayingPriority = 22;

    /// <summary>
    /// The longest, in seconds of game time, that one unbroken run of shots keeps the camera from the player. A shot
    /// that would make the run longer is dropped.
    /// </summary>
    public const float MaxRunSeconds = 6;

    /// <summary>
    /// Shots of points nearer together than this, when they are asked for, show the same place: a newcomer who walks in
    /// while the last is still at the mouth of the cave adds nothing to the run.
    /// </summary>
    const float SamePlace = 4;

    readonly Queue<VistaOrder> _vistaOrders = new();

    // What the run that is playing has shown or is about to, where it stood then, and for how long in all.
    readonly List<(Node Target, Vector3 At)> runTargets = [];
    float runSeconds;
    VirtualCamera? currentCamera;
    Routine? vistaDelayedRoutine;
    bool isHolding;

    // Two cameras take turns, so that one shot can blend into the next.
    public required VirtualCamera vistaCameraA { get; init; }
    public required VirtualCamera vistaCameraB { get; init; }

    public float defaultBodyDistance { get; init; } = 30;

    public bool IsPlaying => vistaDelayedRoutine is { IsRunning: true };

    /// <summary>
    /// Queues a shot of so many seconds of game time, unless the run that is playing shows that point or place already,
    /// or has no time left for it.
    /// </summary>
    /// <returns>Whether the run shows the point: false when it had no time left, so that a shot shown only once can wait for another run.</returns>
    public bool AddVistaOrder(Node followTarget, Node? lookAtTarget, float lengthInSeconds, float distance)
    {
        if (!IsPlaying)
        {
            runTargets.Clear();
            runSeconds = 0;
        }
        var at = followTarget.Position;
        if (runTargets.Any(shot => shot.Target == followTarget || Vector3.Distance(shot.At, at) < SamePlace))
        {
            return true;
        }
        if (runSeconds + lengthInSeconds > MaxRunSeconds)
        {
            return false;
        }

        runTargets.Add((followTarget, at));
        runSeconds += lengthInSeconds;
        distance = distance == DefaultDistance ? defaultBodyDistance : distance;
        _vistaOrders.Enqueue(new(followTarget, lookAtTarget, lengthInSeconds, distance));
        if (!IsPlaying)
        {
            vistaDelayedRoutine = StartRoutine(PlayOrders());
        }
        return true;
    }

    /// <summary>Drops the shot that is playing and those waiting, and gives the player back his legs and the camera.</summary>
    public void ClearVistas()
    {
        _vistaOrders.Clear();
        if (IsPlaying)
        {
            vistaDelayedRoutine!.Stop();
            EndVistas();
        }
    }

    // A run cut short, as by its node switched off, which ends its routine, still gives him back his legs and the camera.
    protected override void OnDisable()
    {
        _vistaOrders.Clear();
        if (isHolding && PlayerAgent.InstanceOrNull is not null)
        {
            EndVistas();
        }
    }

    void HoldPlayer(bool isHeld)
    {
        isHolding = isHeld;
        // A vista that ends while he lies dead does not give him back his legs.
        var player = PlayerAgent.Instance;
        var isFree = !isHeld && !player.IsDead();
        player.ToggleLockMovement(!isFree);
        player.EnableDisableTarget(isFree);
        HelperSpawnController.InstanceOrNull?.EnableDisableTargetAllSpawnedHelperTargets(isFree);
        CameraController.InstanceOrNull?.currentState =
            isHeld ? CameraController.CameraState.InVista : CameraController.CameraState.PlayerIdle;
    }

    IEnumerator<Wait> PlayOrders()
    {
        HoldPlayer(true);
        while (_vistaOrders.TryDequeue(out var order))
        {
            DoVistaOrder(order);
            yield return Wait.Seconds(order.lengthInSeconds);
        }
        EndVistas();
    }

    void EndVistas()
    {
        vistaCameraA.Priority = vistaCameraB.Priority = RestingPriority;
        HoldPlayer(false);
    }

    void DoVistaOrder(VistaOrder order)
    {
        var previous = currentCamera;
        currentCamera = previous == vistaCameraA ? vistaCameraB : vistaCameraA;
        previous?.Priority = OutgoingPriority;

        // The very first shot has no other to rise above.
        currentCamera.Priority = previous is null ? OutgoingPriority : PlayingPriority;
        (currentCamera.Follow, currentCamera.LookAt) = (order.followTarget, order.lookAtTarget);
        currentCamera.Distance = order.distance;
    }

    sealed record VistaOrder(Node followTarget, Node? lookAtTarget, float lengthInSeconds, float distance);
}

namespace Pellovan.Game.UI;

/// <summary>Steers the point that the game camera follows: ahead of a walking player, and toward his target in a fight.</summary>
public sealed class CameraController : Singleton<CameraController>, ILateUpdate
{
    /// <summary>The share of the lead that is taken up and down the screen.</summary>
    const float DepthLead = 1 / 3f;

    PlayerAgent playerAgent = null!;
    VirtualCamera mainCamera = null!;
    CameraConfiner cameraConfiner = null!;
    Target? currentAttackTarget;
    float lookaheadTime;
    float lookageahvelocity;
    Vector3 vel;

    public enum CameraState
    {
        PlayerIdle = 0,
        PlayerAttack = 1,
        InVista = 2,
    }

    /// <summary>From the point that it follows to the camera.</summary>
    public static Vector3 Offset { get; } = new Vector3(0, 21, -19) * 1.2f;

    public required Node cameraTarget { get; init; }

    /// <summary>The box that the camera keeps inside.</summary>
    public Extent? defaultConfinerCollider { get; init; }

    /// <summary>The lead at full speed, in world units.</summary>
    public float maxLookaheadTime { get; init; } = 1;

    public float lookaheaddamp { get; init; } = 0.1f;
    public float dampSpeed { get; init; } = 0.1f;

    /// <summary>How far a target can draw the view sideways.</summary>
    public float maxDistanceFromPlayer { get; init; } = 3;

    public CameraState currentState { get; set; }
    public CameraVistaHandler _cameraVistaHandler { get; private set; } = null!;

    public void Init()
    {
        RegisterInstance();
        playerAgent = PlayerAgent.Instance;
        playerAgent.logicHolder.RequireLogic<TargetSelectorLogic>().onTargetChanged.Add(OnTargetChange);
        _cameraVistaHandler = Node.Require<CameraVistaHandler>();
        mainCamera = Node.Children[0].Require<VirtualCamera>();
        cameraConfiner = Node.RequireInChildren<CameraConfiner>();
    }

    public void OnTargetChange(Target? target)
    {
        currentAttackTarget = target;
        currentState = target.Exists() ? CameraState.PlayerAttack : CameraState.PlayerIdle;
    }

    /// <inheritdoc cref="CameraVistaHandler.AddVistaOrder"/>
    public bool AddVistaOrder(
        Node followTarget, Node? lookAtTarget, float lengthInSeconds, float distance = CameraVistaHandler.DefaultDistance) =>
        _cameraVistaHandler.AddVistaOrder(followTarget, lookAtTarget, lengthInSeconds, distance);

    /// <summary>Cuts straight to the player, also from a vista that has just been dropped.</summary>
    public void ForceCamera()
    {
        (cameraTarget.Position, vel) = (playerAgent.Node.Position, Vector3.Zero);
        mainCamera.Snap(cameraTarget.Position + Offset, mainCamera.Node.Rotation);
        Camera.Main?.Node.Get<CameraDirector>()?.CutToNextShot();
    }

    /// <inheritdoc cref="CameraVistaHandler.ClearVistas"/>
    public void ClearVistas() => _cameraVistaHandler.ClearVistas();

    public void SetCameraConfinerCollider(Extent? volume) => cameraConfiner.Volume = volume ?? defaultConfinerCollider;

    public void OnLateUpdate()
    {
        var position = playerAgent.Node.Position;
        var velocity = playerAgent.playerController.GetMotorBaseVelocity();

        // While he stands with nothing to fight, the view stays wherever it had got to.
        if (currentState == CameraState.PlayerIdle && velocity != Vector3.Zero)
        {
            Follow(position, velocity);
        }
        else if (currentState == CameraState.PlayerAttack && currentAttackTarget.Exists())
        {
            var pull = ((currentAttackTarget.Node.Position - position) / 2).ClampLength(maxDistanceFromPlayer);
            Follow(position + pull with { Z = 0 }, velocity);
        }
    }

    void Follow(Vector3 point, Vector3 velocity)
    {
        var fullLead = velocity.Length() * maxLookaheadTime / playerAgent.playerController.GetMaxStableMoveSpeed();
        lookaheadTime = Maths.SmoothDamp(lookaheadTime, fullLead, ref lookageahvelocity, lookaheaddamp, Time.Delta);
        var futurePosition = point + velocity.Normalized() * lookaheadTime * new Vector3(1, 1, DepthLead);
        cameraTarget.Position = Maths.SmoothDamp(cameraTarget.Position, futurePosition, ref vel, dampSpeed, Time.Delta);
    }
}

namespace PlayerAgentStates;

/// <summary>Walking freely. He notices targets all around, turns toward one, and attacks once he faces it.</summary>
public sealed class IIdle : Component, IAgentState
{
    const float FieldOfView = 360;
    const float FacingTolerance = 30;

    LogicHolder logicHolder = null!;
    TargetSelectorLogic targetLogic = null!;
    PlayerInputController inputController = null!;
    PlayerAgentStatePropertiesManager stateProperties = null!;

    public static float NormalizeAngle(float angle) => angle % 360 is var turned and < 0 ? turned + 360 : angle % 360;

    /// <summary>Whether an angle lies on the arc from one bound to the other, which may cross north.</summary>
    public static bool IsAngleWithinBoundaries(float angle, float minAngle, float maxAngle)
    {
        var (at, min, max) = (NormalizeAngle(angle), NormalizeAngle(minAngle), NormalizeAngle(maxAngle));
        return min < max ? min <= at && at <= max : at >= min || at <= max;
    }

    public void Init(LogicHolder logicHolder)
    {
        this.logicHolder = logicHolder;
        targetLogic = logicHolder.RequireLogic<TargetSelectorLogic>();
        inputController = Scene.Require<PlayerInputController>();
        stateProperties = Node.RequireInParent<PlayerAgentStatePropertiesManager>();
    }

    public void OnEnter()
    {
        targetLogic.fieldOfViewAngle = FieldOfView;
        logicHolder.SetActiveLogics(typeof(TargetSelectorLogic), typeof(PickupSelectorLogic));
    }

    public void Tick()
    {
        if (targetLogic.currentTarget is { IsDestroyed: false } target)
        {
            // A deflected stick overrules this later in the frame.
            var heading = inputController.yRotation = (target.Node.Position - Node.Position).Yaw();
            stateProperties.attack |= IsAngleWithinBoundaries(Node.Yaw, heading - FacingTolerance, heading + FacingTolerance);
        }
    }
}

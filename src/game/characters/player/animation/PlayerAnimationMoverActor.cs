/*
 * Turns the motor's velocity and the change in yaw into smoothed animator values on each Tick.
 * Each value has a velocity field beside it that the damping carries from frame to frame, so the
 * pairs must stay together. ToggleOverweight stands apart and only switches an animator flag.
 */
namespace Pellovan.Game.Characters;

/// <summary>Tells the animator how fast the player moves and turns, each from -1 to 1.</summary>
public sealed class PlayerAnimationMoverActor : PlayerAnimationActor
{
    const string Forward = "Forward";
    const string Side = "Side";
    const string Turn = "Turn";
    const string Overweight = "Overweight";

    float previousYRotation;
    float turnValue;
    float turnVelocity;
    float forwardValue;
    float forwardVelocity;
    float sideValue;
    float sideVelocity;
    /// <summary>
    /// Separate from the controller's flag of the same name: toggling this one changes the
    /// animation but not his speed.
    /// </summary>
    bool overweight;

    /// <summary>The turn value for each degree turned in a frame.</summary>
    public float turnSensitivity { get; init; } = 3;

    public float turnDamping { get; init; } = 0.1f;
    public bool useSmoothMovementTrans { get; init; } = true;
    public float moveDamping { get; init; } = 0.1f;

    public override void OnRegisterActor() => Init();

    public override void Tick()
    {
        UpdateMovementAnimation();
        UpdateTurnAnimation();
    }

    public bool ToggleOverweight()
    {
        overweight = !overweight;
        animator.SetBool(Overweight, overweight);
        return overweight;
    }

    void UpdateMovementAnimation()
    {
        // Measured against the current top speed, so 2.5 is half pace at a limit of 5 and full
        // pace at 2.5. The limit must not be zero.
        var pace = _humanMovementController.GetMotorBaseVelocity() / _humanMovementController.GetMaxStableMoveSpeed();
        // The inverse rotation brings the world velocity into the model's own axes, where Z is
        // forward and X is sideways.
        var local = Quaternion.Conjugate(Node.Rotation).Rotate(pace);
        forwardValue = Smoothed(forwardValue, local.Z, ref forwardVelocity);
        sideValue = Smoothed(sideValue, local.X, ref sideVelocity);
        animator.SetFloat(Forward, forwardValue);
        animator.SetFloat(Side, sideValue);
    }

    void UpdateTurnAnimation()
    {
        var yaw = Node.Yaw;
        // DeltaAngle takes the short way round, so going from 359 to 1 degree is a turn of 2. At a
        // sensitivity of 3, a turn of 0.2 degrees gives 0.6, and anything beyond a third of a
        // degree in one frame is cut to 1.
        var rate = Math.Clamp(turnSensitivity * Maths.DeltaAngle(previousYRotation, yaw), -1, 1);
        previousYRotation = yaw;
        turnValue = Maths.SmoothDamp(turnValue, rate, ref turnVelocity, turnDamping, Time.Delta);
        animator.SetFloat(Turn, turnValue);
    }

    float Smoothed(float from, float to, ref float velocity) =>
        useSmoothMovementTrans ? Maths.SmoothDamp(from, to, ref velocity, moveDamping, Time.Delta) : to;
}

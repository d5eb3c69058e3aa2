/*
 * Keeps the player's state, inputs, top speed and capsule for the motor. OnStart makes this the
 * motor's controller. SetInputs then stores the move and look vectors and the wishes to jump or
 * crouch, which UpdateRotation and UpdateVelocity turn into motion. PostGroundingUpdate tracks
 * whether he is in the air, and AfterCharacterUpdate tends the jump timers and stands him up.
 * State changes go through TransitionToState, which cleans up after the state being left.
 */
namespace Pellovan.Game.Characters;

/// <summary>Tells the character motor on its node how the player walks, turns, jumps and crouches.</summary>
public sealed partial class PlayerHumanMovementController : HumanMovementController, IMotorController
{
    const float CapsuleRadius = 0.5f;
    const float StandingHeight = 2;

    Vector3 _moveInputVector;
    Vector3 _lookInputVector;
    /// <summary>
    /// This is the wish and _isCrouching the fact. They differ while he wants to stand but has no
    /// room.
    /// </summary>
    bool _shouldBeCrouching;
    bool _isCrouching;

    /// <summary>
    /// Default takes every input. LookAround takes only the look direction while the model faces a
    /// stored point. Locked takes none, and leaves velocity and rotation as they come in.
    /// </summary>
    public enum CharacterState
    {
        Default = 0,
        LookAround = 1,
        Locked = 2,
    }

    /// <summary>
    /// Copied into maxStableMoveSpeed at the start and when overweight is switched off, so a value
    /// set in between waits for the next copy.
    /// </summary>
    public float playerSpeed { get; set; } = 5;
    public float playerOverweightSpeed { get; init; } = 2.5f;
    public float crouchedCapsuleHeight { get; init; } = 1;
    public List<Collider> ignoredColliders { get; init; } = [];

    public CharacterMotor _motor => field ??= Node.Require<CharacterMotor>();
    public CharacterState currentCharacterState { get; private set; }

    /// <summary>The top speed on the ground as things stand.</summary>
    public float maxStableMoveSpeed { get; set; } = 5;

    public bool overweight { get; private set; }
    public bool inAir { get; private set; }

    public override Vector3 GetMotorBaseVelocity() => _motor.BaseVelocity;

    public override float GetMaxStableMoveSpeed() => maxStableMoveSpeed;

    public void SetInputs(PlayerCharacterInputs inputs)
    {
        if (currentCharacterState == CharacterState.Locked)
        {
            return;
        }

        var up = _motor.CharacterUp;
        var ahead = inputs.CameraRotation.Rotate(Vector3.UnitZ).ProjectOnPlane(up).Normalized();
        // A camera looking straight down has no level forward direction, so its up axis, which
        // then points ahead on the screen, is used instead.
        _lookInputVector = ahead != Vector3.Zero
            ? ahead
            : inputs.CameraRotation.Rotate(Vector3.UnitY).ProjectOnPlane(up).Normalized();
        if (currentCharacterState == CharacterState.LookAround)
        {
            return;
        }

        // Clamped so that a diagonal is no faster: (1, 0, 1) has length 1.41 and is cut to 1,
        // while a half-pushed stick keeps its half.
        var axes = new Vector3(inputs.MoveAxisRight, 0, inputs.MoveAxisForward).ClampLength(1);
        _moveInputVector = Rotations.Look(_lookInputVector, up).Rotate(axes);
        if (inputs.JumpDown)
        {
            (_jumpRequested, _timeSinceJumpRequested) = (true, 0);
        }
        if (inputs.CrouchDown)
        {
            // Crouching happens at once, but releasing it only records the wish;
            // AfterCharacterUpdate stands him up when there is room.
            _shouldBeCrouching = true;
            SetCrouching(true);
        }
        else if (inputs.CrouchUp)
        {
            _shouldBeCrouching = false;
        }
    }

    public void TransitionToState(CharacterState newState)
    {
        OnStateExit(currentCharacterState);
        currentCharacterState = newState;
    }

    public bool ToggleOverweightMovement()
    {
        overweight = !overweight;
        maxStableMoveSpeed = overweight ? playerOverweightSpeed : playerSpeed;
        return overweight;
    }

    public void PostGroundingUpdate(float deltaTime)
    {
        // Only stable ground counts, so sliding down a slope too steep to stand on is being in the
        // air.
        switch (_motor.LastGroundingStatus.IsStableOnGround, _motor.GroundingStatus.IsStableOnGround)
        {
            case (false, true):
                OnLanded();
                break;
            case (true, false):
                OnLeaveStableGround();
                break;
        }
    }

    public void OnLanded() => inAir = false;

    public void OnLeaveStableGround() => inAir = true;

    public void AfterCharacterUpdate(float deltaTime)
    {
        // Outside Default the jump timers stand still, and a wish to stand up waits for the
        // return.
        if (currentCharacterState != CharacterState.Default)
        {
            return;
        }

        KeepJumpTimes(deltaTime);
        if (_isCrouching && !_shouldBeCrouching)
        {
            // Stand up to see whether there is room, and duck again if there is not.
            SetCrouching(false);
            SetCrouching(_motor.Overlaps(_motor.TransientPosition, _motor.TransientRotation));
        }
    }

    public bool IsColliderValidForCollisions(Collider collider) => !ignoredColliders.Contains(collider);

    protected override void OnStart()
    {
        _motor.Controller = this;
        maxStableMoveSpeed = playerSpeed;
        TransitionToState(CharacterState.Default);
    }

    void OnStateExit(CharacterState state)
    {
        if (state == CharacterState.Default)
        {
            // Without this the last input would keep driving him, since SetInputs does not renew
            // the move vector in the other states. At zero, Walk slows him to a stop.
            _moveInputVector = Vector3.Zero;
        }
        else if (state == CharacterState.LookAround)
        {
            _meshLockedToTarget = false;
        }
    }

    void SetCrouching(bool crouching)
    {
        _isCrouching = crouching;
        var height = crouching ? crouchedCapsuleHeight : StandingHeight;
        // The middle sits at half the height, 1 when standing and 0.5 at a crouched height of 1,
        // so the feet stay where they are.
        _motor.SetCapsuleDimensions(CapsuleRadius, height, height / 2);
    }
}

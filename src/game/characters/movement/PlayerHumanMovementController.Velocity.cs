/*
 * Works out the player's velocity on the ground, in the air and in a jump. UpdateVelocity picks
 * Walk or Fall by whether the ground is stable, then tries a waiting jump, then adds the pushes
 * gathered by AddVelocity. SetInputs raises the jump request; KeepJumpTimes drops it when it is
 * too old and allows a new jump once he has footing. KeepJumpTimes reads _jumpedThisFrame, so it
 * must run after UpdateVelocity in the same step.
 */
namespace Pellovan.Game.Characters;

public sealed partial class PlayerHumanMovementController
{
    /// <summary>Slower than this he has stopped, which the camera waits for; a pure decay would never get there.</summary>
    const float StandstillSpeed = 0.001f;

    const float LiftOffSeconds = 0.1f;

    Vector3 _internalVelocityAdd;
    bool _jumpRequested;
    bool _jumpConsumed;
    bool _jumpedThisFrame;
    float _timeSinceJumpRequested = float.PositiveInfinity;
    float _timeSinceLastAbleToJump;

    public float stableMovementSharpness { get; init; } = 20;
    public float maxAirMoveSpeed { get; init; } = 15;
    public float airAccelerationSpeed { get; init; } = 15;
    public float drag { get; init; } = 0.1f;
    public Vector3 gravity { get; init; } = new(0, -30, 0);

    public bool allowJumpingWhenSliding { get; init; }
    public float jumpUpSpeed { get; init; } = 10;
    public float jumpScalableForwardSpeed { get; init; } = 10;

    /// <summary>Seconds that a jump waits for the ground.</summary>
    public float jumpPreGroundingGraceTime { get; init; }

    /// <summary>Seconds after leaving the ground in which he can still jump.</summary>
    public float jumpPostGroundingGraceTime { get; init; }

    /// <summary>
    /// Decides both whether a jump may start and when the next one is allowed. With sliding jumps
    /// on, ground too steep to stand on counts too.
    /// </summary>
    bool HasFooting => allowJumpingWhenSliding ? _motor.GroundingStatus.FoundAnyGround : _motor.GroundingStatus.IsStableOnGround;

    public void AddVelocity(Vector3 velocity)
    {
        // Pushes outside Default are dropped. One accepted just before a lock is kept, because
        // UpdateVelocity returns early then and does not spend it.
        if (currentCharacterState == CharacterState.Default)
        {
            _internalVelocityAdd += velocity;
        }
    }

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (currentCharacterState == CharacterState.Locked)
        {
            return;
        }

        currentVelocity = _motor.GroundingStatus.IsStableOnGround
            ? Walk(currentVelocity, deltaTime)
            : Fall(currentVelocity, deltaTime);

        _timeSinceJumpRequested += deltaTime;
        // _jumpConsumed stops a second jump in the air while the time since he last had footing is
        // still within the grace.
        _jumpedThisFrame = _jumpRequested && !_jumpConsumed
            && (HasFooting || _timeSinceLastAbleToJump <= jumpPostGroundingGraceTime);
        if (_jumpedThisFrame)
        {
            currentVelocity = Jump(currentVelocity);
        }

        currentVelocity += _internalVelocityAdd;
        _internalVelocityAdd = Vector3.Zero;
    }

    Vector3 Walk(Vector3 velocity, float deltaTime)
    {
        var normal = _motor.GroundingStatus.GroundNormal;
        // The full speed is multiplied back in, so stepping onto a slope turns the velocity along
        // it and loses none of it.
        var along = _motor.TangentToSurface(velocity, normal) * velocity.Length();
        var wanted = _motor.TangentToSurface(_moveInputVector, normal) * _moveInputVector.Length() * maxStableMoveSpeed;
        var next = Vector3.Lerp(along, wanted, Maths.Approach(stableMovementSharpness, deltaTime));
        return next.Length() < StandstillSpeed ? Vector3.Zero : next;
    }

    /// <summary>
    /// Dividing by the drag term, rather than subtracting it, means a long step can slow him but
    /// not reverse him. With drag 0.1 and a step of 0.02 the divisor is 1.002.
    /// </summary>
    Vector3 Fall(Vector3 velocity, float deltaTime) =>
        (velocity + AirControl(velocity, deltaTime) + gravity * deltaTime) / (1 + drag * deltaTime);

    Vector3 AirControl(Vector3 velocity, float deltaTime)
    {
        var up = _motor.CharacterUp;
        var added = _moveInputVector * airAccelerationSpeed * deltaTime;
        var planar = velocity.ProjectOnPlane(up);
        // Below the limit, the input may only fill what is left: at 14 forward, a push of 1.5
        // would give 15.5, which is clamped to 15, so 1 is added. At or above it, the part of the
        // push along the motion is removed, so he can steer or brake but not speed up.
        if (planar.Length() < maxAirMoveSpeed)
        {
            added = (planar + added).ClampLength(maxAirMoveSpeed) - planar;
        }
        else if (Vector3.Dot(planar, added) > 0)
        {
            added = added.ProjectOnPlane(planar.Normalized());
        }

        // Steering into a steep slope must not climb it.
        if (_motor.GroundingStatus is { FoundAnyGround: true } slope && Vector3.Dot(velocity + added, added) > 0)
        {
            // The double cross product gives the level direction in which the slope faces. Taking
            // that part out leaves only the push across the slope.
            added = added.ProjectOnPlane(Vector3.Cross(Vector3.Cross(up, slope.GroundNormal), up).Normalized());
        }
        return added;
    }

    Vector3 Jump(Vector3 velocity)
    {
        var up = _motor.CharacterUp;
        // On ground too steep to stand on he leaps away from the slope; on stable ground or in the
        // air he goes straight up.
        var direction = _motor.GroundingStatus is { FoundAnyGround: true, IsStableOnGround: false } slope ? slope.GroundNormal : up;
        _motor.ForceUnground(LiftOffSeconds);
        (_jumpRequested, _jumpConsumed) = (false, true);
        // The old vertical speed is dropped, so a late jump while falling at 6 still rises at the
        // full jumpUpSpeed.
        return velocity.ProjectOnPlane(up) + direction * jumpUpSpeed + _moveInputVector * jumpScalableForwardSpeed;
    }

    void KeepJumpTimes(float deltaTime)
    {
        // The request is dropped only after UpdateVelocity has tried it, so even a grace of 0
        // gives one try. With a grace of 0.1 and steps of 0.03, ages 0.03, 0.06 and 0.09 keep it
        // and 0.12 drops it, after four tries.
        _jumpRequested &= _timeSinceJumpRequested <= jumpPreGroundingGraceTime;
        if (HasFooting)
        {
            // In the step of the jump itself the ground may still be reported, so the jump stays
            // spent until a later step with footing.
            _jumpConsumed &= _jumpedThisFrame;
            _timeSinceLastAbleToJump = 0;
        }
        else
        {
            _timeSinceLastAbleToJump += deltaTime;
        }
    }
}

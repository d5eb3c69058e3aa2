/*
 * Turns the player's body toward the look input and keeps it upright, and can turn his model alone
 * toward a point. UpdateRotation changes the rotation it is given by reference: the character
 * state first decides what the model does, then the body steps after the switch run unless he is
 * Locked. LockMeshRotationToTarget enters LookAround and stores the point. Once the state is
 * Default again, _meshRotated keeps the model easing back until it lines up with the node.
 */
namespace Pellovan.Game.Characters;

public sealed partial class PlayerHumanMovementController
{
    /// <summary>Within this many degrees the model counts as having turned.</summary>
    const float MeshTolerance = 1;

    bool _meshRotated;
    bool _meshLockedToTarget;
    /// <summary>
    /// A point copied when the lock begins, so a target that moves afterwards is not followed.
    /// </summary>
    Vector3 _lookTowardsPosition;
    Quaternion _resetLookAroundVelocity;

    public float orientationSharpness { get; init; } = 20;

    /// <summary>How quickly he rights himself.</summary>
    public float bonusOrientationSharpness { get; init; } = 10;

    public float timeToResetRotation { get; init; } = 0.1f;

    Node _meshTransform => field ??= Node.RequireInChildren<PlayerAnimationActorManager>().Node;

    /// <summary>Stops him, and turns his model alone toward where the node now is.</summary>
    public void LockMeshRotationToTarget(Node target)
    {
        // Calling this again during LookAround still runs the exit step, which clears
        // _meshLockedToTarget, so the model eases toward the new point instead of snapping to it.
        TransitionToState(CharacterState.LookAround);
        (_lookTowardsPosition, _meshRotated) = (target.Position, true);
    }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        switch (currentCharacterState)
        {
            case CharacterState.Locked:
                return;
            case CharacterState.LookAround:
                TurnMeshToTarget();
                break;
            // The guard itself does the turning: each update it moves the model a little, and the
            // case body runs only once the model is within the tolerance, to close the last gap
            // and end the return.
            case CharacterState.Default when _meshRotated && TurnMeshToward(Node.Rotation):
                (_meshTransform.Rotation, _meshRotated) = (Node.Rotation, false);
                break;
        }

        if (_lookInputVector != Vector3.Zero && orientationSharpness > 0)
        {
            var share = Maths.Approach(orientationSharpness, deltaTime);
            currentRotation = Rotations.Look(Vectors.Slerp(_motor.CharacterForward, _lookInputVector, share), _motor.CharacterUp);
        }

        var up = currentRotation.Rotate(Vector3.UnitY);
        var righted = Vectors.Slerp(up, Vector3.UnitY, Maths.Approach(bonusOrientationSharpness, deltaTime));
        // The correction is measured in world space, so it has to stand on the left, applied after
        // the current rotation.
        currentRotation = Rotations.FromTo(up, righted) * currentRotation;
    }

    void TurnMeshToTarget()
    {
        var facing = Rotations.Look((_lookTowardsPosition - _meshTransform.Position).Flat());
        if (_meshLockedToTarget)
        {
            _meshTransform.Rotation = facing;
        }
        else
        {
            _meshLockedToTarget = TurnMeshToward(facing);
        }
    }

    /// <returns>Whether it is there.</returns>
    bool TurnMeshToward(Quaternion goal)
    {
        _meshTransform.Rotation =
            QuaternionUtil.SmoothDamp(_meshTransform.Rotation, goal, ref _resetLookAroundVelocity, timeToResetRotation);
        return Rotations.Angle(_meshTransform.Rotation, goal) < MeshTolerance;
    }
}

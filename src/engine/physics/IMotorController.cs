namespace Pellovan.Engine.Physics;

/// <summary>Decides how a <see cref="CharacterMotor"/> moves. In each fixed step it is called in this order.</summary>
public interface IMotorController
{
    void PostGroundingUpdate(float deltaTime);

    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);

    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    /// <summary>Asked about whatever is in the way, whenever it is.</summary>
    bool IsColliderValidForCollisions(Collider collider);

    void AfterCharacterUpdate(float deltaTime);
}

/// <summary>What is under a character's feet.</summary>
/// <param name="IsStableOnGround">The ground is level enough to stand on.</param>
public readonly record struct Grounding(bool FoundAnyGround, bool IsStableOnGround, Vector3 GroundNormal)
{
    public static Grounding Airborne => new(false, false, Vector3.UnitY);
    public static Grounding Level => new(true, true, Vector3.UnitY);
}

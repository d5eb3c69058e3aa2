namespace Pellovan.Game.Characters;

/// <summary>What animation, the camera and the helpers ask of a person's movement.</summary>
public class HumanMovementController : Component
{
    public virtual Vector3 GetMotorBaseVelocity() => Vector3.Zero;

    public virtual float GetMaxStableMoveSpeed() => 0;
}

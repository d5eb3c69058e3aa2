/*
 * Stands in for a player in motor tests. At builds the node with capsule, motor and walker and
 * puts it into the scene; from then on the motor calls UpdateVelocity, which turns Wish and a
 * pending jump into a velocity. Met keeps trigger entries and exits in the order they come.
 */
namespace Pellovan.Tests.Engine;

/// <summary>A character that walks as it is told, falls, and notes the triggers it meets.</summary>
sealed class Walker : Component, IMotorController, ITriggerListener
{
    /// <summary>
    /// Zero means that no jump is pending. The next velocity update uses it up, so a jump asked for
    /// in the air is lost.
    /// </summary>
    float jumpSpeed;

    public Vector3 Wish { get; set; }

    /// <summary>How fast it eases toward its wish, as the player does; at once without one.</summary>
    public float? Sharpness { get; set; }
    public Collider? Ignored { get; set; }
    public List<string> Met { get; } = [];
    public CharacterMotor Motor => Node.Require<CharacterMotor>();

    public static Walker At(Vector3 position)
    {
        var walker = new Walker();
        Scene.Add(new Node("Walker") { LocalPosition = position, Layer = Layers.Player }
            .With(new CapsuleCollider { Centre = Vector3.UnitY }, new CharacterMotor { Controller = walker }, walker));
        return walker;
    }

    public void Jump() => jumpSpeed = 10;

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        // On the ground the upward speed is the pending jump or 0; in the air it falls by 30 a
        // second, so a jump of 10 peaks near 1.67.
        var rise = Motor.GroundingStatus.IsStableOnGround ? jumpSpeed : currentVelocity.Y - 30 * deltaTime;
        var flat = Sharpness is { } sharpness
            ? Vector3.Lerp(currentVelocity.Flat(), Wish, Maths.Approach(sharpness, deltaTime))
            : Wish;
        currentVelocity = flat with { Y = rise };
        if (jumpSpeed > 0)
        {
            Motor.ForceUnground(0.1f);
            jumpSpeed = 0;
        }
    }

    public bool IsColliderValidForCollisions(Collider collider) => collider != Ignored;
    public void OnTriggerEnter(Collider other) => Met.Add($"+{other.Node.Name}");
    public void OnTriggerExit(Collider other) => Met.Add($"-{other.Node.Name}");
    public void PostGroundingUpdate(float deltaTime) { }
    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime) { }
    public void AfterCharacterUpdate(float deltaTime) { }
}

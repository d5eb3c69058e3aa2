/*
 * Drives the player of a fresh PlayerStage by stick, key or direct controller input, steps the
 * simulation, and reads the result from his motor, his node or the target selector.
 */
namespace Pellovan.Tests.Game;

public sealed class MovementTests
{
    [Theory]
    [InlineData(0.5f, 0, 90, 3)]
    [InlineData(0, 3, 0, 6)]
    [InlineData(0, -1, 180, 6)]
    [InlineData(-1, 0, 270, 6)]
    public void The_stick_sets_heading_and_pace_and_letting_go_stops_him(float radiiRight, float radiiUp, float heading, float speed)
    {
        using var stage = new PlayerStage();
        var centre = App.ScreenSize / 2;
        // Stick offsets are given in radii of the joystick, converted here to screen units. Half a
        // radius gives half pace, 3 of 6, and three radii give no more than the full 6.
        var radius = App.ScreenSize.X / Scene.Require<DynamicJoystick>().joystickOffset;
        stage.Pointers.Press(centre);
        stage.Pointers.Move(centre + new Vector2(radiiRight, radiiUp) * radius);
        stage.Run(0.6f);
        Assert.True(Vector3.Distance(Vectors.FromYaw(heading) * speed, stage.Player.playerController.GetMotorBaseVelocity()) < 0.01f);
        Assert.Equal(0, Maths.DeltaAngle(heading, stage.Player.Node.Yaw), 0.1f);

        stage.Pointers.Release(centre);
        stage.Run(0.6f);
        Assert.Equal(Vector3.Zero, stage.Player.playerController.GetMotorBaseVelocity());
    }

    [Fact]
    public void Jumping_has_no_second_jump_and_gains_no_ground_on_a_run()
    {
        using var stage = new PlayerStage();
        stage.Pointers.Steer(Vector2.UnitX);
        var highest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // Space is pressed on every frame, in the air too, so a second jump would lift him
            // beyond the upper bound of 1.6.
            App.Keyboard.Press(Key.Space);
            stage.Step();
            highest = MathF.Max(highest, stage.Player.Node.Position.Y);
        }
        Assert.InRange(highest, 1.2f, 1.6f);
        Assert.InRange(stage.Player.Node.Position.X, 11, 12);
    }

    [Fact]
    public void He_stays_crouched_until_there_is_room_to_stand()
    {
        using var stage = new PlayerStage();
        var controller = stage.Player.playerController;
        controller.SetInputs(new(0, 0, Quaternion.Identity, CrouchDown: true));
        // The roof's underside is at 1.8 - 0.5 = 1.3, above the crouched height of 1 but below the
        // standing 2. It is added after he crouches, so it never cuts into him standing.
        var roof = stage.Add(new BoxCollider { Size = new(4, 1, 4) }, new(0, 1.8f, 0));
        controller.SetInputs(new(0, 0, Quaternion.Identity, CrouchUp: true));
        stage.Step(5);
        Assert.Equal(1, controller._motor.Capsule.Height);

        // No new CrouchUp is sent, so the earlier request to stand must have been remembered.
        roof.Enabled = false;
        stage.Step(5);
        Assert.Equal(2, controller._motor.Capsule.Height);
    }

    [Fact]
    public void Running_past_a_target_allocates_nothing()
    {
        using var stage = new PlayerStage();
        stage.AddDummy(0, -1);
        stage.Pointers.Steer(Vector2.UnitY);
        // These steps let one-time allocations happen before the 20 measured ones.
        stage.Step(30);
        Assert.Equal(0, stage.BytesAllocatedIn(20));
        Assert.NotNull(stage.Selector.currentTarget);
    }
}

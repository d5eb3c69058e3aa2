/*
 * Checks that a node's world pose follows its parent's, and that Euler angles combine in a fixed
 * order and read back.
 */
namespace Pellovan.Tests.Engine;

public class TransformTests
{
    [Fact]
    public void A_child_follows_its_parents_move_turn_and_scale()
    {
        var parent = new Node("parent");
        var child = parent.AddChild("child", new(0, 0, 1));
        Near.Equal(new(0, 0, 1), child.Position);

        (parent.Position, parent.Yaw, parent.LocalScale) = (new(5, 0, 0), 90, new(2));
        // The child's offset of 1 doubles to 2, the quarter turn carries it from z to x, and the
        // parent's 5 is added: 7.
        Near.Equal(new(7, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);

        child.Position = new(5, 2, 4);
        Near.Equal(new(-2, 1, 0), child.LocalPosition);
    }

    [Theory]
    [InlineData(20, 130, 40)]
    [InlineData(300, 10, 200)]
    [InlineData(270, 45, 0)]
    public void Euler_angles_apply_z_then_x_then_y_and_can_be_read_back(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        // In a product of quaternions the rightmost turn is applied first, hence z, then x, then
        // y.
        var inTurn = Rotations.Yaw(y) * Rotations.About(Vector3.UnitX, x) * Rotations.About(Vector3.UnitZ, z);

        Assert.Equal(0, Rotations.Angle(inTurn, rotation), 0.01);
        Near.Equal(new(x, y, z), rotation.ToEuler(), 0.05f);
        Assert.Equal(0, Rotations.Angle(rotation, Rotations.Look(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY))), 0.05);
    }
}

/*
 * Describes a rounded box to the solver by its farthest point in a direction, its centre and its
 * bounds, worked out from Solid at each call.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellovan.Engine.Physics;

/// <summary>A rounded box as the simulation sees it, placed relative to its body.</summary>
sealed class SolidShape : RigidBodyShape
{
    public RoundedBox Solid { get; set; }
    public int Layer { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Solid.Rotation).Rotate(direction);
        var corner = Solid.Rotation.Rotate(Vector3.CopySign(Solid.HalfSize, local));
        var length = direction.Length();
        // With half size (0, 2, 0), radius 0.5, no rotation and direction (0, -3, 0), this lies
        // 2.5 below the centre. A zero direction leaves the radius out instead of dividing by
        // zero.
        result = Solid.Centre + corner + (Vector3)direction * (length > 0 ? Solid.Radius / length : 0);
    }

    public override void GetCenter(out JVector point) => point = Solid.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var placed = Solid with { Centre = (Vector3)position + turn.Rotate(Solid.Centre), Rotation = turn * Solid.Rotation };
        var (min, max) = placed.Bounds;
        box = new JBoundingBox(min, max);
    }
}

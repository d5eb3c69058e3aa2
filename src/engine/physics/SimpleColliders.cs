namespace Pellovan.Engine.Physics;

/// <summary>A ball around a point of its node.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    public Vector3 Centre { get; set => Resize(ref field, value); }

    private protected override RoundedBox MakePiece(int index)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        return RoundedBox.Sphere(Node.ToWorld(Centre), Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule along an axis of its node, by default the upright one.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    public Vector3 Centre { get; set => Resize(ref field, value); }

    /// <summary>Turns the capsule from standing along its node's y.</summary>
    public Quaternion Tilt { get; init; } = Quaternion.Identity;

    /// <summary>The capsule whose two ends are balls around two points of the node.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) => new()
    {
        Radius = radius,
        Height = Vector3.Distance(from, to) + 2 * radius,
        Centre = (from + to) / 2,
        Tilt = Rotations.FromTo(Vector3.UnitY, to - from),
    };

    private protected override RoundedBox MakePiece(int index) => At(Node.Position, Node.Rotation);

    internal RoundedBox At(Vector3 position, Quaternion rotation)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        var radius = Radius * Math.Max(scale.X, scale.Z);
        var halfLength = Math.Max(0, Height * scale.Y / 2 - radius);
        var centre = position + Vector3.Transform(Centre * Node.WorldScale, rotation);
        return new RoundedBox(centre, rotation * Tilt, new Vector3(0, halfLength, 0), radius);
    }
}

/// <summary>A box that turns with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    public Vector3 Centre { get; init; }

    private protected override RoundedBox MakePiece(int index) =>
        new(Node.ToWorld(Centre), Node.Rotation, Vector3.Abs(Size * Node.WorldScale) / 2, 0);
}

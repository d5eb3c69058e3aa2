namespace Pellovan.Engine.Physics;

/// <summary>An upright wall along a line of (x, z) points of its node, with rounded joins that nothing catches on.</summary>
public sealed class WallCollider : Collider
{
    public required IReadOnlyList<Vector2> Points { get; init; }

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool IsLoop { get; init; }

    public float Thickness { get; init; } = 0.5f;

    /// <summary>How far it reaches above its node, and below. By default, further than any jump.</summary>
    public float Height { get; init; } = 20;

    private protected override int PieceCount => IsLoop ? Points.Count : Points.Count - 1;

    private protected override RoundedBox MakePiece(int index)
    {
        var (from, to) = (PointInWorld(index), PointInWorld((index + 1) % Points.Count));
        var along = to - from;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(along.X, along.Z));
        return new RoundedBox((from + to) / 2, rotation, new Vector3(0, Height, along.Length() / 2), Thickness / 2);
    }

    Vector3 PointInWorld(int index) => Node.ToWorld(Points[index].OnGround());
}

/// <summary>A trigger over any outline of (x, z) points, at every height. One is in it when one's middle is.</summary>
public sealed class AreaTrigger : Collider
{
    const float Reach = 1000;

    readonly Vector2[] outline;
    readonly Vector2 min;
    readonly Vector2 max;

    public AreaTrigger(IEnumerable<Vector2> outline)
    {
        this.outline = [.. outline];
        (min, max) = (this.outline.Aggregate(Vector2.Min), this.outline.Aggregate(Vector2.Max));
        IsTrigger = true;
    }

    private protected override RoundedBox MakePiece(int index)
    {
        var (middle, half) = ((min + max) / 2, (max - min) / 2);
        var halfSize = new Vector3(half.X, Reach, half.Y) * Vector3.Abs(Node.WorldScale with { Y = 1 });
        return new RoundedBox(Node.ToWorld(middle.OnGround()), Node.Rotation, halfSize, 0);
    }

    internal override bool Touches(in RoundedBox probe)
    {
        // Inside is where a line to the left crosses the outline an odd number of times.
        var point = Node.ToLocal(probe.Centre);
        var isInside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            isInside ^= from.Y > point.Z != to.Y > point.Z
                && float.Lerp(from.X, to.X, (point.Z - from.Y) / (to.Y - from.Y)) < point.X;
            from = to;
        }

        return isInside;
    }
}

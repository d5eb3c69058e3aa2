namespace Pellovan.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>There is no path.</summary>
    None,

    /// <summary>The goal is cut off, and the path ends as near to it as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>A way across the ground, as the points where it turns. Keep one and have it filled again.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>The start, every turn and the end; empty when there is no path.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public float Length => LengthFrom(0);

    internal List<Vector3> Points { get; } = new(16);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var next = corner + 1; next < Points.Count; next++)
        {
            length += Vector3.Distance(Points[next - 1], Points[next]);
        }

        return length;
    }

    internal void Clear()
    {
        Points.Clear();
        Status = PathStatus.None;
    }

    internal void Add(Vector2 corner) => Points.Add(corner.OnGround());

    internal void SetStraight(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Add(from);
        Add(to);
    }
}

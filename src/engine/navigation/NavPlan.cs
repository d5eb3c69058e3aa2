namespace Pellovan.Engine.Navigation;

/// <summary>What a navigation mesh is baked from: outlines on the ground as (x, z) points, wound either way.</summary>
public sealed class NavPlan
{
    /// <summary>How far the mesh keeps from the floor's rim, from obstacles and from closed gates.</summary>
    public float Clearance { get; init; } = 0.6f;

    internal List<Vector2[]> Floors { get; } = [];

    internal List<Vector2[]> Obstacles { get; } = [];

    internal List<(string Name, Vector2[] Outline)> Gates { get; } = [];

    /// <summary>Adds ground to walk on. Floors that overlap are joined.</summary>
    public NavPlan Floor(params IEnumerable<Vector2> outline)
    {
        Floors.Add([.. outline]);
        return this;
    }

    public NavPlan Obstacle(params IEnumerable<Vector2> outline)
    {
        Obstacles.Add([.. outline]);
        return this;
    }

    /// <summary>Adds a round obstacle, as the hexagon drawn around it.</summary>
    public NavPlan Obstacle(Vector2 centre, float radius)
    {
        const int sides = 6;
        var reach = radius / MathF.Cos(MathF.PI / sides);
        return Obstacle(Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(MathF.Tau * side / sides))
            .Select(corner => centre + new Vector2(corner.Sin, corner.Cos) * reach));
    }

    /// <summary>Adds ground that a <see cref="NavGate"/> of the same name can close.</summary>
    public NavPlan Gate(string name, params IEnumerable<Vector2> outline)
    {
        Gates.Add((name, [.. outline]));
        return this;
    }

    /// <summary>The outline of a rectangle, turned by a yaw in degrees.</summary>
    public static Vector2[] Rectangle(Vector2 centre, Vector2 size, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        var right = new Vector2(cos, -sin) * size.X / 2;
        var ahead = new Vector2(sin, cos) * size.Y / 2;
        return [centre - right - ahead, centre + right - ahead, centre + right + ahead, centre - right + ahead];
    }

    public NavMesh Bake() => NavBaker.Bake(this);
}

namespace Pellovan.Engine.Navigation;

/// <summary>Shows a moving walker the way to a goal, cheaply enough to ask every frame however far the goal is.</summary>
public sealed class NavGuide
{
    /// <summary>The turns are worked out again after the walker has gone this far, or half way to the next one.</summary>
    const float Stride = 2;

    /// <summary>The distance field is kept while its goal has strayed less than this share of the way to it.</summary>
    const float GoalSlack = 0.1f;

    readonly NavPath path = new();
    NavGround? ground;
    TriangleSearch? field;
    (int Revision, int Island, Vector2 Goal, PathStatus Status) fieldFor;
    (Vector2 Start, Vector2 Goal, float Stride) pathFor;

    /// <summary>The path from here to the goal. It is the guide's own, and changes at the next call.</summary>
    public NavPath Route(Vector3 from, Vector3 goal)
    {
        var system = NavSystem.Current;
        var (start, end) = (from.XZ(), goal.XZ());
        var strayed = Vector2.Distance(start, pathFor.Start) + Vector2.Distance(end, pathFor.Goal);
        if (system.Ground is not { } current)
        {
            system.FindPath(from, goal, path);
        }
        else if (current != ground || system.Revision != fieldFor.Revision || strayed > pathFor.Stride)
        {
            Plan(system, current, start, end);
        }

        if (path.Status != PathStatus.None)
        {
            path.Points[0] = start.OnGround();
        }

        return path;
    }

    void Plan(NavSystem system, NavGround current, Vector2 from, Vector2 goal)
    {
        if (field is null || current != ground)
        {
            (ground, field) = (current, new TriangleSearch(current));
        }

        var start = current.Nearest(from);
        if (!start.Exists)
        {
            path.Clear();
            return;
        }

        var island = current.IslandOf(start.Triangle);
        if (!field.HasBegun || (system.Revision, island) != (fieldFor.Revision, fieldFor.Island)
            || Vector2.Distance(goal, fieldFor.Goal) > GoalSlack * Vector2.Distance(from, goal))
        {
            var (end, status) = system.Pathfinder!.EndFor(start, goal);
            fieldFor = (system.Revision, island, goal, status);
            field.Begin(end);
        }

        path.Status = fieldFor.Status;
        system.Pathfinder!.Follow(field, start, path);
        var firstLeg = path.Status == PathStatus.None ? 0 : Vector2.Distance(from, path.Points[1].XZ());
        pathFor = (from, goal, Math.Min(firstLeg / 2, Stride));
    }
}

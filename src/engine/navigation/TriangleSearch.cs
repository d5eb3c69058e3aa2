namespace Pellovan.Engine.Navigation;

/// <summary>
/// Spreads out from a goal, noting for each triangle the way back. Aimed at one walker it is A*; unaimed it is a
/// distance field, which grows only as far as it is asked to and then serves any start.
/// </summary>
sealed class TriangleSearch(NavGround ground)
{
    readonly Visit[] visits = new Visit[ground.Triangles.Length];
    readonly PriorityQueue<int, float> frontier = new(1024);
    Vector2? aim;
    int round;

    public NavSpot Goal { get; private set; } = NavSpot.Nowhere;

    public void Begin(NavSpot goal, Vector2? aimedAt = null)
    {
        (Goal, aim) = (goal, aimedAt);
        round++;
        frontier.Clear();
        visits[goal.Triangle] = new Visit(round, NavTriangle.None, goal.Point, Pivot: goal.Point, Cost: 0);
        frontier.Enqueue(goal.Triangle, 0);
    }

    /// <summary>Searches on until the way from a triangle is known; false when there is none.</summary>
    public bool Reach(int triangle)
    {
        while (visits[triangle].Round != round || !visits[triangle].IsSettled)
        {
            if (!frontier.TryDequeue(out var next, out _))
            {
                return false;
            }

            if (!visits[next].IsSettled)
            {
                Settle(next);
            }
        }

        return true;
    }

    /// <summary>The next triangle on the way to the goal, or none in the goal's own.</summary>
    public int After(int triangle) => visits[triangle].TowardGoal;

    void Settle(int index)
    {
        ref readonly var triangle = ref ground.Triangles[index];
        var here = visits[index] = visits[index] with { IsSettled = true };
        for (var edge = 0; edge < 3; edge++)
        {
            var neighbour = triangle.Neighbours[edge];
            if (!ground.IsOpen(neighbour) || (visits[neighbour].Round == round && visits[neighbour].IsSettled))
            {
                continue;
            }

            var (entry, pivot) = Cross(here, triangle.Corners[edge], triangle.EndOf(edge));
            var cost = here.Cost + Vector2.Distance(here.Entry, entry);
            var estimate = cost + Remaining(entry);
            ref var known = ref visits[neighbour];
            if (known.Round != round || estimate < known.Cost + Remaining(known.Entry))
            {
                known = new Visit(round, index, entry, pivot, cost);
                frontier.Enqueue(neighbour, estimate);
            }
        }
    }

    float Remaining(Vector2 point) => aim is { } walker ? Vector2.Distance(point, walker) : 0;

    /// <summary>Where to cross an edge: toward the walker if there is one, else straight on from the last turn.</summary>
    (Vector2 Entry, Vector2 Pivot) Cross(in Visit here, Vector2 from, Vector2 to)
    {
        var heading = aim is { } walker ? walker - here.Entry : here.Entry - here.Pivot;
        var outward = Planar.Cross(heading, to - from);
        if (outward <= 1e-6f)
        {
            return (Planar.NearestOnSegment(from, to, here.Entry), here.Entry);
        }

        var share = Planar.Cross(heading, here.Entry - from) / outward;
        return (Vector2.Lerp(from, to, Math.Clamp(share, 0, 1)), here.Pivot);
    }

    readonly record struct Visit(
        int Round, int TowardGoal, Vector2 Entry, Vector2 Pivot, float Cost, bool IsSettled = false);
}

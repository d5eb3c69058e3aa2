namespace Pellovan.Engine.Navigation;

/// <summary>
/// Spreads out from a goal, keeping for each triangle the funnel of taut ways that lead from it back to the goal. Aimed
/// at one walker it is A*; unaimed it is a distance field, which grows only as far as it is asked to and serves any start.
/// </summary>
sealed class TriangleSearch(NavGround ground)
{
    /// <summary>The first of the turns is the goal itself.</summary>
    const int AtGoal = 0;

    readonly Visit[] visits = new Visit[ground.Triangles.Length];
    readonly Turn[] turns = new Turn[ground.Triangles.Length + 3];
    readonly PriorityQueue<int, float> frontier = new(1024);
    NavSpot? walker;
    int turnCount;
    int round;

    public bool HasBegun => round > 0;

    public void Begin(NavSpot goal, NavSpot? aimedAt = null)
    {
        walker = aimedAt;
        round++;
        frontier.Clear();
        (turns[AtGoal], turnCount) = (new Turn(goal.Point, 0, AtGoal), 1);
        visits[goal.Triangle] = new Visit { Round = round, Funnel = new Funnel(AtGoal, AtGoal) };
        frontier.Enqueue(goal.Triangle, 0);
    }

    /// <summary>Writes the way from a start to the goal, searching on as far as that takes.</summary>
    public void Trace(NavSpot start, NavPath path)
    {
        while (!IsSettled(start.Triangle))
        {
            if (!frontier.TryDequeue(out var next, out _))
            {
                path.Clear();
                return;
            }
            if (!IsSettled(next))
            {
                Settle(next);
            }
        }

        path.Points.Clear();
        path.Add(start.Point);
        for (var turn = WayFrom(start.Point, visits[start.Triangle].Funnel).Next; turn != AtGoal; turn = turns[turn].Next)
        {
            path.Add(turns[turn].Point);
        }
        path.Add(turns[AtGoal].Point);
    }

    bool IsSettled(int triangle) => visits[triangle].Round == round && visits[triangle].IsSettled;

    void Settle(int index)
    {
        ref readonly var triangle = ref ground.Triangles[index];
        visits[index].IsSettled = true;
        var entry = visits[index].Funnel;
        var corners = default(Three<int>);
        for (var corner = 0; corner < 3; corner++)
        {
            corners[corner] = TurnAt(triangle.Corners[corner], entry);
        }
        for (var edge = 0; edge < 3; edge++)
        {
            if (ground.IsOpen(triangle.Neighbours[edge]) && !IsSettled(triangle.Neighbours[edge]))
            {
                Offer(triangle.Neighbours[edge], new Funnel(Left: corners[(edge + 1) % 3], Right: corners[edge]));
            }
        }
    }

    int TurnAt(Vector2 corner, Funnel entry)
    {
        if (entry.Left != AtGoal && (corner == turns[entry.Left].Point || corner == turns[entry.Right].Point))
        {
            return corner == turns[entry.Left].Point ? entry.Left : entry.Right;
        }
        turns[turnCount] = WayFrom(corner, entry);
        return turnCount++;
    }

    void Offer(int triangle, Funnel funnel)
    {
        var probe = walker is not { } aim ? ground.Triangles[triangle].Centre
            : triangle == aim.Triangle ? aim.Point : CrossingOf(funnel);
        var estimate = WayFrom(probe, funnel).Cost + Vector2.Distance(probe, walker?.Point ?? probe);
        ref var known = ref visits[triangle];
        if (known.Round != round || estimate < known.Estimate)
        {
            known = new Visit { Round = round, Funnel = funnel, Estimate = estimate };
            frontier.Enqueue(triangle, estimate);
        }
    }

    /// <summary>Where a funnel's mouth is best crossed: on the line to the walker, or else nearest to the last turn.</summary>
    Vector2 CrossingOf(Funnel funnel)
    {
        var (left, right) = (turns[funnel.Left].Point, turns[funnel.Right].Point);
        var pivot = turns[WayFrom((left + right) / 2, funnel).Next].Point;
        var heading = (walker?.Point ?? pivot) - pivot;
        var outward = Planar.Cross(heading, left - right);
        return outward > 1e-6f
            ? Vector2.Lerp(right, left, Maths.Clamp01(Planar.Cross(heading, pivot - right) / outward))
            : Vectors.NearestOnSegment(right, left, pivot);
    }

    /// <summary>Walks down both sides of a funnel to the first turn that hides the next one from a point at its mouth.</summary>
    Turn WayFrom(Vector2 point, Funnel funnel)
    {
        var (left, right) = funnel;
        while (left != right)
        {
            // A turn is always made after the one that it leads to, so the later side is never past the apex.
            var isLeft = left > right;
            var turn = turns[Math.Max(left, right)];
            var side = Planar.Cross(turn.Point - turns[turn.Next].Point, point - turn.Point);
            if (isLeft ? side > 0 : side < 0)
            {
                break;
            }
            (left, right) = isLeft ? (turn.Next, right) : (left, turn.Next);
        }

        var next = Math.Max(left, right);
        return new Turn(point, turns[next].Cost + Vector2.Distance(point, turns[next].Point), next);
    }

    /// <summary>A corner of the mesh, its distance from the goal, and the turn that comes next on the way there.</summary>
    readonly record struct Turn(Vector2 Point, float Cost, int Next);

    /// <summary>The turns at the two ends of an edge, seen from the goal's side.</summary>
    readonly record struct Funnel(int Left, int Right);

    struct Visit
    {
        public int Round;
        public Funnel Funnel;
        public float Estimate;
        public bool IsSettled;
    }
}

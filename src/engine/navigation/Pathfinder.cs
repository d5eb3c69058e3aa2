namespace Pellovan.Engine.Navigation;

/// <summary>Turns a search's chain of triangles into a taut path.</summary>
sealed class Pathfinder(NavGround ground)
{
    /// <summary>A path that ends this much further from its goal than the nearest ground does is still complete.</summary>
    const float NearEnough = 1;

    readonly List<(Vector2 Left, Vector2 Right)> portals = new(256);
    TriangleSearch? aimedSearch;

    /// <summary>The point nearest to a goal that can be walked to from the start, and whether that is good enough.</summary>
    public (NavSpot End, PathStatus Status) EndFor(NavSpot start, Vector2 goal)
    {
        var end = ground.Nearest(goal, island: ground.IslandOf(start.Triangle));
        var shortfall = Vector2.Distance(end.Point, goal) - NearEnough;
        var isCutOff = shortfall > 0 && ground.Nearest(goal, shortfall).Exists;
        return (end, isCutOff ? PathStatus.Partial : PathStatus.Complete);
    }

    public void Find(NavSpot start, Vector2 goal, NavPath path)
    {
        (var end, path.Status) = EndFor(start, goal);
        if (ground.IsClear(start.Point, end.Point))
        {
            path.SetStraight(start.Point, end.Point);
            return;
        }

        aimedSearch ??= new TriangleSearch(ground);
        aimedSearch.Begin(end, aimedAt: start.Point);
        Follow(aimedSearch, start, path);
    }

    public void Follow(TriangleSearch search, NavSpot start, NavPath path)
    {
        if (!search.Reach(start.Triangle))
        {
            path.Clear();
            return;
        }

        portals.Clear();
        for (var index = start.Triangle; search.After(index) != NavTriangle.None; index = search.After(index))
        {
            ref readonly var triangle = ref ground.Triangles[index];
            var edge = triangle.EdgeTo(search.After(index));

            // A start that lies on the first edges is through them already, and they would open the funnel flat.
            if (portals.Count > 0 || triangle.SideOf(edge, start.Point) > 1e-3f)
            {
                portals.Add((triangle.EndOf(edge), triangle.Corners[edge]));
            }
        }

        portals.Add((search.Goal.Point, search.Goal.Point));
        PullTaut(start.Point, path);
        DropNeedlessTurns(path.Points);
    }

    /// <summary>The funnel algorithm: the view ahead narrows at each portal, and the path turns where it closes.</summary>
    void PullTaut(Vector2 apex, NavPath path)
    {
        path.Points.Clear();
        path.Add(apex);
        var (left, right) = (apex, apex);
        var (leftAt, rightAt) = (0, 0);
        for (var at = 0; at < portals.Count; at++)
        {
            var portal = portals[at];
            var closesOnLeft = Planar.Cross(left - apex, portal.Right - apex) > 0 && IsInward(right, portal.Right, apex);
            var closesOnRight = Planar.Cross(right - apex, portal.Left - apex) < 0 && IsInward(portal.Left, left, apex);
            if (closesOnLeft || closesOnRight)
            {
                (apex, at) = closesOnLeft ? (left, leftAt) : (right, rightAt);
                path.Add(apex);
                (left, right, leftAt, rightAt) = (apex, apex, at, at);
                continue;
            }

            if (IsInward(right, portal.Right, apex))
            {
                (right, rightAt) = (portal.Right, at);
            }

            if (IsInward(portal.Left, left, apex))
            {
                (left, leftAt) = (portal.Left, at);
            }
        }

        path.Add(portals[^1].Left);
    }

    static bool IsInward(Vector2 onRight, Vector2 onLeft, Vector2 apex) =>
        Planar.Cross(onRight - apex, onLeft - apex) >= 0;

    /// <summary>A chain of triangles can bend a path at a corner that stands in open ground.</summary>
    void DropNeedlessTurns(List<Vector3> corners)
    {
        for (var turn = 1; turn < corners.Count - 1; turn++)
        {
            if (ground.IsClear((corners[turn - 1]).XZ(), corners[turn + 1].XZ()))
            {
                corners.RemoveAt(turn);
                turn = Math.Max(0, turn - 2);
            }
        }
    }
}

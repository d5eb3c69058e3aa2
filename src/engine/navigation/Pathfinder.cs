namespace Pellovan.Engine.Navigation;

/// <summary>Finds paths over one game's ground.</summary>
sealed class Pathfinder(NavGround ground)
{
    /// <summary>A path that ends this much further from its goal than the nearest ground does is still complete.</summary>
    const float NearEnough = 1;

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
        aimedSearch.Begin(end, aimedAt: start);
        Follow(aimedSearch, start, path);
    }

    public void Follow(TriangleSearch search, NavSpot start, NavPath path)
    {
        search.Trace(start, path);
        DropNeedlessTurns(path.Points);
    }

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

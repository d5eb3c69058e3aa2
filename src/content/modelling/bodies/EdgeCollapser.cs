namespace Pellovan.Content.Modelling;

/// <summary>Thins a closed mesh by merging the ends of whichever edge changes its shape least.</summary>
internal sealed class EdgeCollapser
{
    // Short edges go first, which keeps triangles even enough to bend and to carry markings.
    const float LengthCost = 0.03f;

    // The cosine of the furthest that a merge may swing a triangle.
    const float LeastAlignment = 0.4f;
    const int Gone = -1;

    readonly Vector3[] points;
    readonly int[] corners;
    readonly List<int>[] trianglesAt;

    // For each point, the sum of the squared distances to the planes it has taken over, as a quadratic form.
    readonly Matrix4x4[] errors;
    readonly int[] revisions;
    readonly int[] visits;
    readonly PriorityQueue<Merge, float> merges = new();
    int visit;
    int triangleCount;

    public EdgeCollapser(List<Vector3> netPoints, List<int> netCorners)
    {
        (points, corners, triangleCount) = ([.. netPoints], [.. netCorners], netCorners.Count / 3);
        trianglesAt = Array.ConvertAll(points, _ => new List<int>(8));
        (errors, revisions, visits) = (new Matrix4x4[points.Length], new int[points.Length], new int[points.Length]);
        for (var first = 0; first < corners.Length; first += 3)
        {
            var normal = Facing(first, Gone, Gone);
            var plane = new Vector4(normal, -Vector3.Dot(normal, points[corners[first]]));
            var error = Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
            foreach (var point in corners.AsSpan(first, 3))
            {
                errors[point] += error;
                trianglesAt[point].Add(first);
            }
        }

        for (var corner = 0; corner < corners.Length; corner++)
        {
            var (from, to) = (corners[corner], corners[corner % 3 == 2 ? corner - 2 : corner + 1]);
            if (from < to)
            {
                Offer(from, to);
            }
        }
    }

    /// <summary>The corners of what is left. Calling again with a smaller goal goes on from there.</summary>
    public int[] CollapseTo(int triangles)
    {
        while (triangleCount > triangles && merges.TryDequeue(out var merge, out _))
        {
            var isCurrent = merge.Revision == revisions[merge.From] + revisions[merge.Into];
            if (isCurrent && !Pinches(merge.From, merge.Into) && !Folds(merge.From, merge.Into))
            {
                Collapse(merge.From, merge.Into);
            }
        }

        return Array.FindAll(corners, point => point != Gone);
    }

    void Offer(int one, int other)
    {
        var error = errors[one] + errors[other];
        var (atOne, atOther) = (ErrorAt(error, points[one]), ErrorAt(error, points[other]));
        var revision = revisions[one] + revisions[other];
        merges.Enqueue(
            atOne < atOther ? new Merge(other, one, revision) : new Merge(one, other, revision),
            MathF.Min(atOne, atOther) + LengthCost * Vector3.DistanceSquared(points[one], points[other]));
    }

    static float ErrorAt(in Matrix4x4 error, Vector3 point) =>
        Vector4.Dot(Vector4.Transform(point, error), new Vector4(point, 1));

    /// <summary>Ends that share more than two neighbours lie on a thin waist, which merging them would tear.</summary>
    bool Pinches(int from, int into)
    {
        var mark = visit += 2;
        foreach (var triangle in trianglesAt[from])
        {
            foreach (var point in corners.AsSpan(triangle, 3))
            {
                visits[point] = mark;
            }
        }

        var shared = 0;
        foreach (var triangle in trianglesAt[into])
        {
            foreach (var point in corners.AsSpan(triangle, 3))
            {
                shared += point != from && point != into && visits[point] == mark ? 1 : 0;
                visits[point] = mark + 1;
            }
        }

        return shared > 2;
    }

    bool Folds(int from, int into)
    {
        foreach (var triangle in trianglesAt[from])
        {
            if (!corners.AsSpan(triangle, 3).Contains(into)
                && Vector3.Dot(Facing(triangle, Gone, Gone), Facing(triangle, from, into)) < LeastAlignment)
            {
                return true;
            }
        }

        return false;
    }

    void Collapse(int from, int into)
    {
        foreach (var triangle in trianglesAt[from])
        {
            var ends = corners.AsSpan(triangle, 3);
            if (!ends.Contains(into))
            {
                ends.Replace(from, into);
                trianglesAt[into].Add(triangle);
                continue;
            }

            foreach (var point in ends)
            {
                if (point != from)
                {
                    trianglesAt[point].Remove(triangle);
                }
            }

            ends.Fill(Gone);
            triangleCount--;
        }

        errors[into] += errors[from];
        revisions[from]++;
        revisions[into]++;
        visits[into] = visit += 2;
        foreach (var triangle in trianglesAt[into])
        {
            foreach (var point in corners.AsSpan(triangle, 3))
            {
                if (visits[point] != visit)
                {
                    visits[point] = visit;
                    Offer(into, point);
                }
            }
        }
    }

    /// <summary>The way a triangle faces once <paramref name="from"/> has moved to <paramref name="into"/>.</summary>
    Vector3 Facing(int triangle, int from, int into)
    {
        Vector3 Corner(int i) => points[corners[triangle + i] == from ? into : corners[triangle + i]];
        var normal = Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));
        return normal / MathF.Max(normal.Length(), 1e-12f);
    }

    /// <param name="Revision">The sum of both ends' revisions when it was costed; they only ever grow.</param>
    readonly record struct Merge(int From, int Into, int Revision);
}

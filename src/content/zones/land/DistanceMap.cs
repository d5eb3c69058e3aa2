/*
 * Keeps one signed distance for each lattice node in a row-major array that starts out filled with
 * the reach. WithLine and WithArea lower those values in place and return the same map, so calls
 * can be chained and their result ignored. Reading a point blends the four nodes around it, so
 * shapes finer than the step are blurred.
 */
namespace Pellovan.Content.Zones;

/// <summary>How far each point of a tract is from some shapes, sampled on a lattice: negative inside them.</summary>
sealed class DistanceMap
{
    readonly Vector2 origin;
    readonly float step;
    readonly float reach;
    readonly int columns;
    readonly int rows;
    readonly float[] distances;

    /// <param name="reach">Distances are known up to this far, and are this for all that lies beyond.</param>
    public DistanceMap(Tract tract, float step, float reach)
    {
        (origin, this.step, this.reach) = (tract.Min, step, reach);
        (columns, rows) = ((int)(tract.Size.X / step) + 1, (int)(tract.Size.Y / step) + 1);
        // A tract 10.5 wide at step 1 gets 11 columns, the last at 10; points past that node read
        // as the reach.
        distances = new float[columns * rows];
        Array.Fill(distances, reach);
    }

    public float this[Vector2 point]
    {
        get
        {
            var place = (point - origin) / step;
            // The last row and column are shut out because the blend also reads the next node each
            // way. Ruling out negatives makes the casts below round down.
            if (place.X < 0 || place.Y < 0 || place.X >= columns - 1 || place.Y >= rows - 1)
            {
                return reach;
            }

            var (column, row) = ((int)place.X, (int)place.Y);
            var (south, north) = (row * columns + column, (row + 1) * columns + column);
            return float.Lerp(
                float.Lerp(distances[south], distances[south + 1], place.X - column),
                float.Lerp(distances[north], distances[north + 1], place.X - column),
                place.Y - row);
        }
    }

    /// <summary>The distance, or infinity where nothing is within reach.</summary>
    public float Unbounded(Vector2 point) =>
        this[point] is var distance && distance < reach - 0.1f ? distance : float.PositiveInfinity;

    /// <summary>Adds the area within some rings; a ring inside another is a hole.</summary>
    public DistanceMap WithArea(params Vector2[][] rings)
    {
        // Joins the last corner to the first, so rings come without a repeated end. An empty ring
        // throws at ring[0].
        var edges = rings.SelectMany(ring => ring.Zip(ring.Skip(1).Append(ring[0]))).ToArray();
        // Outlines go in first, unsigned; the row scan below then only has to flip the sign of the
        // nodes inside.
        foreach (var (from, to) in edges)
        {
            WithLine(from, to, 0);
        }

        for (var row = 0; row < rows; row++)
        {
            var z = origin.Y + row * step;
            var crossings = edges.Select(edge => Splines.CrossingAt(z, edge.First, edge.Second))
                .Where(x => x is not null).Order().ToArray();
            // Sorted crossings pair up as entry and exit: with 2, 4, 6 and 9, the nodes from 2 to
            // 4 and 6 to 9 are inside, and 4 to 6 is a hole.
            for (var pair = 0; pair + 1 < crossings.Length; pair += 2)
            {
                var first = Math.Max(0, (int)MathF.Ceiling((crossings[pair]!.Value - origin.X) / step));
                var last = Math.Min(columns - 1, (int)MathF.Floor((crossings[pair + 1]!.Value - origin.X) / step));
                for (var column = first; column <= last; column++)
                {
                    // Taking the absolute value first keeps a node negative when areas overlap.
                    // Nodes far from any outline become minus the reach.
                    distances[row * columns + column] = -MathF.Abs(distances[row * columns + column]);
                }
            }
        }

        return this;
    }

    /// <summary>Adds all that is within a radius of a segment.</summary>
    public DistanceMap WithLine(Vector2 from, Vector2 to, float radius)
    {
        // Nodes beyond this margin would get more than the reach, which the minimum discards
        // anyway.
        var margin = new Vector2(reach + radius);
        var first = Vector2.Max((Vector2.Min(from, to) - margin - origin) / step, Vector2.Zero);
        var last = Vector2.Min((Vector2.Max(from, to) + margin - origin) / step, new Vector2(columns - 1, rows - 1));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
            {
                var distance =
                    MathF.Sqrt(Splines.SquaredDistance(origin + new Vector2(column, row) * step, from, to)) - radius;
                // The nearest shape wins, so lines can be added in any order.
                distances[row * columns + column] = MathF.Min(distances[row * columns + column], distance);
            }
        }

        return this;
    }
}

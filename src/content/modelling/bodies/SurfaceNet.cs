/*
 * Samples the field on a regular grid, then joins the cells that the surface crosses into
 * triangles. The constructor does all the work: SampleBlock fills the samples, and Weave then adds
 * a point for each crossed cell and a quad for each crossed edge, with MeanCrossing placing the
 * point. Sampling must finish first, because a cell's corners can lie in different blocks. Points
 * and Corners hold the result, with triangles wound so that they face outward.
 */
namespace Pellovan.Content.Modelling;

/// <summary>A fine mesh of a distance field: one point in each grid cell that the surface crosses.</summary>
internal sealed class SurfaceNet
{
    // The grid is sampled in blocks of this many cells a side, so that those far from the surface cost one sample.
    const int Block = 4;

    readonly DistanceField field;
    readonly float cell;
    readonly Vector3 origin;
    readonly (int X, int Y, int Z) size;
    readonly int[] strides;
    readonly float[] samples;
    /// <summary>
    /// Entries of uncrossed cells stay 0, which is also a real point number, so read this just for
    /// cells known to be crossed.
    /// </summary>
    readonly int[] pointOfCell;

    public SurfaceNet(DistanceField field, float cell)
    {
        (this.field, this.cell) = (field, cell);
        // The margin leaves room for the bulge where lumps melt together and keeps the surface off
        // the grid's edge, where Weave would look up neighbours that don't exist.
        var reach = field.Extent.HalfSize + new Vector3(2 * cell + field.WidestBlend / 2);
        // Rounds up to whole blocks: a half of 1 with cells of 0.3 gives 8 samples.
        int Count(float half) => Block * (int)MathF.Ceiling(2 * half / cell / Block);
        size = (Count(reach.X), Count(reach.Y), Count(reach.Z));
        origin = field.Extent.Center - new Vector3(size.X - 1, size.Y - 1, size.Z - 1) * (cell / 2);
        strides = [1, size.X, size.X * size.Y];
        samples = new float[size.X * size.Y * size.Z];
        pointOfCell = new int[samples.Length];

        foreach (var block in Cells(size.X, size.Y, size.Z, Block))
        {
            SampleBlock(block.X, block.Y, block.Z);
        }

        // Cells come in rising x, then y, then z, so the lower neighbours that Weave joins to
        // already have their points.
        foreach (var (x, y, z) in Cells(size.X - 1, size.Y - 1, size.Z - 1, 1))
        {
            Weave(x, y, z);
        }
    }

    public List<Vector3> Points { get; } = [];

    /// <summary>Three point numbers for each triangle.</summary>
    public List<int> Corners { get; } = [];

    static IEnumerable<(int X, int Y, int Z)> Cells(int width, int height, int depth, int step)
    {
        for (var z = 0; z < depth; z += step)
        {
            for (var y = 0; y < height; y += step)
            {
                for (var x = 0; x < width; x += step)
                {
                    yield return (x, y, z);
                }
            }
        }
    }

    static Vector3 CornerOffset(int corner) => new(corner & 1, (corner >> 1) & 1, corner >> 2);

    int IndexOf(int x, int y, int z) => x + size.X * (y + size.Y * z);

    void SampleBlock(int left, int bottom, int back)
    {
        var center = origin + (new Vector3(left, bottom, back) + new Vector3((Block - 1) / 2f)) * cell;
        var distance = field.Distance(center);
        // A block's samples lie within 2.6 cells of its center. At 5 cells or more from the
        // surface none of them should touch a crossing, so one distance, with the right sign,
        // serves all 64.
        var near = MathF.Abs(distance) < (Block + 1) * cell ? field.Near(center, Block * cell) : null;
        for (var i = 0; i < Block * Block * Block; i++)
        {
            var (x, y, z) = (left + i % Block, bottom + i / Block % Block, back + i / (Block * Block));
            samples[IndexOf(x, y, z)] = near?.Distance(origin + new Vector3(x, y, z) * cell) ?? distance;
        }
    }

    void Weave(int x, int y, int z)
    {
        var index = IndexOf(x, y, z);
        Span<float> corners = stackalloc float[8];
        var inside = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            corners[corner] = samples[index + IndexOf(corner & 1, (corner >> 1) & 1, corner >> 2)];
            inside += corners[corner] < 0 ? 1 : 0;
        }

        if (inside is 0 or 8)
        {
            return;
        }

        pointOfCell[index] = Points.Count;
        Points.Add(origin + (new Vector3(x, y, z) + MeanCrossing(corners)) * cell);
        // Each cell handles just the three edges that leave its corner 0, so no quad is made
        // twice. The other cells around such an edge lie one stride back, and they share the
        // crossing, so they have points too.
        for (var axis = 0; axis < 3; axis++)
        {
            if (corners[0] < 0 != corners[1 << axis] < 0)
            {
                // The four cells around an edge that the surface crosses make one quad.
                var (first, second) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                (first, second) = corners[0] < 0 ? (first, second) : (second, first);
                // Swapping the strides when corner 0 is outside flips the winding, which keeps the
                // face pointing away from the inside.
                var (here, opposite) = (pointOfCell[index], pointOfCell[index - first - second]);
                Corners.AddRange(here, pointOfCell[index - first], opposite, here, opposite, pointOfCell[index - second]);
            }
        }
    }

    static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // If the axis bit is already set, both ends are the same corner and no crossing is
                // found, so each edge counts once.
                var to = from | (1 << axis);
                if (corners[from] < 0 != corners[to] < 0)
                {
                    // Distances of -1 and 3 cross at 0.25 of the way. The signs differ, so the
                    // divisor isn't zero.
                    var share = corners[from] / (corners[from] - corners[to]);
                    sum += Vector3.Lerp(CornerOffset(from), CornerOffset(to), share);
                    count++;
                }
            }
        }

        // Weave has ruled out cells wholly inside or outside, so at least one edge was counted.
        return sum / count;
    }
}

namespace Pellovan.Engine.UI;

/// <summary>
/// Finds the shift, within a range, at which boxes that move together lie over the least that they should keep off:
/// each box that comes within the gap of an area costs what that pair was given. Of the cheapest shifts the shortest
/// wins. The costs are summed on a grid of at most a pixel's pitch, so that whatever lies over what is weighed at
/// once for every shift in the range.
/// </summary>
public sealed class CheapestShift
{
    /// <summary>Past this many cells the grid is made coarser.</summary>
    const int MaxCells = 400_000;

    readonly Area range;
    readonly float pitch;
    readonly int columns;
    readonly int rows;
    readonly double[] costs;

    /// <param name="range">The shifts that may be chosen; one that is turned inside out on an axis has its middle there.</param>
    public CheapestShift(Area range)
    {
        var middle = range.Centre;
        this.range = new Area(Vector2.Min(range.Min, middle), Vector2.Max(range.Max, middle));
        pitch = MathF.Max(1, MathF.Sqrt(this.range.Width * this.range.Height / MaxCells));
        columns = (int)(this.range.Width / pitch) + 1;
        rows = (int)(this.range.Height / pitch) + 1;
        costs = new double[(columns + 1) * (rows + 1)];
    }

    /// <summary>Each shift at which the box, moved, comes nearer the area than the gap costs so much.</summary>
    public void Keep(Area box, Area area, float gap, float cost)
    {
        // The shifts that bring the two within the gap are an open area of their own.
        var (from, to) = (area.Min - new Vector2(gap) - box.Max, area.Max + new Vector2(gap) - box.Min);
        var (first, last) = (FirstAbove(from), LastBelow(to));
        if (first.X > last.X || first.Y > last.Y)
        {
            return;
        }

        // Marked at its corners, and summed over the grid once all is kept.
        costs[Cell(first.X, first.Y)] += cost;
        costs[Cell(last.X + 1, first.Y)] -= cost;
        costs[Cell(first.X, last.Y + 1)] -= cost;
        costs[Cell(last.X + 1, last.Y + 1)] += cost;
    }

    /// <summary>The cheapest shift, and the shortest of those.</summary>
    public Vector2 Find()
    {
        var (best, bestCost, bestLength) = (range.Min, double.PositiveInfinity, float.PositiveInfinity);
        var sums = new double[columns + 1];
        for (var row = 0; row < rows; row++)
        {
            var acrossRow = 0.0;
            for (var column = 0; column < columns; column++)
            {
                acrossRow += costs[Cell(column, row)];
                sums[column] += acrossRow;
                var shift = At(column, row);
                var (cost, length) = (Math.Round(sums[column], 6), shift.LengthSquared());
                if (cost < bestCost || (cost == bestCost && length < bestLength))
                {
                    (best, bestCost, bestLength) = (shift, cost, length);
                }
            }
        }
        return best;
    }

    Vector2 At(int column, int row) =>
        Vector2.Min(range.Min + new Vector2(column, row) * pitch, range.Max);

    (int X, int Y) FirstAbove(Vector2 from) =>
        (Math.Max(0, (int)MathF.Floor((from.X - range.Min.X) / pitch) + 1), Math.Max(0, (int)MathF.Floor((from.Y - range.Min.Y) / pitch) + 1));

    (int X, int Y) LastBelow(Vector2 to) =>
        (Math.Min(columns - 1, (int)MathF.Ceiling((to.X - range.Min.X) / pitch) - 1),
            Math.Min(rows - 1, (int)MathF.Ceiling((to.Y - range.Min.Y) / pitch) - 1));

    int Cell(int column, int row) => row * (columns + 1) + column;
}

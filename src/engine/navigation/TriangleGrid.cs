/*
 * Files triangle indices in a uniform grid by bounding box, once, in the constructor. CellAt turns
 * a point into a cell, and In lists that cell's triangles. A box can cover cells that its triangle
 * misses, and can span several, so listings are only candidates and may repeat between cells.
 */
using System.Runtime.InteropServices;

namespace Pellovan.Engine.Navigation;

/// <summary>Lists the mesh's triangles by the square cells they may touch.</summary>
sealed class TriangleGrid
{
    public const float CellSize = 3;

    readonly Vector2 origin = new(float.MaxValue);
    readonly List<int>?[] cells;

    public TriangleGrid(NavTriangle[] triangles)
    {
        var end = new Vector2(float.MinValue);
        foreach (var triangle in triangles)
        {
            var (min, max) = BoundsOf(triangle);
            (origin, end) = (Vector2.Min(origin, min), Vector2.Max(end, max));
        }

        // The extra one gives the far edge a cell: a width of 9 makes 4 columns, and its last
        // point falls in column 3.
        Columns = (int)((end.X - origin.X) / CellSize) + 1;
        Rows = (int)((end.Y - origin.Y) / CellSize) + 1;
        cells = new List<int>?[Columns * Rows];
        for (var index = 0; index < triangles.Length; index++)
        {
            var (min, max) = BoundsOf(triangles[index]);
            // CellAt reads origin, Columns and Rows, so the measuring pass must come first.
            var (first, last) = (CellAt(min), CellAt(max));
            for (var row = first.Row; row <= last.Row; row++)
            {
                for (var column = first.Column; column <= last.Column; column++)
                {
                    (cells[row * Columns + column] ??= []).Add(index);
                }
            }
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The cell that holds a point, or the nearest cell for a point outside the grid.</summary>
    public (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    /// <summary>
    /// A negative index becomes huge as a uint and fails the same test. A cell that no box reached
    /// is null, which gives an empty span.
    /// </summary>
    public ReadOnlySpan<int> In(int column, int row) => (uint)column < Columns && (uint)row < Rows
        ? CollectionsMarshal.AsSpan(cells[row * Columns + column])
        : [];

    static (Vector2 Min, Vector2 Max) BoundsOf(in NavTriangle triangle) => (
        Vector2.Min(triangle.Corners[0], Vector2.Min(triangle.Corners[1], triangle.Corners[2])),
        Vector2.Max(triangle.Corners[0], Vector2.Max(triangle.Corners[1], triangle.Corners[2])));
}

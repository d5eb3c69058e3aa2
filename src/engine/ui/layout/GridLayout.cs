/*
 * Measures and fills a grid from the top left, where each cell takes an equal part of the area's
 * width and the given height.
 */
namespace Pellovan.Engine.UI;

/// <summary>Children in equal cells, row by row. The columns share the width.</summary>
public sealed class GridLayout(int columns, float cellHeight) : LayoutGroup
{
    private protected override float InnerWidth(List<UiRect> children)
    {
        var widest = 0f;
        foreach (var child in children)
        {
            widest = MathF.Max(widest, child.PreferredWidth());
        }

        return widest * columns + Gaps(columns);
    }

    private protected override float InnerHeight(List<UiRect> children, float width)
    {
        // Rounds up: 7 children in 3 columns need (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + columns - 1) / columns;
        return rows * cellHeight + Gaps(rows);
    }

    private protected override void Arrange(List<UiRect> children, Area area)
    {
        var cell = new Vector2((area.Width - Gaps(columns)) / columns, cellHeight);
        for (var index = 0; index < children.Count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            // Above zero only in an unfinished last row: 7 children in 3 columns leave 2 cells
            // empty there, and Alignment.X of 0.5 moves its one child over by a whole cell.
            var emptyCells = Math.Max(0, (row + 1) * columns - children.Count);
            var corner = new Vector2(
                area.Min.X + (column + emptyCells * Alignment.X) * (cell.X + Spacing),
                area.Max.Y - row * (cell.Y + Spacing) - cell.Y);
            children[index].PlaceIn(new Area(corner, corner + cell));
        }
    }
}

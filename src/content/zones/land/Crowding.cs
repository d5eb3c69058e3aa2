namespace Pellovan.Content.Zones;

/// <summary>Circles of ground that are taken.</summary>
sealed class Crowding
{
    /// <summary>No two circles that touch have their centres further apart than this.</summary>
    const float CellSize = 6;

    readonly Dictionary<(int, int), List<(Vector2 Centre, float Radius)>> cells = [];

    public bool IsFree(Vector2 centre, float radius)
    {
        var (column, row) = CellOf(centre);
        for (var near = 0; near < 9; near++)
        {
            if (cells.TryGetValue((column + near % 3 - 1, row + near / 3 - 1), out var circles))
            {
                foreach (var circle in circles)
                {
                    if (Vector2.Distance(circle.Centre, centre) < circle.Radius + radius)
                    {
                        return false;
                    }
                }
            }
        }

        return true;
    }

    /// <summary>Takes the circle if it is free, and answers whether it was.</summary>
    public bool TryTake(Vector2 centre, float radius)
    {
        if (!IsFree(centre, radius))
        {
            return false;
        }

        cells.TryAdd(CellOf(centre), []);
        cells[CellOf(centre)].Add((centre, radius));
        return true;
    }

    static (int, int) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}

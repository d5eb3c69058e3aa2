namespace Pellovan.Content.Zones;

/// <summary>The copies of each prop that have been put on the land so far.</summary>
sealed class Planting(int seed)
{
    readonly Dictionary<Prop, List<Placement>> placements = [];

    public Dice Dice { get; } = new(seed);

    public Placement[] Of(Prop prop) => [.. placements.GetValueOrDefault(prop) ?? []];

    /// <summary>Adds a copy, with a slight tint of its own and by default facing any way.</summary>
    public void Add(Prop prop, Vector3 position, Vector3 scale, float? yaw = null)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw ?? Dice.Range(0, 360)));
        var tint = Color.White.Shaded(Dice.Range(0.93f, 1.03f));
        placements.TryAdd(prop, []);
        placements[prop].Add(new Placement(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position), tint));
    }
}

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

namespace Pellovan.Content.Modelling;

/// <summary>Collects the triangles of a body at one level of detail.</summary>
/// <param name="size">The body's longest side, against which trim counts as large or small.</param>
/// <param name="fineness">1 for the full mesh.</param>
/// <param name="smallest">Trim shorter than this share of the body's size is left out.</param>
internal sealed class BodyMesher(float size, float fineness, float smallest)
{
    const float Roundness = 50;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public Finish Finish { get; set; } = Finish.Plain;

    public bool Shows(float length) => length >= smallest * size;

    /// <summary>How many sides something round of this radius needs.</summary>
    public int Sides(float radius) =>
        Math.Max(3, (int)MathF.Round(MathF.Min(18, Roundness * MathF.Sqrt(radius / size)) * fineness));

    /// <summary>Adds the triangles that <paramref name="corners"/> lists, making each vertex once.</summary>
    public void Surface(int[] corners, Func<int, Vertex> vertexOf)
    {
        Dictionary<int, int> added = [];
        foreach (var point in corners)
        {
            if (added.TryAdd(point, vertices.Count))
            {
                vertices.Add(vertexOf(point));
            }

            indices.Add(added[point]);
        }
    }

    /// <summary>Adds a sheet of quads through rows of points; a closed one joins each row's ends.</summary>
    public void Grid(int rows, int columns, bool closed, Func<int, int, (Seat Seat, Color Color)> pointAt)
    {
        var start = vertices.Count;
        for (var i = 0; i < rows * columns; i++)
        {
            var (seat, color) = pointAt(i / columns, i % columns);
            vertices.Add(new Vertex(seat.Position, Vector3.Normalize(seat.Normal), color)
            {
                Bones = seat.Bones,
                Ink = Finish.Ink,
                Glow = Finish.Glow,
                Markings = new Markings(Belly: -1),
            });
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (here, next) = (start + row * columns + column, start + row * columns + (column + 1) % columns);
                Triangle(here, next, next + columns);
                Triangle(here, next + columns, here + columns);
            }
        }
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Winds the triangle to face the way its normals do, and drops one with no area.</summary>
    void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(
            vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() > 1e-13f)
        {
            var outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
            indices.AddRange(a, outward ? b : c, outward ? c : b);
        }
    }
}

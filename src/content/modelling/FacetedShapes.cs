namespace Pellovan.Content.Modelling;

/// <summary>One level of a prism. Its paint covers the band above it, or the lid when it is the last.</summary>
public readonly record struct PrismLevel(float Height, float Radius, Paint Paint);

/// <summary>Shapes with flat faces and sharp edges.</summary>
public static class FacetedShapes
{
    /// <summary>A flat face, fanned from its first corner, that looks away from <paramref name="behind"/>.</summary>
    public static MeshBuilder Face(this MeshBuilder mesh, Vector3 behind, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        normal *= Vector3.Dot(normal, corners[0] - behind) < 0 ? -1 : 1;
        var first = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            // The first half of the corners take one end of the paint, so a wall given bottom first shades upward.
            first = mesh.Corner(corners[i], normal, i < corners.Length / 2 ? paint.From : paint.To) - i;
        }

        for (var i = 2; i < corners.Length; i++)
        {
            mesh.Triangle(first, first + i - 1, first + i);
        }

        return mesh;
    }

    /// <summary>A level disc that faces up, painted from its middle to its rim.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, int sides = 8)
    {
        var middle = mesh.Corner(centre, Vector3.UnitY, paint.From);
        for (var side = 0; side < sides; side++)
        {
            mesh.Corner(centre + MeshBuilder.Heading(360f * side / sides) * radius, Vector3.UnitY, paint.To);
        }

        for (var side = 0; side < sides; side++)
        {
            mesh.Triangle(middle, middle + 1 + side, middle + 1 + (side + 1) % sides);
        }

        return mesh;
    }

    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Paint paint)
    {
        var half = size / 2;
        Vector3[] bottom = [.. Level(-1)];
        Vector3[] top = [.. Level(1)];
        for (var i = 0; i < 4; i++)
        {
            mesh.Face(centre, paint, bottom[i], bottom[(i + 1) % 4], top[(i + 1) % 4], top[i]);
        }

        return mesh.Face(centre, paint.From, bottom).Face(centre, paint.To, top);

        IEnumerable<Vector3> Level(float y) =>
            new Vector3[] { new(-1, y, -1), new(1, y, -1), new(1, y, 1), new(-1, y, 1) }.Select(unit => centre + unit * half);
    }

    /// <summary>An outline in x and y, given a thickness in z. Every corner must be in sight of the first.</summary>
    public static MeshBuilder Slab(
        this MeshBuilder mesh, Vector3 centre, float thickness, Paint paint, params ReadOnlySpan<(float X, float Y)> outline)
    {
        var (front, back) = (new Vector3[outline.Length], new Vector3[outline.Length]);
        var turning = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (point, next) = (outline[i], outline[(i + 1) % outline.Length]);
            front[i] = centre + new Vector3(point.X, point.Y, -thickness / 2);
            back[i] = centre + new Vector3(point.X, point.Y, thickness / 2);
            turning += point.X * next.Y - point.Y * next.X;
        }

        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var inward = Vector3.Cross(Vector3.UnitZ, front[next] - front[i]) * turning;
            mesh.Face(front[i] + inward, paint.From, front[i], front[next], back[next], back[i]);
        }

        return mesh.Face(centre, paint.To, front).Face(centre, paint.To, back);
    }

    /// <summary>An upright column of flat sides with a lid. Roughness (0 to 0.3) makes it lopsided, like stone.</summary>
    public static MeshBuilder Prism(
        this MeshBuilder mesh, Vector3 foot, int sides, float roughness, params ReadOnlySpan<PrismLevel> levels)
    {
        var spokes = mesh.Around(sides, jitter: MathF.Min(0.28f, roughness * 3) * 360 / sides, start: 180f / sides)
            .Select(heading => MeshBuilder.Heading(heading) * (1 + mesh.Between(-roughness, roughness)))
            .ToArray();
        var lean = new Vector3(mesh.Between(-roughness, roughness), 0, mesh.Between(-roughness, roughness));
        var widest = 0f;
        foreach (var level in levels)
        {
            widest = MathF.Max(widest, level.Radius);
        }

        var lower = Ring(levels[0]);
        for (var i = 1; i < levels.Length; i++)
        {
            var (below, above, upper) = (levels[i - 1], levels[i], Ring(levels[i]));
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                var outward = Vector3.Normalize(spokes[side] + spokes[next]) * (above.Height - below.Height)
                    + Vector3.UnitY * (below.Radius - above.Radius);
                var paint = below.Paint.Shaded(1 + mesh.Between(-roughness, roughness) * 0.25f);
                mesh.Face(lower[side] - outward, paint, lower[side], lower[next], upper[next], upper[side]);
            }

            lower = upper;
        }

        return levels[^1].Radius > 0 ? mesh.Face(lower[0] - Vector3.UnitY, levels[^1].Paint, lower) : mesh;

        Vector3[] Ring(PrismLevel level) => [.. spokes.Select(spoke =>
        {
            var offset = spoke * level.Radius * (1 + mesh.Between(-roughness, roughness) / 4);
            return foot + offset + Vector3.UnitY * level.Height * (1 + Vector3.Dot(offset, lean) / widest);
        })];
    }

    /// <summary>A boulder that stands on a point. Its size is its half width, its height and its half depth.</summary>
    public static MeshBuilder Rock(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint, int sides = 6)
    {
        using var placed = mesh.At(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(foot));
        return mesh.Prism(
            Vector3.Zero,
            sides,
            roughness: 0.18f,
            new(0, 0.88f, paint.From),
            new(0.36f, 1, paint.At(0.4f)),
            new(0.8f, 0.78f, paint.At(0.8f)),
            new(1, 0.44f, paint.To));
    }
}

namespace Pellovan.Content.Modelling;

/// <summary>A point on a tube's middle line, and the tube's radius there.</summary>
public readonly record struct TubePoint(Vector3 Position, float Radius)
{
    public TubePoint(float x, float y, float z, float radius)
        : this(new Vector3(x, y, z), radius)
    {
    }
}

/// <summary>Smoothly shaded shapes. A paint runs from a shape's start or bottom to its end or top.</summary>
public static class RoundShapes
{
    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, int sides = 8) =>
        mesh.Ellipsoid(centre, new Vector3(radius), paint, sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, int sides = 8) =>
        mesh.Globe(centre, radii, paint, sides, lowestLatitude: -90);

    /// <summary>The upper half of an ellipsoid, open below: a mound, a cap, a bush.</summary>
    public static MeshBuilder Dome(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, int sides = 8) =>
        mesh.Globe(centre, radii, paint, sides, lowestLatitude: 0);

    /// <summary>A skin over circles along a line. An end is open unless its radius is 0.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Paint paint, int sides, params ReadOnlySpan<TubePoint> points)
    {
        var across = Vector3.Zero;
        var rings = new int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            var length = Vector3.Distance(before.Position, after.Position);
            var along = (after.Position - before.Position) / length;

            // Carrying one sideways direction along the line keeps the skin from twisting.
            across = i > 0 ? across : MathF.Abs(along.X) > 0.9f ? Vector3.UnitY : Vector3.UnitX;
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (point, other, taper) = (points[i], Vector3.Cross(along, across), (after.Radius - before.Radius) / length);
            var color = paint.At(i / (points.Length - 1f));
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = across * cos + other * sin;
                rings[i] = mesh.Corner(point.Position + outward * point.Radius, outward - along * taper, color) - side;
            }
        }

        return mesh.JoinRings(rings, sides);
    }

    /// <summary>A cylinder with flat ends, which may have a colour of their own, like the cut face of a log.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, Paint? ends = null)
    {
        var bulge = Vector3.Normalize(to - from) * radius * 0.05f;
        return mesh
            .Tube(paint, sides, new(from, radius), new(to, radius))
            .Tube(ends ?? paint.From, sides, new(from - bulge, 0), new(from, radius))
            .Tube(ends ?? paint.To, sides, new(to, radius), new(to + bulge, 0));
    }

    /// <summary>Open at its foot.</summary>
    public static MeshBuilder Cone(this MeshBuilder mesh, Vector3 foot, Vector3 tip, float radius, Paint paint, int sides = 6) =>
        mesh.Tube(paint, sides, new(foot, radius), new(tip, 0));

    /// <summary>
    /// A cone that sets out along <paramref name="reach"/> and whose tip is drawn aside by <paramref name="bend"/>.
    /// </summary>
    public static MeshBuilder Horn(
        this MeshBuilder mesh, Vector3 root, Vector3 reach, float radius, Paint paint, Vector3 bend = default, int sides = 6)
    {
        return mesh.Tube(paint, sides, Along(0, 1), Along(0.4f, 0.84f), Along(0.74f, 0.48f), Along(1, 0));

        TubePoint Along(float share, float girth) => new(root + reach * share + bend * share * share, radius * girth);
    }

    /// <summary>A profile, given from the bottom of the outside, spun round the upright line through a point.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 foot, Paint paint, int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        var rings = new int[profile.Length];
        for (var i = 0; i < profile.Length; i++)
        {
            var (before, after) = (profile[Math.Max(i - 1, 0)], profile[Math.Min(i + 1, profile.Length - 1)]);
            var color = paint.At(i / (profile.Length - 1f));
            for (var side = 0; side < sides; side++)
            {
                var outward = MeshBuilder.Heading(360f * side / sides);
                var position = foot + outward * profile[i].Radius + Vector3.UnitY * profile[i].Height;
                var normal = outward * (after.Height - before.Height) + Vector3.UnitY * (before.Radius - after.Radius);
                rings[i] = mesh.Corner(position, normal, color) - side;
            }
        }

        return mesh.JoinRings(rings, sides);
    }

    /// <summary>A level ring: a band, a rim, a nest.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, Vector3 centre, float radius, float thickness, Paint paint, int sides = 10) =>
        mesh.Lathe(
            centre,
            paint,
            sides,
            (radius, -thickness),
            (radius + thickness, -thickness * 0.3f),
            (radius + thickness * 0.6f, thickness * 0.85f),
            (radius - thickness * 0.6f, thickness * 0.85f),
            (radius - thickness, -thickness * 0.3f),
            (radius, -thickness));

    static MeshBuilder Globe(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, int sides, float lowestLatitude)
    {
        var bands = Math.Max(2, (int)MathF.Ceiling(sides * (90 - lowestLatitude) / 320));
        var rings = new int[bands + 1];
        for (var band = 0; band <= bands; band++)
        {
            var share = (float)band / bands;
            var (height, width) = MathF.SinCos(float.DegreesToRadians(float.Lerp(lowestLatitude, 90, share)));
            for (var side = 0; side < sides; side++)
            {
                var unit = MeshBuilder.Heading(360f * side / sides) * MathF.Max(0, width) + Vector3.UnitY * height;
                rings[band] = mesh.Corner(centre + unit * radii, unit / radii, paint.At(share)) - side;
            }
        }

        return mesh.JoinRings(rings, sides);
    }

    /// <summary>Skins rings of corners, each given by the index of its first.</summary>
    static MeshBuilder JoinRings(this MeshBuilder mesh, int[] rings, int sides)
    {
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (lower, upper, next) = (rings[ring - 1], rings[ring], (side + 1) % sides);
                mesh.Quad(lower + side, lower + next, upper + next, upper + side);
            }
        }

        return mesh;
    }
}

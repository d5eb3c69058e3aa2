namespace Pellovan.Desktop.Rendering;

/// <summary>The four sides of a view, kept coefficient by coefficient so that a box is tested against all at once.</summary>
readonly struct Frustum
{
    readonly Vector4 x;
    readonly Vector4 y;
    readonly Vector4 z;
    readonly Vector4 offset;

    public Frustum(in Matrix4x4 viewProjection) =>
        (x, y, z, offset) = (Sides(viewProjection.X), Sides(viewProjection.Y), Sides(viewProjection.Z), Sides(viewProjection.W));

    public bool Sees(in Extent box)
    {
        var middle = x * box.Center.X + y * box.Center.Y + z * box.Center.Z + offset;
        var reach = Vector4.Abs(x) * box.HalfSize.X + Vector4.Abs(y) * box.HalfSize.Y + Vector4.Abs(z) * box.HalfSize.Z;
        return Vector4.GreaterThanOrEqualAll(middle + reach, Vector4.Zero);
    }

    static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}

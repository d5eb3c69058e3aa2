/*
 * Keeps a box as its centre and half size, so that testing for overlap and moving by a matrix need
 * no corners; Min and Max derive the corners, and Between turns a pair back into a box.
 */
namespace Pellovan.Engine.Graphics;

/// <summary>The axis-aligned box that something drawn stays within.</summary>
public readonly record struct Extent(Vector3 Center, Vector3 HalfSize)
{
    public static Extent Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Extent Around(ReadOnlySpan<Vertex> vertices)
    {
        // No vertices give a box of no size at the origin, which still counts as a point in
        // Overlaps and Union.
        if (vertices.IsEmpty)
        {
            return default;
        }

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Between(min, max);
    }

    public Vector3 Min => Center - HalfSize;

    public Vector3 Max => Center + HalfSize;

    /// <summary>
    /// Boxes that only touch overlap too.
    /// </summary>
    public bool Overlaps(Extent other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), HalfSize + other.HalfSize);

    public Extent Union(Extent other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Rows of the matrix are the images of the box's axes; summing their absolute values makes the
    /// result hold every turned corner: half sizes of 0.5 turned 45 degrees about z become about
    /// 0.707 in x and y.
    /// </summary>
    public Extent Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * HalfSize.X
        + Vector3.Abs(matrix.Y.AsVector3()) * HalfSize.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * HalfSize.Z);
}

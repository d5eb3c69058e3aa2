namespace Pellovan.Content.Zones;

/// <summary>A rectangle of the ground.</summary>
readonly record struct Tract(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static Tract Around(IEnumerable<Vector2> points) =>
        new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>Grown by at least a margin, to whole multiples of a step.</summary>
    public Tract Grown(float margin, float step) => new(
        Vector2.Round((Min - new Vector2(margin)) / step, MidpointRounding.ToNegativeInfinity) * step,
        Vector2.Round((Max + new Vector2(margin)) / step, MidpointRounding.ToPositiveInfinity) * step);

    /// <summary>
    /// The points of a square lattice over it, row by row from the south-west corner, short of the far edges.
    /// </summary>
    public IEnumerable<Vector2> Lattice(float step)
    {
        for (var row = 0; row < MathF.Round(Size.Y / step); row++)
        {
            for (var column = 0; column < MathF.Round(Size.X / step); column++)
            {
                yield return Min + new Vector2(column, row) * step;
            }
        }
    }

    public Extent Upward(float height) => Extent.Between(Min.OnGround(-0.1f), Max.OnGround(height));
}

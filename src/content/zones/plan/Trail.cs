namespace Pellovan.Content.Zones;

/// <summary>A trodden path that winds through some spots.</summary>
public sealed class Trail(float width, params Spot[] spots)
{
    public float Width { get; } = width;

    public Vector2[] Points { get; } = Splines.Smooth(spots, closed: false);
}

/// <summary>A straight, level way over water, tar or lava.</summary>
public sealed record Bridge(Spot From, Spot To)
{
    public const float Width = 4;

    public Plot Deck => Plot.Strip(From, To, Width);
}

namespace Pellovan.Content.Zones;

/// <summary>What fills a stage's waters.</summary>
/// <param name="Body">From the shallows to the deep.</param>
/// <param name="Foam">The colour of the rim and the ripples.</param>
/// <param name="Flow">How fast it moves, where 1 is water.</param>
/// <param name="Glow">0 is lit by the sun, 1 shines by itself.</param>
public sealed record Liquid(Paint Body, Paint Foam, float Flow = 1, float Glow = 0)
{
    public static Liquid Pond { get; } = new((0x7fe6dc, 0x2a9ad4), 0xffffff);

    /// <summary>What does not flow is ice, and can be walked on.</summary>
    public bool IsSolid => Flow == 0;
}

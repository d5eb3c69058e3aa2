namespace Pellovan.Content.Zones;

/// <summary>How a stage looks. A prop that is listed twice is scattered twice as often.</summary>
public sealed record Biome
{
    public required Soil Soil { get; init; }

    public Liquid Liquid { get; init; } = Liquid.Pond;

    public Mood Mood { get; init; } = Mood.Daylight;

    /// <summary>The clouds over it, from their undersides to their tops.</summary>
    public Paint Clouds { get; init; } = (0xc4d4f0, 0xffffff);

    /// <summary>How much of its boundary is cliff, from 0 to 1; the rest is thicket.</summary>
    public required float Rockiness { get; init; }

    /// <summary>How thickly things grow, where 1 is a meadow.</summary>
    public float Lushness { get; init; } = 1;

    public required Prop[] Cliffs { get; init; }

    public Prop[] Trees { get; init; } = [];

    /// <summary>Waist-high things that plainly cannot be walked through.</summary>
    public required Prop[] Shrubs { get; init; }

    /// <summary>Knee-high things that fringe the open ground.</summary>
    public required Prop[] Undergrowth { get; init; }

    /// <summary>Ankle-high things all over the open ground.</summary>
    public required Prop[] Cover { get; init; }

    /// <summary>What stands or floats in the shallows.</summary>
    public Prop[] Shallows { get; init; } = [];

    /// <summary>A stride's length of bridge.</summary>
    public Prop? Decking { get; init; }

    /// <summary>What the lower quality levels may thin out.</summary>
    public IEnumerable<Prop> Dressing => [.. Undergrowth, .. Cover, .. Shallows];

    public IEnumerable<Prop> Props => Cliffs.Concat([.. Trees, .. Shrubs, .. Dressing, Decking]).OfType<Prop>().Distinct();
}

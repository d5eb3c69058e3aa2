namespace Pellovan.Content.Zones;

/// <summary>The fine marks all over a stage's ground.</summary>
public enum SoilPattern
{
    Specks,
    Ripples,
    Cracks,
}

/// <summary>The colours of the ground. Each paint runs from dark to light.</summary>
/// <param name="Wild">What the ground turns to at the boundary and under things.</param>
/// <param name="Marks">The pattern's colour; its alpha is how strongly it shows.</param>
public sealed record Soil(Paint Ground, Paint Wild, Paint Path, Paint Shore, SoilPattern Pattern, Color Marks);

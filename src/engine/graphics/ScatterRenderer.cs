namespace Pellovan.Engine.Graphics;

/// <summary>Draws many still copies of one mesh with no node for each: trees, rocks, grass. Each is culled alone.</summary>
public sealed class ScatterRenderer : Renderer
{
    // Its multiples, less their whole parts, spread evenly, so that thinning leaves no bald patches.
    const float GoldenRatio = 0.618034f;

    /// <summary>Where the copies stand, in the node's space. They are read once, when first drawn.</summary>
    public required Baked<Placement[]> Placements { get; init; }

    /// <summary>Whether the lower quality levels may leave some copies out; never for anything that blocks the way.</summary>
    public bool IsDressing { get; init; }

    /// <summary>Copies that are faded out of the way, by their place in <see cref="Placements"/>; the rest are whole.</summary>
    public Dictionary<int, float> CopyOpacities { get; } = [];

    /// <summary>Multiplies <see cref="Renderer.Opacity"/> for one copy.</summary>
    public float OpacityOf(int copy) => Opacity * CopyOpacities.GetValueOrDefault(copy, 1);

    /// <summary>Whether the copy is drawn at that quality: the lower ones thin out the dressing.</summary>
    public bool Shows(int copy, QualityLevel quality) => !IsDressing || copy * GoldenRatio % 1 < quality.Dressing;
}

/// <summary>One copy of a scattered mesh. The tint multiplies its colours.</summary>
public readonly record struct Placement(Matrix4x4 Transform, Color Tint)
{
    public Placement(Vector3 position, float yawDegrees = 0, float scale = 1, Color? tint = null)
        : this(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yawDegrees))
            * Matrix4x4.CreateTranslation(position),
            tint ?? Color.White)
    {
    }
}

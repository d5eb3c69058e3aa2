namespace Pellovan.Engine.Graphics;

/// <summary>One corner of a mesh. The colour's alpha matters only to a see-through material.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>Strength of the outline here, 0 to 1; multiplied by the material's.</summary>
    public float Ink { get; set; } = 1;

    /// <summary>0 is lit by the sun, 1 shows the colour as it is (eyes, flames, lava).</summary>
    public float Glow { get; set; }

    /// <summary>How far the wind moves this point, in units: 0 at a root, about 0.1 at a leaf's tip.</summary>
    public float Sway { get; set; }

    public Markings Markings { get; set; }

    public BoneWeights Bones { get; set; }

    public Vector2 Uv { get; set; }
}

/// <summary>Fields that are thresholded per pixel, so that patterns stay crisp on a coarse mesh.</summary>
/// <param name="Belly">The material's belly colour shows where this is above 0.</param>
/// <param name="StripePhase">One stripe for each whole step of the phase.</param>
/// <param name="StripeWidth">The share of a step that the stripe colour covers; none at or below 0.</param>
/// <param name="SpotSize">Size of the spots, 0 (none) to 1, laid out by the material's spot frequency.</param>
public readonly record struct Markings(float Belly = 0, float StripePhase = 0, float StripeWidth = 0, float SpotSize = 0);

/// <summary>The two bones that move a vertex; the first has whatever weight the second leaves.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float SecondWeight = 0);

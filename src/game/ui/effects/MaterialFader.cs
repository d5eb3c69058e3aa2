namespace Pellovan.Game.UI;

/// <summary>Fades a renderer, a material that several share, or both: the cave's roof and the clouds over a zone.</summary>
public sealed class MaterialFader : Component
{
    public Renderer? meshRenderer { get; init; }

    /// <summary>It is changed, so it must be made for this scene rather than kept in a static field.</summary>
    public Material? material { get; init; }

    public float durationInSeconds { get; init; } = 0.5f;

    public void FadeTo(float targetAlpha)
    {
        Fade(meshRenderer?.Material, targetAlpha);
        Fade(material, targetAlpha);
    }

    void Fade(Material? faded, float targetAlpha)
    {
        if (faded is not null)
        {
            Tweens.To(this, () => faded.Color.A, alpha => faded.Color = faded.Color.WithAlpha(alpha), targetAlpha, durationInSeconds);
        }
    }
}

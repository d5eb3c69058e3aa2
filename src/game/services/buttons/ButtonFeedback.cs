namespace Bralvik;

/// <summary>How a button moves when it is clicked, while it can be used and while it cannot.</summary>
public sealed class ButtonFeedback
{
    public enum AnimationType
    {
        None = 0,
        Squeeze = 1,
        Shake = 2,
        Pop = 3,
    }

    public enum SqueezeDirection
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public required AnimationData interactableAnimation { get; init; }
    public required AnimationData nonInteractableAnimation { get; init; }

    /// <param name="ratio">How much it narrows across for each part that it stretches along.</param>
    public readonly record struct SqueezeData(SqueezeDirection direction, float ratio);

    /// <param name="force">A share of the scale; for a shake, degrees.</param>
    public sealed record AnimationData(AnimationType type, float force, float duration, int vibrato = 10, float elasticity = 1)
    {
        public SqueezeData squeezeData { get; init; }
    }
}

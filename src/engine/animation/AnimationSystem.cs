namespace Pellovan.Engine.Animation;

/// <summary>The running game's active animators.</summary>
public sealed class AnimationSystem
{
    // Steps of the golden ratio spread any number of animators evenly over a cycle.
    const float StaggerStep = 0.618034f;

    float stagger;

    internal CallList<Animator> Animators { get; } = new();

    /// <summary>Moves every animator on by a frame and raises the clip events that it passes.</summary>
    public void Step() => Animators.Call(static animator =>
        animator.Advance(animator.UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta));

    /// <summary>Brings every active animator's bones up to date.</summary>
    public void PoseForDrawing() => Animators.Call(static animator => animator.PoseForDrawing());

    internal float NextStagger() => stagger = Curves.Wrap(stagger + StaggerStep);
}

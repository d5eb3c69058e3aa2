namespace Pellovan.Game.World;

/// <summary>Grows a pickup's model from nothing as it is thrown out.</summary>
public sealed class PickupItemSpawnEffect : Component
{
    // Taken only once: a pickup may go back to the pool half grown.
    Vector3? authoredScale;

    public float finalScaleMultiplier { get; init; } = 1;

    public float animationLengthInSeconds { get; init; } = 1;

    public void Play(Node target)
    {
        authoredScale ??= target.LocalScale;
        target.KillTweens();
        target.LocalScale = Vector3.Zero;
        target.TweenScale(authoredScale.Value * finalScaleMultiplier, animationLengthInSeconds);
    }
}

namespace Pellovan.Game.Characters;

/// <summary>Tells a helper's animator how fast it runs, and when it throws.</summary>
public sealed class HelperAnimationManager : Component
{
    Animator _animator = null!;

    /// <summary>The speed of the full sprint.</summary>
    public float maxRunningSpeed { get; init; } = 6;

    public void Init() => _animator = Node.RequireInChildren<Animator>();

    public void SetForwardAnimation(float value) => _animator.SetFloat("Forward", value / maxRunningSpeed);

    public void StartAttacking() => _animator.SetTrigger("Throw");
}

/*
 * Plays the attack and death animations by state number, each with its own speed parameter, and
 * gives the animator this mob's clip set on Init.
 */
namespace Pellovan.Game.Characters;

/// <summary>Tells a mob's animator what it is doing, and how fast.</summary>
public sealed class MobAnimationManager : NumberedStateAnimationManager
{
    public required ClipSet _animatorOverrideController { get; init; }

    public float attackSpeedMultiplier { get; init; } = 1;
    public float deadSpeedMultiplier { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        _animator.Overrides = _animatorOverrideController;
    }

    /// <summary>
    /// IAttack stays in its swing until the finish event arrives from the animator.
    /// </summary>
    public void StartAttacking() => Play(5, "SpeedMultiplier_Attack", attackSpeedMultiplier);

    public void StartDeath() => Play(10, "SpeedMultiplier_Dead", deadSpeedMultiplier);
}

/*
 * Routes clip events to the attack state that Init finds under the helper's node; until then the
 * throw and melee events do nothing, while footsteps need no state and only play a sound.
 */
namespace Pellovan.Game.Characters;

/// <summary>Passes the events of a helper's clips on to its attack state. It sits beside the animator.</summary>
public sealed class HelperAnimationIStateEventTriggerer : Component
{
    HelperStates.IAttack? IattackMelee;

    public static void OnFootSteep() => SoundController.PlaySoundEffect(SoundController.SoundType.FootStepGeneric, randomPitch: true);

    public void Init(HelperAgent helperAgent) => IattackMelee = helperAgent.Node.GetInChildren<HelperStates.IAttack>();

    public void OnThrow() => IattackMelee?.ThrowSpear();

    public void OnMeleeAttackDoDamage() => IattackMelee?.OnAttackKeyFrameReached();

    protected override void OnAwake()
    {
        var animator = Node.Require<Animator>();
        // The method names double as event names, so renaming a method changes which event it
        // answers.
        animator.Listen(nameof(OnThrow), OnThrow);
        animator.Listen(nameof(OnMeleeAttackDoDamage), OnMeleeAttackDoDamage);
        animator.Listen(nameof(OnFootSteep), OnFootSteep);
    }
}

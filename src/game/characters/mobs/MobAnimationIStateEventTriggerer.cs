/*
 * Hooks two animator events in OnAwake and forwards them to the attack state that Init looks up;
 * for a mob without one, the calls do nothing.
 */
namespace Pellovan.Game.Characters;

/// <summary>Passes the attack clip's events on to the mob's attack state.</summary>
public sealed class MobAnimationIStateEventTriggerer : Component
{
    MobStates.IAttack? IattackMelee;

    public void Init(MobAgent mobAgent) => IattackMelee = mobAgent.Node.GetInChildren<MobStates.IAttack>();

    public void OnMeleeAttackDoDamage() => IattackMelee?.OnAttackKeyFrameReached();

    public void OnMeleeAttackFinishAnimation() => IattackMelee?.OnAttackAnimationFinished();

    protected override void OnAwake()
    {
        var animator = Node.RequireInChildren<Animator>();
        // The event is registered under the method's name, so renaming the method also changes the
        // name that the clip must send.
        animator.Listen(nameof(OnMeleeAttackDoDamage), OnMeleeAttackDoDamage);
        animator.Listen(nameof(OnMeleeAttackFinishAnimation), OnMeleeAttackFinishAnimation);
    }
}

/*
 * Connects the throw and footstep events of the clips to the attack logic and the sound player,
 * listening under the methods' own names, so renaming a method here also changes the event name it
 * answers to.
 */
namespace Pellovan.Game.Characters;

/// <summary>Hears the events of the player's clips. It sits beside his animator.</summary>
public sealed class PlayerAnimationIStateEventTriggerer : Component
{
    /// <summary>
    /// Null before Init or when he has no such logic, and OnThrow then does nothing.
    /// </summary>
    PlayerAgentRangeAttackLogic? attackLogic;

    public static void OnFootSteep() =>
        SoundController.PlaySoundEffect(SoundController.SoundType.FootStepGeneric, randomPitch: true);

    public void Init(PlayerAgent playerAgent) => attackLogic = playerAgent.logicHolder.GetLogic<PlayerAgentRangeAttackLogic>();

    public void OnThrow() => attackLogic?.ThrowSpear();

    protected override void OnAwake()
    {
        var animator = Node.Require<Animator>();
        animator.Listen(nameof(OnThrow), OnThrow);
        animator.Listen(nameof(OnFootSteep), OnFootSteep);
    }
}

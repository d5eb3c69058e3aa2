/*
 * Passes the animator's clip events on: a work stroke goes to IWorking's hit count, and the end of
 * the cheer asks for the previous animation state. Both need Init to have stored the member first.
 */
using NPCStates;

namespace NPCSpecific;

/// <summary>Hears the events of a tribe member's clips. It sits beside the animator.</summary>
public sealed class NPCAnimationIStateEventTriggerer : Component
{
    IWorking iworking = null!;
    NPCAgent npcAgent = null!;

    public static void OnFootSteep() => SoundController.PlaySoundEffect(SoundController.SoundType.FootStepGeneric, randomPitch: true);

    public void Init(NPCAgent member) => (npcAgent, iworking) = (member, member.Node.RequireInChildren<IWorking>());

    public void OnWorkingDoAction() => iworking.OnWorkDoAction();

    public void OnEmployedAnimationCompleted() => npcAgent.npcAnimationManager.GoBackToCurrentAnimationState();

    protected override void OnAwake()
    {
        var animator = Node.Require<Animator>();
        // The event names come from the method names, so renaming a method changes the name
        // listened for.
        animator.Listen(nameof(OnWorkingDoAction), OnWorkingDoAction);
        animator.Listen(nameof(OnEmployedAnimationCompleted), OnEmployedAnimationCompleted);
        animator.Listen(nameof(OnFootSteep), OnFootSteep);
    }
}

/*
 * Starts a routine for each item, so the delays run side by side from the trigger, not one after
 * another.
 */
namespace Pellovan.Game.World;

/// <summary>Has people take up a gesture, each after a delay of their own.</summary>
public sealed class NPCAnimationPlayerCompleteAction : OnQuestCompleteAction
{
    public List<NPCAnimationPlayerItem> _npcAnimationPlayerItems { get; init; } = [];

    /// <summary>
    /// Skipping to the end changes nothing here: each delay is still waited out.
    /// </summary>
    public override void TriggerCompletionEvent(bool skipToEnd) => _npcAnimationPlayerItems.ForEach(item => StartRoutine(Play(item)));

    static IEnumerator<Wait> Play(NPCAnimationPlayerItem item)
    {
        yield return Wait.Seconds(item.delay);
        // Goes before the trigger, so that the number is in place when the state changes.
        item.animator.SetInteger("AnimationID", item.animationStateID);
        item.animator.SetTrigger("ChangeState");
    }

    public sealed record NPCAnimationPlayerItem(Animator animator, int animationStateID, float delay = 0);
}

namespace Pellovan.Game.World;

/// <summary>Sets off some animators, one after another, and then some single clips.</summary>
public sealed class StartAnimationAction : OnQuestCompleteAction
{
    public const string PlayTrigger = "Play";
    public const string SecondTrigger = "SecondTrigger";
    public const string SecondLayerFlag = "SecondLayerTrigger";
    public const string SkipToEndFlag = "SkipToEnd";

    const float SkippingSpeed = 100;

    public List<Animator> animators { get; init; } = [];

    /// <summary>Animators of one clip each, switched off until they are played.</summary>
    public List<Animator> animations { get; init; } = [];

    public float delay { get; init; }

    /// <summary>Whether the animators go on moving afterwards, and so have an end state to skip to.</summary>
    public bool staysActive { get; init; }

    /// <summary>Seconds from each animator's start to its second trigger and the next one's start; 0 for no such trigger.</summary>
    public float secondTriggerTime { get; init; }

    public override void TriggerCompletionEvent(bool skipToEnd) => StartRoutine(Play(skipToEnd));

    IEnumerator<Wait> Play(bool skipToEnd)
    {
        yield return Wait.Seconds(delay);
        foreach (var animator in animators)
        {
            SetOff(animator, skipToEnd);
            yield return Wait.Seconds(secondTriggerTime);
            if (secondTriggerTime > 0)
            {
                animator.SetTrigger(SecondTrigger);
            }
        }

        foreach (var animation in animations)
        {
            animation.Enabled = true;
            animation.Restart();
        }
    }

    void SetOff(Animator animator, bool skipToEnd)
    {
        if (skipToEnd && staysActive)
        {
            animator.SetBool(SkipToEndFlag, true);
            return;
        }

        animator.SetTrigger(PlayTrigger);
        animator.SetBool(SecondLayerFlag, true);
        if (skipToEnd)
        {
            animator.Speed = SkippingSpeed;
        }
    }
}

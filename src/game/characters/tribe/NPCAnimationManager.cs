namespace NPCSpecific;

/// <summary>Tells a tribe member's animator what the member is doing, and how fast.</summary>
public sealed class NPCAnimationManager : NumberedStateAnimationManager
{
    public float workSpeedMultiplier { get; init; } = 1;
    public float onEmployedSpeedMultiplier { get; init; } = 1;

    /// <summary>The state before the latest request, even when that asked for the same one.</summary>
    public int prevState { get; private set; }

    public override void SetNewAnimationState(int stateIndex)
    {
        prevState = currentState;
        base.SetNewAnimationState(stateIndex);
    }

    public void StartWorking() => Play(5, "SpeedMultiplier_Work", workSpeedMultiplier);

    public void StartOnEmployedAnimation() => StartRoutine(Cheer());

    public void GoBackToCurrentAnimationState() => SetNewAnimationState(prevState);

    public void UpdateAnimationOverride(ClipSet? animatorOverride) => _animator.Overrides = animatorOverride ?? _animator.Overrides;

    IEnumerator<Wait> Cheer()
    {
        // By then the member is running, so that the cheer ends in the run and not back on the ground.
        yield return Wait.NextFrame;
        Play(15, "SpeedMultiplier_OnEmployed", onEmployedSpeedMultiplier);
    }
}

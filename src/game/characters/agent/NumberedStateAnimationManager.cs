namespace Pellovan.Game.Characters;

/// <summary>Drives an animator whose states are numbered, each with a speed of its own: a mob's or a tribe member's.</summary>
public abstract class NumberedStateAnimationManager : Component
{
    public float idleSpeedMultiplier { get; init; } = 1;
    public float walkSpeedMultiplier { get; init; } = 1;
    public float runSpeedMultiplier { get; init; } = 1;

    /// <summary>Like the animator's own state, it lasts from one life to the next.</summary>
    public int currentState { get; private set; } = -1;

    protected Animator _animator { get; private set; } = null!;

    public virtual void Init() => _animator = Node.RequireInChildren<Animator>();

    public void StartIdling() => Play(0, "SpeedMultiplier_Idle", idleSpeedMultiplier);

    public void StartWalking() => Play(1, "SpeedMultiplier_Walk", walkSpeedMultiplier);

    public void StartRunning() => Play(2, "SpeedMultiplier_Run", runSpeedMultiplier);

    public virtual void SetNewAnimationState(int stateIndex)
    {
        if (stateIndex != currentState)
        {
            currentState = stateIndex;
            _animator.SetInteger("State", stateIndex);
            _animator.SetTrigger("ChangeState");
        }
    }

    protected void Play(int stateIndex, string speedParameter, float speed)
    {
        _animator.SetFloat(speedParameter, speed);
        SetNewAnimationState(stateIndex);
    }
}

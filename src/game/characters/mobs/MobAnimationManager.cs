namespace Pellovan.Game.Characters;

/// <summary>Tells a mob's animator what it is doing, and how fast.</summary>
public sealed class MobAnimationManager : Component
{
    Animator _animator = null!;

    public required ClipSet _animatorOverrideController { get; init; }

    public float idleSpeedMultiplier { get; init; } = 1;
    public float walkSpeedMultiplier { get; init; } = 1;
    public float runSpeedMultiplier { get; init; } = 1;
    public float attackSpeedMultiplier { get; init; } = 1;
    public float deadSpeedMultiplier { get; init; } = 1;

    /// <summary>Like the animator's own state, it lasts from one life to the next.</summary>
    public int currentState { get; private set; } = -1;

    public void Init()
    {
        _animator = Node.RequireInChildren<Animator>();
        _animator.Overrides = _animatorOverrideController;
    }

    public void StartIdling() => Play(0, "SpeedMultiplier_Idle", idleSpeedMultiplier);

    public void StartWalking() => Play(1, "SpeedMultiplier_Walk", walkSpeedMultiplier);

    public void StartRunning() => Play(2, "SpeedMultiplier_Run", runSpeedMultiplier);

    public void StartAttacking() => Play(5, "SpeedMultiplier_Attack", attackSpeedMultiplier);

    public void StartDeath() => Play(10, "SpeedMultiplier_Dead", deadSpeedMultiplier);

    public void SetNewAnimationState(int stateIndex)
    {
        if (stateIndex != currentState)
        {
            currentState = stateIndex;
            _animator.SetInteger("State", stateIndex);
            _animator.SetTrigger("ChangeState");
        }
    }

    void Play(int stateIndex, string speedParameter, float speed)
    {
        _animator.SetFloat(speedParameter, speed);
        SetNewAnimationState(stateIndex);
    }
}

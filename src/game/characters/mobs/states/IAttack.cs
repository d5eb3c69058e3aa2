namespace MobStates;

/// <summary>Closing on its target and swinging at it. A swing neither moves nor turns, so it can be dodged.</summary>
public sealed class IAttack : MobState
{
    MobMeleeAttackLogic? mobMeleeAttackLogic;
    Node? runToAndAttackTransform;
    float cachedTargetSelectorRangeOnEnter;
    float currentChasingTime;

    public required float minimumRangeToAttack { get; init; }

    public required float minimumAngleToAttack { get; init; }

    /// <summary>How far it sees once it is roused.</summary>
    public float targetSelectorRange { get; init; } = 5;

    public float timeBeforeReducingChasingRange { get; init; } = 1;

    public override void Init(LogicHolder logicHolder)
    {
        base.Init(logicHolder);
        mobMeleeAttackLogic = logicHolder.GetLogic<MobMeleeAttackLogic>();

        // A chasing pack enters and leaves this state on every other frame, too often to subscribe each time.
        mobAgent.HealthManager.onHealthFactorChange.AddOnce(UpdateChasingTargetSelectorRange);
        Selector.onTargetChanged.AddOnce(OnTargetChanged);
    }

    public override void OnEnter()
    {
        (cachedTargetSelectorRangeOnEnter, Selector.range) = (Selector.range, targetSelectorRange);
        currentChasingTime = 0;
        KeepWatch();
        runToAndAttackTransform = OwnerOf(Selector.currentTarget);
        FaceTarget();
        mobAgent.MobAgentStateMachine.OnEnterAttackState.Raise();
    }

    public override void Tick()
    {
        if (Properties.returnToSpawn_fixed_behaviour)
        {
            CheckLeash();
        }
        else
        {
            LoseInterest();
        }
        if (Properties.inAttackAnimationFlag || !runToAndAttackTransform.Exists())
        {
            return;
        }
        var toTarget = runToAndAttackTransform.Position - Body.Position;
        if (toTarget.Length() >= minimumRangeToAttack)
        {
            Animation.StartWalking();
            Movement.RunTo(runToAndAttackTransform.Position);
        }
        else if (Vectors.Angle(Body.Forward, toTarget) < minimumAngleToAttack)
        {
            Swing();
        }
    }

    public override void OnExit()
    {
        Movement.ToggleBotForceRotation(false, null);
        Selector.range = cachedTargetSelectorRangeOnEnter;
        Properties.inAttackAnimationFlag = false;
    }

    public void OnAttackKeyFrameReached()
    {
        if (mobMeleeAttackLogic is null)
        {
            Log.Warning("This was probably triggered on non attacker mob ??? wtf ");
            return;
        }
        foreach (var victim in mobMeleeAttackLogic.GetTargetsInRange())
        {
            victim.TakeDamage(Properties.damage);
        }
    }

    public void OnAttackAnimationFinished()
    {
        if (Properties.inAttackAnimationFlag)
        {
            FaceTarget();
            Animation.StartIdling();
            Properties.inAttackAnimationFlag = false;
        }
    }

    void Swing()
    {
        Animation.StartAttacking();
        SoundController.PlaySoundEffect(SoundController.SoundType.MobAttack, randomPitch: true);
        Movement.ToggleBotForceRotation(false, null);
        Properties.inAttackAnimationFlag = true;
        Movement.Stop();
    }

    /// <summary>With no leash to end a chase, its sight shrinks back by a unit a second until it is hit again.</summary>
    void LoseInterest()
    {
        if (currentChasingTime > timeBeforeReducingChasingRange)
        {
            // A mob that already saw farther than this keeps the roused range for the whole chase.
            var share = Maths.Clamp01(
                (currentChasingTime - timeBeforeReducingChasingRange) / (targetSelectorRange - cachedTargetSelectorRangeOnEnter));
            Selector.range = targetSelectorRange + (cachedTargetSelectorRangeOnEnter - targetSelectorRange) * share;
        }
        currentChasingTime += Time.Delta;
    }

    void UpdateChasingTargetSelectorRange(double healthFactor)
    {
        if (IsCurrent)
        {
            (currentChasingTime, Selector.range) = (0, targetSelectorRange);
        }
    }

    void OnTargetChanged(Target? newTarget)
    {
        runToAndAttackTransform = OwnerOf(newTarget);
        if (IsCurrent && !Properties.inAttackAnimationFlag && runToAndAttackTransform is not null)
        {
            FaceTarget();
        }
    }

    void FaceTarget() => Movement.ToggleBotForceRotation(true, runToAndAttackTransform);
}

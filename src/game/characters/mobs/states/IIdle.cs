namespace MobStates;

/// <summary>At rest. A mob with no leash turns to a fresh patch of grass now and then.</summary>
public sealed class IIdle : MobState
{
    const float ShortestRest = 7;
    const float LongestRest = 14;
    const float SmallestTurn = 60;
    const float LargestTurn = 120;
    const float TurnTolerance = 2;

    // Not a routine, because whole herds turn all day long and a routine allocates.
    Quaternion? turnGoal;
    float idleRotationDelay;
    float currentIdleRotationCountdown;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 120;

    public override void OnEnter()
    {
        KeepWatch();
        Movement.ToggleNavMeshUpdateRotation(false);
        Animation.StartIdling();
        Movement.Stop();
        SetRandomRotationDelay();
    }

    public override void Tick()
    {
        if (Properties.returnToSpawn_fixed_behaviour)
        {
            CheckLeash();
            return;
        }
        if (idleRotationDelay <= currentIdleRotationCountdown)
        {
            SetRandomRotationDelay();
            StopRotationRoutine();
            turnGoal = GetRandomRotation();
            Animation.StartWalking();
        }
        if (turnGoal is { } goal)
        {
            RotateMob(goal);
        }
        currentIdleRotationCountdown += Time.Delta;
    }

    public override void OnExit()
    {
        Movement.ToggleNavMeshUpdateRotation(true);
        StopRotationRoutine();
    }

    // Also when the mob is put away; a copy that never lived has nothing to undo.
    protected override void OnDisable()
    {
        if (mobAgent is not null)
        {
            OnExit();
        }
    }

    void SetRandomRotationDelay() =>
        (currentIdleRotationCountdown, idleRotationDelay) = (0, Chance.Play.Range(ShortestRest, LongestRest));

    /// <summary>The same pitch and roll, turned to the left or the right.</summary>
    Quaternion GetRandomRotation()
    {
        var side = Chance.Play.Value() < 0.5f ? -1 : 1;
        return Rotations.Yaw(side * Chance.Play.Range(SmallestTurn, LargestTurn)) * Body.Rotation;
    }

    void RotateMob(Quaternion goal)
    {
        if (Rotations.Angle(Body.Rotation, goal) > TurnTolerance)
        {
            Body.Rotation = Rotations.RotateTowards(Body.Rotation, goal, rotationSpeed * Time.Delta);
        }
        else
        {
            StopRotationRoutine();
        }
    }

    void StopRotationRoutine()
    {
        if (turnGoal is not null)
        {
            turnGoal = null;
            Animation.StartIdling();
        }
    }
}

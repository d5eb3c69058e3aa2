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
        StopTurning();
    }

    protected override void OnDisable() => OnExit();

    void SetRandomRotationDelay() =>
        (currentIdleRotationCountdown, idleRotationDelay) = (0, Chance.Play.Range(ShortestRest, LongestRest));

    Quaternion GetRandomRotation() =>
        Rotations.Yaw(Chance.Play.Sign() * Chance.Play.Range(SmallestTurn, LargestTurn)) * Body.Rotation;

    void RotateMob(Quaternion goal)
    {
        if (Rotations.Angle(Body.Rotation, goal) > TurnTolerance)
        {
            Body.Rotation = Rotations.RotateTowards(Body.Rotation, goal, rotationSpeed * Time.Delta);
        }
        else
        {
            StopTurning();
        }
    }

    void StopTurning()
    {
        if (turnGoal is not null)
        {
            turnGoal = null;
            Animation.StartIdling();
        }
    }
}

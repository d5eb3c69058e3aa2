namespace MobStates;

/// <summary>Walking round and round the children of a path node, off the navigation mesh.</summary>
public sealed class IRoaming : MobState
{
    const float WaypointRadius = 0.2f;

    Node? pathParent;
    int pathInd;

    public float moveSpeed { get; init; } = 5;

    /// <summary>The share of the turn that is left, made in a second.</summary>
    public float rotationSpeed { get; init; } = 5;

    public void SetPath(Node path) => pathParent = path;

    public override void OnEnter()
    {
        KeepWatch();
        Animation.StartWalking();
        Movement.ToggleNavmesh(false);
    }

    public override void Tick()
    {
        if (pathParent is not { Children: var waypoints })
        {
            return;
        }
        var ahead = waypoints[pathInd].Position - Body.Position;
        if (ahead.Length() < WaypointRadius)
        {
            pathInd = (pathInd + 1) % waypoints.Count;
        }
        Body.Position = Maths.MoveTowards(Body.Position, waypoints[pathInd].Position, moveSpeed * Time.Delta);
        if (ahead.Normalized() != Vector3.Zero)
        {
            Body.Rotation = Quaternion.Slerp(Body.Rotation, Rotations.Look(ahead), Maths.Clamp01(Time.Delta * rotationSpeed));
        }
    }
}

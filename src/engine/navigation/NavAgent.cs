namespace Pellovan.Engine.Navigation;

/// <summary>Walks its node to a destination over the navigation mesh, giving way to other agents.</summary>
public sealed class NavAgent : Component
{
    const float ArrivalDistance = 0.01f;

    /// <summary>A path with turns in it is kept while its destination has moved less than this.</summary>
    const float DestinationSlack = 0.75f;

    /// <summary>From this near a turn, the agent heads for the next one as soon as it can see it.</summary>
    const float TurnLookout = 2;

    /// <summary>Seconds of scraping along a wall after which the path is planned again.</summary>
    const float Patience = 0.4f;

    /// <summary>An agent that gets no further than this in so many seconds stops giving way, and squeezes past.</summary>
    const float HoldUpDistance = 1;
    const float LongestHoldUp = 1.5f;

    readonly NavPath path = new();
    NavSpot spot = NavSpot.Nowhere;
    Vector2 plannedFor;
    int plannedAtRevision;
    int nextCorner;
    bool needsPlan;
    float pace;
    float scrapingTime;
    Vector2 heldUpAt;
    float heldUpTime;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room it keeps from other agents. The room it keeps from walls is baked into the mesh.</summary>
    public float Radius { get; set; } = 0.4f;

    public float StoppingDistance { get; set; }

    /// <summary>Whether it turns its node to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True from being given a destination until it has come as near to it as it can.</summary>
    public bool IsWalking { get; private set; }

    public PathStatus PathStatus => Planned().Status;

    public float RemainingDistance => Planned().Status != PathStatus.None && IsWalking
        ? Vector2.Distance(spot.Point, Corner(nextCorner)) + path.LengthFrom(nextCorner)
        : 0;

    static NavSystem Navigation => NavSystem.Current;

    /// <summary>Sets off for a point. An agent that is switched off ignores it.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsRunning)
        {
            return;
        }

        Destination = destination;
        var goal = destination.XZ();
        if (Vector2.Distance(goal, Node.Position.XZ()) <= ArrivalDistance)
        {
            Halt();
            path.Status = PathStatus.Complete;
            return;
        }

        var slack = path.Points.Count > nextCorner + 1 ? DestinationSlack : 0;
        needsPlan |= !IsWalking || Vector2.Distance(goal, plannedFor) > slack;
        IsWalking = true;
    }

    /// <summary>Puts the node on the open ground nearest to a point, and forgets the destination.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = Destination = Navigation.Sample(position, float.MaxValue) ?? position;
        Halt();
        path.Clear();
    }

    internal void Step(float deltaTime)
    {
        if (!IsWalking)
        {
            return;
        }

        var remaining = RemainingDistance - StoppingDistance;
        if (remaining <= ArrivalDistance)
        {
            Halt();
            return;
        }

        var brakingPace = MathF.Sqrt(2 * Acceleration * remaining);
        pace = Math.Min(Math.Min(pace + Acceleration * deltaTime, Speed), brakingPace);
        var from = spot.Point;
        var (direction, legLength) = HeadForCorner();
        var stride = Math.Min(pace * deltaTime, Math.Min(legLength, remaining));
        var step = IsHeldUp(deltaTime) ? direction : Navigation.Crowd.Steer(this, from, direction, remaining);
        MoveTo(from + step * stride, deltaTime);
        Velocity = (spot.Point - from).OnGround() / deltaTime;
        if (UpdatesRotation && Velocity.LengthSquared() > 0.01f)
        {
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Look(Velocity), TurnSpeed * deltaTime);
        }
    }

    protected override void OnEnable() => Navigation.Crowd.Add(this);

    protected override void OnDisable()
    {
        Navigation.Crowd.Remove(this);
        Halt();
        path.Clear();
    }

    Vector2 Corner(int index) => path.Points[index].XZ();

    void Halt() => (IsWalking, Velocity, pace, heldUpTime) = (false, Vector3.Zero, 0, 0);

    /// <summary>Between a wall and someone who stands still, giving way leads nowhere.</summary>
    bool IsHeldUp(float deltaTime)
    {
        if (Vector2.Distance(spot.Point, heldUpAt) > HoldUpDistance)
        {
            (heldUpAt, heldUpTime) = (spot.Point, 0);
        }

        heldUpTime += deltaTime;
        return heldUpTime > LongestHoldUp;
    }

    /// <summary>The path, planned again if the destination, a gate or the node has moved.</summary>
    NavPath Planned()
    {
        var position = Node.Position.XZ();
        var isDisplaced = Vector2.Distance(position, spot.Point) > ArrivalDistance;
        if (IsWalking && (needsPlan || isDisplaced || plannedAtRevision != Navigation.Revision))
        {
            spot = Navigation.Ground?.Nearest(position) ?? new NavSpot(NavTriangle.None, position);
            Navigation.FindPath(spot.Point.OnGround(), Destination, path);
            (plannedFor, plannedAtRevision) = (Destination.XZ(), Navigation.Revision);
            (needsPlan, nextCorner, scrapingTime) = (false, 1, 0);
        }

        return path;
    }

    (Vector2 Direction, float Distance) HeadForCorner()
    {
        while (nextCorner < path.Points.Count - 1 && CanLeaveCorner())
        {
            nextCorner++;
            needsPlan |= nextCorner == path.Points.Count - 1 && plannedFor != Destination.XZ();
        }

        var leg = Corner(nextCorner) - spot.Point;
        var distance = leg.Length();
        return (distance > 0 ? leg / distance : Vector2.Zero, distance);
    }

    bool CanLeaveCorner()
    {
        var distance = Vector2.Distance(spot.Point, Corner(nextCorner));
        return distance <= Math.Max(ArrivalDistance, pace * Time.Delta)
            || (distance < TurnLookout && Navigation.Ground!.IsClear(spot.Point, Corner(nextCorner + 1)));
    }

    void MoveTo(Vector2 point, float deltaTime)
    {
        if (Navigation.Ground is not { } ground || ground.Triangles[spot.Triangle].Contains(point))
        {
            spot = spot with { Point = point };
        }
        else
        {
            spot = ground.Nearest(point, island: ground.IslandOf(spot.Triangle));
            scrapingTime += Vector2.Distance(spot.Point, point) > ArrivalDistance / 10 ? deltaTime : 0;
            needsPlan |= scrapingTime > Patience;
        }

        Node.Position = spot.Point.OnGround();
    }
}

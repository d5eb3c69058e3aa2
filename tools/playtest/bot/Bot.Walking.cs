namespace Pellovan.Playtest;

public sealed partial class Bot
{
    const float LongestWalkSeconds = 90;

    /// <summary>Pushing for this long without gaining a unit means that something is in the way.</summary>
    const float BlockedSeconds = 0.6f;
    const float SidestepSeconds = 0.3f;
    const float WedgedSeconds = 8;

    readonly NavGuide guide = new();
    readonly NavPath trial = new();
    (Vector3 Place, double Time) lastHeadway;

    static PointerRouter Pointers => Runtime.Current.Ui.Pointers;

    public void WalkTo(Vector3 goal, float within = 1) => WalkUntil(goal, () => DistanceTo(goal) <= within, $"walk to {goal:F1}");

    /// <summary>Walks into the cave, which banks the meat.</summary>
    public void WalkHome()
    {
        Errand = Errand.Travelling;
        WalkUntil(PlayerAgent.HomePosition, () => IsInCave, "walk home");
        Frame();
    }

    static float DistanceTo(Vector3 point) => Vector2.Distance(Here.XZ(), point.XZ());

    static float DistanceTo(Component thing) => DistanceTo(thing.Node.Position);

    static T Panel<T>() where T : Panel => PanelController.Instance.GetPanel<T>();

    void WalkUntil(Vector3 goal, Func<bool> isThere, string what)
    {
        Until(isThere, LongestWalkSeconds, what, () => HeadFor(goal));
        LetGo();
    }

    /// <summary>Holds the stick along the way to the goal, for this frame.</summary>
    void HeadFor(Vector3 goal)
    {
        var path = guide.Route(Here, goal);

        // Buildings and posts stand in holes of the walkable ground, so the last steps go straight at them.
        var next = path.Length > 0.7f ? path.Corners[path.Corners.Count > 2 && DistanceTo(path.Corners[1]) < 0.3f ? 2 : 1] : goal;
        Push((next - Here).XZ());
    }

    /// <summary>Holds the stick in a direction, and steps around whatever stops it.</summary>
    void Push(Vector2 direction)
    {
        if (DistanceTo(lastHeadway.Place) > 1)
        {
            lastHeadway = (Here, Now);
        }
        var blockedFor = Now - lastHeadway.Time;
        if (blockedFor > WedgedSeconds)
        {
            throw Stuck($"get anywhere toward {direction:F1}");
        }

        var isSidestepping = blockedFor % (BlockedSeconds + SidestepSeconds) > BlockedSeconds;
        var side = (int)(blockedFor / (BlockedSeconds + SidestepSeconds)) % 2 == 0 ? 1 : -1;
        Pointers.Steer(isSidestepping ? new Vector2(direction.Y, -direction.X) * side : direction);
    }

    void LetGo()
    {
        Pointers.Steer(Vector2.Zero);
        lastHeadway = (Vector3.PositiveInfinity, Now);
    }

    /// <summary>Whether it can walk to within that distance of the point.</summary>
    bool CanReach(Vector3 point, float within)
    {
        NavSystem.Current.FindPath(Here, point, trial);
        return trial.Status == PathStatus.Complete && Vector2.Distance(trial.Corners[^1].XZ(), point.XZ()) <= within;
    }
}

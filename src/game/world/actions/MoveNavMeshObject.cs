namespace Pellovan.Game.World;

/// <summary>
/// Walks some people each to a point of their own. The first to come near theirs stand or vanish, and the watch ends
/// with them: people who arrive at different times each need an action of their own.
/// </summary>
public sealed class MoveNavMeshObject : OnQuestCompleteAction
{
    const float GoalSearchRange = 20;
    const float OnMeshRange = 1;
    const float ArrivalDistance = 5;
    const float SecondsBeforeWatching = 2;
    const int Standing = 0;
    const int Walking = 2;

    public List<NavAgent> agents { get; init; } = [];

    /// <summary>In the world, one for each agent.</summary>
    public List<Vector3> positions { get; init; } = [];

    public float delay { get; init; }
    public bool onTargetReachDisable { get; init; }

    /// <summary>Whether to tell the animator on each agent's first child when to walk and to stand.</summary>
    public bool setAnimator { get; init; } = true;

    /// <summary>Whether it is watching for arrivals.</summary>
    public bool isMoving { get; private set; }

    public Vector3 goalPosition { get; private set; }

    public override void TriggerCompletionEvent(bool skipToEnd) => StartRoutine(Move(skipToEnd));

    static bool HasArrived(NavAgent agent) =>
        agent is { IsRunning: true, PathStatus: PathStatus.Complete, RemainingDistance: < ArrivalDistance }
        && NavSystem.Current.Sample(agent.Node.Position, OnMeshRange) is not null;

    IEnumerator<Wait> Move(bool skipToEnd)
    {
        if (!skipToEnd)
        {
            yield return Wait.Seconds(delay);
        }
        for (var i = 0; i < agents.Count; i++)
        {
            Send(agents[i], positions[i], skipToEnd);
        }

        Log.Info(skipToEnd.ToString());
        yield return Wait.Seconds(SecondsBeforeWatching);
        for (isMoving = true; isMoving;)
        {
            yield return Wait.NextFrame;
            foreach (var agent in agents)
            {
                if (HasArrived(agent))
                {
                    Receive(agent);
                    isMoving = false;
                }
            }
        }
    }

    void Send(NavAgent agent, Vector3 point, bool skipToEnd)
    {
        agent.Enabled = true;
        var nearest = NavSystem.Current.Sample(point, GoalSearchRange);
        if (nearest is not null)
        {
            Log.Info($"Closest point found on NavMesh: {nearest}");
        }

        goalPosition = nearest ?? point;
        agent.SetDestination(goalPosition);
        Animate(agent, Walking);
        if (skipToEnd)
        {
            if (onTargetReachDisable)
            {
                agent.Node.SetActive(false);
            }
            agent.Warp(point);

            // A warp forgets the path, and only someone with a whole path can arrive.
            agent.SetDestination(agent.Node.Position);
        }
    }

    void Receive(NavAgent agent)
    {
        if (onTargetReachDisable)
        {
            agent.Node.SetActive(false);
        }
        else
        {
            Animate(agent, Standing);
        }
    }

    void Animate(NavAgent agent, int state)
    {
        if (setAnimator)
        {
            var animator = agent.Node.Children[0].Require<Animator>();
            animator.SetInteger("State", state);
            animator.SetTrigger("ChangeState");
        }
    }
}

namespace Pellovan.Engine.Navigation;

/// <summary>Moves the agents, and bends each walker's way around the others. Whoever stands still is left alone.</summary>
sealed class Crowd
{
    /// <summary>Agents start to give way at this multiple of the distance at which they touch.</summary>
    const float Courtesy = 1.5f;

    /// <summary>However crowded it is, this share of a step is forward, so that nobody is held up for good.</summary>
    const float LeastProgress = 0.15f;

    readonly List<NavAgent> agents = [];
    readonly List<Vector2> places = [];

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Step(float deltaTime)
    {
        if (deltaTime <= 0)
        {
            return;
        }

        places.Clear();
        foreach (var agent in agents)
        {
            agent.Step(deltaTime);
        }
    }

    /// <summary>The way to step, at most one long, for a walker that has some way to go in a direction.</summary>
    public Vector2 Steer(NavAgent walker, Vector2 position, Vector2 direction, float remaining)
    {
        for (var index = places.Count; index < agents.Count; index++)
        {
            places.Add(agents[index].Node.Position.XZ());
        }

        var left = new Vector2(-direction.Y, direction.X);
        var (blocked, sidestep) = (0f, 0f);
        var isEarlier = true;
        for (var index = 0; index < agents.Count; index++)
        {
            var other = agents[index];
            isEarlier &= other != walker;
            var offset = places[index] - position;
            var touching = walker.Radius + other.Radius;
            var reach = touching * Courtesy;
            if (other == walker || offset.LengthSquared() >= reach * reach)
            {
                continue;
            }

            var distance = offset.Length();
            var toward = distance > 1e-4f ? offset / distance : isEarlier ? left : -left;
            var ahead = Vector2.Dot(toward, direction);
            var pressure = Math.Min(1, (reach - distance) / (reach - touching));
            blocked += pressure * Math.Max(0, ahead);
            sidestep -= pressure * Math.Clamp(1 + 2 * ahead, 0, 1) * (Vector2.Dot(toward, left) >= 0 ? 1 : -1);
        }

        // Close to its goal a walker insists, or it would circle a spot that someone stands beside.
        var politeness = Math.Clamp(remaining / walker.Radius - 1, 0, 1);
        var step = direction * Math.Max(LeastProgress, 1 - 2 * blocked * politeness)
            + left * Math.Clamp(sidestep, -1, 1) * politeness;
        return step / Math.Max(1, step.Length());
    }
}

/*
 * Checks path finding and walking on a ground of two yards joined by a neck. The mesh is baked
 * once and shared, and each test's stage puts a surface with it into the scene, where Ground
 * reaches it. Paths come either from Ground.FindPath or from NavGuide, and agents walk while the
 * stage steps. Random places come from dice with fixed seeds, so each run meets the same trees and
 * trips.
 */
namespace Pellovan.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    static readonly Vector3 West = new(-15, 0, 0);
    static readonly Vector3 East = new(60, 0, 10);

    // Two yards joined by a gated neck. The first has a wall across its middle, the second is a thicket.
    static readonly Baked<NavMesh> Yards = new(() =>
    {
        // The neck overlaps both yards, which joins the floors. Clearance keeps paths half a unit
        // off every edge, so the wall, 1 by 19, blocks x from -1 to 1 and z from -10 to 10.
        var plan = new NavPlan { Clearance = 0.5f }
            .Floor(NavPlan.Rectangle(default, new(40, 40)))
            .Floor(NavPlan.Rectangle(new(25, 0), new(14, 6)))
            .Floor(NavPlan.Rectangle(new(60, 0), new(60, 60)))
            .Obstacle(NavPlan.Rectangle(default, new(1, 19)))
            .Gate("Neck", NavPlan.Rectangle(new(25, 0), new(1, 8)));
        var dice = new Dice(5);
        for (var tree = 0; tree < 120; tree++)
        {
            // A point and a radius make a round tree. Centres keep to x from 35 to 90, clear of
            // the neck.
            plan.Obstacle(new(dice.Range(35, 90), dice.Range(-30, 30)), dice.Range(0.3f, 1.5f));
        }
        return plan.Bake();
    });

    readonly TestStage stage = new(root => root.Add(new NavSurface(Yards.Value)));

    static NavSystem Ground => NavSystem.Current;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Samples_and_paths_keep_clear_of_an_obstacle()
    {
        // The point lies within the wall's clearance and is moved to the nearest free ground, at x
        // = 1.
        Assert.Equal(new Vector3(1, 0, 3), Ground.Sample(new(0.2f, 0, 3), 1));
        // Walkable ground ends at z = 19.5, which is 5.5 away and beyond the reach of 5.
        Assert.Null(Ground.Sample(new(0, 0, 25), 5));
        Assert.True(Ground.IsBlocked(West, -West));

        var path = new NavPath();
        Ground.FindPath(West, -West, path);
        Assert.Equal((PathStatus.Complete, 4), (path.Status, path.Corners.Count));
        // The path goes from (-15, 0) to the wall's corner at (-1, 10), 14 across and 10 up, then
        // 2 along the wall's end and down the same way: about 36.4 in all.
        Assert.Equal(2 * float.Hypot(14, 10) + 2, path.Length, 0.01f);
    }

    [Fact]
    public void Paths_through_a_thicket_stay_on_the_ground_and_the_guide_finds_ones_about_as_short()
    {
        var (dice, path) = (new Dice(1), new NavPath());
        List<float> detours = [];
        for (var trip = 0; trip < 300; trip++)
        {
            var (from, to) = (Anywhere(dice), Anywhere(dice));
            Ground.FindPath(from, to, path);
            var guided = new NavGuide().Route(from, to);
            detours.Add(Math.Abs(guided.Length / path.Length - 1));
            foreach (var (start, end) in path.Corners.Zip(path.Corners.Skip(1)).Concat(guided.Corners.Zip(guided.Corners.Skip(1))))
            {
                // Tests 21 points along each leg, ends included; each must have walkable ground
                // within 0.02, so a leg may not cut across a tree.
                Assert.All(Enumerable.Range(0, 21), i => Assert.NotNull(Ground.Sample(Vector3.Lerp(start, end, i / 20f), 0.02f)));
            }
        }
        // The guide may differ from the exact path by 2 percent on average and by 30 percent on a
        // single trip.
        Assert.InRange(detours.Average(), 0, 0.02f);
        Assert.InRange(detours.Max(), 0, 0.3f);
    }

    [Fact]
    public void A_closed_gate_stops_paths_and_agents_until_it_opens()
    {
        var gate = stage.Add(new NavGate("Neck"));
        var (guide, agent) = (new NavGuide(), stage.Add(new NavAgent { Speed = 7 }, West));
        agent.SetDestination(East);
        Assert.Equal((PathStatus.Partial, PathStatus.Partial), (agent.PathStatus, guide.Route(West, East).Status));
        stage.RunUntil(() => !agent.IsWalking);
        // The gate's near side is at 24.5, and the clearance of 0.5 stops the agent at 24.
        Assert.Equal(24, agent.Node.Position.X, 0.02f);

        gate.Node.SetActive(false);
        // The destination is set again so that the agent plans anew with the gate open.
        agent.SetDestination(East);
        Assert.Equal((PathStatus.Complete, PathStatus.Complete), (agent.PathStatus, guide.Route(West, East).Status));
        // East may lie within a tree's clearance, so arrival is measured from the nearest walkable
        // point.
        stage.RunUntil(() => Vector3.Distance(agent.Node.Position, Ground.Sample(East, 5)!.Value) < 0.05f);
    }

    [Fact]
    public void Following_the_guide_leads_to_the_goal_without_allocating()
    {
        var (guide, at) = (new NavGuide(), West);
        var steps = guide.Route(at, East).Length / 0.1f;
        // Counting starts after the guide has planned one route, so what it sets up on first use
        // is left out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps of 0.1 along the first route's length, with 5 percent to spare for detours.
        for (var step = 0; step < steps * 1.05f; step++)
        {
            at = Maths.MoveTowards(at, guide.Route(at, East).Corners[1], 0.1f);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(Vector3.Distance(at, Ground.Sample(East, 5)!.Value) < 0.1f, $"It ended at {at}");
    }

    [Fact]
    public void A_crowd_crosses_the_thicket_and_everyone_arrives()
    {
        var dice = new Dice(2);
        var agents = Enumerable.Range(0, 60).Select(_ => stage.Add(new NavAgent { Speed = 6, Radius = 0.7f }, Anywhere(dice))).ToList();
        agents.ForEach(agent => agent.SetDestination(Anywhere(dice)));
        stage.RunUntil(() => !agents.Any(agent => agent.IsWalking), 30);
        // Some may have no complete path to their goal, so only the others are held to arriving.
        // One unit of slack allows for neighbours in the way.
        Assert.All(agents.Where(agent => agent.PathStatus == PathStatus.Complete),
            agent => Assert.True(Vector3.Distance(agent.Destination, agent.Node.Position) < 1));
    }

    [Fact]
    public void Walkers_pass_each_other_and_a_bystander_without_touching()
    {
        Vector3 north = new(-10, 0, 10), south = new(-10, 0, -10), standing = new(-10, 0, 5);
        NavAgent[] agents = [stage.Add(new NavAgent(), north), stage.Add(new NavAgent(), south), stage.Add(new NavAgent(), standing)];
        agents[0].SetDestination(south);
        agents[1].SetDestination(north);
        stage.RunUntil(() =>
        {
            // Stepping i with a wrap at 3 covers all three pairs. The check sits in the wait's
            // condition, so it is made again each time the condition is evaluated, not just at the
            // end.
            Assert.All(
                Enumerable.Range(0, 3),
                i => Assert.True(Vector3.Distance(agents[i].Node.Position, agents[(i + 1) % 3].Node.Position) > 0.75f));
            return !agents[0].IsWalking && !agents[1].IsWalking;
        }, 8);
        Assert.True(Vector3.Distance(south, agents[0].Node.Position) < 0.02f);
        // Exact equality: the bystander may not be nudged at all.
        Assert.Equal(standing, agents[2].Node.Position);
    }

    [Fact]
    public void A_walker_squeezes_between_a_wall_and_a_bystander()
    {
        var (walker, bystander) = (stage.Add(new NavAgent { Speed = 6 }), stage.Add(new NavAgent()));
        var dice = new Dice(3);
        for (var attempt = 0; attempt < 40; attempt++)
        {
            // Puts the bystander within a unit of a point just outside the wall's blocked corner
            // at (-1, 10), which the walker has to round.
            bystander.Warp(new Vector3(-1.2f, 0, 10.2f) + dice.InUnitCircle().OnGround());
            walker.Warp(new(-2, 0, 5));
            walker.SetDestination(new(4, 0, dice.Range(5, 12)));
            // This wait is the test's check: each walk has to end within the limit of 8.
            stage.RunUntil(() => !walker.IsWalking, 8);
        }
    }

    [Fact]
    public void A_follower_keeps_an_even_pace_behind_a_goal_that_moves_every_frame()
    {
        var goal = new Vector3(-10, 0, -18);
        var agent = stage.Add(new NavAgent { Speed = 7 }, goal);
        for (var frame = 0; frame < 300; frame++)
        {
            // The goal moves at 6 a second and the agent can do 7, so it is able to catch up.
            goal.Z += 6 * TestStage.FrameSeconds;
            agent.SetDestination(goal);
            stage.Step();
            // The first 60 frames are left for speeding up and closing in. After that the pace
            // must match the goal's within 0.2, although the path is planned anew each frame.
            Assert.True(frame < 60 || Math.Abs(agent.Velocity.Z - 6) < 0.2f, $"It went at {agent.Velocity} in frame {frame}");
        }
        Assert.InRange(agent.RemainingDistance, 0, 0.5f);
    }

    /// <summary>
    /// A random point may fall outside the floor or in a tree; the wide reach of 50 finds ground
    /// for it.
    /// </summary>
    static Vector3 Anywhere(Dice dice) => Ground.Sample(dice.Range(new Vector3(-20, 0, -30), new Vector3(90, 0, 30)), 50)!.Value;
}

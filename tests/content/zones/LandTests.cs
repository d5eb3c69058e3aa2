/*
 * Checks the planned land for room, reach and sight. Some tests work on the plans alone; others
 * build the land on a stage and ask the navigation system for paths or nearby standing places.
 * Faults are collected as sentences and passed to AssertNone, so one run names all the places it
 * found wanting. Plans use spots local to a stage, which ToWorld converts before navigation is
 * asked.
 */
namespace Pellovan.Tests.Content;

public class LandTests
{
    const float NearEnough = 0.3f;

    [Fact]
    public void Every_herd_has_room_for_all_its_members_away_from_the_quiet_places()
    {
        // A herd is at fault if too few homes were found for its members, or if one lies more than
        // 2.2 spacings from its centre.
        var faults =
            from zone in WorldPlan.Zones
            from herd in zone.Herds
            let homes = zone.HomesOf(herd)
            where homes.Length < herd.Count || homes.Any(home => home.DistanceTo(herd.At) > herd.Spacing * 2.2f)
            select $"{zone.Name}: {herd.Type} at {herd.At}";

        AssertNone(faults);
    }

    [Fact]
    public void No_mob_lives_in_a_crate_or_makes_its_round_through_one()
    {
        // A roaming herd is checked along its whole round, any other at its homes.
        var faults =
            from zone in WorldPlan.Zones
            from herd in zone.Herds
            from place in herd.Kind == HerdKind.Roaming ? StepsOf(herd.Round) : zone.HomesOf(herd)
            from crate in zone.Crates
            where crate.At.DistanceTo(place) < ZonePlan.CrateRoom
            select $"{zone.Name}: {herd.Type} at {place}, by the crate at {crate.At}";

        AssertNone(faults);

        // Closes the round by pairing the last spot with the first. Each leg gives 20 points, from
        // its start to 95 percent of the way; its end is the start of the next leg.
        static IEnumerable<Spot> StepsOf(Spot[] round) =>
            from leg in round.Zip([.. round.Skip(1), round[0]])
            from step in Enumerable.Range(0, 20)
            let point = Vector2.Lerp(leg.First, leg.Second, step / 20f)
            select new Spot(point.X, point.Y);
    }

    [Fact]
    public void Whatever_stands_in_a_stage_has_open_ground_around_it()
    {
        // Circles around ways and their deposit spots are left out, being narrow by nature. The
        // rest need 80 percent of their radius free: a circle of 5 needs room for 4.
        var faults =
            from plan in WorldPlan.Stages
            from circle in plan.Reserved
            where !plan.Ways.Any(neck => neck.At == circle.At || neck.DepositSpot == circle.At)
            where plan.RoomAt(circle.At) < circle.Radius * 0.8f
            select $"{plan.Name}: {circle.At} has {plan.RoomAt(circle.At):0.0} of {circle.Radius}";

        AssertNone(faults);
    }

    [Fact]
    public void Each_place_can_be_walked_to_once_its_gates_are_open_and_not_before()
    {
        using var stage = new TestStage(root => _ = new Land(root));
        // The query adds a barrier to the scene for each gate, so ToList must run it exactly once;
        // enumerating it again would add more. Sorting by kind and then by stage gives the order
        // in which gates are opened below. A mouth has no gate.
        var gates = (
            from plan in WorldPlan.Stages
            from neck in plan.Necks
            where neck.Kind != NeckKind.Mouth
            orderby neck.Kind, plan.Index
            let barrier = Scene.Add(new Node("Gate").With(new NavGate(neck.GateId(plan.Index))))
            select (Plan: plan, Neck: neck, Barrier: barrier)).ToList();
        List<string> faults = [];

        // Shortcuts stay shut here, so the gates before them must be enough to get ahead. At each
        // gate the near side must be in reach and the far side not; once it is open, the land
        // beyond must be too.
        foreach (var (plan, neck, barrier) in gates.Where(gate => gate.Neck.Kind != NeckKind.Shortcut))
        {
            Expect(plan, neck.Along(-2), reachable: true);
            Expect(plan, neck.Along(2), reachable: false);
            barrier.SetActive(false);
            Expect(plan, neck.Along(neck.Ahead - 1), reachable: true);
        }

        var doorsteps = WorldPlan.Cave.Sites.Select(site => site.At.Toward(site.Facing, 2.6f));
        // A boost point is solid, so the spot tested is 0.8 beyond its edge.
        Spot[] BoostSides(LandPlan plan) => [.. plan.BoostPoints.Select(point => point.Toward(180, Boosts.SolidRadius + 0.8f))];
        gates.ForEach(gate => gate.Barrier.SetActive(false));
        foreach (var plan in WorldPlan.Stages)
        {
            // Takes out centres where something may stand in the way. A zone without a vendor
            // names its post twice, which does no harm in Except.
            Spot[] places = plan is ZonePlan zone
                ? [.. zone.Reserved.Select(circle => circle.At)
                    .Except(
                        [
                            zone.Post,
                            zone.Vendor ?? zone.Post,
                            .. zone.BoostPoints,
                            .. zone.QuestSites.SelectMany(site => new[] { site.Scene, site.Giver }),
                        ]),
                    .. zone.Herds.SelectMany(zone.HomesOf), .. zone.ForageSpots(12), .. BoostSides(zone)]
                : [.. WorldPlan.Cave.RestingSpots, .. BoostSides(plan), .. doorsteps];
            foreach (var place in places.Concat(plan.Ways.Select(way => way.Along(-2))))
            {
                Expect(plan, place, reachable: true);
            }
        }

        AssertNone(faults);

        // Searches from a fixed start in the cave and judges by where the path ends, within 0.3 of
        // the goal or not. The comparison with NearEnough is made first, then held against what
        // was expected.
        void Expect(LandPlan plan, Spot spot, bool reachable)
        {
            var (path, goal) = (new NavPath(), plan.ToWorld(spot));
            NavSystem.Current.FindPath(new Vector3(0, 0, 2), goal, path);
            if (Vector3.Distance(path.Corners[^1], goal) < NearEnough != reachable)
            {
                faults.Add($"{plan.Name}: {spot} is {(reachable ? "out of" : "within")} reach");
            }
        }
    }

    [Fact]
    public void Paths_lead_round_the_people_plinths_and_posts_that_stop_the_player()
    {
        using var stage = new TestStage(root => _ = new Land(root));
        var solids =
            from quest in QuestBook.Quests
            from bystander in quest.Bystanders
            select (quest.Id, At: quest.Land.ToWorld(quest.Site.Scene + bystander.At), bystander.SolidRadius);
        var others =
            from plan in WorldPlan.Stages
            from point in plan.BoostPoints
            select (plan.Name, At: plan.ToWorld(point), Boosts.SolidRadius);
        var posts = WorldPlan.Zones.Select(zone => (zone.Name, At: zone.ToWorld(zone.Post), TravelPost.SolidRadius));
        var path = new NavPath();
        List<string> faults = [];
        foreach (var (name, at, radius) in solids.Concat(others).Concat(posts))
        {
            // The straight line from 3 before the solid to 3 behind it runs through its middle, so
            // a path that ignores the solid is sure to be caught.
            NavSystem.Current.FindPath(at - Vector3.UnitZ * 3, at + Vector3.UnitZ * 3, path);
            // Measures to the segments, not just the corners, as a path can cut through between
            // two distant corners. Without a segment the distance counts as unlimited.
            var nearest = path.Corners.Zip(path.Corners.Skip(1), (from, to) => DistanceToSegment(at.XZ(), from.XZ(), to.XZ())).DefaultIfEmpty(float.MaxValue).Min();
            // The player's own radius is added because a path describes the middle of the body.
            if (nearest < radius + Hunter.Radius)
            {
                faults.Add($"{name}: a path passes {nearest:0.00} from the middle of a solid of radius {radius}");
            }
        }

        AssertNone(faults);

        static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
        {
            var along = to - from;
            // Clamping keeps the nearest point on the segment, and a segment of no length would
            // divide by zero. For point (1, 1) and a segment from (0, 0) to (4, 0) the share is
            // 0.25 and the distance 1.
            var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + along * share);
        }
    }

    [Fact]
    public void The_player_fits_wherever_a_path_may_lead_along_a_wall()
    {
        using var stage = new TestStage(root => _ = new Land(root));
        var player = Scene.Add(new Node("Player").With(new CapsuleCollider { Radius = Hunter.Radius, Height = 2, Centre = Vector3.UnitY }))
            .Add(new CharacterMotor());
        stage.Step();

        // Samples a standing place within 3 of each wall corner and tries the player's capsule
        // there. Corners with no such place are skipped.
        var faults =
            from wall in Scene.FindAll<WallCollider>()
            from corner in wall.Points
            let nearest = NavSystem.Current.Sample(corner.OnGround(), 3)
            where nearest is { } place && player.Overlaps(place, Quaternion.Identity)
            select $"{nearest:F1}";

        // Ten faults are enough for a readable message.
        AssertNone(faults.Take(10));
    }

    [Theory]
    [InlineData(StageSO.HomeCaveIndex)]
    [InlineData(3)]
    [InlineData(6)]
    public void No_scattered_prop_hides_a_player_who_stands_on_the_floor(int stage)
    {
        var plan = WorldPlan.Stage(stage);
        var scenery = new StageScenery(plan);
        var floor = Survey.Of(plan).Value.Floor;
        const float head = 2;

        // Follows the line of sight from a prop's top down to head height and asks whether it
        // meets the floor there. A top at 4.52 is 2.52 above the head, which moves the point 2.28
        // along z. Props no higher than the head are passed over.
        var faults =
            from scatter in scenery.Build().GetAllInChildren<ScatterRenderer>(includeInactive: true)
            from copy in scatter.Placements.Value
            let top = Vector3.Transform(Vector3.UnitY * scatter.Mesh!.Value.Extent.Max.Y, copy.Transform)
            where top.Y > head && floor[new Vector2(top.X, top.Z + (top.Y - head) * 22.8f / 25.2f)] < -0.5f
            select $"a prop {top.Y:0.0} high at {top.XZ()}";

        AssertNone(faults);
    }

    /// <summary>
    /// Walks the faults twice, once for Any and once for the message, so a query handed in here
    /// must have no side effects.
    /// </summary>
    static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}

using Pellovan.Playtest;

namespace Pellovan.Tests.Game;

/// <summary>Wherever he stands against something, a stick held toward open ground gets him going.</summary>
public sealed class SnagTests
{
    /// <summary>Between the points set down along each side of a wall or an obstacle.</summary>
    const float Spacing = 0.75f;

    /// <summary>How far from a solid a point is set down: touching, as a player who walked up to it would be.</summary>
    const float Touching = 0.02f;

    /// <summary>A point further than this from the navigation mesh lies off the floor, behind a wall or inside an obstacle.</summary>
    const float OffTheFloor = 0.9f;

    const int Headings = 8;

    [Fact]
    public void He_never_stays_stuck_along_a_wall_at_a_corner_or_between_obstacles_in_the_cave_or_any_zone()
    {
        using var game = TestGame.Start();
        var movement = game.Player.playerController;
        var motor = movement._motor;
        var solids = Scene.FindAll<Collider>()
            .Where(collider => !collider.IsTrigger && motor.CollidableLayers.Has(collider.Layer) && !collider.Node.IsWithin(game.Player.Node))
            .ToList();
        Assert.Contains(solids, solid => solid is WallCollider);
        Assert.Contains(solids, solid => solid.Node.GetInParent<WorldFastTravelPlatform>() is not null);

        // Every way round, and straight at what he stands against: square on to a corner's point, or along a gap.
        var pieces = solids.SelectMany(solid => solid.Pieces.ToArray()).ToList();
        var gaps = Gaps(pieces).ToList();
        Assert.True(gaps.Count > 1000, $"Only {gaps.Count} points between pieces.");
        var approaches = pieces.SelectMany(SpotsAround).Concat(gaps)
            .Where(approach => IsOnTheFloor(approach.Spot) && !motor.Overlaps(approach.Spot, Quaternion.Identity));
        var (tried, faults) = (0, new List<string>());
        foreach (var (spot, ways) in approaches)
        {
            foreach (var way in ways.Concat(Enumerable.Range(0, Headings).Select(heading => Vectors.FromYaw(heading * 360f / Headings))))
            {
                if (!Snags.IsOpenAhead(motor, spot, way))
                {
                    continue;
                }

                // Stuck, where the way is still open: had he come up short against a nook, he would not be.
                tried++;
                var moved = Hold(game, spot, way.Yaw());
                if (moved < Snags.LeastShare * movement.maxStableMoveSpeed * Snags.HeldSeconds
                    && Snags.IsOpenAhead(motor, motor.TransientPosition, way))
                {
                    faults.Add($"at {spot.XZ():F2} toward {Maths.Repeat(way.Yaw(), 360):0}°, he moved {moved:F2}");
                }
            }
        }

        Assert.True(tried > 10_000, $"Only {tried} tries were made.");
        Assert.True(faults.Count == 0, $"{faults.Count} of {tried}:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>
    /// Square on to the point of a corner where a passage meets the hall, where holding a key along the wall brings
    /// him: the corner of the mine's way under the torch by the bull skull, the chamber's corner by the mine's cairn,
    /// and the mouth's corner by its torch.
    /// </summary>
    [Theory]
    [InlineData(15f, 4.5f)]
    [InlineData(20.3f, 4.5f)]
    [InlineData(3.5f, 10.6f)]
    public void He_slides_on_past_the_corner_of_a_passage_that_he_walks_into_square_on(float x, float z)
    {
        using var game = TestGame.Start();
        var movement = game.Player.playerController;

        // The mine's way is open, as it is by the time he meets these corners.
        game.Save.UpdateUnlockedPassages(WorldPlan.Cave.Index, BuildingPlans.Mine.Chamber);
        game.Gate(BuildingPlans.Mine.Chamber).ForceOpenAllreadyUnlockedDoors();
        var ring = Areas.Floor.Value.MinBy(ring => ring.Min(point => Vector2.Distance(point, new(x, z))))!;
        var at = Array.FindIndex(ring, point => Vector2.Distance(point, new(x, z)) < 0.2f);
        Assert.True(at >= 0, "No corner of the floor is there.");

        // Away from both walls that meet at the point, which juts into the floor.
        var (corner, before, after) = (ring[at], ring[(at + ring.Length - 1) % ring.Length], ring[(at + 1) % ring.Length]);
        var outward = -(Vector2.Normalize(before - corner) + Vector2.Normalize(after - corner));
        var spot = (corner + Vector2.Normalize(outward) * (Hunter.Radius + Land.WallThickness / 2 + Touching)).OnGround();
        Assert.False(movement._motor.Overlaps(spot, Quaternion.Identity));

        var heading = (-outward).OnGround().Yaw();
        var moved = Hold(game, spot, heading);
        Assert.True(
            moved >= Snags.LeastShare * movement.maxStableMoveSpeed * Snags.HeldSeconds,
            $"From {spot.XZ():F2} toward {heading:0}°, he moved {moved:F2}.");
    }

    [Fact]
    public void A_post_by_a_wall_never_holds_him_where_the_way_would_be_open_were_it_not_there()
    {
        using var game = TestGame.Start();
        var movement = game.Player.playerController;
        var motor = movement._motor;
        var posts = WorldPlan.Stages.SelectMany(plan => plan.Landmarks, (plan, prop) => (plan, prop))
            .Where(post => post.prop.Circles.Any() && post.prop.Circles.All(circle => circle.Radius < Hunter.Radius)).ToList();
        Assert.True(posts.Count > 10, $"Only {posts.Count} posts.");

        var least = Snags.LeastShare * movement.maxStableMoveSpeed * Snags.HeldSeconds;
        var (tried, faults) = (0, new List<string>());
        foreach (var (plan, post) in posts)
        {
            // Room for him, were the post not there: the plan's walls and obstacles, and all that stands in the game.
            List<Plot> others =
            [
                .. plan.Ridges, .. plan.Groves, .. plan.Clumps.Select(clump => Plot.Circle(clump, LandPlan.ClumpRadius)),
                .. plan.Landmarks.Where(prop => prop != post).SelectMany(prop => prop.Footprint),
            ];
            var nearPost = post.Circles.Max(circle => circle.Radius) + Hunter.Radius + PostSkin;
            float Room(Vector2 at) => RoomWithout(plan, others, new Spot(at.X, at.Y));
            bool IsAgainstTheRest(Vector3 spot) =>
                Room(spot.XZ() - plan.Centre) < Reach + Hunter.Radius
                && Enumerable.Range(0, Headings).Any(heading =>
                    motor.Overlaps(spot + Vectors.FromYaw(heading * 360f / Headings) * PostSkin, Quaternion.Identity));

            // Pushed back out of whatever he went into, were the post not there, so that he slides along it.
            Vector2 Settled(Vector2 at)
            {
                for (var push = 0; push < Pushes && Room(at) is var room && room < SlideReach; push++)
                {
                    var (across, along) = (Vector2.UnitX * PostSkin, Vector2.UnitY * PostSkin);
                    var slope = new Vector2(Room(at + across) - Room(at - across), Room(at + along) - Room(at - along));
                    if (slope == Vector2.Zero)
                    {
                        break;
                    }

                    at += Vector2.Normalize(slope) * (SlideReach - room);
                }
                return at;
            }

            // How far the stick would take him were the post not there. Away from it, all that stands in the game stops
            // him, so that only the post is left out.
            float MovedWithout(Vector3 spot, float heading)
            {
                var step = Vectors.FromYaw(heading).XZ() * movement.maxStableMoveSpeed * Time.FixedDelta;
                var from = Settled(spot.XZ() - plan.Centre);
                var at = from;
                for (var time = 0f; time < Snags.HeldSeconds; time += Time.FixedDelta)
                {
                    var next = Settled(at + step);
                    var inGame = plan.ToWorld(new Spot(next.X, next.Y));
                    if (Vector2.Distance(next, post.At) > nearPost && motor.Overlaps(inGame, Quaternion.Identity))
                    {
                        break;
                    }

                    at = next;
                }
                return Vector2.Distance(at, from);
            }

            // Spots against the wall or obstacle beside it, where the stick would slide him along.
            var centre = plan.ToWorld(post.At);
            for (var x = -PostArea; x <= PostArea; x += PostSpacing)
            {
                for (var z = -PostArea; z <= PostArea; z += PostSpacing)
                {
                    var spot = centre + new Vector3(x, 0, z);
                    if (!IsOnTheFloor(spot) || motor.Overlaps(spot, Quaternion.Identity) || !IsAgainstTheRest(spot))
                    {
                        continue;
                    }

                    for (var heading = 0f; heading < 360; heading += 360f / Headings)
                    {
                        if (MovedWithout(spot, heading) < least)
                        {
                            continue;
                        }

                        tried++;
                        if (Hold(game, spot, heading) is var moved && moved < least)
                        {
                            faults.Add($"by the {post.Prop.Name} in {plan.Name}, at {spot.XZ():F2} toward {heading}°, he moved {moved:F2}");
                        }
                    }
                }
            }
        }

        Assert.True(tried > 1000, $"Only {tried} tries were made.");
        Assert.True(faults.Count == 0, $"{faults.Count} of {tried}:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>How near his middle may come to the line of a wall or the rim of an obstacle.</summary>
    const float Reach = Hunter.Radius + 0.08f;

    /// <summary>The ground searched round each post, and the spacing of the spots on it.</summary>
    const float PostArea = 2.4f;

    const float PostSpacing = 0.1f;

    const float PostSkin = 0.05f;

    /// <summary>
    /// How near his middle comes to the plan's walls as he slides along them: a little further than he may, since the
    /// walls in the game stray a little from the plan.
    /// </summary>
    const float SlideReach = Reach + 0.1f;

    const int Pushes = 4;

    /// <summary>How far a spot is from the nearest wall, shore or obstacle of a plan, necks and all, with some obstacles left out.</summary>
    static float RoomWithout(LandPlan plan, List<Plot> obstacles, Spot at)
    {
        var dry = plan.OpenWaters.Select(water => water.DistanceTo(at)).Append(-plan.Outline.DistanceTo(at)).Min();
        var floor = plan.Clearings.Skip(1).Concat(plan.Ways.Select(way => way.Corridor))
            .Select(area => -area.DistanceTo(at)).Append(dry).Max();
        return obstacles.Select(obstacle => obstacle.DistanceTo(at)).Append(floor).Min();
    }

    /// <summary>The motor and its controller, stepped as the physics steps them, with the stick held fully over.</summary>
    static float Hold(TestGame game, Vector3 spot, float heading)
    {
        var (movement, motor) = (game.Player.playerController, game.Player.playerController._motor);
        motor.SetPosition(spot);
        motor.BaseVelocity = Vector3.Zero;
        for (var step = 0f; step < Snags.HeldSeconds; step += Time.FixedDelta)
        {
            movement.SetInputs(new PlayerCharacterInputs(1, 0, Rotations.Yaw(heading)));
            motor.Step(Time.FixedDelta);
        }
        return Vector2.Distance(motor.TransientPosition.XZ(), spot.XZ());
    }

    static bool IsOnTheFloor(Vector3 spot) => NavSystem.Current.Sample(spot, OffTheFloor) is not null;

    /// <summary>Points just clear of a piece of a solid, all round it at its foot, each with the way straight back at it.</summary>
    static IEnumerable<(Vector3 Spot, Vector3[] Ways)> SpotsAround(RoundedBox piece)
    {
        var reach = piece.Radius + Hunter.Radius + Touching;
        var (across, along) = (piece.HalfSize.X, piece.HalfSize.Z);
        foreach (var (core, outward) in Rim(across, along))
        {
            var local = core + outward * reach;
            yield return ((piece.Centre + piece.Rotation.Rotate(local)).Flat(), [-piece.Rotation.Rotate(outward).Flat()]);
        }
    }

    /// <summary>The widest gap between two pieces that is looked into: room for two of him side by side.</summary>
    const float WidestGap = 4 * Hunter.Radius;

    /// <summary>
    /// Points in the gaps between pieces of solids that stand near each other, in the middle and against either side,
    /// each with the ways along the gap and across it.
    /// </summary>
    static IEnumerable<(Vector3 Spot, Vector3[] Ways)> Gaps(List<RoundedBox> pieces)
    {
        var sorted = pieces.OrderBy(piece => piece.Bounds.Min.X).ToList();
        for (var first = 0; first < sorted.Count; first++)
        {
            var (a, reach) = (sorted[first], sorted[first].Bounds.Max.X + WidestGap);
            for (var second = first + 1; second < sorted.Count && sorted[second].Bounds.Min.X <= reach; second++)
            {
                var b = sorted[second];
                var (mine, theirs) = Closest(a, b);
                var across = (theirs - mine).Flat();
                var gap = across.Length() - a.Radius - b.Radius;
                if (gap <= Touching || gap > WidestGap)
                {
                    continue;
                }

                across /= across.Length();
                var along = Vector3.Cross(Vector3.UnitY, across);
                var (nearA, nearB) = ((mine + across * a.Radius).Flat(), (theirs - across * b.Radius).Flat());
                Vector3[] ways = [along, -along, across, -across];
                var middle = (nearA + nearB) / 2;
                foreach (var spot in (Vector3[])[middle, middle + along, middle - along])
                {
                    yield return (spot, ways);
                }
                if (gap > 2 * (Hunter.Radius + Touching))
                {
                    yield return (nearA + across * (Hunter.Radius + Touching), ways);
                    yield return (nearB - across * (Hunter.Radius + Touching), ways);
                }
            }
        }
    }

    /// <summary>The nearest points of the inner boxes of two upright pieces, at his middle's height.</summary>
    static (Vector3 Mine, Vector3 Theirs) Closest(RoundedBox a, RoundedBox b)
    {
        var (mine, theirs) = (a.CoreNearest(b.Centre with { Y = 1 }), b.CoreNearest(a.Centre with { Y = 1 }));
        for (var round = 0; round < 8; round++)
        {
            mine = a.CoreNearest(theirs);
            theirs = b.CoreNearest(mine);
        }
        return (mine, theirs);
    }

    /// <summary>Points on the outline of a flat box of those half sizes, each with the way out of it.</summary>
    static IEnumerable<(Vector3 Core, Vector3 Outward)> Rim(float across, float along)
    {
        foreach (var side in (float[])[-1, 1])
        {
            for (var z = -along; z <= along; z += Spacing)
            {
                yield return (new(side * across, 0, z), Vector3.UnitX * side);
            }
            for (var x = -across; x <= across; x += Spacing)
            {
                yield return (new(x, 0, side * along), Vector3.UnitZ * side);
            }
        }

        // Round each corner, or all round a post.
        Vector3[] corners = [new(-across, 0, -along), new(across, 0, -along), new(across, 0, along), new(-across, 0, along)];
        foreach (var corner in corners.Distinct())
        {
            for (var heading = 0; heading < 360; heading += 30)
            {
                var outward = Vectors.FromYaw(heading);
                if (outward.X * corner.X >= 0 && outward.Z * corner.Z >= 0)
                {
                    yield return (corner, outward);
                }
            }
        }
    }
}

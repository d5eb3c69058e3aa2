/*
 * Checks rigid bodies and the overlap, ray and sweep queries by placing colliders on a test stage,
 * running it for a given time and reading positions back. Queries are asked straight after a move,
 * while thrown, pushed and limp bodies need the stage to run before anything is asserted. The
 * stage is the one field, and xUnit builds a new instance of the class for each test case.
 */
namespace Pellovan.Tests.Engine;

public sealed class BodyTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Queries_see_solids_on_their_layers_where_they_stand_now()
    {
        var rock = stage.Add(new BoxCollider { Size = new(2) }, new(0, 1, 10));
        stage.Add(new SphereCollider { IsTrigger = true }, new(0, 1, 3));
        var mob = Scene.Add(new Node("Mob") { Layer = Layers.Mob, LocalScale = new(2) }).Add(new SphereCollider());
        List<Collider> Around(Vector3 centre, float radius, LayerMask layers)
        {
            // The list goes in with the rock already in it, so the empty and the mob-only results
            // below hold only if the query drops earlier content.
            List<Collider> found = [rock];
            PhysicsQuery.OverlapSphere(centre, radius, layers, found);
            return found;
        }

        // The rock's near face is at z = 9, which is 4 from the centre, and the mob's surface,
        // grown by its node's scale of 2, must lie between 3.9 and 4.1 away. The trigger at z = 3
        // is nearer and still must not show up.
        Assert.Equal([rock, mob], Around(new(0, 0, 5), 4.1f, LayerMask.All));
        Assert.Empty(Around(new(0, 0, 5), 3.9f, LayerMask.All));
        Assert.Equal([mob], Around(default, 20, LayerMask.Of(Layers.Mob)));
        Assert.Equal(new RayHit(rock, new(0, 1, 9), 7), PhysicsQuery.Raycast(new(0, 1, 2), Vector3.UnitZ, LayerMask.All));
        // The sweep reports how far the centre travels, and it stops a radius short of the face: 9
        // - 0.5 - 2 = 6.5.
        Assert.Equal(6.5f, PhysicsQuery.SweepSphere(new(0, 1, 2), 0.5f, Vector3.UnitZ, LayerMask.All)?.Distance);
        Assert.Equal(new RayHit(null, new(5, 0, 0), 9), PhysicsQuery.Raycast(new(5, 9, 0), -Vector3.UnitY, LayerMask.All));

        (rock.Node.Position, mob.Node.Position) = (new(40, 0, 0), new(0, 0, 10));
        Assert.Equal([mob], Around(new(0, 0, 10), 1, LayerMask.All));
        Assert.Equal([rock], Around(new(40, 0, 0), 1, LayerMask.All));
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(300, 200)]
    [InlineData(-150, 1500)]
    public void A_pooled_body_is_thrown_stopped_by_a_wall_and_comes_to_rest_each_time(float origin, float force)
    {
        stage.Add(new WallCollider { Points = [new(3, -20), new(3, 20)] }, new(origin, 0, origin));
        var (ball, body) = (new SphereCollider { Radius = 0.25f }, new PhysicsBody());
        var loot = Scene.Add(new Node("Loot") { Layer = Layers.Pickup, ActiveSelf = false }.With(ball, body));
        for (var spawn = 0; spawn < 3; spawn++)
        {
            // Collider and place are set while the node is inactive and the throw comes once it is
            // active, so each reuse has to start afresh from the new spot.
            ball.Enabled = true;
            loot.Position = new(origin, 1, origin);
            loot.SetActive(true);
            body.AddForce(new(force, 250, 0));
            body.AddTorque(new(0, 15, 10));
            stage.RunUntil(() => loot.Position.Y > 1.3f, 0.5f);
            stage.Run(5);
            var rest = loot.Position;
            Assert.Equal(0, stage.BytesAllocatedIn(20));
            Assert.Equal(rest, loot.Position);
            Assert.Equal(0.25f, rest.Y, 0.03f);
            // The wall's line is 3 from the origin. With its radius of 0.25 the ball may reach 2.8
            // at most, which leaves 0.2 for the wall's own thickness.
            Assert.InRange(rest.X - origin, 0.5f, 2.55f);

            ball.Enabled = false;
            loot.Position = new(0, 7, 0);
            stage.Step(10);
            Assert.Equal(7, loot.Position.Y);
            loot.SetActive(false);
        }
    }

    [Fact]
    public void A_resting_crate_wakes_when_it_is_pushed_or_moved()
    {
        var body = new PhysicsBody { Mass = 2 };
        var crate = Scene.Add(new Node("Crate") { Layer = Layers.Crate }.With(new BoxCollider { Centre = new(0, 0.5f, 0) }, body));
        stage.Run(3);
        body.AddForce(new(0, 400, 0));
        stage.RunUntil(() => body.Velocity.Y > 3.5f, 0.05f);
        stage.Run(4);
        // The crate has come to rest again by now, so a body that slept through the move would
        // hang at height 3. Its box is centred 0.5 above the node, which puts the node at height 0
        // when it lies flat.
        crate.Position = new(9, 3, 0);
        stage.Run(4);
        Assert.True(Vector3.Distance(new(9, 0, 0), crate.Position) < 0.1f, $"It lies at {crate.Position}");
    }

    [Fact]
    public void A_ragdoll_falls_in_one_piece_and_gets_its_pose_back()
    {
        var figure = new Node("Figure") { Layer = Layers.Ragdoll };
        var hips = figure.AddChild("Hips", new(0, 1, 0));
        var thigh = hips.AddChild("Thigh", new(0.2f, -0.1f, 0));
        Node[] bones = [hips, thigh, thigh.AddChild("Shin", new(0, -0.4f, 0.1f)), hips.AddChild("Head", new(0, 0.5f, 0))];
        foreach (var bone in bones)
        {
            bone.With(CapsuleCollider.Between(default, new(0, -0.3f, 0), 0.12f), new RagdollBone());
        }
        var rest = bones.Select(bone => bone.LocalPosition).ToList();
        Scene.Add(figure);
        void Toggle(bool limp) =>
            figure.GetAllInChildren<PhysicsBody>().ForEach(body => (body.IsKinematic, body.UseGravity) = (!limp, limp));

        for (var death = 0; death < 2; death++)
        {
            Toggle(true);
            stage.Run(4);
            Assert.All(bones, bone => Assert.InRange(bone.Position.Y, 0, 0.6f));
            // The hips are left out because they fall within the figure. The other bones keep
            // their offset from their parent bone, and a joint that came apart would show here.
            Assert.All(Enumerable.Range(1, 3), i => Assert.True(Vector3.Distance(rest[i], bones[i].LocalPosition) < 0.05f));
            Toggle(false);
            stage.Step(5);
            Assert.Equal(rest, bones.Select(bone => bone.LocalPosition));
        }
        Toggle(true);
        stage.Step(5);
    }
}

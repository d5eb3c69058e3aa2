/*
 * Checks the character motor by steering a Walker against walls, boxes, pens and triggers. A test
 * places its solids, sets the walker's wish or calls Jump, and then runs the stage, which is when
 * the motor asks the walker for its velocity. Results are read from the node or from the motor's
 * transient position, and trigger meetings from the walker's own list.
 */
namespace Pellovan.Tests.Engine;

public sealed class MotorTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_walker_slides_along_a_jointed_wall_at_an_even_pace()
    {
        // The points run from x = -2 to x = 17, which makes 19 short pieces in one straight line,
        // and the walker passes from piece to piece as he slides.
        stage.Add(new WallCollider { Points = [.. Enumerable.Range(-2, 20).Select(x => new Vector2(x, 2))] });
        var walker = Walker.At(default);
        walker.Wish = new(3, 0, 4);
        stage.Run(1);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = walker.Node.Position;
            stage.Step();
            // Checked frame by frame, since a walker who caught on a joint and then caught up
            // would still pass on the total distance.
            Assert.Equal(3 * TestStage.FrameSeconds, walker.Node.Position.X - before.X, 0.002f);
            // He is held 0.75 short of the wall's line at z = 2, a gap that takes in both his own
            // radius and half of the wall's thickness.
            Assert.Equal(1.25f, walker.Node.Position.Z, 0.01f);
        }
        Assert.Equal(0, stage.BytesAllocatedIn(30));
    }

    /// <summary>
    /// Walking square on at what stands across his middle line, ahead at two: whether he gets past it, and what he
    /// is left against when he does not.
    /// </summary>
    [Theory]
    [InlineData("post", true)]
    [InlineData("corner of a box", true)]
    [InlineData("end of a wall", true)]
    [InlineData("face narrower than he is", true)]
    [InlineData("long wall", false)]
    [InlineData("nook", false)]
    public void A_walker_slips_round_a_corner_or_a_post_met_square_on_but_not_off_a_wall_or_out_of_a_nook(
        string obstacle, bool isPassed)
    {
        // The first four leave a way round: the box corner and the wall's end lie exactly on his
        // middle line, and the narrow face spans only -0.4 to 0.4. The nook is a V with its tip
        // ahead at z = 2 and both arms coming back past him, so sliding along either arm leads
        // nowhere.
        Collider solid = obstacle switch
        {
            "post" => stage.Add(new SphereCollider { Radius = 0.3f }, new(0, 1, 2)),
            "corner of a box" => stage.Add(new BoxCollider { Size = new(4, 2, 4) }, new(2, 1, 4)),
            "end of a wall" => stage.Add(new WallCollider { Points = [new(0, 2), new(6, 2)] }),
            "face narrower than he is" => stage.Add(new BoxCollider { Size = new(0.8f, 2, 2) }, new(0, 1, 3)),
            "long wall" => stage.Add(new WallCollider { Points = [new(-6, 2), new(6, 2)] }),
            _ => stage.Add(new WallCollider { Points = [new(-3, -1), new(0, 2), new(3, -1)] }),
        };
        var walker = Walker.At(default);
        (walker.Wish, walker.Sharpness) = (new(0, 0, 3), 20);
        stage.Run(3);

        var at = walker.Motor.TransientPosition;
        // Three seconds at speed 3 carry him nearly 9 when he gets by, so 5 is well past each
        // obstacle that starts at z = 2. One who is stopped must also stay on his line, within
        // 0.01.
        Assert.True(isPassed == at.Z > 5, $"Past the {obstacle} ({solid.GetType().Name}): {at}");
        Assert.True(isPassed || Math.Abs(at.X) < 0.01f, $"Slid along the {obstacle}: {at}");
    }

    [Theory]
    [InlineData(6)]
    [InlineData(120)]
    public void Nobody_squeezes_or_jumps_out_of_a_narrow_pen(float speed)
    {
        // The sides close in on a tip at z = 20, where two walls push at once. At speed 120 a
        // single frame can carry the walker much further than the wall's thickness of 0.1.
        stage.Add(new WallCollider { Points = [new(-3, -3), new(3, -3), new(0, 20)], IsLoop = true, Thickness = 0.1f });
        var walker = Walker.At(default);
        var dice = new Dice(3);
        for (var turn = 0; turn < 100; turn++)
        {
            walker.Wish = Vectors.FromYaw(turn % 2 == 0 ? 0 : dice.Range(0, 360)) * speed;
            walker.Jump();
            stage.Run(turn % 2 == 0 ? 3 : 0.3f);
            var at = walker.Motor.TransientPosition;
            // Half the pen's width at depth z is 3 * (20 - z) / 23, for example 2.61 at z = 0,
            // where he must stay within 2.11. The same test bounds the tip, because nothing is
            // left of the width beyond z = 16.17.
            Assert.True(at.Z > -2.5f && Math.Abs(at.X) < 3 * (20 - at.Z) / 23 - 0.5f, $"Escaped to {at}");
        }
    }

    [Fact]
    public void A_walker_jumps_onto_a_box_and_falls_off_its_far_side()
    {
        stage.Add(new BoxCollider { Size = new(4, 1, 4) }, new(0, 0.5f, 4));
        var walker = Walker.At(default);
        walker.Wish = new(0, 0, 3);
        stage.Run(1);
        Assert.Equal(new Vector3(0, 0, 1.5f), walker.Node.Position, (a, b) => Vector3.Distance(a, b) < 0.01f);

        walker.Jump();
        // Leaving the ground has to be seen first, otherwise the next wait would end at once on
        // the ground he has not yet left.
        stage.RunUntil(() => !walker.Motor.GroundingStatus.IsStableOnGround, 0.1f);
        stage.RunUntil(() => walker.Motor.GroundingStatus.IsStableOnGround, 1);
        Assert.Equal(1, walker.Motor.TransientPosition.Y, 0.01f);
        stage.RunUntil(() => !walker.Motor.GroundingStatus.IsStableOnGround, 2);
        stage.RunUntil(() => walker.Node.Position.Y == 0, 1);
    }

    [Fact]
    public void A_solid_that_appears_around_a_walker_pushes_it_aside_unless_it_is_ignored()
    {
        var walker = Walker.At(default);
        walker.Ignored = stage.Add(new BoxCollider { Size = new(4, 2, 4) }, new(0.5f, 1, 0));
        stage.Step(5);
        Assert.Equal(default, walker.Node.Position);

        walker.Ignored = null;
        stage.Step(5);
        // The box spans -1.5 to 2.5 in x and -2 to 2 in z. The shortest way out is to the left, to
        // -1.5 less his radius of 0.5.
        Assert.Equal(new Vector3(-2, 0, 0), walker.Node.Position, (a, b) => Vector3.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void Triggers_tell_both_sides_across_teleports_and_when_switched_on_but_not_when_switched_off()
    {
        var post = stage.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        var onPost = post.Node.Add(new Walker());
        stage.Add(new AreaTrigger([new(0, 0), new(10, 0), new(10, 10), new(5, 2), new(0, 10)]), new(50, 0, 0));
        var walker = Walker.At(default);
        void Then(Action change, params string[] expected)
        {
            walker.Met.Clear();
            change();
            stage.Step(3);
            Assert.Equal(expected, walker.Met);
        }

        Then(() => { }, "+SphereCollider");
        Then(() => post.Enabled = false);
        Then(() => post.Enabled = true, "+SphereCollider");
        Then(() => walker.Motor.SetPosition(new(51, 0, 5)), "-SphereCollider", "+AreaTrigger");
        // Within the area's outline this is (5, 5), in the notch that the corner (5, 2) cuts, so a
        // test by bounding box alone would keep him inside.
        Then(() => walker.Motor.SetPosition(new(55, 0, 5)), "-AreaTrigger");
        Then(() => post.Node.Position = new(55, 0, 6), "+SphereCollider");
        // The post hears the same meetings from its side. Switching it off adds no exit, which is
        // why two entries follow one another.
        Assert.Equal(["+Walker", "+Walker", "-Walker", "+Walker"], onPost.Met);
    }
}

/*
 * Checks which drawn things a straight line meets, from the arithmetic of one segment up to
 * searches of a whole scene. The lower tests hold segments, triangle leaves and bone groups
 * against a plain test of each triangle. The index tests bake their meshes, change the scene, call
 * Sync and then Find, and compare what comes back. The tests of Sightline.Cross ask straight after
 * a change, without a Sync of their own. Random cases come from seeded generators, so adding or
 * reordering draws changes all the data after them.
 */
namespace Pellovan.Tests.Engine;

public sealed class SightlineTests
{
    /// <summary>A square of side 2 in the plane z = 0, around the origin, as two triangles.</summary>
    static readonly Vector3[] Square = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];

    /// <summary>
    /// The halves share the diagonal from corner 0 to corner 2, where x = y. The crossing segments
    /// below meet the plane on it, at (0, 0), (0.5, 0.5) and (-0.55, -0.55), so a hit exactly on
    /// the shared edge must not slip between the two triangles.
    /// </summary>
    static readonly int[] Halves = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// An entry holds a label for the failure message, the two ends, and whether the face is
    /// crossed. Lying in the plane counts as no crossing, and stopping 0.01 short shows that the
    /// ends are respected and the segment is not taken for an endless line.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Segments => new()
    {
        { "straight through", new(0, 0, -5), new(0, 0, 5), true },
        { "through, from the other side", new(0.5f, 0.5f, 5), new(0.5f, 0.5f, -5), true },
        { "slanting through near a corner", new(-3, -3, -1), new(1.9f, 1.9f, 1), true },
        { "parallel, in its plane", new(-5, 0, 0), new(5, 0, 0), false },
        { "parallel, beside it", new(-5, 0, 1), new(5, 0, 1), false },
        { "past its edge", new(1.2f, 0, -5), new(1.2f, 0, 5), false },
        { "grazing its edge from outside", new(1.001f, 0, -5), new(1.001f, 0, 5), false },
        { "ending short of its face", new(0, 0, -5), new(0, 0, -0.01f), false },
        { "starting beyond its face", new(0, 0, 0.01f), new(0, 0, 5), false },
        { "the eye is behind it and the point in front", new(0, 0, 3), new(0, 0, 1), false },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void A_segment_crosses_a_face_only_where_it_passes_through_it(string way, Vector3 from, Vector3 to, bool crosses)
    {
        var line = new Segment(from, to);
        Assert.True(line.CrossesAny(Square, Halves) == crosses, way);
        // The leaves are built from the same triangles, so they must agree with the plain test in
        // each case, misses included.
        Assert.True(TriangleLeaves.Of(new Mesh(Vertices(Square), Halves)).Crosses(0, line) == crosses, way);
        if (crosses)
        {
            // This box is only 0.02 thick. Whenever the square is crossed the box must be too, or
            // a search that rules things out by their boxes first would lose real hits.
            Assert.True(line.Crosses(Extent.Between(new(-1, -1, -0.01f), new(1, 1, 0.01f))), way);
        }
    }

    /// <summary>
    /// The last number is the share of the segment covered on entering the box from -1 to 1: 0 when
    /// it starts inside, -1 when it misses. The pair of faces reached last decides: from (-4, 0,
    /// -3.5) to (0, 0, 0.5), z gets there at 0.625 and x at 0.75, so the answer is 0.75. When x is
    /// left at 0.625 and z is reached only at 0.75, the segment misses.
    /// </summary>
    [Theory]
    [InlineData("starting inside", -0.5f, 0, 0, 5, 0, 0, 0)]
    [InlineData("entering nine twentieths along", -10, 0, 0, 10, 0, 0, 0.45f)]
    [InlineData("level with two pairs of faces, between them", -10, 0.5f, -0.9f, 10, 0.5f, -0.9f, 0.45f)]
    [InlineData("level with a pair of faces, outside them", -10, 2, 0, 10, 2, 0, -1)]
    [InlineData("slanting past a corner", -4, 0, -1.5f, 0, 0, 2.5f, -1)]
    [InlineData("slanting in through a corner", -4, 0, -3.5f, 0, 0, 0.5f, 0.75f)]
    [InlineData("ending short of it", -10, 0, 0, -2, 0, 0, -1)]
    [InlineData("ending on its face", -10, 0, 0, -1, 0, 0, 1)]
    [InlineData("the wrong way from inside", 0.5f, 0.5f, 0.5f, -9, 9, 0.5f, 0)]
    [InlineData("slanting on all three ways, in through a corner", -3, -3, -3, 3, 3, 3, 1 / 3f)]
    [InlineData("slanting on all three ways, in by its last pair of faces", -4, -3.5f, -4, 0, 0.5f, 0, 0.75f)]
    [InlineData("slanting on all three ways, past an edge", -4, -1.5f, -4.5f, 0, 2.5f, -0.5f, -1)]
    [InlineData("slanting on all three ways, ending short", -9, -8, -7, -3, -2, -1, -1)]
    [InlineData("slanting on all three ways, in by one pair strictly last", -4, -1.8f, -1.6f, 0, 0.2f, 0.4f, 0.75f)]
    [InlineData("slanting on all three ways, beside one pair all along", 2, -3, -3, 3, 3, 3, -1)]
    [InlineData("slanting on all three ways, out of one pair before into the next", -1.5f, -0.5f, -4, 2.5f, 0.5f, 0, -1)]
    public void A_segment_enters_a_box_where_it_first_reaches_every_pair_of_faces(
        string way, float x0, float y0, float z0, float x1, float y1, float z1, float along)
    {
        // Each way round, so that each pair of faces takes each part.
        var box = new Extent(Vector3.Zero, Vector3.One);
        Assert.True(Math.Abs(new Segment(new(x0, y0, z0), new(x1, y1, z1)).Enters(box) - along) < 1e-5f, way);
        Assert.True(Math.Abs(new Segment(new(z0, x0, y0), new(z1, x1, y1)).Enters(box) - along) < 1e-5f, way);
        Assert.True(Math.Abs(new Segment(new(y0, z0, x0), new(y1, z1, x1)).Enters(box) - along) < 1e-5f, way);
    }

    [Theory]
    [InlineData(5, 3, 9)]
    [InlineData(-4, 3, 25)]
    [InlineData(13, 4, 25)]
    [InlineData(10, 0, 0)]
    public void A_point_lies_from_a_segment_as_far_as_from_its_nearest_point(float x, float y, float squared)
    {
        // Past either end the nearest point is the end itself: (-4, 3) gives 16 + 9 = 25 from the
        // start and (13, 4) gives 9 + 16 = 25 from the far end. Only (5, 3) has its nearest point
        // in between, which gives 9.
        Assert.Equal(squared, new Segment(Vector3.Zero, new Vector3(10, 0, 0)).DistanceSquaredTo(new Vector3(x, y, 0)), 4);
        // With both ends in one place there is no direction to project on. The result must be the
        // distance to that single point and not what a division by a zero length would leave.
        Assert.Equal(x * x + y * y, new Segment(Vector3.Zero, Vector3.Zero).DistanceSquaredTo(new Vector3(x, y, 0)), 3);
    }

    [Fact]
    public void The_leaves_of_a_mesh_agree_with_a_test_of_every_triangle()
    {
        var dice = new Random(7);
        var positions = Enumerable.Range(0, 600).Select(_ => Point(dice, 10)).ToArray();
        var triangles = Enumerable.Range(0, 900).SelectMany(_ => Triangle(dice, positions.Length)).ToArray();
        var leaves = TriangleLeaves.Of(new Mesh(Vertices(positions), triangles));
        var crossing = 0;
        for (var i = 0; i < 2000; i++)
        {
            var line = new Segment(Point(dice, 14), Point(dice, 14));
            var plain = line.CrossesAny(positions, triangles);
            Assert.Equal(plain, leaves.Crosses(0, line));
            crossing += plain ? 1 : 0;
        }
        // Agreement means little if nearly all lines hit or nearly all miss, so both outcomes must
        // make up at least a tenth of the 2000.
        Assert.InRange(crossing, 200, 1800);
    }

    [Fact]
    public void The_bone_groups_of_a_body_agree_with_a_test_of_every_skinned_triangle_in_any_pose_and_build()
    {
        var dice = new Random(11);
        const int bones = 6;
        // A vertex has two bones and the weight of the second. About a third get a weight of 0, so
        // they follow one bone alone, and the two bones may also turn out to be the same.
        var vertices = Enumerable.Range(0, 400).Select(_ => new Vertex(Point(dice, 3), Vector3.UnitY, Color.White)
        {
            Bones = new BoneWeights(dice.Next(bones), dice.Next(bones), dice.Next(3) == 0 ? 0 : dice.NextSingle()),
        }).ToArray();
        // Two parts that share corners, each split into a few leaves under each bone.
        var triangles = Enumerable.Range(0, 500).SelectMany(_ => Triangle(dice, vertices.Length)).ToArray();
        // There are 1500 indices, and 900 is a multiple of three, so the cut gives 300 and 200
        // whole triangles. Both parts draw on the same vertices.
        var (front, back) = (triangles[..900], triangles[900..]);
        var mesh = new Mesh(vertices, front, back)
        {
            BlendShapes = [.. Enumerable.Range(0, 2).Select(shape => new BlendShape($"build {shape}", [.. vertices.Select(_ => Point(dice, 5))]))],
        };
        var groups = BoneGroups.Of(mesh);
        var (posed, skinned, room) = (new Matrix4x4[bones], new Vector3[vertices.Length], new Vector3[vertices.Length]);
        // These have one slot for each box of the groups and are handed to each call in turn. Only
        // the second is cleared for a new pose, which has to happen before the first line of that
        // pose is tested.
        var (carried, kept) = (new Extent[groups.BoxCount], new BoneGroups.Kept[groups.BoxCount]);
        var crossing = 0;
        for (var pose = 0; pose < 40; pose++)
        {
            // What is worked out for one line is kept for the next in the same pose.
            Array.Clear(kept);
            // Shape weights run from 0 to 100. One pose in four has the first shape at exactly 0
            // and another has the second at exactly 100, so both ends of the range are met as well
            // as what lies between.
            var built = mesh.Morphed([pose % 4 == 0 ? 0 : dice.NextSingle() * 100, pose % 4 == 1 ? 100 : dice.NextSingle() * 100]).Vertices;
            for (var bone = 0; bone < bones; bone++)
            {
                var turn = Quaternion.Normalize(new Quaternion(Point(dice, 1), dice.NextSingle() * 2 - 1));
                // System.Numerics multiplies row vectors, so the leftmost matrix acts first:
                // scale, then turn, then move. Scales from 0.5 to 1.5 make sure that a bone's box
                // may grow or shrink with it.
                posed[bone] = Matrix4x4.CreateScale(0.5f + dice.NextSingle()) * Matrix4x4.CreateFromQuaternion(turn)
                    * Matrix4x4.CreateTranslation(Point(dice, 4));
            }
            for (var i = 0; i < built.Length; i++)
            {
                var (position, weights) = (built[i].Position, built[i].Bones);
                var first = Vector3.Transform(position, posed[weights.First]);
                // This is the reference: the vertex is carried by both bones and blended by the
                // second one's weight, without any of the grouping under test.
                skinned[i] = Vector3.Lerp(first, Vector3.Transform(position, posed[weights.Second]), weights.SecondWeight);
            }
            for (var i = 0; i < 100; i++)
            {
                var line = new Segment(Point(dice, 12), Point(dice, 12));
                var plain = (line.CrossesAny(skinned, front), line.CrossesAny(skinned, back));
                // Both parts are asked with the same line and the same buffers, so what the first
                // call leaves in them must not spoil the second.
                Assert.Equal(plain, (groups.Crosses(0, line, built, posed, room, carried, kept), groups.Crosses(1, line, built, posed, room, carried, kept)));
                crossing += plain.Item1 || plain.Item2 ? 1 : 0;
            }
        }
        // The 40 poses with 100 lines each make 4000 tests, of which at least a tenth must cross
        // and a tenth must miss.
        Assert.InRange(crossing, 400, 3600);
    }

    [Fact]
    public void A_bodys_bones_are_placed_anew_once_one_of_them_or_what_carries_them_moves()
    {
        using var stage = new TestStage();
        var figure = Scene.Root.AddChild("Figure");
        var hips = figure.AddChild("Hips");
        var hand = hips.AddChild("Hand", new Vector3(1, 0, 0));
        var skin = figure.AddChild("Body").Add(new SkinnedMeshRenderer
        {
            Mesh = Mesh.Quad,
            Bones = [hips, hand],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1, 0, 0)],
        });
        Action[] moves =
        [
            () => { },
            () => hand.LocalPosition = new Vector3(0, 2, 0),
            () => hips.LocalRotation = Rotations.Euler(0, 90, 0),
            () => figure.Position = new Vector3(5, 0, 0),
            () => hand.SetParent(figure, keepWorldPose: false),
        ];
        foreach (var move in moves)
        {
            move();
            // The moves add up, and each reaches the bones in a different way: not at all, on the
            // bone, on its parent, on the figure, and by a change of parent. Exact equality is
            // asked for, so a pose kept from before the move would show.
            Assert.Equal([skin.MeshToWorld(0), skin.MeshToWorld(1)], skin.Posed.ToArray());
        }
    }

    [Fact]
    public void The_index_finds_what_a_line_passes_and_follows_what_moves_and_goes()
    {
        using var stage = new TestStage();
        // The search goes by the mesh that is ready to be drawn, so it is baked before the walls
        // are put in.
        Mesh.Quad.Bake();
        // The walls stand 10 apart from x = -200 to x = 190. The line at x = -40 therefore passes
        // number (-40 + 200) / 10 = 16.
        var walls = Enumerable.Range(0, 40).Select(i => AddWall(new Vector3(i * 10 - 200, 1, 0))).ToList();
        var (index, found) = (Runtime.Current.Graphics.Sight, new List<SightEntry>());
        Sync();
        var line = new Segment(new(-40, 1, -20), new(-40, 1, 20));
        Assert.Equal(["Wall 16"], Names());

        index.ClearChanges();
        walls[17].Node.Position = new Vector3(-40, 1, 10);
        walls[13].Node.Position = new Vector3(-40, 1, -10);
        walls[16].Enabled = false;
        Sync();
        Assert.Equal(["Wall 13", "Wall 17"], Names());
        // A change has to leave a box behind that the line crosses, so that whoever keeps an
        // earlier answer for this line can tell that it is out of date.
        Assert.Contains(index.Changes, line.Crosses);

        // Bodies and emitters are found where they are now, whichever way their nodes are moved.
        var sparks = Scene.Root.AddChild("Sparks", new Vector3(-100, 1, 0));
        ParticleShape.Puff.Mesh.Bake();
        sparks.AddChild("Emitter").Add(new ParticleEmitter(new ParticleStyle(ParticleShape.Puff, Color.White) { Rate = 10, Lifetime = (1, 1) })
        {
            Reach = 1,
            PlayOnEnable = true,
        });
        Sync();
        index.ClearChanges();
        sparks.Position = new Vector3(-40, 1, 5);
        Sync();
        Assert.Equal(["Wall 13", "Emitter", "Wall 17"], Names());
        Assert.Contains(index.Changes, line.Crosses);
        sparks.Position = new Vector3(-100, 1, 0);
        Sync();
        Assert.Equal(["Wall 13", "Wall 17"], Names());
        // Coming back a second time checks that leaving did not lose the emitter or keep it filed
        // under its old place.
        sparks.Position = new Vector3(-40, 1, 5);
        Sync();
        Assert.Equal(["Wall 13", "Emitter", "Wall 17"], Names());
        sparks.Position = new Vector3(-100, 1, 0);
        Sync();

        // A body is found by its first bone, whether the bone moves or what carries it.
        var figure = Scene.Root.AddChild("Figure", new Vector3(-100, 1, 0));
        var hips = figure.AddChild("Hips");
        AddBody(figure, "Body", hips);
        Sync();
        figure.Position = new Vector3(-40, 1, 5);
        Sync();
        Assert.Equal(["Wall 13", "Body", "Wall 17"], Names());
        // Only the bone moves here, 50 along z and past the line's end at z = 20. The figure stays
        // on the line, so a box tied to the figure would still be found.
        hips.LocalPosition = new Vector3(0, 0, 50);
        Sync();
        Assert.Equal(["Wall 13", "Wall 17"], Names());
        hips.LocalPosition = default;
        Sync();
        Assert.Equal(["Wall 13", "Body", "Wall 17"], Names());

        // One that gives a box to hold it in every pose is found by that box, wherever its bones take it.
        var held = Scene.Root.AddChild("Held", new Vector3(-100, 1, 0));
        var spine = held.AddChild("Spine");
        AddBody(held, "Posed", spine, new Extent(default, new Vector3(1)));
        Sync();
        held.Position = new Vector3(-40, 1, -15);
        // The bone is far off again, but this body brings its own box, which goes with the node.
        // It is expected first because z = -15 comes before the wall at z = -10.
        spine.LocalPosition = new Vector3(0, 0, 50);
        Sync();
        Assert.Equal(["Posed", "Wall 13", "Body", "Wall 17"], Names());
        held.Position = new Vector3(-100, 1, 0);
        Sync();
        Assert.Equal(["Wall 13", "Body", "Wall 17"], Names());
        held.Position = new Vector3(-40, 1, -15);
        Sync();
        Assert.Equal(["Posed", "Wall 13", "Body", "Wall 17"], Names());

        IEnumerable<string> Names()
        {
            found.Clear();
            // Find is asked with a box around the whole line, so it may return things that the
            // line itself passes by. They are filtered by their own boxes and put in the order in
            // which the line enters them.
            index.Find(SightIndex.Around(line.From, line.To), found);
            return found.Where(entry => line.Crosses(entry.Box)).OrderBy(entry => line.Enters(entry.Box)).Select(entry => entry.Source.Component.Node.Name);
        }

        void Sync() => index.Sync(0);
    }

    [Fact]
    public void The_index_finds_each_still_thing_that_meets_a_box_once_however_many_cells_it_spans()
    {
        using var stage = new TestStage();
        Mesh.Quad.Bake();
        var dice = new Random(3);
        var walls = Enumerable.Range(0, 300).Select(_ =>
        {
            var node = Scene.Root.AddChild("Wall", Point(dice, 60));
            // About one wall in five is 40 times the mesh's size and the rest 1 to 13 times, so
            // that some are spread over many cells of the index and others over few.
            node.LocalScale = new Vector3(dice.NextSingle() < 0.2f ? 40 : 1 + dice.NextSingle() * 12);
            node.LocalRotation = Rotations.Euler(0, dice.NextSingle() * 360, 0);
            return node.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("Rock") });
        }).ToList();
        var (index, found) = (Runtime.Current.Graphics.Sight, new List<SightEntry>());
        index.Sync(0);
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 100; i++)
            {
                var (from, to) = (Point(dice, 70), Point(dice, 70));
                var box = Extent.Between(Vector3.Min(from, to), Vector3.Max(from, to));
                // Every other search takes a box an eighth as large each way around the same
                // middle, since small and large boxes meet very different numbers of cells.
                var around = i % 2 == 0 ? box : box with { HalfSize = box.HalfSize / 8 };
                found.Clear();
                index.Find(around, found);
                var expected = walls.Where(wall => wall.Enabled && around.Overlaps(wall.WorldExtent(Drawn.IfReady(Mesh.Quad)!)));
                // Comparing sorted positions in the list catches a wall found twice as well as one
                // left out, which a comparison of sets would not.
                Assert.Equal(expected.Select(wall => walls.IndexOf(wall)).Order(), found.Select(entry => walls.IndexOf((MeshRenderer)entry.Source.Component)).Order());
            }
            // Those that go and those that move are taken out of the cells that they were in.
            walls.Where((_, i) => i % 7 == round).ToList().ForEach(wall => wall.Enabled = false);
            // A different seventh is switched off and a different eleventh moved in each round, so
            // later rounds search an index that has already had things taken out and filed anew.
            walls.Where((_, i) => i % 11 == round).ToList().ForEach(wall => wall.Node.Position = Point(dice, 60));
            index.Sync(0);
        }
    }

    /// <param name="isDrawn">Whether the frame is drawn, when posing, boxing and placing are drawing's work, done first.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_nothing_else_changes_the_bodies_and_emitters_that_the_lines_pass_are_tested_again_as_they_look_now(bool isDrawn)
    {
        using var stage = new TestStage();
        // An empty delegate is enough to make a frame count as drawn; null leaves the stage
        // without drawing. The answers below must be the same either way.
        stage.Runtime.Draw = isDrawn ? static () => { } : null;
        Mesh.Quad.Bake();
        ParticleShape.Puff.Mesh.Bake();
        AddWall(new Vector3(0, 1, 10));
        var puffs = Scene.Root.AddChild("Puffs", new Vector3(0, 1, 0)).Add(new ParticleEmitter(
            new ParticleStyle(ParticleShape.Puff, Color.White) { Burst = 5, Lifetime = (1, 1), Speed = (0, 0), Size = (4, 4) })
        { Reach = 4 });
        var figure = Scene.Root.AddChild("Figure", new Vector3(0, 1, -10));
        var hips = figure.AddChild("Hips");
        // The box reaches 10 each way from the figure, so the line stays within it wherever the
        // bone goes below. Only the test of the posed triangles can tell the difference.
        AddBody(figure, "Body", hips, new Extent(default, new Vector3(10)));
        var hits = new List<SightlineHit>();

        // The emitter has not been played yet, so it has no particles to hit although it stands on
        // the line. The wall is number 20 because (0 + 200) / 10 = 20.
        Assert.Equal(["Body", "Wall 20"], Names());
        puffs.Play();
        Assert.Equal(["Body", "Puffs", "Wall 20"], Names());
        hips.LocalPosition = new Vector3(5, 0, 0);
        // The square has gone 5 to the side with its bone. No step lies between the move and the
        // question, so the pose has to be brought up to date by the search itself.
        Assert.Equal(["Puffs", "Wall 20"], Names());
        puffs.Clear();
        hips.LocalPosition = default;
        Assert.Equal(["Body", "Wall 20"], Names());

        IEnumerable<string> Names()
        {
            hits.Clear();
            // The first predicate names what is left out and the second which materials count, so
            // these two let everything through. The names are sorted because the order of the hits
            // is not part of what is checked.
            Sightline.Cross(new Vector3(0, 1, -20), [new Vector3(0, 1, 20)], ~0, static _ => false, static _ => true, hits);
            return hits.Select(hit => hit.Source.Node.Name).Order();
        }
    }

    /// <summary>
    /// Two lines pass the box of each: the first through its empty half, beside what is drawn, the second through
    /// what is drawn. Each thing is a hit by the second line alone.
    /// </summary>
    [Fact]
    public void A_scattered_mesh_leaves_every_cell_that_it_was_in_however_its_copies_lie()
    {
        using var stage = new TestStage();
        Mesh.Quad.Bake();
        var dice = new Random(5);
        AddWall(new Vector3(0, 1, 0));
        // Many copies to a cell, and a few copies spread over far more cells than the index has.
        var (crowded, spread) = (Scatter(40, 6), Scatter(8, 400));
        var (index, found) = (Runtime.Current.Graphics.Sight, new List<SightEntry>());
        index.Sync(0);
        // The index files each copy on its own, so one renderer appears as often as it has copies,
        // and the box of 1000 each way takes them all in.
        Assert.Equal((40, 8), (Filed(crowded), Filed(spread)));
        crowded.Enabled = false;
        spread.Enabled = false;
        index.Sync(0);
        // The tuple is worked out from left to right, so the last number is read after the second
        // search: it counts everything still filed, which is the wall alone.
        Assert.Equal((0, 0, 1), (Filed(crowded), Filed(spread), found.Count));

        ScatterRenderer Scatter(int copies, float reach) => Scene.Root.AddChild("Copies").Add(new ScatterRenderer
        {
            Mesh = Mesh.Quad,
            Placements = Baked.From(Enumerable.Range(0, copies).Select(_ => new Placement(Point(dice, reach) with { Y = 1 })).ToArray()),
        });

        int Filed(ScatterRenderer scatter)
        {
            found.Clear();
            index.Find(new Extent(default, new Vector3(1000)), found);
            return found.Count(entry => entry.Source.Component == scatter);
        }
    }

    [Fact]
    public void A_thing_is_tested_with_each_line_that_passes_its_box_not_only_the_first()
    {
        using var stage = new TestStage();
        // This triangle fills only the half of its bounding box where x + y is at most 0. A line
        // to (1.5, 1.5) passes through the box beside it, and one to (-1, -1) goes through the
        // triangle.
        var corner = new Baked<Mesh>(() => new Mesh(Vertices([new(-2, -2, 0), new(2, -2, 0), new(-2, 2, 0)]), [0, 1, 2]));
        corner.Bake();
        var eye = new Vector3(0, 0, -20);
        (Component Thing, Vector3 Beside, Vector3 Through)[] things =
        [
            (Scene.Root.AddChild("Plain").Add(new MeshRenderer { Mesh = corner }), new(1.5f, 1.5f, 0), new(-1, -1, 0)),
            (Scene.Root.AddChild("Copies").Add(new ScatterRenderer
            {
                Mesh = corner,
                Placements = Baked.From(new[] { new Placement(new Vector3(0, 0, 4)) }),
            }), new(1.5f, 1.5f, 4), new(-1, -1, 4)),
            (Scene.Root.AddChild("Figure").Add(new SkinnedMeshRenderer
            {
                Mesh = corner,
                Bones = [Scene.Root.AddChild("Hips", new Vector3(0, 0, 8))],
                BindPoses = [Matrix4x4.Identity],
            }), new(1.5f, 1.5f, 8), new(-1, -1, 8)),
            (AddEmitter(new Vector3(0, 0, 12)), new(0.42f, 0.42f, 12), new(0, 0, 12)),
        ];
        // The emitter's burst lives for 10 seconds, so its particle is still there after this run
        // and has had time to turn.
        stage.Run(1.4f);
        var hits = new List<SightlineHit>();
        foreach (var (thing, beside, through) in things)
        {
            // The lines run on past what they aim at, so that they end well beyond it.
            var ends = new[] { eye + (beside - eye) * 2, eye + (through - eye) * 2 };
            hits.Clear();
            // Everything but the thing in question is left out, so the others on the same lines
            // add no hits. The line that misses comes first, and a search that gave up on the
            // thing after it would find none.
            Sightline.Cross(eye, ends, ~0, drawn => drawn != thing, static _ => true, hits);
            Assert.True(hits.Count == 1, thing.Node.Name);
            hits.Clear();
            // Only the missing line is asked this time, which proves that the hit above came from
            // the second line and not from the box.
            Sightline.Cross(eye, ends.AsSpan(0, 1), ~0, drawn => drawn != thing, static _ => true, hits);
            Assert.True(hits.Count == 0, thing.Node.Name);
        }

        // A small solid in the middle of a box of any turn that reaches a unit from it: a line through the middle hits
        // it however the particle tumbles, and one that passes 0.6 from the middle misses it within the box.
        static ParticleEmitter AddEmitter(Vector3 at)
        {
            Vector3[] points = [new(0.2f, 0, 0), new(-0.2f, 0, 0), new(0, 0.2f, 0), new(0, -0.2f, 0), new(0, 0, 0.2f), new(0, 0, -0.2f), new(1, 1, 1), new(-1, -1, -1)];
            // Eight triangles make the solid out of points 0.2 from the middle. The last two
            // repeat one point three times: they have no area to be hit, yet they stretch the
            // mesh's box out to (1, 1, 1) and (-1, -1, -1).
            int[] solid = [0, 2, 4, 2, 1, 4, 1, 3, 4, 3, 0, 4, 2, 0, 5, 1, 2, 5, 3, 1, 5, 0, 3, 5, 6, 6, 6, 7, 7, 7];
            var shape = new ParticleShape(new Baked<Mesh>(() => new Mesh(Vertices(points), solid)), new Material("Speck"));
            shape.Mesh.Bake();
            var emitter = Scene.Root.AddChild("Specks", at).Add(new ParticleEmitter(
                new ParticleStyle(shape, Color.White) { Burst = 1, Lifetime = (10, 10), Size = (1, 1), Speed = (0, 0) }));
            emitter.Play();
            return emitter;
        }
    }

    [Fact]
    public void Each_line_is_tested_however_many_are_asked_for()
    {
        using var stage = new TestStage();
        Mesh.Quad.Bake();
        AddWall(new Vector3(0, 1, 0));
        var hits = new List<SightlineHit>();
        // The line that hits comes last, so the counts put it in the 1st, 3rd, 32nd, 33rd and 70th
        // place. A block of lines dropped at the end of the list would lose the only hit.
        foreach (var count in new[] { 1, 3, 32, 33, 70 })
        {
            // Every line but the last passes far beside the wall.
            var points = Enumerable.Range(0, count).Select(i => i == count - 1 ? new Vector3(0, 1, 20) : new Vector3(50 + i, 1, 20)).ToArray();
            hits.Clear();
            Sightline.Cross(new Vector3(0, 1, -20), points, ~0, static _ => false, static _ => true, hits);
            Assert.True(hits.Count == 1, $"{count} lines");
        }
    }

    [Fact]
    public void A_hit_tells_each_line_that_crosses_it_in_every_batch_of_lines()
    {
        using var stage = new TestStage();
        Mesh.Quad.Bake();
        ParticleShape.Puff.Mesh.Bake();
        var wall = AddWall(new Vector3(0, 1, 0));
        var figure = Scene.Root.AddChild("Figure", new Vector3(0, 1, 5));
        AddBody(figure, "Body", figure.AddChild("Hips"));
        var puffs = Scene.Root.AddChild("Puffs", new Vector3(0, 1, 8)).Add(new ParticleEmitter(
            new ParticleStyle(ParticleShape.Puff, Color.White) { Burst = 1, Lifetime = (10, 10), Speed = (0, 0), Size = (2, 2) })
        { Reach = 2 });
        puffs.Play();
        int[] through = [0, 5, 33, 39];
        var points = Enumerable.Range(0, 40).Select(i => through.Contains(i) ? new Vector3(0, 1, 20) : new Vector3(50 + i, 1, 20)).ToArray();
        var hits = new List<SightlineHit>();
        Sightline.Cross(new Vector3(0, 1, -20), points, ~0, static _ => false, static _ => true, hits);
        // Bit n stands for line n. The shift has to start from an unsigned 64-bit 1, since with an
        // int a shift by 33 would wrap round and set bit 1 instead.
        var expected = through.Aggregate(0UL, (mask, line) => mask | 1UL << line);
        foreach (var thing in (Component[])[wall, figure.Named("Body").Require<SkinnedMeshRenderer>(), puffs])
        {
            // There must be one hit for each thing however many lines cross it, with lines from
            // the start and the end of the list gathered in the same mask.
            Assert.Equal(expected, Assert.Single(hits, hit => hit.Source == thing).Lines);
        }
    }

    [Fact]
    public void What_is_left_out_or_counted_is_asked_again_once_it_stands_elsewhere_in_the_tree_or_is_painted_anew()
    {
        using var stage = new TestStage();
        Mesh.Quad.Bake();
        var (wall, glass) = (AddWall(new Vector3(0, 1, 0)), new Material("Glass"));
        var hero = Scene.Root.AddChild("Hero");
        // The test of who owns a thing looks at the tree at the time it is asked. It is held in a
        // variable so that each search gets the same delegate, and a new answer can come only from
        // the scene having changed.
        Predicate<Component> isHis = drawn => drawn.Node.IsWithin(hero);
        var hits = new List<SightlineHit>();

        Assert.Single(Hits());
        wall.Node.SetParent(hero, keepWorldPose: true);
        Assert.Empty(Hits());
        wall.Node.SetParent(Scene.Root, keepWorldPose: true);
        Assert.Single(Hits());

        // What carries it counts as much as where it stands itself.
        var holder = Scene.Root.AddChild("Holder");
        wall.Node.SetParent(holder, keepWorldPose: true);
        Assert.Single(Hits());
        holder.SetParent(hero, keepWorldPose: true);
        Assert.Empty(Hits());
        holder.SetParent(Scene.Root, keepWorldPose: true);
        Assert.Single(Hits());
        // Neither the wall nor its parent moves here. A new material alone must make the search
        // ask again, whether it is set singly or, as below, as a list.
        wall.SharedMaterial = glass;
        Assert.Empty(Hits());
        wall.SharedMaterials = [new Material("Rock")];
        Assert.Single(Hits());

        List<SightlineHit> Hits()
        {
            hits.Clear();
            Sightline.Cross(new Vector3(0, 1, -20), [new Vector3(0, 1, 20)], ~0, isHis, static material => material.Name == "Rock", hits);
            return hits;
        }
    }

    [Fact]
    public void The_lines_test_the_mesh_that_is_drawn_as_it_is_made_taken_away_and_given_back()
    {
        using var stage = new TestStage();
        var quality = QualityLevels.Index;
        // The level is a static setting that outlives the stage, so the value found is kept and
        // put back at the end.
        QualityLevels.Index = 0;

        // The full mesh stands aside of the line, the low one across it.
        var (aside, across) = (Square(at: 10), Square(at: 0));
        across.Bake();
        var wall = Scene.Root.AddChild("Wall", new Vector3(0, 1, 0)).Add(new MeshRenderer
        {
            Mesh = aside,
            LowDetailMesh = across,
            SharedMaterial = new Material("Rock"),
        });
        var hits = new List<SightlineHit>();

        // The full mesh has not been made yet, so the low one stands in for it and is hit. Baking
        // the full one takes the hit away, as it spans x from 7 to 13.
        Assert.Single(Hits());
        aside.Bake();
        Assert.Empty(Hits());
        // With the full mesh taken away altogether, the low one stands in again.
        wall.Mesh = null;
        Assert.Single(Hits());
        wall.Mesh = across;
        Assert.Single(Hits());
        wall.Mesh = aside;
        Assert.Empty(Hits());

        // With nothing to stand in, it is tested again as soon as it is given a mesh that has been made.
        wall.Enabled = false;
        var bare = Scene.Root.AddChild("Bare", new Vector3(0, 1, 0)).Add(new MeshRenderer { SharedMaterial = new Material("Rock") });
        Assert.Empty(Hits());
        // This mesh was baked at the start, so no bake can announce the change: the assignment
        // alone must be noticed.
        bare.Mesh = across;
        Assert.Single(Hits());
        QualityLevels.Index = quality;

        static Baked<Mesh> Square(float at) =>
            new(() => new Mesh(Vertices([new(at - 3, -3, 0), new(at + 3, -3, 0), new(at + 3, 3, 0), new(at - 3, 3, 0)]), [0, 1, 2, 0, 2, 3]));

        List<SightlineHit> Hits()
        {
            hits.Clear();
            Sightline.Cross(new Vector3(0, 1, -20), [new Vector3(0, 1, 20)], ~0, static _ => false, static _ => true, hits);
            return hits;
        }
    }

    [Fact]
    public void Particles_left_where_they_were_born_are_found_there_once_the_emitter_has_moved_on()
    {
        using var stage = new TestStage();
        ParticleShape.Puff.Mesh.Bake();
        var wake = Scene.Root.AddChild("Wake", new Vector3(0, 1, 0)).Add(new ParticleEmitter(
            new ParticleStyle(ParticleShape.Puff, Color.White) { Burst = 5, Lifetime = (2, 2), Speed = (0, 0), Size = (2, 2), IsLeftBehind = true })
        { Reach = 2 });
        wake.Play();
        var hits = new List<SightlineHit>();
        Assert.Single(Hits());

        // It flies on, far out of its reach of where they were born, as a spear does from its wake.
        wake.Node.Position = new Vector3(40, 1, 0);
        // One step is far less than the particles' life of 2 seconds, so they are still there to
        // be hit at x = 0 while the emitter is at x = 40.
        stage.Step();
        Assert.Single(Hits());
        var box = wake.WorldExtent;
        // The box has to hold both places: down to -1, half a particle's size from where they were
        // born, and up to 41, beyond where the emitter is now.
        Assert.True(box.Min.X <= -1 && box.Max.X >= 41, $"{box.Min} to {box.Max}");

        List<SightlineHit> Hits()
        {
            hits.Clear();
            Sightline.Cross(new Vector3(0, 1, -20), [new Vector3(0, 1, 20)], ~0, static _ => false, static _ => true, hits);
            return hits;
        }
    }

    [Fact]
    public void The_changes_kept_between_two_searches_are_bounded_however_often_a_thing_is_painted_anew()
    {
        using var stage = new TestStage();
        Mesh.Quad.Bake();
        var wall = AddWall(new Vector3(0, 1, 0));
        var index = Runtime.Current.Graphics.Sight;
        index.Sync(0);
        // Adding the wall is a change as well, so the record is emptied here to count the
        // repainting alone.
        index.ClearChanges();
        for (var i = 0; i < 1000; i++)
        {
            wall.SharedMaterial = new Material("Rock");
        }
        Assert.InRange(index.Changes.Count, 0, SightIndex.MostChanges);
        // Once the list has reached its bound it cannot name each change any more, and this flag
        // tells a reader to treat every place as changed.
        Assert.True(index.HasChangedEverywhere);
    }

    /// <summary>A square held by one bone, boxed by that bone or by the box that it gives to hold it in every pose.</summary>
    static SkinnedMeshRenderer AddBody(Node under, string name, Node bone, Extent? box = null) =>
        under.AddChild(name).Add(new SkinnedMeshRenderer { Mesh = Mesh.Quad, Bones = [bone], BindPoses = [Matrix4x4.Identity], Extent = box });

    static MeshRenderer AddWall(Vector3 at)
    {
        // The number comes from where the wall is first put, in whole steps of 10 from x = -200,
        // and does not change when it is moved.
        var node = Scene.Root.AddChild($"Wall {(int)(at.X + 200) / 10}", at);
        node.LocalScale = new Vector3(6);
        return node.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("Rock") });
    }

    /// <summary>
    /// Only the positions bear on what a line crosses, so all the points share one normal and one
    /// colour.
    /// </summary>
    static Vertex[] Vertices(Vector3[] positions) => Array.ConvertAll(positions, point => new Vertex(point, Vector3.UnitY, Color.White));

    /// <summary>
    /// Spreads points evenly through a cube reaching that far each way. It takes three draws, for
    /// x, y and z in turn.
    /// </summary>
    static Vector3 Point(Random dice, float reach) =>
        new((dice.NextSingle() * 2 - 1) * reach, (dice.NextSingle() * 2 - 1) * reach, (dice.NextSingle() * 2 - 1) * reach);

    /// <summary>
    /// Corners are drawn independently, so a triangle may name one corner twice and have no area.
    /// Both ways of testing have to cope with that alike.
    /// </summary>
    static int[] Triangle(Random dice, int count) => [dice.Next(count), dice.Next(count), dice.Next(count)];
}

/*
 * Checks the creatures' meshes, animation events and footwork against the numbers the bestiary
 * states for them. The mesh test bakes the full models and compares levels of detail, height and
 * closed skin, with OpenSkinEdges finding tears. The other two play clips, one through an animator
 * on a stage and one by sampling poses directly, so that the second needs no scene.
 */
namespace Pellovan.Tests.Content;

public class BestiaryTests
{
    [Fact]
    public void Every_mob_but_the_raiders_has_a_whole_model_as_tall_as_play_takes_it_to_be()
    {
        MobType[] raiders = [MobType.Human_Melee_Normal, MobType.Human_Melee_Tanky];
        var creatures = Enum.GetValues<MobType>().Except(raiders).Select(Bestiary.Of).ToArray();
        // Baking the full meshes in parallel first spares the checks below from doing it one by
        // one.
        Parallel.ForEach(creatures, creature => creature.Meshes.Full.Bake());

        Assert.All(creatures, creature =>
        {
            var (full, low, shadow) = (creature.Meshes.Full.Value, creature.Meshes.Low.Value, creature.Meshes.Shadow.Value);
            Assert.True(full.TriangleCount > low.TriangleCount && low.TriangleCount > shadow.TriangleCount);
            Assert.All(full.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
            // The mesh is modelled in its own units, so its top is scaled by Size before it is
            // compared: a top at 1.5 with size 2 and height 3 gives a share of 1.
            var heightShare = full.Extent.Max.Y * creature.Size / creature.Height;
            Assert.True(heightShare is > 0.85f and < 1.12f, $"{creature.Type} is {heightShare} of its height");
            Assert.True(OpenSkinEdges(full) == 0, $"{creature.Type} is torn");
        });
    }

    [Fact]
    public void Every_creature_lands_its_blow_then_ends_its_swing_and_its_death()
    {
        using var stage = new TestStage();
        Assert.All(Bestiary.All, creature =>
        {
            var model = creature.Model();
            Scene.Add(model);
            var animator = model.Children[0].Get<Animator>()!;
            string[] expected = [ClipEvents.Blow, ClipEvents.SwingFinished, ClipEvents.DeathFinished];
            List<string> heard = [];
            // All three names feed one list, so the comparison below catches a missing event, a
            // repeated one and a wrong order alike.
            Array.ForEach(expected, name => animator.Listen(name, () => heard.Add(name)));

            foreach (var state in (int[])[1, 2, 5, 10])
            {
                animator.SetInteger("State", state);
                animator.SetTrigger("ChangeState");
                stage.Run(2);
            }

            Assert.Equal(expected, heard);
        });
    }

    [Theory]
    [InlineData(MobAnimation.Idle)]
    [InlineData(MobAnimation.Walk)]
    [InlineData(MobAnimation.Run)]
    public void A_foot_on_the_ground_stays_where_it_was_put(string clipName) => Assert.All(Bestiary.All, creature =>
    {
        // With 100 frames to a cycle, a count of frames can be read as a percentage in the message
        // below.
        const int frames = 100;
        var (clip, pose) = (creature.Clips[clipName], new Pose(creature.Rig.Skeleton));
        var speed = clipName switch { MobAnimation.Walk => creature.WalkSpeed, MobAnimation.Run => creature.RunSpeed, _ => 0 };
        foreach (var leg in creature.Rig.Legs)
        {
            // Follows the leg's end relative to its tip, in world size, and adds how far the
            // creature has walked by that frame. Idle has speed 0, so there the foot itself must
            // keep still.
            var track = Enumerable.Range(0, frames).Select(frame =>
            {
                clip.Sample(pose, (float)frame / frames);
                var travelled = Vector3.UnitZ * speed * clip.Seconds * frame / frames;
                return (pose.PositionOf(leg.End) - leg.Tip.At) * creature.Size + travelled;
            }).ToArray();

            // Pairs each frame with the next and keeps the pairs where both are on the ground. At
            // least 25 pairs are required, or a foot that never lands would pass; their slips are
            // added up, so small drifts count too.
            var planted = track.Zip(track[1..]).Where(step => step.First.Y < 1e-4f && step.Second.Y < 1e-4f).ToArray();
            Assert.True(planted.Length >= frames / 4, $"{creature.Type} has a foot down for {planted.Length}% of the time");
            Assert.True(planted.Sum(step => Vector3.Distance(step.First, step.Second)) < 0.02f, $"{creature.Type} slides");
        }
    });

    /// <summary>On a closed surface each edge is walked once in each direction. Trim, which has no belly, may be open.</summary>
    static int OpenSkinEdges(Mesh mesh)
    {
        // Leaves out a triangle only if all three corners carry the trim marking. Triangle 0, 1, 2
        // yields the edges 0 to 1, 1 to 2 and 2 to 0.
        var edges = mesh.Indices().ToArray().Chunk(3)
            .Where(corners => corners.Any(corner => mesh.Vertices[corner].Markings != new Markings(Belly: -1)))
            .SelectMany(corners => corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % 3])))
            .ToHashSet();
        // An edge from 3 to 7 is open unless some other triangle walks from 7 to 3.
        return edges.Count(edge => !edges.Contains((edge.To, edge.From)));
    }
}

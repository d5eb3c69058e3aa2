/*
 * Builds the people of the game and checks their meshes, work gear, hair and spear throw. The mesh
 * test needs no stage, while the others add a model to one so that nodes can be shown, removed or
 * animated. Gear is judged by which renderers are active below the model's node, since a search
 * without includeInactive passes over hidden ones.
 */
using static Pellovan.Game.Characters.NPCAnimationHandler;

namespace Pellovan.Tests.Content;

public class PeopleTests
{
    [Fact]
    public void Every_person_and_all_they_can_wear_or_hold_is_built_and_fits_the_box_it_is_culled_by()
    {
        Node[] models =
        [
            new PlayerModel().Node,
            new TribeMemberModel().Node,
            MobModels.Of(MobType.Human_Melee_Normal).Model(),
            MobModels.Of(MobType.Human_Melee_Tanky).Model(),
            .. HelperModels.All.Concat(Villagers.QuestGivers)
            .Concat(Villagers.Vendors).Select(person => person.Create().Node),
        ];
        var renderers = models.SelectMany(model => model.GetAllInChildren<Renderer>(includeInactive: true)).ToArray();
        Parallel.ForEach(renderers, renderer => renderer.Mesh!.Bake());

        Assert.All(renderers, renderer =>
        {
            var (mesh, box) = (renderer.Mesh!.Value, renderer.Extent!.Value);
            Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
            // Joining the mesh's extent to the culling box must not enlarge it. A hat 0.2 above
            // the box would raise the half size by 0.1 and fail, because it could vanish while
            // still in view.
            Assert.InRange(Vector3.Distance(box.HalfSize, box.Union(mesh.Extent).HalfSize), 0, 1e-4f);
        });
    }

    [Fact]
    public void Every_kind_of_post_has_its_own_work_and_tools_which_show_with_the_gear_of_the_job()
    {
        var handler = new NPCAnimationHandler { employeeAnimationOverrides = TribeMemberModel.WorkAnimations };
        var posts = Enum.GetValues<NPCAnimationType>();
        // Single also demands that a post overrides exactly one clip.
        Assert.Distinct(posts.Select(post => handler.GetAnimatorOverrideForEmployeeType(post).Clips.Single()));

        using var stage = new TestStage();
        Assert.All(posts, post =>
        {
            var member = new TribeMemberModel();
            Scene.Add(member.Node);
            // Before a job is given, only the body may show.
            Assert.Equal([member.Body], member.Node.GetAllInChildren<Renderer>());

            // The campfire job shows tools but no second skinned mesh. The mining job, given
            // afterwards to the same member, must add one, so the gear depends on the building as
            // well as on the post.
            member.Looks.EnableEmployeeSpecificItems(UpgradeType.B_Campfire, post);
            Assert.NotEmpty(member.Node.GetAllInChildren<MeshRenderer>());
            Assert.Single(member.Node.GetAllInChildren<SkinnedMeshRenderer>());

            member.Looks.EnableEmployeeSpecificItems(UpgradeType.B_Mining_0, post);
            Assert.Equal(2, member.Node.GetAllInChildren<SkinnedMeshRenderer>().Count);
        });
    }

    [Fact]
    public void A_member_keeps_only_the_chosen_hair()
    {
        using var stage = new TestStage();
        var member = new TribeMemberModel();
        Scene.Add(member.Node);

        member.Looks.EnableHairItem(2);
        // Looks at the hair only after a step has passed, and counts what still exists, not merely
        // what is visible.
        stage.Step(1);

        var kept = Assert.Single(member.Looks.hairItems, hair => hair.Exists());
        Assert.Same(member.Looks.hairItems[2], kept);
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void The_spear_leaves_the_hand_toward_the_target_even_on_a_sideways_run()
    {
        using var stage = new TestStage();
        var player = new PlayerModel();
        Scene.Add(player.Node);
        // The prey stands ahead and to the right at 45 degrees, while Side makes the player run
        // sideways, so the aim has to turn the upper body against the run.
        player.Aim.Target = Scene.Add(new Node("Prey") { LocalPosition = new Vector3(5, 1.2f, 5) });
        player.Aim.Weight = 1;
        player.Animator.SetFloat("Side", 1);
        Vector3? thrown = null;
        // Reads the hand at the moment of release, since its rotation goes on changing as the
        // throw plays out.
        player.Animator.Listen(
            "OnThrow", () => thrown = (player.Hand.Rotation * Rotations.Euler(-25, 0, 0)).Rotate(Vector3.UnitZ));

        player.Animator.SetTrigger("Throw");
        stage.RunUntil(() => thrown is not null, seconds: 0.6f);

        Assert.InRange(Vectors.Angle(thrown!.Value, new Vector3(1, 0, 1)), 0, 20);
    }
}

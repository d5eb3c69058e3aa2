/*
 * Follows tribe members from their arrival at the campfire through hiring to work at a building's
 * post, and checks that the save agrees with what is seen. Granting the campfire brings members in
 * and adds units of the UnemployedNPC currency; Hire spends such a unit through the panel, after
 * which a member walks to a free post. Posts, LooksOf and AssertEveryPostIsManned read the scene
 * as it is at the time of the call, so they can be used again after a restart.
 */
using NPCStates;
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class TribeTests
{
    static bool Is<TState>(NPCAgent member) => member.stateMachine.CurrentState is TState;

    static List<Node> Posts =>
    [
        .. BuildingController.Instance.buildings.SelectMany(building => building.employeePositions).Select(post => post.Node),
    ];

    /// <summary>What can be seen of a member: skin, hair, clothes and tools.</summary>
    static List<object?> LooksOf(NPCAgent member) =>
        [member.NpcVisualItemEnabler.npcMesh.SharedMaterial, .. member.Node.GetAllInChildren<Renderer>().Select(part => part.Mesh)];

    /// <summary>
    /// A hire is a purchase like any other, priced at one UnemployedNPC, so it takes the same path
    /// as the player's press on the button.
    /// </summary>
    static void Hire(UpgradeType building) => PanelController.Instance.OnProgressionButtonPress(building, 1, CurrencyType.UnemployedNPC);

    static void AssertEveryPostIsManned(TestGame game) => Assert.All(Posts, post =>
    {
        // Single fails both when nobody stands at the post and when two members share it. At 0.15
        // units a passer-by hardly counts.
        var worker = Assert.Single(game.Members, member => Vector3.Distance(member.Node.Position, post.Position) < 0.15f);
        Assert.True(Is<IWorking>(worker));
        Assert.InRange(Vectors.Angle(worker.Node.Forward, post.Forward), 0, 10);
    });

    [Fact]
    public void A_newcomer_walks_in_and_rests_then_cheers_when_hired_and_goes_to_work()
    {
        using var game = TestGame.Start();
        game.Grant(B_Campfire);
        var member = Assert.Single(game.Members);
        Assert.Equal(1, game.Saved(CurrencyType.UnemployedNPC));
        Assert.True(CameraController.Instance._cameraVistaHandler.IsPlaying);

        List<int> shown = [];
        Watch(seconds: 6);
        Assert.True(Is<IRestingAtCampfire>(member));
        Assert.InRange(Vectors.Angle(member.Node.Forward, WorldPlan.Cave.Campfire.Local - member.Node.Position), 0, 10);
        // Counted before the hire, so that the larger count afterwards shows that work added
        // something visible, such as a tool.
        var itemsAtRest = LooksOf(member).Count;

        Hire(B_EquipmentUpgrades);
        Watch(seconds: 10);

        const int Rest = 0, Run = 2, Work = 5, Cheer = 15;
        // The whole order matters: one cheer between resting and running, and no return to rest
        // before work begins.
        Assert.Equal([Run, Rest, Cheer, Run, Work], shown);
        Assert.True(LooksOf(member).Count > itemsAtRest);
        Assert.Equal(0, game.Saved(CurrencyType.UnemployedNPC));

        void Watch(float seconds) => game.TryRunUntil(
            () =>
            {
                // Only changes are recorded, so 2, 2, 0, 0 becomes [2, 0]. An empty list does not
                // match the pattern, which lets the first state in.
                if (shown is not [.., var last] || last != member.npcAnimationManager.currentState)
                {
                    shown.Add(member.npcAnimationManager.currentState);
                }
                // Never true, so the watch always lasts its full time and sees every state in it.
                return false;
            },
            seconds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_hired_on_the_way_to_the_fire_starts_work_only_at_the_post(bool onArrival)
    {
        using var game = TestGame.Start();
        game.Grant(B_Campfire);
        var member = game.Members[0];
        // In the first case the condition holds at once and the member is hired while still
        // walking. In the second it waits for the arrival trigger, so the hire meets the moment
        // before the member settles down.
        game.RunUntil(() => !onArrival || member.MobAgentStateMachine.npcSPM.hasReachedCurrDestinationTrigger);

        Hire(B_ArmorUpgrades);
        game.RunUntil(() => Is<IWorking>(member));

        var post = BuildingController.Instance.GetBuildingOfUpgradeType(B_ArmorUpgrades)!.employeePositions[0];
        Assert.InRange(Vector3.Distance(member.Node.Position, post.Node.Position), 0, 0.1f);
        // A leftover arrival trigger or cheer would show up in these three seconds as another
        // animation.
        game.Run(3);
        Assert.Equal(5, member.npcAnimationManager.currentState);
    }

    [Fact]
    public void A_hire_is_one_write_with_its_purchase_so_that_no_kill_can_split_it()
    {
        FullDisk disk = null!;
        // The disk is created while the game is being configured and is kept in the outer
        // variable, so the test can look at every file the game writes.
        using var game = TestGame.Start(configure: options => options with { SaveFiles = disk = new FullDisk(options.DataFolder) });
        var tribe = Scene.Require<NPCController>();
        game.Grant(B_Campfire, 2);
        // Three ways in which members and currency change together: a member bought for meat, the
        // purchase event on its own, and a hire.
        foreach (var exchange in new Action[]
        {
            () => PanelController.Instance.OnProgressionButtonPress(B_Campfire, 0, CurrencyType.Meat),
            () => tribe.OnUpgradeBought(B_Campfire),
            () => Hire(B_EquipmentUpgrades),
        })
        {
            // Forgets earlier writes, so that the single save file expected below belongs to this
            // exchange.
            disk.Written.Clear();
            exchange();
            Assert.Single(disk.Written, file => file.StartsWith(SaveStore.DefaultFile, StringComparison.Ordinal));

            // Loads through a second store to see what a new start would find on disk, not what
            // the game holds in memory.
            var saved = new SaveStore(game.Folder).Load("PlayerSaveData", new SaveDataController.PlayerSaveData());
            var units = saved.CurrencyItems.Single(item => item.CurrencyType == CurrencyType.UnemployedNPC).amount;
            // Two rules must hold in that one file: each member in the scene is saved, and there
            // are as many units of currency as members without work.
            Assert.Equal((game.Members.Count, saved.npcDatas.Count(member => !member.isEmployed)), (saved.npcDatas.Count, (int)units));
        }
    }

    [Fact]
    public void The_same_tribe_is_there_after_a_restart()
    {
        using var game = TestGame.Start();
        game.Grant(B_Campfire, 3);
        Hire(B_EquipmentUpgrades);
        Hire(B_HelperUpgrades);
        game.Run(15);
        var before = game.Members.Select(member => (Looks: LooksOf(member), member.Node.Position, IsAtWork: Is<IWorking>(member))).ToList();

        game.Restart();

        Assert.False(CameraController.Instance._cameraVistaHandler.IsPlaying);
        game.Step();
        // Compares the looks in list order, so each member must return in its former position with
        // the same skin, clothes and tools.
        Assert.Equal(before.Select(member => member.Looks), game.Members.Select(LooksOf));
        Assert.Single(game.Members, Is<IRestingAtCampfire>);
        Assert.Equal(1, game.Saved(CurrencyType.UnemployedNPC));
        // The ID serves as index into the list made before the restart, which works because
        // members are numbered from 0 in list order.
        Assert.All(game.Members.Where(member => before[member.NPC_ID].IsAtWork), worker =>
            Assert.InRange(Vector3.Distance(worker.Node.Position, before[worker.NPC_ID].Position), 0, 0.15f));
    }

    [Fact]
    public void A_full_tribe_finds_a_seat_and_then_a_post_for_everyone()
    {
        using var game = TestGame.Start();
        // Exactly as many members as there are posts, so that in the end none may be left over and
        // no post empty.
        var size = BuildingPlans.All.Sum(plan => plan.WorkPosts);
        game.Grant(B_Campfire, size);
        game.RunUntil(() => game.Members.All(Is<IRestingAtCampfire>), seconds: 60);
        // The one member found within 1 unit is the member itself; a second would mean a shared
        // seat.
        Assert.All(game.Members, member =>
            Assert.Single(game.Members, other => Vector3.Distance(member.Node.Position, other.Node.Position) < 1));

        // Opens the gates inside the home cave, so that members can reach the posts behind them.
        Scene.FindAll<Passage>().FindAll(gate => gate.stageIndex == StageSO.HomeCaveIndex).ForEach(gate => gate.OnUnlock());
        // Pairs each unlock with its index and sorts by it, so that all buildings get their first
        // level before any gets its second: A0, A1, B0 becomes A0, B0, A1.
        foreach (var (plan, _) in BuildingPlans.All.SelectMany(plan => plan.Unlocks, (plan, level) => (plan, level))
            .OrderBy(offer => offer.level))
        {
            Hire(plan.Type);
        }
        game.Run(60);
        Assert.Equal(0, game.Saved(CurrencyType.UnemployedNPC));
        AssertEveryPostIsManned(game);

        game.Restart();
        AssertEveryPostIsManned(game);
    }

    [Fact]
    public void A_hire_with_too_few_members_or_posts_takes_those_there_are_and_logs_an_error()
    {
        using var game = TestGame.Start();
        var (tribe, posts) = (Scene.Require<NPCController>(), BuildingPlans.Armor.WorkPosts);
        game.Grant(B_Campfire, posts + 1);

        // Asks for one more than the posts can take. The posts are filled, one error is logged,
        // and the last member must stay free for the next call.
        tribe.EmployNPCSTo(B_ArmorUpgrades, posts + 1);
        Assert.Equal(1, game.ExpectError("no free post"));
        Assert.Single(game.Members, member => !game.Save.IsNPCEmployed(member.NPC_ID));

        // Now the shortage is reversed: two are wanted and one is free. That one is still
        // employed.
        tribe.EmployNPCSTo(B_EquipmentUpgrades, 2);
        Assert.Equal(1, game.ExpectError("No tribe member is free"));
        Assert.All(game.Members, member => Assert.True(game.Save.IsNPCEmployed(member.NPC_ID)));
    }
}

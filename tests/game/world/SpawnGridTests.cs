/*
 * Tests the grid that switches items on near the player and off elsewhere, first on small
 * hand-built stages and then on the whole world. On the small stages, items are placed under a
 * GridItemParent before Init is called, and a later move takes effect only after the grid has had
 * about a second to run. The world tests then check that the planned mobs and crates do appear,
 * and that switching stays out of the camera's view.
 */
namespace Pellovan.Tests.Game;

public class SpawnGridTests
{
    [Fact]
    public void The_cells_around_the_player_and_one_more_row_ahead_are_switched_on()
    {
        using var stage = new TestStage();
        var parent = stage.Add(new GridItemParent()).Node;
        var cells = Enumerable.Range(0, 36).Select(i => (X: i / 6, Z: i % 6)).ToList();
        var items = cells.ToDictionary(
            cell => cell, cell => parent.AddChild("Item", new(cell.X * 5 + 1, 0, cell.Z * 5 + 1)).Add<GridItem>());
        var outside = parent.AddChild("Outside", new(-1, 0, 1)).Add<GridItem>();
        var player = Scene.Add(new Node("Player") { LocalPosition = new(12, 0, 7) });

        stage.Add(new GridController { debugPlayerTransform = [player] }).Init();
        // Items lie 5 units apart, so the player at (12, 7) stands in cell (2, 1). Around it are X
        // 1 to 3 and Z 0 to 2; the row ahead adds Z 3.
        Assert.Equal(cells.Where(cell => cell is ( >= 1 and <= 3, <= 3)), cells.Where(cell => items[cell].isEnabled));
        Assert.False(outside.isEnabled);

        var (leaver, wanderer) = (items[(1, 1)], items[(2, 2)]);
        (leaver.Node.Position, wanderer.Node.Position) = (new(-9, 0, 0), new(100, 0, 100));
        stage.Run(1.1f);
        Assert.Equal((true, false), (leaver.isEnabled, wanderer.isEnabled));
    }

    /// <summary>
    /// The percentage is the share that is kept: 60 of 10 items keeps 6 and marks 4 as IGNORE.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(60, 4)]
    [InlineData(100, 0)]
    public void A_parent_leaves_out_its_share_of_items(float percent, int leftOut)
    {
        using var stage = new TestStage();
        var parent = stage.Add(new GridItemParent { spawnNPercentOfChildren = percent });
        var items = Enumerable.Range(0, 10).Select(_ => parent.Node.AddChild("Item").Add<GridItem>()).ToList();

        parent.Init();

        Assert.Equal(leftOut, items.Count(item => item.IGNORE));
    }

    [Fact]
    public void A_group_left_out_inside_another_is_never_managed_by_the_grid()
    {
        using var stage = new TestStage();
        var outer = stage.Add(new GridItemParent()).Node;
        var inner = outer.AddChild("Group").Add(new GridItemParent { spawnNPercentOfChildren = 0 }).Node;
        var items = Enumerable.Range(0, 3).Select(_ => inner.AddChild("Item", new(1, 0, 1)).Add<GridItem>()).ToList();
        // The player is far away on purpose: an item managed by the grid would be off at this
        // distance, so being on shows that the grid leaves these alone.
        var player = Scene.Add(new Node("Player") { LocalPosition = new(100, 0, 100) });

        stage.Add(new GridController { debugPlayerTransform = [player] }).Init();
        stage.Run(1.1f);

        Assert.All(items, item => Assert.True(item.IGNORE && item.isEnabled && item.Node.IsActive && item.belongingCell is null));
    }

    [Fact]
    public void Every_zone_is_stocked_as_planned_and_every_kind_lives_somewhere()
    {
        using var game = TestGame.Start();
        game.Disarm();
        game.Player.EnableDisableTarget(false);
        foreach (var zone in WorldPlan.Zones)
        {
            var items = StageSpawnController.Instance.ZoneAt(zone.Index).Node.GetAllInChildren<SpawningGridItem>(includeInactive: true);
            // Roaming herds are not counted among the zone's grid items, so they are left out of
            // the expected number.
            Assert.Equal(zone.Herds.Where(herd => herd.Kind != HerdKind.Roaming).Sum(herd => herd.Count) + zone.Crates.Length, items.Count);
            // The filter runs lazily, as the loop goes on, so items that were filled while the
            // player stood at an earlier one are skipped.
            foreach (var item in items.Where(item => item.followT is null))
            {
                game.PutPlayerAt(game.OpenGroundNear(item.Node.Position, 2));
                game.RunUntil(() => item.followT is not null, seconds: 2);
            }
        }

        // What remains is the mob types without a spawn point, and there must be none.
        Assert.Empty(Enum.GetValues<MobType>().Except(game.SpawnPoints<MobSpawnPoint>().Select(point => point._mobType)));
    }

    /// <summary>
    /// A wide and a tall screen are both tried, because the shape of the view decides what is on
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Nothing_appears_or_vanishes_on_screen_on_a_run_through_the_world(int width, int height)
    {
        using var game = TestGame.Start();
        game.Runtime.ScreenSize = new Vector2(width, height);
        game.Disarm();
        game.Player.EnableDisableTarget(false);
        var items = game.SpawnPoints<GridItem>();
        var wasOn = items.ConvertAll(item => item.isEnabled);
        var changes = 0;

        foreach (var goal in (int[])[1, 11, 13, 4, 6, 8, 1])
        {
            // Straight over walls and gates, at a run.
            var (at, to) = (game.Player.Node.Position.Flat(), WorldPlan.Zone(goal).Centre.Local);
            // The loop ends on exact equality, so it relies on MoveTowards landing on the goal
            // itself and not just close to it.
            while (at != to)
            {
                at = Maths.MoveTowards(at, to, 6 * TestGame.FrameSeconds);
                game.Player.OnFastTravelFinish(at);
                game.Step();
                // Compares with the state recorded before this step, which catches items going on
                // as well as off. The radius of 5 also rejects changes just beyond the edge of the
                // view.
                foreach (var (i, item) in items.Index().Where(each => each.Item.isEnabled != wasOn[each.Index]))
                {
                    Assert.False(Camera.Main!.Sees(item.Node.Position, radius: 5), $"{item} changed in view of {at}");
                    (wasOn[i], changes) = (item.isEnabled, changes + 1);
                }
            }
        }

        // Guards against an empty success: if the grid hardly switched anything, the check above
        // would seldom run.
        Assert.True(changes > 500);
    }
}

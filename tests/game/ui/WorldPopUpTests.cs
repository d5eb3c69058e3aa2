/*
 * Checks that cards which pop up over a point of the world do not cover the player and stay inside
 * the window. The tests show a card over an anchor, or walk up to a quest giver whose prompt
 * opens, let the game run briefly so the card can settle, and compare its drawn area with points
 * of the player's body projected onto the screen. One test checks the other side of the rule: with
 * the player far enough away, the card stands at its usual place. The helpers at the end show a
 * card, measure it and find the player's points.
 */
namespace Pellovan.Tests.Game;

public sealed class WorldPopUpTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void No_card_over_a_point_of_the_world_lies_over_the_player_from_whichever_side_he_comes_and_each_keeps_inside_the_window(
        int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        game.StandInMeadow();
        // The anchor stays fixed for the whole test while the player is moved around it.
        var anchor = Scene.Root.AddChild("Anchor", game.Player.Node.Position + new Vector3(0, 0, 6));
        var faults = new List<string>();
        foreach (var card in PanelController.Instance.Node.GetAllInChildren<WorldPopUpPanel>())
        {
            ShowOver(card, anchor);
            // The player's offsets from the anchor: on the point itself, at several distances on
            // both sides, and at the diagonals.
            foreach (var (x, z) in ((float, float)[])[(0, 0), (0, 1), (0, 2), (0, 3.5f), (0, -1), (1, 1), (-1, 1), (1.5f, 0), (-1.5f, 0), (2, 2.5f), (-2, 2.5f)])
            {
                game.Player.OnFastTravelFinish(anchor.Position + new Vector3(x, 0, z));
                game.Run(0.6f);
                var drawn = Drawn(card);
                var window = new Area(Vector2.Zero, App.ScreenSize);
                // With no point covered, FirstOrDefault gives the zero vector, so the comparison
                // with default tells a hit from none.
                if (HisPoints().FirstOrDefault(drawn.Contains) is { } point && point != default)
                {
                    faults.Add($"{card.Node.Name} over him at {point} with him at ({x}, {z})");
                }
                if (drawn.Overlap(window) != drawn)
                {
                    faults.Add($"{card.Node.Name} out of the window with him at ({x}, {z})");
                }
            }
            // Hidden before the next card is shown, so that each is measured alone.
            card.Hide();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Far_from_him_a_card_stands_over_its_point_as_it_always_has()
    {
        game.StandInMeadow();
        var anchor = Scene.Root.AddChild("Anchor", game.Player.Node.Position + new Vector3(2.5f, 0, 5));
        foreach (var card in PanelController.Instance.Node.GetAllInChildren<WorldPopUpPanel>())
        {
            ShowOver(card, anchor);
            game.Run(0.6f);
            // The usual place is the anchor's point on the screen, raised by the card's own
            // fraction of the window's height. Z is dropped because only the place on the screen
            // is compared.
            var over = Camera.Main!.ScreenPointAbove(anchor.Position, card.screenPercentYOffset * App.ScreenSize.Y) with { Z = 0 };
            Near.Equal(over, card.ContentParent.Position, 0.5f);
            card.Hide();
        }
    }

    [Fact]
    public void The_frog_conductors_card_keeps_off_a_player_who_comes_from_the_north()
    {
        game.Runtime.ScreenSize = new(1280, 720);
        game.OpenRoadTo(5);
        var plan = FrogChorusPlan();
        // Comes closer in three stops, from 2 units to 1 beyond the giver.
        foreach (var step in new[] { 2f, 1.5f, 1f })
        {
            game.Stroll(plan.Land.ToWorld(plan.Site.Giver + (0, step)));
            // Without this, a prompt that never opened could pass the check below.
            Assert.True(game.QuestPrompt.isShown);
            var drawn = Drawn(game.QuestPrompt);
            Assert.DoesNotContain(HisPoints(), drawn.Contains);
        }
    }

    /// <summary>A boost's card tells of the boost it last popped up for.</summary>
    static void ShowOver(WorldPopUpPanel card, Node anchor)
    {
        // This card needs a boost to tell of, so one is created 40 units away, where it does not
        // stand at the anchor. Show comes last, so the card ends up over the anchor and not over
        // the distant boost.
        if (card is RewardedBoostPanel boostCard)
        {
            var (controller, far) = (RewardedBoostController.Instance, Scene.Root.AddChild("Far", anchor.Position + new Vector3(40, 0, 0)));
            controller.InstantiateAndSaveNewEvent(controller.GetSOOfType(RewardedBoostType.FixedMeatReward), far, Time.UnixSeconds);
            boostCard.OnPlayerNearRewardedBoost(Scene.FindAll<RewardedBoost>()[^1]);
        }
        card.Show(anchor);
    }

    /// <summary>
    /// Single throws if the title is missing or used twice, so renaming the quest fails here with a
    /// clear cause.
    /// </summary>
    static QuestPlan FrogChorusPlan() => QuestBook.Quests.Single(plan => plan.Title == "Frog Chorus");

    /// <summary>The card with whatever stands out of it.</summary>
    static Area Drawn(WorldPopUpPanel card) => card.ContentParent.Require<WorldCanvasShield>().ScreenArea;

    /// <summary>Points of him from his feet to the top of his head, as the camera sees them.</summary>
    static IEnumerable<Vector2> HisPoints()
    {
        var cover = PlayerAgent.Instance.Node.Require<HeroCover>();
        var feet = PlayerAgent.Instance.Node.Position;
        // Adds a quarter of a unit to the head's position, so that the crown counts as well as the
        // head's own point.
        var top = cover.head.Position + new Vector3(0, 0.25f, 0);
        // The body's positions are taken at the call, but the projection runs when the points are
        // read, so read them before the camera moves.
        return from point in (Vector3[])[feet, cover.hips.Position, cover.chest.Position, cover.head.Position, top]
               select Camera.Main!.WorldToScreen(point).AsVector2();
    }
}

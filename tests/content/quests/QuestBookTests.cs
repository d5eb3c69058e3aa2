/*
 * Checks that quests can be seen and read in play. The first test needs only the plans; the second
 * opens the real dialog in a started game and feeds it page after page.
 */
namespace Pellovan.Tests.Content;

public class QuestBookTests
{
    const float FurthestScene = 9;
    const float SmallestPrint = 0.8f;

    [Fact]
    public void Every_world_change_is_in_sight_of_its_giver() =>
        Assert.All(QuestBook.Quests, quest => Assert.InRange(quest.Site.Giver.DistanceTo(quest.Site.Scene), 4, FurthestScene));

    [Fact]
    public void Every_page_fits_its_bubble_and_only_the_amount_is_replaced_in_a_goal()
    {
        using var game = TestGame.Start();
        var dialog = game.PanelOf<QuestDetailPanel>();
        PanelController.Instance.OpenSinglePanel(dialog);
        foreach (var quest in QuestBook.Quests)
        {
            dialog.PopulateData(quest.Asset, game.GiverOf(quest));
            // A goal with a count above 1 needs exactly one X to take the number; a goal of one
            // may do without.
            Assert.All(quest.Goals, goal => Assert.InRange(goal.Item.Asset.textGoalInDetail.Count('X'), goal.Count > 1 ? 1 : 0, 1));
            foreach (var page in quest.Plea.Concat(quest.Thanks))
            {
                dialog.dialogTextBox.Init([page]);
                // The text is fitted during a step, so the scale is read only afterwards.
                game.Step();
                Assert.True(dialog.dialogTextBox.boxText.FittedScale > SmallestPrint, page);
            }
        }
    }
}

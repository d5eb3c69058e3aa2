/*
 * Checks how the save keeps quests, the items held for them, pinned quests and deposits, with one
 * quest as the only content. The tests change the save through its own methods, restart the
 * SaveStage where the data has to come back from the disk, and compare what was loaded. The last
 * one starts from a file written by hand that names a quest the content lacks.
 */
namespace Pellovan.Tests.Game;

public class QuestSaveTests
{
    /// <summary>
    /// The order of the required items is the order of the tallies: index 0 counts eggs towards 3,
    /// index 1 herbs towards 1.
    /// </summary>
    static readonly QuestSO Omelette = new()
    {
        ID = "omelette",
        requiredItems = [new(new() { ID = "egg" }, 3), new(new() { ID = "herb" }, 1)],
    };

    [Fact]
    public void Progress_follows_the_items_held()
    {
        using var stage = new SaveStage(Omelette);
        var changes = 0;
        GameEvents.OnQuestItemsChanged.Add(() => changes++);
        stage.Save.ChangeQuestItemCount("egg", 3);
        // The eggs were collected before the quest was accepted and still count, which gives [3,
        // 0].
        stage.Save.AddActiveQuest(Omelette);
        var progress = stage.Save.GetProgressDataByQuestID("omelette")!;
        Assert.Equal([3, 0], progress.currentCollected);

        stage.Save.ChangeQuestItemCount("herb", 1);
        Assert.Equal(QuestStatus.COMPLETED, progress.GetQuestStatus());

        // Giving the eggs back reopens the quest, and an item that falls to zero leaves the list.
        // MEAT and GEMS are paid in as currencies and do not raise the signal, so the count stays
        // at 3: eggs in, herb in, eggs out.
        stage.Save.ChangeQuestItemCount("egg", -3);
        stage.Save.ChangeQuestItemCount("MEAT", 20);
        stage.Save.ChangeQuestItemCount("GEMS", 5);
        Assert.Equal(QuestStatus.IN_PROGRESS, progress.GetQuestStatus());
        Assert.Equal("herb", Assert.Single(stage.Save._collectedQuestItems).itemID);
        Assert.Equal(20, stage.Save.GetPlayerCurrencyAmount(CurrencyType.Meat));
        Assert.Equal(5, stage.Save.GetPlayerCurrencyAmount(CurrencyType.Crystal));
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Quests_items_pins_and_deposits_come_back_after_a_restart()
    {
        using var stage = new SaveStage(Omelette);
        stage.Save.AddActiveQuest(Omelette);
        // Selecting twice must leave one entry, or the single UnselectQuest further down would not
        // clear it.
        stage.Save.SelectQuest(Omelette);
        stage.Save.SelectQuest(Omelette);
        stage.Save.ChangeQuestItemCount("egg", 2);
        stage.Save.OnFinishQuest("omelette");
        stage.Save.AddNewItemDeposit(new("bridge"));
        stage.Save.SetItemDepositFinished("bridge");
        // Adding a deposit that is already finished must neither list it twice nor open it again.
        stage.Save.AddNewItemDeposit(new("bridge"));

        stage.Restart();

        Assert.True(stage.Save.IsQuestFinished("omelette") && stage.Save.IsQuestSelected(Omelette));
        Assert.Equal(2, stage.Save.GetCollectedQuestItemAmount("egg"));
        Assert.True(Assert.Single(stage.Save._itemDepositProgressList) is { ID: "bridge", isFinished: true });

        stage.Save.UnselectQuest(Omelette);
        stage.Restart();
        Assert.False(stage.Save.IsQuestSelected(Omelette));
    }

    [Fact]
    public void A_saved_quest_that_the_game_lacks_is_dropped_once_with_a_warning()
    {
        using var stage = new SaveStage(Omelette);
        // The omelette has no tallies and one goal too few, and one item has no ID. The tallies
        // are counted from the items held, so the single herb gives [0, 1].
        stage.RestartWithFile("Quests", """
            {
              "QuestProgress": [
                { "questID": "lost", "currentCollected": [1], "goals": [2] },
                { "questID": "omelette", "goals": [3] }
              ],
              "SelectedQuests": [{ "questID": "lost" }],
              "CollectedQuestItems": [{}, { "itemID": "herb", "amountOwned": 1 }]
            }
            """);

        var progress = Assert.Single(stage.Save._currentQuestsProgressList);
        Assert.Equal([0, 1], progress.currentCollected);
        Assert.Empty(stage.Save._selectedQuests);

        stage.Save.ChangeQuestItemCount("egg", 3);
        stage.Save.SelectQuest(Omelette);

        Assert.True(progress.IsCompleted());
        Assert.DoesNotContain("\"lost\"", stage.ReadFile("Quests"), StringComparison.Ordinal);
        // Each message is cut at its first full stop followed by a space, so the change is
        // compared and the reason after it is not.
        Assert.Equal(
            ["Quests.json: QuestProgress was [lost, omelette], and is now [omelette].", "Quests.json: SelectedQuests was [lost], and is now []."],
            stage.Logged.Where(entry => entry.Message.Contains("lost", StringComparison.Ordinal)).Select(entry => entry.Message[..entry.Message.IndexOf(". ", StringComparison.Ordinal)] + "."));

        // The log runs on through a restart, so an equal count means that the second start had
        // nothing to report.
        var logged = stage.Logged.Count;
        stage.Restart();
        Assert.Equal(logged, stage.Logged.Count);
    }
}

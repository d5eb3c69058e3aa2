/*
 * Fills the dialog for a completed quest and announces the quest as finished when the dialog
 * closes. RefreshData stores the quest that OnClose later reports, so it has to run before the
 * dialog can be closed.
 */
namespace Pellovan.Game.UI;

/// <summary>The giver's thanks and the rewards. The world changes when it is closed.</summary>
public sealed class QuestCompletedPanel : QuestRewardsDialog
{
    QuestSO currentQuestSO = null!;

    public required Label titleText { get; init; }
    public required QuestSpeaker speaker { get; init; }
    public required MultiPartTextBox dialogBox { get; init; }

    public override void RefreshData(QuestSO questSO, bool isQuestCompleted)
    {
        currentQuestSO = questSO;
        titleText.Text = questSO.questName;
        speaker.Show(questSO);
        dialogBox.Init(questSO.dialogPartsOnComplete);
        base.RefreshData(questSO, isQuestCompleted);
    }

    public override void OnClose()
    {
        base.OnClose();
        // QuestCornerPanel answers this by rebuilding its rows and dropping the quest from the
        // selection.
        GameEvents.OnQuestFinished.Raise(currentQuestSO);
        Achievement.Instance.Show($"{currentQuestSO.questName}\n<size=60>COMPLETED");
        AdManager.ShowInterstitial("On_Quest_Complete");
    }
}

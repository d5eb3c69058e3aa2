/*
 * Fills a modal dialog from one quest and, on the accept click, records that quest as active and
 * announces it. PopulateData has to run before AcceptQuestClicked, because the click works on the
 * quest stored there. The travel buttons share one helper, which travels first and vibrates after.
 */
namespace Pellovan.Game.UI;

/// <summary>The giver's plea, the goals and the rewards, with the button that accepts the quest.</summary>
public sealed class QuestDetailPanel : QuestDialog
{
    QuestSO currQuestSO = null!;
    Quest currQuest = null!;

    public required Label titleText { get; init; }
    public required QuestSpeaker speaker { get; init; }
    public required MultiPartTextBox dialogTextBox { get; init; }

    /// <summary>The goals are never paged.</summary>
    public required Label goalTextBox { get; init; }
    public required Node rewardListParent { get; init; }
    public required Func<RewardIcon> rewardIconTemplate { get; init; }

    public void PopulateData(QuestSO questSO, Quest quest)
    {
        (currQuestSO, currQuest) = (questSO, quest);
        titleText.Text = questSO.questName;
        speaker.Show(questSO);
        dialogTextBox.Init(questSO.dialogParts);
        // Replace swaps every capital X in the goal's text for the amount, so with an amount of 5
        // the text "Bring X logs" becomes "Bring 5 logs".
        goalTextBox.Text = string.Join(
            "\n\r", questSO.requiredItems.Select(item => item.itemSO.textGoalInDetail.Replace("X", item.Amount())));
        rewardListParent.ListItems(questSO.rewards_OnCompleted, rewardIconTemplate, ItemLists.Amount);
    }

    public void AcceptQuestClicked()
    {
        SaveDataController.ChangeProgressTogether(() =>
        {
            // Comes before the event: QuestPreliminaryPanel answers OnQuestAccepted by reading the
            // quest's status from the save again, and has to find it begun.
            SaveDataController.Instance.AddActiveQuest(currQuestSO);
            GameEvents.OnQuestAccepted.Raise(currQuestSO);
            // A quest that gives nothing at its start opens no second panel.
            if (currQuestSO.rewards_OnStarted.Count > 0)
            {
                currQuest.OpenItemsRecievedPanel(delay: 0);
            }
        });
        OnClose();
    }

    /// <summary>Leaves the dialog open; the screen closes it first.</summary>
    public void OnTravelHomeButtonPress() => Travel(panelInteractionEvents.OnUITravelHomeButtonPress);

    /// <inheritdoc cref="OnTravelHomeButtonPress"/>
    public void OnTravelMaxButtonPress() => Travel(panelInteractionEvents.OnUITravelForwardButtonPress);

    static void Travel(Action go)
    {
        go();
        VibrationsController.VibrateTiny();
    }
}

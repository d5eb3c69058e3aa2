/*
 * Shows a card over the giver whose collider the player enters, with a button that follows the
 * quest's saved status. Entering stores the quest and its status; a click then opens the details,
 * opens the progress, or completes the quest and pays it out. Accepting a quest comes back through
 * GameEvents, which refreshes the card and orders camera views of the goals.
 */
namespace Pellovan.Game.UI;

/// <summary>The card over a giver by whom the player stands: the quest's title and the button for its next step.</summary>
public sealed class QuestPreliminaryPanel : WorldPopUpPanel
{
    const float GoalVistaSeconds = 1.5f;

    Quest? currentQuest;
    /// <summary>
    /// Read from the save on entering and again on acceptance, not at the click. The button's text
    /// and its action both go by this one value, so they agree.
    /// </summary>
    QuestStatus currentQuestStatus;

    public required Label questTitle { get; init; }
    public required Bralvik.Button openQuestButton { get; init; }

    /// <summary>Lies over the button.</summary>
    public required Node lockedLabel { get; init; }
    public required Label levelText { get; init; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        GameEvents.OnQuestColliderEntered.Add(OnEnterQuestCollider);
        GameEvents.OnQuestColliderExit.Add(Hide);
        GameEvents.OnQuestAccepted.Add(OnAcceptedQuest);
        openQuestButton.Clicked.Add(OnButtonClick);
    }

    /// <summary>
    /// A quest without a progress record has not been accepted yet, so the null becomes
    /// NOT_COLLECTED.
    /// </summary>
    static QuestStatus DetermineStatus(Quest quest) =>
        SaveDataController.Instance.GetProgressDataByQuestID(quest.questSO.ID)?.GetQuestStatus() ?? QuestStatus.NOT_COLLECTED;

    /// <summary>
    /// The dialog is opened before it is returned, so callers fill it when it is already open and
    /// time already stands still.
    /// </summary>
    static T OpenDialog<T>() where T : QuestDialog
    {
        var dialog = PanelController.Instance.GetPanel<T>();
        PanelController.Instance.OpenSinglePanel(dialog);
        return dialog;
    }

    static void OnOpenQuestClick(Quest quest) => OpenDialog<QuestDetailPanel>().PopulateData(quest.questSO, quest);

    static void OnOpenQuestProgress(QuestSO quest) => OpenDialog<QuestProgressPanel>().RefreshData(quest);

    void OnEnterQuestCollider(Quest quest)
    {
        (currentQuest, currentQuestStatus) = (quest, DetermineStatus(quest));
        // A finished quest gets no card. The fields above have already been replaced by then, so
        // they no longer point to the giver visited before.
        if (currentQuestStatus == QuestStatus.FINISHED)
        {
            return;
        }

        Show(quest.Node);
        questTitle.Text = quest.questSO.questName;
        lockedLabel.SetActive(quest.IsLocked);
        levelText.Text = $"CAMPFIRE LEVEL {quest.campfireLevelNeeded} REQUIRED";
        openQuestButton.Node.RequireInChildren<Label>().Text = currentQuestStatus switch
        {
            QuestStatus.NOT_COLLECTED => "CHECK OUT",
            QuestStatus.IN_PROGRESS => "SEE PROGRESS",
            _ => "COMPLETE QUEST",
        };
    }

    void OnAcceptedQuest(QuestSO accepted)
    {
        if (currentQuest is not { } quest)
        {
            return;
        }

        // Runs the entry again to read the new status, which turns the button from "CHECK OUT" to
        // "SEE PROGRESS".
        OnEnterQuestCollider(quest);
        foreach (var item in quest.questSO.requiredItems)
        {
            // An item without a point of interest is passed over. Two items that have one give two
            // orders of 1.5 seconds each.
            if (QuestPointsOfInterestsController.Instance.GetPointOfInterest(quest.questSO.ID, item.itemSO.ID) is { } point)
            {
                CameraController.Instance.AddVistaOrder(point, null, GoalVistaSeconds);
            }
        }
    }

    void OnButtonClick()
    {
        // A card that is shrinking away can still be hit.
        if (!isShown || currentQuest is not { } quest)
        {
            return;
        }

        switch (currentQuestStatus)
        {
            case QuestStatus.NOT_COLLECTED:
                OnOpenQuestClick(quest);
                break;
            case QuestStatus.IN_PROGRESS:
                OnOpenQuestProgress(quest.questSO);
                break;
            case QuestStatus.COMPLETED:
                OnQuestComplete(quest.questSO);
                break;
        }
    }

    void OnQuestComplete(QuestSO quest)
    {
        var save = SaveDataController.Instance;
        OpenDialog<QuestCompletedPanel>().RefreshData(quest, isQuestCompleted: true);
        SaveDataController.ChangeProgressTogether(() =>
        {
            // The asked items are taken and the completion rewards granted in the same grouped
            // change that marks the quest finished, so payment and status go together.
            save.OnFinishQuest(quest.ID);
            save.TakeQuestItems(quest.requiredItems);
            save.GrantQuestItems(quest.rewards_OnCompleted);
            save.UnselectQuest(quest);
        });
        // The stored status is still COMPLETED here. Hiding the card makes the isShown test in
        // OnButtonClick turn down a further click, which would otherwise pay the rewards again.
        Hide();
        // Has to follow UnselectQuest, or this quest would still count as selected.
        ArrowPointersController.Instance.HideIfNoQuestSelected(quest.questType);
    }
}

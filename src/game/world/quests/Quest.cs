/*
 * Keeps a quest giver's indicator, its world actions and an optional roaming beast in step with
 * the saved progress. At start it restores the saved state over two frames and then subscribes to
 * quest events. From there, accepting, item changes and finishing update the mark and run the
 * matching actions. The status comes from a cached progress record, which has to be read again
 * before a change shows.
 */
namespace Pellovan.Game.World;

/// <summary>A quest giver: wears the mark of its quest's state, and changes the world as the quest goes on.</summary>
public sealed class Quest : Component
{
    const float VistaSeconds = 2;

    /// <summary>
    /// Null until progress has been read, and also if the save returns none; Status then reads as
    /// NOT_COLLECTED.
    /// </summary>
    QuestProgressData? progressData;

    public required QuestSO questSO { get; init; }
    public required QuestIndicatorWorld indicator { get; init; }
    public int campfireLevelNeeded { get; init; }

    /// <summary>Each of its children carries an action.</summary>
    public Node? questAcceptedActionsParent { get; init; }

    /// <inheritdoc cref="questAcceptedActionsParent"/>
    public Node? questCompleteActionsParent { get; init; }

    /// <summary>The beast that carries the quest's item, if there is one.</summary>
    public RoamingMobSpawn? roamingDinoGridItem { get; set; }
    public QuestPointOfInterest? questInterestPointForRoaming { get; init; }

    /// <summary>
    /// Reaching the needed level is enough: with 3 needed, level 2 is locked and level 3 is not.
    /// </summary>
    public bool IsLocked => SaveDataController.Instance.GetLevelOfUpgrade(UpgradeType.B_Campfire) < campfireLevelNeeded;

    QuestStatus Status => progressData?.GetQuestStatus() ?? QuestStatus.NOT_COLLECTED;

    public QuestProgressData? GetQuestProgressData() => progressData;

    /// <summary>Shows the player the giver, when there is a main quest to take or any quest to hand in.</summary>
    public void OnEnterBelongingZone()
    {
        // A side quest waiting to be taken gets no camera shot, but one ready to hand in does,
        // whatever its type.
        var canBeTaken = Status == QuestStatus.NOT_COLLECTED && !IsLocked;
        if (Status == QuestStatus.COMPLETED || (canBeTaken && questSO.questType == QuestType.MAIN_QUEST))
        {
            CameraController.Instance.AddVistaOrder(Node, null, VistaSeconds);
        }
    }

    /// <summary>Lists the start rewards, and grants them.</summary>
    public void OpenItemsRecievedPanel(float delay)
    {
        // Granted before they are shown: a game that ended in between would leave the quest without them.
        SaveDataController.Instance.GrantQuestItems(questSO.rewards_OnStarted);
        StartRoutine(OpenItemsRecievedPanelRutine(delay));
    }

    protected override void OnStart() => StartRoutine(Restore());

    IEnumerator<Wait> Restore()
    {
        // The roaming beast is initialized and progress read before the first SetIndicator,
        // because that call uses both.
        yield return Wait.NextFrame;
        roamingDinoGridItem?.Init(this);
        indicator.questType = questSO.questType;
        ReadProgress();
        SetIndicator();

        yield return Wait.NextFrame;
        GameEvents.OnQuestAccepted.Add(OnQuestAccepted);
        GameEvents.OnQuestItemsChanged.Add(OnItemValueChanged);
        GameEvents.OnQuestFinished.Add(OnQuestFinished);
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
        // A finished quest was also accepted, so both sets of actions are replayed, the completion
        // set first. Skipping to the end restores their result without playing them out again.
        if (Status == QuestStatus.FINISHED)
        {
            TriggerActions(skipToEnd: true, isOnComplete: true);
        }
        if (Status != QuestStatus.NOT_COLLECTED)
        {
            TriggerActions(skipToEnd: true, isOnComplete: false);
        }
    }

    IEnumerator<Wait> OpenItemsRecievedPanelRutine(float delay)
    {
        yield return Wait.Seconds(delay);
        var panel = PanelController.Instance.GetPanel<ItemRecievedPanel>();
        PanelController.Instance.OpenSinglePanel(panel);
        panel.RefreshData(questSO, isQuestCompleted: false);
    }

    void ReadProgress() => progressData = SaveDataController.Instance.GetProgressDataByQuestID(questSO.ID);

    void SetIndicator()
    {
        // The FINISHED case leaves the mark as it is; OnQuestFinished clears it when the quest
        // ends during play.
        switch (Status)
        {
            case QuestStatus.NOT_COLLECTED:
                indicator.SetIndicator(IsLocked ? QuestIndicatorType.LOCK : QuestIndicatorType.EXLAMATION_MARK);
                break;
            case QuestStatus.IN_PROGRESS:
                indicator.SetIndicator(QuestIndicatorType.NONE);
                EnableTargetRoaming();
                break;
            case QuestStatus.COMPLETED:
                indicator.SetIndicator(QuestIndicatorType.QUESTION_MARK);
                DisableRoamingDino();
                break;
            case QuestStatus.FINISHED:
                DisableRoamingDino();
                break;
        }
    }

    void EnableTargetRoaming()
    {
        if (roamingDinoGridItem is not null)
        {
            // Switches on the beast's target before its point of interest is set up for roaming. A
            // quest without a beast skips both.
            roamingDinoGridItem.target?.Node.SetActive(true);
            questInterestPointForRoaming?.InitForRoaming();
        }
    }

    void DisableRoamingDino() => roamingDinoGridItem?.followT?.SetActive(false);

    /// <summary>
    /// Any upgrade triggers a refresh, since a higher campfire level can turn the lock into an
    /// exclamation mark.
    /// </summary>
    void OnUpgradeBought(UpgradeType type) => SetIndicator();

    void OnQuestAccepted(QuestSO quest)
    {
        // Read before the ID check, so the cached record is refreshed whichever quest was
        // accepted.
        ReadProgress();
        if (quest.ID == questSO.ID)
        {
            // A quest can be complete the moment it is accepted, for instance when its items are
            // already held, so the hand-in mark may appear at once.
            indicator.SetIndicator(Status == QuestStatus.COMPLETED ? QuestIndicatorType.QUESTION_MARK : QuestIndicatorType.NONE);
            TriggerActions(skipToEnd: false, isOnComplete: false);
            EnableTargetRoaming();
        }
    }

    void OnItemValueChanged()
    {
        // The event names no quest, so every giver rereads its own progress and changes its mark
        // only once complete.
        ReadProgress();
        if (Status == QuestStatus.COMPLETED)
        {
            indicator.SetIndicator(QuestIndicatorType.QUESTION_MARK);
        }
    }

    void OnQuestFinished(QuestSO quest)
    {
        if (quest.ID == questSO.ID)
        {
            indicator.SetIndicator(QuestIndicatorType.NONE);
            TriggerActions(skipToEnd: false, isOnComplete: true);
            // Brings the target back after the hand-in; SetIndicator hides followT, a different
            // node reference, for completed and finished quests.
            roamingDinoGridItem?.target?.Node.SetActive(true);
        }
    }

    void TriggerActions(bool skipToEnd, bool isOnComplete) =>
        OnQuestCompleteAction.TriggerAllUnder(isOnComplete ? questCompleteActionsParent : questAcceptedActionsParent, skipToEnd);
}

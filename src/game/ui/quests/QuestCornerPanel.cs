/*
 * Keeps the rows, the saved selection and the guide arrows in step. Accepting or finishing a
 * quest, or entering a zone other than 0, rebuilds the rows from the saved progress; a change of
 * quest items only aims the arrows anew and updates the rows' texts. SelectQuest and UnselectQuest
 * change the selection, and both rely on Forget to clear a quest from the save and from
 * currentSelectedQuests.
 */
namespace Pellovan.Game.UI;

/// <summary>The list of open quests in the screen's corner. Ticking a quest gives it the arrow of its type.</summary>
public sealed partial class QuestCornerPanel : Panel
{
    readonly List<QuestItemCorner> rows = [];
    /// <summary>
    /// The quests whose arrows are aimed again when the quest items change.
    /// </summary>
    readonly List<QuestSO> currentSelectedQuests = [];
    List<Quest> allQuests = [];

    /// <summary>The list's frame, which is hidden in the cave and while there is no quest.</summary>
    public required UiRect questHolder { get; init; }
    public required Node questItemsParent { get; init; }
    public required Func<QuestItemCorner> questItemTemplate { get; init; }

    public IReadOnlyList<QuestItemCorner> Rows => rows;

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        GameEvents.OnQuestAccepted.Add(ReloadQuestList);
        GameEvents.OnQuestFinished.Add(ReloadQuestList);
        GameEvents.OnQuestFinished.Add(UnselectQuest);
        GameEvents.OnNewZoneEntered.Add(OnNewZoneEntered);
        GameEvents.OnQuestItemsChanged.Add(OnQuestItemChanged);
        allQuests = Scene.FindAll<Quest>();
    }

    /// <summary>
    /// Null if the scene held no quest with this ID when Init collected them.
    /// </summary>
    public Quest? GetQuestByID(string id) => allQuests.FindBy(id, quest => quest.questSO.ID);

    /// <summary>Makes a row's quest the one selected quest of its type.</summary>
    public void SelectQuest(QuestItemCorner chosen)
    {
        foreach (var row in rows)
        {
            if (row == chosen)
            {
                SaveDataController.Instance.SelectQuest(row.questSO);
                // Choosing a selected quest again must not list it twice, but still renews its
                // goal below.
                if (!currentSelectedQuests.Contains(row.questSO))
                {
                    currentSelectedQuests.Add(row.questSO);
                }
                SetGoalForQuest(row.questSO);
            }
            else if (row.questSO.questType == chosen.questSO.questType)
            {
                // Only rivals of the same type lose their tick: choosing a side quest leaves the
                // main quest selected.
                row.checkBox.IsOn = false;
                Forget(row.questSO);
            }
        }
    }

    public void UnselectQuest(QuestSO quest)
    {
        // Has to come first: the arrow looks into the saved selection and would stay if the quest
        // were still there.
        Forget(quest);
        ArrowPointersController.InstanceOrNull?.HideIfNoQuestSelected(quest.questType);
    }

    static void SetGoalForQuest(QuestSO quest)
    {
        // The first unmet item in list order is the goal: with A met and B and C missing, the
        // arrow goes to B. With all met, or none required, it leads back to the quest's origin.
        if (quest.requiredItems.Find(item => !item.IsMet()) is { } missing)
        {
            ArrowPointersController.Instance.SelectNextGoalForQuest(quest, missing.itemSO.ID);
        }
        else
        {
            ArrowPointersController.Instance.SwitchGoalToQuestOrigin(quest);
        }
    }

    void Forget(QuestSO quest)
    {
        // A quest that is not selected passes through without a write to the save.
        if (SaveDataController.Instance.IsQuestSelected(quest))
        {
            SaveDataController.Instance.UnselectQuest(quest);
        }
        currentSelectedQuests.Remove(quest);
    }

    void OnNewZoneEntered(int zone)
    {
        // Zone 0 only hides the frame; its rows stay until the next reload.
        questHolder.Node.SetActive(zone != 0);
        if (zone != 0)
        {
            ReloadQuestList(null);
        }
    }

    void OnQuestItemChanged()
    {
        // An item that has just been met moves the arrow on to the next missing one, or to the
        // quest's origin.
        currentSelectedQuests.ForEach(SetGoalForQuest);
        rows.ForEach(row => row.UpdateGoalTexts());
    }

    void ReloadQuestList(QuestSO? toSelect)
    {
        // The list and the child nodes are emptied together, or Rows would still hold rows that
        // are no longer shown.
        rows.Clear();
        questItemsParent.DiscardChildren();
        var open = SaveDataController.Instance._currentQuestsProgressList.Where(record => !record.isFinished);
        // The sort is stable, so quests of one type keep the order in which they were saved.
        foreach (var record in open.OrderBy(record => record.type))
        {
            var row = rows.Added(questItemTemplate());
            questItemsParent.AddChild(row.Node);
            row.SetAllData(record, this);
        }

        // Finds no row, and ticks none, when the call comes from a zone change with null or for a
        // quest whose record is finished.
        rows.Find(row => row.questSO.ID == toSelect?.ID)?.checkBox.IsOn = true;
        rows.ForEach(row => row.ResolveCheckBoxOnStart());
        if (rows.Count > 0)
        {
            OpenQuestList();
        }
        else
        {
            HideQuestList();
        }
    }
}

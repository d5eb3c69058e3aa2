/*
 * Sends each request about a quest to the arrow that serves its type, chosen in ArrowOf. Init
 * registers the instance, so it must run before other code reaches for it, and subscribes to zone
 * changes, which switch both arrows off in zone 0.
 */
namespace Pellovan.Game.UI;

/// <summary>The two guide arrows: one for the selected main quest, one for the selected side quest.</summary>
public sealed class ArrowPointersController : Singleton<ArrowPointersController>
{
    public required ArrowPointerManager mainQuestArrow { get; init; }
    public required ArrowPointerManager sideQuestArrow { get; init; }

    public void Init()
    {
        RegisterInstance();
        GameEvents.OnNewZoneEntered.Add(OnNewZoneEntered);
    }

    public void SelectNextGoalForQuest(QuestSO quest, string questItemID) =>
        ArrowOf(quest.questType).SelectNextGoalForQuest(quest.ID, questItemID);

    public void SwitchGoalToQuestOrigin(QuestSO quest) => ArrowOf(quest.questType).SwitchGoalToQuestOrigin(quest.ID);

    public void HideIfNoQuestSelected(QuestType type) => ArrowOf(type).HideIfNoQuestSelected();

    /// <summary>
    /// Any type other than SIDE_QUEST gets the main arrow.
    /// </summary>
    public ArrowPointerManager ArrowOf(QuestType type) => type == QuestType.SIDE_QUEST ? sideQuestArrow : mainQuestArrow;

    void OnNewZoneEntered(int zoneID)
    {
        // Only the nodes are switched; each arrow keeps its goal and isActive for the return.
        mainQuestArrow.Node.SetActive(zoneID != 0);
        sideQuestArrow.Node.SetActive(zoneID != 0);
    }
}

/*
 * Places one quest's mark on the map and shows at most one of its three signs, chosen from the
 * quest's progress, its lock and its zone. UpdateData repeats SetData with the quest kept from
 * before, so a quest must be set first. The node must already lie under a WorldMapPanel, which
 * converts the position.
 */
namespace Pellovan.Game.UI;

/// <summary>The mark on the world map for one quest: to be taken or under way, ready to hand in, or still locked.</summary>
public sealed class QuestGiverElement : UiComponent
{
    public required Image exclamationMark { get; init; }
    public required Image questionMark { get; init; }
    public required Node lockIcon { get; init; }
    public required Color mainQuestColor { get; init; }
    public required Color sideQuestColor { get; init; }

    public Quest quest { get; set; } = null!;

    public void UpdateData(bool isZoneUnlocked) => SetData(quest, isZoneUnlocked);

    public void SetData(Quest quest, bool isZoneUnlocked)
    {
        this.quest = quest;
        SetPositionOnWorldMap();
        exclamationMark.Color = questionMark.Color = quest.questSO.questType == QuestType.SIDE_QUEST ? sideQuestColor : mainQuestColor;

        var status = quest.GetQuestProgressData()?.GetQuestStatus() ?? QuestStatus.NOT_COLLECTED;
        // A quest under way counts even in a locked zone, an uncollected one only in an unlocked
        // zone. Uncollected, zone unlocked but quest locked gives the padlock alone.
        var isOnOffer = status == QuestStatus.IN_PROGRESS || (status == QuestStatus.NOT_COLLECTED && isZoneUnlocked);
        ToggleVisualMarks(isOnOffer && !quest.IsLocked, status == QuestStatus.COMPLETED, isOnOffer && quest.IsLocked);
    }

    /// <summary>
    /// The offset is added before the conversion, so it is in world units.
    /// </summary>
    public void SetPositionOnWorldMap() => Rect.AnchoredPosition =
        Node.RequireInParent<WorldMapPanel>().GetWorldMapAnchoredPosition(quest.Node.Position + quest.questSO.mapOffset);

    public void ToggleVisualMarks(bool exclamation, bool completed, bool locked)
    {
        exclamationMark.Node.SetActive(exclamation);
        questionMark.Node.SetActive(completed);
        lockIcon.SetActive(locked);
    }
}

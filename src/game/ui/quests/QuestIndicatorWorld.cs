namespace Pellovan.Game.UI;

public enum QuestIndicatorType
{
    NONE = 0,
    EXLAMATION_MARK = 1,
    QUESTION_MARK = 2,
    LOCK = 3,
}

/// <summary>The mark over a giver or a source of a quest item. Its node's children are the three signs, in order.</summary>
public sealed class QuestIndicatorWorld : Component
{
    public required Material indicatorMaterialMain { get; init; }
    public required Material indicatorMaterialSide { get; init; }

    /// <summary>Colours the next mark that is set.</summary>
    public QuestType questType { get; set; }

    public QuestIndicatorType Shown { get; private set; }

    public void SetQuestType(QuestType type) => questType = type;

    public void SetIndicator(QuestIndicatorType type)
    {
        Shown = type;
        var shown = (int)type - 1;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].SetActive(i == shown);
        }

        Node.Require<Animator>().Enabled = type != QuestIndicatorType.NONE;
        if (type is QuestIndicatorType.EXLAMATION_MARK or QuestIndicatorType.QUESTION_MARK)
        {
            Node.Children[shown].Require<MeshRenderer>().SharedMaterial =
                questType == QuestType.SIDE_QUEST ? indicatorMaterialSide : indicatorMaterialMain;
        }
    }
}

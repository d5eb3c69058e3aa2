namespace Pellovan.Game.Core;

/// <summary>One quest: its goals, rewards and dialogue.</summary>
public sealed class QuestSO
{
    /// <summary>The quest's key in the save.</summary>
    public required string ID { get; init; }
    public string questName { get; init; } = "";
    public QuestType questType { get; init; }
    public string giverName { get; init; } = "";
    public Sprite? giverPortrait { get; init; }

    /// <summary>The goals, in order; they are taken from the player when the quest is handed in.</summary>
    public List<QuestCurrencyItem> requiredItems { get; init; } = [];
    public List<QuestCurrencyItem> rewards_OnCompleted { get; init; } = [];
    public List<QuestCurrencyItem> rewards_OnStarted { get; init; } = [];

    /// <summary>Moves the quest's mark on the world map, in world units.</summary>
    public Vector3 mapOffset { get; init; }
    public List<string> dialogParts { get; init; } = [];
    public List<string> dialogPartsOnComplete { get; init; } = [];
}

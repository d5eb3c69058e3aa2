using System.Globalization;

namespace Pellovan.Game.World;

/// <summary>The saved state of an accepted quest.</summary>
public sealed class QuestProgressData
{
    public QuestProgressData()
    {
    }

    public QuestProgressData(string questID, int goalCount, List<double> goals, QuestType type)
    {
        this.questID = questID;
        currentCollected = [.. new double[goalCount]];
        this.goals = goals;
        this.type = type;
    }

    public string questID { get; init; } = "";

    /// <summary>The amount held of each required item, in the quest's order.</summary>
    public List<double> currentCollected { get; set; } = [];
    public List<double> goals { get; set; } = [];

    /// <summary>Whether the quest was handed in.</summary>
    public bool isFinished { get; set; }
    public QuestType type { get; set; }

    /// <summary>
    /// Takes the quest's own goals for a list that does not match them. The tallies need no repair: they are counted
    /// again from the items held whenever they are loaded.
    /// </summary>
    internal void Repair(SaveRepair repair, string key, List<double> questGoals)
    {
        if (goals.Count != questGoals.Count || goals.Exists(goal => !double.IsFinite(goal) || goal <= 0))
        {
            goals = repair.Replace($"{key}.{nameof(goals)}", goals, questGoals, Describe);
        }

        static string Describe(List<double> list) => $"[{string.Join(", ", list.Select(goal => goal.ToString(CultureInfo.InvariantCulture)))}]";
    }

    public bool IsCompleted()
    {
        for (var i = 0; i < currentCollected.Count; i++)
        {
            if (currentCollected[i] < goals[i])
            {
                return false;
            }
        }

        return true;
    }

    public QuestStatus GetQuestStatus() =>
        isFinished ? QuestStatus.FINISHED : IsCompleted() ? QuestStatus.COMPLETED : QuestStatus.IN_PROGRESS;
}

/// <summary>A quest pinned to the corner list.</summary>
public sealed record QuestSelcted(string questID = "", QuestType type = QuestType.MAIN_QUEST);

/// <summary>How many of a quest item the player holds.</summary>
public sealed class QuestItemCollected(string itemID = "", double amountOwned = 0)
{
    public string itemID { get; init; } = itemID;
    public double amountOwned { get; set; } = amountOwned;
}

/// <summary>The saved state of a deposit spot that the player has visited.</summary>
public sealed class ItemDepositProgressData(string ID = "")
{
    public string ID { get; init; } = ID;
    public bool isFinished { get; set; }
}

namespace Pellovan.Game.World;

/// <summary>Whether a quest belongs to the story.</summary>
public enum QuestType
{
    MAIN_QUEST = 0,
    SIDE_QUEST = 1,
}

/// <summary>How far a quest has come: not accepted, accepted, every goal met, handed in.</summary>
public enum QuestStatus
{
    NOT_COLLECTED = 0,
    IN_PROGRESS = 1,
    COMPLETED = 2,
    FINISHED = 3,
}

namespace Pellovan.Game.World;

/// <summary>A scripted change to the world, made by a quest or by a passage that opens.</summary>
public abstract class OnQuestCompleteAction : Component
{
    /// <summary>Runs the action of each direct child, in order.</summary>
    public static void TriggerAllUnder(Node? parent, bool skipToEnd)
    {
        foreach (var child in parent?.Children.ToArray() ?? [])
        {
            child.Require<OnQuestCompleteAction>().TriggerCompletionEvent(skipToEnd);
        }
    }

    /// <param name="skipToEnd">The change was made before a restart, and is only being put back.</param>
    public abstract void TriggerCompletionEvent(bool skipToEnd);
}

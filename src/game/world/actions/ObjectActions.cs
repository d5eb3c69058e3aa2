namespace Pellovan.Game.World;

/// <summary>Shows some nodes, for good or for a while.</summary>
public sealed class ObjectEnableAction : OnQuestCompleteAction
{
    public List<Node> objectsToEnable { get; init; } = [];

    /// <summary>0 leaves them on.</summary>
    public float disableAfterSeconds { get; init; }

    public override void TriggerCompletionEvent(bool skipToEnd) => StartRoutine(Show());

    IEnumerator<Wait> Show()
    {
        objectsToEnable.ForEach(node => node.SetActive(true));
        if (disableAfterSeconds > 0)
        {
            yield return Wait.Seconds(disableAfterSeconds);
            objectsToEnable.ForEach(node => node.SetActive(false));
        }
    }
}

/// <summary>Hides some nodes at once.</summary>
public sealed class ObjectDisableAction : OnQuestCompleteAction
{
    public List<Node> objectsToDisable { get; init; } = [];

    public override void TriggerCompletionEvent(bool skipToEnd) => objectsToDisable.ForEach(node => node.SetActive(false));
}

/// <summary>Turns each of some nodes to its own angles at once.</summary>
public sealed class RotateObjectAction : OnQuestCompleteAction
{
    public List<Node> objects { get; init; } = [];
    public List<Vector3> localEulerAngles { get; init; } = [];

    public override void TriggerCompletionEvent(bool skipToEnd)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].LocalEuler = localEulerAngles[i];
        }
    }
}

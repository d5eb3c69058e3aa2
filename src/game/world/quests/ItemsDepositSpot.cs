namespace Pellovan.Game.World;

/// <summary>A place where quest items are handed in to open a part of the world.</summary>
public sealed class ItemsDepositSpot : Component
{
    public required string ID { get; init; }
    public required List<QuestCurrencyItem> questCurrencyItems { get; init; }

    /// <summary>The trigger, on a child.</summary>
    public required Collider collider { get; init; }

    /// <summary>Switched on when the spot is paid, and at every start from then on.</summary>
    public required Node animation { get; init; }

    bool IsFinished => SaveDataController.Instance.IsItemDepositFinished(ID);

    public void ResolveCollider() => collider.Enabled = !IsFinished;

    protected override void OnStart() => StartRoutine(Restore());

    IEnumerator<Wait> Restore()
    {
        yield return Wait.NextFrame;
        ResolveCollider();
        animation.SetActive(IsFinished);
        GameEvents.OnItemsNeededUnlocked.Add(OnItemsNeededUnlocked);
    }

    void OnItemsNeededUnlocked(string id)
    {
        if (id == ID)
        {
            animation.SetActive(true);
        }
    }
}

/// <summary>A deposit spot's unlock object: once switched on, it opens the barrier and runs its children's actions.</summary>
public sealed class DepositUnlock : Component
{
    public required Animator barrier { get; init; }

    protected override void OnStart()
    {
        barrier.SetTrigger(Passage.OpenTrigger);
        OnQuestCompleteAction.TriggerAllUnder(Node, skipToEnd: false);
    }
}

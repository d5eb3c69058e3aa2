namespace Pellovan.Game.World;

/// <summary>Sits on whatever yields a quest item, and marks it for as long as an accepted quest is short of that item.</summary>
public sealed class QuestItemOfInterest : Component
{
    const float TextHeight = 1.5f;

    bool isListening;

    public QuestCurrencyItemSO? questCurrencyItem { get; set; }
    public required QuestIndicatorWorld questIndicatorWorld { get; init; }

    /// <summary>Whether a quest still needs the item. Only then does the owner yield it.</summary>
    public bool shouldShowIndicator { get; private set; }

    /// <summary>A pooled mob calls this at every spawn, with what it carries in that life.</summary>
    public void Init(QuestCurrencyItemSO? item)
    {
        questCurrencyItem = item;
        if (!isListening)
        {
            isListening = true;
            GameEvents.OnQuestItemsChanged.Add(CheckIfNeededInAnyQuest);
            GameEvents.OnQuestAccepted.Add(OnQuestAccepted);
        }
        CheckIfNeededInAnyQuest();
    }

    public void CheckIfNeededInAnyQuest()
    {
        var quest = questCurrencyItem is null ? null : SaveDataController.Instance.FindQuestShortOf(questCurrencyItem);
        shouldShowIndicator = quest is not null;
        questIndicatorWorld.questType = quest?.questType ?? QuestType.MAIN_QUEST;
        questIndicatorWorld.SetIndicator(shouldShowIndicator ? QuestIndicatorType.EXLAMATION_MARK : QuestIndicatorType.NONE);
    }

    /// <summary>Gives the player the item, and shows it where it was gained.</summary>
    public void Yield(int amount, Vector3 position)
    {
        var item = questCurrencyItem!;
        SaveDataController.Instance.ChangeQuestItemCount(item.ID, amount);
        if (item.sprite is not null)
        {
            GameEvents.OnQuestItemsAdded.Raise((item, amount, position));
            UITextParticlePool.Play(
                $"{item.textGoal}+{amount}",
                position + Vector3.UnitY * TextHeight,
                UITextParticle.UITextParticleTypes.Pickup);
        }
    }

    protected override void OnDestroy()
    {
        GameEvents.OnQuestItemsChanged.Remove(CheckIfNeededInAnyQuest);
        GameEvents.OnQuestAccepted.Remove(OnQuestAccepted);
    }

    void OnQuestAccepted(QuestSO quest) => CheckIfNeededInAnyQuest();
}

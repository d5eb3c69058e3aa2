namespace Pellovan.Game.UI;

/// <summary>A modal dialog: time stands for as long as it is open, however it comes to close.</summary>
public abstract class QuestDialog : Panel
{
    public override void Open()
    {
        base.Open();
        Time.Scale = 0;
    }

    public override void Close()
    {
        base.Close();
        Time.Scale = 1;
    }

    public virtual void OnClose() => PanelController.Instance.CloseSinglePanel(this);
}

/// <summary>The face and name of the giver who speaks in a dialog.</summary>
public sealed record QuestSpeaker(Image Portrait, Label Name)
{
    public void Show(QuestSO quest) => (Portrait.Sprite, Name.Text) = (quest.giverPortrait, quest.giverName);
}

/// <summary>Lists what the player holds against what a quest asks for.</summary>
public sealed class QuestProgressPanel : QuestDialog
{
    public required Label questTitle { get; init; }
    public required Node progressItemsParent { get; init; }
    public required Func<Node> questProgressTextTemplate { get; init; }

    public void RefreshData(QuestSO questSO)
    {
        questTitle.Text = questSO.questName;
        progressItemsParent.DiscardChildren();
        foreach (var item in questSO.requiredItems)
        {
            progressItemsParent.AddChild(questProgressTextTemplate()).RequireInChildren<Label>().Text = item.GoalLine();
        }
    }
}

/// <summary>A dialog that lists what a quest gives, at its start or at its end.</summary>
public abstract class QuestRewardsDialog : QuestDialog
{
    public required Node progressItemsParent { get; init; }
    public required Func<RewardIcon> questProgressTextTemplate { get; init; }

    public virtual void RefreshData(QuestSO questSO, bool isQuestCompleted) => progressItemsParent.ListItems(
        isQuestCompleted ? questSO.rewards_OnCompleted : questSO.rewards_OnStarted, questProgressTextTemplate, ItemLists.Amount);
}

/// <summary>Shows what a giver hands over when a quest is accepted.</summary>
public sealed class ItemRecievedPanel : QuestRewardsDialog;

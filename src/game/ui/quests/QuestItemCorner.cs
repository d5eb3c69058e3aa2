/*
 * Keeps one quest's row in step with the save. SetAllData must run first, as it sets the quest,
 * the owning panel and the goal lines that the other methods read. UpdateGoalTexts can then be
 * called again and again: it rewrites each line from the amounts held and, the first time all
 * goals are met, gives the row its completed look and tries to send the camera to the giver. Ticks
 * of the box are passed on to the owning panel.
 */
namespace Pellovan.Game.UI;

/// <summary>One quest's row in the corner list: its title, a line for each goal, and the box that selects it.</summary>
public sealed class QuestItemCorner : Component
{
    internal const string CompletedShownKey = "QuestCompletedShown";
    const float VistaSeconds = 2;
    const float CompletedFontSize = 34;
    const float CompletedIconWidth = 31;
    const float FlashSeconds = 0.9f;

    static readonly Color CompletedColor = new(0.342f, 0.905f, 0.0862f);

    readonly List<GoalText> goalTexts = [];
    QuestCornerPanel questCornerPanel = null!;
    /// <summary>
    /// Set once and not cleared, so the row stays completed even if the amounts held fall again. It
    /// lives with the row: a row built anew flashes again, while the camera's visit is remembered
    /// in the save.
    /// </summary>
    bool animationPlayed;

    public required Label questTitleText { get; init; }

    /// <summary>Takes the place of the goal lines when they are all met.</summary>
    public required Label questProgressText { get; init; }
    public required Func<Label> goalTextTemplate { get; init; }
    public required Image indicatorIcon { get; init; }
    public required Toggle checkBox { get; init; }
    public required Color mainQuestColor { get; init; }
    public required Color sideQuestColor { get; init; }
    public required Sprite questCompleteSprite { get; init; }

    /// <summary>Lies over the row, unseen until it flashes.</summary>
    public required Image flashAnimation { get; init; }

    public QuestSO questSO { get; private set; } = null!;

    public void SetAllData(QuestProgressData record, QuestCornerPanel panel)
    {
        questCornerPanel = panel;
        questSO = SOHolder.Instance.GetQuestSOWithID(record.questID);
        foreach (var item in questSO.requiredItems)
        {
            var line = goalTexts.Added(new GoalText(goalTextTemplate(), item));
            // The lines become siblings of questProgressText, so that the completed text can stand
            // in their place once they are hidden.
            line.goalTextElement.Node.SetParent(questProgressText.Node.Parent!);
        }

        questProgressText.Node.SetActive(false);
        questTitleText.Text = questSO.questName;
        questTitleText.Color = indicatorIcon.Color = questSO.questType == QuestType.SIDE_QUEST ? sideQuestColor : mainQuestColor;
        checkBox.ValueChanged.Add(OnCheckBoxValueChanged);
        // Comes last because it may find the goals already met, and then hides the lines made
        // above and shows the text that was just switched off.
        UpdateGoalTexts();
    }

    /// <summary>
    /// The |= can tick the box but not clear it: a box that is on stays on even when the save does
    /// not have the quest selected.
    /// </summary>
    public void ResolveCheckBoxOnStart() => checkBox.IsOn |= SaveDataController.Instance.IsQuestSelected(questSO);

    public void UpdateGoalTexts()
    {
        goalTexts.ForEach(line => line.goalTextElement.Text = line.questCurrencyItem.GoalLine());
        // TrueForAll is true for an empty list, so a quest that asks for no items is completed as
        // soon as its row is set up.
        if (!animationPlayed && questSO.requiredItems.TrueForAll(ItemLists.IsMet))
        {
            animationPlayed = true;
            ShowCompleted();
            ShowGiverOnce();
        }
    }

    void ShowCompleted()
    {
        indicatorIcon.Sprite = questCompleteSprite;
        indicatorIcon.Node.Require<LayoutElement>().MinWidth = CompletedIconWidth;
        flashAnimation.Alpha = 1;
        flashAnimation.TweenAlpha(0, FlashSeconds);
        goalTexts.ForEach(line => line.goalTextElement.Node.SetActive(false));
        questProgressText.Node.SetActive(true);
        (questProgressText.Text, questProgressText.FontSize, questProgressText.Color) =
            ("QUEST COMPLETED", CompletedFontSize, CompletedColor);
    }

    void ShowGiverOnce()
    {
        var shown = App.Saves.Load(CompletedShownKey, new List<string>());
        // The tests run from left to right, so the camera is asked only if this quest has not been
        // shown before and its giver is found. The ID is saved only when the order is accepted;
        // after a refusal, a row built later tries again.
        if (!shown.Contains(questSO.ID) && questCornerPanel.GetQuestByID(questSO.ID) is { } giver
            && CameraController.Instance.AddVistaOrder(giver.Node, null, VistaSeconds))
        {
            shown.Add(questSO.ID);
            App.Saves.Save(CompletedShownKey, shown);
        }
    }

    void OnCheckBoxValueChanged(bool isTicked)
    {
        if (isTicked)
        {
            questCornerPanel.SelectQuest(this);
        }
        else
        {
            questCornerPanel.UnselectQuest(questSO);
        }
    }

    sealed record GoalText(Label goalTextElement, QuestCurrencyItem questCurrencyItem);
}

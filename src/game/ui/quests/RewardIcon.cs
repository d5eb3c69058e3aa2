namespace Pellovan.Game.UI;

/// <summary>One entry of a list of items: a picture and an amount.</summary>
public sealed class RewardIcon : Component
{
    public required Label rewardImage { get; init; }
    public required Label amountText { get; init; }

    public void SetData(string rewardImageString, string amountString) =>
        (rewardImage.Text, amountText.Text) = (rewardImageString, amountString);
}

/// <summary>What the quest screens' lists of items have in common.</summary>
static class ItemLists
{
    /// <summary>Takes the entries out of the layout at once, though they are destroyed only at the end of the frame.</summary>
    public static void DiscardChildren(this Node list)
    {
        foreach (var entry in list.Children)
        {
            entry.SetActive(false);
            entry.Destroy();
        }
    }

    public static void ListItems(
        this Node list, List<QuestCurrencyItem> items, Func<RewardIcon> template, Func<QuestCurrencyItem, string> amountOf)
    {
        list.DiscardChildren();
        foreach (var item in items)
        {
            var entry = template();
            entry.SetData(item.itemSO.textGoal, amountOf(item));
            list.AddChild(entry.Node);
        }
    }

    public static string Amount(this QuestCurrencyItem item) => FormattableString.Invariant($"{item.amount}");

    public static bool IsMet(this QuestCurrencyItem item) => Held(item) >= item.amount;

    /// <summary>Held against asked, such as 7/5.</summary>
    public static string Tally(this QuestCurrencyItem item) => FormattableString.Invariant($"{Held(item)}/{item.amount}");

    public static string GoalLine(this QuestCurrencyItem item) => $"{item.itemSO.textGoal} {item.Tally()}";

    static double Held(QuestCurrencyItem item) => SaveDataController.Instance.GetCollectedQuestItemAmount(item.itemSO.ID);
}

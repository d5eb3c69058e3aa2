/*
 * Checks, displays and spends the item counts held in the save data, keeping no count of its own.
 */
using System.Globalization;

namespace Pellovan.Game.World;

/// <summary>The quest items that a passage asks for.</summary>
public sealed class PassageItems : Component
{
    public required List<QuestCurrencyItem> questCurrencyItems { get; init; }

    /// <summary>
    /// Holding exactly the amount is enough, and an empty list counts as collected.
    /// </summary>
    public bool AreCollected() => questCurrencyItems.TrueForAll(static item => Collected(item) >= item.amount);

    public string GoalText() => string.Concat(questCurrencyItems.Select(item =>
        string.Create(CultureInfo.InvariantCulture, $"{item.itemSO.textGoal}{Collected(item)}/{item.amount}")));

    /// <summary>
    /// Subtracts without checking, so callers should confirm AreCollected first.
    /// </summary>
    public void UseUp() =>
        questCurrencyItems.ForEach(item => SaveDataController.Instance.ChangeQuestItemCount(item.itemSO.ID, -item.amount));

    static double Collected(QuestCurrencyItem item) => SaveDataController.Instance.GetCollectedQuestItemAmount(item.itemSO.ID);
}

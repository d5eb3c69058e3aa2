namespace Pellovan.Game.Core;

/// <summary>One kind of quest item.</summary>
public sealed class QuestCurrencyItemSO
{
    /// <summary>The id that stands for the meat currency instead of an item.</summary>
    public const string MeatID = "MEAT";

    /// <summary>The id that stands for the crystal currency instead of an item.</summary>
    public const string GemsID = "GEMS";

    public string name { get; init; } = "";

    /// <summary>The item's picture text in goal lists, reward lists and floating texts.</summary>
    public string textGoal { get; init; } = "";

    /// <summary>The goal sentence of the quest dialog; its "X" is replaced by the amount.</summary>
    public string textGoalInDetail { get; init; } = "";

    /// <summary>The item's key in the save.</summary>
    public required string ID { get; init; }
    public Sprite? sprite { get; init; }
}

/// <summary>An amount of a quest item, as quests, deposit spots and passages ask for or give it.</summary>
public sealed class QuestCurrencyItem(QuestCurrencyItemSO itemSO, double amount)
{
    public QuestCurrencyItemSO itemSO { get; } = itemSO;
    public double amount { get; private set; } = amount;

    public void ForceWholeNumber() => amount = MathF.Round((float)amount);
}

/*
 * Tracks accepted quests, selected quests, held quest items and item deposits in four lists, each
 * saved under its own key of one quest file. The tallies in currentCollected are derived: when the
 * held items change or a quest is accepted, RecountQuestProgress rebuilds them from
 * _collectedQuestItems and WriteQuestProgress stores them. LoadQuests fills the lists and has to
 * run before the other methods; it needs the quest assets in SOHolder, against which it mends the
 * records. Meat and gems arrive here as item ids but are passed on to the currency records.
 */
using System.Globalization;

namespace Pellovan.Game.Core;

public sealed partial class SaveDataController
{
    internal const string QuestFile = "Quests";
    internal const string QuestProgressKey = "QuestProgress";
    internal const string QuestItemsKey = "CollectedQuestItems";
    internal const string DepositsKey = "ItemDepositProgress";
    internal const string SelectedQuestsKey = "SelectedQuests";

    /// <summary>The accepted quests, finished ones included, in the order they were accepted.</summary>
    public List<QuestProgressData> _currentQuestsProgressList { get; private set; } = [];
    public List<QuestItemCollected> _collectedQuestItems { get; private set; } = [];
    public List<ItemDepositProgressData> _itemDepositProgressList { get; private set; } = [];
    public List<QuestSelcted> _selectedQuests { get; private set; } = [];

    /// <summary>Adds a signed amount of a quest item. The ids that stand for currencies change those, without a write.</summary>
    public void ChangeQuestItemCount(string questCurrencyItemID, double amount)
    {
        // These two ids live in the currency records, so this branch ends before the item list,
        // the recount and the item signal. The amount stays in memory until something calls
        // WriteProgress.
        if (questCurrencyItemID is QuestCurrencyItemSO.MeatID or QuestCurrencyItemSO.GemsID)
        {
            var isMeat = questCurrencyItemID == QuestCurrencyItemSO.MeatID;
            UpdatePlayerCurrency(amount, isMeat ? CurrencyType.Meat : CurrencyType.Crystal, save: false);
            return;
        }

        // An item that is not held yet gets a record first, so that the sum has something to add
        // to.
        var held = FindQuestItem(questCurrencyItemID) ?? _collectedQuestItems.Added(new(questCurrencyItemID));
        held.amountOwned += amount;
        // A record goes only at exactly zero: holding 3 and changing by -3 removes it. The sum has
        // no bounds here, so taking 5 from 3 would leave -2, which the recount counts as 0.
        if (held.amountOwned == 0)
        {
            _collectedQuestItems.Remove(held);
        }

        App.Saves.Save(QuestItemsKey, _collectedQuestItems, QuestFile);
        // The recount reads the held items, so it has to follow the sum. The signal comes last, so
        // that listeners find both the items and the tallies up to date.
        RecountQuestProgress();
        WriteQuestProgress();
        GameEvents.OnQuestItemsChanged.Raise();
    }

    /// <summary>
    /// Each item is a change of its own with the sign turned, so two items that are not currencies
    /// make two rounds of writes and two signals. A caller that needs all or nothing wraps the call
    /// in ChangeProgressTogether.
    /// </summary>
    public void TakeQuestItems(List<QuestCurrencyItem> items) => items.ForEach(item => ChangeQuestItemCount(item.itemSO.ID, -item.amount));

    /// <summary>Grants rewards and writes them, currencies included.</summary>
    public void GrantQuestItems(List<QuestCurrencyItem> items)
    {
        items.ForEach(item => ChangeQuestItemCount(item.itemSO.ID, item.amount));
        // Needed for meat and gems, which ChangeQuestItemCount changes without a write.
        ForceSave();
    }

    /// <summary>The first accepted, unfinished quest that needs more of an item.</summary>
    public QuestSO? FindQuestShortOf(QuestCurrencyItemSO item)
    {
        foreach (var progress in _currentQuestsProgressList)
        {
            var quest = SOHolder.Instance.GetQuestSOWithID(progress.questID);
            // One index serves requiredItems, currentCollected and goals, so the three must keep
            // the same order and length. A finished quest fails the condition at once and is
            // passed over. With a goal of 5, a tally of 4 returns the quest, and 5 lets the search
            // go on.
            for (var i = 0; i < quest.requiredItems.Count && !progress.isFinished; i++)
            {
                if (quest.requiredItems[i].itemSO.ID == item.ID && progress.currentCollected[i] < progress.goals[i])
                {
                    return quest;
                }
            }
        }

        return null;
    }

    public double GetCollectedQuestItemAmount(string itemID) => FindQuestItem(itemID)?.amountOwned ?? 0;

    /// <summary>Accepts a quest; items that the player holds already count toward it.</summary>
    public void AddActiveQuest(QuestSO questSo)
    {
        // The goals are taken from the asset in the order of its required items, which is the
        // order that the tallies follow.
        var goals = GoalsOf(questSo);
        _currentQuestsProgressList.Add(new QuestProgressData(questSo.ID, goals.Count, goals, questSo.questType));
        // Fills the new record's tallies from what is already held, before they are written: with
        // 2 held of a goal of 5, the quest starts at 2.
        RecountQuestProgress();
        WriteQuestProgress();
    }

    public QuestProgressData? GetProgressDataByQuestID(string questID) =>
        _currentQuestsProgressList.FindBy(questID, progress => progress.questID);

    /// <summary>
    /// A quest that was never accepted counts as unfinished, since null does not match the pattern.
    /// </summary>
    public bool IsQuestFinished(string questID) => GetProgressDataByQuestID(questID) is { isFinished: true };

    public void OnFinishQuest(string questID)
    {
        var progress = GetProgressDataByQuestID(questID)
            ?? throw new ArgumentException($"The quest {questID} was never accepted.");
        // The record stays in the list, because IsQuestFinished looks for it there.
        progress.isFinished = true;
        WriteQuestProgress();
    }

    public bool IsQuestSelected(QuestSO questSo) => FindSelection(questSo) is not null;

    public void SelectQuest(QuestSO questSo)
    {
        // Keeps one selection for each quest; selecting it again changes nothing in the list.
        if (!IsQuestSelected(questSo))
        {
            _selectedQuests.Add(new QuestSelcted(questSo.ID, questSo.questType));
        }

        WriteSelectedQuests();
    }

    public void UnselectQuest(QuestSO questSo)
    {
        // The selection is found by the quest's id, so the stored type plays no part in removing
        // it.
        if (FindSelection(questSo) is { } selection)
        {
            _selectedQuests.Remove(selection);
        }

        WriteSelectedQuests();
    }

    public void AddNewItemDeposit(ItemDepositProgressData idpd)
    {
        // A deposit that is already listed keeps its record, finished or not, so a spot can be
        // offered again without losing its progress.
        if (FindDeposit(idpd.ID) is null)
        {
            _itemDepositProgressList.Add(idpd);
            WriteDeposits();
        }
    }

    public void SetItemDepositFinished(string id)
    {
        // An id without a record is passed over: the assignment happens only when FindDeposit
        // finds one.
        FindDeposit(id)?.isFinished = true;
        WriteDeposits();
    }

    public bool IsItemDepositFinished(string id) => FindDeposit(id) is { isFinished: true };

    static List<double> GoalsOf(QuestSO quest) => [.. quest.requiredItems.Select(item => item.amount)];

    static List<T> LoadQuestList<T>(string key) => App.Saves.Load(key, new List<T>(), QuestFile);

    /// <summary>
    /// Loads the quest lists: what names a quest, an item or a deposit spot that this version lacks goes, one record of
    /// each quest, item, pin and deposit stays (the one with the most progress), and each tally is what the items held
    /// give.
    /// </summary>
    void LoadQuests(SaveLimits limits)
    {
        // One repair serves all four lists, so its Changed at the end tells whether any of them
        // needs writing.
        var repair = new SaveRepair(QuestFile);
        var isKnown = (string questID) => SOHolder.Instance.FindQuest(questID) is not null;
        // Unknown quests go first, since the steps below fetch each remaining quest's asset by its
        // id and read it.
        _currentQuestsProgressList = repair.Known(
            QuestProgressKey, LoadQuestList<QuestProgressData>(QuestProgressKey), progress => isKnown(progress.questID), Describe);
        _currentQuestsProgressList = repair.OneOfEach(
            QuestProgressKey, _currentQuestsProgressList, progress => progress.questID, progress => progress.isFinished, Describe);
        _selectedQuests = repair.Known(
            SelectedQuestsKey, LoadQuestList<QuestSelcted>(SelectedQuestsKey), selection => isKnown(selection.questID), selection => selection.questID);
        _selectedQuests = repair.Distinct(SelectedQuestsKey, _selectedQuests, selection => selection.questID, selection => selection.questID);
        // A null set of limits means that the scene lacked the part that gives them, so every
        // record is kept rather than dropped.
        _collectedQuestItems = repair.Known(
            QuestItemsKey, LoadQuestList<QuestItemCollected>(QuestItemsKey), held => limits.QuestItems?.Contains(held.itemID) ?? true, Describe);
        _collectedQuestItems = repair.OneOfEach(QuestItemsKey, _collectedQuestItems, held => held.itemID, held => held.amountOwned, Describe);
        _itemDepositProgressList = repair.Known(
            DepositsKey, LoadQuestList<ItemDepositProgressData>(DepositsKey), deposit => limits.Deposits?.Contains(deposit.ID) ?? true, Describe);
        _itemDepositProgressList = repair.OneOfEach(DepositsKey, _itemDepositProgressList, deposit => deposit.ID, deposit => deposit.isFinished, Describe);

        // Repair is given the goals of the current content before the recount, which reads a goal
        // for each required item by index.
        foreach (var progress in _currentQuestsProgressList)
        {
            var (quest, key) = (SOHolder.Instance.GetQuestSOWithID(progress.questID), $"{QuestProgressKey}[{progress.questID}]");
            progress.Repair(repair, key, GoalsOf(quest));
            progress.type = TypeOf(repair, $"{key}.{nameof(progress.type)}", progress.type, quest);
        }

        // The arrows find a selected quest by its type, which is the quest's own.
        _selectedQuests = [.. _selectedQuests.Select(selection => selection with
        {
            type = TypeOf(repair, $"{SelectedQuestsKey}[{selection.questID}].{nameof(selection.type)}", selection.type,
                SOHolder.Instance.GetQuestSOWithID(selection.questID)),
        })];
        // Amounts are mended before the recount below, which builds the tallies from them.
        foreach (var held in _collectedQuestItems)
        {
            held.amountOwned = repair.Amount($"{QuestItemsKey}[{held.itemID}].amountOwned", held.amountOwned);
        }

        // A tally is never read from the file: it is what the items held give, and the items and the tallies are two
        // writes, so the game may have ended between them.
        var saved = _currentQuestsProgressList.Select(progress => progress.currentCollected.ToList()).ToList();
        // Clears and refills the same lists that the records hold. The copies above had to be
        // taken first, or the old tallies would be gone.
        RecountQuestProgress();
        foreach (var (progress, tallies) in _currentQuestsProgressList.Zip(saved))
        {
            // The recounted list already stands in the record, so the result is not taken; the
            // call hands the old and new tallies to the repair.
            repair.Replace($"{QuestProgressKey}[{progress.questID}].{nameof(progress.currentCollected)}", tallies, progress.currentCollected, Describe);
        }

        if (repair.Changed)
        {
            // The four lists are stored as one, so a game that ends midway does not keep some
            // lists mended and others not.
            ChangeProgressTogether(() =>
            {
                App.Saves.Save(QuestItemsKey, _collectedQuestItems, QuestFile);
                WriteQuestProgress();
                WriteSelectedQuests();
                WriteDeposits();
            });
        }
    }

    /// <summary>The quest's type as its content gives it, whatever the file said.</summary>
    static QuestType TypeOf(SaveRepair repair, string key, QuestType saved, QuestSO quest) =>
        saved == quest.questType ? saved : repair.Replace(key, saved, quest.questType, type => $"{type}");

    static string Describe(QuestProgressData progress) => progress.isFinished ? $"{progress.questID} (finished)" : progress.questID;

    static string Describe(QuestItemCollected held) => FormattableString.Invariant($"{held.amountOwned} {held.itemID}");

    static string Describe(ItemDepositProgressData deposit) => deposit.isFinished ? $"{deposit.ID} (finished)" : deposit.ID;

    /// <summary>
    /// The invariant culture writes the decimal sign as a point, so commas only part the amounts:
    /// 1.5 and 3 give "[1.5, 3]".
    /// </summary>
    static string Describe(List<double> amounts) => $"[{string.Join(", ", amounts.Select(amount => amount.ToString(CultureInfo.InvariantCulture)))}]";

    /// <summary>
    /// Rebuilds each tally from the held items and leaves the writing to the caller. With a goal of
    /// 5, holding 8 gives 5 and holding 3 gives 3. Math.Clamp throws when its upper bound is below
    /// its lower one, so a goal below 0 is raised to 0 first.
    /// </summary>
    void RecountQuestProgress()
    {
        foreach (var progress in _currentQuestsProgressList)
        {
            var quest = SOHolder.Instance.GetQuestSOWithID(progress.questID);
            progress.currentCollected.Clear();
            foreach (var (index, required) in quest.requiredItems.Index())
            {
                // A tally runs up to its goal: what is held beyond it counts for nothing more.
                progress.currentCollected.Add(Math.Clamp(GetCollectedQuestItemAmount(required.itemSO.ID), 0, Math.Max(0, progress.goals[index])));
            }
        }
    }

    void WriteQuestProgress() => App.Saves.Save(QuestProgressKey, _currentQuestsProgressList, QuestFile);

    void WriteSelectedQuests() => App.Saves.Save(SelectedQuestsKey, _selectedQuests, QuestFile);

    void WriteDeposits() => App.Saves.Save(DepositsKey, _itemDepositProgressList, QuestFile);

    QuestItemCollected? FindQuestItem(string itemID) => _collectedQuestItems.FindBy(itemID, item => item.itemID);

    QuestSelcted? FindSelection(QuestSO quest) => _selectedQuests.FindBy(quest.ID, selection => selection.questID);

    ItemDepositProgressData? FindDeposit(string id) => _itemDepositProgressList.FindBy(id, deposit => deposit.ID);
}

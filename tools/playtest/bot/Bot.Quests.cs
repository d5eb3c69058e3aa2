/*
 * Moves quests and item deposits along, one step per call. RunNextErrand tries TryQuest and then
 * TryDeposit; true ends its turn, false lets it try the next errand. Progress is read from the
 * save each time and none is kept here, so a step cut short by a death is simply chosen again.
 */
namespace Pellovan.Playtest;

public sealed partial class Bot
{
    const float GatheringDistance = 1.2f;
    const float GatheringPatienceSeconds = 4;

    /// <summary>Takes the next step of a quest: taking and handing in come before fetching, and early zones first.</summary>
    bool TryQuest()
    {
        // Find takes the first match, so the order of Known.Quests decides between quests in the
        // same state.
        var open = Known.Quests.Where(quest => Whereabouts.ZoneOf(quest) <= FurthestZone && !quest.IsLocked).ToList();
        if (open.Find(quest => StatusOf(quest) is QuestStatus.NOT_COLLECTED or QuestStatus.COMPLETED) is { } giver)
        {
            TalkTo(giver);
        }
        else if (open.Find(quest => StatusOf(quest) == QuestStatus.IN_PROGRESS && IsToBeFound(quest)) is { } quest)
        {
            Fetch(quest);
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>Takes a quest or hands it in.</summary>
    public void TalkTo(Quest giver)
    {
        TravelTo(Whereabouts.ZoneOf(giver));
        // TravelTo leaves Errand at Travelling, so it is set only afterwards.
        Errand = Errand.Questing;
        var (prompt, status) = (Panel<QuestPreliminaryPanel>(), StatusOf(giver));
        // The prompt may be showing for another giver, so its target is checked too.
        WalkUntil(giver.Node.Position, () => prompt.isShown && prompt.followTarget == giver.Node, $"walk to {giver.questSO.giverName}");
        Tap(prompt.openQuestButton);
        CloseDialogs();
        Until(() => StatusOf(giver) != status, 1, $"move {giver.questSO.ID} on from {status}");
    }

    /// <summary>
    /// A quest with no entry in the save counts as not collected.
    /// </summary>
    static QuestStatus StatusOf(Quest quest) =>
        Save.GetProgressDataByQuestID(quest.questSO.ID)?.GetQuestStatus() ?? QuestStatus.NOT_COLLECTED;

    static bool Holds(QuestCurrencyItem item) => Save.GetCollectedQuestItemAmount(item.itemSO.ID) >= item.amount;

    /// <summary>The item that the quest's arrow leads to.</summary>
    static QuestCurrencyItemSO NextItemOf(Quest quest) => quest.questSO.requiredItems.First(item => !Holds(item)).itemSO;

    /// <summary>False while what it lacks is another giver's to hand over.</summary>
    bool IsToBeFound(Quest quest) => CarriersFor(quest).Any() || GatherablesFor(quest).Any();

    /// <summary>
    /// NextItemOf throws once every required item is held, so ask only about quests that still lack
    /// one.
    /// </summary>
    IEnumerable<MobSpawnPoint> CarriersFor(Quest quest) =>
        Known.Homes[Whereabouts.ZoneOf(quest)].Where(home => home.questCurrencyItemSO == NextItemOf(quest));

    IEnumerable<GatherableItem> GatherablesFor(Quest quest) => Known.Gatherables[Whereabouts.ZoneOf(quest)]
        .Where(prop => prop.Exists() && prop.Node.RequireInChildren<QuestItemOfInterest>().questCurrencyItem == NextItemOf(quest));

    /// <summary>Goes after a marked beast, or else where the arrow points.</summary>
    void Fetch(Quest quest)
    {
        TravelTo(Whereabouts.ZoneOf(quest));
        if (!Save.IsQuestSelected(quest.questSO))
        {
            Tap(Panel<QuestCornerPanel>().Rows.First(row => row.questSO == quest.questSO).checkBox.Node);
        }

        Errand = Errand.Hunting;
        // The arrow is looked up by quest type, not by quest, so the selection above comes first.
        var goal = ArrowPointersController.Instance.ArrowOf(quest.questSO.questType).goalObject!;
        if (GatherablesFor(quest).Any())
        {
            Gather(quest, goal);
        }
        else if (Nearest(CarriersFor(quest).Select(BeastOf)) is { } carrier)
        {
            BringDown(carrier);
        }
        else if (CarriersFor(quest).All(home => home.Node.IsActive))
        {
            // Every carrier has fallen, and they take a while to come back.
            HuntOnce();
        }
        else
        {
            // The condition never holds, so this walks for one second and then leaves the choice
            // to the next errand.
            TryUntil(() => false, seconds: 1, () => HeadFor(goal.Position));
        }
    }

    void Gather(Quest quest, Node arrowGoal)
    {
        Errand = Errand.Questing;
        // Kept from the start, because NextItemOf moves on to another item once enough of this one
        // is held.
        var item = NextItemOf(quest).ID;
        var held = Save.GetCollectedQuestItemAmount(item);
        Until(() => IsOver() || DistanceTo(arrowGoal.Position) < GatheringDistance, LongestWalkSeconds, $"follow the arrow to {item}", () => HeadFor(arrowGoal.Position));
        LetGo();
        Until(IsOver, GatheringPatienceSeconds, $"gather {item} where the arrow points");

        // The arrow takes a moment to move on.
        Pause(TapSeconds);

        // Holding 2 at the start, it is over at 3. Being hurt also ends both waits without a
        // BotStuckException, which frees the bot to go home.
        bool IsOver() => IsHurt || Save.GetCollectedQuestItemAmount(item) > held;
    }

    bool TryDeposit()
    {
        // Every item must be held in full: with 3 needed, 2 rule the spot out.
        var spot = Known.Deposits.Find(spot =>
            Whereabouts.ZoneOf(spot) <= FurthestZone && !Save.IsItemDepositFinished(spot.ID) && spot.questCurrencyItems.TrueForAll(Holds));
        if (spot is null)
        {
            return false;
        }

        TravelTo(Whereabouts.ZoneOf(spot));
        Errand = Errand.Questing;
        var card = Panel<ItemsNeededPanel>();
        WalkUntil(spot.Node.Position, () => card.isShown, $"walk to {spot.Node}");
        Tap(card.unlockBtn);
        return true;
    }
}

/*
 * Lists the quests and deposit spots and indexes the items they use. Items gathers gifts, prizes
 * and goals from Quests and the asks from Deposits; two different items with one id make its
 * ToDictionary throw. SourceOf leads from an item back to the quest that hands it out. Static
 * properties fill from top to bottom, so both lists must stay above Items, which reads them at
 * once.
 */
namespace Pellovan.Content.Quests;

/// <summary>Every quest and deposit spot of the game.</summary>
public static class QuestBook
{
    public static IReadOnlyList<QuestPlan> Quests { get; } =
    [
        TheFirstBeacon.Plan,
        DampSpirits.Plan, TheSandBeast.Plan,
        TheFlintThief.Plan, SoupOfTheDay.Plan,
        BullInTheRing.Plan,
        SinkingFeeling.Plan, FrogChorus.Plan,
        TheBigPicture.Plan,
        LateBloomer.Plan, EggSitting.Plan,
        DryHumour.Plan,
        ClammedUp.Plan, AnotherRaft.Plan,
        ColdFeet.Plan,
        SeeingThings.Plan, SomethingRising.Plan,
        BreakingTheIce.Plan,
        CuttingCorners.Plan, BathDay.Plan,
        FacingTheMusic.Plan,
        LosingFace.Plan, TheSkyBeast.Plan,
        OldSnuffer.Plan,
    ];

    public static IReadOnlyList<DepositPlan> Deposits { get; } =
    [
        new(5, new Bundle(DepositItems.Lever, 2)),
        new(8, new Bundle(DepositItems.Gourd, 3)),
        new(11, new Bundle(DepositItems.Puffball, 3)),
        new(14, new Bundle(DepositItems.Hammerstone, 2)),
    ];

    /// <summary>Every kind of item, by its id.</summary>
    public static IReadOnlyDictionary<string, QuestItem> Items { get; } = Quests
        .SelectMany(quest => quest.Gifts.Concat(quest.Prizes).Select(bundle => bundle.Item).Concat(quest.Goals.Select(goal => goal.Item)))
        .Concat(Deposits.SelectMany(deposit => deposit.Asks).Select(bundle => bundle.Item))
        .Distinct()
        .ToDictionary(item => item.Asset.ID);

    /// <summary>
    /// Goals don't count as a source. Single throws when no quest, or more than one, hands out the
    /// item, so pass only items that come from exactly one quest.
    /// </summary>
    public static QuestPlan SourceOf(QuestItem item) =>
        Quests.Single(quest => quest.Gifts.Concat(quest.Prizes).Any(bundle => bundle.Item == item));
}

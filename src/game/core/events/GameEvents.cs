namespace Pellovan.Game.Core;

/// <summary>The hub through which parts of the game that do not know each other send word. A new game empties it.</summary>
public static class GameEvents
{
    /// <summary>Always with the home cave's index.</summary>
    public static Signal<int> OnCaveColliderTriggered { get; } = Event<int>();

    public static Signal<int> OnWorldColliderTriggered { get; } = Event<int>();

    public static Signal<ItemsDepositSpot> OnItemDepositSpotEntered { get; } = Event<ItemsDepositSpot>();

    public static Signal OnItemDepositSpotExit { get; } = Event();

    public static Signal<string> OnOpenPassageWithIDColliderTriggered { get; } = Event<string>();

    /// <summary>With the zone's index, or 0 for the home cave.</summary>
    public static Signal<int> OnNewZoneEntered { get; } = Event<int>();

    public static Signal<bool> OnPlayerIsNearFastTravelChange { get; } = Event<bool>();

    /// <summary>With null when the player walks away.</summary>
    public static Signal<RewardedBoost?> OnPlayerIsNearRewardedBoostChange { get; } = Event<RewardedBoost?>();

    /// <summary>The new level is in place, but not yet written.</summary>
    public static Signal<UpgradeType> OnUpgradeBought { get; } = Event<UpgradeType>();

    public static Signal<ActiveEffectEventData> OnActiveEffectActivate { get; } = Event<ActiveEffectEventData>();

    /// <summary>With the id of the deposit spot that was paid.</summary>
    public static Signal<string> OnItemsNeededUnlocked { get; } = Event<string>();

    public static Signal<Quest> OnQuestColliderEntered { get; } = Event<Quest>();

    public static Signal OnQuestColliderExit { get; } = Event();

    public static Signal<QuestSO> OnQuestFinished { get; } = Event<QuestSO>();

    public static Signal OnQuestItemsChanged { get; } = Event();

    public static Signal<QuestSO> OnQuestAccepted { get; } = Event<QuestSO>();

    public static Signal<(QuestCurrencyItemSO Item, int Amount, Vector3 Position)> OnQuestItemsAdded { get; } =
        Event<(QuestCurrencyItemSO, int, Vector3)>();

    static Signal Event()
    {
        var signal = new Signal();
        PerGame.OnNewGame(signal.Clear);
        return signal;
    }

    static Signal<T> Event<T>()
    {
        var signal = new Signal<T>();
        PerGame.OnNewGame(signal.Clear);
        return signal;
    }

    /// <summary>A timed effect that has just started, and the signal on which it reports its seconds left.</summary>
    public sealed record ActiveEffectEventData(RewardedBoostSO rewardedBoostSo, Signal<float> onTimeLeftChange);
}

/*
 * Gathers facts about the player and sends them along two paths: named events with parameters go
 * through the ad service's event log, and design and progression events with a single number go to
 * the analytics service. Init subscribes to upgrades, quests and ad revenue, while other code
 * calls the static Track methods directly. Both paths are reached through properties that are null
 * while tracking is off, which turns the calls into no-ops.
 */
using static Pellovan.Game.Services.Fact;

namespace Pellovan.Game.Services;

/// <summary>
/// Turns moments of the game into analytics events. Nothing is sent until it is initialised and progress is loaded.
/// </summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    static readonly Fact[] Progress = [campfire_level, current_zone, total_playtime];
    static readonly Fact[] Wallet = [currency_skipits, currency_crystal];
    /// <summary>
    /// Has to stay below Progress and Wallet: static fields are initialised in textual order, and
    /// spreading an array that is still null would throw.
    /// </summary>
    static readonly Fact[] Everything = [.. Progress, owned_masterSkin, .. Wallet, isPremium, isSuperPremium];

    public bool logToConsole { get; init; }

    /// <summary>
    /// Callers use the null-conditional operator, which also skips evaluating the arguments. Player
    /// facts in those arguments are therefore not read before the save data is there.
    /// </summary>
    static IAnalyticsService? Analytics => IsTracking ? PlatformServices.Current.Analytics : null;
    static IAdService? EventLog => IsTracking ? PlatformServices.Current.Ads : null;
    static bool IsTracking => InstanceOrNull is not null && SaveDataController.InstanceOrNull is not null;

    public void Init()
    {
        RegisterInstance();
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
        GameEvents.OnQuestAccepted.Add(OnQuestAccepted);
        GameEvents.OnQuestFinished.Add(OnQuestFinished);
        PlatformServices.Current.Ads.RevenueReceived.Add(OnAdRevenueReceived);
    }

    public static void TrackPremium() => EventLog?.LogEvent("enable_premium", Facts([.. Progress, .. Wallet]));

    /// <summary>
    /// The extra parameter holds whether the player is premium at the moment of the call, so
    /// calling this before or after premium is switched on changes what is reported.
    /// </summary>
    public static void TrackSuperPremium() => EventLog?.LogEvent(
        "enable_superPremium", Facts([.. Progress, currency_crystal]).With("superPremium_upgrade", Quorvel.isPremium));

    /// <summary>Reports a new furthest zone.</summary>
    public static void TrackZoneReached(int zone) => TrackZoneReached($"{zone:00}", IsTracking ? ZoneProperties(zone) : []);

    /// <param name="zoneName">The zone's index as two digits.</param>
    public static void TrackZoneReached(string zoneName, EventParameters eventProperties)
    {
        EventLog?.LogEvent("zone_reach", eventProperties);
        Analytics?.SendDesignEvent($"World:{zoneName}:TotalTime", PlayerFacts.Playtime);
    }

    /// <summary>
    /// The same facts as Everything, listed in another order.
    /// </summary>
    public static void TrackStoreIAPEvent(string eventName) =>
        TrackStoreEvent("IAP", eventName, [.. Progress, .. Wallet, owned_masterSkin, isPremium, isSuperPremium]);

    public static void TrackStoreMeatEvent(string eventName) => TrackStoreEvent("Meat", eventName, Everything);

    public static void TrackStoreGoldEvent(string eventName) => TrackStoreEvent("Gold", eventName, Everything);

    /// <summary>
    /// The design events carry one number each, so the power-up's level and the campfire's level go
    /// out separately.
    /// </summary>
    public static void TrackStorePowerUpEvent(string eventName, int level)
    {
        EventLog?.LogEvent(eventName, new EventParameters { ["powerup_level"] = level }.With(Everything));
        Analytics?.SendDesignEvent($"Store:PowerUp:{eventName}:Level", level);
        Analytics?.SendDesignEvent($"Store:PowerUp:{eventName}:CampfireLevel", PlayerFacts.CampfireLevel);
    }

    public static void TrackRVTriggerEvent(string eventName) => TrackVideoEvent("Triggered", eventName);

    public static void TrackRVAvailableEvent(string eventName) => TrackVideoEvent("Available", eventName);

    public static void TrackRVShowPopupEvent(string eventName) => TrackVideoEvent("Visible", eventName);

    /// <param name="stageIndex">The campfire level.</param>
    public static void OnStageStarted(int stageIndex)
    {
        TrackStage(nameof(OnStageStarted), "level_start", stageIndex);
        Analytics?.SendProgressionEvent(ProgressionStatus.Start, $"Campfire_{stageIndex:000}");
    }

    /// <param name="stageIndex">The campfire level.</param>
    public static void OnStageFinished(int stageIndex)
    {
        TrackStage(nameof(OnStageFinished), "level_end", stageIndex);
        Analytics?.SendProgressionEvent(ProgressionStatus.Complete, $"Campfire_{stageIndex:000}", PlayerFacts.Playtime);
    }

    static void OnUpgradeBought(UpgradeType type)
    {
        if (type == UpgradeType.B_Campfire)
        {
            // Relies on the level having been raised before the event is raised. When the campfire
            // reaches level 4, this ends Campfire_003 and then starts Campfire_004.
            OnStageFinished(PlayerFacts.CampfireLevel - 1);
            OnStageStarted(PlayerFacts.CampfireLevel);
        }
    }

    static void OnQuestAccepted(QuestSO quest)
    {
        var named = new EventParameters { ["quest_ID"] = quest.ID, ["quest_name"] = quest.questName };
        EventLog?.LogEvent("quest_start", named.With([campfire_level, current_zone, owned_masterSkin, .. Everything]));
        Analytics?.SendDesignEvent($"Quest:{quest.ID}:StartTime", PlayerFacts.Playtime);
    }

    static void OnQuestFinished(QuestSO quest)
    {
        EventLog?.LogEvent("quest_end", new EventParameters { ["quest_name"] = quest.questName }.With(Everything));
        Analytics?.SendDesignEvent($"Quest:{quest.ID}:EndTime", PlayerFacts.Playtime);
    }

    /// <summary>
    /// The currency is part of the event's name, so amounts in different currencies are not added
    /// up under one name.
    /// </summary>
    static void OnAdRevenueReceived(AdRevenue revenue) =>
        Analytics?.SendDesignEvent($"AdRevenue:{revenue.Kind}:{revenue.Placement}:{revenue.Currency}", revenue.Revenue);

    static void TrackStoreEvent(string category, string eventName, Fact[] facts)
    {
        EventLog?.LogEvent(eventName, Facts(facts));
        Analytics?.SendDesignEvent($"Store:{category}:{eventName}:CampfireLevel", PlayerFacts.CampfireLevel);
    }

    /// <summary>
    /// Only the moment is lowered, in an invariant way so that the name does not depend on the
    /// device's language. "Triggered" at placement "shop" gives rv_triggered_shop and
    /// RV:shop:Triggered. Tracking is tested first because the skip-it count comes from the
    /// player's facts.
    /// </summary>
    static void TrackVideoEvent(string moment, string placement)
    {
        // A player who holds skip-its is not offered the video.
        if (IsTracking && PlayerFacts.SkipIts <= 0)
        {
            EventLog?.LogEvent($"rv_{moment.ToLowerInvariant()}_{placement}", Facts(Everything));
            Analytics?.SendDesignEvent($"RV:{placement}:{moment}");
        }
    }

    static void TrackStage(string moment, string eventName, int stageIndex)
    {
        // Needs only the instance, not loaded save data, so a stage can appear in the log without
        // an event being sent.
        if (InstanceOrNull is { logToConsole: true })
        {
            Log.Info($"<color=#90EE90>{moment}</color> : {stageIndex}");
        }
        EventLog?.LogEvent(eventName, new EventParameters { [nameof(campfire_level)] = stageIndex }.With(Everything));
    }

    /// <summary>
    /// Callers check tracking first, since this reads the player's facts at once. Zone 3 gives the
    /// zone_name Zone_03.
    /// </summary>
    static EventParameters ZoneProperties(int zone) => new EventParameters { ["zone_name"] = $"Zone_{zone:00}" }
        .With([.. Progress, .. Wallet, isPremium])
        .With(nameof(current_zone), zone);

    static EventParameters Facts(Fact[] facts) => new EventParameters().With(facts);
}

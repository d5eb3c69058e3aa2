namespace Pellovan.Game.Services;

/// <summary>What an event can tell about the player. A member's name is the parameter's name.</summary>
enum Fact
{
    campfire_level,
    current_zone,
    total_playtime,
    owned_masterSkin,
    currency_skipits,
    currency_crystal,
    isPremium,
    isSuperPremium,
}

/// <summary>Reads the facts about the player as they are at this moment.</summary>
static class PlayerFacts
{
    public static int CampfireLevel => Save.GetLevelOfUpgrade(UpgradeType.B_Campfire);
    public static int Playtime => (int)(PlayTimeTracker.InstanceOrNull?.GetCurrentTotalPlaytimeInSeconds() ?? 0);
    public static double SkipIts => Save.GetPlayerCurrencyAmount(CurrencyType.SkipIts);

    static SaveDataController Save => SaveDataController.Instance;

    /// <summary>Adds the facts in order, but for those that the event has set itself.</summary>
    public static EventParameters With(this EventParameters parameters, params ReadOnlySpan<Fact> facts)
    {
        foreach (var fact in facts)
        {
            parameters.TryAdd(fact.ToString(), Read(fact));
        }
        return parameters;
    }

    public static EventParameters With(this EventParameters parameters, string name, object value)
    {
        parameters[name] = value;
        return parameters;
    }

    static object Read(Fact fact) => fact switch
    {
        Fact.campfire_level => CampfireLevel,
        Fact.current_zone => App.Preferences.GetInt(IWorldDay.FurthestZoneKey),
        Fact.total_playtime => Playtime,
        Fact.owned_masterSkin => Save.GetEquippedPlayerSkinID() == SaveDataController.MasterSkinID,
        Fact.currency_skipits => Save.HasEndlessSkipIts ? -1 : SkipIts,
        Fact.currency_crystal => Save.GetPlayerCurrencyAmount(CurrencyType.Crystal),
        Fact.isPremium => Quorvel.isPremium,
        Fact.isSuperPremium => Save.HasEndlessSkipIts,
        _ => throw new ArgumentOutOfRangeException(nameof(fact)),
    };
}

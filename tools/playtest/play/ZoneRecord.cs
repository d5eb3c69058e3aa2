namespace Pellovan.Playtest;

/// <summary>What happened while one zone was the furthest. Make it when the player arrives.</summary>
sealed class ZoneRecord(int zone)
{
    public int Zone => zone;
    public double Minutes { get; set; }
    public double MeatBanked { get; set; }
    public int Deaths { get; set; }

    /// <summary>In minutes: the longest stretch with no purchase and no step of a quest.</summary>
    public double LongestLull { get; set; }

    /// <summary>The hunting that each full load took.</summary>
    public List<double> LoadSeconds { get; } = [];

    /// <summary>The spears that fell each of the zone's common mobs.</summary>
    public double[] SpearsOnArrival { get; } = SpearsPerMob(zone);

    /// <summary>Empty until the player has left.</summary>
    public double[] SpearsOnLeaving { get; private set; } = [];

    public bool IsLeft => SpearsOnLeaving.Length > 0;
    public double MeatPerMinute => Minutes > 0 ? MeatBanked / Minutes : 0;
    public double ShareOfIncomeTable => MeatPerMinute / Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(zone, minutes: 1);

    /// <summary>The median, since a meat crate or a boss fills the sack at a stroke.</summary>
    public double UsualLoadSeconds => LoadSeconds.Order().ElementAtOrDefault(LoadSeconds.Count / 2);

    public void Leave() => SpearsOnLeaving = SpearsPerMob(zone);

    public override string ToString() =>
        $"{zone,4} {Minutes,7:F1} {MeatPerMinute,11:F0} {ShareOfIncomeTable,8:F2} {Deaths,6} {UsualLoadSeconds,6:F0} "
        + $"{string.Join(',', SpearsOnArrival),9} {string.Join(',', SpearsOnLeaving),9} {LongestLull,5:F1}";

    public const string Heading = "zone minutes meat/minute of table deaths load s spears in       out  lull";

    static double[] SpearsPerMob(int zone)
    {
        var (plan, stage) = (StagePlans.Of(zone), SOHolder.Instance.GetStageSO(zone));
        var spear = PlayerAgent.Instance.logicHolder.RequireLogic<PlayerAgentRangeAttackLogic>().FetchDamageFromSave();
        return [.. plan.Common.Select(type => Math.Ceiling(MobKinds.Of(type).HealthIn(stage.GetMobTier(plan.TierOf(type))) / spear))];
    }
}

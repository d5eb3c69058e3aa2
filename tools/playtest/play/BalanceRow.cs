namespace Pellovan.Playtest;

/// <summary>One thing that the game's balance promises: the least and most that were measured, and the range allowed.</summary>
sealed record BalanceRow(string What, double Least, double Most, double From, double To)
{
    public bool IsInRange => From <= Least && Most <= To;

    /// <summary>The rows that a play-through got far enough to measure.</summary>
    public static List<BalanceRow> Measure(Chronicle play, bool isFinished)
    {
        // The zone that a saved game was found in is only partly played.
        var zones = play.Zones.Skip(play.IsFromTheStart ? 0 : 1).Where(zone => zone.IsLeft).ToList();
        List<BalanceRow> rows = [];
        Add("first upgrade bought, minutes", 0, 2, play is { IsFromTheStart: true, FirstUpgradeAt: { } first } ? [first] : []);
        Add("zone 2 opened, minutes", 4, 8, zones.Where(zone => zone.Zone == 1).Select(zone => zone.Minutes));
        Add("each later zone, minutes", 8, 25, zones.Where(zone => zone.Zone is > 1 and < Pace.Zones).Select(zone => zone.Minutes));
        Add("last quest handed in, hours", 3, 6, isFinished && play.IsFromTheStart ? [play.Minutes / 60] : []);
        Add("meat a minute, of the income table", 0.5, 2, zones.Select(zone => zone.ShareOfIncomeTable));
        Add("a zone's median full load, seconds", 45, 120, zones.Select(zone => zone.UsualLoadSeconds));
        Add("spears for a common mob, on arrival", 3, 8, zones.SelectMany(zone => zone.SpearsOnArrival));
        Add("spears for a common mob, on leaving", 1, 3, zones.SelectMany(zone => zone.SpearsOnLeaving));
        Add("longest lull, minutes", 0, 5, [play.Zones.Max(zone => zone.LongestLull)]);
        return rows;

        void Add(string what, double from, double to, IEnumerable<double> measured)
        {
            if (measured.Order().ToList() is [_, ..] sorted)
            {
                rows.Add(new(what, Math.Round(sorted[0], 2), Math.Round(sorted[^1], 2), from, to));
            }
        }
    }

    public override string ToString() =>
        $"{What,-36} {(Least == Most ? $"{Most}" : $"{Least} to {Most}"),-15} (allowed: {From} to {To}){(IsInRange ? "" : "  OUT OF RANGE")}";
}

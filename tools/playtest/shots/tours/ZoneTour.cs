namespace Pellovan.Playtest;

/// <summary>Every zone as the player sees it: at its landmark, and among its creatures.</summary>
static class ZoneTour
{
    public static IEnumerable<string> Walk(Session game)
    {
        foreach (var zone in WorldPlan.Zones)
        {
            game.Enter(zone);
            Watch(zone, zone.Landmarks[0].At - (0, 5));
            game.Run(1.5f);
            yield return $"{zone.Index:00}-landmark";

            Watch(zone, zone.Herds.MaxBy(herd => herd.Count)!.At - (4, 3));
            game.Run(1.5f);
            yield return $"{zone.Index:00}-herd";
        }

        // Unnoticed, or the herd would close in and hide him.
        void Watch(ZonePlan zone, Spot spot)
        {
            game.Brave(zone, spot);
            PlayerAgent.Instance.EnableDisableTarget(false);
        }
    }
}

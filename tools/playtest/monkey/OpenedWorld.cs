namespace Pellovan.Playtest;

/// <summary>The ground that the save has opened, worked out from the plans and not from the walls that should guard it.</summary>
sealed class OpenedWorld
{
    /// <summary>Walls round the corners where two plots meet.</summary>
    const float Slack = 1;

    const float Lowest = -1;
    const float Highest = 8;

    (LandPlan Stage, Plot Plot)? lastFound;

    static SaveDataController Save => SaveDataController.Instance;

    public bool Contains(Vector3 point)
    {
        // What is open stays open, so the plot that he stood on last is tried first.
        if (lastFound is not { } last || !Covers(last.Stage, last.Plot))
        {
            lastFound = WorldPlan.Stages
                .Where(stage => stage is CavePlan || stage.Index <= Save.GetFurthestUnlockedStageIndex())
                .SelectMany(OpenPlots, (stage, plot) => ((LandPlan Stage, Plot Plot)?)(stage, plot))
                .FirstOrDefault(ground => Covers(ground!.Value.Stage, ground.Value.Plot));
        }
        return lastFound is not null && point.Y is > Lowest and < Highest;

        bool Covers(LandPlan stage, Plot plot) => plot.DistanceTo(point.XZ() - stage.Centre) <= Slack;
    }

    static IEnumerable<Plot> OpenPlots(LandPlan stage) =>
    [
        stage.Outline,
        .. stage.Ways.Select(neck => IsOpen(stage, neck) ? neck.Corridor : Plot.Strip(neck.Along(-neck.Behind), neck.At, neck.Width)),
        .. stage.Necks.Where(neck => IsOpen(stage, neck)).Select(neck => neck.SideArea).OfType<Plot>(),
    ];

    static bool IsOpen(LandPlan stage, Neck neck) => neck.Kind switch
    {
        NeckKind.Mouth => true,
        NeckKind.Deposit => Save.IsItemDepositFinished(neck.GateId(stage.Index)),
        _ => Save.IsStagePassageUnlocked(stage.Index, neck.GateId(stage.Index)),
    };
}

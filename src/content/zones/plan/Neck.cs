namespace Pellovan.Content.Zones;

public enum NeckKind
{
    /// <summary>The cave's mouth, which has no gate.</summary>
    Mouth,
    Main,
    Shortcut,
    Pocket,
    CaveExpansion,

    /// <summary>Barred until the deposit spot in front of it has been paid.</summary>
    Deposit,
}

/// <summary>A straight corridor out of a stage, with its gate across it at <c>At</c>.</summary>
/// <param name="LeadsTo">The stage beyond; none for a side area.</param>
/// <param name="Heading">The way through, in degrees, seen from the stage that owns the gate.</param>
public sealed record Neck(NeckKind Kind, int? LeadsTo, Spot At, float Heading)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    const float SideAreaReach = 8;
    const float MostSlant = 15;

    /// <summary>From wall to wall.</summary>
    public float Width { get; init; } = 7;

    /// <summary>How far the corridor runs back from the gate into its own stage.</summary>
    public float Behind { get; init; } = 12;

    /// <summary>How far it runs on beyond the gate.</summary>
    public float Ahead { get; init; } = 12;

    /// <summary>The campfire level that opens the gate, when it asks for one.</summary>
    public int? CampfireLevel { get; init; }

    /// <summary>Whether the gate asks for a quest's reward.</summary>
    public bool NeedsItems { get; init; }

    /// <summary>The pocket, nook or chamber behind the gate, which belongs to the same stage.</summary>
    public Plot? SideArea { get; init; }

    /// <summary>What stands in the chamber behind a cave expansion.</summary>
    public BuildingPlan? Building { get; init; }

    /// <summary>Where the deposit spot of a <see cref="NeckKind.Deposit"/> neck stands: beside the way in.</summary>
    public Spot DepositSpot => Along(-5).Toward(Heading + 90, 1.6f);

    /// <summary>Degrees by which the gate is drawn turned toward the camera, which would see it edge-on on a road east or west.</summary>
    public float Slant => -MostSlant * MathF.Sin(float.DegreesToRadians(Heading));

    /// <summary>The two sides of the gate's frame, which the scenery must not hide.</summary>
    public (Spot At, float Radius)[] Gateposts =>
        Kind == NeckKind.Mouth ? [] : [Gatepost(-90), Gatepost(90)];

    public Plot Corridor => Plot.Strip(Along(-Behind), Along(Ahead), Width);

    public static Neck Campfire(int to, Spot at, float heading) =>
        new(NeckKind.Main, to, at, heading) { CampfireLevel = Pace.CampfireLevelToLeave(to - 1) };

    public static Neck Items(int to, Spot at, float heading) => new(NeckKind.Main, to, at, heading) { NeedsItems = true };

    public static Neck Shortcut(int to, Spot at, float heading) => new(NeckKind.Shortcut, to, at, heading) { Width = 6 };

    /// <summary>It asks for items unless it is given a campfire level.</summary>
    public static Neck Pocket(Spot at, float heading, Plot area, int? level = null) =>
        ToSideArea(NeckKind.Pocket, at, heading, area) with { CampfireLevel = level, NeedsItems = level is null };

    public static Neck Deposit(Spot at, float heading, Plot area) =>
        ToSideArea(NeckKind.Deposit, at, heading, area) with { NeedsItems = true };

    public static Neck Expansion(BuildingPlan building, Spot at, float heading, Plot chamber) =>
        ToSideArea(NeckKind.CaveExpansion, at, heading, chamber)
            with
        { Building = building, CampfireLevel = building.Unlocks[0], Width = 5 };

    /// <summary>A spot on the middle line: beyond the gate for a positive distance, before it for a negative one.</summary>
    public Spot Along(float distance) => At.Toward(Heading, distance);

    /// <summary>The name of the gate in the save and in the navigation mesh, given the stage that owns it.</summary>
    public string GateId(int stage) => Building?.Chamber ?? $"{Kind}_{stage}_{LeadsTo ?? stage}";

    (Spot, float) Gatepost(float turn) => (At.Toward(Heading + Slant + turn, Width / 2), 0.8f);

    static Neck ToSideArea(NeckKind kind, Spot at, float heading, Plot area) =>
        new(kind, LeadsTo: null, at, heading) { SideArea = area, Width = 6, Behind = SideAreaReach, Ahead = SideAreaReach };
}

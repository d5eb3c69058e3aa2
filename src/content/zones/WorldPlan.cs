namespace Pellovan.Content.Zones;

/// <summary>The whole world: the cave at the origin, and sixteen zones that wind outward from it.</summary>
public static partial class WorldPlan
{
    public static CavePlan Cave { get; } = HomeCave;

    /// <summary>In order: zone n is at n - 1.</summary>
    public static IReadOnlyList<ZonePlan> Zones { get; } =
    [
        FernMeadow, PalmShore, WhisperingWoods, AmberPlains,
        MudfootMarsh, RedCanyon, GiantsGrove, BoneDesert,
        CoralLagoon, RaiderRidge, GlowcapHollow, FrostfangPass,
        TarFlats, CrystalSteppe, AshfallJungle, FireMountain,
    ];

    /// <summary>The cave, then the zones.</summary>
    public static IReadOnlyList<LandPlan> Stages { get; } = [Cave, .. Zones];

    public static ZonePlan Zone(int index) => Zones[index - 1];

    public static LandPlan Stage(int index) => index == Cave.Index ? Cave : Zone(index);
}

/*
 * Describes the sixteen zones and turns each into a stage asset. BalanceAssets calls Create on
 * each plan, and Create asks Tiers for the stats and loot of that zone number. TierOf picks which
 * of those rows a mob uses: bosses, humans and roamers are settled by type first, and only then
 * does Big count, so Human_Melee_Tanky stays in the human tier in zone 14. In a zone without a Big
 * the comparison with null fails, and the remaining mobs take Dino_Tier_0.
 */
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Balance;

/// <summary>A zone as the balance sees it: its name, its colour on the map, its common mobs and its big one.</summary>
public sealed record StagePlan(
    int Zone, string Name, string Description, int MapColor, IReadOnlyList<MobType> Common, MobType? Big = null)
{
    /// <summary>The tier that a spawn point of this kind has in this zone.</summary>
    public MobTierType TierOf(MobType type) => type switch
    {
        TRex_Adult_Boss or Triceratops_Adult_Boss => MobTierType.Dino_Tier_Boss,
        Human_Melee_Normal or Human_Melee_Tanky => MobTierType.Human_Tier_0,
        Roaming_Dino_1 or Roaming_Dino_2 => MobTierType.Dino_Tier_1,
        _ => type == Big ? MobTierType.Dino_Tier_1 : MobTierType.Dino_Tier_0,
    };

    /// <summary>
    /// Builds a new StageSO with new tier lists on each call. Zone counts from 1 and sets strength
    /// as well as the name, since Tiers measures zone 4 against a player at progress 3: Dino_Tier_0
    /// there drops 416 / 35 meat, rounded to 12, and Dino_Tier_1 drops 24.
    /// </summary>
    public StageSO Create() => new()
    {
        assetName = $"Stage_{Zone}",
        stageName = Name,
        stageDescription = Description,
        worldMapColor = Color.Hex(MapColor),
        _mobTiers = Tiers.Mobs(Zone),
        _RespawnableMobTiers = Tiers.RespawnableMobs(Zone),
        _destructableTiers = Tiers.Crates(Zone),
    };
}

/// <summary>The sixteen zones, in order.</summary>
public static class StagePlans
{
    /// <summary>
    /// Position and number must agree, because Of finds a plan by position while Create works from
    /// its Zone. The count must match Pace.Zones, which ends the pace and gives the last boss its
    /// shorter respawn. A mob named here needs an entry in MobKinds for its kind to be found.
    /// </summary>
    public static IReadOnlyList<StagePlan> All { get; } =
    [
        new(1, "Fern Meadow", "Soft grass, small dinosaurs and one very large tree.", 0x7CC84A,
            [Struthiomimus_Baby, Galimimus_Baby, Triceratop_Baby]),
        new(2, "Palm Shore", "Warm sand, cool water and somebody's lost raft.", 0x3FCFC4,
            [Plesiasaurus_Baby, Pteranodon_Baby], Big: Galimimus_Adult),
        new(3, "Whispering Woods", "The trees whisper. The raptors listen.", 0x3C9A5A,
            [Raptor_Baby, Stegosaurus_Baby, Pachycephalosaurus_Baby]),
        new(4, "Amber Plains", "Golden grass around a ring of old stones.", 0xE8B23C,
            [Ankylosaurus_Baby, Brontosaurus_Baby], Big: Triceratop_Adult),
        new(5, "Mudfoot Marsh", "Even the huts keep their feet out of it.", 0x93A043,
            [Spinosaurus_Baby, Agustinia_Baby], Big: Irritator_Adult),
        new(6, "Red Canyon", "Everything here hunts in packs.", 0xD9673A,
            [Carcharodontosaurus_Baby, Raptor_Adult, Human_Melee_Normal]),
        new(7, "Giants' Grove", "Pink blossom falls on nests as big as a hut.", 0xF291BC,
            [Struthiomimus_Baby_ver2, Stegosaurus_Adult], Big: Brontosaurus_Adult),
        new(8, "Bone Desert", "Something picked these ribs clean.", 0xE3C98F,
            [TRex_Baby], Big: Carcharodontosaurus_Adult),
        new(9, "Coral Lagoon", "A waterfall, white sand and a great many teeth.", 0xFF8A7A,
            [Pteranodon_Baby, Plesiasaurus_Adult], Big: Spinosaurus_Adult),
        new(10, "Raider Ridge", "The neighbours have built a fence.", 0xA596B0,
            [Human_Melee_Normal, Raptor_Adult]),
        new(11, "Glowcap Hollow", "Always dusk, and lit by mushrooms.", 0xA774F0,
            [Gallimimus_Adult_v2], Big: Agustinia_Adult),
        new(12, "Frostfang Pass", "Keep moving, or join the one in the ice.", 0x8CCBF5,
            [Raptor_Adult_v2], Big: Stegosaurus_Adult_v2),
        new(13, "Tar Flats", "Mind the pits. Mind the geysers. Mind the T-Rex.", 0xC98F35,
            [Augustinia_Adult_v2], Big: TRex_Adult),
        new(14, "Crystal Steppe", "The spires sing when the wind blows.", 0x35BFB0,
            [Triceratops_Adult_v2], Big: Human_Melee_Tanky),
        new(15, "Ashfall Jungle", "Grey snow falls here, and it is warm.", 0x6C9372,
            [Spinosaurus_Adult_v2], Big: Carcharodontosaurus_Adult_v2),
        new(16, "Fire Mountain", "Where the first fire came from.", 0xF5522D,
            [Raptor_Adult_v2], Big: TRex_Adult_v2),
    ];

    /// <summary>
    /// Takes 1 to 16, with zone 1 at index 0; any other number throws.
    /// </summary>
    public static StagePlan Of(int zone) => All[zone - 1];
}

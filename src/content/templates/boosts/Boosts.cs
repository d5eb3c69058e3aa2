/*
 * Defines when and where each boost may appear, and how its stand in the world is built. All holds
 * the settings, made by Timed for effects in the zones and by Gift for currency in the home cave.
 * Each setting carries a rewardedBoostTemplate delegate, which builds a fresh stand through Stand
 * whenever it is called with its own asset. Assets runs the same delegates to find the meshes to
 * bake.
 */
using static Pellovan.Game.World.RewardedBoostType;

namespace Pellovan.Content.Templates;

/// <summary>The six boosts: gifts, each at its own point of the cave, and timed effects out in the zones.</summary>
public static class Boosts
{
    /// <summary>The cave's boost points are marked with these, so that two gifts never share one.</summary>
    public static readonly RewardedBoostType[] CavePoints = [FixedMeatReward, FixedGoldReward, FixedGemReward];

    // Short, because no new boost appears anywhere while an old one is left.
    const float WindowMinutes = 3;
    /// <summary>
    /// Shared by all six boosts, as is the window; only the playtime required before each one
    /// differs.
    /// </summary>
    const float CooldownMinutes = 15;
    /// <summary>
    /// Radius of the trigger. It must stay larger than SolidRadius, or the plinth would hold the
    /// player outside it; now it reaches 1.04 units past the solid part.
    /// </summary>
    const float CardRange = 1.7f;

    /// <summary>The plinth stops the player, and is solid higher than a jump, so that he cannot land on the prize.</summary>
    public const float SolidRadius = 0.66f;
    const float SolidHeight = 16;
    const float SpinSpeed = 70;

    static readonly Baked<Mesh> Plinth = MeshBuilder.Bake(ink: 0.6f, recipe: mesh =>
    {
        mesh.Prism(default, 8, 0.04f, new(0, 1, Rocks.Grey.From), new(0.18f, 0.95f, Rocks.Grey), new(0.26f, 0.8f, Rocks.Grey.To));
        (mesh.Glow, mesh.Ink) = (1, 0);
        // Drawn after Glow and Ink change, while the grey prism comes before, so the order
        // matters. The disc's 0.66 matches SolidRadius, and the ring at 1.3 lies within CardRange.
        mesh.Disc(new(0, 0.29f, 0), 0.66f, (0xFFFFFF, 0xD8A0FF), sides: 16).Torus(new(0, 0.04f, 0), 1.3f, 0.07f, 0xD8A0FF, sides: 24);
    });

    /// <summary>
    /// The three gifts here are the same types as in CavePoints. A new gift must be added to both,
    /// because it spawns only at a point of its own type.
    /// </summary>
    public static IReadOnlyList<RewardedBoostSO> All { get; } =
    [
        Timed(IncreasedDamage, "Double damage", "Double_Damage", Treasures.CrossedSpears, afterMinutes: 3),
        Timed(IncreasedStorage, "Double capacity", "Double_Capacity", Treasures.Pack, afterMinutes: 5),
        Timed(IncreasedMeatGain, "Double meat", "Double_Meat", Treasures.RichMeat, afterMinutes: 8),
        Gift(FixedMeatReward, CurrencyType.Meat, "Free_Meat", Treasures.MeatHeap, afterMinutes: 7),
        Gift(FixedGemReward, CurrencyType.Crystal, "Free_Gems", Treasures.CrystalCluster, afterMinutes: 12),
        Gift(FixedGoldReward, CurrencyType.Gold, "Free_Gold", Treasures.GoldPouch, afterMinutes: 20),
    ];

    /// <summary>
    /// Builds a whole stand for each boost just to read its meshes, and does so again on each
    /// enumeration. The shared plinth turns up once per boost, as duplicates are not removed here.
    /// </summary>
    public static IEnumerable<IBaked> Assets => All.SelectMany(boost => boost.rewardedBoostTemplate(boost).Meshes());

    /// <summary>
    /// Barred from the home cave and allowed in any other zone, the reverse of Gift. The template
    /// receives the asset as an argument because the object is still being made when the lambda is
    /// written.
    /// </summary>
    static RewardedBoostSO Timed(
        RewardedBoostType type, string description, string placement, Baked<Mesh> prize, float afterMinutes) => new()
        {
            type = type,
            description = description,
            descriptionAD = placement,
            icon = StoreIcons.Of(prize),
            totalPlaytimeRequirementInMinutes = afterMinutes,
            timeAvailableInMinutes = WindowMinutes,
            spawnCooldownInMinutes = CooldownMinutes,
            forbiddenSpecificZoneIDs = [StageSO.HomeCaveIndex],
            rewardedBoostTemplate = asset => Stand(
                prize, "x2", new ActiveEffectRewardedBoost { _rewardedBoostSo = asset, rotateSpeed = SpinSpeed }),
        };

    /// <summary>
    /// Needs two conditions to appear: the zone must be the home cave, and the spawn point must
    /// carry the same boost type.
    /// </summary>
    static RewardedBoostSO Gift(
        RewardedBoostType type, CurrencyType currency, string placement, Baked<Mesh> prize, float afterMinutes) => new()
        {
            type = type,
            descriptionAD = placement,
            icon = StoreIcons.Of(prize),
            totalPlaytimeRequirementInMinutes = afterMinutes,
            timeAvailableInMinutes = WindowMinutes,
            spawnCooldownInMinutes = CooldownMinutes,
            allowedSpecificZoneIDs = [StageSO.HomeCaveIndex],
            requireRewardedBoostSpawnPointOfEqualType = true,
            rewardedBoostTemplate = asset =>
                Stand(
                    prize,
                    "FREE",
                    new InstantEffectRewardedBoost
                    {
                        _rewardedBoostSo = asset,
                        currencyReward = currency,
                        rotateSpeed = SpinSpeed,
                    }),
        };

    /// <summary>
    /// Two colliders with different jobs: the solid one sits on the plinth child, and the wide
    /// trigger on the tagged root beside the boost component.
    /// </summary>
    static Node Stand(Baked<Mesh> prize, string caption, RewardedBoost boost)
    {
        var stand = new Node("Boost") { Tag = Tags.RewardedBoostCollider };
        stand.AddChild(new Node("Prize") { LocalPosition = new(0, 0.8f, 0), LocalScale = new(0.85f), LocalRotation = Rotations.Yaw(180) })
            .Add(new MeshRenderer { Mesh = prize });
        stand.AddChild("Plinth").With(
            new MeshRenderer { Mesh = Plinth },
            Particles.Sparkles(Theme.Gold, radius: 1.1f),
            new CapsuleCollider { Radius = SolidRadius, Height = SolidHeight });
        stand.AddChild(Kit.WorldText(
            caption, TextStyle.Title with { Size = 62, Color = Theme.Gold }).Node).LocalPosition = new(0, 0.1f, -1.3f);
        return stand.With(boost, new CapsuleCollider { IsTrigger = true, Radius = CardRange, Height = 20 });
    }
}

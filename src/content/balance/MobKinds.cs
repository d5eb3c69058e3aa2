/*
 * Fixes how each mob type behaves and how far its health, damage and meat stray from the tier its
 * zone gives it. The table is filled once by the helpers below: Timid, Bluffer and Fighter go
 * through Kind, which derives the leash from the temper, while Roamer and Boss build their objects
 * directly. Of only looks a type up, so one object serves every zone the type lives in, and the
 * growth from zone to zone has to come from Tiers.
 */
using static Pellovan.Game.Core.MobType;

namespace Pellovan.Content.Balance;

/// <summary>The temper of every kind of mob, and its bonuses in tenths of its zone's tier.</summary>
public static class MobKinds
{
    /// <summary>Units from home at which a fighter gives up a chase.</summary>
    const float Leash = 16;

    /// <summary>
    /// Entries are set by indexer, so a type listed twice keeps the later one without an error.
    /// Bonuses belong to the type, not the zone: Raptor_Adult_v2 is common in zones 12 and 16, so
    /// raising its health here moves both. Human_Melee_Tanky carries its bulk in this table, since
    /// StagePlan.TierOf puts it in the same tier as Human_Melee_Normal even where it is the big
    /// mob.
    /// </summary>
    static readonly Dictionary<MobType, MobSO> Kinds = new()
    {
        [Struthiomimus_Baby] = Timid("Baby Struthiomimus", health: -3.5, meat: 0),
        [Galimimus_Baby] = Timid("Baby Gallimimus", health: -2, meat: 0),
        [Triceratop_Baby] = Bluffer("Baby Triceratops", health: -1, damage: 0, meat: 10),
        [Plesiasaurus_Baby] = Timid("Baby Plesiosaurus", health: 1, meat: 2),
        [Pteranodon_Baby] = Bluffer("Baby Pteranodon", health: -1, damage: -2, meat: 0),
        [Raptor_Baby] = Fighter("Baby Raptor", health: -2, damage: 0, meat: 1),
        [Stegosaurus_Baby] = Timid("Baby Stegosaurus", health: 3, meat: 3),
        [Pachycephalosaurus_Baby] = Bluffer("Baby Pachycephalosaurus", health: 1, damage: 1, meat: 2),
        [Ankylosaurus_Baby] = Bluffer("Baby Ankylosaurus", health: 3, damage: 0, meat: 3),
        [Brontosaurus_Baby] = Timid("Baby Brontosaurus", health: 2, meat: 2),
        [Spinosaurus_Baby] = Fighter("Baby Spinosaurus", health: 0, damage: 1, meat: 2),
        [Agustinia_Baby] = Timid("Baby Agustinia", health: 2, meat: 2),
        [Carcharodontosaurus_Baby] = Fighter("Baby Carcharodontosaurus", health: 1, damage: 1, meat: 2),
        [Struthiomimus_Baby_ver2] = Timid("Blossom Struthiomimus", health: -1, meat: 0),
        [TRex_Baby] = Fighter("Baby T-Rex", health: 1, damage: 2, meat: 2),

        [Galimimus_Adult] = Timid("Gallimimus", health: -2, meat: -1),
        [Triceratop_Adult] = Fighter("Triceratops", health: 2, damage: 0, meat: 2),
        [Irritator_Adult] = Fighter("Irritator", health: 0, damage: 1, meat: 1),
        [Raptor_Adult] = Fighter("Raptor", health: -1, damage: -1, meat: 0),
        [Stegosaurus_Adult] = Bluffer("Stegosaurus", health: 2, damage: 2, meat: 4),
        [Brontosaurus_Adult] = Timid("Brontosaurus", health: 4, meat: 4),
        [Carcharodontosaurus_Adult] = Fighter("Carcharodontosaurus", health: 1, damage: 2, meat: 2),
        [Plesiasaurus_Adult] = Timid("Plesiosaurus", health: 3, meat: 3),
        [Spinosaurus_Adult] = Fighter("Spinosaurus", health: 1, damage: 1, meat: 2),
        [Agustinia_Adult] = Bluffer("Agustinia", health: 1, damage: 0, meat: 1),
        [TRex_Adult] = Fighter("T-Rex", health: 2, damage: 3, meat: 3),

        [Gallimimus_Adult_v2] = Timid("Glowcap Gallimimus", health: 0, meat: 1),
        [Stegosaurus_Adult_v2] = Bluffer("Frost Stegosaurus", health: 2, damage: 0, meat: 2),
        [Raptor_Adult_v2] = Fighter("Fang Raptor", health: 0, damage: 0, meat: 1),
        [Augustinia_Adult_v2] = Bluffer("Tar Agustinia", health: 2, damage: 0, meat: 2),
        [Triceratops_Adult_v2] = Fighter("Crystal Triceratops", health: 2, damage: 1, meat: 2),
        [Spinosaurus_Adult_v2] = Fighter("Ash Spinosaurus", health: 1, damage: 1, meat: 2),
        [Carcharodontosaurus_Adult_v2] = Fighter("Ash Carcharodontosaurus", health: 1, damage: 2, meat: 2),
        [TRex_Adult_v2] = Fighter("Lava T-Rex", health: 3, damage: 3, meat: 0),

        [Human_Melee_Normal] = Fighter("Raider", health: 0, damage: 0, meat: 0),
        [Human_Melee_Tanky] = Fighter("Raider Brute", health: 9, damage: 4, meat: 9),

        [Roaming_Dino_1] = Roamer("Old Mossback"),
        [Roaming_Dino_2] = Roamer("The Night Strider"),
        [Triceratops_Adult_Boss] = Boss("Thunderhorn", health: 2, damage: 0),
        [TRex_Adult_Boss] = Boss("The Tyrant", health: 0, damage: 2),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, so a new mob needs one before it is
    /// asked for. The result is the table's own object, not a copy, so a change to it is seen by
    /// every later caller.
    /// </summary>
    public static MobSO Of(MobType type) => Kinds[type];

    /// <summary>Never attacks.</summary>
    static MobSO Timid(string name, double health, float meat) =>
        Kind(name, health, damage: 0, meat, attacks: false, fleesAt: 0);

    /// <summary>Attacks until it is badly hurt, then runs.</summary>
    static MobSO Bluffer(string name, double health, double damage, float meat) =>
        Kind(name, health, damage, meat, attacks: true, fleesAt: 0.3f);

    /// <summary>Attacks to the end.</summary>
    static MobSO Fighter(string name, double health, double damage, float meat) =>
        Kind(name, health, damage, meat, attacks: true, fleesAt: 0);

    /// <summary>
    /// Whether a mob returns home follows from its temper: Timid does not attack and Bluffer flees
    /// at 0.3, so neither returns, while Fighter attacks with fleesAt 0 and does. The comparison
    /// with 0 is exact, which works because the callers pass literals. The leash distance is filled
    /// in for all three, even where returnToSpawn is false.
    /// </summary>
    static MobSO Kind(string name, double health, double damage, float meat, bool attacks, float fleesAt) => new()
    {
        name = name,
        healthMultiplier = health,
        damageMultiplier = damage,
        meatMultiplier = meat,
        isAttacker = attacks,
        runawayAtHpFactor = fleesAt,

        // One that may flee is not leashed: it would run home and heal just as the hunter caught up with it.
        returnToSpawn = attacks && fleesAt == 0,
        returnToSpawnAfterNUnitsAway = Leash,
    };

    /// <summary>A quest's quarry: it walks its round, has no home to return to, and takes a long chase.</summary>
    static MobSO Roamer(string name) => new() { name = name, HealthMultiplerRoamingX = 4, meatMultiplier = 30 };

    /// <summary>
    /// Bypasses Kind, so a change there does not reach bosses. The leash is 16 * 1.25 = 20 units,
    /// and the meat bonus and flight threshold keep their class defaults. StagePlan.TierOf gives
    /// both boss types Dino_Tier_Boss in whatever zone they stand, so their base stats come from
    /// that row.
    /// </summary>
    static BossMobSO Boss(string name, double health, double damage) => new()
    {
        name = name,
        healthMultiplier = health,
        damageMultiplier = damage,
        isAttacker = true,
        returnToSpawn = true,
        returnToSpawnAfterNUnitsAway = Leash * 1.25f,
    };
}

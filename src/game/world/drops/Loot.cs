/*
 * Turns amounts of loot into pooled pickups that are thrown from one point. A caller takes that
 * point from BurstAt, works out meat or gold from minutes of income, and passes both to the Drop
 * methods. Meat and gold are first split into a few pieces by their calculators, while Drop makes
 * one pickup for each count. An amount of zero or less drops nothing.
 */
namespace Pellovan.Game.World;

/// <summary>Throws out amounts of loot as pickups, all from one point.</summary>
public static class Loot
{
    const float PuffHeight = 0.3f;
    const float DropHeight = 1;
    const float DropScatter = 0.5f;

    static PickupItemPool Pool => PoolHolder.Get<PickupItemPool>();

    static int FurthestZone => SaveDataController.Instance.GetFurthestUnlockedStageIndex();

    /// <summary>Plays the puff in which something on the ground vanishes, and picks the point that its loot starts from.</summary>
    public static Vector3 BurstAt(Vector3 position)
    {
        PuffAt(position);
        // Each call picks a new random point, so a caller keeps the result for all the pieces of
        // one burst.
        return position + new Vector3(Scatter(), DropHeight, Scatter());

        static float Scatter() => Chance.Play.Range(-DropScatter, DropScatter);
    }

    public static void PuffAt(Vector3 position) =>
        ParticlesController.Instance.PlayAt(
            TypeOfParticleToEmit.NormalMobDie, position + Vector3.UnitY * PuffHeight, new Vector3(-90, 0, 0));

    /// <summary>
    /// Reckoned for the furthest zone unlocked, not the one where the loot falls. The cast cuts off
    /// the fraction, so an amount below 1 gives nothing.
    /// </summary>
    public static int MinutesOfMeat(float minutes) => (int)Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(FurthestZone, minutes);

    /// <summary>How many minutes of income a boss is worth; 0 for any other mob.</summary>
    public static float MinutesOfMeatIn(MobType type) => type switch
    {
        MobType.TRex_Adult_Boss => Numbers.boss_0_RewardMultiplierInMinutes,
        MobType.Triceratops_Adult_Boss => Numbers.boss_1_RewardMultiplierInMinutes,
        _ => 0,
    };

    public static int MinutesOfGold(float minutes) => (int)Numbers.GetGoldAmountBasedOnZoneGoldPerMinute(FurthestZone, minutes);

    public static void DropMeat(int amount, Vector3 dropPoint)
    {
        foreach (var drop in MeatDropCalculator.GetMeatDrops(amount))
        {
            for (var i = 0; i < drop.amount; i++)
            {
                Pool.GetFromPool(dropPoint, drop.value, drop.type)?.SetRarity(drop.rarity);
            }
        }
    }

    public static void DropGold(int amount, Vector3 dropPoint)
    {
        // 47 gold falls as nine coins: one of 30, one of 10 and seven of 1.
        foreach (var drop in GoldDropCalculator.GetGoldDrops(amount))
        {
            Drop(drop.type, drop.amount, dropPoint, drop.value);
        }
    }

    public static void Drop(PickupItemType type, int count, Vector3 dropPoint, float worthOfEach = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Pool.GetFromPool(dropPoint, worthOfEach, type);
        }
    }
}

namespace Pellovan.Game.World;

/// <summary>Splits an amount of meat into a few pickups; the larger the worth, the richer the look.</summary>
public static class MeatDropCalculator
{
    const int Shapes = 7;

    static readonly int[] MeatWorthTiers =
    [
        1, 5, 25, 100, 250, 500, 1000,
        2000, 4000, 8000, 16_000, 32_000, 64_000, 128_000,
        256_000, 512_000, 1_024_000, 2_048_000, 4_096_000, 8_192_000, 16_384_000,
    ];

    public static List<MeatDrop> GetMeatDrops(int amount) => Denominations.Split(amount, MeatWorthTiers,
        (tier, count) => new MeatDrop(PickupItemType.Meat_S + tier % Shapes, count, MeatWorthTiers[tier], tier / Shapes));

    /// <summary><c>amount</c> pickups of one shape, each worth <c>value</c>.</summary>
    public readonly record struct MeatDrop(PickupItemType type, int amount, int value, int rarity);
}

/// <summary>Splits an amount of gold into a few coins.</summary>
public static class GoldDropCalculator
{
    static readonly int[] GoldWorthTiers = [1, 10, 30];

    public static List<GoldDrop> GetGoldDrops(int amount) => Denominations.Split(amount, GoldWorthTiers,
        (tier, count) => new GoldDrop(PickupItemType.Gold_S + tier, count, GoldWorthTiers[tier], 0));

    /// <summary><c>amount</c> coins of one size, each worth <c>value</c>.</summary>
    public readonly record struct GoldDrop(PickupItemType type, int amount, int value, int rarity);
}

file static class Denominations
{
    /// <summary>One row for each worth that is used, the largest first.</summary>
    public static List<TRow> Split<TRow>(int amount, int[] worths, Func<int, int, TRow> rowOfTierAndCount)
    {
        var rows = new List<TRow>();
        for (var tier = worths.Length - 1; tier >= 0 && amount > 0; tier--)
        {
            (var count, amount) = Math.DivRem(amount, worths[tier]);
            if (count > 0)
            {
                rows.Add(rowOfTierAndCount(tier, count));
            }
        }

        return rows;
    }
}

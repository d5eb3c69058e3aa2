/*
 * Checks how an amount of meat or gold is broken into pickups, taking as many of the largest value
 * as fit before going to the next: 47 gold gives one 30, one 10 and seven 1s, while a zero or
 * negative meat amount gives nothing.
 */
namespace Pellovan.Tests.Game;

public class DropTests
{
    [Theory]
    [InlineData(2631, "1 Meat_S 2000 1, 1 Meat_XXXL 500 0, 1 Meat_XL 100 0, 1 Meat_L 25 0, 1 Meat_M 5 0, 1 Meat_S 1 0")]
    [InlineData(7, "1 Meat_M 5 0, 2 Meat_S 1 0")]
    [InlineData(33_024_000, "2 Meat_XXXXL 16384000 2, 1 Meat_S 256000 2")]
    [InlineData(0, "")]
    [InlineData(-30, "")]
    public void Meat_is_split_largest_first(int amount, string expected) => Assert.Equal(expected, string.Join(", ",
        MeatDropCalculator.GetMeatDrops(amount).Select(drop => $"{drop.amount} {drop.type} {drop.value} {drop.rarity}")));

    [Fact]
    public void Gold_is_split_largest_first() => Assert.Equal(
        [new(PickupItemType.Gold_L, 1, 30, 0), new(PickupItemType.Gold_M, 1, 10, 0), new(PickupItemType.Gold_S, 7, 1, 0)],
        GoldDropCalculator.GetGoldDrops(47));
}

/*
 * Checks the figures and texts that the player sees, and then the smoothing of a rotation. The
 * tests of texts and rewards pass values straight to the functions and compare the answers; the
 * smoothing needs a TestStage, because each of its steps depends on the time that a frame took.
 */
namespace Pellovan.Tests.Game;

public class NumberTests
{
    /// <summary>
    /// Below 1000 the fraction is cut off (999.9 gives 999); above, one decimal is rounded, so 1999
    /// gives 2K. The unit is chosen before the rounding, hence 1000K for 999,999. Letter pairs
    /// follow T, one for each factor of 1000: 1e15 is aa, and 26 steps later 1e93 is ba.
    /// </summary>
    [Theory]
    [InlineData(-4, false, "0")]
    [InlineData(0.5, false, "0")]
    [InlineData(999.9, false, "999")]
    [InlineData(1000, false, "1K")]
    [InlineData(1234, false, "1.2K")]
    [InlineData(1999, false, "2K")]
    [InlineData(999_999, false, "1000K")]
    [InlineData(15_500_000, false, "15.5M")]
    [InlineData(1e9, false, "1B")]
    [InlineData(1e12, false, "1T")]
    [InlineData(1e15, false, "1aa")]
    [InlineData(1e18, false, "1ab")]
    [InlineData(1e93, false, "1ba")]
    [InlineData(500_000, true, "500K")]
    [InlineData(500_001, true, "∞")]
    [InlineData(500_001, false, "500K")]
    public void Amounts_are_written_short(double value, bool infinityCheck, string expected) =>
        Assert.Equal(expected, CalcUtils.FormatNumber(value, infinityCheck));

    /// <summary>
    /// The type chooses the form: a short amount, a whole percentage cut down (15.9 gives +15%), or
    /// up to two decimals. 15.125 lies exactly halfway and gives 15.12.
    /// </summary>
    [Theory]
    [InlineData(UpgradeType.Equipment_Damage, 990, 1200, "990<sprite name=arrow>1.2K")]
    [InlineData(UpgradeType.WeaponTier_Damage, 15.9, 30, "+15%<sprite name=arrow>+30%")]
    [InlineData(UpgradeType.Helper_Damage, 15.125, 15.5, "+15.12%<sprite name=arrow>+15.5%")]
    [InlineData(UpgradeType.MiningHut_0_Yield, 2.3456, 0.9, "2.35<sprite name=arrow>0.9")]
    public void An_upgrade_card_shows_before_and_after(UpgradeType type, double before, double after, string expected) =>
        Assert.Equal(expected, Numbers.FormatUpgradeAttributesTextForUpgradeType(type, before, after));

    [Fact]
    public void Labels_carry_their_sprites_and_prefixes()
    {
        Assert.Equal("<sprite name=meat> 250", Numbers.Format(250, CurrencyType.SkipIts));
        Assert.Equal("<sprite name=crystal> 1.5K", Numbers.Format(1500, CurrencyType.Crystal));
        Assert.Equal("<sup>LVL </sup>3", Numbers.FormatLvlTextForUpgradeType(UpgradeType.Equipment_Damage, 3));
        Assert.Equal("3", Numbers.FormatLvlTextForUpgradeType(UpgradeType.B_Campfire, 3));
    }

    /// <summary>
    /// Seconds are cut, not rounded, and minutes run on past an hour: 3725 is 62 times 60 and 5.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "2:05")]
    [InlineData(59, "0:59")]
    [InlineData(3725, "62:05")]
    [InlineData(-0.01f, "0:00")]
    public void Countdowns_are_minutes_and_seconds(float seconds, string expected) =>
        Assert.Equal(expected, Numbers.FormatCountdown(seconds));

    /// <summary>
    /// Zone 1 earns 24 meat a minute, so 3 minutes give 72. Zones 16 and 40 answer alike, since a
    /// zone past the last takes the last one's income.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 24, 2)]
    [InlineData(1, 3, 72, 6)]
    [InlineData(4, 6, 2652, 30)]
    [InlineData(16, 1, 1_809_687, 75)]
    [InlineData(40, 1, 1_809_687, 75)]
    public void Rewards_are_minutes_of_the_nearest_zones_income(int zone, float minutes, double meat, double gold)
    {
        Assert.Equal(meat, Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(zone, minutes));
        Assert.Equal(gold, Numbers.GetGoldAmountBasedOnZoneGoldPerMinute(zone, minutes));
    }

    [Fact]
    public void A_smooth_turn_goes_the_short_way_and_stops_with_time()
    {
        using var stage = new TestStage();
        stage.Step();
        var (rotation, velocity) = (Quaternion.Identity, default(Quaternion));
        // A negated quaternion is the same turn, but blending towards it without minding the sign
        // goes the long way round, out of the range checked below.
        var target = -Rotations.Yaw(40);
        for (var frame = 0; frame < 60; frame++)
        {
            rotation = QuaternionUtil.SmoothDamp(rotation, target, ref velocity, 0.1f);
            Assert.InRange(rotation.ToEuler().Y, 0, 40.1f);
        }

        Assert.True(Rotations.Angle(rotation, target) < 0.1f);

        // With no time passing the rotation must come back exactly as it was, whatever the target.
        Time.Scale = 0;
        stage.Step();
        Assert.Equal(rotation, QuaternionUtil.SmoothDamp(rotation, Quaternion.Identity, ref velocity, 0.1f));
    }
}

/*
 * Checks two sources of player stats: permanent power-up levels, which are read from the save on a
 * fetch, and timed boosts, which run down as they are ticked.
 */
namespace Pellovan.Tests.Game;

public class StatSourceTests
{
    [Fact]
    public void A_power_up_gives_ten_percent_a_level_from_the_next_fetch_on()
    {
        using var stage = new SaveStage();
        var powerUps = stage.Add(new PowerUpManager());
        powerUps.Init();
        for (var level = 0; level < 3; level++)
        {
            stage.Save._PowerUpsSaveData.IncreasePowerUpLevel("PowerUpDamage");
        }

        // Raising the level changes the save alone; the manager keeps its old figure until it
        // fetches. Three levels then give 30 for damage and leave capacity at 0.
        Assert.Equal(0, powerUps.damagePercentage);
        powerUps.FetchDamageAndCapacity();
        Assert.Equal((30, 0), (powerUps.damagePercentage, powerUps.capacityPercentage));
    }

    [Fact]
    public void A_second_boost_of_a_kind_extends_the_first()
    {
        using var stage = new TestStage();
        var effects = stage.Add(new PlayerActiveEffectManager());
        effects.ApplyActiveEffect(RewardedBoostType.IncreasedDamage);
        Play(60);
        effects.ApplyActiveEffect(RewardedBoostType.IncreasedDamage);

        // The damage boost still holds 359 seconds after the first call and is over by 361.
        // Storage stays at 1, so kinds do not mix.
        Play(299);
        Assert.Equal((2, 1), (effects.damageMultiplier, effects.storageMultiplier));
        Play(2);
        Assert.Equal(1, effects.damageMultiplier);

        void Play(int seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                stage.Step();
                // The test ticks the effects itself, once per frame at 60 frames a second.
                effects.Tick();
            }
        }
    }
}

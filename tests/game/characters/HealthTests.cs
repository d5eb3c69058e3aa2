/*
 * Drives a bare HealthManager, with no game around it, through wounds, healing, death and a
 * changed maximum, and checks the returned values and the reported factors.
 */
using static Pellovan.Game.Characters.HealthManager.HealthUpdateType;

namespace Pellovan.Tests.Game;

public class HealthTests
{
    [Fact]
    public void Health_stays_within_its_bounds_and_the_dead_stay_dead()
    {
        var health = new HealthManager();
        var factors = new List<double>();
        health.onHealthFactorChange.Add(factors.Add);
        health.Init(10);

        Assert.Equal(8, health.UpdateHealthBy(2, InstantDecrease));
        Assert.Equal(10, health.UpdateHealthBy(5, InstantIncrease));
        Assert.Equal(0, health.UpdateHealthBy(15, InstantDecrease));
        // Healing from 0 is refused with -1. Neither this call nor the restore below reports a
        // factor, so the list ends with three entries: 8/10, a heal capped at 10/10, and 0/10.
        Assert.Equal(-1, health.UpdateHealthBy(5, InstantIncrease));
        health.RestoreHealthToMax(false);

        Assert.True(health.IsHealth0());
        Assert.Equal([0.8, 1, 0], factors);
    }

    [Theory]
    [InlineData(30.3f)]
    [InlineData(4)]
    public void Restoring_fills_a_changed_maximum_exactly(float newMax)
    {
        var health = new HealthManager();
        health.Init(10);
        health.UpdateHealthBy(0.1, InstantDecrease);
        health.SetMaxHealth(newMax);
        health.RestoreHealthToMax(false);
        Assert.True(health.IsHealthFull());
    }
}

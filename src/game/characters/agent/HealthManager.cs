namespace Pellovan.Game.Characters;

/// <summary>The hit points of a character or crate.</summary>
public sealed class HealthManager : Component
{
    const float HealTextHeight = 1.5f;

    public enum HealthUpdateType
    {
        InstantIncrease = 0,
        InstantDecrease = 1,
    }

    public double maxHealth { get; private set; }
    public double currHealth { get; private set; }

    /// <summary>Raised after every change with the share of health that is left.</summary>
    public Signal<double> onHealthFactorChange { get; } = new();

    /// <summary>Starts a life at full health, also after a death. Raises nothing.</summary>
    public void Init(float health) => maxHealth = currHealth = health;

    /// <summary>Leaves the current health as it is; follow it with <see cref="RestoreHealthToMax"/>.</summary>
    public void SetMaxHealth(float newMaxHealth) => maxHealth = newMaxHealth;

    /// <returns>The new health, or -1 when the change was refused because the owner is dead.</returns>
    public double UpdateHealthBy(double value, HealthUpdateType type, bool addHealthEvenIfcurrHealthIs0 = false)
    {
        if (currHealth == 0 && !addHealthEvenIfcurrHealthIs0)
        {
            return -1;
        }

        var change = type switch
        {
            HealthUpdateType.InstantIncrease => value,
            HealthUpdateType.InstantDecrease => -value,
            _ => 0,
        };
        currHealth = Math.Clamp(currHealth + change, 0, maxHealth);
        onHealthFactorChange.Raise(GetHealthFactor());
        return currHealth;
    }

    /// <summary>Does not revive the dead.</summary>
    public void RestoreHealthToMax(bool ShowHealParticle)
    {
        if (ShowHealParticle && currHealth < maxHealth)
        {
            var text = "+" + Numbers.FormatTwoDecimals(maxHealth - currHealth);
            UITextParticlePool.Play(text, Node.Position + Vector3.UnitY * HealTextHeight, UITextParticle.UITextParticleTypes.Heal);
        }

        // Adding only what is missing could fall short of the maximum by a rounding error.
        UpdateHealthBy(maxHealth, HealthUpdateType.InstantIncrease);
    }

    public bool IsHealth0() => currHealth <= 0;

    public bool IsHealthFull() => currHealth == maxHealth;

    public double GetHealthFactor() => currHealth / maxHealth;

    public Signal<double> GetOnHealthFactorChangeEvent() => onHealthFactorChange;
}

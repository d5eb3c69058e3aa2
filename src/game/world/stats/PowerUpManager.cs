namespace Pellovan.Game.World;

/// <summary>Turns the saved power-up levels into the player's percentage bonuses, each time it is asked to.</summary>
public sealed class PowerUpManager : Component
{
    public const float PercentPerLevel = 10;

    /// <summary>The store sells each power-up up to this level.</summary>
    public const int MaxLevel = 20;

    /// <summary>The member names are the keys of the saved levels.</summary>
    public enum PowerUpType
    {
        PowerUpHealth = 0,
        PowerUpDamage = 1,
        PowerUpCapacity = 2,
    }

    public float healthPercentage { get; private set; }
    public float damagePercentage { get; private set; }
    public float capacityPercentage { get; private set; }

    public void Init()
    {
        FetchHealthPowerUp();
        FetchDamageAndCapacity();
    }

    public void FetchHealthPowerUp() => healthPercentage = PercentageOf(PowerUpType.PowerUpHealth);

    public void FetchDamageAndCapacity()
    {
        damagePercentage = PercentageOf(PowerUpType.PowerUpDamage);
        capacityPercentage = PercentageOf(PowerUpType.PowerUpCapacity);
    }

    public float GetHealthPercentage() => healthPercentage;

    public float GetDamagePercentage() => damagePercentage;

    public float GetCapacityPercentage() => capacityPercentage;

    static float PercentageOf(PowerUpType type) =>
        SaveDataController.Instance._PowerUpsSaveData.GetPowerUpLevel(type.ToString()) * PercentPerLevel;
}

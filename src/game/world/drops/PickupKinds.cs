/*
 * Pays out a pickup when it reaches its target: the overrides run the base arrival step, credit
 * the value and announce the gain. Meat is scaled and goes to the carried load, while the other
 * kinds share one class that differs by sprite.
 */
namespace Pellovan.Game.World;

/// <summary>Adds to the meat that the player carries.</summary>
public sealed class MeatPickupItem : PickupItem
{
    protected override void OnReachTarget()
    {
        base.OnReachTarget();
        // With no player instance the multiplier is 1, so a value of 10 stays 10; at 1.5 it gives
        // 15.
        var gain = value * (PlayerAgent.InstanceOrNull?.playerActiveEffectManager.meatGainMultiplier ?? 1);
        PlayerInventoryController.Instance.UpdateInstancedBaseCurrency(gain);
        Announce($"<sprite name=meat>+{CalcUtils.FormatNumber(Math.Round(gain, 2))}", height: 1);
    }
}

/// <summary>Adds to a saved currency at once; the next save writes it.</summary>
public abstract class CurrencyPickupItem(string spriteName) : PickupItem
{
    protected override void OnReachTarget()
    {
        base.OnReachTarget();
        SaveDataController.Instance.UpdatePlayerCurrency(value, currencyType, false);
        Announce($"<sprite name={spriteName}>+{Numbers.FormatTwoDecimals(value)}", height: 1.5f);
    }
}

public sealed class GoldPickupItem() : CurrencyPickupItem("gold");

public sealed class CrystalPickupItem() : CurrencyPickupItem("crystal");

public sealed class SkipItPickupItem() : CurrencyPickupItem("skipits");

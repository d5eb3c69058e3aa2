/*
 * Hands out spears placed and armed for one use, building on the inherited GetFromPool, whose null
 * is passed on to the caller.
 */
namespace Pellovan.Game.Characters;

/// <summary>The spears of the player and the helpers.</summary>
public sealed class WeaponPool() : PoolManager<Spear, WeaponPool.WeaponType>(PoolType.WeaponPool)
{
    public enum WeaponType
    {
        Spear = 0,
    }

    public Spear? GetFromPool(Vector3 position, Vector3 euler, float damage, bool thrownByPlayer, WeaponType weaponType)
    {
        if (GetFromPool(weaponType) is not { } spear)
        {
            return null;
        }

        (spear.Node.Position, spear.Node.Euler) = (position, euler);
        // Position and damage are set before activation, so the spear does not become active with
        // those of its last use.
        spear.Init(damage, thrownByPlayer, weaponType);
        spear.Node.SetActive(true);
        return spear;
    }
}

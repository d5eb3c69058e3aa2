namespace Pellovan.Game.Characters;

/// <summary>A throwing hand and the spear in it, from the wind-up to the release.</summary>
public sealed class SpearGrip(Bone hand)
{
    /// <summary>The spear points this far above the fist's axis.</summary>
    static readonly Vector3 Tilt = new(-25, 0, 0);

    Spear? taken;

    /// <summary>None once it is thrown, destroyed or reclaimed by its pool.</summary>
    public Spear? Held => taken.Exists() && taken.Holder == this ? taken : null;

    /// <summary>Takes a spear from the pool, unless the hand still holds one.</summary>
    public void Take(float damage, bool thrownByPlayer)
    {
        if (Held is null)
        {
            taken = PoolHolder.Get<WeaponPool>().GetFromPool(
                hand.Position, hand.Rotation.ToEuler() + Tilt, damage, thrownByPlayer, WeaponPool.WeaponType.Spear);
            taken?.Holder = this;
        }
    }

    /// <summary>To be called late in every frame, when the hand has moved.</summary>
    public void FollowHand()
    {
        if (Held is { } spear)
        {
            (spear.Node.Position, spear.Node.Rotation) = (hand.Position, hand.Rotation * Rotations.Euler(Tilt));
        }
    }

    public void Throw(Target? target) => Held?.Throw(target);

    /// <summary>Destroys the spear in the hand; the pool makes another when it runs dry.</summary>
    public void Discard()
    {
        if (Held is { } spear)
        {
            spear.Node.SetActive(false);
            spear.Node.Destroy();
        }
        taken = null;
    }
}

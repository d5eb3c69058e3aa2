/*
 * Gives the PickupItemPool one factory per PickupItemType, each building a node with a highlighted
 * model, a bouncing body and a collider sized to that model. The type also picks the PickupItem
 * subclass and its currency, and Item fills in the settings that the subclasses share.
 */
namespace Pellovan.Content.Templates;

/// <summary>Builds the pickups: balls that fountain out of a kill, bounce, and settle within a few steps of it.</summary>
public static class PickupTemplate
{
    const float FlightSpeed = 8;

    // A force of 50 is a speed of 1.
    static readonly Vector3 WeakestThrow = new(-120, 190, -120);
    /// <summary>
    /// By the scale above, a throw rises at 3.8 to 5.4 and drifts at most 2.4 along each ground
    /// axis.
    /// </summary>
    static readonly Vector3 StrongestThrow = new(120, 270, 120);

    public static PickupItemPool Pool() => new()
    {
        poolsInfo = [.. Enum.GetValues<PickupItemType>()
            .Select(type => new PickupItemPool.PoolInfo(type, () => Create(type), initialSize: 8))],
    };

    static Node Create(PickupItemType type)
    {
        var look = PickupModels.Of(type);
        var pickup = new Node(type.ToString()) { Layer = Layers.Pickup, Tag = Tags.Pickup };
        pickup.AddChild(look.Create()).Add(new OutlineHighlight { Width = 2 });
        // The order of the type's cases matters: Crystal and SkipIt are taken by name first, then
        // the enum's number decides. A type numbered at or above Gold_S becomes gold and the rest
        // become meat, so a new member's place in the enum chooses its kind.
        return pickup.With(
            new PhysicsBody { Bounciness = 0.35f, AngularDamping = 0.15f },
            new SphereCollider { Radius = look.Radius },
            new PickupItemSpawnEffect { animationLengthInSeconds = 0.2f },
            type switch
            {
                PickupItemType.Crystal => Item<CrystalPickupItem>(CurrencyType.Crystal),
                PickupItemType.SkipIt => Item<SkipItPickupItem>(CurrencyType.SkipIts),
                >= PickupItemType.Gold_S => Item<GoldPickupItem>(CurrencyType.Gold),
                _ => Item<MeatPickupItem>(CurrencyType.Meat),
            });
    }

    static PickupItem Item<TKind>(CurrencyType currency) where TKind : PickupItem, new() => new TKind
    {
        currencyType = currency,
        initialAddForceMin = WeakestThrow,
        initialAddForceMax = StrongestThrow,
        travelUnitPerSecond = FlightSpeed,
        rarityMatsMeatBase = currency == CurrencyType.Meat ? PickupModels.MeatBases : [],
        rarityMatsMeatSkin = currency == CurrencyType.Meat ? PickupModels.MeatSkins : [],
    };
}

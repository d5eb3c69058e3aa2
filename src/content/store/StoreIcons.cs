/*
 * Keeps one sprite for each product id in a dictionary that is filled once, when the class is
 * initialised. Most pictures are treasure meshes rendered by Of, but the skin pack borrows the
 * hunter's portrait. StoreCatalogue looks its items up through For, while the boosts call Of
 * directly, since they have no entry here.
 */
namespace Pellovan.Content.Store;

/// <summary>The picture of each item in the catalogue.</summary>
public static class StoreIcons
{
    static readonly Dictionary<string, Sprite> ByProduct = new()
    {
        [StoreProducts.SmallBundle.itemId] = Of(Treasures.SmallBundle),
        [StoreProducts.MediumBundle.itemId] = Of(Treasures.MediumBundle),
        [StoreProducts.LargeBundle.itemId] = Of(Treasures.LargeBundle),
        [StoreProducts.RemoveAds.itemId] = Of(Treasures.NoAds),
        [StoreProducts.FewSkipIts.itemId] = Of(Treasures.FewSkipIts),
        [StoreProducts.ManySkipIts.itemId] = Of(Treasures.SkipItSack),
        [StoreProducts.EndlessSkipIts.itemId] = Of(Treasures.EndlessSkipIts),
        [StoreProducts.MasterSkinPack.itemId] = Portraits.Master,
        ["meat.1"] = Of(Treasures.Haunch),
        ["meat.2"] = Of(Treasures.MeatHeap),
        ["meat.3"] = Of(Treasures.MeatMountain),
        ["gold.1"] = Of(Treasures.GoldPouch),
        ["gold.2"] = Of(Treasures.GoldBasket),
        ["gold.3"] = Of(Treasures.GoldHoard),
        [nameof(PowerUpManager.PowerUpType.PowerUpHealth)] = Of(Treasures.HeartShield),
        [nameof(PowerUpManager.PowerUpType.PowerUpDamage)] = Of(Treasures.CrossedSpears),
        [nameof(PowerUpManager.PowerUpType.PowerUpCapacity)] = Of(Treasures.Pack),
    };

    /// <summary>
    /// An id without an entry throws KeyNotFoundException.
    /// </summary>
    public static Sprite For(string productId) => ByProduct[productId];

    /// <summary>
    /// Makes a new texture and sprite on every call, so keep the result instead of calling it
    /// repeatedly.
    /// </summary>
    public static Sprite Of(Baked<Mesh> prize) => new TextureSprite(
        new IconTexture(prize, size: 256) { Yaw = 12, Pitch = 14 });
}

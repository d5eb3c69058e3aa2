/*
 * Defines the products with their ids, types, titles and prices, and gathers them in one list. The
 * type matters beyond the shop: StoreCatalogue adds an ownership reward to whatever is not
 * Consumable.
 */
using static Pellovan.Game.Core.IAP_PurchasesSaveData;
using static Pellovan.Platform.ProductType;

namespace Pellovan.Content.Store;

/// <summary>Everything that is sold for money.</summary>
public static class StoreProducts
{
    public static readonly IAPItem SmallBundle = new("pello.bundle.1", Consumable, "Hunter's Bundle", 4.99m);
    public static readonly IAPItem MediumBundle = new("pello.bundle.2", Consumable, "Tribe's Bundle", 9.99m);
    public static readonly IAPItem LargeBundle = new("pello.bundle.3", Consumable, "Chieftain's Bundle", 29.99m);
    /// <summary>
    /// The products bought once take their ids from constants, so other code can name the same
    /// purchase without repeating the text.
    /// </summary>
    public static readonly IAPItem RemoveAds = new(RemoveAdsID, NonConsumable, "No Ads", 3.99m);
    public static readonly IAPItem FewSkipIts = new("pello.skipits.1", Consumable, "Handful of Skip-its", 1.99m);
    public static readonly IAPItem ManySkipIts = new("pello.skipits.2", Consumable, "Sack of Skip-its", 6.99m);
    public static readonly IAPItem EndlessSkipIts = new(EndlessSkipItsID, NonConsumable, "Endless Skip-its", 19.99m);
    public static readonly IAPItem MasterSkinPack = new(MasterSkinPackID, NonConsumable, "Master of the Hunt", 7.99m);

    /// <summary>
    /// Must stay below the fields, since static initialisers run in textual order and it would
    /// otherwise collect nulls.
    /// </summary>
    public static IAPItemsListSO IAPItemsList { get; } =
        new([SmallBundle, MediumBundle, LargeBundle, RemoveAds, FewSkipIts, ManySkipIts, EndlessSkipIts, MasterSkinPack]);
}

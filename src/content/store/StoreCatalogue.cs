/*
 * Describes what the store sells as data objects, built when a catalogue is constructed. Items for
 * money start from a StoreProducts entry and pass through ForMoney, while Goods and PowerUp make
 * the ones without a money product. All three fetch their picture from StoreIcons by product id,
 * so a new item needs an entry there first, or constructing the catalogue throws. Soft rewards
 * leave their amount unset, while Hard ones carry the amount written here.
 */
using static Pellovan.Game.World.PowerUpManager;

namespace Pellovan.Content.Store;

/// <summary>The store's offer. Each game makes its own, since the store's screen scales the amounts to the furthest zone.</summary>
public sealed class StoreCatalogue
{
    public IAPItemDataSO[] Bundles { get; } =
    [
        Bundle(StoreProducts.SmallBundle, "A good day's hunt."),
        Bundle(StoreProducts.MediumBundle, "A feast for the whole cave."),
        Bundle(StoreProducts.LargeBundle, "Riches fit for a chief."),
    ];

    /// <summary>
    /// Not consumable, so ForMoney appends a BundleRewardData with the product's id: the item ends
    /// up with two rewards, the listed one and the record of ownership.
    /// </summary>
    public IAPItemDataSO RemoveAds { get; } =
        ForMoney(StoreProducts.RemoveAds, "No more ad breaks or banners, ever.", new RemoveAdsRewardData());

    public IAPItemDataSO[] SkipItPacks { get; } =
    [
        ForMoney(StoreProducts.FewSkipIts, "Each one takes a reward without its video.", Hard(CurrencyType.SkipIts, 10)),
        ForMoney(StoreProducts.ManySkipIts, "Each one takes a reward without its video.", Hard(CurrencyType.SkipIts, 50)),
        ForMoney(
            StoreProducts.EndlessSkipIts,
            "Every reward without its video, and no ads, ever.",
            new EndlessSkipItsRewardData { currencyType = CurrencyType.SkipIts, amount = 100 * SaveDataController.EndlessSkipIts },
            new InfinitySkipIts()),
    ];

    /// <summary>
    /// Another product bought once: the three rewards listed here become four in ForMoney.
    /// </summary>
    public IAPItemDataSO SkinPack { get; } = ForMoney(
        StoreProducts.MasterSkinPack,
        "Dress as the greatest hunter of all, and fight like one.",
        new SkinRewardData(),
        Hard(CurrencyType.Crystal, 500),
        Hard(CurrencyType.SkipIts, 10));

    /// <summary>
    /// The ids double as keys into StoreIcons, so a changed id must change there too. The price is
    /// in crystals.
    /// </summary>
    public HardCurrencyItemDataSO[] MeatItems { get; } =
    [
        Goods("meat.1", "Haunch of Meat", CurrencyType.Meat, crystals: 60),
        Goods("meat.2", "Heap of Meat", CurrencyType.Meat, crystals: 250),
        Goods("meat.3", "Mountain of Meat", CurrencyType.Meat, crystals: 650),
    ];

    public HardCurrencyItemDataSO[] GoldItems { get; } =
    [
        Goods("gold.1", "Pouch of Gold", CurrencyType.Gold, crystals: 60),
        Goods("gold.2", "Basket of Gold", CurrencyType.Gold, crystals: 250),
        Goods("gold.3", "Hoard of Gold", CurrencyType.Gold, crystals: 650),
    ];

    /// <summary>Their rows set the price from the level.</summary>
    public HardCurrencyItemDataSO[] PowerUps { get; } =
    [
        PowerUp(PowerUpType.PowerUpHealth, "Stout Heart", "+10% health\neach level"),
        PowerUp(PowerUpType.PowerUpDamage, "Mighty Arm", "+10% damage\neach level"),
        PowerUp(PowerUpType.PowerUpCapacity, "Strong Back", "+10% capacity\neach level"),
    ];

    /// <summary>
    /// Gathered anew on each read, though the items inside stay the same objects. It comes to
    /// eight, one for each product in StoreProducts.IAPItemsList; a product added there needs its
    /// item here as well.
    /// </summary>
    public IEnumerable<IAPItemDataSO> MoneyItems => [.. Bundles, RemoveAds, .. SkipItPacks, SkinPack];

    /// <summary>
    /// None of the three amounts is settled here: meat and gold leave theirs unset, and crystals
    /// start at 0.
    /// </summary>
    static IAPItemDataSO Bundle(IAPItem product, string description) =>
        ForMoney(product, description, Soft(CurrencyType.Meat), Soft(CurrencyType.Gold), Hard(CurrencyType.Crystal, 0));

    /// <summary>A product that is bought only once is also recorded as owned.</summary>
    static IAPItemDataSO ForMoney(IAPItem product, string description, params RewardData[] rewards) => new()
    {
        productID = product.itemId,
        itemName = product.title,
        icon = StoreIcons.For(product.itemId),
        description = description,
        rewards = product.productType == ProductType.Consumable
            ? rewards
            : [.. rewards, new BundleRewardData { bundleId = product.itemId }],
    };

    static HardCurrencyItemDataSO Goods(string id, string name, CurrencyType currency, double crystals) =>
        new() { productID = id, itemName = name, icon = StoreIcons.For(id), price = crystals, rewards = [Soft(currency)] };

    /// <summary>
    /// The id is the enum member's name, which StoreIcons uses as its key through nameof, so
    /// renaming the member keeps both in step.
    /// </summary>
    static HardCurrencyItemDataSO PowerUp(PowerUpType type, string name, string description) => new()
    {
        productID = type.ToString(),
        itemName = name,
        icon = StoreIcons.For(type.ToString()),
        description = description,
        rewards = [new PowerUpRewardData { powerUpType = type }],
    };

    static SoftCurrencyRewardData Soft(CurrencyType currency) => new() { currencyType = currency };

    static HardCurrencyRewardData Hard(CurrencyType currency, double amount) =>
        new() { currencyType = currency, amount = amount };
}

/*
 * Writes reward amounts into the item data that the store's rows show and purchases grant. The
 * public methods choose a number of minutes by an item's place in its list, and SetIncome turns
 * the minutes into an amount for the furthest unlocked zone. The amounts stay as written until the
 * next run, so UpdateUIItems repeats the work whenever the store refreshes.
 */
namespace Pellovan.Game.UI;

// Meat and gold are sold in minutes of the furthest zone's income, so that the offer keeps its worth.
public sealed partial class StorePanel
{
    const float SingleItemDivisor = 5.78f;

    /// <summary>
    /// Read by the bundle's place in the list, like BundleCrystals, so a fourth bundle would run
    /// past the end of both. A base of 100 minutes gives 100, 190 and 434.
    /// </summary>
    static readonly float[] BundleFactors = [1, 1.9f, 4.34f];
    static readonly int[] BundleCrystals = [900, 2100, 13000];

    /// <summary>At most three, smallest first.</summary>
    public required IReadOnlyList<IAPItemDataSO> bundleItems { get; init; }

    public required IReadOnlyList<HardCurrencyItemDataSO> meatItems { get; init; }
    public required IReadOnlyList<HardCurrencyItemDataSO> goldItems { get; init; }

    public void SetBundlesData()
    {
        foreach (var (index, bundle) in bundleItems.Index())
        {
            SetIncome(bundle, CurrencyType.Meat, Numbers.IAPBaseBundleMeat_RewardMultiplierInMinutes * BundleFactors[index]);
            SetIncome(bundle, CurrencyType.Gold, Numbers.IAPBaseBundleGold_RewardMultiplierInMinutes * BundleFactors[index]);
            foreach (var reward in bundle.rewards.OfType<HardCurrencyRewardData>())
            {
                // Crystals are a fixed count and do not grow with the zone.
                reward.SetRewardData(BundleCrystals[index]);
            }
        }
    }

    public void SetSingleItemsMeatData(float minuteMultiplier, float minuteDivisor) =>
        SetSingleItemsData(meatItems, CurrencyType.Meat, minuteMultiplier / minuteDivisor);

    public void SetSingleItemsGoldData(float minuteMultiplier, float minuteDivisor) =>
        SetSingleItemsData(goldItems, CurrencyType.Gold, minuteMultiplier / minuteDivisor);

    static void SetSingleItemsData(IEnumerable<ItemDataSO> items, CurrencyType currency, float minutes)
    {
        foreach (var (index, item) in items.Index())
        {
            // The switch binds tighter than the multiplication, so it looks at index alone. A base
            // of 60 minutes over 5.78 is about 10.4 for the first item, 51.9 for the second and
            // 155.7 for the third; any further item gets the first one's share.
            SetIncome(item, currency, minutes * index switch { 1 => 5, 2 => 15, _ => 1 });
        }
    }

    static void SetIncome(ItemDataSO item, CurrencyType currency, float minutes)
    {
        var zone = Save.GetFurthestUnlockedStageIndex();
        // A bundle may hold both currencies; the filter lets the meat pass leave the gold reward
        // alone, and the other way round.
        foreach (var reward in item.rewards.OfType<SoftCurrencyRewardData>().Where(reward => reward.currencyType == currency))
        {
            // Whatever is not gold is reckoned as meat, so callers must pass one of these two.
            reward.SetRewardData(currency == CurrencyType.Gold
                ? Numbers.GetGoldAmountBasedOnZoneGoldPerMinute(zone, minutes)
                : Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(zone, minutes));
        }
    }
}

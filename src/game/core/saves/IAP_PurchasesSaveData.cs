/*
 * Holds the purchase records in memory and writes the whole list back when one changes.
 * LoadFromSaveFile must run first: until then nothing counts as bought, and marking a purchase
 * would save a list without the earlier ones.
 */
namespace Pellovan.Game.Core;

/// <summary>The store products that the player owns.</summary>
public sealed class IAP_PurchasesSaveData
{
    public const string RemoveAdsID = "pello.ads";
    public const string EndlessSkipItsID = "pello.skipits.3";
    public const string MasterSkinPackID = "pello.master.skin.pack";

    internal const string FileAndKey = "IAP_Purchases";

    List<IAP_Item> _iapItems = [];

    /// <summary>Loads one record of each product, bought if any copy of it says so.</summary>
    public void LoadFromSaveFile()
    {
        var repair = new SaveRepair(FileAndKey);
        _iapItems = repair.OneOfEach(
            FileAndKey, App.Saves.Load(FileAndKey, new List<IAP_Item>(), FileAndKey), item => item.token_id, item => item.isPurchased, item => item.token_id);
        // Written back only if the repair altered something, so the next load finds the list
        // already mended.
        if (repair.Changed)
        {
            App.Saves.Save(FileAndKey, _iapItems, FileAndKey);
        }
    }

    /// <summary>
    /// A product without a record counts as not bought.
    /// </summary>
    public bool IsIAPItemPurchased(string token_id) => Find(token_id) is { isPurchased: true };

    public void UpdateIAPItemIsPurchased(string token_id)
    {
        var item = Find(token_id) ?? _iapItems.Added(new() { token_id = token_id });
        // Reporting the same purchase twice changes nothing and writes nothing.
        if (!item.isPurchased)
        {
            item.isPurchased = true;
            App.Saves.Save(FileAndKey, _iapItems, FileAndKey);
        }
    }

    IAP_Item? Find(string token_id) => _iapItems.FindBy(token_id, item => item.token_id);
}

/// <summary>The saved record of one store product.</summary>
public sealed class IAP_Item
{
    public string token_id { get; init; } = "";
    public bool isPurchased { get; set; }
}

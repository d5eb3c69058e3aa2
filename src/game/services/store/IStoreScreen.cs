namespace Bralvik.Internal.IAP;

/// <summary>What purchases and rewards need of the store's screen.</summary>
public interface IStoreScreen
{
    /// <summary>Null until the game scene is up.</summary>
    static IStoreScreen? InScene => Scene.Find<IStoreScreen>(includeInactive: true);

    /// <summary>Adds a currency reward to the save, with its burst.</summary>
    void UpdateCurrency(RewardData reward);

    void UpdateUIItems();

    /// <summary>
    /// Grants a product that no row is waiting for: in full, or only its lasting rewards when it is restored.
    /// </summary>
    /// <returns>False when the screen does not sell the product, which then stays with the store.</returns>
    bool OnPurchaseSuccess(string id, bool restorePurchase);
}

namespace Bralvik.Internal.IAP;

/// <summary>A product that is sold for money, with the title and price that the store shows for it.</summary>
public sealed record IAPItem(string itemId, ProductType productType, string title, decimal price);

/// <summary>The products that are registered with the store.</summary>
public sealed record IAPItemsListSO(IReadOnlyList<IAPItem> items);

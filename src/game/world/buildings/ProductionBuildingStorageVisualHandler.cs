/*
 * Lays out fixed spots for coins and records which coin lies on each. ProductionBuilding grows the
 * list to its capacity, puts each new coin on the first free spot and clears that spot when the
 * coin is picked up.
 */
namespace Pellovan.Game.World;

/// <summary>The places of a building's coins: stacks that stand four abreast, row behind row.</summary>
public sealed class ProductionBuildingStorageVisualHandler : Component
{
    const int ColumnsPerRow = 4;

    readonly List<ProductSpot> _productSpots = [];

    public required Node productParent { get; init; }

    public required float spawnXOffsetPerProduct { get; init; }

    public required float spawnYOffsetPerProduct { get; init; }

    public required float spawnZOffsetPerProduct { get; init; }

    public int productsPerCollumn { get; init; } = 4;

    public static Vector3 GetSpawnPosition() => Vector3.Zero;

    public void FillProductSpotList(int size)
    {
        // Starts at the present count, so spots already there keep their coins; a smaller size
        // removes none.
        for (var i = _productSpots.Count; i < size; i++)
        {
            // With 4 coins to a stack, spot 21 is in stack 5 at height 1, and stack 5 stands in
            // row 1, column 1.
            var (stack, height) = Math.DivRem(i, productsPerCollumn);
            var (row, column) = Math.DivRem(stack, ColumnsPerRow);
            var point = productParent.Position
                + Vector3.UnitY * (spawnYOffsetPerProduct * height)
                + productParent.Right * (spawnXOffsetPerProduct * column)
                - productParent.Forward * (spawnZOffsetPerProduct * row);
            _productSpots.Add(new ProductSpot(i, null, point));
        }
    }

    /// <summary>
    /// The lowest free index wins, so gaps are filled before new stacks are begun. Null when all
    /// are taken.
    /// </summary>
    public ProductSpot? GetFreeProductSpot() => _productSpots.Find(place => place.pickupItem is null);

    public void UnocuppyProductSpot(PickupItem coin) => _productSpots.Find(place => place.pickupItem == coin)?.pickupItem = null;

    /// <summary>One place, and the coin that lies there.</summary>
    public sealed class ProductSpot(int id, PickupItem? pickupItem, Vector3 spot)
    {
        public int id { get; } = id;
        public PickupItem? pickupItem { get; set; } = pickupItem;
        public Vector3 spot { get; } = spot;
    }
}

namespace Pellovan.Game.World;

/// <summary>The shapes of loot; the key of the pickup pool.</summary>
public enum PickupItemType
{
    Meat_S = 0,
    Meat_M = 1,
    Meat_L = 2,
    Meat_XL = 3,
    Meat_XXL = 4,
    Meat_XXXL = 5,
    Meat_XXXXL = 6,
    Crystal = 20,
    SkipIt = 21,
    Gold_S = 22,
    Gold_M = 23,
    Gold_L = 24,
}

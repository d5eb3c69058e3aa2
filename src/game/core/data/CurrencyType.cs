namespace Pellovan.Game.Core;

/// <summary>What the player saves up and pays with.</summary>
public enum CurrencyType
{
    Meat = 0,
    Gold = 1,
    UnemployedNPC = 2,
    Crystal = 3,
    SkipIts = 4,
}

namespace Pellovan.Game.Core;

/// <summary>Which of a zone's records gives a mob its base stats.</summary>
public enum MobTierType
{
    Dino_Tier_0 = 0,
    Dino_Tier_1 = 1,
    Dino_Tier_Boss = 2,
    Human_Tier_0 = 3,
    Human_Tier_1 = 4,
}

/// <summary>Which of a zone's records gives a crate its health and loot.</summary>
public enum DestructableTierType
{
    Meat_Crate_Tier_0 = 0,
    Gold_Crate_Tier_0 = 1,
    Crystal_Crate_Tier_0 = 2,
    SkipIt_Crate_Tier_0 = 3,
}

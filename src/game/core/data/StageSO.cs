namespace Pellovan.Game.Core;

/// <summary>One zone: its name, its place on the world map, and the stats of its mobs and crates.</summary>
public sealed class StageSO
{
    /// <summary>The stage index of the home cave; zones count from 1.</summary>
    public const int HomeCaveIndex = 100;

    /// <summary>The key of this zone's row in the balance spreadsheet.</summary>
    public string assetName { get; init; } = "";
    public string stageName { get; init; } = "";
    public string stageDescription { get; init; } = "";
    public Sprite? stageMapImage { get; set; }
    public Color worldMapColor { get; init; }
    public Vector2 worldMapNamePosition { get; set; }

    public List<MobTierData> _mobTiers { get; init; } = [];
    public List<DestructableTierData> _destructableTiers { get; init; } = [];
    public List<RespawnableMobTierData> _RespawnableMobTiers { get; init; } = [];

    public MobTierData GetMobTier(MobTierType tier) => _mobTiers.First(data => data.MobTierType == tier);

    public RespawnableMobTierData GetRespawnableMobTier(MobTierType tier) =>
        _RespawnableMobTiers.First(data => data.MobTierType == tier);

    public DestructableTierData GetDestructableTier(DestructableTierType tier) =>
        _destructableTiers.First(data => data.destructableTierType == tier);

    /// <summary>The base stats of one tier of mobs.</summary>
    public record MobTierData
    {
        public MobTierType MobTierType { get; init; }
        public double BaseHealth { get; set; }
        public double BaseDamage { get; set; }
        public int BaseMeatDrop { get; set; }
        public int BaseGoldDrop { get; set; }
    }

    /// <summary>A tier of mobs that come back by the wall clock.</summary>
    public sealed record RespawnableMobTierData : MobTierData
    {
        public double BaseRespawnInSeconds { get; set; }
    }

    /// <summary>One tier of crates. Any meat or gold drop above 0 means some minutes of the player's income.</summary>
    public sealed record DestructableTierData
    {
        public DestructableTierType destructableTierType { get; init; }
        public double BaseHealth { get; set; }
        public int BaseMeatDrop { get; set; }
        public int BaseGoldDrop { get; set; }
        public int BaseCrystalDrop { get; set; }
        public int BaseSkipItsDrop { get; set; }
        public double BaseRespawnInSeconds { get; set; }
    }
}

namespace Pellovan.Game.Core;

/// <summary>A cave building and what it sells.</summary>
public sealed class BuildingSO
{
    /// <summary>The <see cref="caveSegmentID"/> of a building in the main chamber.</summary>
    public const string NoCaveSegment = "0";

    /// <summary>The upgrade that is the building's own level.</summary>
    public required UpgradeType type { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";

    /// <summary>The upgrades sold here, in panel order.</summary>
    public List<UpgradeType> upgradeTypes { get; init; } = [];

    /// <summary>The cave passage that must be open before the campfire offers this building.</summary>
    public string caveSegmentID { get; init; } = NoCaveSegment;
}

namespace Pellovan.Game.Core;

/// <summary>Which building levels the campfire offers, and from which campfire level on.</summary>
public sealed class UpgradeProgressionSO
{
    /// <summary>The n-th entry of an upgrade type stands for its level n + 1.</summary>
    public List<ProgressionItem> _progressionItems { get; set; } = [];

    /// <summary>One building level and the campfire level that makes it available.</summary>
    public sealed record ProgressionItem(UpgradeType UpgradeType, int progressionStageNeeded = 1);
}

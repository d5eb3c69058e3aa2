namespace Pellovan.Game.World;

/// <summary>One kind of limited-time boost: when and where it may appear, and how it is offered.</summary>
public sealed class RewardedBoostSO
{
    /// <summary>The least time from one spawn to the next.</summary>
    public float spawnCooldownInMinutes { get; init; }
    public float timeAvailableInMinutes { get; init; }
    public float totalPlaytimeRequirementInMinutes { get; init; }
    public required Func<RewardedBoostSO, Node> rewardedBoostTemplate { get; init; }
    public required RewardedBoostType type { get; init; }
    public string description { get; init; } = "";

    /// <summary>Its name as a video placement and in analytics events.</summary>
    public string descriptionAD { get; init; } = "";
    public Sprite? icon { get; init; }

    /// <summary>Empty means every stage that is not forbidden.</summary>
    public List<int> allowedSpecificZoneIDs { get; init; } = [];
    public List<int> forbiddenSpecificZoneIDs { get; init; } = [];
    public bool requireRewardedBoostSpawnPointOfEqualType { get; init; }
}

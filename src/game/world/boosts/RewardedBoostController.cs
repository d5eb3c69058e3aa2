/*
 * Keeps the boosts standing in the world in step with the start time held for each type. Init
 * loads those times and must come before a spawn pass. A pass first clears boosts whose window has
 * passed, and goes on only if none is left; it then draws at random from the types that playtime,
 * cool-down and stage allow. Window and cool-down both count from the same start, which is written
 * anew at each spawn.
 */
namespace Pellovan.Game.World;

/// <summary>Decides, each time a stage is entered, which boosts have had their time and which appear.</summary>
public sealed class RewardedBoostController : Singleton<RewardedBoostController>
{
    const int SecondsPerMinute = 60;

    readonly TimedEventControllerDataHandler _timedEventDataHandler = new();

    public required IReadOnlyList<RewardedBoostSO> rewardedBoostSos { get; init; }

    /// <summary>A boost that was taken stays here, switched off, until its window has passed.</summary>
    public List<RewardedBoost> spawnedRewardBoosts { get; } = [];

    /// <summary>
    /// The playtime must exceed the requirement: for 10 minutes, 600 seconds are not yet enough.
    /// </summary>
    public static bool HasEnoughPlaytime(float minutes) =>
        minutes < PlayTimeTracker.Instance.GetCurrentTotalPlaytimeInSeconds() / SecondsPerMinute;

    /// <summary>
    /// An empty allowed list admits any stage, and a forbidden stage stays barred even if it is
    /// also allowed.
    /// </summary>
    public static bool CanEventBeSpawnedOnZoneOfID(List<int> allowed, List<int> forbidden, int stageIndex) =>
        !forbidden.Contains(stageIndex) && (allowed.Count == 0 || allowed.Contains(stageIndex));

    public void Init()
    {
        RegisterInstance();
        _timedEventDataHandler.Load(rewardedBoostSos);
    }

    /// <summary>New boosts appear only when none is left from before, in whichever stage.</summary>
    public void SpawnAvailableLimitedTimedEvents(IReadOnlyList<Node> points, int stageIndex, int maxAtOnce)
    {
        double now = Time.UnixSeconds;
        // Must precede the age checks: a start later than now gives a negative age, which would
        // pass for an open window.
        _timedEventDataHandler.ForgetEpochsAfter(now);
        DespawnActiveRewardedBoosts(now);
        if (spawnedRewardBoosts.Count > 0)
        {
            return;
        }

        var candidates = GetActivatableEvents(now, stageIndex);
        while (spawnedRewardBoosts.Count < maxAtOnce && candidates.Count > 0)
        {
            var candidate = Chance.Play.Pick(candidates);
            // A type that asks for its own point needs one marked among the points, since First
            // throws when nothing matches.
            var point = candidate.requireRewardedBoostSpawnPointOfEqualType
                ? points.First(marked => marked.Get<RewardedBoostSpawnPoint>()?.rewardedBoostType == candidate.type)
                : Chance.Play.Pick(points);
            InstantiateAndSaveNewEvent(candidate, point, now);
            // Keeps a type from being drawn twice in a pass, and lets the loop end when types run
            // out before the limit.
            candidates.Remove(candidate);
        }
    }

    public RewardedBoostSO GetSOOfType(RewardedBoostType type) => rewardedBoostSos.First(boost => boost.type == type);

    public List<RewardedBoostSO> GetActivatableEvents(double now, int stageIndex) =>
    [
        .. rewardedBoostSos.Where(boost => HasEnoughPlaytime(boost.totalPlaytimeRequirementInMinutes)
            && !IsEventOfTypeOnCooldown(boost.type, boost.spawnCooldownInMinutes, now)
            && CanEventBeSpawnedOnZoneOfID(boost.allowedSpecificZoneIDs, boost.forbiddenSpecificZoneIDs, stageIndex)),
    ];

    /// <summary>Inside its window a boost is not on cool-down, so that it comes back after a restart.</summary>
    public bool IsEventOfTypeOnCooldown(RewardedBoostType type, float cooldownInMinutes, double now)
    {
        // With a window of 10 minutes and a cool-down of 60, the type is barred from 600 seconds
        // after its start until just before 3600. A cool-down no longer than the window bars
        // nothing.
        var age = AgeOf(type, now);
        return age >= WindowOf(type) && age < cooldownInMinutes * SecondsPerMinute;
    }

    public void DespawnActiveRewardedBoosts(double now)
    {
        // FindAll builds a separate list, so removing from the spawned ones inside the loop is
        // allowed.
        foreach (var boost in spawnedRewardBoosts.FindAll(boost => AgeOf(boost.type, now) > WindowOf(boost.type)))
        {
            boost.OnDespawn();
            spawnedRewardBoosts.Remove(boost);
        }
    }

    public void InstantiateAndSaveNewEvent(RewardedBoostSO asset, Node point, double now)
    {
        var node = asset.rewardedBoostTemplate(asset);
        (node.LocalPosition, node.LocalRotation) = (point.Position, point.Rotation);
        var boost = Scene.Add(node).Require<RewardedBoost>();
        boost.OnSpawn();
        spawnedRewardBoosts.Add(boost);
        _timedEventDataHandler.UpdateRewardedBoostActivationEpoch(asset.type, now);
    }

    double AgeOf(RewardedBoostType type, double now) => now - _timedEventDataHandler.GetActivationEpochForBoost(type);

    float WindowOf(RewardedBoostType type) => GetSOOfType(type).timeAvailableInMinutes * SecondsPerMinute;
}

namespace Pellovan.Game.Characters;

/// <summary>The sphere that a mob's blow sweeps. It never runs: the attack state asks it when the blow lands.</summary>
public sealed class MobMeleeAttackLogic : Logic
{
    readonly List<Collider> touching = [];
    readonly List<Target> targets = [];

    public LayerMask sphereCastLayer { get; init; }
    public string[] selectedTags { get; init; } = [];
    public float range { get; init; }
    public Target? targetToIgnore { get; init; }
    public required Node attackOrigin { get; init; }

    /// <summary>The list is reused by the next call.</summary>
    public List<Target> GetTargetsInRange() => SphereCastNearbyTargets();

    List<Target> SphereCastNearbyTargets()
    {
        targets.Clear();
        PhysicsQuery.OverlapSphere(attackOrigin.Position, range, sphereCastLayer, touching);
        foreach (var collider in touching)
        {
            if (collider.Node.Get<Target>() is { } target && target != targetToIgnore && selectedTags.Contains(target.Node.Tag))
            {
                targets.Add(target);
            }
        }
        return targets;
    }
}

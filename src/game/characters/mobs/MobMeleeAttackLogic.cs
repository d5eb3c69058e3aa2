namespace Pellovan.Game.Characters;

/// <summary>The sphere that a mob's blow sweeps. It never runs: the attack state asks it when the blow lands.</summary>
public sealed class MobMeleeAttackLogic : SphereLogic<Target>
{
    public required Node attackOrigin { get; init; }

    protected override Vector3 Centre => attackOrigin.Position;

    /// <summary>The list is reused by the next call.</summary>
    public List<Target> GetTargetsInRange() => SphereCastNearbyTargets();
}

namespace Pellovan.Game.Characters;

/// <summary>A logic that finds the tagged things of one kind that touch a sphere.</summary>
public abstract class SphereLogic<T> : Logic where T : Component
{
    readonly List<Collider> touching = [];

    public LayerMask sphereCastLayer { get; init; }

    public string[] selectedTags { get; init; } = [];

    /// <summary>The sphere's radius.</summary>
    public float range { get; set; }

    public T? targetToIgnore { get; set; }

    /// <summary>What the latest search found.</summary>
    protected List<T> targetsInRange { get; } = [];

    protected virtual Vector3 Centre => Node.Position;

    /// <summary>The list is reused by the next search.</summary>
    protected List<T> SphereCastNearbyTargets()
    {
        targetsInRange.Clear();
        PhysicsQuery.OverlapSphere(Centre, range, sphereCastLayer, touching);
        foreach (var collider in touching)
        {
            if (collider.Node.Get<T>() is { } found && found != targetToIgnore && selectedTags.Contains(found.Node.Tag))
            {
                targetsInRange.Add(found);
            }
        }
        return targetsInRange;
    }
}

namespace Pellovan.Game.Characters;

/// <summary>A logic that looks for tagged things of one kind in a sphere around its node.</summary>
public abstract class SelectorLogic<T> : Logic where T : Component
{
    /// <summary>A large thing touches the sphere while its middle is still outside, by this much at most.</summary>
    const float RangeMargin = 10;

    readonly List<Collider> touching = [];

    public LayerMask sphereCastLayer { get; init; }
    public string[] selectedTags { get; init; } = [];
    public float range { get; set; }
    public float fieldOfViewAngle { get; set; } = 60;
    public T? targetToIgnore { get; set; }

    /// <summary>It stays as it is while the logic is switched off.</summary>
    public T? currentTarget { get; set; }

    /// <summary>Raised with every new choice, and with null when the last one is dropped.</summary>
    public Signal<T?> onTargetChanged { get; } = new();

    /// <summary>The candidates of the latest tick.</summary>
    protected List<T> targetsInRange { get; } = [];

    public T? GetCurrentTarget() => currentTarget;

    public float GetRange() => range;

    public void SetRange(float radius) => range = radius;

    public void SetFieldOfView(float degrees) => fieldOfViewAngle = degrees;

    protected void SphereCastNearbyTargets()
    {
        targetsInRange.Clear();
        PhysicsQuery.OverlapSphere(Node.Position, range, sphereCastLayer, touching);
        foreach (var collider in touching)
        {
            if (collider.Node.Get<T>() is { } found && found != targetToIgnore && selectedTags.Contains(found.Node.Tag))
            {
                targetsInRange.Add(found);
            }
        }
    }

    /// <summary>The nearest candidate within both limits; of equals, the earlier.</summary>
    protected T? Nearest(float maxAngle = 180, float maxDistance = float.MaxValue)
    {
        T? nearest = null;
        var least = range + RangeMargin;
        foreach (var candidate in targetsInRange)
        {
            var distance = Vector3.Distance(Node.Position, candidate.Node.Position);
            if (distance < least && distance <= maxDistance && (maxAngle >= 180 || AngleTo(candidate) <= maxAngle))
            {
                (nearest, least) = (candidate, distance);
            }
        }
        return nearest;
    }

    protected float AngleTo(T candidate) => Vectors.Angle(candidate.Node.Position - Node.Position, Node.Forward);

    protected void Choose(T? choice)
    {
        currentTarget = choice;
        onTargetChanged.Raise(choice);
    }
}

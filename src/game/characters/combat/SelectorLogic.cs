namespace Pellovan.Game.Characters;

/// <summary>A logic that chooses one of the things around its node, and announces its choice.</summary>
public abstract class SelectorLogic<T> : SphereLogic<T> where T : Component
{
    /// <summary>A large thing touches the sphere while its middle is still outside, by this much at most.</summary>
    const float RangeMargin = 10;

    public float fieldOfViewAngle { get; set; } = 60;
    /// <summary>It stays as it is while the logic is switched off.</summary>
    public T? currentTarget { get; set; }

    /// <summary>Raised with every new choice, and with null when the last one is dropped.</summary>
    public Signal<T?> onTargetChanged { get; } = new();

    public T? GetCurrentTarget() => currentTarget;

    public float GetRange() => range;

    public void SetRange(float radius) => range = radius;

    public void SetFieldOfView(float degrees) => fieldOfViewAngle = degrees;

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

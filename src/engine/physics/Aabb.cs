namespace Pellovan.Engine.Physics;

/// <summary>An axis-aligned box, for ruling contacts out quickly.</summary>
readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public bool Overlaps(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Aabb Including(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}

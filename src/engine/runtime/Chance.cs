namespace Pellovan.Engine;

/// <summary>The game's two streams of chance. Looks and sound have their own, so that drawing never changes play.</summary>
public static class Chance
{
    public static Dice Play { get; private set; } = new(0);
    public static Dice Effects { get; private set; } = new(1);

    internal static void Reset(int seed) => (Play, Effects) = (new(seed), new(~seed));
}

/// <summary>A seeded stream of random numbers (SplitMix64) that is the same on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Integer(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    public bool Roll(float probability) => Value() < probability;

    public float Sign() => Roll(0.5f) ? 1 : -1;

    public T Pick<T>(IReadOnlyList<T> options) => options[Integer(0, options.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1, 1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new(cos * radius, height, sin * radius);
    }

    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

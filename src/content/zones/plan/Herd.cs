namespace Pellovan.Content.Zones;

public enum HerdKind
{
    /// <summary>Each member minds its own business.</summary>
    Loose,

    /// <summary>They attack together.</summary>
    Pack,

    /// <summary>One great beast that returns on a saved timer.</summary>
    Boss,

    /// <summary>One beast that wanders about.</summary>
    Roaming,
}

/// <summary>Mobs of one kind that live around a spot.</summary>
public sealed record Herd(MobType Type, int Count, Spot At)
{
    public HerdKind Kind { get; init; }

    /// <summary>The loop that a roaming beast walks, in straight lines over open ground.</summary>
    public Spot[] Round { get; private init; } = [];

    /// <summary>How far apart the members stand.</summary>
    public float Spacing => Type.ToString().Contains("Baby", StringComparison.Ordinal) ? 2.8f : 3.8f;

    public static Herd Pack(MobType type, int count, Spot at) => new(type, count, at) { Kind = HerdKind.Pack };

    public static Herd Raiders(int count, Spot at) => Pack(MobType.Human_Melee_Normal, count, at);

    public static Herd Brutes(int count, Spot at) => Pack(MobType.Human_Melee_Tanky, count, at);

    public static Herd Boss(MobType type, Spot at) => new(type, 1, at) { Kind = HerdKind.Boss };

    public static Herd Roamer(MobType type, params Spot[] round) =>
        new(type, 1, round[0]) { Kind = HerdKind.Roaming, Round = round };
}

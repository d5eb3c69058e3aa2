namespace Pellovan.Content.Models;

/// <summary>What a creature's fore limbs are, and so how it gets about.</summary>
public enum BodyPlan
{
    Biped,
    Quadruped,
    Flyer,
    Swimmer,
}

/// <summary>The joints and girths of a creature that faces +z. Limbs are the right-hand ones, as three joints each.</summary>
public sealed record Anatomy
{
    public required BodyPlan Plan { get; init; }

    public required Knot Hips { get; init; }

    public required Knot Chest { get; init; }

    /// <summary>From inside the chest to the joint that the head turns on.</summary>
    public required Knot[] Neck { get; init; }

    public required Knot Skull { get; init; }

    public required Knot[] Tail { get; init; }

    public required Knot[] HindLimb { get; init; }

    public required Knot[] ForeLimb { get; init; }

    /// <summary>A short round body and a stub of a tail under a big head.</summary>
    public Anatomy AsBaby()
    {
        var tuck = (Hips.At - Chest.At) * 0.3f;
        var neck = Shifted(Shortened(Neck, 0.85f), tuck);
        return this with
        {
            Chest = Chest with { At = Chest.At + tuck },
            Neck = Thickened(neck, 1.1f),
            Skull = new Knot(neck[^1].At + (Skull.At - Neck[^1].At) * 1.5f, Skull.Radius * 1.5f),
            Tail = Shortened(Tail, 0.68f),
            HindLimb = Thickened(HindLimb, 1.1f),
            ForeLimb = Thickened(Shifted(ForeLimb, tuck.Flat()), 1.1f),
        };
    }

    /// <summary>Heavier in the chest, neck and limbs, with a bigger head.</summary>
    public Anatomy Bulked(float by) => this with
    {
        Chest = Chest with { Radius = Chest.Radius * by },
        Neck = Thickened(Neck, by),
        Skull = new Knot(Vector3.Lerp(Neck[^1].At, Skull.At, by), Skull.Radius * by),
        HindLimb = Thickened(HindLimb, by),
        ForeLimb = Thickened(ForeLimb, by),
    };

    static Knot[] Shifted(Knot[] knots, Vector3 by) => Array.ConvertAll(knots, knot => knot with { At = knot.At + by });

    static Knot[] Thickened(Knot[] knots, float by) =>
        Array.ConvertAll(knots, knot => knot with { Radius = knot.Radius * by });

    static Knot[] Shortened(Knot[] knots, float to) =>
        Array.ConvertAll(knots, knot => knot with { At = Vector3.Lerp(knots[0].At, knot.At, to) });
}

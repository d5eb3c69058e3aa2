/*
 * Turns a point on the surface into a finished vertex by blending what the nearby lumps say about
 * it. Paint takes the normal from the field, has Share weigh the lumps, and uses those same shares
 * for colour, belly, pattern and, through StrongestBones, the skinning. Cell sets the scale of it
 * all: the span of the normal, the fade between lumps and the reach of the crease samples. The
 * field needs at least one lump, since the first one's colour starts the blend.
 */
namespace Pellovan.Content.Modelling;

/// <summary>Gives a point on a flesh its normal, colour, markings and bones, from the lumps nearest to it.</summary>
internal sealed record SkinPainter(DistanceField Field, float Cell, Pelt Pelt)
{
    const float BackStrength = 0.75f;
    const int CreaseSamples = 3;
    static readonly Color CreaseShade = new(0.7f, 0.6f, 0.72f);

    /// <param name="surroundings">What shades the creases; none for no shading.</param>
    public Vertex Paint(Vector3 point, DistanceField? surroundings)
    {
        var normal = Field.Normal(point, Cell * 0.6f);
        var lumps = Field.Lumps;
        Span<float> shares = stackalloc float[lumps.Length];
        Share(point, shares);

        var (color, pattern, facingDown, bellied) = (lumps[0].Color, 0f, 0f, 0f);
        var seen = 0f;
        for (var i = 0; i < lumps.Length; i++)
        {
            var (lump, share) = (lumps[i], shares[i]);
            var hasBelly = lump.Underside != Vector3.Zero;
            seen += share;
            // Dividing by the share seen so far makes a running weighted mean: shares of 0.5, 0.3
            // and 0.2 lerp by 1, 0.375 and 0.2. The floor avoids 0 / 0 while the leading shares
            // have all faded to zero.
            color = Color.Lerp(color, lump.Color, share / MathF.Max(seen, 1e-9f));
            pattern += lump.Pattern * share;
            bellied += hasBelly ? share : 0;
            // A lump without an underside falls back on the model's own down, at 0.6 strength, so
            // its top still takes some of the back's colour.
            facingDown += (hasBelly ? Vector3.Dot(normal, lump.Underside) : -0.6f * normal.Y) * share;
        }

        var onBack = Math.Clamp(-facingDown, 0, 1);
        color = Color.Lerp(color, Pelt.Back ?? color, onBack * BackStrength * MathF.Max(pattern, 0.3f));
        color = Color.Lerp(color, color * CreaseShade, surroundings is null ? 0 : Crease(point, normal, surroundings));

        // Stripes lean with the neck as it rises in front of the shoulders.
        var alongBody = point.Z + point.Y * 0.35f * Math.Clamp(point.Z / 1.5f, 0, 1);
        // With full pattern this runs from 0.95 on the spine to -1.05 underneath, for a unit
        // underside; with none it is -0.5, which clamps the spot size to 0.
        var patterned = (-facingDown - 0.05f) * pattern - (1 - pattern) / 2;
        return new Vertex(point, normal, color)
        {
            Bones = StrongestBones(shares),
            Markings = new Markings(
                Belly: facingDown - Pelt.BellyLine - (1 - bellied) * 1.3f,
                StripePhase: alongBody * Pelt.StripeFrequency,
                StripeWidth: patterned * Pelt.StripeWidth,
                SpotSize: Math.Clamp(patterned * 2 + 0.5f, 0, 1) * Pelt.SpotSize),
        };
    }

    /// <summary>Each lump's share of a point fades with how much further away it is than the nearest.</summary>
    void Share(Vector3 point, Span<float> shares)
    {
        // Measuring from the nearest lump gives that one exp(0) = 1, so the total can't vanish far
        // from the surface. A second lump one cell further away gets 0.37, which makes the shares
        // 0.73 and 0.27.
        var (nearest, total) = (float.MaxValue, 0f);
        for (var i = 0; i < shares.Length; i++)
        {
            shares[i] = Field.Lumps[i].Distance(point);
            nearest = MathF.Min(nearest, shares[i]);
        }

        foreach (ref var share in shares)
        {
            total += share = MathF.Exp((nearest - share) / Cell);
        }

        foreach (ref var share in shares)
        {
            share /= total;
        }
    }

    BoneWeights StrongestBones(ReadOnlySpan<float> shares)
    {
        Span<float> weights = stackalloc float[SkinnedMeshRenderer.MaxBones];
        for (var i = 0; i < shares.Length; i++)
        {
            weights[Field.Lumps[i].Bone] += shares[i];
        }

        // The order matters, as each call zeroes what it takes. Bone weights of 0.5, 0.3 and 0.2
        // drop the last and leave the second bone 0.375; a lone bone is paired with bone 0 at
        // weight 0.
        var (first, firstWeight) = TakeHeaviest(weights);
        var (second, secondWeight) = TakeHeaviest(weights);
        return new BoneWeights(first, second, secondWeight / (firstWeight + secondWeight));
    }

    static (int Bone, float Weight) TakeHeaviest(Span<float> weights)
    {
        var heaviest = 0;
        for (var bone = 1; bone < weights.Length; bone++)
        {
            heaviest = weights[bone] > weights[heaviest] ? bone : heaviest;
        }

        var weight = weights[heaviest];
        weights[heaviest] = 0;
        return (heaviest, weight);
    }

    /// <summary>How hemmed in a point is, 0 to 1: in the open, each step outward is a step away from everything.</summary>
    float Crease(Vector3 point, Vector3 normal, DistanceField surroundings)
    {
        var hemmedIn = 0f;
        for (var step = 1; step <= CreaseSamples; step++)
        {
            var height = 1.7f * Cell * step;
            // Above open, flat ground the distance equals the height and adds 0. Half that
            // distance adds 0.5, and a sample inside something adds 1.
            hemmedIn += Math.Clamp(1 - surroundings.Distance(point + normal * height) / height, 0, 1);
        }

        return 0.85f * hemmedIn / CreaseSamples;
    }
}

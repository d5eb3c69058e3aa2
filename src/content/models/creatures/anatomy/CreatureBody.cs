namespace Pellovan.Content.Models;

/// <summary>The bare body of an anatomy, for a species to give a face and trim.</summary>
public sealed class CreatureBody : Body
{
    const int SkinTriangles = 1400;

    readonly Knot[] spine;

    internal CreatureBody(CreatureRig rig, Coat coat, Form form, float frown)
    {
        (Rig, Coat, Form, Frown) = (rig, coat, form, frown);
        var anatomy = rig.Anatomy;
        spine = [.. anatomy.Neck[1..].Reverse(), anatomy.Chest, anatomy.Hips, .. anatomy.Tail[1..]];
        Detail = form switch { Form.Baby => 0.82f, Form.Boss => 1.3f, _ => 1 };
        Skin = Flesh(coat.Skin, (int)(SkinTriangles * Detail * Detail));
        Skin.Pelt = coat.Pelt;

        var waist = Knot.Lerp(anatomy.Hips, anatomy.Chest, 0.5f);
        AddSpine([rig.Hips, rig.Chest], [anatomy.Hips, waist, anatomy.Chest], blend: 0.04f, forward: 1);
        AddSpine(rig.Neck, anatomy.Neck, blend: 0.25f, forward: 1);
        AddSpine(rig.Tail, anatomy.Tail, blend: 0.2f, forward: -1);
        Skin.Blob(rig.Head, anatomy.Skull.At, new Vector3(1, 0.93f, 1) * anatomy.Skull.Radius, 0.16f)
            .Marked(-Vector3.UnitY, 0.25f);
        foreach (var limb in rig.HindLimbs.Concat(rig.ForeLimbs))
        {
            Skin.Chain(limb.Bones, limb.Knots, 0.14f);
            this.AddExtremity(limb);
        }
    }

    public CreatureRig Rig { get; }

    public Coat Coat { get; }

    public Form Form { get; }

    /// <summary>0 for a creature that never fights, up to 1.</summary>
    public float Frown { get; }

    public Flesh Skin { get; }

    public bool IsBaby => Form == Form.Baby;

    /// <summary>The end of the tail, facing the way the tail points.</summary>
    public Seat TailEnd => At(Rig.Tail[^1], spine[^1].At) with { Normal = (spine[^1].At - spine[^2].At).Normalized() };

    /// <summary>A free seat on the head, in the current frame.</summary>
    public Seat OnHead(float x, float y, float z) => At(Rig.Head, new Vector3(x, y, z));

    /// <summary>The skin as seen from the middle of the skull.</summary>
    public Seat OnSkull(float x, float y, float z) => Skin.Seat(Vector3.Zero, new Vector3(x, y, z));

    /// <summary>Evenly spaced seats along the back, <paramref name="lean"/> degrees round toward the right flank.</summary>
    public IEnumerable<RowSeat> Row(float from, float to, int count, float lean = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var share = count == 1 ? 0.5f : i / (count - 1f);
            var (center, tailward) = SpineAt(float.Lerp(DistanceTo(from), DistanceTo(to), share));
            var (sin, cos) = MathF.SinCos(lean * Maths.DegToRad);
            var outward = new Vector3(sin, -tailward.Z * cos, tailward.Y * cos);
            yield return new RowSeat(Skin.Seat(center, outward), outward, tailward, MathF.Sin(MathF.PI * (i + 0.5f) / count));
        }
    }

    /// <summary>A <see cref="Row"/> down each side.</summary>
    public IEnumerable<RowSeat> Rows(float from, float to, int count, float lean) =>
        Sides.SelectMany(side => Row(from, to, count, lean * side));

    void AddSpine(int[] bones, Knot[] knots, float blend, int forward)
    {
        var links = Skin.Chain(bones, knots, blend);
        for (var i = 0; i < links.Length; i++)
        {
            var headward = (knots[i + 1].At - knots[i].At).Normalized() * forward;
            links[i].Marked(new Vector3(0, -headward.Z, headward.Y));
        }
    }

    /// <param name="station">0 is the nape, 1 the shoulders, 2 the rump and 3 the tail's tip.</param>
    float DistanceTo(float station)
    {
        var chest = Rig.Neck.Length;
        int[] knotOfStation = [0, chest, chest + 1, spine.Length - 1];
        float LengthTo(int knot) => Enumerable.Range(0, knot).Sum(i => Vector3.Distance(spine[i].At, spine[i + 1].At));
        var before = Math.Min((int)station, 2);
        return float.Lerp(LengthTo(knotOfStation[before]), LengthTo(knotOfStation[before + 1]), station - before);
    }

    (Vector3 Center, Vector3 Tailward) SpineAt(float distance)
    {
        // The direction is taken over a stretch, so that trim fans out smoothly round the joints.
        const float stretch = 0.5f;
        return (PointAt(distance), (PointAt(distance + stretch) - PointAt(distance - stretch)).Normalized());
    }

    Vector3 PointAt(float distance)
    {
        for (var i = 0; i < spine.Length - 1; i++)
        {
            var length = Vector3.Distance(spine[i].At, spine[i + 1].At);
            if (distance <= length)
            {
                return Vector3.Lerp(spine[i].At, spine[i + 1].At, MathF.Max(distance, 0) / length);
            }

            distance -= length;
        }

        return spine[^1].At;
    }
}

/// <summary>One seat of a row along the back.</summary>
/// <param name="Swell">Near 0 at the row's ends and 1 in its middle.</param>
public readonly record struct RowSeat(Seat Seat, Vector3 Outward, Vector3 Tailward, float Swell)
{
    /// <summary>A size that is <paramref name="ends"/> at the row's ends and <paramref name="middle"/> half way.</summary>
    public float Size(float ends, float middle) => float.Lerp(ends, middle, Swell);
}

/*
 * Builds eyes, snouts, jaws and beaks onto a body's head. Muzzle and Jaws first add shapes to the
 * skin and then search its surface for places to put nostrils and teeth, so shapes that change the
 * head belong before Eyes, which searches it too. In Jaws and Beak the upper half hangs on the
 * head bone and the lower half on the jaw bone, so the mouth can open.
 */
namespace Pellovan.Content.Models;

/// <summary>The snouts and eyes that species share. All are measured in skull radii from the middle of the skull.</summary>
static class Faces
{
    // A baby's snout is this much of an adult's length.
    const float SnubNose = 0.72f;
    /// <summary>
    /// The height where the mouth closes: the snout's underside and the lower jaw's top both lie
    /// here.
    /// </summary>
    const float Palate = -0.6f;
    const float JawDepth = 0.24f;

    static readonly Color Gums = Color.Hex(0x7c1c34);
    static readonly Color Tongue = Color.Hex(0xff7a8a);

    public static void Eyes(this CreatureBody body, float radius, Color? iris = null, Vector3 inside = default)
    {
        radius *= body.IsBaby ? 1.2f : 1;
        foreach (var side in Body.Sides)
        {
            // The search starts at inside, with X mirrored for the left eye. The elder
            // Carcharodontosaurus passes an X of 1.25, which puts the eyes out toward the ends of
            // its hammer.
            var seat = body.Skin.Seat(inside with { X = inside.X * side }, new Vector3(side * 0.8f, 0.46f, 0.5f));
            body.Eye(seat, radius, iris);
            if (body.Frown > 0)
            {
                body.Brow(seat, radius, body.Frown, body.Coat.Marking.Shaded(0.85f), body.IsBaby ? 0.62f : 1);
            }
        }
    }

    /// <summary>A soft closed snout with nostrils and a smile, or a pout on one that fights.</summary>
    public static void Muzzle(this CreatureBody body, float length, float width, float depth = 0.62f)
    {
        length *= body.IsBaby ? SnubNose : 1;
        var center = new Vector3(0, -0.3f, length);
        body.Skin.Blob(body.Rig.Head, center, new Vector3(width, depth, 0.8f), 0.35f).Marked(-Vector3.UnitY, 0);
        // The curl goes from 0.3 without a frown, through flat at 0.5, to -0.3 at a full frown.
        body.Smile(
            body.Skin, center + new Vector3(0, 0.04f, -0.1f), spread: 88, thickness: 0.04f,
            curl: 0.3f - 0.6f * body.Frown);
        Nostrils(body, center + new Vector3(0.17f, 0.15f, 0.25f));
    }

    /// <summary>A hunter's snout over a hinged jaw, with gums, tongue and teeth. Answers the middle of the snout.</summary>
    public static Vector3 Jaws(
        this CreatureBody body, float length, float width, float depth, int teeth, float fang = 0.36f)
    {
        length *= body.IsBaby ? SnubNose : 1;
        // The box takes half extents, so a depth of 0.4 puts the middle at -0.2 and the underside
        // at -0.6, the palate.
        var snout = new Vector3(0, Palate + depth, 0.2f + length * 0.92f);
        body.Skin.Box(body.Rig.Head, snout, new Vector3(width, depth, length), 0.85f * MathF.Min(depth, width), 0.3f);
        var nose = snout + new Vector3(width * 0.45f, depth * 0.8f, length - 0.45f);
        foreach (var side in Body.Sides)
        {
            body.Skin.Blob(
                body.Rig.Head, nose with { X = nose.X * side }, new Vector3(0.26f, 0.22f, 0.3f) * width * 1.1f, 0.14f);
        }

        // With the half length below, the jaw ends 0.2 behind the snout's front.
        var chin = new Vector3(0, Palate - JawDepth, snout.Z - 0.25f);
        var half = new Vector3(width * 0.84f, JawDepth, length + 0.05f);
        var jaw = LowerJaw(body, chin, half);
        Nostrils(body, nose);
        // A negative size hangs the tooth downward, so the thickness needs the absolute value.
        void Tooth(Seat gum, float size) =>
            body.Horn(gum, new(0, size, 0), MathF.Abs(size) * 0.4f, Coat.Ivory, finish: Finish.Enamel);

        foreach (var side in Body.Sides)
        {
            Seat Lip(float back, float outward, float forward) => body.Skin.Seat(
                snout + new Vector3(side * width * 0.3f, 0, length - 0.55f - back), new(side * outward, -1, forward));
            // Searches upward from within the jaw's own flesh, not the skin, so lower teeth swing
            // with the jaw.
            Seat Socket(float back, float outward) =>
                jaw.Seat(chin + new Vector3(side * half.X * outward, 0, half.Z - back), Vector3.UnitY);

            // A baby has cut only its front pair.
            Tooth(Lip(0, body.IsBaby ? 0.7f : 0.1f, 0.9f), -fang);
            if (body.IsBaby)
            {
                continue;
            }

            // For an adult with five teeth and a length of 0.95, the snout's front is at 2.024 and
            // the spacing is 1.324 / 5, about 0.26.
            var spacing = (snout.Z + length - 0.7f) / teeth;
            Tooth(Lip(0, 0.85f, 0.35f), -1.25f * fang);
            Tooth(Socket(0.16f, 0.3f), 0.7f * fang);
            // Two upper teeth and one lower are already in, so with two or more teeth asked for,
            // each side ends with that many above and one fewer below.
            for (var i = 0; i < teeth - 2; i++)
            {
                Tooth(Lip((i + 1) * spacing, 0.85f, 0), -fang);
                Tooth(Socket(0.4f + i * spacing, 0.72f), 0.7f * fang);
            }
        }

        return snout;
    }

    /// <summary>A bird's beak, whose lower half opens with the jaw.</summary>
    public static void Beak(this CreatureBody body, float length, float radius, Paint paint, float hook = 0.1f)
    {
        body.Horn(body.OnHead(0, -0.15f, 0.75f), new(0, 0, length), radius, paint, new(0, -hook, 0));
        body.Horn(
            body.At(body.Rig.Jaw, new(0, -0.2f - radius / 2, 0.7f)), new(0, 0, length * 0.82f), radius * 0.72f,
            paint.Shaded(0.85f));
    }

    static Flesh LowerJaw(CreatureBody body, Vector3 chin, Vector3 half)
    {
        var bone = body.Rig.Jaw;
        // A flesh apart from the skin, so the two do not blend shut. The count goes by the square
        // of Detail: 114 triangles for a baby at 0.82, 170 for an adult.
        var jaw = body.Flesh(body.Coat.Skin, (int)(170 * body.Detail * body.Detail));
        jaw.Box(bone, chin, half, half.Y * 0.98f, 0.1f).Marked(-1.6f * Vector3.UnitY, 0);
        // Thickens the back of the jaw around its hinge, at least 0.6 to each side even under a
        // narrow snout.
        jaw.Blob(bone, chin with { Z = 0.2f }, new Vector3(MathF.Max(half.X * 1.12f, 0.6f), half.Y * 1.5f, 0.6f), 0.18f)
            .Marked(-Vector3.UnitY, 0);
        var floor = chin + Vector3.UnitY * half.Y;
        body.Ball(
            body.At(bone, floor - Vector3.UnitZ * 0.06f), new(half.X * 0.85f, half.Z * 0.92f, 0.09f), Gums,
            Vector3.UnitY, Finish.Painted);
        body.Ball(
            body.At(bone, floor + Vector3.UnitY * 0.07f), new(half.X * 0.45f, half.Z * 0.6f, 0.1f), Tongue,
            Vector3.UnitY, Finish.Painted);
        return jaw;
    }

    static void Nostrils(CreatureBody body, Vector3 inside)
    {
        foreach (var side in Body.Sides)
        {
            var seat = body.Skin.Seat(inside with { X = inside.X * side }, new Vector3(side * 0.3f, 0.8f, 0.7f));
            body.Spot(body.Skin, seat, body.IsBaby ? 0.06f : 0.085f, Features.Dark);
        }
    }
}

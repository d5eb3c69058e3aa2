/*
 * Puts facial hair on a figure together with the mouth that belongs to it. The two beards share
 * Beard and differ in the tip they pass; Beard ends in Whiskers, which Moustache also calls after
 * painting a small mouth. The methods add to the Body they receive and return it, so calls chain.
 */
using static Pellovan.Content.Clips.HumanBones;

namespace Pellovan.Content.Models;

/// <summary>Beards and moustaches; each comes with its own mouth.</summary>
internal static class Beards
{
    public static Body FullBeard(this Body body, Color color) => body.Beard(color, tip: new(0, 1.07f, 0.45f, 0.06f));

    public static Body LongBeard(this Body body, Color color) => body.Beard(color, tip: new(0, 0.74f, 0.52f, 0.045f));

    public static Body Moustache(this Body body, Color color)
    {
        body.Ball(Face.On(0, -33), new(0.07f, 0.04f, 0.02f), Color.Hex(0x7c1c34), finish: Finish.Painted);
        return body.Whiskers(color, z: 0.41f, size: 1.25f);
    }

    static Body Beard(this Body body, Color color, Knot tip)
    {
        var beard = body.Flesh(color, triangles: 200);
        beard.Blob(Head, new(0, 1.26f, 0.27f), new(0.29f, 0.18f, 0.21f), blend: 0);
        beard.Limb(Head, new(0, 1.22f, 0.33f, 0.16f), tip, blend: 0.08f);
        foreach (var side in Body.Sides)
        {
            beard.Limb(Head, new(0.4f * side, 1.58f, 0.11f, 0.05f), new(0.29f * side, 1.33f, 0.21f, 0.11f), blend: 0.06f);
        }

        // OpenSmile calls this back at once, so the beard's shapes must be in place first. The
        // mouth's 21 degrees either way widen here to 23.1, and its rise of -15 to 4 becomes -2 to
        // 17, measured from a point inside the beard.
        body.OpenSmile((yaw, rise) =>
        {
            var lip = beard.Seat(new(0, 1.27f, 0.16f), Face.Direction(yaw * 1.1f, 13 + rise));
            return lip.Moved(lip.Normal * 0.012f);
        });
        return body.Whiskers(color.Tipped().To, z: 0.46f, size: 1);
    }

    /// <summary>
    /// Size scales the reach, the girth and the upward curl, but not the curl's backward part.
    /// </summary>
    static Body Whiskers(this Body body, Color color, float z, float size)
    {
        foreach (var side in Body.Sides)
        {
            var root = body.At(Head, new(0.04f * side, 1.42f, z));
            body.Horn(
                root,
                new Vector3(0.2f * side, -0.08f, -0.02f) * size,
                0.052f * size,
                color,
                bend: new(0, 0.06f * size, -0.03f),
                new(Ink: 0.5f, Glow: 0));
        }

        return body;
    }
}

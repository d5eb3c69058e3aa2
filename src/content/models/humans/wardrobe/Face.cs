/*
 * Models the bare head as an ellipsoid and places eyes, mouths and paint on it by angle. On turns
 * a yaw and a rise in degrees into a seat on that surface, and nearly everything here goes through
 * it; Direction gives the bare direction, which hair and headgear also use. Mouths are either
 * painted strokes or OpenSmile, which takes the surface as a function so that a beard can supply
 * its own.
 */
using static Pellovan.Content.Clips.HumanBones;

namespace Pellovan.Content.Models;

/// <summary>The head's shape, and the features that go on it.</summary>
internal static class Face
{
    public static readonly Vector3 Centre = new(0, 1.56f, 0.03f);
    public static readonly Vector3 Radii = new(0.43f, 0.4f, 0.4f);
    public static readonly Vector3 NoseRoot = new(0, 1.51f, 0.41f);

    const float EyeRadius = 0.112f;
    const float EyeYaw = 24;
    const float EyeRise = 10;
    /// <summary>
    /// Smile, Grin and Snarl measure their heights from this, so changing it moves the three
    /// together. The mouths that come with beards and moustaches have heights of their own.
    /// </summary>
    const float MouthRise = -27;

    /// <summary>The point of the bare head that lies so many degrees to the right of the nose and above it.</summary>
    public static Seat On(float yaw, float rise, float proud = 0)
    {
        // Scaling a unit direction by the radii lands on the ellipsoid, and dividing by them gives
        // its true normal there. On(0, 0) is (0, 1.56, 0.43) with the normal straight ahead. A
        // negative proud sinks the seat into the head.
        var unit = Direction(yaw, rise);
        var normal = Vector3.Normalize(unit / Radii);
        return new Seat(Centre + unit * Radii + normal * proud, normal, new BoneWeights(Head));
    }

    /// <summary>
    /// The rise is negated because a positive pitch tips the forward axis down. A rise beyond 90
    /// passes over the top and down the back, which crests and spines rely on.
    /// </summary>
    public static Vector3 Direction(float yaw, float rise) => Rotations.Euler(-rise, yaw, 0).Rotate(Vector3.UnitZ);

    /// <summary>The brows are level at a frown of 0, scowl at 1 and worry below 0.</summary>
    public static Body WithEyes(this Body body, Color brows, float frown, bool lashes = false)
    {
        foreach (var side in Body.Sides)
        {
            var socket = On(EyeYaw * side, EyeRise, proud: 0.008f);
            // The eye and its lashes hang on the Eyes bone so that they move together, while the
            // brow keeps the socket's Head bone.
            var blinking = socket with { Bones = new BoneWeights(Eyes) };
            body.Eye(blinking, EyeRadius);
            body.ShutEye(side);
            if (lashes)
            {
                var corner = On((EyeYaw + 12) * side, EyeRise + 9, 0.01f) with { Bones = blinking.Bones };
                body.Horn(corner, new(0.07f * side, 0.03f, -0.02f), 0.026f, Features.Dark, finish: Finish.Painted);
                // A frown lowers the inner end and lifts the outer one: at 0 they stand at 33 and
                // 31 degrees, at 1 at 25 and 36.
                body.Line(brows, 0.018f, (14 * side, 33 - 8 * frown), (25 * side, 35), (37 * side, 31 + 5 * frown));
            }
            else
            {
                body.Brow(socket.Moved(new(0, 0.025f - 0.03f * frown, 0)), EyeRadius * 0.92f, frown, brows);
            }
        }

        return body;
    }

    public static Body Smile(this Body body) =>
        body.Line(
            Features.Dark,
            0.015f,
            (-19, MouthRise + 7),
            (-10, MouthRise + 1),
            (0, MouthRise - 1),
            (10, MouthRise + 1),
            (19, MouthRise + 7));

    public static Body Grin(this Body body) => body.OpenSmile((yaw, rise) => On(yaw, MouthRise + 3 + rise, proud: 0.012f));

    /// <summary>A half moon with the top teeth showing, on whatever surface <paramref name="at"/> finds by yaw and rise.</summary>
    public static Body OpenSmile(this Body body, Func<float, float, Seat> at)
    {
        (Seat, Seat)[] Ribs(float depth, float proud) => [.. Enumerable.Range(-3, 7).Select(rib =>
        {
            // The ribs run from -21 to 21 degrees, and fromMiddle grows from 0 at the centre to 1
            // at the corners. At depth 14 the middle rib spans 0 to -15 and the corner ribs 4 to
            // 3, which gives a curved top edge and a rounded bottom.
            var (yaw, fromMiddle) = (rib * 7, rib * rib / 9f);
            var (top, bottom) = (at(yaw, 4 * fromMiddle), at(yaw, 4 * fromMiddle - 1 - depth * MathF.Sqrt(1 - fromMiddle)));
            return (top.Moved(top.Normal * proud), bottom.Moved(bottom.Normal * proud));
        })];

        body.Membrane(Ribs(depth: 14, proud: 0), Color.Hex(0x6c1830), new(Ink: 0, Glow: 0.6f));
        // The teeth are a shallower strip raised 0.008 above the mouth so that it shows in front.
        // Dropping the two end ribs stops it short of the corners.
        body.Membrane(Ribs(depth: 5, proud: 0.008f)[1..^1], Color.White, new(Ink: 0, Glow: 0.9f));
        return body;
    }

    public static Body Snarl(this Body body)
    {
        body.Ball(On(0, MouthRise - 2, -0.01f), new(0.17f, 0.06f, 0.035f), Color.Hex(0x5c1428), finish: Finish.Painted);
        // The fangs start below the mouth and point up, the outer pair 0.11 tall and the inner
        // pair 0.06.
        foreach (var yaw in (float[])[-16, -5, 5, 16])
        {
            body.Horn(
                On(yaw, MouthRise - 7, 0.025f),
                new(0, MathF.Abs(yaw) > 10 ? 0.11f : 0.06f, 0.04f),
                0.03f,
                Color.White,
                finish: Finish.Enamel);
        }

        return body;
    }

    /// <summary>Worn over a full beard.</summary>
    public static Body Tusks(this Body body)
    {
        foreach (var side in Body.Sides)
        {
            body.Horn(
                body.At(Head, new(0.16f * side, 1.28f, 0.47f)),
                new(0.06f * side, 0.2f, 0.07f),
                0.05f,
                Dyes.Ivory,
                finish: Finish.Enamel);
        }

        return body;
    }

    public static Body Blush(this Body body)
    {
        foreach (var side in Body.Sides)
        {
            body.Ball(On(42 * side, -13, -0.006f), new(0.075f, 0.052f, 0.014f), Color.Hex(0xf8847c), finish: Finish.Painted);
        }

        return body;
    }

    public static Body WarPaint(this Body body, Color color)
    {
        foreach (var side in Body.Sides)
        {
            body.Line(color, 0.021f, (27 * side, -12), (42 * side, -9), (57 * side, -3));
            body.Line(color, 0.018f, (33 * side, -22), (46 * side, -19), (59 * side, -13));
        }

        return body.Line(color, 0.026f, (0, 24), (0, 34), (0, 46));
    }

    static void ShutEye(this Body body, int side)
    {
        // The closed lid is drawn LidDepth behind the face and bound to Lids, so that bone has to
        // carry it forward by as much to bring it to the skin.
        Knot At(float across, float rise) =>
            new(On((EyeYaw + across) * side, EyeRise + rise, proud: 0.006f).Position - Vector3.UnitZ * LidDepth, 0.022f);

        body.Tube(Lids, Features.Dark, [At(-13, -5), At(-6, 3), At(6, 3), At(13, -5)], Finish.Painted);
    }

    /// <summary>A painted stroke through points given as for <see cref="On"/>.</summary>
    static Body Line(this Body body, Color color, float thickness, params (float Yaw, float Rise)[] points)
    {
        // The knots lie on the bare head, so a stroke does not follow a beard or hair laid over
        // it.
        body.Tube(
            Head,
            color,
            Array.ConvertAll(points, point => new Knot(On(point.Yaw, point.Rise).Position, thickness)),
            Finish.Painted);
        return body;
    }
}

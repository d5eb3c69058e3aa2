/*
 * Builds hairstyles on the head. Most start from Mop, a cap in a single Flesh that Bangs, Parted
 * or further shapes extend, and then add tubes, balls or horns to the body for loose parts. Shapes
 * must be added before a seat is taken from the hair, since the seat is found on its surface.
 * Crest and Fringe do without the cap and work from the bare head through Face.On.
 */
using static Pellovan.Content.Clips.HumanBones;

namespace Pellovan.Content.Models;

/// <summary>Hairstyles. All leave the forehead clear, because the camera looks down on it.</summary>
internal static class Hair
{
    /// <summary>
    /// Turning by this angle keeps successive curls from stacking in columns: the yaws run 0,
    /// 137.5, 275, then 52.5 after a full turn.
    /// </summary>
    const float GoldenAngle = 137.5f;

    /// <summary>
    /// The centre of the cap, and also the point from which spikes and curls are measured, so
    /// moving it shifts them together.
    /// </summary>
    static readonly Vector3 Crown = new(0, 1.69f, -0.1f);

    /// <summary>
    /// Angles for Face.Direction, taken from Crown and not from the head's centre. Three spikes
    /// stand on the midline and the other ten are mirrored pairs, so an edit to one of a pair needs
    /// the same edit to its twin.
    /// </summary>
    static readonly (float Yaw, float Rise)[] Spikes =
    [
        (0, 50), (-50, 44), (50, 44), (180, 76), (-105, 46), (105, 46), (-155, 38), (155, 38),
        (-82, 14), (82, 14), (-132, 2), (132, 2), (180, 0),
    ];

    public static Body SpikyHair(this Body body, Color color)
    {
        var hair = body.Mop(color);
        foreach (var (yaw, rise) in Spikes)
        {
            var seat = hair.Seat(Crown, Face.Direction(yaw, rise));
            // Leaning the normal up and back before normalizing sweeps the spikes while keeping
            // their length at 0.21. The root is then sunk 0.03 into the hair, which buries the
            // base.
            var reach = Vector3.Normalize(seat.Normal + new Vector3(0, 0.1f, -0.15f)) * 0.21f;
            body.Horn(seat.Moved(seat.Normal * -0.03f), reach, 0.14f, color.Tipped(), bend: new(0, 0.02f, -0.06f));
        }

        return body;
    }

    public static Body BowlCut(this Body body, Color color)
    {
        body.Mop(color).Bangs();
        return body;
    }

    public static Body Bun(this Body body, Color color)
    {
        // The ball and the pin share this point, so the bone keeps passing through the bun if it
        // is moved.
        var knot = new Vector3(0, 2.17f, -0.17f);
        body.Mop(color).Parted();
        body.Ball(body.At(Head, knot), new(0.21f, 0.19f, 0.21f), color.Tipped().To);
        return body.BonePin(knot);
    }

    public static Body LongHair(this Body body, Color color)
    {
        var hair = body.Mop(color, triangles: 340).Parted();
        hair.Blob(Head, new(0, 1.22f, -0.3f), new(0.4f, 0.38f, 0.19f), blend: 0.1f);
        foreach (var side in Body.Sides)
        {
            hair.Limb(Head, new(0.4f * side, 1.66f, -0.02f, 0.11f), new(0.42f * side, 1.26f, -0.08f, 0.12f), blend: 0.06f);
        }

        return body;
    }

    public static Body Ponytail(this Body body, Color color, Color tie)
    {
        body.Mop(color).Parted();
        body.Tube(
            Head,
            color.Tipped(),
            [
                new(0, 1.95f, -0.3f, 0.08f),
                new(0, 2.14f, -0.46f, 0.15f),
                new(0, 2.08f, -0.68f, 0.18f),
                new(0, 1.8f, -0.78f, 0.14f),
                new(0, 1.45f, -0.72f, 0),
            ]);
        // The tie is a flattened ball on the first stretch of the tail, facing along it: the tail
        // climbs 0.19 while going back 0.16, close to the 1 to 0.8 used here. Moving the first
        // knots means moving and turning the tie as well.
        body.Ball(body.At(Head, new(0, 2.02f, -0.35f)), new(0.15f, 0.15f, 0.06f), tie, facing: new(0, 1, -0.8f));
        return body;
    }

    public static Body Pigtails(this Body body, Color color, Color tie)
    {
        body.Mop(color).Bangs();
        foreach (var side in Sides)
        {
            // Written for the side where x is positive; OnSide mirrors the knots for the other.
            // The last radius of 0 brings the tail to a point.
            Knot[] tail =
                [
                    new(0.38f, 1.86f, -0.1f, 0.06f),
                    new(0.56f, 1.97f, -0.1f, 0.13f),
                    new(0.72f, 1.86f, -0.1f, 0.14f),
                    new(0.76f, 1.55f, -0.1f, 0),
                ];
            body.Tube(Head, color.Tipped(), Array.ConvertAll(tail, knot => knot.OnSide(side.Sign)));
            body.Ball(
                body.At(Head, side.Point(0.44f, 1.9f, -0.1f)),
                new(0.12f, 0.12f, 0.05f),
                tie,
                facing: side.Point(1, 0.6f, 0));
        }

        return body;
    }

    public static Body Braids(this Body body, Color color, Color tie)
    {
        body.Mop(color).Parted();
        foreach (var side in Sides)
        {
            // Each ball is lower, further forward, closer in and smaller than the one before:
            // heights 1.42, 1.3 and 1.18, sizes 0.105, 0.095 and 0.085. The tie at 1.09 continues
            // that line.
            for (var plait = 0; plait < 3; plait++)
            {
                body.Ball(
                    body.At(Head, side.Point(0.42f - plait * 0.025f, 1.42f - plait * 0.12f, 0.06f + plait * 0.09f)),
                    new(0.105f - plait * 0.01f),
                    color);
            }

            var end = body.At(Head, side.Point(0.36f, 1.09f, 0.28f));
            body.Ball(end, new(0.06f), tie);
            body.Horn(end, new(0, -0.17f, 0.04f), 0.06f, color.Tipped());
        }

        return body;
    }

    public static Body Curls(this Body body, Color color)
    {
        var hair = body.Mop(color, triangles: 420);
        for (var i = 0; i < 20; i++)
        {
            // The curls spiral down from a rise of 80 to 7.8, pushed a little up and back, and the
            // product with the radii sets them on an oval round Crown. The small blend keeps them
            // lumpy, and three shades, 1, 1.14 and 1.28, alternate.
            var outward = Vector3.Normalize(Face.Direction(i * GoldenAngle, 80 - i * 3.8f) + new Vector3(0, 0.15f, -0.3f));
            hair.Blob(
                Head,
                Crown + outward * new Vector3(0.44f, 0.36f, 0.38f),
                new(0.17f),
                blend: 0.015f).Colored(color.Shaded(1 + i % 3 * 0.14f));
        }

        return body;
    }

    /// <summary>Shaved but for a ridge from brow to nape.</summary>
    public static Body Crest(this Body body, Color color)
    {
        for (var i = 0; i < 6; i++)
        {
            // The rise runs from 56 to 171, over the top and down the back. Lengths go 0.34, 0.38,
            // 0.38, 0.34, 0.3 and 0.26, highest just behind the brow.
            var seat = Face.On(0, 56 + i * 23);
            body.Horn(
                seat,
                seat.Normal * (0.4f - MathF.Abs(i - 1.5f) * 0.04f),
                0.135f,
                color.Tipped(),
                bend: new(0, 0, -0.08f));
        }

        return body;
    }

    /// <summary>Bald on top.</summary>
    public static Body Fringe(this Body body, Color color)
    {
        var hair = body.Flesh(color, triangles: 200);
        // Eight tufts from 82 to 278 degrees, round the back from ear to ear. The sine runs over
        // that span of 196, so the height starts at 20, dips to about -2 behind and returns to 20.
        for (var yaw = 82; yaw < 290; yaw += 28)
        {
            hair.Blob(
                Head,
                Face.On(yaw, 20 - 22 * MathF.Sin((yaw - 82) * MathF.PI / 196)).Position,
                new(0.12f, 0.14f, 0.13f),
                blend: 0.04f);
        }

        return body;
    }

    /// <summary>The cap of hair that most styles start from.</summary>
    static Flesh Mop(this Body body, Color color, int triangles = 240)
    {
        // The triangle count is set here, before a style adds its own shapes to the same Flesh, so
        // styles that add much pass more than the default.
        var hair = body.Flesh(color, triangles);
        hair.Blob(Head, Crown, new(0.465f, 0.36f, 0.41f), blend: 0);
        hair.Blob(Head, new(0, 1.46f, -0.18f), new(0.4f, 0.3f, 0.29f), blend: 0.08f);
        return hair;
    }

    static Flesh Bangs(this Flesh hair)
    {
        foreach (var yaw in (float[])[-58, -22, 18, 56])
        {
            hair.Blob(
                Head, Face.On(yaw, 55 - MathF.Abs(yaw) * 0.22f, -0.02f).Position, new(0.14f, 0.09f, 0.13f), blend: 0.03f);
        }

        return hair;
    }

    static Flesh Parted(this Flesh hair)
    {
        // One lock falls on each side, from 44 degrees out near the top to 72 beside the face,
        // which leaves the middle open as a parting.
        foreach (var side in Body.Sides)
        {
            hair.Limb(
                Head,
                new(Face.On(44 * side, 60).Position, 0.135f),
                new(Face.On(72 * side, 16).Position, 0.08f),
                blend: 0.02f);
        }

        return hair;
    }
}

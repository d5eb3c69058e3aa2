/*
 * Builds the parts of a face as trim on a body, placed by seats found on the flesh. Eye and Brow
 * share EyeFacing, so a brow given its eye's seat and radius lines up with it, while Smile finds
 * its own seats and Spot presses a patch onto the distance field. Seat positions are in model
 * space, so radii in recipe units are multiplied by the frame's scale before they offset a
 * position. Smile and Spot read the flesh as it stands, so its lumps must be added first.
 */
namespace Pellovan.Content.Modelling;

/// <summary>What makes a face: eyes, brows, a smile, and spots such as nostrils.</summary>
public static class Features
{
    static readonly Color EyeWhite = Color.Hex(0xfffdf2);
    static readonly Color Pupil = Color.Hex(0x24141e);

    public static Color Dark { get; } = Color.Hex(0x3a1c26);

    /// <summary>A picture-book eye that looks a little forward, with a glint and, if given, a coloured iris.</summary>
    public static void Eye(this Body body, Seat seat, float radius, Color? iris = null)
    {
        var size = radius * body.Frame.Scale;
        var facing = EyeFacing(seat);
        var gaze = Vector3.Normalize(facing + Vector3.UnitZ * 0.2f);
        var pupil = seat.Moved((facing * 0.2f + (gaze - facing) * 1.1f) * size);
        var up = Vector3.Cross(gaze, Trim.Across(gaze));
        var bright = new Finish(Ink: 0, Glow: 1);

        // The centres step outward, at about -0.14, 0.2, 0.35 (with an iris) and 0.43 of the eye's
        // size, so each layer shows in front of the last.
        body.Ball(
            seat.Moved(facing * size * -0.14f), new Vector3(1, 1.12f, 0.5f) * radius, EyeWhite, facing, new(0.5f, 0.75f));
        body.Ball(pupil, new Vector3(0.68f, 0.8f, 0.26f) * radius, iris ?? Pupil, gaze, bright);
        if (iris is not null)
        {
            body.Ball(pupil.Moved(gaze * size * 0.15f), new Vector3(0.28f, 0.6f, 0.16f) * radius, Pupil, gaze, bright);
        }

        body.Ball(
            pupil.Moved((gaze * 0.23f + up * 0.33f) * size), new Vector3(0.23f, 0.23f, 0.1f) * radius,
            Color.White, gaze, bright);
    }

    /// <summary>A brow over the eye with the same seat and radius: level at 0, scowling at 1, worried below 0.</summary>
    public static void Brow(this Body body, Seat seat, float radius, float frown, Color color, float thickness = 1)
    {
        var size = radius * body.Frame.Scale;
        var facing = EyeFacing(seat);
        var across = Trim.Across(facing);
        var up = Vector3.Cross(facing, across);
        // The sign mirrors the brow between the two eyes. The seat must face off the middle line:
        // at X = 0 the sign is 0 and the brow has no width.
        var inward = across * -MathF.Sign(facing.X);
        Knot At(float toNose, float lift, float proud, float girth) => new(
            seat.Position + (inward * toNose + up * (1.1f - 0.3f * frown + lift) + facing * proud) * size,
            girth * thickness * size);

        // Girth 0 tapers both ends to a point. With frown at 1 the nose end sits 0.05 sizes above
        // the seat and the middle 0.85; at -1 they sit at 2.15 and 1.45.
        Knot[] knots =
        [
            At(1.25f, -0.75f * frown, 0, 0),
            At(0.95f, -0.5f * frown, 0.16f, 0.3f),
            At(0, 0.05f, 0.16f, 0.36f),
            At(-0.9f, 0.35f * frown - 0.15f, 0, 0.24f),
            At(-1.3f, 0, -0.35f, 0),
        ];
        body.Sweep(seat.Bones, color, knots, new Finish(Ink: 0.5f, Glow: 0));
    }

    /// <summary>A mouth line, <paramref name="spread"/> degrees each way round a muzzle, with curled ends.</summary>
    public static void Smile(this Body body, Flesh flesh, Vector3 inside, float spread, float thickness, float curl = 0.3f)
    {
        var seats = new Seat[11];
        for (var i = 0; i < seats.Length; i++)
        {
            // Runs from -1 through 0 at seat 5 to 1. The fourth power keeps the middle nearly
            // flat: with a curl of 0.3 the height goes from -0.12 to -0.08 at 0.6, then to 0.18 at
            // the end.
            var fromMiddle = i / 5f - 1;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spread * fromMiddle));
            seats[i] = flesh.Seat(inside, new Vector3(sin, curl * MathF.Pow(fromMiddle, 4) - 0.12f, cos));
        }

        var knots = Array.ConvertAll(seats, seat => new Knot(seat.Position, thickness * body.Frame.Scale));
        body.Sweep(seats[5].Bones, Dark, knots, Finish.Painted);
    }

    /// <summary>A round patch of colour that hugs the flesh.</summary>
    public static void Spot(this Body body, Flesh flesh, Seat seat, float radius, Color color, float glow = 0)
    {
        // The lambda keeps this painter, even if a lump added later makes the flesh build another.
        var (painter, size) = (flesh.Painter, radius * body.Frame.Scale);
        var right = Trim.Across(seat.Normal);
        var up = Vector3.Cross(seat.Normal, right);
        body.AddTrim(new Finish(Ink: 0, glow), 2 * size, mesher =>
        {
            var sides = Math.Max(6, mesher.Sides(size));
            mesher.Grid(2, sides, closed: true, (ring, side) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var flat = seat.Position + (right * cos + up * sin) * (size * ring);
                // Settling lifts the centre 0.45 cells off the surface and the rim 0.25, so the
                // patch clears the skin yet stays close at its edge.
                var vertex = painter.Paint(
                    painter.Field.Settle(flat, painter.Cell, painter.Cell * (0.45f - 0.2f * ring)), null);
                return (new Seat(vertex.Position, vertex.Normal, vertex.Bones), color);
            });
        });
    }

    static Vector3 EyeFacing(Seat seat) => Vector3.Normalize(seat.Normal + Vector3.UnitZ * 0.25f);
}

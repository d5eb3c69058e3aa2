/*
 * Adds hats, crowns, horns and hoods to the head. Crowns set their pieces along Hairline and
 * finish with Headband, whose cord runs round the same hoop past their roots. Hoods and the
 * mushroom cap are a Flesh instead, and details seated on one must wait until its shapes are
 * added. Horns, teeth and pins are placed by fixed coordinates, so they do not follow if the shape
 * beneath them is changed.
 */
using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Content.Models.Dyes;

namespace Pellovan.Content.Models;

/// <summary>What goes on the head, over the hair or in place of it.</summary>
internal static class Headgear
{
    // Bands and crowns sit tipped back: high on the forehead, low at the nape.
    static readonly Hoop Hairline = new(Centre: new(0, 1.81f, -0.068f), Across: 0.45f, Deep: 0.432f, FrontLift: 0.08f);

    public static Body HairBone(this Body body) => body.BonePin(new(0, 2.13f, 0));

    /// <summary>
    /// Also used by the Bun hairstyle, which passes its own middle. The small y in half tilts the
    /// pin, so that one end sits 0.08 higher than the other.
    /// </summary>
    public static Body BonePin(this Body body, Vector3 middle)
    {
        var half = new Vector3(0.3f, 0.04f, 0);
        body.Tube(Head, Ivory, [new(middle - half, 0.045f), new(middle + half, 0.045f)]);
        foreach (var end in Body.Sides)
        {
            // Two knobs at each end, one above and one below the shaft's axis, give the knuckle of
            // a bone.
            foreach (var knob in Body.Sides)
            {
                body.Ball(body.At(Head, middle + half * end + Vector3.UnitY * 0.045f * knob), new(0.068f), Ivory);
            }
        }

        return body;
    }

    public static Body Headband(this Body body, Color color) => body.Band(Head, Hairline, 0.05f, color);

    public static Body FeatherFan(this Body body, Color root, Color tip)
    {
        for (var feather = -3; feather <= 3; feather++)
        {
            // The feathers fan out by 0.36 radians, about 21 degrees, while their roots step 24
            // degrees round the band. The scale falls from 0.56 in the middle to 0.44 at the
            // edges. The vane's width uses (cos, -sin), at right angles to the feather as seen
            // from the front, so the flat side faces forward.
            var (sin, cos) = MathF.SinCos(feather * 0.36f);
            var reach = new Vector3(sin, cos, -0.4f) * (0.56f - MathF.Abs(feather) * 0.04f);
            body.Plate(
                body.At(Head, Hairline.At(feather * 24) + reach * 0.2f),
                reach,
                new Vector3(cos, -sin, 0) * 0.12f,
                new Paint(root, tip));
        }

        return body.Headband(tip);
    }

    public static Body FlowerCrown(this Body body, Color petals)
    {
        // Five flowers cover the front 40 degrees apart, and two more sit behind, either side of
        // the nape.
        foreach (var yaw in (float[])[-80, -40, 0, 40, 80, 140, 220])
        {
            var facing = Face.Direction(yaw, 42);
            var seat = body.At(Head, Hairline.At(yaw) + facing * 0.06f);
            body.Ball(seat, new(0.11f, 0.11f, 0.04f), petals, facing, new(Ink: 0.5f, Glow: 0.3f));
            body.Ball(
                seat.Moved(facing * 0.035f),
                new(0.045f, 0.045f, 0.025f),
                petals == Gold ? Crimson : Gold,
                facing,
                Finish.Painted);
        }

        return body.Headband(Leaf);
    }

    public static Body CrystalCrown(this Body body, Color color)
    {
        for (var shard = -2; shard <= 2; shard++)
        {
            // The shards are longest in front and shrink to the sides: 0.46, then 0.38, then 0.3.
            var reach = Face.Direction(shard * 30, 74) * (0.46f - MathF.Abs(shard) * 0.08f);
            body.Horn(body.At(Head, Hairline.At(shard * 30)), reach, 0.08f, new Paint(color, Snow), finish: Finish.Glowing);
        }

        return body.Headband(Gold);
    }

    public static Body Antlers(this Body body)
    {
        var dye = new Paint(Sand, Ivory);
        foreach (var side in Sides)
        {
            body.Horn(
                body.At(Head, side.Point(0.3f, 1.92f, 0)),
                side.Point(0.5f, 0.3f, -0.05f),
                0.075f,
                dye,
                bend: side.Point(-0.12f, 0.38f, 0));
            // The two tines start at fixed points along the main beam, not at points worked out
            // from it, so a change to the beam's reach or bend has to be matched here.
            body.Horn(body.At(Head, side.Point(0.45f, 2.06f, -0.02f)), side.Point(-0.1f, 0.32f, 0.06f), 0.05f, dye);
            body.Horn(body.At(Head, side.Point(0.6f, 2.28f, -0.03f)), side.Point(0.27f, 0.1f, 0), 0.042f, dye);
        }

        return body;
    }

    public static Body HornedHelm(this Body body, Color color)
    {
        body.Flesh(color, triangles: 180).Blob(Head, new(0, 1.78f, -0.07f), new(0.46f, 0.32f, 0.43f), blend: 0);
        foreach (var side in Sides)
        {
            body.Horn(
                body.At(Head, side.Point(0.4f, 1.9f, -0.02f)),
                side.Point(0.48f, 0.02f, 0.08f),
                0.14f,
                new Paint(Sand, Ivory),
                bend: side.Point(-0.14f, 0.46f, 0.05f));
        }

        return body.Headband(color.Shaded(0.65f));
    }

    /// <summary>A dinosaur's head worn as a hood, so that the face looks out from under its teeth.</summary>
    public static Body BeastHood(this Body body, Color hide, Color spines)
    {
        // The snout and the bumps for the eyes join the hood's own Flesh, so they blend into one
        // head.
        var hood = body.Hood(hide, triangles: 380);
        hood.Blob(Head, new(0, 2.08f, 0.17f), new(0.3f, 0.15f, 0.28f), blend: 0.1f);
        foreach (var side in Sides)
        {
            hood.Blob(Head, side.Point(0.24f, 2.1f, -0.1f), new(0.14f), blend: 0.06f);
        }

        // A second loop, so that the bumps on both sides exist before an eye or nostril is seated
        // on the surface.
        foreach (var side in Sides)
        {
            var eye = hood.Seat(side.Point(0.24f, 2.12f, -0.1f), side.Point(0.65f, 0.6f, 0.55f));
            body.Eye(eye, 0.08f, iris: spines);
            body.Brow(eye, 0.08f, frown: 0.7f, hide.Shaded(0.6f));
            body.Ball(
                hood.Seat(side.Point(0.08f, 2.1f, 0.25f), side.Point(0.2f, 0.7f, 0.7f)),
                new(0.035f, 0.035f, 0.015f),
                Features.Dark,
                finish: Finish.Painted);
            // Three teeth a side along the upper jaw: they move back as they move out, following
            // the round of the snout.
            foreach (var (x, z) in ((float, float)[])[(0.08f, 0.4f), (0.21f, 0.34f), (0.29f, 0.24f)])
            {
                body.Horn(
                    body.At(Head, side.Point(x, 2.01f, z)),
                    new(0, -0.13f, 0.03f),
                    0.048f,
                    Color.White,
                    finish: Finish.Enamel);
            }
        }

        for (var spine = 0; spine < 5; spine++)
        {
            // The rise goes from 98 to 198 in steps of 25, from just behind the top to low on the
            // back, while the length shrinks from 0.27 to 0.19.
            var seat = hood.Seat(new(0, 1.7f, -0.1f), Face.Direction(0, 98 + spine * 25));
            body.Horn(
                seat,
                seat.Normal * (0.27f - spine * 0.02f),
                0.1f,
                new Paint(hide.Shaded(0.7f), spines),
                bend: new(0, -0.02f, -0.06f));
        }

        return body;
    }

    public static Body FurHood(this Body body, Color color, Color fur)
    {
        body.Hood(color, triangles: 200);
        var ruff = body.Flesh(fur, triangles: 320);
        for (var tuft = 0; tuft < 14; tuft++)
        {
            // Fourteen tufts ring the face in an upright oval. The cosine in z sets the top at 0.1
            // and the bottom at 0.18, so the ring leans back. It is a Flesh of its own because the
            // fur has another colour.
            var (sin, cos) = MathF.SinCos(tuft * MathF.Tau / 14);
            ruff.Blob(Head, new(0.45f * sin, 1.57f + 0.41f * cos, 0.14f - 0.04f * cos), new(0.125f), blend: 0.02f);
        }

        return body;
    }

    public static Body StrawHat(this Body body)
    {
        // Height is measured from the brim, and the centre slides back 0.42 for each unit of
        // height, which tips the hat back.
        Knot At(float height, float radius) => new(0, 1.87f + height, -0.1f - height * 0.42f, radius);
        // The outline starts inside at 0.06, goes down and out to the brim, turns over its edge
        // and climbs to a closed point, so the underside is hollow.
        body.Tube(
            Head,
            new Paint(Color.Hex(0xd8a040), Color.Hex(0xffe49a)),
            [At(0.06f, 0.3f), At(0, 0.63f), At(0.04f, 0.63f), At(0.24f, 0.33f), At(0.46f, 0)]);
        return body;
    }

    public static Body MushroomCap(this Body body, Color color)
    {
        var middle = new Vector3(0, 2.02f, -0.17f);
        var cap = body.Flesh(color, triangles: 220);
        cap.Blob(Head, middle, new(0.64f, 0.14f, 0.54f), blend: 0);
        cap.Blob(Head, middle + Vector3.UnitY * 0.1f, new(0.42f, 0.26f, 0.38f), blend: 0.14f);
        for (var spot = 0; spot < 9; spot++)
        {
            // The seats are found from the middle of the finished cap. The spots spiral from a
            // rise of 75 down to 15, turning 137.5 degrees each time so that they spread evenly.
            body.Spot(cap, cap.Seat(middle, Face.Direction(spot * 137.5f, 75 - spot * 7.5f)), 0.085f, Snow, glow: 0.4f);
        }

        return body;
    }

    static Flesh Hood(this Body body, Color color, int triangles)
    {
        var hood = body.Flesh(color, triangles);
        // The front of this shape reaches z 0.31, while the bare face reaches 0.43, so the face
        // stays uncovered.
        hood.Blob(Head, new(0, 1.66f, -0.12f), new(0.53f, 0.46f, 0.43f), blend: 0);
        hood.Blob(Head, new(0, 1.35f, -0.17f), new(0.42f, 0.24f, 0.3f), blend: 0.1f);
        return hood;
    }
}

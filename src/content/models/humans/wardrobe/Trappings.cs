/*
 * Adds gear over a garment: necklaces, cuffs, armour, fur and things carried on the back. Small
 * pieces are spaced by yaw round a hoop such as Neckline, and larger ones are tubes whose knots
 * give a centre and a radius along the length. Pieces are bound to one bone by name, mostly Chest,
 * and their coordinates are fixed, so they do not adapt to the garment beneath. The public methods
 * return the body, so they can be chained.
 */
using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Content.Models.Dyes;

namespace Pellovan.Content.Models;

/// <summary>What is worn over a garment: jewellery, armour and the gear of a trade.</summary>
internal static class Trappings
{
    /// <summary>
    /// The negative FrontLift lets a necklace hang: its height is 1.04 in front and 1.22 at the
    /// back.
    /// </summary>
    static readonly Hoop Neckline = new(new(0, 1.13f, 0.03f), Across: 0.29f, Deep: 0.29f, FrontLift: -0.09f);

    public static Body Beads(this Body body, Color color)
    {
        // Seven beads. The steps must land exactly on 0 for the larger middle bead to appear, as
        // -66 plus three times 22 does.
        for (var yaw = -66; yaw <= 66; yaw += 22)
        {
            body.Ball(body.At(Chest, Neckline.At(yaw)), new(yaw == 0 ? 0.07f : 0.052f), color, finish: Finish.Enamel);
        }

        return body;
    }

    public static Body ToothNecklace(this Body body, Color color)
    {
        for (var yaw = -56; yaw <= 56; yaw += 28)
        {
            body.Horn(
                body.At(Chest, Neckline.At(yaw)),
                Vectors.FromYaw(yaw) * 0.05f - Vector3.UnitY * 0.16f,
                0.042f,
                color,
                finish: Finish.Enamel);
        }

        return body.Band(Chest, Neckline, 0.02f, Leather);
    }

    public static Body Wristbands(this Body body, Color color)
    {
        foreach (var side in Sides)
        {
            body.Cuff(side.Forearm, side.Hand, from: 0.22f, to: 0.58f, radius: 0.148f, color);
        }

        return body;
    }

    public static Body Boots(this Body body, Color color)
    {
        foreach (var side in Sides)
        {
            body.Cuff(side.Shin, side.Foot, from: 0.25f, to: 0.85f, radius: 0.15f, color);
        }

        return body;
    }

    /// <summary>
    /// RightLift alone makes the slant: the height is 1.16 at the left shoulder, 0.96 in front and
    /// behind, and 0.76 at the right.
    /// </summary>
    public static Body Bandolier(this Body body, Color color) =>
        body.Band(Chest, new Hoop(new(0, 0.96f, 0), Across: 0.29f, Deep: 0.29f, RightLift: -0.2f), 0.045f, color);

    public static Body ShoulderPads(this Body body, Color color, Color spikes)
    {
        foreach (var side in Sides)
        {
            // The pad is thinnest along this direction, so it lies like a plate on the shoulder.
            // The spike starts further out along a similar line, to come out of the pad.
            var outward = Vector3.Normalize(side.Point(0.75f, 1, 0));
            var seat = body.At(side.Arm, At(side.Arm) + side.Point(0.13f, 0.03f, 0));
            body.Ball(seat, new(0.23f, 0.21f, 0.14f), color, outward);
            body.Horn(
                seat.Moved(side.Point(0.11f, 0.05f, 0)),
                side.Point(0.17f, 0.08f, 0),
                0.065f,
                spikes,
                bend: new(0, 0.07f, 0));
        }

        return body;
    }

    public static Body FurCollar(this Body body, Color fur)
    {
        var collar = body.Flesh(fur, triangles: 200);
        var shoulders = new Hoop(new(0, 1.16f, -0.02f), Across: 0.37f, Deep: 0.29f, FrontLift: -0.04f);
        // Eleven tufts from 50 to 310 degrees leave a gap of 100 degrees open in front, under the
        // chin.
        for (var yaw = 50; yaw <= 310; yaw += 26)
        {
            collar.Blob(Chest, shoulders.At(yaw), new(0.135f, 0.11f, 0.135f), blend: 0.02f);
        }

        return body;
    }

    public static Body Cape(this Body body, Color color, Color fur)
    {
        for (var fold = -2; fold <= 2; fold++)
        {
            var back = Vectors.FromYaw(180 + fold * 24);
            // Five folds fan 24 degrees apart round the back. The middle one drops 0.82, its
            // neighbours 0.76 and the outer ones 0.7, which rounds the lower edge.
            var reach = back * 0.26f - Vector3.UnitY * (0.82f - MathF.Abs(fold) * 0.06f);
            body.Plate(
                body.At(Chest, back * 0.31f + Vector3.UnitY * 1.02f),
                reach,
                Vectors.FromYaw(270 + fold * 24) * 0.17f,
                new Paint(color, color.Shaded(0.8f)));
        }

        return body.FurCollar(fur);
    }

    public static Body Apron(this Body body, Color color)
    {
        var hide = body.Flesh(color, triangles: 90);
        // The skirt follows the hips and the bib the chest, so the apron can bend at the waist;
        // the blend joins the two into one piece.
        hide.Box(Hips, new(0, 0.56f, 0.3f), new(0.24f, 0.2f, 0.1f), rounding: 0.06f, blend: 0);
        hide.Box(Chest, new(0, 0.86f, 0.26f), new(0.18f, 0.18f, 0.095f), rounding: 0.06f, blend: 0.06f);
        return body.Band(Chest, Neckline, 0.025f, color);
    }

    /// <summary>A bundle of spears across the back.</summary>
    public static Body Quiver(this Body body)
    {
        // Positions on the quiver are distances along this unit vector, which runs from low on the
        // right to high on the left. Radii of 0 at both ends close the tube.
        var (foot, along) = (new Vector3(0.2f, 0.58f, -0.42f), Vector3.Normalize(new Vector3(-0.62f, 0.78f, -0.08f)));
        body.Tube(
            Chest,
            new Paint(Leather.Shaded(0.8f), Leather),
            [new(foot, 0), new(foot + along * 0.04f, 0.1f), new(foot + along * 0.62f, 0.135f), new(foot + along * 0.64f, 0)]);
        foreach (var splay in Body.Sides)
        {
            // Adding or taking away a small offset spreads the two shafts apart. They start at
            // 0.6, inside the quiver's mouth at 0.64, and the heads start at 0.96, before the
            // shafts end at 1, so no gap shows.
            var shaft = Vector3.Normalize(along + new Vector3(0.07f, 0.06f, 0) * splay);
            body.Tube(Chest, Sand, [new(foot + shaft * 0.6f, 0.03f), new(foot + shaft * 1, 0.03f)]);
            body.Tube(
                Chest,
                new Paint(Slate, Snow),
                [new(foot + shaft * 0.96f, 0), new(foot + shaft * 1.04f, 0.08f), new(foot + shaft * 1.28f, 0)]);
        }

        return body;
    }

    /// <summary>A basket on the back, heaped with something.</summary>
    public static Body Pack(this Body body, Color load)
    {
        // The centre moves back as it rises, from z -0.42 at height 0.6 to -0.57 at 1.1, so the
        // basket leans away from the body.
        Knot At(float y, float radius) => new(0, y, -0.42f - (y - 0.6f) * 0.3f, radius);
        body.Tube(
            Chest,
            new Paint(Leather, Sand),
            [At(0.58f, 0), At(0.6f, 0.17f), At(1.05f, 0.26f), At(1.1f, 0.28f), At(1.11f, 0)]);
        for (var yaw = 60; yaw < 360; yaw += 120)
        {
            // The outer At builds a knot and the inner one reads its position. Three lumps sit at
            // 1.15, just above the closed top at 1.11.
            body.Ball(
                body.At(Chest, At(1.15f, 0).At + Vectors.FromYaw(yaw) * 0.12f),
                new(0.125f),
                load,
                finish: new(Ink: 0.6f, Glow: 0.4f));
        }

        return body;
    }

    /// <summary>
    /// From and to are shares of the way from bone to end. The cuff is bound to bone alone, and end
    /// serves to give its direction. The edges run 0.04 further at 0.6 of the radius, which rounds
    /// them off; a boot from 0.25 to 0.85 thus covers 0.21 to 0.89.
    /// </summary>
    static void Cuff(this Body body, int bone, int end, float from, float to, float radius, Color color)
    {
        // This local At hides the imported one, so the joint positions need the full
        // HumanBones.At.
        Knot At(float share, float girth) => new(Vector3.Lerp(HumanBones.At(bone), HumanBones.At(end), share), girth);
        body.Tube(
            bone,
            color,
            [At(from - 0.04f, radius * 0.6f), At(from, radius), At(to, radius), At(to + 0.04f, radius * 0.6f)],
            new(Ink: 0.5f, Glow: 0));
    }
}

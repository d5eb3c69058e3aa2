/*
 * Builds small props, such as spears, racks, vats, skulls and sacks, by adding shapes to the
 * MeshBuilder that the caller passes in. Each method opens a placement with At, draws in local
 * coordinates near the origin, and lets the placement end with its using scope. Placements nest,
 * so SpearRack can call StandingSpear inside its own yaw and scale, and a prop can be drawn inside
 * a building's placement. Ink and Glow are set on the builder, not passed to a shape, so their
 * place among the calls matters.
 */
using static Pellovan.Content.Models.Carpentry;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>The goods and trophies that stand about the buildings and on their icons. Each faces +z.</summary>
static class Wares
{
    /// <summary>A spear on its butt, stouter than life so that it reads from afar.</summary>
    public static void StandingSpear(this MeshBuilder mesh, Vector3 butt, int tier, float lean = 0, float scale = 1)
    {
        // The last frame opened acts on the spear first. It is thickened by 1.3 in x and y with
        // its z length kept, then pitched a quarter turn to stand up and raised by 0.82, and only
        // then leaned and scaled about the butt. Opening the lean last would tilt the spear about
        // another point, and its foot would leave the given spot.
        using var leaning = mesh.At(butt, roll: lean, scale: scale);
        using var upright = mesh.At(Up(0.82f), pitch: -90);
        using var stout = mesh.Scaled(new(1.3f, 1.3f, 1));
        Spears.Shape(mesh, tier);
    }

    public static void SpearRack(this MeshBuilder mesh, Vector3 foot, float yaw, params int[] tiers)
    {
        using var placed = mesh.At(foot, yaw, scale: 0.85f);
        // The posts widen faster than the row of spears, so they stay outside it. Three tiers give
        // posts at 0.66 on either side and a rail to 0.81, while the outer spears stand at 0.32.
        var half = tiers.Length * 0.22f;
        mesh.Mirrored(() => mesh.Post(new(half, 0, -0.3f), 1.4f))
            .Pole(new(-half - 0.15f, 1.17f, -0.3f), new(half + 0.15f, 1.17f, -0.3f), 0.06f);
        // Opened after the posts and rail, so that those stay upright while the spears start in
        // front and tip back towards the rail.
        using var resting = mesh.At(new(0, 0, 0.15f), pitch: -16);
        for (var i = 0; i < tiers.Length; i++)
        {
            // Centres the row on zero and fans it out. Three tiers give offsets -1, 0 and 1, hence
            // x of -0.32, 0 and 0.32 and leans of 6, 0 and -6 degrees; two tiers give -0.5 and
            // 0.5.
            var offset = i - (tiers.Length - 1) / 2f;
            mesh.StandingSpear(new(offset * 0.32f, 0, 0), tiers[i], lean: -offset * 6);
        }
    }

    /// <summary>A spotted hide, laced into a frame to dry.</summary>
    public static void HideFrame(this MeshBuilder mesh, Vector3 foot, float yaw, float scale, int hide, int spots)
    {
        using var placed = mesh.At(foot, yaw, pitch: -20, scale: scale);
        // The slab outlines only half of the hide. Its outline starts and ends on x = 0, so the
        // mirrored half meets it without a gap.
        mesh.Mirrored(() => mesh.Post(new(0.9f, 0, 0), 2.3f))
            .Pole(new(-1.1f, 2.07f, 0), new(1.1f, 2.07f, 0), 0.07f)
            .Pole(new(-1.1f, 0.3f, 0), new(1.1f, 0.3f, 0), 0.07f)
            .Mirrored(() => mesh.Slab(
                Up(1.2f), 0.06f, hide, (0, 0), (0, 0.84f), (0.3f, 0.62f), (0.86f, 0.8f),
                (0.58f, 0.28f), (0.58f, -0.28f), (0.86f, -0.82f), (0.26f, -0.62f), (0, -0.88f)));
        // Set after the frame and the hide, so that it applies to the spots drawn next.
        mesh.Ink = 0;
        for (var spot = 0; spot < 8; spot++)
        {
            // Steps of 137.5 degrees, the golden angle, keep the spots from lining up, and the
            // square root spaces them evenly by area. The radius grows from about 0.12 to 0.47.
            // The result lies flat, so its Z becomes height on the hide, about a middle at 1.2.
            var place = Out(spot * 137.5f, 0.17f * MathF.Sqrt(spot + 0.5f));
            mesh.Ellipsoid(new(place.X * 0.9f, 1.2f + place.Z * 1.15f, 0.03f), new(0.1f, 0.11f, 0.02f), spots, 6);
        }
    }

    public static void Vat(this MeshBuilder mesh, Vector3 foot, int dye, float scale = 1)
    {
        using var placed = mesh.At(foot, scale: scale);
        mesh.Lathe(Origin, (0xa8482c, 0xe8884c), 10, (0.28f, 0), (0.48f, 0.25f), (0.46f, 0.5f), (0.38f, 0.6f))
            .Torus(Up(0.62f), 0.39f, 0.07f, 0xf0a060);
        // Set once the body and rim are drawn, so that the dye glows and the vat does not. The dye
        // disc has the radius and height of the last profile point, 0.38 at 0.6, and so fills the
        // mouth exactly.
        mesh.Glow = 0.4f;
        mesh.Disc(Up(0.6f), 0.38f, dye, 10);
    }

    /// <summary>Rings of colour on a round board: a shield, or a target.</summary>
    public static void Roundel(this MeshBuilder mesh, Vector3 centre, float radius, Paint rim, Paint face, float yaw = 0)
    {
        // The board is modelled lying flat with its axis along y. A pitch of 70 rather than 90
        // degrees turns its face forwards but leaves it looking slightly up. Scaling by the radius
        // lets the measures below be fractions of it.
        using var placed = mesh.At(centre, yaw, pitch: 70, scale: radius);
        mesh.Torus(Origin, 0.92f, 0.14f, rim, 12)
            .Rod(Up(-0.08f), Up(0.06f), 0.9f, face, 12)
            .Torus(Up(0.06f), 0.52f, 0.08f, Cloth, 12)
            .Dome(Up(0.06f), new(0.26f, 0.24f, 0.26f), rim);
    }

    public static void HornedSkull(this MeshBuilder mesh, Vector3 centre, float scale)
    {
        using var placed = mesh.At(centre, pitch: -18, scale: scale);
        mesh.Ellipsoid(new(0, 0.3f, -0.25f), new(0.72f, 0.62f, 0.12f), Ivory.Shaded(0.92f), 12)
            .Ellipsoid(Origin, new(0.42f, 0.4f, 0.4f), Ivory, 10)
            .Horn(new(0, -0.1f, 0.15f), new(0, -0.2f, 0.6f), 0.3f, Ivory, bend: Up(-0.25f))
            .Horn(new(0, -0.05f, 0.5f), new(0, 0.28f, 0.1f), 0.09f, Cloth)
            .Mirrored(() => mesh
                .Sphere(new(0.21f, 0.06f, 0.27f), 0.13f, Dark)
                .Horn(new(0.24f, 0.26f, 0.1f), new(0.4f, 0.25f, 0.4f), 0.12f, Cloth, bend: Up(0.35f)));
        for (var spike = -3; spike <= 3; spike++)
        {
            // Fans seven spikes over the top of the frill, half a radian apart and measured from
            // straight up. The ellipse of 0.7 by 0.6 is just inside the frill's 0.72 by 0.62, so a
            // cone that starts at 0.9 of it has its root buried and one that ends at 1.35 stands
            // clear.
            var outward = new Vector3(MathF.Sin(spike * 0.5f) * 0.7f, MathF.Cos(spike * 0.5f) * 0.6f, 0);
            mesh.Cone(new Vector3(0, 0.3f, -0.25f) + outward * 0.9f, new Vector3(0, 0.3f, -0.25f) + outward * 1.35f, 0.12f, 0xff8c2e, 5);
        }
    }

    public static void ToothedSkull(this MeshBuilder mesh, Vector3 centre, float scale)
    {
        using var placed = mesh.At(centre, pitch: -14, scale: scale);
        mesh.Ellipsoid(Origin, new(0.6f, 0.5f, 0.55f), Ivory, 12)
            .Ellipsoid(new(0, -0.1f, 0.55f), new(0.46f, 0.3f, 0.62f), Ivory, 12)
            .Mirrored(() =>
            {
                mesh.Ellipsoid(new(0.3f, 0.23f, 0.27f), new(0.18f, 0.17f, 0.17f), Dark)
                    .Sphere(new(0.14f, 0.07f, 0.92f), 0.08f, Dark)
                    .Horn(new(0.16f, 0.4f, 0.3f), new(0.4f, 0.16f, -0.15f), 0.12f, Ivory);
                for (var tooth = 0; tooth < 4; tooth++)
                {
                    // Sets teeth at headings 14, 41, 68 and 95 on an ellipse a little inside the
                    // snout's 0.46 by 0.62, so that the roots stay hidden. Starting at 14 instead
                    // of 0 keeps the front tooth apart from its mirror image.
                    var root = new Vector3(0, -0.16f, 0.55f) + Out(14 + tooth * 27, 1) * new Vector3(0.4f, 0, 0.54f);
                    mesh.Cone(root, root - Up(0.42f), 0.09f, 0xffffff, 5);
                }
            });
    }

    /// <summary>A breastplate of ribs, with spiked shoulders.</summary>
    public static void BoneArmour(this MeshBuilder mesh, Vector3 centre, float scale, Paint pads)
    {
        using var placed = mesh.At(centre, scale: scale);
        mesh.Ellipsoid(Origin, new(0.42f, 0.52f, 0.28f), (0x8c2430, 0xd8403c), 10)
            .Rod(new(0, -0.34f, 0.3f), new(0, 0.34f, 0.28f), 0.07f, Ivory)
            .Mirrored(() =>
            {
                mesh.Dome(new(0.46f, 0.26f, 0), new(0.27f, 0.27f, 0.28f), pads)
                    .Horn(new(0.5f, 0.44f, 0), new(0.16f, 0.24f, 0), 0.1f, Ivory);
                for (var rib = -1; rib <= 1; rib++)
                {
                    // Each rib starts at the breastbone and bends back by 0.24 to follow the chest
                    // round. The rows start at heights -0.23, -0.02 and 0.19, and mirroring makes
                    // three pairs.
                    mesh.Horn(new(0, rib * 0.21f - 0.02f, 0.29f), new(0.6f, 0, 0), 0.085f, Ivory, bend: new(-0.12f, 0.06f, -0.24f));
                }
            });
    }

    /// <summary>An open sack with meat sticking out.</summary>
    public static void Sack(this MeshBuilder mesh, Vector3 foot, float scale, Paint cloth, Paint cord)
    {
        using var placed = mesh.At(foot, scale: scale);
        // The profile turns down from the rim at 0.92 to the axis at 0.86, which closes the mouth
        // with a shallow hollow. The cord sits at the neck, the narrowest part.
        mesh.Lathe(Origin, cloth, 12, (0, 0), (0.42f, 0.05f), (0.56f, 0.32f), (0.5f, 0.6f), (0.36f, 0.76f), (0.48f, 0.92f), (0, 0.86f))
            .Torus(Up(0.75f), 0.38f, 0.06f, cord, 12)
            .Mirrored(() =>
            {
                using var tilted = mesh.At(new(0.2f, 1.05f, 0), roll: 155, scale: 0.68f);
                mesh.Add(CurrencyModels.Meat.Value);
            });
    }

    public static void Shards(this MeshBuilder mesh, Vector3 foot, float scale, Paint paint)
    {
        foreach (var (lean, size) in (ReadOnlySpan<(float, float)>)[(0, 1), (32, 0.68f), (-38, 0.55f)])
        {
            // Between is asked once for each shard, so each gets its own yaw, while lean and size
            // come from the list. The tallest stands upright and the smaller two lean to either
            // side.
            using var placed = mesh.At(foot, yaw: mesh.Between(-25, 25), roll: lean, scale: scale * size);
            mesh.Glow = 0.45f;
            mesh.Prism(Origin, 5, 0.04f, new(0, 0.16f, paint), new(0.7f, 0.25f, paint.To), new(1.05f, 0, paint.To));
        }
    }
}

/*
 * Supplies the colours and ready-made pieces that the building models are put together from, as
 * extensions of MeshBuilder. Each piece adds its shapes to the builder it is given, relative to
 * whatever placement is open at the time, and closes the placements it opens before it returns.
 * Pole, Post and StoneRing hand the builder back so that calls can be chained, while the larger
 * pieces return nothing and so end a chain. Larger pieces are made of smaller ones, so a change to
 * Pole or Post shows in awnings, banners, benches and teepees alike.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>What the tribe builds with: poles, stones, cloth and thatch.</summary>
static class Carpentry
{
    public const int Cloth = 0xfff0cc;
    public const int Rope = 0xecc880;
    public const int Dark = 0x2c1820;

    public static readonly Paint Wood = (0x7a4424, 0xb87838);
    public static readonly Paint Plank = (0xb07438, 0xe8b468);
    public static readonly Paint Stone = (0x747490, 0xc4c4d4);
    public static readonly Paint Straw = (0xe0a030, 0xffe078);
    public static readonly Paint Ivory = (0xecd4a4, 0xfffcec);
    public static readonly Paint Gold = (0xf5a31c, 0xffe45c);

    public static MeshBuilder Pole(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius = 0.09f) =>
        mesh.Rod(from, to, radius, Wood, ends: 0xf0cc90);

    /// <summary>An upright with a lashing near its top.</summary>
    public static MeshBuilder Post(this MeshBuilder mesh, Vector3 foot, float height, float radius = 0.09f) => mesh
        .Pole(foot, foot + Up(height), radius)
        .Rod(foot + Up(height - 0.3f), foot + Up(height - 0.16f), radius * 1.35f, Rope);

    public static MeshBuilder StoneRing(this MeshBuilder mesh, Vector3 centre, float radius, int count, float size, Paint? paint = null)
    {
        foreach (var heading in mesh.Around(count, jitter: 3))
        {
            using var placed = mesh.At(centre + Out(heading, radius), yaw: heading);
            // A single draw scales all three axes, so stones differ in size but not in proportion:
            // a size of 0.33 gives factors from 0.297 to 0.38.
            mesh.Rock(Origin, new Vector3(1.1f, 1.25f, 0.9f) * size * mesh.Between(0.9f, 1.15f), paint ?? Stone, sides: 5);
        }

        return mesh;
    }

    /// <summary>Striped cloth on four posts. It slopes down to a scalloped edge at the front.</summary>
    public static void Awning(this MeshBuilder mesh, Vector3 foot, float width, float depth, float height, Paint stripe)
    {
        const int Stripes = 7;
        const float Slope = 20;
        using var placed = mesh.At(foot);
        // The height is that of the cloth's middle, and this is how far its front falls and its
        // back rises. A depth of 1.3 gives 0.65 * tan 20° = 0.24, so the posts are cut to match
        // and stand a little above the cloth.
        var drop = depth / 2 * MathF.Tan(float.DegreesToRadians(Slope));
        mesh.Mirrored(() => mesh
            .Post(new(width / 2, 0, depth / 2 - 0.1f), height - drop + 0.4f)
            .Post(new(width / 2, 0, -depth / 2), height + drop + 0.35f));
        // This opens only after the posts are added, since they would tilt with the cloth
        // otherwise.
        using var sloping = mesh.At(Up(height), pitch: Slope);
        for (var i = 0; i < Stripes; i++)
        {
            // The stripes fill the width exactly, and their odd number puts the stripe colour at
            // both edges. For a width of 3 the first is centred at (0.5 / 7 - 0.5) * 3 = -1.29 and
            // is 0.43 wide.
            var (x, paint) = (((i + 0.5f) / Stripes - 0.5f) * width, i % 2 == 0 ? stripe : Cloth);
            mesh.Box(new(x, 0, 0), new(width / Stripes, 0.08f, depth * 1.1f), paint)
                .Ellipsoid(new(x, -0.06f, depth * 0.55f), new(width / Stripes / 2, 0.26f, 0.07f), paint);
        }
    }

    /// <summary>A cone of straw in three shaggy courses.</summary>
    public static void Thatch(this MeshBuilder mesh, Vector3 eaves, float radius, float height, Paint band)
    {
        for (var course = 0; course < 3; course++)
        {
            // Courses start 0.28 of the height apart but are 0.46 of it tall, so each tucks under
            // the next and the top ends at 1.02 of the height. The rims shrink to 0.71 and 0.42 of
            // the radius.
            var (rim, foot) = (radius * (1 - course * 0.29f), eaves + Up(course * height * 0.28f));
            mesh.Lathe(
                foot, course == 1 ? band : Straw, 14, (rim, 0), (rim * 0.92f, 0.16f), (rim * 0.4f, height * 0.36f),
                (0, height * 0.46f));
            foreach (var heading in mesh.Around(18 - course * 4, jitter: 2))
            {
                mesh.Cone(
                    foot + Out(heading, rim * 0.8f, 0.14f), foot + Out(heading, rim * 1.14f, -0.16f), 0.2f,
                    course == 1 ? band.From : Straw.From, 4);
            }
        }
    }

    public static void LogWall(this MeshBuilder mesh, Vector3 centre, float radius, float height)
    {
        // The count grows with the radius to keep the logs about 2π / 17 = 0.37 apart, less than
        // their thickness of 0.4, so the wall has no gaps. A radius of 2 takes 34 logs.
        foreach (var heading in mesh.Around((int)(radius * 17)))
        {
            var foot = centre + Out(heading, radius);
            mesh.Tube(Plank.Shaded(mesh.Between(0.8f, 1)), 5, new(foot, 0.2f), new(foot + Up(height), 0.2f));
        }
    }

    /// <summary>An arched opening, or a glowing one when it is given a paint.</summary>
    public static void Doorway(this MeshBuilder mesh, Vector3 sill, float width, float height, Paint? fire = null)
    {
        using var placed = mesh.At(sill);
        mesh.Glow = 1;
        var half = width / 2;
        // The sides are upright to 65% of the height, then close in to half the width at the top:
        // 1.3 by 1.6 gives shoulders at 1.04 and a top 0.65 wide.
        mesh.Slab(
            Origin, 0.3f, fire ?? Dark, (-half, 0), (-half, height * 0.65f), (-half / 2, height), (half / 2, height),
            (half, height * 0.65f), (half, 0));
    }

    public static void Teepee(this MeshBuilder mesh, Vector3 foot, float scale, Paint band, float yaw = 0)
    {
        const int Sides = 9;
        using var placed = mesh.At(foot, yaw, scale: scale);
        mesh.Prism(
            Origin, Sides, 0, Level(0, Cloth), Level(0.3f, band), Level(0.75f, Cloth), Level(0.9f, 0xffb42e),
            Level(1.05f, Cloth), Level(1.9f, band), Level(2.5f, Dark));
        foreach (var heading in mesh.Around(5, jitter: 8))
        {
            // Each pole starts on one side and ends on the opposite one, so they all cross the
            // axis at about 2.59, just above the cloth's top at 2.5.
            mesh.Pole(Out(heading, 0.15f, 2.3f), Out(heading + 180, 0.36f, 3.3f), 0.055f);
        }

        // The wall narrows by 0.5 for each unit of height, a lean of 26.6°, so this pitch lays the
        // door against it. Change the slope in Level and this must follow.
        using var leaning = mesh.At(new(0, 0, 1.33f), pitch: -27);
        mesh.Slab(Origin, 0.1f, Dark, (-0.48f, 0), (0, 1.55f), (0.48f, 0))
            .Mirrored(() => mesh.Slab(new(0, 0, 0.06f), 0.08f, 0xd89858, (0.42f, 0), (0, 1.55f), (0.66f, 0.35f)));

        static PrismLevel Level(float height, Paint paint) => new(height, 1.4f - height * 0.5f, paint);
    }

    public static void Banner(this MeshBuilder mesh, Vector3 foot, float height, Paint paint)
    {
        mesh.Post(foot, height, 0.07f).Cone(foot + Up(height), foot + Up(height + 0.4f), 0.11f, Ivory);
        using var hung = mesh.At(foot + new Vector3(0, height - 0.22f, 0.12f), pitch: -8);
        mesh.Pole(new(-0.42f, 0, 0), new(0.42f, 0, 0), 0.05f);
        // Set after the post and crossbar are added, so that only the cloth sways.
        mesh.Sway = 0.015f;
        mesh.Slab(Origin, 0.05f, paint, (0, -0.95f), (-0.33f, -1.25f), (-0.33f, 0), (0.33f, 0), (0.33f, -1.25f))
            .Slab(Up(-0.48f), 0.09f, Cloth, (0, 0.27f), (0.2f, 0), (0, -0.27f), (-0.2f, 0));
    }

    /// <summary>
    /// The top's underside is at 0.66 - 0.08 = 0.58 and the legs reach 0.6, so they sink into it
    /// and leave no gap.
    /// </summary>
    public static void Bench(this MeshBuilder mesh, Vector3 foot, float width, Paint top) => mesh
        .Box(foot + Up(0.66f), new(width, 0.16f, 0.7f), top)
        .Pole(foot - new Vector3(width * 0.35f, 0, 0), foot + new Vector3(-width * 0.35f, 0.6f, 0), 0.22f)
        .Pole(foot + new Vector3(width * 0.35f, 0, 0), foot + new Vector3(width * 0.35f, 0.6f, 0), 0.22f);

    /// <summary>Three tongues of flame round a bright core. They waver in the draught.</summary>
    public static void Flame(this MeshBuilder mesh, Vector3 foot, float scale)
    {
        using var placed = mesh.At(foot, scale: scale);
        (mesh.Glow, mesh.Ink, mesh.Sway) = (1, 0, 0.05f);
        mesh.Mirrored(() => Tongue(new(0.2f, 0, 0), 0.62f, 0.3f, (0xff7a1e, 0xf5401c)));
        Tongue(Origin, 1, 0.08f, (0xffb02a, 0xff5a1c));
        Tongue(new(0, 0.14f, 0.24f), 0.58f, -0.05f, (0xfffbd0, 0xffd23e));

        void Tongue(Vector3 root, float size, float lean, Paint paint)
        {
            using var grown = mesh.At(root, scale: size);
            // The tip moves by the full lean but the knot at 0.72 by a third of it, which curls
            // the tongue instead of tilting it. The last radius of 0 closes it to a point.
            mesh.Tube(
                paint, 8, new(0, 0, 0, 0.1f), new(0, 0.12f, 0, 0.27f), new(0, 0.36f, 0, 0.3f),
                new(lean / 3, 0.72f, 0, 0.16f), new(lean, 1.2f, 0, 0));
        }
    }

    /// <summary>
    /// The height must exceed 0.5, or the stem's upper end at height - 0.3 would fall below its
    /// lower one at 0.2. The last point, at radius 0, closes the bowl under the flame.
    /// </summary>
    public static void Brazier(this MeshBuilder mesh, Vector3 foot, float height) => mesh
        .Lathe(foot, Gold, 7, (0.24f, 0), (0.09f, 0.2f), (0.09f, height - 0.3f), (0.32f, height), (0, height))
        .Flame(foot + Up(height), 0.7f);
}

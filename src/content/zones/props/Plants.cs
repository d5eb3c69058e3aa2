/*
 * Builds low plants, corals, shells and a plank deck from the paints a caller passes in. Each call
 * makes a new Prop with a mesh of its own, so a caller that wants many copies should keep one and
 * place it repeatedly. IsLeafy picks the two-sided material, which flat leaves and blades need to
 * be seen from behind, while closed shapes do without it. Footprints are left empty, so nothing
 * here blocks the way when placed by hand. Grasses and flowers share Blades, which also sets the
 * builder's Ink and Sway.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>Whatever grows lower than the player.</summary>
static class Plants
{
    /// <summary>
    /// Full strength for fronds and blades; Bush takes a quarter, as a dense clump should move less
    /// than a single leaf.
    /// </summary>
    const float Sway = 0.09f;

    public static Prop Fern(Paint fronds) => new(mesh =>
    {
        (mesh.Ink, mesh.Sway) = (0.35f, Sway);
        // Two whorls make the plant: six leaves below, then three smaller, slightly lighter ones
        // that fill the middle. Broadleaves and Agave are layered the same way.
        mesh.Rosette(Origin, 6, new(1.1f, 0.52f, 1.15f, 0.9f, Notch: 0.5f), fronds);
        mesh.Rosette(Origin, 3, new(0.6f, 0.4f, 2.3f, 1.1f, Notch: 0.5f, Segments: 3), fronds.Shaded(1.08f));
    })
    { IsLeafy = true };

    public static Prop Broadleaves(Paint leaves) => new(mesh =>
    {
        (mesh.Ink, mesh.Sway) = (0.35f, Sway);
        mesh.Rosette(Origin, 6, new(1.05f, 0.62f, 1.15f, 0.9f, Segments: 3), leaves);
        mesh.Rosette(Origin, 3, new(0.6f, 0.42f, 2.3f, 1.1f, Segments: 3), leaves.Shaded(1.08f));
    })
    { IsLeafy = true };

    public static Prop Agave(Paint leaves) => new(mesh =>
    {
        // Sway is not set here, unlike in the two plants above, so the stiff leaves do not take up
        // their movement.
        mesh.Ink = 0.4f;
        mesh.Rosette(Origin, 7, new(0.9f, 0.32f, 0.6f, 0.1f, Segments: 2), leaves);
        mesh.Rosette(Origin, 4, new(0.42f, 0.28f, 2.2f, 0.1f, Segments: 2), leaves.Shaded(1.1f));
    })
    { IsLeafy = true };

    public static Prop Bush(Paint leaves, Paint? berries = null, int seed = 1) => new(
        mesh =>
        {
            mesh.Sway = Sway / 4;
            // The middle dome tops out at 0.3 + 0.88 = 1.18, above the side domes, which reach at
            // most 0.58 * 1.45 = 0.84. Overlapping paint ranges, from 0.2 up in the middle and up
            // to 0.8 at the sides, set them apart.
            mesh.Dome(Up(0.3f), new(0.72f, 0.88f, 0.72f), (leaves.At(0.2f), leaves.To));
            foreach (var heading in mesh.Around(5, jitter: 12))
            {
                var size = mesh.Between(0.44f, 0.58f);
                mesh.Dome(Out(heading, 0.66f), new(size, size * 1.45f, size), (leaves.From, leaves.At(0.8f)), 7);
                // Null means no berries. Otherwise each side dome gets one, set 12 degrees aside
                // and at 1.28 of the dome's size, a little under its top at 1.45.
                if (berries is { } berry)
                {
                    mesh.Dome(Out(heading + 12, mesh.Between(0.7f, 0.85f), size * 1.28f), new Vector3(0.11f), berry, 4);
                }
            }
        },
        seed);

    public static Prop Tuft(Paint grass) =>
        new(mesh => Blades(mesh, 5, 0.36f, grass)) { IsLeafy = true, CastsShadow = false };

    public static Prop TallGrass(Paint grass) => new(mesh =>
    {
        foreach (var heading in mesh.Around(3, jitter: 25))
        {
            // Blades grow around the origin, so each clump needs an origin of its own. Three
            // clumps of six give 18 blades.
            using var clump = mesh.At(Out(heading, 0.3f));
            Blades(mesh, 6, 0.95f, grass);
        }
    })
    { IsLeafy = true, CastsShadow = false };

    public static Prop Flowers(Paint grass, Paint petals, float glow = 0.2f) => new(mesh =>
    {
        // Comes first because it sets Ink to 0 and Sway to full: the blooms that follow keep both,
        // and so have no ink and move with the grass.
        Blades(mesh, 4, 0.32f, grass);
        mesh.Glow = glow;
        foreach (var heading in mesh.Around(3, jitter: 20))
        {
            var head = Out(heading, 0.3f, mesh.Between(0.25f, 0.4f));
            // Petals are 72 degrees apart and each spans 29 to either side, 58 in all, which
            // leaves a gap of 14 between neighbours. Starting at the stalk's own heading turns
            // every bloom differently.
            foreach (var petal in mesh.Around(5, start: heading))
            {
                mesh.Face(
                    Origin, petals, head, head + Out(petal - 29, 0.125f), head + Out(petal, 0.17f),
                    head + Out(petal + 29, 0.125f));
            }

            mesh.Disc(head + Up(0.02f), 0.055f, 0xffb81f, 4);
        }
    })
    { IsLeafy = true, CastsShadow = false };

    /// <summary>Stalks with a coloured head each: bulrushes, heather, lupins.</summary>
    public static Prop Spikes(Paint stalks, Paint heads, float height) => new(mesh =>
    {
        Blades(mesh, 7, height * 0.8f, stalks);
        // Must follow Blades, which has just set Ink to 0.
        mesh.Ink = 0.25f;
        foreach (var heading in mesh.Around(4, jitter: 30))
        {
            var tip = Out(heading, 0.38f, height * mesh.Between(0.8f, 1.1f));
            mesh.Blade(Out(heading, 0.1f), tip, 0.09f, stalks);
            // The head is 0.46 long whatever the height of the plant, and starts 0.36 below the
            // tip. With tips as low as 0.8 * height, a height under 0.45 could push it into the
            // ground.
            mesh.Tube(heads, 4, new(tip - Up(0.36f), 0), new(tip - Up(0.26f), 0.1f), new(tip + Up(0.1f), 0.04f));
        }
    })
    { IsLeafy = true, CastsShadow = false };

    public static Prop Toadstools(Paint cap) => new(mesh =>
    {
        mesh.Ink = 0.35f;
        Trees.Mushroom(mesh, Origin, height: 0.5f, radius: 0.36f, cap, spots: 3);
        Trees.Mushroom(mesh, Out(110, 0.45f), height: 0.28f, radius: 0.22f, cap, spots: 0);
    })
    { CastsShadow = false };

    /// <summary>
    /// Both bodies dip below the ground, the large one to 0.36 - 0.46 = -0.1, so that no rounded
    /// underside shows. The flower at 0.78 is sunk slightly into the top at 0.82.
    /// </summary>
    public static Prop BarrelCactus(Paint skin) => new(mesh => mesh
        .Ellipsoid(Up(0.36f), new(0.42f, 0.46f, 0.42f), skin, 7)
        .Ellipsoid(Out(80, 0.55f, 0.2f), new(0.26f, 0.28f, 0.26f), skin, 6)
        .Dome(Up(0.78f), new Vector3(0.14f), 0xffd23e, 5));

    /// <summary>
    /// The lathe's profile stops at the rim. The disc closes it, and so repeats its last radius,
    /// 0.48, its height, 0.65, and its seven sides; change them together.
    /// </summary>
    public static Prop Stump() => new(mesh => mesh
        .Lathe(Origin, Trees.Bark, 7, (0.72f, 0), (0.52f, 0.25f), (0.48f, 0.65f))
        .Disc(Up(0.65f), 0.48f, (0xc8965a, 0xf0cc90), 7));

    public static Prop BranchCoral(Paint coral) => new(mesh =>
    {
        mesh.Glow = 0.15f;
        foreach (var heading in mesh.Around(4, jitter: 25))
        {
            var fork = Out(heading, 0.4f, mesh.Between(0.5f, 0.75f));
            var tip = fork + Out(heading, 0.1f, 0.65f);
            // The twig leaves the fork 40 degrees aside. It starts thinner than the branch there,
            // 0.12 against 0.15, so its open end is hidden, and its paint starts partway along the
            // range to match. A last radius of 0 closes each tip.
            var twig = fork + Out(heading + 40, 0.45f, 0.3f);
            mesh.Tube(coral, 4, new(Origin, 0.18f), new(fork, 0.15f), new(tip, 0.12f), new(tip + Up(0.1f), 0));
            mesh.Tube((coral.At(0.4f), coral.To), 4, new(fork, 0.12f), new(twig, 0.1f), new(twig + Up(0.12f), 0));
        }
    });

    public static Prop PipeCoral(Paint coral) => new(mesh =>
    {
        foreach (var heading in mesh.Around(4, jitter: 20))
        {
            var height = mesh.Between(0.5f, 1.2f);
            using var leaning = mesh.At(Out(heading, 0.26f), yaw: heading, pitch: 12);
            mesh.Lathe(Origin, coral, 6, (0.16f, 0), (0.27f, height * 0.85f), (0.22f, height));
            // A dark disc stands in for the pipe's hollow. It shares the height, the radius of
            // 0.22 and the six sides of the lathe's last ring, so it fits the rim.
            mesh.Disc(Up(height), 0.22f, (coral.Shaded(0.3f).From, coral.From), 6);
        }
    });

    public static Prop Starfish(Paint skin) => new(mesh =>
    {
        mesh.Ink = 0.3f;
        // Arms are 72 degrees apart and reach 36 to either side, so neighbours share their inner
        // corners and the star closes. Jitter would open cracks.
        foreach (var arm in mesh.Around(5))
        {
            mesh.Face(
                -Vector3.UnitY, skin, Up(0.12f), Out(arm - 36, 0.15f, 0.02f), Out(arm, 0.4f, 0.02f),
                Out(arm + 36, 0.15f, 0.02f));
        }
    })
    { CastsShadow = false };

    public static Prop Shell(Paint shell) => new(mesh =>
    {
        mesh.Ink = 0.3f;
        // Five ribs, 24 degrees apart and 12 wide to either side, join into a fan from -60 to 60
        // degrees. Every other one is darker; the remainder test also holds for negative ribs, as
        // -1 % 2 is -1 and not 0.
        for (var rib = -2; rib <= 2; rib++)
        {
            var heading = rib * 24;
            mesh.Face(
                -Vector3.UnitY,
                shell.Shaded(rib % 2 == 0 ? 1 : 0.88f),
                Up(0.03f),
                Out(heading - 12, 0.36f, 0.1f),
                Out(heading, 0.42f, 0.12f),
                Out(heading + 12, 0.36f, 0.1f));
        }
    })
    { CastsShadow = false };

    public static Prop LilyPads(Paint pad, Paint bloom) => new(mesh =>
    {
        mesh.Ink = 0.2f;
        // The pads lie just above the ground and do not overlap: the small ones begin at 0.85 -
        // 0.32 = 0.53 and 0.8 - 0.26 = 0.54, beyond the large one's 0.5.
        mesh.Disc(Up(0.04f), 0.5f, pad, 9).Disc(Out(100, 0.85f, 0.03f), 0.32f, pad, 8).Disc(Out(220, 0.8f, 0.03f), 0.26f, pad, 7);
        mesh.Rosette(Up(0.06f), 6, new(0.26f, 0.18f, 0.9f, 0.1f, Segments: 2), bloom);
    })
    { IsLeafy = true, CastsShadow = false };

    public static Prop Planks() => new(mesh =>
    {
        mesh.Ink = 0.4f;
        // Planks 0.39 deep at steps of 0.44 leave gaps of 0.05. The small random shift and turn
        // must stay small, or neighbours would run into each other.
        foreach (var z in new[] { -0.44f, 0, 0.44f })
        {
            using var askew = mesh.At(new(mesh.Between(-0.12f, 0.12f), 0.02f, z), yaw: mesh.Between(-1.5f, 1.5f));
            mesh.Box(
                Origin, new(Bridge.Width, 0.08f, 0.39f),
                new Paint(Trees.Bark.From, Color.Hex(0xd09a58)).Shaded(mesh.Between(0.88f, 1.05f)));
        }

        // Heading 90 is +x, so the post stands on the deck's edge and Mirrored adds its twin at
        // -x. Both follow Bridge.Width, as the planks do.
        var post = Out(90, Bridge.Width / 2);
        mesh.Mirrored(() => mesh.Rod(post, post + Up(0.5f), 0.13f, Trees.Bark, 5, 0xf0cc90));
    })
    { CastsShadow = false };

    /// <summary>
    /// Draws a tuft around the origin and leaves Ink at 0 and Sway at full on the builder for
    /// whatever the caller adds next. Taller grass also spreads and widens: at height 0.36 tips
    /// lean out to 0.29 and blades are 0.18 wide, at 0.95 it is 0.47 and 0.25.
    /// </summary>
    static void Blades(MeshBuilder mesh, int count, float height, Paint grass)
    {
        (mesh.Ink, mesh.Sway) = (0, Sway);
        foreach (var heading in mesh.Around(count, jitter: 18))
        {
            mesh.Blade(
                Out(heading, 0.07f), Out(heading, 0.18f + height * 0.3f, height * mesh.Between(0.7f, 1.15f)),
                0.14f + height * 0.12f, grass);
        }
    }
}

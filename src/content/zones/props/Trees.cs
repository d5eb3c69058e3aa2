using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>Whatever grows taller than the player.</summary>
static class Trees
{
    public static readonly Paint Bark = (0x7c4826, 0xbc8448);

    const float Sway = 0.022f;

    public static Prop Palm(Paint fronds, Paint? bark = null) => new(mesh =>
    {
        const int Rings = 5;
        for (var ring = 0; ring < Rings; ring++)
        {
            var girth = 0.31f - ring * 0.022f;
            mesh.Tube(
                bark ?? (0x94592e, 0xd09a58),
                6,
                new(Trunk((ring - 0.1f) / Rings), girth * 0.75f),
                new(Trunk((ring + 1f) / Rings), girth * 1.08f));
        }

        foreach (var heading in mesh.Around(3))
        {
            mesh.Sphere(Trunk(0.95f) + Out(heading, 0.28f), 0.2f, 0x6e4022, 5);
        }

        mesh.Sway = Sway;
        mesh.Rosette(
            Trunk(1), 7, new(2.25f, 1.05f, 0.5f, 0.85f, Notch: 0.32f, Segments: 5), (fronds.From, fronds.At(0.55f)));
        mesh.Rosette(Trunk(1.02f), 4, new(1.45f, 0.8f, 1, 0.85f, Notch: 0.32f), (fronds.At(0.3f), fronds.To));

        static Vector3 Trunk(float share) => new(share * share * 0.8f, share * 3.7f, 0);
    })
    { IsLeafy = true };

    public static Prop TreeFern(Paint fronds) => new(mesh =>
    {
        mesh.Lathe(Origin, (0x5a3822, 0x94643a), 6, (0.42f, 0), (0.28f, 0.7f), (0.26f, 1.7f), (0.36f, 2.2f), (0, 2.3f));
        mesh.Sway = Sway;
        mesh.Rosette(Up(2.2f), 7, new(1.9f, 0.75f, 0.7f, 0.85f, Notch: 0.5f, Segments: 5), (fronds.From, fronds.At(0.7f)));
        mesh.Rosette(Up(2.25f), 3, new(1, 0.55f, 1.6f, 1, Notch: 0.5f), (fronds.At(0.4f), fronds.To));
    })
    { IsLeafy = true };

    /// <summary>Huge whole leaves on a soft stem.</summary>
    public static Prop Plantain(Paint leaves) => new(mesh =>
    {
        mesh.Tube((0x4a5a34, 0x6c8c48), 5, new(Origin, 0.3f), new(0.1f, 2.3f, 0, 0.16f));
        mesh.Sway = Sway;
        mesh.Rosette(new(0.1f, 2, 0), 5, new(2.3f, 1.25f, 0.9f, 0.95f), (leaves.From, leaves.At(0.6f)));
        mesh.Rosette(new(0.1f, 2.2f, 0), 3, new(1.4f, 1, 1.8f, 0.9f), (leaves.At(0.3f), leaves.To));
    })
    { IsLeafy = true };

    /// <summary>Tiers of needles, each painted from its hem to its tip: white tips are snow.</summary>
    public static Prop Conifer(Paint needles, int seed = 1) => new(
        mesh =>
        {
            mesh.Tube(Bark, 5, new(Origin, 0.3f), new(Up(1.2f), 0.2f));
            mesh.Sway = Sway / 2;
            for (var tier = 0; tier < 4; tier++)
            {
                var (hem, width) = (0.75f + tier * 0.88f, 1.55f - tier * 0.3f);
                var paint = needles.Shaded(0.88f + tier * 0.06f);
                mesh.Prism(
                    Up(hem),
                    sides: 7,
                    roughness: 0.08f,
                    new(0, width, (paint.From, paint.At(0.3f))),
                    new(0.32f, width * 0.8f, (paint.At(0.75f), paint.To)),
                    new(1.4f, tier == 3 ? 0 : width * 0.25f, paint.To));
            }
        },
        seed);

    /// <summary>A round crown of leaf or blossom, dotted with fruit or flowers.</summary>
    public static Prop Broadleaf(Paint crown, Paint dots, Paint? bark = null, int seed = 1) => new(
        mesh =>
        {
            mesh.Tube(bark ?? Bark, 6, new(Origin, 0.46f), new(0.05f, 0.6f, 0, 0.28f), new(-0.1f, 2.2f, 0, 0.24f));
            mesh.Sway = Sway / 2;
            Crown(mesh, Up(2.9f), radius: 1.25f, crown, dots);
        },
        seed);

    /// <summary>Flat shelves of leaves on forked boughs.</summary>
    public static Prop Acacia(Paint leaves) => new(mesh =>
    {
        mesh.Tube(Bark, 5, new(Origin, 0.32f), new(0.1f, 1.4f, 0, 0.2f));
        (Vector3, float)[] shelves =
            [(new(0.5f, 3.5f, 0.3f), 1.7f), (new(-1.2f, 2.8f, -0.2f), 1.25f), (new(1.2f, 2.5f, -0.9f), 1)];
        foreach (var (top, width) in shelves)
        {
            mesh.Sway = 0;
            mesh.Tube(Bark.To, 4, new(0.1f, 1.3f, 0, 0.18f), new(top * new Vector3(0.75f), 0.12f), new(top, 0.09f));
            mesh.Sway = Sway / 2;
            mesh.Lathe(top, leaves, 9, (width * 0.8f, -0.12f), (width, 0.1f), (width * 0.7f, 0.42f), (0, 0.55f));
        }
    });

    /// <summary>Stilt roots below and trailing leaves above.</summary>
    public static Prop Mangrove(Paint leaves) => new(mesh =>
    {
        Paint bark = (0x4c3a2a, 0x84684a);
        foreach (var heading in mesh.Around(4, jitter: 15))
        {
            mesh.Tube(bark, 4, new(Out(heading, 0.95f), 0.1f), new(Out(heading, 0.7f, 0.7f), 0.13f), new(Up(1.2f), 0.17f));
        }

        mesh.Tube(bark.To, 5, new(Up(1), 0.3f), new(Up(3), 0.2f));
        mesh.Sway = Sway;
        mesh.Dome(Up(2.9f), new(1.25f, 0.9f, 1.25f), leaves, 8);
        mesh.Rosette(Up(3.3f), 10, new(1.9f, 0.75f, 0.55f, 1.45f, Notch: 0.25f), (leaves.To, leaves.From));
    })
    { IsLeafy = true };

    public static Prop Dead(Paint bark, int seed = 1) => new(
        mesh =>
        {
            mesh.Tube(
                bark, 5, new(Origin, 0.42f), new(0.1f, 0.9f, 0, 0.26f), new(-0.15f, 2.1f, 0.1f, 0.17f),
                new(0.2f, 3.4f, 0, 0));
            var height = 1f;
            foreach (var heading in mesh.Around(4, jitter: 30))
            {
                var reach = Out(heading, 1.5f - height * 0.25f, 0.25f);
                mesh.Horn(Up(height), reach, 0.15f, (bark.At(0.4f), bark.To), bend: Up(0.8f), sides: 4);
                height += 0.38f;
            }
        },
        seed);

    public static Prop Cactus(Paint skin) => new(mesh =>
    {
        mesh.Lathe(Origin, skin, 7, (0.34f, 0), (0.42f, 1.2f), (0.38f, 2.4f), (0.24f, 2.7f), (0, 2.8f));
        foreach (var (side, height) in new[] { (1, 0.95f), (-1, 1.35f) })
        {
            mesh.Tube(
                skin,
                6,
                new(0, height, 0, 0.22f),
                new(side * 0.75f, height + 0.05f, 0, 0.24f),
                new(side * 0.92f, height + 0.45f, 0, 0.25f),
                new(side * 0.92f, height + 0.95f, 0, 0.2f),
                new(side * 0.92f, height + 1.1f, 0, 0));
        }

        mesh.Sphere(new(0.1f, 2.8f, -0.1f), 0.15f, 0xff6a9a, 5);
    });

    public static Prop Glowcap(Paint cap) => new(mesh => Mushroom(mesh, Origin, height: 3, radius: 1.5f, cap, spots: 6));

    public static void Mushroom(MeshBuilder mesh, Vector3 foot, float height, float radius, Paint cap, int spots)
    {
        using var placed = mesh.At(foot, yaw: mesh.Between(0, 360), pitch: mesh.Between(2, 9));
        var sides = radius > 2 ? 14 : radius > 1 ? 9 : 6;
        var capSize = new Vector3(radius, radius * 0.6f, radius);
        mesh.Glow = 0.3f;
        mesh.Lathe(
            Origin, (0xa898c8, 0xf4ecff), sides / 2 + 2, (radius * 0.34f, 0), (radius * 0.2f, height * 0.5f),
            (radius * 0.24f, height));
        mesh.Glow = 0.55f;
        mesh.Dome(Up(height * 0.9f), capSize, cap, sides);
        (mesh.Glow, mesh.Ink) = (1, 0);
        for (var spot = 0; spot < spots; spot++)
        {
            var tilt = 18 + 52f * MathF.Sqrt((float)spot / spots);
            using var onCap = mesh.At(Matrix4x4.CreateScale(capSize) * Matrix4x4.CreateTranslation(Up(height * 0.9f)));
            using var tilted = mesh.At(Origin, yaw: spot * 137.5f, pitch: tilt);
            mesh.Disc(Up(1.005f), mesh.Between(0.1f, 0.17f), 0xfff8e0, 7);
        }
    }

    public static void Crown(MeshBuilder mesh, Vector3 centre, float radius, Paint leaves, Paint dots, int sides = 8)
    {
        mesh.Ellipsoid(
            centre + Up(radius * 0.2f), new(radius, radius * 0.88f, radius), (leaves.At(0.15f), leaves.To), sides);
        foreach (var heading in mesh.Around(5, jitter: 14))
        {
            var size = radius * mesh.Between(0.55f, 0.7f);
            var lobe = centre + Out(heading, radius * 0.85f, radius * mesh.Between(-0.4f, -0.15f));
            mesh.Sphere(lobe, size, (leaves.From, leaves.At(0.8f)), sides - 1);
            using var uninked = mesh.At(lobe);
            mesh.Ink = 0;
            mesh.Dome(
                Out(heading + mesh.Between(-40, 40), size * 0.55f, size * 0.74f), new Vector3(0.09f + radius * 0.04f),
                dots, 4);
        }
    }
}

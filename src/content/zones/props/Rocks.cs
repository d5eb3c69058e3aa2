/*
 * Builds cliffs, loose stones, crystals and bones in the paints a caller passes in. Each call
 * makes a new Prop with its own mesh, and those that take a seed can give several shapes of one
 * kind. Most bodies are prisms: a stack of rings, each a height, a radius and a paint, listed from
 * the ground up. Footprints are left empty here; landmarks that reuse these shapes declare their
 * own. Shard and Column add to a mesh that is already being built, so they work inside any recipe.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>Stone, crystal and bone, in whatever colours a biome gives them.</summary>
static class Rocks
{
    /// <summary>
    /// Cliff and Crag describe themselves in fractions of these two, so changing them resizes both.
    /// The radius is nominal: a cliff's foot is 1.08 * 2 = 2.16 wide before roughness, and its cap
    /// rises to 1.03 * 2.6 = 2.68.
    /// </summary>
    public const float CliffRadius = 2;
    public const float CliffHeight = 2.6f;

    public static readonly Paint Grey = (0x8c8ca4, 0xd6d2cc);
    /// <summary>
    /// Also colours the landmarks' tusks, rib cage and skull, so a change here shows there too.
    /// </summary>
    public static readonly Paint Ivory = (0xdcc8a4, 0xfffaea);

    /// <summary>A pillar of three strata under an overhanging cap of turf, snow or sand.</summary>
    public static Prop Cliff(Paint rock, Paint cap, int seed = 1) => new(
        mesh =>
        {
            // A little glow keeps the faces that the camera sees, which look away from the sun, bright.
            (mesh.Ink, mesh.Glow) = (0.45f, 0.12f);
            using var sized = mesh.Scaled(new(CliffRadius, CliffHeight, CliffRadius));
            // The overhang comes from two rings close together: at 0.82 the radius is 0.9, at 0.84
            // it is 1.02, so the cap juts out by 0.24 once scaled. The darkened paint on the lower
            // ring reads as shade under it.
            mesh.Prism(
                Origin,
                sides: 7,
                roughness: 0.09f,
                new(0, 1.08f, rock.From),
                new(0.27f, 1, rock.At(0.7f)),
                new(0.31f, 0.94f, rock.At(0.4f)),
                new(0.56f, 0.98f, rock.To),
                new(0.82f, 0.9f, cap.Shaded(0.7f).From),
                new(0.84f, 1.02f, cap.From),
                new(0.95f, 1.02f, cap.At(0.6f)),
                new(1, 0.9f, cap.To),
                new(1.03f, 0.45f, cap.Shaded(1.04f).To));
        },
        seed)
    { IsFlatTopped = true };

    /// <summary>A cliff that narrows to a rough peak.</summary>
    public static Prop Crag(Paint rock, Paint peak, int seed = 1) => new(
        mesh =>
        {
            mesh.Ink = 0.45f;
            using var sized = mesh.Scaled(new(CliffRadius, CliffHeight, CliffRadius));
            // Radii only shrink on the way up, to 0.42 * 2 = 0.84 at the top. That leaves no room
            // for plants, and IsFlatTopped stays false.
            mesh.Prism(
                Origin,
                sides: 6,
                roughness: 0.15f,
                new(0, 1.12f, rock.From),
                new(0.34f, 1.04f, rock.At(0.5f)),
                new(0.68f, 0.86f, rock.To),
                new(0.82f, 0.74f, peak.From),
                new(1, 0.42f, peak.To));
        },
        seed);

    /// <summary>A cliff of six-sided columns, as cooled lava makes them.</summary>
    public static Prop Columns(Paint rock, Paint top, int seed = 1) => new(
        mesh =>
        {
            // The middle column has the full height, and the others reach at most 0.92 of it, so
            // the cliff keeps its peak and its nominal height whatever is drawn.
            Column(mesh, Origin, CliffHeight, rock, top);
            // Five columns at 1.3 from the middle stand about 1.5 apart. Each is 0.92 in radius,
            // so they overlap and leave no gaps to see through.
            foreach (var heading in mesh.Around(5, jitter: 6))
            {
                Column(mesh, Out(heading, 1.3f), CliffHeight * mesh.Between(0.5f, 0.92f), rock, top);
            }
        },
        seed);

    /// <summary>A cliff of wind-blown sand.</summary>
    public static Prop Dune(Paint sand) => new(mesh =>
    {
        mesh.Ink = 0.25f;
        // Stretches x and z and shears x by 0.35 for each unit of height, so the crest at 1.75
        // ends up 0.61 toward +x. That makes one slope long and the other steep.
        using var windblown = mesh.At(new Matrix4x4(1.25f, 0, 0, 0, 0.35f, 1, 0, 0, 0, 0, 1.05f, 0, 0, 0, 0, 1));
        mesh.Prism(
            Origin, 8, 0.1f, new(0, 2.3f, sand.From), new(0.8f, 1.7f, sand.At(0.5f)), new(1.5f, 0.9f, sand.To),
            new(1.75f, 0, sand.To));
    });

    public static Prop Boulder(Paint stone, int seed = 1) => new(
        mesh => mesh
            .Rock(Origin, new(0.88f, 1, 0.72f), stone)
            .Rock(new(0.85f, 0, -0.4f), new(0.4f, 0.42f, 0.36f), stone, sides: 5),
        seed);

    public static Prop Pebbles(Paint stone) => new(mesh =>
    {
        mesh.Ink = 0.35f;
        foreach (var heading in mesh.Around(3, jitter: 30))
        {
            var size = mesh.Between(0.1f, 0.22f);
            // Height and top follow from the size, so pebbles keep their proportions: a size of
            // 0.2 gives 0.16 in height and 0.12 across the top's radius.
            mesh.Prism(Out(heading, 0.3f), 5, 0.2f, new(0, size, stone.At(0.4f)), new(size * 0.8f, size * 0.6f, stone.To));
        }
    })
    { CastsShadow = false };

    public static Prop Stalagmites(Paint stone) => new(mesh =>
    {
        foreach (var (foot, height) in new[] { (Origin, 2.1f), (Out(70, 0.65f), 1.2f), (Out(200, 0.55f), 0.8f) })
        {
            // Girth grows more slowly than height, so tall ones look slender: 2.1 high gives 0.54,
            // 0.8 high gives 0.33.
            var girth = 0.2f + height * 0.16f;
            mesh.Prism(
                foot, 5, 0.12f, new(0, girth, stone.From), new(height * 0.4f, girth * 0.6f, stone.To),
                new(height, 0.05f, stone.To));
        }
    });

    /// <summary>A tall stack of weathered rock with a boulder balanced on it.</summary>
    public static Prop Hoodoo(Paint rock) => new(mesh => mesh
        .Prism(
            Origin,
            sides: 6,
            roughness: 0.12f,
            new(0, 1.2f, rock.From),
            new(1.2f, 0.8f, rock.To),
            new(2, 0.85f, rock.At(0.4f)),
            new(2.7f, 0.5f, rock.To),
            new(3.5f, 0.42f, rock.To))
        .Rock(Up(3.4f), new(1.05f, 0.9f, 0.9f), rock));

    /// <summary>
    /// Lengths and distances are shares of the height, so the cluster scales as a whole. At 1.5 the
    /// side shards stand 0.24 out and are 0.63 to 1.05 long, below the middle one.
    /// </summary>
    public static Prop Crystals(Paint crystal, float height = 1.5f, float glow = 0.45f) => new(mesh =>
    {
        mesh.Glow = glow;
        Shard(mesh, Origin, heading: 30, lean: 8, height, crystal);
        foreach (var heading in mesh.Around(4, jitter: 22))
        {
            Shard(
                mesh, Out(heading, height * 0.16f), heading, mesh.Between(22, 42), height * mesh.Between(0.42f, 0.7f),
                crystal);
        }
    });

    /// <summary>A few ribs of some beast, sticking out of the ground.</summary>
    public static Prop Ribs() => new(mesh =>
    {
        for (var rib = 0; rib < 3; rib++)
        {
            // Ribs run from z = -0.5 to 0.5 and shrink from 1 to 0.84 to 0.68, the largest toward
            // the camera.
            var (z, size) = (rib * 0.5f - 0.5f, 1 - rib * 0.16f);
            mesh.Mirrored(() => mesh.Horn(
                new(0.5f, 0, z), new Vector3(0.4f, 1.2f, 0) * size, 0.12f, Ivory, bend: new(-0.7f * size, 0, 0), sides: 4));
        }
    });

    public static Prop Bone() => new(mesh =>
    {
        mesh.Ink = 0.4f;
        // The shaft's axis is at 0.07 and its radius 0.06, so it lies just clear of the ground.
        // Its ends at 0.3 vanish into the knobs at 0.32.
        mesh.Tube(Ivory.To, 4, new(-0.3f, 0.07f, 0, 0.06f), new(0.3f, 0.07f, 0, 0.06f));
        mesh.Mirrored(() => mesh
            .Dome(new(0.32f, 0, 0.07f), new(0.1f, 0.16f, 0.1f), Ivory, 5)
            .Dome(new(0.32f, 0, -0.07f), new(0.1f, 0.16f, 0.1f), Ivory, 5));
    })
    { CastsShadow = false };

    /// <summary>Dark stones with fire between them.</summary>
    public static Prop Embers(Paint stone) => new(mesh =>
    {
        // The stones come before Glow and Ink change, so that only the fire shines. The fire's
        // dome reaches 0.42, as far as the stones' centres, and shows in the gaps between them.
        foreach (var heading in mesh.Around(3, jitter: 20))
        {
            mesh.Rock(Out(heading, 0.42f), new Vector3(0.36f, 0.4f, 0.32f) * mesh.Between(0.8f, 1.2f), stone, sides: 5);
        }

        (mesh.Glow, mesh.Ink) = (1, 0);
        mesh.Dome(Origin, new(0.42f, 0.3f, 0.42f), (0xf0481a, 0xffd23e), 6);
    });

    /// <summary>What rises out of tar.</summary>
    public static Prop Bubbles(Paint skin) => new(mesh =>
    {
        mesh.Sway = 0.15f;
        mesh.Dome(Origin, new Vector3(0.42f), skin).Dome(Out(60, 0.7f), new Vector3(0.22f), skin, 6);
    })
    { CastsShadow = false };

    public static Prop Slab(Paint stone) => new(mesh =>
    {
        mesh.Ink = 0.4f;
        // Stones 0.76 in radius at steps of 1.35 nearly fill a row about 4.2 long and only 0.07
        // high.
        foreach (var x in new[] { -1.35f, 0, 1.35f })
        {
            mesh.Prism(
                new(x, 0, mesh.Between(-0.1f, 0.1f)), 6, 0.1f, new(0, 0.76f, stone.From), new(0.07f, 0.68f, stone.To));
        }
    })
    { CastsShadow = false };

    /// <summary>
    /// Plants one crystal at foot, tipped by lean degrees from upright toward heading. Its girth is
    /// a share of its length: at length 8 it is 0.96 at the base, 1.44 at its widest, 5.92 up, and
    /// then closes to a point.
    /// </summary>
    public static void Shard(MeshBuilder mesh, Vector3 foot, float heading, float lean, float length, Paint crystal)
    {
        using var leaning = mesh.At(foot, yaw: heading, pitch: lean);
        mesh.Prism(
            Origin,
            sides: 5,
            roughness: 0.06f,
            new(0, length * 0.12f, (crystal.From, crystal.At(0.6f))),
            new(length * 0.74f, length * 0.18f, crystal.To),
            new(length, 0, crystal.To));
    }

    /// <summary>
    /// The last 0.12 of the height is a bevel from radius 0.88 to 0.76, so height must be more than
    /// 0.12 for the rings to stay in order. The shortest that Columns asks for is half of 2.6, or
    /// 1.3.
    /// </summary>
    static void Column(MeshBuilder mesh, Vector3 foot, float height, Paint rock, Paint top) => mesh.Prism(
        foot, 6, 0.04f, new(0, 0.92f, rock), new(height - 0.12f, 0.88f, top.From), new(height, 0.76f, top.To));
}

/*
 * Models landmarks as static properties, so each is one shared Prop. A recipe runs only when its
 * mesh is first needed, while the footprint, light and fumes beside it are built at once with the
 * class; where those are written out as numbers, a change of shape has to be carried over to them
 * by hand. Recipes borrow cliffs and shards from Rocks, and fumes come from Billows and Rapids.
 * Ink, Glow and Sway are set on the builder and colour the shapes added after them, so the order
 * of statements matters. Heading 0 points to +z and 90 to +x.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>The landmarks of rock, ice and fire.</summary>
static partial class Landmarks
{
    const float RingRadius = 8;

    /// <summary>
    /// Headings in degrees, mirrored about the z axis. This must stay above StoneRing: static
    /// initializers run in textual order, and the ring's footprint reads the array at once, not
    /// when the mesh is made.
    /// </summary>
    static readonly float[] RingStones = [22, 58, 112, 150, 180, 210, 248, 302, 338];

    /// <summary>Tall stones at the back; those toward the camera are stumps, so that they hide nobody.</summary>
    public static Prop StoneRing { get; } = new(mesh =>
    {
        Paint stone = (0x84808c, 0xd8d0c4);
        foreach (var heading in RingStones)
        {
            // The heading's z runs from 1 at the back to -1 at the front. At 22 degrees it is
            // 0.93, past the upper edge, so the stone gets the full 3.4; at 112 it is -0.37, which
            // gives about 1.3; at 180 it gives 1.1.
            var height = float.Lerp(1.1f, 3.4f, Maths.SmoothStep(-0.6f, 0.6f, MeshBuilder.Heading(heading).Z));
            using var placed = mesh.At(Out(heading, RingRadius), yaw: heading, roll: mesh.Between(-5, 5));
            mesh.Rock(Origin, new(1, height, 0.7f), stone);
            (mesh.Ink, mesh.Glow) = (0, 0.6f);
            // The yaw turns a stone's +z outward, so -0.7, the stone's own depth, is the face
            // toward the middle of the ring. The pitch stands the glowing torus up against that
            // face.
            using var onFace = mesh.At(new(0, height * 0.42f, -0.7f), pitch: 90);
            mesh.Torus(Origin, 0.26f, 0.07f, 0xff8a2a, 7);
        }

        // A lintel over the two rear stones. Those at 22 and 338 degrees stand at x = 3 and -3, z
        // = 7.4, and are 3.4 tall, so a beam 7.6 wide at z = 7.44 and height 3.5 rests across
        // both. Moving either heading means moving the beam.
        mesh.Box(Out(0, RingRadius * 0.93f, 3.5f), new(7.6f, 0.75f, 1.2f), stone);
    })
    { Footprint = [.. RingStones.Select(heading => (default(Spot).Toward(heading, RingRadius), 1f))] };

    /// <summary>It spans a road that runs along z.</summary>
    public static Prop RockArch { get; } = new(mesh =>
    {
        Paint dark = (0x8c3024, 0xb04c30);
        Paint pale = (0xe08c58, 0xf4b478);
        mesh.Glow = 0.15f;
        // The matrix is a shear: x becomes x - side * 0.3 * y + side * 5.5. The right leg's centre
        // is at 5.5 on the ground and at 4.12 at its top, 4.6 up.
        foreach (var side in new[] { -1, 1 })
        {
            // The legs lean in as they rise, and thicken again under the span.
            using var leaning = mesh.At(new Matrix4x4(1, 0, 0, 0, -side * 0.3f, 1, 0, 0, 0, 0, 1, 0, side * 5.5f, 0, 0, 1));
            mesh.Prism(
                Origin, 7, 0.08f, new(0, 2, dark), new(1, 1.6f, pale), new(1.9f, 1.25f, dark), new(2.9f, 1.15f, pale),
                new(3.7f, 1.2f, dark), new(4.6f, 1.5f, dark));
        }

        // Only x and z are stretched, so heights stay true. The span starts at 4.3, below the leg
        // tops at 4.6, to bury the joint, and its widest ring reaches about 1.55 * 4.2 = 6.5 to
        // either side.
        using var stretched = mesh.Scaled(new(4.2f, 1, 0.62f));
        mesh.Prism(
            Up(4.3f), 10, 0.05f, new(0, 1.25f, pale), new(0.55f, 1.55f, dark), new(1.05f, 1.45f, pale.From),
            new(1.35f, 1.2f, 0xc05c38));
    })
    { Footprint = [((-5.4f, 0), 1.9f), ((5.4f, 0), 1.9f)] };

    public static Prop Waterfall { get; } = new(mesh =>
    {
        // One cliff is baked here and its mesh added five times; turn and scale keep the copies
        // from looking alike. The middle one, at scale 1.9, is 2.6 * 1.03 * 1.9 = 5.09 tall, which
        // is why the water runs at 5.1.
        var cliff = Rocks.Cliff((0x6c8c9c, 0xc0d4d4), (0x2c9c68, 0x5cc07c)).Mesh.Value;
        (float, float, float)[] steps =
            [(0, 2.6f, 1.9f), (-3.9f, 1.2f, 1.45f), (4, 1.4f, 1.6f), (-6.4f, -0.6f, 0.9f), (6.5f, -0.8f, 1)];
        foreach (var (x, z, scale) in steps)
        {
            using var placed = mesh.At(new(x, 0, z), yaw: x * 40, scale: scale);
            mesh.Add(cliff);
        }

        (mesh.Glow, mesh.Ink) = (0.75f, 0);
        for (var stream = -3; stream <= 3; stream++)
        {
            // The cliff's front edge is round, so outer streams go over it farther back: the
            // middle lip is at z = -1.3, the outermost at -1.06. The factors on x below fan the
            // sheet out as it falls, from 0.6 at the source to 1.2 at the foot.
            var (x, lip) = (stream * 0.46f, -1.3f + MathF.Abs(stream) * 0.08f);
            Paint water = stream % 2 == 0 ? (0x38c8e8, 0xdcffff) : (0x88ecf4, 0xffffff);
            // Set again on each pass, because the foam below raises it to 0.3 and the next sheet
            // of water should barely move.
            mesh.Sway = 0.008f;
            mesh.Tube(
                water, 5, new(x * 0.6f, 5.1f, 4.5f, 0.3f), new(x, 5.1f, lip + 0.5f, 0.34f),
                new(x, 4.5f, lip - 0.4f, 0.34f), new(x * 1.1f, 2.4f, lip - 0.9f, 0.34f),
                new(x * 1.2f, 0, lip - 1.1f, 0.38f));
            mesh.Sway = 0.3f;
            mesh.Dome(
                new(x * 1.6f, 0, lip - mesh.Between(1.2f, 1.9f)), new Vector3(mesh.Between(0.5f, 0.85f)),
                (0xc0f8f8, 0xffffff), 7);
        }
    })
    {
        // The circles follow the cliffs, with a radius of about twice their scale since
        // CliffRadius is 2. The middle one is pulled forward from z = 2.6 to 2 to take in more of
        // the falls.
        Footprint = [((0, 2), 3.8f), ((-4.2f, 0.8f), 3), ((4.4f, 0.8f), 3.2f), ((-6.4f, -0.6f), 1.9f), ((6.5f, -0.8f), 2)],
        Fumes =
        [
            (new(0, 0.2f, -2.6f),
                Billows(0xffffff, 0xc0f8f8) with { Rate = 14, Radius = 1.6f, Speed = (2, 3.5f), Gravity = 5, Size = (0.4f, 1) }),
            .. Rapids(-1.1f), .. Rapids(0), .. Rapids(1.1f),
        ],
    };

    /// <summary>Streaks of foam that race to the waterfall's lip and down its sheet.</summary>
    static (Vector3, ParticleStyle)[] Rapids(float x)
    {
        var streaks = new ParticleStyle(ParticleShape.Spark, Color.White, Color.Hex(0x38b8e4))
        {
            Rate = 9,
            Lifetime = (0.7f, 0.85f),
            Size = (0.45f, 0.7f),
            Speed = (3.5f, 4.2f),
            Spread = (0, 3),
        };
        // Speed times lifetime sets how far a streak gets: 2.5 to 3.6 units. From z = 2.2 the
        // upper ones therefore die at about -0.3 to -1.4, around the lip; the lower ones start
        // just beyond it, heading down.
        return
        [
            (new(x * 0.75f, 5.45f, 2.2f), streaks with { Direction = Vector3.Normalize(new(x * 0.08f, 0, -1)), Radius = 0.2f, Rate = 5 }),
            (new(x, 4.7f, -2.15f), streaks with { Direction = Vector3.Normalize(new(x * 0.06f, -1, -0.28f)), Radius = 0.4f, Gravity = 6 }),
        ];
    }

    /// <summary>A mammoth whose head and tusks stand out of the ice that holds it.</summary>
    public static Prop FrozenBeast { get; } = new(mesh =>
    {
        Paint fur = (0x5c4058, 0xa87c74);
        Paint ice = (0x58b0e8, 0xe4faff);
        mesh.Ink = 0.9f;
        mesh.Ellipsoid(new(0, 2.6f, 1), new(2.2f, 2.2f, 2.6f), fur, 12);
        mesh.Ellipsoid(new(0, 3.4f, -1.5f), new(1.45f, 1.6f, 1.35f), fur, 12);
        mesh.Dome(new(0, 4.45f, -1.3f), new(1.1f, 0.7f, 1.05f), (0xd8ecfa, 0xffffff), 9);
        mesh.Tube(
            fur.At(0.7f), 8, new(0, 3.2f, -2.3f, 0.7f), new(0, 2.2f, -3.1f, 0.5f), new(0, 1.1f, -3.3f, 0.38f),
            new(0, 0.7f, -4, 0.3f), new(0, 1.2f, -4.5f, 0.24f), new(0, 1.3f, -4.55f, 0));
        mesh.Mirrored(() =>
        {
            mesh.Ellipsoid(new(1.7f, 3.5f, -1), new(0.8f, 1, 0.25f), fur.At(0.4f));
            mesh.Sphere(new(0.72f, 3.95f, -2.4f), 0.34f, 0xffffff).Sphere(new(0.72f, 4.04f, -2.64f), 0.16f, 0x2e1a1c, 6);
            mesh.Horn(
                new(0.85f, 2.6f, -2.3f), new(1.7f, -2.4f, -2), 0.34f, Rocks.Ivory, bend: new(-0.6f, 2.6f, -0.4f),
                sides: 7);
        });
        (mesh.Ink, mesh.Glow) = (0.5f, 0.4f);
        // The ice reaches forward to about z = -1.7. The body lies behind that, while the head,
        // centred at -1.5 and 1.35 deep, sticks out with trunk and tusks.
        mesh.Rock(new(0, 0, 1.2f), new(3.3f, 5.4f, 2.9f), ice, sides: 7);
        // No shard stands between 130 and 230 degrees, which leaves the face at 180 in view.
        foreach (var heading in new[] { 60, 95, 130, 230, 265, 300 })
        {
            Rocks.Shard(mesh, Out(heading, 2.7f), heading, mesh.Between(10, 28), mesh.Between(2.6f, 4.4f), ice);
        }
    })
    { Footprint = [((0, 0.5f), 3.9f), ((0, -3), 2.2f)] };

    public static Prop Geyser { get; } = new(mesh =>
    {
        mesh.Prism(
            Origin,
            sides: 9,
            roughness: 0.08f,
            new(0, 2.2f, 0xb8702c),
            new(0.35f, 2, 0xf0c850),
            new(0.42f, 1.5f, 0xd89038),
            new(0.85f, 1.3f, 0xfae8a0),
            new(0.92f, 0.9f, 0xe0b070),
            new(1.4f, 0.68f, 0x48c8c8));
        (mesh.Ink, mesh.Glow, mesh.Sway) = (0.2f, 0.6f, 0.06f);
        // Lathe points are (radius, height), the reverse of Prism rings, which give height first.
        // The jet starts at 1.3, just under the cone's top at 1.4, and ends at 1.3 + 2.3 = 3.6,
        // where the ball of spray sits.
        mesh.Lathe(Up(1.3f), (0x88e4ec, 0xffffff), 7, (0.3f, 0), (0.26f, 1), (0.48f, 2.3f));
        mesh.Sphere(Up(3.6f), 0.65f, (0xcce8f0, 0xffffff));
    })
    {
        Footprint = [((0, 0), 2.1f)],
        Fumes = [(Up(3.4f), Billows(0xffffff, 0xcce8f0) with { Rate = 9, Spread = (10, 80), Gravity = 1.5f })],
    };

    public static Prop CrystalSpire { get; } = new(mesh =>
    {
        Paint violet = (0x7048d8, 0xf0c8ff);
        Paint aqua = (0x2088e0, 0xc8fcff);
        mesh.Glow = 0.45f;
        Rocks.Shard(mesh, Origin, heading: 0, lean: 5, length: 8, violet);
        // Six headings lie about 60 degrees apart, so the test on 120 makes the colours alternate:
        // 70 is violet, 130 leaves 10 and is aqua. The short shards at + 30 fill the gaps between
        // the tall ones.
        foreach (var heading in mesh.Around(6, jitter: 14))
        {
            Rocks.Shard(
                mesh, Out(heading, 1.2f), heading, mesh.Between(14, 26), mesh.Between(3.4f, 5.2f),
                heading % 120 < 60 ? aqua : violet);
            Rocks.Shard(mesh, Out(heading + 30, 2.2f), heading + 30, mesh.Between(28, 42), mesh.Between(1.5f, 2.3f), aqua);
        }
    })
    { Footprint = [((0, 0), 3)], Light = (Color.Hex(0xb890ff), 8) };

    public static Prop Crater { get; } = new(mesh =>
    {
        // The last ring is lower than the one before it, 4.3 after 4.9, so the wall turns down
        // inside the rim and leaves a sunken floor.
        mesh.Prism(
            Origin,
            sides: 13,
            roughness: 0.035f,
            new(0, 6, (0x3a2c38, 0x4c3a44)),
            new(1.3f, 4.9f, (0x54404a, 0x604850)),
            new(3, 3.7f, (0x6a4c50, 0x8c5448)),
            new(4.8f, 2.9f, 0xa86450),
            new(4.9f, 2.45f, (0x54404a, 0x2c2430)),
            new(4.3f, 2.1f, 0x2c2430));
    })
    { Footprint = [((0, 0), 6)] };

    /// <summary>
    /// A base style of slow, rising puffs. Callers override what differs through "with" and keep
    /// the rest, such as the upward direction.
    /// </summary>
    static ParticleStyle Billows(int color, int endColor) => new(ParticleShape.Puff, Color.Hex(color))
    {
        Rate = 6,
        Direction = Vector3.UnitY,
        Speed = (1.8f, 2.8f),
        Lifetime = (0.8f, 1.2f),
        Size = (1, 1.8f),
        EndColor = Color.Hex(endColor),
    };
}

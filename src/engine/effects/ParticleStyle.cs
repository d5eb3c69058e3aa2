using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Effects;

/// <summary>One kind of particle: a small solid shape that pops up, flies and shrinks away.</summary>
public sealed record ParticleStyle(ParticleShape Shape, params Color[] Colors)
{
    /// <summary>How many appear at once each time the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);

    /// <summary>The diameter at its largest.</summary>
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>In the space of the emitter's node.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees away from the direction: 90 is a flat ring, 0 to 180 every way.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 30);

    /// <summary>How far from the node a particle may start, across the direction.</summary>
    public float Radius { get; init; }

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second of tumbling. A particle that does not tumble points the way it started.</summary>
    public float Tumble { get; init; }

    /// <summary>The colour that it turns to as it ages.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Whether particles stay where they were born, as a trail does, rather than move with the node.</summary>
    public bool IsLeftBehind { get; init; }
}

/// <summary>What a particle looks like: a mesh about one unit across whose tip points along +z.</summary>
public sealed record ParticleShape(Baked<Mesh> Mesh, Material Material)
{
    static readonly Material Soft = new("Puff") { Ink = 0.45f };
    static readonly Material Bright = new("Glint") { Ink = 0 };

    /// <summary>A shaded ball of dust or smoke.</summary>
    public static ParticleShape Puff { get; } =
        new(Turned(9, glow: 0.35f, (-0.5f, 0), (-0.4f, 0.3f), (-0.15f, 0.48f), (0.15f, 0.48f), (0.4f, 0.3f), (0.5f, 0)), Soft);

    /// <summary>A shaded splinter of wood or stone.</summary>
    public static ParticleShape Chip { get; } = new(Turned(3, glow: 0, (-0.5f, 0), (-0.1f, 0.4f), (0.5f, 0)), Soft);

    /// <summary>A long, glowing diamond.</summary>
    public static ParticleShape Spark { get; } = new(Turned(4, glow: 1, (-1.2f, 0), (0.3f, 0.25f), (0.8f, 0)), Bright);

    /// <summary>A glowing teardrop.</summary>
    public static ParticleShape Flame { get; } =
        new(Turned(7, glow: 1, (-0.45f, 0), (-0.3f, 0.36f), (0, 0.46f), (0.45f, 0.26f), (1.1f, 0)), Bright);

    /// <summary>A flat square, for confetti, petals and snow.</summary>
    public static ParticleShape Flake { get; } = new(Turned(4, glow: 0.7f, (-0.02f, 0), (0, 0.6f), (0.02f, 0)), Bright);

    /// <summary>A white solid turned about the z axis.</summary>
    internal static Baked<Mesh> Turned(int sides, float glow, params (float Z, float Radius)[] profile) => new(() =>
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (z, radius) in profile)
        {
            var ring = vertices.Count;
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var position = new Vector3(cos * radius, sin * radius, z);
                var normal = position == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(position);
                vertices.Add(new Vertex(position, normal, Color.White) { Glow = glow });
                var (here, next) = (ring + side, ring + (side + 1) % sides);
                if (ring > 0)
                {
                    indices.AddRange(here - sides, next - sides, next, here - sides, next, here);
                }
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    })
    { IsQuick = true };
}

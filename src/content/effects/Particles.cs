/*
 * Makes emitters from a few shared styles for clouds, rings, sparks and chips. Each effect copies
 * a style with its own changes, which leaves the shared one as it was, while an edit to a shared
 * style reaches each effect that does not override that value. Styles given to one emitter make up
 * one effect. Those with a Burst are for single events, and those with a Rate give off particles
 * continuously. Poof and SoftPoof set no direction and follow their node's +z, while the other
 * bursts point up.
 */
namespace Pellovan.Content.Effects;

/// <summary>The game's particle effects. Each call makes a new emitter.</summary>
public static class Particles
{
    /// <summary>
    /// Static fields are set in the order they are written, so the direction and the colours must
    /// stay above the styles that use them, and Billow above GroundRing. Moved below, they would
    /// still be null or zero when read.
    /// </summary>
    static readonly Vector3 Up = Vector3.UnitY;
    static readonly Color[] Cloud = [Color.Hex(0xFFFDF2), Color.Hex(0xFFF1D6)];
    static readonly Color[] Dust = [Color.Hex(0xF2DDB4), Color.Hex(0xDCC094)];
    static readonly Color[] Gold = [Color.Hex(0xFFE45C), Color.Hex(0xFFF8C8), Color.Hex(0xFFB13C)];

    /// <summary>
    /// Sets no direction, so an effect that should rise whatever way its node faces has to add Up
    /// itself. GroundRing is copied from this too, and keeps its drag and lifetime.
    /// </summary>
    static readonly ParticleStyle Billow = new(ParticleShape.Puff, Cloud)
    {
        Burst = 7,
        Size = (1.1f, 1.7f),
        Speed = (4, 10),
        Spread = (0, 60),
        Drag = 6,
        Gravity = -3,
        Lifetime = (0.45f, 0.7f),
    };

    /// <summary>
    /// Particles leave 84 to 90 degrees off the burst's axis, nearly flat, and at almost one speed,
    /// so they stay together as a ring. It lies along the ground when the node's +z points up.
    /// </summary>
    static readonly ParticleStyle GroundRing = Billow with
    {
        Burst = 10,
        Size = (0.6f, 1),
        Speed = (11, 13),
        Spread = (84, 90),
        Gravity = 0,
    };

    static readonly ParticleStyle Sparks = new(ParticleShape.Spark, Gold)
    {
        Burst = 8,
        Size = (0.4f, 0.65f),
        Speed = (16, 24),
        Spread = (15, 75),
        Drag = 6,
        Lifetime = (0.25f, 0.42f),
    };

    /// <summary>
    /// Has its own upward direction, so Rubble and Splinters need not set one for it.
    /// </summary>
    static readonly ParticleStyle Chips = new(ParticleShape.Chip, Color.Hex(0xB9773F), Color.Hex(0xDDA863))
    {
        Burst = 7,
        Direction = Up,
        Size = (0.4f, 0.65f),
        Speed = (7, 11),
        Spread = (10, 50),
        Gravity = 24,
        Tumble = 700,
    };

    /// <summary>
    /// A cloud with a ring along the ground and a spray of sparks. It bursts along its node's +z, and clears quickly to
    /// show the loot.
    /// </summary>
    public static ParticleEmitter Poof() => new(
        Billow with { Size = (0.8f, 1.25f), Speed = (8, 13), Spread = (30, 75), Lifetime = (0.3f, 0.48f) },
        GroundRing with { Lifetime = (0.35f, 0.5f) },
        Sparks);

    /// <summary>A smaller cloud without the sparks, also along +z.</summary>
    public static ParticleEmitter SoftPoof() =>
        new(Billow with { Burst = 6, Size = (0.8f, 1.2f) }, GroundRing with { Burst = 8, Speed = (7, 9) });

    /// <summary>
    /// A spread up to 120 degrees from straight up sends some particles as much as 30 degrees below
    /// level. Nothing here lives longer than 0.3 seconds, which suits hits that follow each other
    /// closely.
    /// </summary>
    public static ParticleEmitter Impact() => new(
        Sparks with { Direction = Up, Size = (0.32f, 0.5f), Spread = (10, 120), Speed = (13, 19), Lifetime = (0.18f, 0.3f) },
        Billow with { Direction = Up, Burst = 3, Size = (0.5f, 0.8f), Spread = (0, 120), Speed = (3, 6), Lifetime = (0.18f, 0.28f) });

    /// <summary>
    /// The cloud keeps Billow's size, speed and lifetime; the chips change nothing but colour.
    /// </summary>
    public static ParticleEmitter Rubble() => new(
        Billow with { Colors = Dust, Direction = Up, Burst = 9, Spread = (20, 95) },
        Chips with { Colors = [Color.Hex(0xA9A2B4), Color.Hex(0xCFC6C8)] });

    public static ParticleEmitter Splinters() => new(
        Billow with { Colors = Dust, Direction = Up, Burst = 6, Size = (0.6f, 1), Spread = (40, 100), Speed = (6, 10) },
        Chips with { Size = (0.35f, 0.55f) });

    /// <summary>Flames and embers, burning while it is enabled. Scale its node for a larger fire.</summary>
    public static ParticleEmitter Fire()
    {
        var flames = new ParticleStyle(ParticleShape.Flame, Color.Hex(0xFFA52E), Color.Hex(0xFF8526))
        {
            Rate = 22,
            Direction = Up,
            Radius = 0.32f,
            Size = (0.55f, 0.9f),
            Speed = (1.6f, 2.8f),
            Spread = (0, 8),
            Gravity = -2,
            EndColor = Color.Hex(0xF4482A),
        };
        // Copied from the flames, so it keeps their shape, direction, spread and gravity.
        // Particles are smaller, slower and short-lived, which holds the bright part low in the
        // fire. About 16 * 0.375 = 6 are alive at a time.
        var core = flames with
        {
            Colors = [Color.Hex(0xFFF3A0), Color.Hex(0xFFE04A)],
            EndColor = Color.Hex(0xFFC22E),
            Rate = 16,
            Radius = 0.5f,
            Size = (0.45f, 0.65f),
            Speed = (0.8f, 1.4f),
            Lifetime = (0.3f, 0.45f),
        };
        // Few but long-lived: 4 a second for about 1.15 seconds leaves four or five in the air.
        var embers = new ParticleStyle(ParticleShape.Spark, Gold)
        {
            Rate = 4,
            Direction = Up,
            Size = (0.12f, 0.2f),
            Speed = (2, 3),
            Lifetime = (0.9f, 1.4f),
        };
        // The fire starts by itself when enabled, a setting that the burst effects above leave
        // alone.
        return new(flames, core, embers) { PlayOnEnable = true };
    }

    /// <summary>Glints that rise from a circle on the ground until they are stopped.</summary>
    public static ParticleEmitter Sparkles(Color color, float radius = 1, bool playOnEnable = true) =>
        new(new ParticleStyle(ParticleShape.Spark, color, Color.Lerp(color, Color.White, 0.7f))
        {
            Rate = 12 * radius,
            Direction = Up,
            Radius = radius,
            Size = (0.25f, 0.45f),
            Spread = (0, 4),
            Lifetime = (0.7f, 1.2f),
        })
        { PlayOnEnable = playOnEnable };

    /// <summary>Small puffs left along the way of something that flies.</summary>
    public static ParticleEmitter Trail(Color color, float size = 0.25f) => new(new ParticleStyle(ParticleShape.Puff, color)
    {
        Rate = 50,
        IsLeftBehind = true,
        Size = (size * 0.7f, size * 1.3f),
        Speed = (0.3f, 1),
        Spread = (0, 180),
        Lifetime = (0.14f, 0.26f),
    });
}

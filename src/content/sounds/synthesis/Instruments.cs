namespace Pellovan.Content.Sounds;

/// <summary>The tribe's band. A struck instrument is the modes of its body, and the knock of what strikes it.</summary>
static class Instruments
{
    /// <summary>Its bars are carved so that the first overtone lies two octaves up. Low bars ring longer.</summary>
    public static Instrument Marimba { get; } = new(Tail: 1.4f, (take, hertz, _) =>
    {
        var decay = 0.26f * MathF.Sqrt(440 / hertz);
        take.Ring(hertz, 1, decay)
            .Ring(hertz * 4, 0.3f, decay / 4)
            .Ring(hertz * 9.9f, 0.06f, decay / 14)
            .Noise(1300, 900, 0.12f, decay: 0.005f);
    });

    public static Instrument Kalimba { get; } = new(Tail: 1.8f, (take, hertz, _) => take
        .Ring(hertz, 1, decay: 0.42f)
        .Ring(hertz * 2, 0.14f, decay: 0.22f)
        .Ring(hertz * 3, 0.05f, decay: 0.15f)
        .Ring(hertz * 5.9f, 0.16f, decay: 0.035f)
        .Noise(380, 260, 0.14f, decay: 0.012f));

    public static Instrument LogDrum { get; } = new(Tail: 0.9f, (take, hertz, _) => take
        .Glide(hertz * 1.1f, hertz, 1, decay: 0.18f, slide: 0.012f)
        .Ring(hertz * 2, 0.4f, decay: 0.12f)
        .Ring(hertz * 2.76f, 0.28f, decay: 0.04f)
        .Ring(hertz * 5.4f, 0.12f, decay: 0.018f)
        .Noise(800, 550, 0.2f, decay: 0.007f));

    /// <summary>A gut string. The place where it is plucked weakens some harmonics, and the high ones die first.</summary>
    public static Instrument Harp { get; } = new(Tail: 1.6f, (take, hertz, _) =>
    {
        const float PluckedAt = 0.21f;
        for (var harmonic = 1; harmonic <= 12; harmonic++)
        {
            var level = MathF.Sin(harmonic * MathF.PI * PluckedAt) / MathF.Pow(harmonic, 1.5f);
            take.Ring(hertz * harmonic, level, decay: 0.5f / (0.6f + 0.4f * harmonic), attack: 0.003f);
        }
        take.Noise(1800, 1200, 0.04f, decay: 0.004f);
    });

    /// <summary>Its lowest mode is split in two, which makes it shimmer.</summary>
    public static Instrument GlassBell { get; } = new(Tail: 2.6f, (take, hertz, _) => take
        .Ring(hertz, 1, decay: 0.75f)
        .Ring(hertz + 2.2f, 0.25f, decay: 0.7f)
        .Ring(hertz * 2, 0.22f, decay: 0.4f)
        .Ring(hertz * 4.07f, 0.11f, decay: 0.16f)
        .Ring(hertz * 6.8f, 0.05f, decay: 0.06f))
    { Loudness = 0.8f };

    public static Instrument Flute { get; } = new(Tail: 0.14f, (take, hertz, held) => take
        .Hold(hertz, [1, 0.2f, 0.13f, 0.03f, 0.015f], held, attack: 0.07f, release: 0.12f, vibrato: 0.005f)
        .Noise(hertz * 2, hertz * 2, 0.09f, decay: held, attack: 0.05f, focus: 5)
        .Noise(2600, 2100, 0.07f, decay: 0.06f, attack: 0.02f, focus: 1))
    { IsBlown = true, Loudness = 0.62f };

    /// <summary>A note and its fifth, hummed, each swelling into the next.</summary>
    public static Instrument Drone { get; } = new(Tail: 0.8f, (take, hertz, held) => take
        .Hold(hertz, [1, 0.4f, 0.15f, 0.08f, 0.03f], held, attack: 0.8f, release: 0.8f)
        .Hold(hertz * 1.004f, [0.25f, 0.15f, 0.08f], held, attack: 1.1f, release: 0.8f)
        .Hold(hertz * 1.5f, [0.55f, 0.2f, 0.06f], held, attack: 1.1f, release: 0.8f))
    { IsBlown = true };

    /// <summary>A wide skin, struck with the palm.</summary>
    public static Instrument LowDrum { get; } = new(Tail: 0.6f, (take, hertz, _) => take
        .Glide(hertz * 1.7f, hertz, 1, decay: 0.11f, slide: 0.018f)
        .Ring(hertz * 1.59f, 0.3f, decay: 0.05f)
        .Ring(hertz * 2.3f, 0.22f, decay: 0.035f)
        .Noise(500, 300, 0.22f, decay: 0.012f));

    /// <summary>A small tight skin, struck with the fingers at its rim.</summary>
    public static Instrument HandDrum { get; } = new(Tail: 0.35f, (take, hertz, _) => take
        .Glide(hertz * 2.3f, hertz * 2, 1, decay: 0.05f, slide: 0.012f)
        .Ring(hertz * 3.18f, take.About(0.45f), decay: 0.03f)
        .Ring(hertz * 4.28f, take.About(0.3f), decay: 0.02f)
        .Ring(hertz * 5.3f, take.About(0.2f), decay: 0.014f)
        .Noise(1900, 1300, 0.3f, decay: 0.008f))
    { Loudness = 0.5f };

    public static Instrument Shaker { get; } = new(Tail: 0.22f, (take, _, _) => take
        .Noise(take.About(4300), 5400, 1, decay: take.About(0.026f), attack: 0.014f, focus: 1.2f))
    { Loudness = 0.13f };
}

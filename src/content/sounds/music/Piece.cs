namespace Pellovan.Content.Sounds;

/// <summary>A piece of music: two tunes, and the parts that accompany them. <see cref="Notation"/> tells how it is written.</summary>
/// <param name="Key">The note that the tunes call 1.</param>
/// <param name="Tempo">Quarter notes a minute.</param>
/// <param name="Steps">Eighth notes in a bar.</param>
sealed record Piece(string Name, string Key, Mode Mode, float Tempo, int Steps)
{
    const int BreathBars = 4;

    public required Tune A { get; init; }
    public required Tune B { get; init; }

    /// <summary>Takes over the first tune when it comes back.</summary>
    public required Instrument Reprise { get; init; }
    public required Accompaniment[] Band { get; init; }

    /// <summary>The order of play: the tunes A and B, R for the reprise, and _ for a breath with no tune and no drums.</summary>
    public string Form { get; init; } = "ABR_";

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; init; }
    public float RoomSeconds { get; init; } = 1.5f;

    public float StepSeconds => 30 / Tempo;
    public float Seconds => Sections.Sum(section => section.Roots.Length) * Steps * StepSeconds;

    public IEnumerable<Tune> Sections => Form.Select(letter => letter switch
    {
        'A' => A,
        'B' => B,
        'R' => A with { Lead = Reprise },
        '_' => A with { Chords = string.Join(' ', A.Chords.Split(' ')[..BreathBars]), Melody = null },
        _ => throw new FormatException($"{Name} has no section '{letter}'."),
    });
}

/// <summary>A melody, and for each of its bars the degree on which the chord stands.</summary>
sealed record Tune(Instrument Lead, string Chords, string? Melody)
{
    public int[] Roots => [.. Chords.Split(' ').Select(chord => chord[0] - '1')];
}

/// <summary>A pattern that repeats under the tunes. Its degrees count from the root of each bar's chord.</summary>
/// <param name="Lowest">The root is played in the octave that begins at this note.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
sealed record Accompaniment(Instrument Instrument, string Pattern, string Lowest, float Level, float Pan)
{
    /// <summary>A drum stays tuned to the key, whatever the chord.</summary>
    public bool IsDrum { get; private init; }

    public static Accompaniment Bass(Instrument instrument, string pattern) => new(instrument, pattern, "F2", 0.62f, 0);

    public static Accompaniment Figure(Instrument instrument, string pattern) => new(instrument, pattern, "E3", 0.36f, -0.5f);

    public static Accompaniment Sparkle(Instrument instrument, string pattern) => new(instrument, pattern, "E5", 0.15f, 0.6f);

    public static Accompaniment Hum(string pattern) => new(Instruments.Drone, pattern, "A2", 0.17f, 0.2f);

    public static Accompaniment Pulse(string pattern) => new(Instruments.LowDrum, pattern, "C2", 0.5f, 0) { IsDrum = true };

    public static Accompaniment Taps(string pattern) => new(Instruments.HandDrum, pattern, "A2", 0.5f, 0.4f) { IsDrum = true };

    public static Accompaniment Shake(string pattern) => new(Instruments.Shaker, pattern, "C4", 0.5f, -0.35f) { IsDrum = true };
}

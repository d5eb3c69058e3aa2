namespace Pellovan.Content.Sounds;

/// <summary>How one note is made.</summary>
/// <param name="Tail">The seconds for which a note sounds on after it is struck or, if it is blown, after it ends.</param>
sealed record Instrument(float Tail, Instrument.Recipe Sound)
{
    public delegate void Recipe(Take take, float hertz, float held);

    /// <summary>A blown note lasts as long as it is written; a struck one rings out regardless.</summary>
    public bool IsBlown { get; init; }

    /// <summary>Every note is brought to this loudness, so that one instrument can stand in for another.</summary>
    public float Loudness { get; init; } = 1;

    public float[] Render(int pitch, float held, int sampleRate, int seed)
    {
        var take = new Take(Tail + (IsBlown ? held : 0), sampleRate, seed);
        Sound(take, Pitch.Hertz(pitch), held);

        var (samples, gain) = (take.Samples, Loudness / take.Loudness());
        var dampedSamples = Tail * sampleRate / 2;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * Take.Ramp((samples.Length - 1 - i) / dampedSamples);
        }
        return samples;
    }
}

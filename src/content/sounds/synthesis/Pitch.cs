namespace Pellovan.Content.Sounds;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads a name such as "A4", "F#3" or "Bb5".</summary>
    public static int Of(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + Octave * (name[^1] - '0' + 1);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}

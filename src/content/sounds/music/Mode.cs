namespace Pellovan.Content.Sounds;

/// <summary>A scale, as semitones above its first note.</summary>
sealed class Mode(params int[] semitones)
{
    public const int Degrees = 7;

    public static Mode Major { get; } = new(0, 2, 4, 5, 7, 9, 11);
    public static Mode Lydian { get; } = new(0, 2, 4, 6, 7, 9, 11);
    public static Mode Mixolydian { get; } = new(0, 2, 4, 5, 7, 9, 10);
    public static Mode Dorian { get; } = new(0, 2, 3, 5, 7, 9, 10);
    public static Mode Minor { get; } = new(0, 2, 3, 5, 7, 8, 10);
    public static Mode HarmonicMinor { get; } = new(0, 2, 3, 5, 7, 8, 11);
    public static Mode Phrygian { get; } = new(0, 1, 3, 5, 7, 8, 10);
    public static Mode PhrygianDominant { get; } = new(0, 1, 4, 5, 7, 8, 10);

    /// <summary>A degree may lie in any octave; 0 is the first note.</summary>
    public int Semitones(int degree)
    {
        var octave = (int)MathF.Floor((float)degree / Degrees);
        return octave * Pitch.Octave + semitones[degree - octave * Degrees];
    }
}

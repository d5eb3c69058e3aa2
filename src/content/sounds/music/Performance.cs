using System.Runtime.InteropServices;

namespace Pellovan.Content.Sounds;

/// <summary>Plays a piece into a loop. What rings past the end is heard at the start, so there is no seam.</summary>
sealed class Performance
{
    // The band has nothing to say above 10 kHz, and half the rate is half the memory.
    const int SampleRate = AudioOutput.SampleRate / 2;

    // Every piece is brought to this root mean square, unless its peak would then pass the ceiling.
    const float Loudness = 0.13f;
    const float Ceiling = 0.9f;
    const float RoomLevel = 0.26f;
    const float LeadPan = 0.12f;

    // No player is a machine: each note is a little late, and a little softer or louder.
    const float LatestSeconds = 0.009f;
    const float ForceSpread = 0.1f;
    const float OffBeatForce = 0.85f;
    const int DrumVariants = 4;

    readonly Piece piece;
    readonly float[] stereo;
    readonly int key;
    readonly Dice dice;
    readonly Dictionary<(Instrument, int Pitch, float Held, int Variant), float[]> played = [];

    Performance(Piece piece, float[] stereo)
    {
        (this.piece, this.stereo, key) = (piece, stereo, Pitch.Of(piece.Key));
        dice = new(key);
    }

    Span<Vector2> Loop => MemoryMarshal.Cast<float, Vector2>(stereo.AsSpan());

    public static AudioClip Of(Piece piece) =>
        new(piece.Name, piece.Seconds, stereo => new Performance(piece, stereo).Play(), channels: 2, SampleRate);

    void Play()
    {
        var firstBar = 0;
        foreach (var section in piece.Sections)
        {
            PlayMelody(section, firstBar);
            foreach (var part in piece.Band.Where(part => section.Melody is not null || !part.IsDrum))
            {
                Accompany(part, section.Roots, firstBar);
            }
            firstBar += section.Roots.Length;
        }
        AddRoom();
        SetLoudness();
    }

    void PlayMelody(Tune tune, int firstBar)
    {
        var bars = tune.Melody is null ? [] : Notation.Read(tune.Melody, piece.Steps);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            // A tune swells toward its middle.
            var level = 0.88f + 0.16f * MathF.Sin(MathF.PI * bar / bars.Length);
            foreach (var note in bars[bar])
            {
                Sound(tune.Lead, key + piece.Mode.Semitones(note.Degree), note, firstBar + bar, level, LeadPan);
            }
        }
    }

    void Accompany(Accompaniment part, int[] roots, int firstBar)
    {
        var pattern = Notation.Read(part.Pattern, piece.Steps);
        for (var bar = 0; bar < roots.Length; bar++)
        {
            var root = part.IsDrum ? 0 : roots[bar];
            var rootSemitones = piece.Mode.Semitones(root);
            var tonic = Pitch.Fold(key + rootSemitones, Pitch.Of(part.Lowest)) - rootSemitones;
            foreach (var note in pattern[bar % pattern.Length])
            {
                var pitch = tonic + piece.Mode.Semitones(root + note.Degree);
                var variant = part.IsDrum ? dice.Integer(0, DrumVariants) : 0;
                Sound(part.Instrument, pitch, note, firstBar + bar, part.Level, part.Pan, variant);
            }
        }
    }

    void Sound(Instrument instrument, int pitch, Note note, int bar, float level, float pan, int variant = 0)
    {
        var held = instrument.IsBlown ? note.Length * piece.StepSeconds : 0;
        if (!played.TryGetValue((instrument, pitch, held, variant), out var samples))
        {
            samples = played[(instrument, pitch, held, variant)] = instrument.Render(pitch, held, SampleRate, pitch + variant);
        }

        var step = bar * piece.Steps + note.Start + note.Start % 2 * piece.Swing;
        var frame = (int)((step * piece.StepSeconds + dice.Range(0, LatestSeconds)) * SampleRate);
        var force = note.Force * (note.Start == 0 ? 1 : OffBeatForce) * (1 + dice.Range(-ForceSpread, ForceSpread));
        var gain = level * force * Vector2.SquareRoot(new(1 - pan, 1 + pan));
        var loop = Loop;
        foreach (var sample in samples)
        {
            frame = frame >= loop.Length ? frame - loop.Length : frame;
            loop[frame++] += sample * gain;
        }
    }

    void AddRoom()
    {
        var room = new Room(piece.RoomSeconds, SampleRate);

        // The room hears the end first, so that it is still ringing as the loop begins.
        foreach (var frame in Loop[^(int)(2 * piece.RoomSeconds * SampleRate)..])
        {
            room.Answer((frame.X + frame.Y) / 2);
        }
        foreach (ref var frame in Loop)
        {
            frame += RoomLevel * room.Answer((frame.X + frame.Y) / 2);
        }
    }

    void SetLoudness()
    {
        var (energy, peak) = (0.0, 0f);
        foreach (var sample in stereo)
        {
            (energy, peak) = (energy + sample * sample, Math.Max(peak, Math.Abs(sample)));
        }

        var gain = Math.Min(Loudness / (float)Math.Sqrt(energy / stereo.Length), Ceiling / peak);
        foreach (ref var frame in Loop)
        {
            frame *= gain;
        }
    }
}

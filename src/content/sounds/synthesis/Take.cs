namespace Pellovan.Content.Sounds;

/// <summary>
/// One sound in the making, to which layers are added. Times are in seconds and pitches in hertz; a decay is the time in
/// which a layer falls to about a third.
/// </summary>
sealed class Take(float seconds, int sampleRate, int seed)
{
    // After this many decays a layer is 70 dB down.
    const float AudibleDecays = 8;
    const float LoudnessWindowSeconds = 0.12f;

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * sampleRate)];
    public Dice Dice { get; } = new(seed);

    /// <summary>One mode of a struck or plucked body: a sine that dies away.</summary>
    public Take Ring(float hertz, float level, float decay, float at = 0, float attack = 0.002f)
    {
        if (hertz > 0.45f * sampleRate)
        {
            return this;
        }

        var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * sampleRate)), Math.Tau * hertz / sampleRate);
        var phasor = new Complex(level, 0);
        var layer = Layer(at, decay * AudibleDecays);
        for (var i = 0; i < layer.Length; i++, phasor *= turn)
        {
            layer[i] += (float)phasor.Imaginary * Ramp(i / (attack * sampleRate));
        }
        return this;
    }

    /// <summary>A sine that slides as it dies away: downward a thump, upward a bubble.</summary>
    public Take Glide(float from, float to, float level, float decay, float at = 0, float slide = 0.03f)
    {
        var layer = Layer(at, decay * AudibleDecays);
        var phase = 0.0;
        for (var i = 0; i < layer.Length; i++)
        {
            var time = (float)i / sampleRate;
            layer[i] += level * (float)Math.Sin(phase) * Swell(time, 0.002f, decay);
            phase += Math.Tau * (to + (from - to) * MathF.Exp(-time / slide)) / sampleRate;
        }
        return this;
    }

    /// <summary>A band of noise whose centre slides: a click, a rustle or a whoosh. More focus makes it narrower.</summary>
    public Take Noise(float from, float to, float level, float decay, float at = 0, float attack = 0.001f, float focus = 1.5f)
    {
        var layer = Layer(at, attack + decay * AudibleDecays);
        var (first, second) = (new Resonator(focus), new Resonator(focus));

        // Makes up for what the band leaves out, so that a level means about the same as a sine's.
        var gain = level * MathF.Sqrt(focus * sampleRate / (from + to));
        for (var i = 0; i < layer.Length; i++)
        {
            var time = (float)i / sampleRate;
            var tuning = Tuning(Maths.Lerp(from, to, Ramp(time / (attack + 2 * decay))));
            layer[i] += gain * second.Pass(first.Pass(Dice.Range(-1f, 1f), tuning), tuning) * Swell(time, attack, decay);
        }
        return this;
    }

    /// <summary>A blown tone that holds for a while. The harmonics are levels, from the fundamental up.</summary>
    public Take Hold(float hertz, ReadOnlySpan<float> harmonics, float held, float attack, float release, float vibrato = 0)
    {
        const float VibratoHertz = 4.8f;
        const float VibratoOnset = 0.7f;

        var layer = Layer(0, held + release);
        var phase = 0.0;
        for (var i = 0; i < layer.Length; i++)
        {
            var time = (float)i / sampleRate;
            var waver = vibrato * Ramp(time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var envelope = Ramp(time / attack) * Ramp((held + release - time) / release) * (1 + 20 * waver);
            layer[i] += envelope * Sum(harmonics, phase);
            phase += Math.Tau * hertz * (1 + waver) / sampleRate;
        }
        return this;
    }

    /// <summary>A throat: a buzz that slides in pitch, through a mouth that closes. Roughness turns a cry into a growl.</summary>
    public Take Cry(float from, float to, float mouth, float level, float length, float roughness = 0, float at = 0)
    {
        const float RattleHertz = 31;
        ReadOnlySpan<float> buzz = [1, 0.7f, 0.55f, 0.45f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.12f, 0.1f, 0.08f];

        var layer = Layer(at, length);
        var (throat, lips) = (new Resonator(3), new Resonator(4));
        var phase = 0.0;
        for (var i = 0; i < layer.Length; i++)
        {
            var progress = (float)i / layer.Length;
            var rattle = 1 + roughness * MathF.Sin(MathF.Tau * RattleHertz * i / sampleRate);
            var source = (Sum(buzz, phase) + roughness * Dice.Range(-1f, 1f)) * rattle;
            var opening = mouth * (1 - 0.35f * progress);
            var voiced = throat.Pass(source, Tuning(opening)) + 0.5f * lips.Pass(source, Tuning(2.1f * opening));
            layer[i] += level * voiced * Ramp(progress / 0.12f) * Ramp((1 - progress) / 0.7f);
            phase += Math.Tau * Maths.Lerp(from, to, progress * progress) / sampleRate;
        }
        return this;
    }

    /// <summary>Named notes, such as "C5 E5 G5", one after another.</summary>
    public Take Play(Instrument instrument, string notes, float level, float gap = 0, float at = 0, float held = 0.3f)
    {
        foreach (var name in notes.Split(' '))
        {
            var note = instrument.Render(Pitch.Of(name), held, sampleRate, Dice.Integer(0, 1000));
            var layer = Layer(at, (float)note.Length / sampleRate);
            for (var i = 0; i < layer.Length; i++)
            {
                layer[i] += level * note[i];
            }
            at += gap;
        }
        return this;
    }

    /// <summary>The value, give or take a tenth or so: what makes one variant of a sound differ from the next.</summary>
    public float About(float value) => value * Dice.Range(0.88f, 1.12f);

    /// <summary>The root mean square of the loudest moment.</summary>
    public float Loudness()
    {
        var window = (int)(LoudnessWindowSeconds * sampleRate);
        double energy = 0, most = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            energy += Samples[i] * Samples[i] - (i < window ? 0 : Samples[i - window] * Samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <summary>From 0 to 1 with no corner at either end.</summary>
    public static float Ramp(float progress) => Maths.SmoothStep(0, 1, progress);

    static float Swell(float time, float attack, float decay) =>
        time < attack ? Ramp(time / attack) : MathF.Exp((attack - time) / decay);

    static float Sum(ReadOnlySpan<float> harmonics, double phase)
    {
        // Each harmonic's sine follows from the two below it.
        var (sine, cosine) = Math.SinCos(phase);
        double below = 0, sum = 0;
        foreach (var level in harmonics)
        {
            sum += level * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }
        return (float)sum;
    }

    float Tuning(float hertz) => MathF.Tan(MathF.PI * Math.Min(hertz / sampleRate, 0.45f));

    Span<float> Layer(float at, float length)
    {
        var start = Math.Min(Samples.Length, (int)(at * sampleRate));
        return Samples.AsSpan(start, Math.Min(Samples.Length - start, (int)(length * sampleRate)));
    }

    /// <summary>A band-pass filter that leaves its centre as loud as it was.</summary>
    struct Resonator(float focus)
    {
        float bandMemory;
        float lowMemory;

        public float Pass(float sample, float tuning)
        {
            var band = (bandMemory + (sample - lowMemory) * tuning) / (1 + tuning * (tuning + 1 / focus));
            (bandMemory, lowMemory) = (2 * band - bandMemory, lowMemory + 2 * band * tuning);
            return band / focus;
        }
    }
}

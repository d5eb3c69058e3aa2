namespace Pellovan.Tests;

/// <summary>A stage that is heard: it pulls a frame's worth of samples after every frame, as a sound card would.</summary>
public sealed class Loudspeaker : IDisposable
{
    const int SamplesPerFrame = AudioOutput.SampleRate / 60;

    readonly AudioOutput output = new();

    public Loudspeaker() =>
        Stage = new TestStage(new SceneDefinition("Heard", _ => { }), configure: options => options with { Audio = output });

    public TestStage Stage { get; }

    /// <summary>Everything that has been heard so far.</summary>
    public List<float> Tape { get; } = [];

    /// <summary>The largest jump from one sample to the next, which is how a click shows.</summary>
    public float SharpestStep => Tape.Zip(Tape.Skip(1), (before, after) => MathF.Abs(after - before)).Max();

    /// <summary>A sine of amplitude 0.4, rendered already.</summary>
    public static AudioClip Tone(float hertz, float seconds)
    {
        var clip = new AudioClip($"{hertz} Hz", seconds, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = 0.4f * (float)Math.Sin(Math.Tau * hertz * i / AudioOutput.SampleRate);
            }
        });
        clip.Samples.Bake();
        return clip;
    }

    /// <summary>The amplitude of one frequency in a recording.</summary>
    public static float Level(float[] recording, float hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < recording.Length; i++)
        {
            var window = 1 - Math.Cos(Math.Tau * i / recording.Length);
            sum += Complex.FromPolarCoordinates(recording[i] * window, Math.Tau * hertz * i / AudioOutput.SampleRate);
        }
        return (float)(2 * sum.Magnitude / recording.Length);
    }

    /// <summary>Plays on, and answers the left channel of what was heard meanwhile.</summary>
    public float[] Listen(float seconds)
    {
        var start = Tape.Count;
        var stereo = new float[2 * SamplesPerFrame];
        for (var frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            Stage.Step();
            output.Render(stereo);
            Tape.AddRange(stereo.Where((_, index) => index % 2 == 0));
        }
        return [.. Tape[start..]];
    }

    public void Dispose() => Stage.Dispose();
}

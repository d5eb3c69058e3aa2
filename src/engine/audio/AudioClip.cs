namespace Pellovan.Engine.Audio;

/// <summary>A sound of known length. Its samples are made only by a game that is heard, on a worker thread.</summary>
public sealed class AudioClip
{
    readonly Func<short[]> make;

    /// <param name="render">
    /// Fills a silent buffer with samples from -1 to 1; left, then right, when there are two channels.
    /// </param>
    public AudioClip(string name, float seconds, Action<float[]> render, int channels = 1, int sampleRate = AudioOutput.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        (Name, Channels, SampleRate) = (name, channels, sampleRate);
        Frames = Math.Max(1, (int)Math.Round((double)seconds * sampleRate));
        make = () =>
        {
            var rendered = new float[Frames * Channels];
            render(rendered);
            return Array.ConvertAll(rendered, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        };
        Samples = new(make);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Sixteen bits each, which halves what the music takes in memory.</summary>
    public Baked<short[]> Samples { get; private set; }

    /// <summary>
    /// Starts making the samples, so that the clip can sound without delay. Does nothing when nothing is heard.
    /// </summary>
    public void Prepare()
    {
        if (Runtime.Current.Options.Audio is not null)
        {
            Samples.Prepare();
        }
    }

    /// <summary>Gives up the samples until they are next needed. Whatever is playing them plays on.</summary>
    public void Unload()
    {
        if (Samples.IsReady)
        {
            Samples = new(make);

            // Play makes too little garbage for the collector to come for these megabytes by itself.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    public override string ToString() => Name;
}

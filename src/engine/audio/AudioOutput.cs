using System.Runtime.InteropServices;

namespace Pellovan.Engine.Audio;

/// <summary>Mixes everything that plays into one stereo signal, which the host pulls from any thread.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;

    /// <summary>No sample is ever louder than this.</summary>
    public const float Ceiling = 0.95f;

    const int BlockFrames = 128;
    const int VoiceCount = 64;

    // How much of the way back to full level the limiter, or a resumed game, goes in each block.
    const float Recovery = 0.02f;

    // How much the level falls in each block once the game is suspended.
    const float SuspendStep = 0.125f;

    readonly Lock gate = new();
    readonly Voice[] voices;
    readonly Vector2[] scratch = new Vector2[BlockFrames];
    Vector2[] current = new Vector2[BlockFrames];
    Vector2[] ahead = new Vector2[BlockFrames];
    int framesTaken = BlockFrames;
    float level = 1;

    public AudioOutput() => voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(gate))];

    /// <summary>While set, the signal fades to silence and every sound holds its place.</summary>
    internal bool IsSuspended { get; set; }

    /// <summary>Fills the buffer with what comes next: left, right, left, right.</summary>
    public void Render(Span<float> stereo)
    {
        lock (gate)
        {
            foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(stereo))
            {
                if (framesTaken == BlockFrames)
                {
                    MixBlock();
                }
                frame = current[framesTaken++];
            }
        }
    }

    /// <summary>Answers null when every voice is busy.</summary>
    internal Voice? Start(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            var voice = Array.Find(voices, static voice => voice.IsFree);
            voice?.Begin(source, clip);
            return voice;
        }
    }

    void MixBlock()
    {
        (current, ahead, framesTaken) = (ahead, current, 0);
        Array.Clear(ahead);
        if (!IsSuspended || level > 0)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(ahead, scratch);
            }
        }

        // The mix runs one block ahead, so the level has ramped down by the time a peak arrives.
        var wanted = IsSuspended ? Math.Max(0, level - SuspendStep) : level + (1 - level) * Recovery;
        var nextLevel = Math.Min(wanted, Math.Min(Headroom(current), Headroom(ahead)));
        for (var i = 0; i < BlockFrames; i++)
        {
            current[i] *= Maths.Lerp(level, nextLevel, (i + 1f) / BlockFrames);
        }
        level = nextLevel;
    }

    static float Headroom(Vector2[] block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
        {
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }
        return Ceiling / Math.Max(peak.X, peak.Y);
    }
}

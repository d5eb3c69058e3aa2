namespace Pellovan.Engine.Audio;

/// <summary>One clip on its way to the loudspeaker. Every change of its loudness is a ramp, so nothing clicks.</summary>
sealed class Voice(Lock gate)
{
    // From silence to full volume, or back, takes this many blocks: 12 ms.
    const float RampBlocks = 4;

    // A clip that does not loop is eased in and out over this many of its frames, in case it is cut off hard.
    const float EdgeFrames = 24;

    AudioSource? owner;
    AudioClip? clip;
    Baked<short[]>? recording;
    AudioMixerGroup? group;
    LowPassFilter? lowPass;
    HighPassFilter? highPass;
    FilterState lowPassState;
    FilterState highPassState;
    bool loops;
    double position;
    double stride;
    float loudness;
    float gain;

    public bool IsFree => clip is null;

    float WantedGain => loudness * (group?.Gain ?? 1);

    public void Begin(AudioSource source, AudioClip played)
    {
        (owner, clip, group, loops, loudness) = (source, played, source.Group, source.Loop, source.Loudness);
        (lowPass, highPass) = (source.Node.Get<LowPassFilter>(), source.Node.Get<HighPassFilter>());
        (lowPassState, highPassState, position) = (default, default, 0);
        recording = played.Samples;
        stride = (double)source.Pitch * played.SampleRate / AudioOutput.SampleRate;

        // An effect keeps its attack; a loop begins in mid-flow.
        gain = loops ? 0 : WantedGain;
    }

    public void Follow(AudioSource source)
    {
        lock (gate)
        {
            loudness = owner == source ? source.Loudness : loudness;
        }
    }

    /// <summary>Fades the voice out and frees it, unless it has since been given to another source.</summary>
    public void Release(AudioSource source)
    {
        lock (gate)
        {
            if (owner == source)
            {
                (owner, loudness) = (null, 0);
            }
        }
    }

    public void AddTo(Span<Vector2> mix, Span<Vector2> scratch)
    {
        if (clip is null || recording is null)
        {
            return;
        }
        if (!recording.IsReady || recording.HasFailed)
        {
            // Music waits for its samples. An effect would come too late, and is dropped.
            FreeIf(!loops || owner is null);
            return;
        }

        Read(clip, recording.Value, scratch);
        lowPassState.Apply(lowPass, scratch);
        highPassState.Apply(highPass, scratch);

        var nextGain = Maths.MoveTowards(gain, WantedGain, 1 / RampBlocks);
        var gainStep = (nextGain - gain) / mix.Length;
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += scratch[i] * (gain += gainStep);
        }
        gain = nextGain;
        FreeIf(position >= clip.Frames || (owner is null && gain == 0));
    }

    void Read(AudioClip from, short[] samples, Span<Vector2> block)
    {
        var (frames, channels) = (from.Frames, from.Channels);
        foreach (ref var frame in block)
        {
            var index = (int)position;
            if (index >= frames)
            {
                frame = default;
                continue;
            }

            var edge = loops ? 1 : Math.Min(1, (float)Math.Min(position, frames - position) / EdgeFrames);
            var next = index + 1 < frames ? index + 1 : 0;
            frame = Vector2.Lerp(At(index), At(next), (float)(position - index)) * (edge / short.MaxValue);
            position += stride;
            position = loops && position >= frames ? position % frames : position;
        }

        Vector2 At(int index) => new(samples[index * channels], samples[index * channels + channels - 1]);
    }

    void FreeIf(bool isOver)
    {
        if (isOver)
        {
            (owner, clip, recording) = (null, null, null);
        }
    }
}

namespace Pellovan.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the frames, so it behaves the same whether or not it is heard.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    double endsAt;

    public AudioClip? Clip { get; set; }
    public AudioMixerGroup? Group { get; init; }
    public bool Loop { get; init; }

    /// <summary>The speed at which the next <see cref="Play"/> plays; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    public bool IsPlaying => Time.UnscaledNow < endsAt;

    internal float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning || Pitch <= 0)
        {
            return;
        }

        endsAt = Loop ? double.PositiveInfinity : Time.UnscaledNow + Clip.Seconds / Pitch;
        Clip.Prepare();
        voice = Runtime.Current.Options.Audio?.Start(this, Clip);
    }

    public void Stop()
    {
        // The loudspeaker runs a little behind the frames: a sound that is over by now is left to ring out.
        if (IsPlaying)
        {
            voice?.Release(this);
        }
        (voice, endsAt) = (null, 0);
    }

    protected override void OnDisable() => Stop();

    void UpdateVoice()
    {
        if (IsPlaying)
        {
            voice?.Follow(this);
        }
    }
}

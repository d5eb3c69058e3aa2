/*
 * Plays short effects from a fixed pool of sources and sets the volumes of effects and music. Init
 * has to run first: it registers the instance that the static methods look up, builds the music
 * sources and the pool, and only then starts any music. PlaySoundEffect finds the effect's
 * settings, takes an idle source, picks clip and pitch, and returns the source's index, which
 * StopPlaying accepts. Progressive pitch and cooldown live in the SoundEffect objects, so they
 * carry over from one play to the next.
 */
namespace Pellovan.Game.Services;

/// <summary>Plays the sound effects and the music. Its static operations do nothing in a scene that has no sound.</summary>
public sealed partial class SoundController : Singleton<SoundController>
{
    public const int PoolSize = 30;
    public const string SoundsVolumeParameter = "SFXVolume";
    public const string MusicVolumeParameter = "MusicVolume";

    const float QuietestDecibels = -50;
    const float ResetPitch = 0.7f;
    const float GunshotGapSeconds = 0.05f;
    const float OkayGapSeconds = 0.1f;

    AudioSource[] _effectSources = [];

    public required AudioMixerGroup soundsAudioMixedGroup { get; init; }
    public required AudioMixerGroup musicAudioMixedGroup { get; init; }
    public IReadOnlyList<SoundEffect> soundEffects { get; init; } = [];

    public bool canPlayGunshot { get; private set; } = true;
    public bool canPlayOkay { get; private set; } = true;

    public void Init()
    {
        RegisterInstance();
        BuildMusicSources();
        _effectSources = [.. Enumerable.Range(0, PoolSize).Select(_ => AddSource("Effect Source", soundsAudioMixedGroup))];
        foreach (var clip in soundEffects.SelectMany(effect => effect.clips.Append(effect.clip)))
        {
            clip?.Prepare();
        }
        if (autoPlay)
        {
            PlayMusic(0);
        }
    }

    /// <summary>Answers the index of the source that plays the sound, or -1 when it is not played.</summary>
    public static int PlaySoundEffect(
        SoundType soundType, bool randomPitch = false, bool proggresivePitch = false, bool randomPitchFixedValues = false)
    {
        if (InstanceOrNull is not { } sound || sound.FindEffect(soundType) is not { } effect)
        {
            return -1;
        }

        // When all PoolSize sources are busy the new sound is dropped, and none that is playing is
        // cut off.
        var index = Array.FindIndex(sound._effectSources, static source => !source.IsPlaying);
        if (index < 0)
        {
            return -1;
        }

        var source = sound._effectSources[index];
        source.Clip = effect.clips.Count > 0 ? Chance.Effects.Pick(effect.clips) : effect.clip;
        source.Pitch = proggresivePitch ? effect.TakeProgressivePitch()
            : randomPitch ? Chance.Effects.Range(effect.minPitch, effect.maxPitch)
            : randomPitchFixedValues ? Chance.Effects.Pick(effect.possiblePitches)
            : effect.pitch;
        if (!effect.TryBeginCooldown())
        {
            return -1;
        }

        source.Volume = effect.volume;
        source.Play();
        return index;
    }

    /// <param name="v">The slider's value, from 0 to 1.</param>
    public static void ChangeSoundsVolume(float v) => InstanceOrNull?.SetMixerVolume(SoundsVolumeParameter, v);

    /// <param name="v">The slider's value, from 0, which mutes the music, to 1.</param>
    public static void ChangeMusicVolume(float v)
    {
        if (InstanceOrNull is { } sound)
        {
            // The lowest mixer level is -50 decibels, which is not silence, so 0 needs the mute as
            // well.
            sound._musicSource1.Mute = sound._musicSource2.Mute = v == 0;
            sound.SetMixerVolume(MusicVolumeParameter, v);
        }
    }

    /// <summary>
    /// The index stands for a source, not a sound, so use it only while that sound still plays;
    /// later the source may carry another. The -1 of an unplayed sound is ignored.
    /// </summary>
    public void StopPlaying(int index)
    {
        if (index >= 0)
        {
            _effectSources[index].Stop();
        }
    }

    public void stopPlayingAll() => Array.ForEach(_effectSources, static source => source.Stop());

    public void ResetSoundEffect(SoundType soundType)
    {
        foreach (var effect in soundEffects.Where(effect => effect.soundType == soundType))
        {
            effect.currPitch = ResetPitch;
            // A reset moment that has passed would send the next play to startPitch, so it is
            // cleared; one still ahead is kept. With a pitchDelta of 0.1, the next progressive
            // plays before any reset are at 0.7 and then 0.8.
            effect.pitchResetsAt = Time.Now < effect.pitchResetsAt ? effect.pitchResetsAt : double.PositiveInfinity;
        }
    }

    public IEnumerator<Wait> CanPlayShoot() => ClearFor(GunshotGapSeconds, allowed => canPlayGunshot = allowed);

    public IEnumerator<Wait> CanPlayOkay() => ClearFor(OkayGapSeconds, allowed => canPlayOkay = allowed);

    /// <summary>
    /// Nothing happens until the caller runs the returned routine, and PlaySoundEffect does not
    /// look at the flag, so callers have to check it themselves.
    /// </summary>
    static IEnumerator<Wait> ClearFor(float seconds, Action<bool> setFlag)
    {
        setFlag(false);
        yield return Wait.Seconds(seconds);
        setFlag(true);
    }

    SoundEffect? FindEffect(SoundType soundType)
    {
        for (var i = 0; i < soundEffects.Count; i++)
        {
            if (soundEffects[i].soundType == soundType)
            {
                return soundEffects[i];
            }
        }
        return null;
    }

    AudioSource AddSource(string name, AudioMixerGroup group, bool loop = false) =>
        Node.AddChild(name).Add(new AudioSource { Group = group, Loop = loop });

    /// <summary>
    /// Linear in decibels: 1 gives 0, 0.5 gives -25 and 0 gives -50. The music's parameter is set
    /// here too, so it must belong to the mixer of the sounds' group.
    /// </summary>
    void SetMixerVolume(string parameter, float v) => soundsAudioMixedGroup.Mixer.SetFloat(parameter, (1 - v) * QuietestDecibels);
}

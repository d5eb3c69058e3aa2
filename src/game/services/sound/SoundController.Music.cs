/*
 * Plays the looping background music on two sources, so that one piece can fade out while the next
 * fades in. SwitchMusic records the wanted piece in _currentMusic and starts FadeInOut, while
 * PlayMusic starts a piece at once on the first source. Both go through StartPiece, which also
 * unloads pieces of distant zones, and then prepare the neighbours. SwitchMusicFilter sweeps a
 * filter's cutoff in a routine of its own. BuildMusicSources has to run before the rest, as it
 * creates the sources and filters.
 */
namespace Pellovan.Game.Services;

public sealed partial class SoundController
{
    const float FadeSeconds = 1;
    const float FilterSweepSeconds = 0.3f;

    // Pieces stay in memory for this many zones on either side of the player.
    const int KeptZones = 2;

    /// <summary>
    /// Closed is the cutoff that muffles the music and Open the one that lets nearly all of it
    /// through: a low-pass filter closes downwards, a high-pass filter upwards.
    /// </summary>
    static readonly FilterRange LowPassRange = new(Open: 10000, Closed: 300, Tolerance: 1);
    static readonly FilterRange HighPassRange = new(Open: 10, Closed: 2000, Tolerance: 10);

    AudioSource _musicSource1 = null!;
    AudioSource _musicSource2 = null!;
    HighPassFilter? _highPassFilter;
    LowPassFilter? _lowPassFilter;
    /// <summary>
    /// In autoNext mode PlayMusic leaves here the piece that its next call will start, not the one
    /// now playing.
    /// </summary>
    int _currentMusic;
    Routine? fade;
    Routine? lowPassSweep;
    Routine? highPassSweep;

    /// <summary>By stage index, with the home cave as 0.</summary>
    public IReadOnlyList<AudioClip> musicClips { get; init; } = [];
    public MusicFilter musicFilter { get; init; }
    public float musicVolume { get; init; } = 1;
    public bool autoNext { get; set; }
    public bool autoPlay { get; init; }
    public bool randomMusic { get; init; }

    /// <summary>Crossfades to another piece.</summary>
    /// <param name="volume">-1 stands for <see cref="musicVolume"/>.</param>
    public static void SwitchMusic(int clip, float volume = -1)
    {
        if (InstanceOrNull is not { musicClips.Count: > 0 } sound || clip == sound._currentMusic)
        {
            return;
        }

        sound._currentMusic = clip;
        // Two fades at once would both write the volumes in every frame.
        sound.fade?.Stop();
        sound.fade = sound.StartRoutine(sound.FadeInOut(volume == -1 ? sound.musicVolume : volume));
    }

    public void PlayMusic(int clip)
    {
        if (musicClips.Count == 0)
        {
            return;
        }

        // randomMusic wins over autoNext, and autoNext over the argument. With three clips and
        // autoNext alone, calls in a row from the start play 0, 1, 2 and 0 again.
        var chosen = randomMusic ? Chance.Effects.Integer(0, musicClips.Count) : autoNext ? _currentMusic : clip;
        StartPiece(_musicSource1, chosen, musicVolume);
        PrepareNeighboursOf(chosen);
        if (autoNext)
        {
            _currentMusic = (_currentMusic + 1) % musicClips.Count;
        }
    }

    public void SwitchMusicFilter(bool activate) => SwitchMusicFilter(activate, musicFilter);

    public void SwitchMusicFilter(bool activate, MusicFilter filterMode)
    {
        if (filterMode == MusicFilter.LowPass && _lowPassFilter is not null)
        {
            lowPassSweep?.Stop();
            lowPassSweep = StartRoutine(Sweep(_lowPassFilter, LowPassRange, activate));
        }
        else if (filterMode == MusicFilter.HighPass && _highPassFilter is not null)
        {
            highPassSweep?.Stop();
            highPassSweep = StartRoutine(Sweep(_highPassFilter, HighPassRange, activate));
        }
    }

    void BuildMusicSources()
    {
        if (!Enum.IsDefined(musicFilter))
        {
            throw new ArgumentException($"{musicFilter} is not a music filter.");
        }

        _musicSource1 = AddSource("Music Source 1", musicAudioMixedGroup, loop: true);
        _musicSource2 = AddSource("Music Source 2", musicAudioMixedGroup, loop: true);
        (_musicSource1.Clip, _musicSource2.Clip) = (musicClips.ElementAtOrDefault(0), musicClips.ElementAtOrDefault(1));
        if (musicFilter is MusicFilter.HighPass or MusicFilter.Both)
        {
            _highPassFilter = _musicSource1.Node.Add(new HighPassFilter { Enabled = false });
        }
        if (musicFilter is MusicFilter.LowPass or MusicFilter.Both)
        {
            _lowPassFilter = _musicSource1.Node.Add(new LowPassFilter { Enabled = false });
        }
        if (musicClips.Count == 1 && autoNext)
        {
            Log.Warning("Auto next has been disabled, because there is only one music clip");
            autoNext = false;
        }
    }

    IEnumerator<Wait> FadeInOut(float volume)
    {
        // Odd pieces use the second source and even ones the first, so adjacent zones never share
        // one: from 2 to 3, the second source fades in and the first fades out.
        var (incoming, outgoing) = _currentMusic % 2 == 1 ? (_musicSource2, _musicSource1) : (_musicSource1, _musicSource2);

        // Where an earlier fade was cut short, the outgoing piece goes on from the level that it had reached.
        var outgoingVolume = Math.Min(volume, outgoing.Volume);
        StartPiece(incoming, _currentMusic, 0);
        for (var started = Time.Now; Time.Now - started < FadeSeconds;)
        {
            var share = (float)(Time.Now - started) / FadeSeconds;
            (incoming.Volume, outgoing.Volume) = (volume * share, outgoingVolume * (1 - share));
            yield return Wait.NextFrame;
        }
        // The loop ends before share reaches 1, so the last step to full volume is made here.
        incoming.Volume = volume;
        outgoing.Stop();

        // Not sooner: the frames of an arrival have work enough.
        PrepareNeighboursOf(_currentMusic);
    }

    void StartPiece(AudioSource source, int clip, float volume)
    {
        source.Stop();
        (source.Clip, source.Volume) = (musicClips[clip], volume);
        source.Play();
        // The cave is exempt, so a return to it unloads nothing.
        if (clip != 0)
        {
            UnloadPiecesFarFrom(clip);
        }
    }

    /// <summary>The neighbouring zones are where the player can walk next.</summary>
    void PrepareNeighboursOf(int clip)
    {
        musicClips.ElementAtOrDefault(clip + 1)?.Prepare();
        musicClips.ElementAtOrDefault(clip - 1)?.Prepare();
    }

    /// <summary>The cave's piece and the first zone's always stay, since every hunt ends beside them.</summary>
    void UnloadPiecesFarFrom(int zone)
    {
        // In zone 5 of clips 0 to 8, pieces 2 and 8 are three zones away and are unloaded, while 3
        // to 7 stay.
        for (var other = 2; other < musicClips.Count; other++)
        {
            if (Math.Abs(other - zone) > KeptZones)
            {
                musicClips[other].Unload();
            }
        }
    }

    static IEnumerator<Wait> Sweep(AudioFilter filter, FilterRange range, bool activate)
    {
        var (from, to) = activate ? (range.Open, range.Closed) : (range.Closed, range.Open);
        var speed = 0f;
        (filter.Cutoff, filter.Enabled) = (from, true);
        // SmoothDamp nears its target ever more slowly, so the loop settles for coming within the
        // tolerance: a closing low-pass sweep ends once the cutoff is down to 301.
        while (MathF.Abs(filter.Cutoff - to) > range.Tolerance)
        {
            yield return Wait.NextFrame;
            filter.Cutoff = Maths.SmoothDamp(filter.Cutoff, to, ref speed, FilterSweepSeconds, Time.Delta);
        }
        // A filter that has been opened is switched off, as even its open cutoff would still trim
        // the sound.
        filter.Enabled = activate;
    }

    /// <summary>The cutoffs, in hertz, between which a filter is swept.</summary>
    sealed record FilterRange(float Open, float Closed, float Tolerance);
}

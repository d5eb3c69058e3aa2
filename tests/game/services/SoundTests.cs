/*
 * Judges the sound controller by what can be heard instead of by its fields. Each piece of music
 * and each effect is a tone with a frequency of its own, so Level can pick it out of the mix.
 * Listen both lets time pass and returns the stretch heard, so a test's timing is the sum of its
 * Listen calls, including the one inside AssertMusic.
 */
using static Pellovan.Game.Services.SoundController;
using static Pellovan.Tests.Loudspeaker;

namespace Pellovan.Tests.Game;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The level measured for a tone at full volume; dividing by it turns a level into a gain from
    /// 0 to 1.
    /// </summary>
    const float Full = 0.4f;

    static readonly float[] Pieces = [200, 300, 400, 500];

    readonly Loudspeaker speaker = new();
    readonly SoundController sound;

    public SoundTests()
    {
        var mixer = new AudioMixer();
        sound = speaker.Stage.Add(new SoundController
        {
            soundsAudioMixedGroup = mixer.AddGroup(SoundsVolumeParameter),
            musicAudioMixedGroup = mixer.AddGroup(MusicVolumeParameter),
            musicClips = [.. Pieces.Select(hertz => Tone(hertz, 0.7f))],
            musicFilter = MusicFilter.HighPass,
            autoPlay = true,
            soundEffects =
            [
                new() { soundType = SoundType.SpearHit, clip = Tone(2000, 0.5f) },
                new() { soundType = SoundType.PickupMeat, clips = [Tone(1000, 0.2f)], pitchDelta = 0.1f, pitchResetAfterSecond = 0.5f },
                new()
                {
                    soundType = SoundType.Swish,
                    clip = Tone(3000, 0.5f),
                    useSoundCooldown = true,
                    cooldownAfterSoundPlayedInSeconds = 0.2f,
                },
            ],
        });
        sound.Init();
        speaker.Listen(0.1f);
    }

    public void Dispose() => speaker.Dispose();

    [Fact]
    public void The_music_crossfades_in_a_second()
    {
        SwitchMusic(1);
        speaker.Listen(0.2f);
        // AssertMusic listens for another 0.1 s, so it hears 0.2 to 0.3 s of the fade, on average
        // a quarter of the way: 0.75 against 0.25.
        AssertMusic(0.05f, 0.75f, 0.25f, 0, 0);
        speaker.Listen(0.7f);
        AssertMusic(0.01f, 0, 1, 0, 0);

        // Switching to the piece that already plays must not start a new fade.
        SwitchMusic(1);
        AssertMusic(0.01f, 0, 1, 0, 0);
        Assert.InRange(speaker.SharpestStep, 0, 0.03f);
    }

    [Theory]
    [InlineData(0, new[] { 1f, 0, 0, 0 })]
    [InlineData(2, new[] { 0f, 0, 1, 0 })]
    [InlineData(3, new[] { 0f, 0, 0, 1 })]
    public void A_switch_during_a_crossfade_ends_on_the_last_piece(int last, float[] levels)
    {
        SwitchMusic(1);
        speaker.Listen(0.3f);
        SwitchMusic(last);
        // Piece 1 had reached about 0.3 when the second switch came, and must not grow louder from
        // there.
        Assert.InRange(Level(speaker.Listen(0.1f), 300), 0, 0.31f * Full);

        speaker.Listen(1.2f);
        AssertMusic(0.01f, levels);
        Assert.InRange(speaker.SharpestStep, 0, 0.03f);
    }

    [Fact]
    public void Pickups_rise_in_pitch_and_fall_back_after_a_rest()
    {
        // Each pickup adds pitchDelta, 0.1, to the pitch. The gaps are 0.15 s plus the rest: 0.25,
        // 0.25 and 0.45 s stay under the reset time of 0.5 s, but 0.55 s exceeds it, so the last
        // is back at 1000 Hz.
        foreach (var (hertz, rest) in new[] { (1000, 0.1f), (1100, 0.1f), (1200, 0.3f), (1300, 0.4f), (1000, 0f) })
        {
            PlaySoundEffect(SoundType.PickupMeat, proggresivePitch: true);
            Assert.Equal(Full, Level(speaker.Listen(0.15f), hertz), 0.02f);
            speaker.Listen(rest);
        }
    }

    [Fact]
    public void A_sound_is_not_doubled_during_its_cooldown()
    {
        Assert.Equal(0, PlaySoundEffect(SoundType.Swish));
        speaker.Listen(0.1f);
        Assert.Equal(-1, PlaySoundEffect(SoundType.Swish));
        Assert.Equal(Full, Level(speaker.Listen(0.15f), 3000), 0.02f);
        // After 0.25 s the cooldown of 0.2 s is over, but the first clip of 0.5 s still occupies
        // source 0, hence index 1.
        Assert.Equal(1, PlaySoundEffect(SoundType.Swish));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(0.6f, 1f, 0.1f, 1f)]
    [InlineData(1f, 0.6f, 1f, 0.1f)]
    [InlineData(0f, 0f, 0.00316f, 0f)]
    public void The_two_volumes_act_apart(float soundsSlider, float musicSlider, float soundsGain, float musicGain)
    {
        // The expected gains fit a slider that is linear in decibels from -50 to 0: 0.6 gives -20
        // dB, a gain of 0.1, and 0 gives -50 dB, or 0.00316. Music at 0 is expected to be silent
        // instead.
        ChangeSoundsVolume(soundsSlider);
        ChangeMusicVolume(musicSlider);
        speaker.Listen(0.1f);
        PlaySoundEffect(SoundType.SpearHit);
        var heard = speaker.Listen(0.3f);
        Assert.Equal(soundsGain, Level(heard, 2000) / Full, soundsGain * 0.03f);
        // The added 0.0001 keeps a tolerance when the expected gain is 0.
        Assert.Equal(musicGain, Level(heard, Pieces[0]) / Full, musicGain * 0.03f + 0.0001f);
    }

    [Fact]
    public void Nothing_plays_without_a_record_or_a_free_source()
    {
        Assert.Equal(-1, PlaySoundEffect(SoundType.Achievement));
        // SpearHit has no cooldown, so only the pool limits it: the calls return the source
        // indices in order, then -1.
        Assert.Equal(
            [.. Enumerable.Range(0, PoolSize), -1],
            Enumerable.Range(0, PoolSize + 1).Select(_ => PlaySoundEffect(SoundType.SpearHit)));
        speaker.Listen(0.6f);
        Assert.Equal(0, PlaySoundEffect(SoundType.SpearHit));
    }

    [Fact]
    public void The_music_filter_sweeps_shut_and_open_again()
    {
        sound.SwitchMusicFilter(true);
        speaker.Listen(2);
        AssertMusic(0.02f, 0, 0, 0, 0);
        sound.SwitchMusicFilter(false);
        speaker.Listen(2);
        AssertMusic(0.01f, 1, 0, 0, 0);
    }

    void AssertMusic(float tolerance, params float[] levels)
    {
        var heard = speaker.Listen(0.1f);
        Assert.All(Pieces, (hertz, piece) => Assert.Equal(levels[piece], Level(heard, hertz) / Full, tolerance));
    }
}

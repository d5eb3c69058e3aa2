/*
 * Tests the sound mix by listening to it: sources play pure tones, Loudspeaker records what comes
 * out, and Level measures the strength of one frequency. One full tone is heard at about 0.4. The
 * first test has no loudspeaker and shows that playback keeps time even so.
 */
using static Pellovan.Tests.Loudspeaker;

namespace Pellovan.Tests.Engine;

public sealed class AudioTests
{
    // A 100 Hz sine at full scale moves by 0.014 a sample; cutting one off would jump by many times this.
    const float Click = 0.03f;

    [Fact]
    public void A_game_that_is_not_heard_keeps_time_without_rendering_a_sample()
    {
        using var stage = new TestStage();
        // At pitch 2 the one-second clip lasts half a second, so it still plays at 0.45 and is
        // over at 0.55.
        var source = stage.Add(new AudioSource { Clip = new("Thud", 1, _ => Log.Error("rendered")), Pitch = 2 });
        source.Play();
        stage.Run(0.45f);
        Assert.True(source.IsPlaying);
        stage.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.Samples.IsReady);
    }

    [Fact]
    public void A_clip_that_could_not_be_made_is_silent_and_the_others_play_on()
    {
        using var speaker = new Loudspeaker();
        var broken = new AudioClip("Broken", 1, _ => throw new InvalidOperationException());
        // The failure comes out here, before the source plays, so playback meets a clip that
        // already failed.
        Assert.Throws<InvalidOperationException>(broken.Samples.Bake);

        speaker.Stage.Add(new AudioSource { Clip = broken, Loop = true }).Play();
        speaker.Stage.Add(new AudioSource { Clip = Tone(100, 1) }).Play();

        Assert.Equal(0.4f, Level(speaker.Listen(0.5f), 100), 0.03f);
    }

    [Fact]
    public void Starting_stopping_muting_filtering_and_pausing_never_click()
    {
        using var speaker = new Loudspeaker();
        var mixer = new AudioMixer();
        // A quarter of a second holds 25 whole cycles at 100 Hz, so the loop's seam is smooth and
        // adds no jump of its own.
        var source = speaker.Stage.Add(new AudioSource { Clip = Tone(100, 0.25f), Loop = true, Group = mixer.AddGroup("Volume") });
        var filter = source.Node.Add(new HighPassFilter { Cutoff = 2000, Enabled = false });
        // Lasts 5.25 cycles and so ends on a crest; without smoothing, the sound would drop from
        // full scale to nothing.
        var cutOffHard = speaker.Stage.Add(new AudioSource { Clip = Tone(100, 0.0525f) });
        (Action Change, bool IsHeard)[] steps =
        [
            (source.Play, true), (source.Play, true),
            (() => source.Mute = true, false), (() => source.Mute = false, true),
            (() => mixer.SetFloat("Volume", -80), false), (() => mixer.SetFloat("Volume", 0), true),
            (() => filter.Enabled = true, false), (() => filter.Enabled = false, true),
            (() => speaker.Stage.Runtime.SetPaused(true), false), (() => speaker.Stage.Runtime.SetPaused(false), true),
            (() => source.Node.SetActive(false), false), (cutOffHard.Play, false),
        ];

        foreach (var (change, isHeard) in steps)
        {
            change();
            // Gives the change time to settle before measuring; a jump during it still counts in
            // SharpestStep below.
            speaker.Listen(0.32f);
            Assert.Equal(isHeard ? 0.4f : 0, Level(speaker.Listen(0.1f), 100), 0.05f);
        }
        Assert.InRange(speaker.SharpestStep, 0, Click);
    }

    [Fact]
    public void Thirty_loud_sounds_at_once_are_turned_down_instead_of_clipped()
    {
        using var speaker = new Loudspeaker();
        var tone = Tone(100, 1);
        for (var i = 0; i < 30; i++)
        {
            speaker.Stage.Add(new AudioSource { Clip = tone }).Play();
        }

        speaker.Listen(0.3f);
        var heard = speaker.Listen(0.5f);
        // The lower bound catches a mix that is turned down too far.
        Assert.InRange(speaker.Tape.Max(MathF.Abs), 0.8f, AudioOutput.Ceiling + 0.001f);

        // A clipped sine would be nearly square, with a third of its strength at three times its frequency.
        Assert.InRange(Level(heard, 300) / Level(heard, 100), 0, 0.03f);
    }
}

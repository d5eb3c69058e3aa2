/*
 * Listens to the game's sounds as raw samples and checks level, edges, length and memory.
 * AudibleLeftChannel does the level checks shared by effects and music and hands back one channel
 * for the edge checks. The memory test plays the music through a loudspeaker, zone after zone.
 */
namespace Pellovan.Tests.Content;

public class GameSoundsTests
{
    [Fact]
    public void No_sound_or_piece_is_missing_silent_clipped_or_cut_off()
    {
        var sounds = GameSounds.CreateController();
        Assert.Equal(Enum.GetValues<SoundController.SoundType>(), sounds.soundEffects.Select(effect => effect.soundType).Order());
        Assert.Equal(["Home", .. WorldPlan.Zones.Select(zone => zone.Name)], sounds.musicClips.Select(piece => piece.Name));

        Assert.All(sounds.soundEffects, effect => Assert.NotEmpty(effect.clips));
        Assert.All(sounds.soundEffects.SelectMany(effect => effect.clips), clip =>
        {
            var left = AudibleLeftChannel(clip);
            // An effect must begin and end close to zero, or it would click.
            Assert.InRange(Math.Abs(left[0]) + Math.Abs(left[^1]), 0, 0.002f);
        });
        Assert.All(sounds.musicClips, piece =>
        {
            var left = AudibleLeftChannel(piece);
            Assert.InRange(piece.Seconds, 45, 75);

            // Across the seam the wave bends no more sharply than it does just before and after.
            float[] seam = [.. left[^40..], .. left[..40]];
            // Measures how far each sample strays from the line through its neighbours. The seam
            // lies between samples 39 and 40, so the bends at indices 38 and 39 straddle it.
            var bends = Enumerable.Range(1, 78).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1])).ToArray();
            Assert.InRange(bends[38..40].Max(), 0, 2 * Math.Max(bends[..38].Max(), bends[40..].Max()));
        });
    }

    [Fact]
    public void Music_for_the_whole_road_never_takes_much_memory()
    {
        using var speaker = new Loudspeaker();
        var sounds = speaker.Stage.Add(GameSounds.CreateController());
        sounds.Init();
        // Walks the road in order, then jumps home and to the middle, where the neighbours change
        // all at once.
        foreach (var zone in Enumerable.Range(1, 16).Append(0).Append(9))
        {
            SoundController.SwitchMusic(zone);
            // Bakes the current piece and its neighbours, so the sum below includes them. The
            // limit is 40 MiB.
            foreach (var near in sounds.musicClips.Where((_, index) => Math.Abs(index - zone) <= 1))
            {
                near.Samples.Bake();
            }

            var kept = sounds.musicClips.Where(piece => piece.Samples.IsReady);
            Assert.InRange(kept.Sum(piece => piece.Samples.Value.Length * sizeof(short)), 0, 40 << 20);
            // Only the last 4000 samples count, which leaves the new piece time to become audible.
            Assert.True(speaker.Listen(1.2f)[^4000..].Max() > 0.005f, $"Stage {zone} is silent.");
        }
    }

    static float[] AudibleLeftChannel(AudioClip clip)
    {
        var samples = Array.ConvertAll(clip.Samples.Value, sample => sample / (float)short.MaxValue);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.04, 0.35);
        // Channels are interleaved, so in stereo the left one is at indices 0, 2, 4 and so on.
        return [.. samples.Where((_, index) => index % clip.Channels == 0)];
    }
}

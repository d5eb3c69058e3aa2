/*
 * Gives each variant a clip whose callback runs the recipe on a fresh take, then adds the room,
 * fades the end and scales the result to one peak.
 */
namespace Pellovan.Content.Sounds;

/// <summary>Turns the recipe of a sound effect into clips.</summary>
static class EffectClips
{
    const float Peak = 0.9f;
    /// <summary>
    /// With 1000 frames, the fade begins after frame 699.
    /// </summary>
    const float FadedShare = 0.3f;

    /// <param name="room">How much of the room is heard.</param>
    public static AudioClip[] Record(string name, float seconds, Action<Take> recipe, int variants = 1, float room = 0.06f) =>
    [
        .. Enumerable.Range(1, variants).Select(variant => new AudioClip($"{name} {variant}", seconds, stereo =>
        {
            // The variant's number is the seed, so variants differ but each is repeatable.
            var take = new Take(seconds, AudioOutput.SampleRate, seed: variant);
            recipe(take);
            Finish(take.Samples, new Room(seconds, AudioOutput.SampleRate), room, stereo);
        }, channels: 2)),
    ];

    static void Finish(float[] dry, Room room, float roomLevel, float[] stereo)
    {
        var frames = Math.Min(dry.Length, stereo.Length / 2);
        for (var i = 0; i < frames; i++)
        {
            var frame = new Vector2(dry[i]) + roomLevel * room.Answer(dry[i]);
            (frame * Take.Ramp((frames - 1 - i) / (FadedShare * frames))).CopyTo(stereo, 2 * i);
        }

        // Levels in a recipe therefore only balance its layers against each other.
        var gain = Peak / stereo.Max(MathF.Abs);
        foreach (ref var sample in stereo.AsSpan())
        {
            sample *= gain;
        }
    }
}

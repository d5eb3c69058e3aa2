/*
 * Recipes here name notes for an instrument, with gap as the time from one note to the next and at
 * as the start of the phrase. All but Swish have one variant and no random values, so they sound
 * the same each time unless the player of the clip changes the pitch.
 */
using static Pellovan.Content.Sounds.EffectClips;
using static Pellovan.Content.Sounds.Instruments;

namespace Pellovan.Content.Sounds;

/// <summary>Pickups, purchases and buttons. The chimes share the key of the cave's theme, over which most are heard.</summary>
static class RewardSounds
{
    /// <summary>
    /// The second glide runs an octave above the first, at double its pitches, and dies sooner.
    /// </summary>
    public static AudioClip[] Pickup { get; } = Record("Pickup", 0.2f, take => take
        .Glide(330, 523, 1, decay: 0.036f, slide: 0.012f)
        .Glide(660, 1046, 0.22f, decay: 0.022f, slide: 0.012f));

    /// <summary>
    /// The three notes start at 0, 0.035 and 0.07 seconds, close enough to be heard as one sparkle.
    /// </summary>
    public static AudioClip[] Coin { get; } = Record("Coin", 0.5f, take => take
        .Play(Kalimba, "F6 A6 C7", 1, gap: 0.035f)
        .Noise(5200, 4200, 0.5f, decay: 0.01f));

    public static AudioClip[] Welcome { get; } = Record("Welcome", 0.8f, room: 0.15f, recipe: take => take
        .Noise(500, 1300, 0.3f, decay: 0.04f, attack: 0.05f)
        .Play(Marimba, "F4 C5", 1, gap: 0.09f, at: 0.02f));

    /// <summary>
    /// The bell enters at 0.165, three gaps of 0.055, as the fourth note of the kalimba's run.
    /// </summary>
    public static AudioClip[] Purchase { get; } = Record("Purchase", 0.9f, room: 0.15f, recipe: take => take
        .Play(LogDrum, "F3", 0.6f)
        .Play(Kalimba, "C5 F5 A5", 0.8f, gap: 0.055f)
        .Play(GlassBell, "C6", 0.5f, at: 0.165f));

    /// <summary>The fire leaps up, and the band greets it.</summary>
    public static AudioClip[] Building { get; } = Record("Building", 1.8f, room: 0.2f, recipe: take => take
        .Noise(250, 1100, 0.9f, decay: 0.2f, attack: 0.18f, focus: 0.8f)
        .Play(LowDrum, "F2 F2", 1, gap: 0.3f)
        .Play(Marimba, "C4 F4 G4 C5", 0.9f, gap: 0.1f)
        .Play(Harp, "F3 C4 A4 F5", 0.6f, gap: 0.015f, at: 0.3f));

    /// <summary>
    /// Drum and marimba strike at 0, 0.12 and 0.24, and the flute takes the next beat at 0.36. Its
    /// long note at 0.6 shares its start with the low drum and harp, so these times must move
    /// together.
    /// </summary>
    public static AudioClip[] Fanfare { get; } = Record("Fanfare", 2.4f, room: 0.22f, recipe: take => take
        .Play(HandDrum, "F3 F3 F3", 0.8f, gap: 0.12f)
        .Play(Marimba, "A4 C5 D5", 0.9f, gap: 0.12f)
        .Play(Flute, "G5", 0.9f, at: 0.36f, held: 0.16f)
        .Play(Flute, "F5", 1.1f, at: 0.6f, held: 0.6f)
        .Play(LowDrum, "F2", 0.9f, at: 0.6f)
        .Play(Harp, "F3 C4 A4", 0.55f, gap: 0.02f, at: 0.6f)
        .Play(GlassBell, "A5 C6 F6", 0.35f, gap: 0.09f, at: 0.7f));

    /// <summary>
    /// Dry and very short, so that quick presses do not blur.
    /// </summary>
    public static AudioClip[] Click { get; } = Record("Click", 0.1f, room: 0, recipe: take => take
        .Glide(900, 698, 1, decay: 0.014f, slide: 0.005f)
        .Ring(1930, 0.25f, decay: 0.007f)
        .Glide(300, 200, 0.4f, decay: 0.012f));

    /// <summary>
    /// Only the noise's starting pitch tells the two variants apart.
    /// </summary>
    public static AudioClip[] Swish { get; } = Record("Swish", 0.6f, variants: 2, room: 0.15f, recipe: take => take
        .Noise(take.About(600), 3400, 1, decay: 0.07f, attack: 0.14f, focus: 2)
        .Play(GlassBell, "F6 G6 C7", 0.07f, gap: 0.05f, at: 0.12f));
}

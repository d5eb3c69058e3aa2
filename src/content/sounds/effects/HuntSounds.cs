/*
 * Each sound is a recipe of layered glides, noises, cries and knocks, recorded once into a set of
 * variants when the class is first used. Values passed through About differ from variant to
 * variant, while plain numbers stay the same in all of them. Knock is the shared wooden strike,
 * built from three rings and a short noise.
 */
using static Pellovan.Content.Sounds.EffectClips;

namespace Pellovan.Content.Sounds;

/// <summary>Feet, spears, beasts and splintering wood.</summary>
static class HuntSounds
{
    /// <summary>
    /// Room is 0, so the steps stay dry. The last, higher noise comes about 0.015 seconds after the
    /// thud.
    /// </summary>
    public static AudioClip[] Footstep { get; } = Record("Footstep", 0.14f, variants: 5, room: 0, recipe: take => take
        .Glide(take.About(190), 95, 0.7f, decay: 0.016f, slide: 0.012f)
        .Noise(take.About(520), 320, 0.6f, decay: 0.016f, attack: 0.004f)
        .Noise(take.About(1900), 1400, 0.13f, decay: 0.018f, at: take.About(0.015f), attack: 0.01f));

    /// <summary>
    /// Noise alone, with no pitched layer. The slow attack makes it swell and pass instead of
    /// striking.
    /// </summary>
    public static AudioClip[] Throw { get; } = Record("Throw", 0.3f, variants: 4, recipe: take => take
        .Noise(take.About(2100), 650, 1, decay: 0.045f, attack: take.About(0.05f), focus: 2.2f)
        .Noise(take.About(520), 280, 0.5f, decay: 0.04f, attack: 0.035f));

    /// <summary>
    /// The higher the layer, the sooner it dies: decays of 0.042, 0.024 and 0.006 leave the low
    /// thump to end the sound.
    /// </summary>
    public static AudioClip[] HitHide { get; } = Record("Hit on hide", 0.26f, variants: 5, recipe: take => take
        .Glide(take.About(330), take.About(105), 1, decay: 0.042f, slide: 0.02f)
        .Noise(take.About(850), 420, 0.75f, decay: 0.024f)
        .Noise(take.About(2600), 1700, 0.35f, decay: 0.006f));

    /// <summary>
    /// The pitch of the knock varies, but the low glide under it is fixed.
    /// </summary>
    public static AudioClip[] HitWood { get; } = Record("Hit on wood", 0.3f, variants: 4, recipe: take => take
        .Knock(take.About(310), 1)
        .Glide(200, 120, 0.5f, decay: 0.03f));

    public static AudioClip[] Smash { get; } = Record("Smash", 0.75f, variants: 3, room: 0.1f, recipe: take =>
    {
        take.Glide(190, 70, 1, decay: 0.07f).Noise(2300, 700, 0.8f, decay: 0.045f, focus: 0.8f).Knock(take.About(220), 0.8f);

        // The planks come down one after another.
        for (var plank = 1; plank <= 7; plank++)
        {
            // Levels fall from 0.53 to 0.11 and the starts run from about 0.055 to 0.385 seconds,
            // well inside the clip. A ninth plank would have a negative level.
            take.Knock(take.Dice.Range(280f, 720f), 0.6f - 0.07f * plank, at: take.About(0.055f * plank));
        }
    });

    public static AudioClip[] Rustle { get; } = Record("Rustle", 0.4f, variants: 3, recipe: take =>
    {
        take.Knock(take.About(420), 0.7f).Glide(230, 130, 0.6f, decay: 0.035f);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // Each leaf is softer than the last: 0.3, 0.24, 0.18, then 0.12.
            take.Noise(take.About(3000), 2200, 0.3f - 0.06f * leaf, decay: 0.025f, at: take.About(0.05f * leaf), attack: 0.012f);
        }
    });

    /// <summary>
    /// The breath of noise takes 0.12 seconds to rise, so it comes in under the cry and not before
    /// it.
    /// </summary>
    public static AudioClip[] Snarl { get; } = Record("Snarl", 0.45f, variants: 4, recipe: take => take
        .Cry(take.About(155), take.About(100), mouth: take.About(680), 1, length: take.About(0.32f), roughness: 0.65f)
        .Noise(700, 1400, 0.12f, decay: 0.05f, attack: 0.12f));

    /// <summary>A sinking whimper, and the body's bump and bounce.</summary>
    public static AudioClip[] Defeat { get; } = Record("Defeat", 0.65f, variants: 4, room: 0.1f, recipe: take => take
        .Cry(take.About(390), take.About(170), mouth: take.About(850), 0.7f, length: 0.34f, roughness: 0.2f)
        .Glide(170, 70, 0.9f, decay: 0.06f, at: 0.2f)
        .Noise(750, 280, 0.35f, decay: 0.06f, at: 0.2f, attack: 0.008f)
        .Glide(150, 85, 0.35f, decay: 0.035f, at: take.About(0.36f)));

    /// <summary>
    /// The cry starts 0.02 seconds after the blow and lasts about 0.19, so it is over before the
    /// clip's 0.32 seconds are up.
    /// </summary>
    public static AudioClip[] Hurt { get; } = Record("Hurt", 0.32f, variants: 4, recipe: take => take
        .Glide(take.About(220), 80, 0.9f, decay: 0.045f)
        .Noise(take.About(1300), 600, 0.5f, decay: 0.014f)
        .Cry(take.About(205), 135, mouth: take.About(560), 0.85f, length: take.About(0.19f), roughness: 0.1f, at: 0.02f));

    /// <summary>A plank, struck: the modes of a free bar.</summary>
    static Take Knock(this Take take, float hertz, float level, float at = 0) => take
        .Ring(hertz, level, decay: 0.036f, at, attack: 0.001f)
        .Ring(hertz * 2.76f, level * 0.6f, decay: 0.018f, at, attack: 0.001f)
        .Ring(hertz * 5.4f, level * 0.25f, decay: 0.009f, at, attack: 0.001f)
        .Noise(2200, 1500, level * 0.35f, decay: 0.005f, at);
}

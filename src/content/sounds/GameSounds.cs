using static Pellovan.Game.Services.SoundController;

namespace Pellovan.Content.Sounds;

/// <summary>What the game sounds like: every effect and piece of music, and how each is played.</summary>
public static class GameSounds
{
    const float MusicVolume = 0.26f;

    static readonly AudioClip[] Music = [.. Songbook.Pieces.Select(Performance.Of)];

    /// <summary>What must be ready when the cave appears. The zones' pieces are made as the player nears them.</summary>
    public static IEnumerable<IBaked> Assets => Effects().SelectMany(effect => effect.clips).Prepend(Music[0]).Select(clip => clip.Samples);

    public static SoundController CreateController()
    {
        var mixer = new AudioMixer();
        return new SoundController
        {
            soundsAudioMixedGroup = mixer.AddGroup(SoundsVolumeParameter),
            musicAudioMixedGroup = mixer.AddGroup(MusicVolumeParameter),
            soundEffects = Effects(),
            musicClips = Music,
            musicVolume = MusicVolume,
            autoPlay = true,
        };
    }

    static SoundEffect[] Effects() =>
    [
        Effect(SoundType.FootStepGeneric, HuntSounds.Footstep, volume: 0.17f, spread: 0.12f, cooldown: 0.13f),
        Effect(SoundType.SpearThrow, HuntSounds.Throw, volume: 0.2f, spread: 0.12f, cooldown: 0.09f),
        Effect(SoundType.SpearHit, HuntSounds.HitHide, volume: 0.62f, cooldown: 0.04f),
        Effect(SoundType.SpearHitWood, HuntSounds.HitWood, volume: 0.58f, cooldown: 0.04f, climb: 0.07f, climbLasts: 1.2f),
        Effect(
            SoundType.DestructableWoodDestroyed, HuntSounds.Smash, volume: 0.7f, spread: 0.1f, cooldown: 0.05f,
            climb: 0.07f, climbLasts: 1.2f),
        Effect(SoundType.GatherableHit, HuntSounds.Rustle, volume: 0.5f, cooldown: 0.05f, climb: 0.07f, climbLasts: 1.2f),
        Effect(SoundType.MobAttack, HuntSounds.Snarl, volume: 0.42f, spread: 0.16f, cooldown: 0.22f),
        Effect(SoundType.MobDefeat, HuntSounds.Defeat, volume: 0.38f, spread: 0.14f, cooldown: 0.08f),
        Effect(SoundType.FriendlyTakeDamage, HuntSounds.Hurt, volume: 0.52f, spread: 0.08f, cooldown: 0.18f),
        Effect(SoundType.PickupMeat, RewardSounds.Pickup, volume: 0.32f, cooldown: 0.04f, climb: 0.03f, climbLasts: 0.5f),
        Effect(SoundType.PickupGold, RewardSounds.Coin, volume: 0.18f, cooldown: 0.04f, climb: 0.02f, climbLasts: 0.5f),

        // These have no cooldown: it runs on game time, which stands still under some screens.
        Effect(SoundType.ShopOpen, RewardSounds.Welcome, volume: 0.32f),
        Effect(SoundType.ShopPurchase, RewardSounds.Purchase, volume: 0.4f),
        Effect(SoundType.ShopBuildingPurchase, RewardSounds.Building, volume: 0.55f),
        Effect(SoundType.Achievement, RewardSounds.Fanfare, volume: 0.55f),
        Effect(SoundType.ButtonClick, RewardSounds.Click, volume: 0.38f),
        Effect(SoundType.Swish, RewardSounds.Swish, volume: 0.22f),
    ];

    /// <param name="spread">How far a random pitch strays from 1.</param>
    /// <param name="climb">What each play adds to a progressive pitch.</param>
    /// <param name="climbLasts">The seconds of quiet after which that pitch falls back.</param>
    static SoundEffect Effect(
        SoundType type, AudioClip[] clips, float volume, float spread = 0,
        float cooldown = 0, float climb = 0, float climbLasts = 0) => new()
        {
            soundType = type,
            clips = clips,
            volume = volume,
            minPitch = 1 - spread,
            maxPitch = 1 + spread,
            pitchDelta = climb,
            pitchResetAfterSecond = climbLasts,
            useSoundCooldown = cooldown > 0,
            cooldownAfterSoundPlayedInSeconds = cooldown,
        };
}

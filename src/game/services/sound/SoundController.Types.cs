namespace Pellovan.Game.Services;

public sealed partial class SoundController
{
    public enum SoundType
    {
        SpearThrow = 0,
        SpearHit = 1,
        MobDefeat = 2,
        PickupMeat = 10,
        PickupGold = 11,
        SpearHitWood = 12,
        DestructableWoodDestroyed = 13,
        GatherableHit = 14,
        ShopOpen = 20,
        ShopPurchase = 21,
        ShopBuildingPurchase = 22,
        Achievement = 30,
        MobAttack = 40,
        FriendlyTakeDamage = 45,
        FootStepGeneric = 100,
        ButtonClick = 101,
        Swish = 102,
    }

    public enum MusicFilter
    {
        None,
        LowPass,
        HighPass,
        Both,
    }

    /// <summary>How one type of sound is played.</summary>
    public sealed class SoundEffect
    {
        public required SoundType soundType { get; init; }

        /// <summary>Played when there are no <see cref="clips"/> to pick from.</summary>
        public AudioClip? clip { get; init; }
        public IReadOnlyList<AudioClip> clips { get; init; } = [];

        public float volume { get; init; } = 1;
        public float pitch { get; init; } = 1;
        public float minPitch { get; init; } = 1;
        public float maxPitch { get; init; } = 1;
        public IReadOnlyList<float> possiblePitches { get; init; } = [];

        /// <summary>A progressive pitch starts here and climbs by <see cref="pitchDelta"/> with each play.</summary>
        public float startPitch { get; init; } = 1;
        public float pitchDelta { get; init; }

        /// <summary>How long after the last play a progressive pitch falls back; never when 0.</summary>
        public float pitchResetAfterSecond { get; init; }

        public bool useSoundCooldown { get; init; }
        public float cooldownAfterSoundPlayedInSeconds { get; init; }

        /// <summary>The next progressive pitch; 0 until the first.</summary>
        internal float currPitch;

        // Moments in game time. Sounds play in nearly every frame of a fight, too often to start a routine for each.
        internal double pitchResetsAt = double.PositiveInfinity;
        internal double cooldownEndsAt;

        internal float TakeProgressivePitch()
        {
            var taken = currPitch == 0 || Time.Now >= pitchResetsAt ? startPitch : currPitch;
            currPitch = taken + pitchDelta;
            pitchResetsAt = pitchResetAfterSecond == 0 ? double.PositiveInfinity : Time.Now + pitchResetAfterSecond;
            return taken;
        }

        /// <summary>Answers false while the cooldown of an earlier play runs, else starts the cooldown.</summary>
        internal bool TryBeginCooldown()
        {
            if (Time.Now < cooldownEndsAt)
            {
                return false;
            }
            cooldownEndsAt = useSoundCooldown ? Time.Now + cooldownAfterSoundPlayedInSeconds : 0;
            return true;
        }
    }
}

/*
 * Holds at most one running effect per type and turns it into a multiplier of 2, or 1 when none
 * runs. ApplyActiveEffect starts or extends an effect, and Tick counts it down and removes it. An
 * effect calls back into the manager when it starts and ends, and both calls meet in
 * SetMultiplier.
 */
namespace Pellovan.Game.World;

/// <summary>Runs the player's timed boosts in game time. They are not saved.</summary>
public sealed class PlayerActiveEffectManager : Component
{
    const int BoostFactor = 2;

    readonly List<ActiveEffect> _activeEffects = [];

    public int storageMultiplier { get; private set; } = 1;
    public float damageMultiplier { get; private set; } = 1;
    public int meatGainMultiplier { get; private set; } = 1;

    /// <summary>
    /// Storage and damage run for 180 seconds; the rest, meat gain among them, for 90.
    /// </summary>
    public static float GetDefaultEffectLengthInSecondsOfType(ActiveEffectType type) =>
        type is ActiveEffectType.IncreasedStorage or ActiveEffectType.IncreasedDamage ? 180 : 90;

    /// <summary>
    /// The cast carries only the number across, so both enums must give a boost the same value. The
    /// event below casts back.
    /// </summary>
    public void ApplyActiveEffect(RewardedBoostType type) => ApplyActiveEffect((ActiveEffectType)type);

    /// <summary>Starts the effect, or adds to its time when it is running.</summary>
    public void ApplyActiveEffect(ActiveEffectType type)
    {
        var seconds = GetDefaultEffectLengthInSecondsOfType(type);
        if (_activeEffects.FindBy(type, running => running.type) is { } extended)
        {
            // A damage boost with 30 seconds left goes to 210. The multiplier stays at 2, and
            // listeners hear the new time at the next Tick.
            extended.timeLeftInSeconds += seconds;
            return;
        }

        var effect = _activeEffects.Added(new ActiveEffect(type, this, seconds));
        effect.OnApply();
        if (RewardedBoostController.InstanceOrNull is { } boosts)
        {
            GameEvents.OnActiveEffectActivate.Raise(new(boosts.GetSOOfType((RewardedBoostType)type), effect.onTimeLeftChange));
        }
    }

    /// <summary>The player calls this once a frame.</summary>
    public void Tick()
    {
        // Runs backwards, so that RemoveAt does not shift an effect that is still to be visited.
        for (var i = _activeEffects.Count - 1; i >= 0; i--)
        {
            var effect = _activeEffects[i];
            // Listeners hear the time before the effect ends, and the last value may be below
            // zero: 0.01 left less a frame of 0.02 gives -0.01.
            effect.UpdateTimeLeft(effect.timeLeftInSeconds - Time.Delta);
            if (effect.timeLeftInSeconds <= 0)
            {
                effect.OnCancel();
                _activeEffects.RemoveAt(i);
            }
        }
    }

    public void ApplyEffectOfType(ActiveEffectType type) => SetMultiplier(type, BoostFactor);

    public void CancelEffectOfType(ActiveEffectType type) => SetMultiplier(type, 1);

    /// <summary>
    /// Assigns the multiplier outright, so cancelling brings back exactly 1. A type without a case
    /// changes nothing.
    /// </summary>
    void SetMultiplier(ActiveEffectType type, int multiplier)
    {
        switch (type)
        {
            case ActiveEffectType.IncreasedDamage:
                damageMultiplier = multiplier;
                break;
            case ActiveEffectType.IncreasedMeatGain:
                meatGainMultiplier = multiplier;
                break;
            case ActiveEffectType.IncreasedStorage:
                storageMultiplier = multiplier;
                // Comes after the assignment, so that the inventory finds the new multiplier if it
                // reads it here.
                PlayerInventoryController.InstanceOrNull?.ResetInstanceMaxCurrencyProperties();
                break;
        }
    }

    /// <summary>One running effect.</summary>
    sealed class ActiveEffect(ActiveEffectType type, PlayerActiveEffectManager effectManager, float seconds)
    {
        public ActiveEffectType type { get; } = type;
        public float timeLeftInSeconds { get; set; } = seconds;
        public Signal<float> onTimeLeftChange { get; } = new();

        public void OnApply() => effectManager.ApplyEffectOfType(type);

        public void OnCancel() => effectManager.CancelEffectOfType(type);

        public void UpdateTimeLeft(float secondsLeft)
        {
            timeLeftInSeconds = secondsLeft;
            onTimeLeftChange.Raise(secondsLeft);
        }
    }
}

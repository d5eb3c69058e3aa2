/*
 * Times the player's throws and keeps his aim on the target. Tick calls SpawnSpear when the
 * interval is up, which starts the clip and puts a spear in his hand; the clip's event later calls
 * ThrowSpear to release it. OnRegisterLogic readies the timer and the aim through Reset, and
 * OnUnregisterLogic drops an unthrown spear and fades the aim out. Init must come first, as it
 * finds the selector and makes the grip that the rest use.
 */
namespace Pellovan.Game.Characters;

/// <summary>The player's attack: it starts throws at a steady beat, and the clip's event lets each spear go.</summary>
public sealed class PlayerAgentRangeAttackLogic : Logic
{
    /// <summary>More than <see cref="attackSpeed"/>, so that the first throw starts at once.</summary>
    const float HeadStartSeconds = 0.72f;

    const float AimFadeSeconds = 0.2f;
    const float AimTolerance = 0.1f;
    const string ThrowTrigger = "Throw";
    const string CancelTrigger = "Cancel";

    PlayerAgent player = null!;
    PlayerAnimationActorManager animationManager = null!;
    TargetSelectorLogic selector = null!;
    LookAtAim lookAtIK = null!;
    SpearGrip grip = null!;
    /// <summary>
    /// Keeps the last target when the selector reports none, so a throw already begun still has
    /// something to go at.
    /// </summary>
    Target? currentTarget;
    float currentTime;

    public required Bone playerHandTransform { get; init; }

    /// <summary>Seconds between throws.</summary>
    public float attackSpeed { get; init; } = 0.625f;

    /// <summary>Raised at the start of every throw; the helpers throw with it.</summary>
    public Signal onPlayerSpawnSpear { get; } = new();

    public Spear? currentSpear => grip.Held;

    public override void Init()
    {
        player = Node.RequireInParent<PlayerAgent>();
        animationManager = player.Node.RequireInChildren<PlayerAnimationActorManager>();
        lookAtIK = player.Node.RequireInChildren<LookAtAim>();
        grip = new SpearGrip(playerHandTransform);
        selector = player.logicHolder.RequireLogic<TargetSelectorLogic>();
        selector.onTargetChanged.Add(OnTargetChanged);
    }

    public override void OnRegisterLogic() => Reset();

    public void Reset()
    {
        currentTarget = selector.currentTarget;
        if (!currentTarget.Exists())
        {
            return;
        }

        // At 0.72 this is past the default interval of 0.625, so the next Tick throws. With an
        // interval of 1 the first throw would still wait 0.28 seconds.
        currentTime = HeadStartSeconds;

        // The last target may have fallen a moment ago, and its fade would take the aim off this one.
        Tweens.Kill(lookAtIK);
        lookAtIK.Target = currentTarget.Node;
        // An aim already within the tolerance of full weight is left as it is, with no new fade.
        if (lookAtIK.Weight < 1 - AimTolerance)
        {
            FadeAim(to: 1);
        }
    }

    public override void OnUnregisterLogic()
    {
        // A spear still in the hand means the clip has not let it go, so the clip is cancelled
        // along with it.
        if (currentSpear is not null)
        {
            animationManager.animator.SetTrigger(CancelTrigger);
            grip.Discard();
        }

        Tweens.Kill(lookAtIK);
        // The target is released only when the fade ends, because the aim still needs a point
        // while its weight is above zero.
        FadeAim(to: 0).OnComplete(() => lookAtIK.Target = null);
    }

    public override void Tick()
    {
        // The timer restarts from zero and loses any overshoot, so the beat rounds up to whole
        // frames: with frames of 0.1 seconds, an interval of 0.625 gives a throw every 0.7.
        if (attackSpeed <= currentTime)
        {
            SpawnSpear();
        }
        currentTime += Time.Delta;
    }

    public override void LateTick() => grip.FollowHand();

    public void SpawnSpear()
    {
        onPlayerSpawnSpear.Raise();
        currentTime = 0;
        animationManager.animator.SetTrigger(ThrowTrigger);
        // The damage is fixed as the spear is taken, so a boost that starts or ends before the
        // release does not change it.
        grip.Take(FetchDamageMultiplierFromPlayerEffectManager() * (float)FetchDamageFromSave(), thrownByPlayer: true);
    }

    public void ThrowSpear() => grip.Throw(currentTarget);

    public void OnTargetChanged(Target? newTarget)
    {
        if (newTarget.Exists())
        {
            currentTarget = newTarget;
            lookAtIK.Target = newTarget.Node;
        }
    }

    /// <summary>A spear's damage before any timed boost.</summary>
    public double FetchDamageFromSave()
    {
        var save = SaveDataController.Instance;
        var basic = (float)save.GetValueOfUpgrade(UpgradeType.Equipment_Damage);
        var master = (float)(save.GetValueOfUpgrade(UpgradeType.EquipmentMaster_Damage) / 100);
        var tier = (float)(save.GetValueOfUpgrade(UpgradeType.WeaponTier_Damage) / 100);
        var skin = FetchDamageMultiplierFromPlayerSkinEquipManager() / 100;
        var powerUp = FetchDamageMultiplierFromPowerUpManager() / 100;
        // The four bonuses add up before they are applied to the base, and the result is rounded
        // up. A base of 10 with bonuses of 20, 10 and 5 percent gives 13.5, so 14.
        return MathF.Ceiling((powerUp + (skin + (master + tier))) * basic + basic);
    }

    /// <summary>
    /// Used as a plain factor in SpawnSpear, whereas the skin and power-up values below are
    /// percentages and are divided by 100.
    /// </summary>
    public float FetchDamageMultiplierFromPlayerEffectManager() => player.playerActiveEffectManager.damageMultiplier;

    public float FetchDamageMultiplierFromPlayerSkinEquipManager() => player._skinEquipManager.GetDamageMultiplier();

    public float FetchDamageMultiplierFromPowerUpManager() => player.powerupManager.damagePercentage;

    Tween FadeAim(float to) => Tweens.Value(lookAtIK, lookAtIK.Weight, to, AimFadeSeconds, weight => lookAtIK.Weight = weight);
}

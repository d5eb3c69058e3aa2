namespace HelperStates;

/// <summary>The helper follows the player, and throws at his target a moment after each of his throws.</summary>
public sealed class IAttack : FollowingState
{
    const int ShortestDelayMs = 50;
    const int LongestDelayMs = 300;
    const float BlowDamage = 1;

    TargetSelectorLogic playerTargetSelectorLogic = null!;
    PlayerAgentRangeAttackLogic playerAgentRangeAttackLogic = null!;
    SpearGrip grip = null!;
    Target? currentTarget;

    public required Bone handTransform { get; init; }

    /// <summary>This helper's lag behind the player in milliseconds, which staggers a band's throws.</summary>
    public int ugaDelay { get; private set; }

    public Spear? currentSpear => grip.Held;

    public override void Init(LogicHolder logicHolder)
    {
        base.Init(logicHolder);
        playerTargetSelectorLogic = Player.logicHolder.RequireLogic<TargetSelectorLogic>();
        playerAgentRangeAttackLogic = Player.logicHolder.RequireLogic<PlayerAgentRangeAttackLogic>();
        grip = new SpearGrip(handTransform);
        ugaDelay = Chance.Play.Integer(ShortestDelayMs, LongestDelayMs);
    }

    public override void OnEnter()
    {
        playerTargetSelectorLogic.onTargetChanged.Add(OnTargetChanged);
        playerAgentRangeAttackLogic.onPlayerSpawnSpear.Add(SpawnSpear);
        currentTarget = playerTargetSelectorLogic.currentTarget;
    }

    public override void OnExit()
    {
        playerTargetSelectorLogic.onTargetChanged.Remove(OnTargetChanged);
        playerAgentRangeAttackLogic.onPlayerSpawnSpear.Remove(SpawnSpear);
    }

    public override void LateTick()
    {
        base.LateTick();
        grip.FollowHand();
    }

    public void OnTargetChanged(Target? newTarget) => currentTarget = newTarget;

    public void SpawnSpear() => StartRoutine(WindUp());

    public void ThrowSpear()
    {
        if (currentSpear is not null)
        {
            SoundController.PlaySoundEffect(SoundController.SoundType.SpearThrow, randomPitch: true);
            grip.Throw(currentTarget);
            Movement.ToggleBotForceRotation(false, null);
        }
    }

    public void OnAttackKeyFrameReached()
    {
        if (currentTarget.Exists())
        {
            currentTarget.TakeDamage(BlowDamage);
        }
    }

    /// <summary>A percentage of the player's spear, boosts included.</summary>
    public float FetchDamageFromSave()
    {
        var share = SaveDataController.Instance.GetValueOfUpgrade(UpgradeType.Helper_Damage) / 100;
        var boost = playerAgentRangeAttackLogic.FetchDamageMultiplierFromPlayerEffectManager();
        return (float)Math.Ceiling(share * playerAgentRangeAttackLogic.FetchDamageFromSave() * boost);
    }

    // A fallen helper's spear would hang in the air.
    protected override void OnDisable() => grip.Discard();

    /// <summary>Like every routine it ends with its node, so a helper that falls during the wait takes no spear.</summary>
    IEnumerator<Wait> WindUp()
    {
        yield return Wait.Seconds(ugaDelay / 1000f);
        if (currentTarget.Exists())
        {
            Movement.ToggleBotForceRotation(true, currentTarget.Node);
            helperAgent.HelperAnimationManager.StartAttacking();
            grip.Take(FetchDamageFromSave(), thrownByPlayer: false);
        }
    }
}

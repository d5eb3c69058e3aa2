using MobStates;

namespace Pellovan.Game.Characters;

/// <summary>A pooled enemy, dinosaur or raider. Its kind and its zone's tier give it its stats for one life.</summary>
public sealed class MobAgent : Agent, IPoolable
{
    public required MobSO _mobSo { get; init; }

    /// <summary>The pool's key, written when the mob is handed out.</summary>
    public MobType _mobType { get; set; }

    public MobAgentStateMachine MobAgentStateMachine { get; set; } = null!;
    public NavmeshAgentMovementManager MovementManager { get; set; } = null!;
    public MobAnimationManager MobAnimationManager { get; set; } = null!;
    public MobAnimationIStateEventTriggerer MobAnimationIStateEventTriggerer { get; set; } = null!;
    public QuestItemOfInterest questItemOfInterest { get; set; } = null!;

    /// <summary>Its listeners last for one life: the spawner drops them when it takes the mob back.</summary>
    public Signal OnDeathEvent { get; } = new();

    /// <summary>The quest item that it yields when killed.</summary>
    public QuestCurrencyItemSO? currentQuestCurrencyItem { get; private set; }

    /// <summary>The group that it belongs to in this life.</summary>
    public MobGroup? Group { get; internal set; }

    MobAgentStatePropertiesManager Properties => MobAgentStateMachine.mobSPM;

    /// <summary>Starts a life where the mob has just been put.</summary>
    public void OnSpawn(StageSO.MobTierData mobTierData, QuestCurrencyItemSO? questCurrencyItem)
    {
        currentQuestCurrencyItem = questCurrencyItem;
        Init();
        InitBehaviourPropertiesFromSO();
        InitStatsBasedOnMobTierData(mobTierData);
        AgentOnTakeDamageEffectManager?.ResetColor();
        Node.SetActive(true);
        MovementManager.ToggleNavmesh(true);
        HealthManager.Init(Properties.health);
        Properties.ResetFlagsAndTriggers();
        Properties.spawnPoint = Node.Position;

        // Whoever it last saw, it saw in another life.
        logicHolder.RequireLogic<TargetSelectorLogic>().currentTarget = null;
        if (MobAgentStateMachine.roaming)
        {
            stateMachine.SetState<IRoaming>();
        }
        else
        {
            stateMachine.SetState<IIdle>();
        }
        ToggleTargetEnabled(true);
    }

    public void InitBehaviourPropertiesFromSO()
    {
        Properties.runawayAtHpFactor = _mobSo.runawayAtHpFactor;
        Properties.isAttacker_fixed_behaviour = _mobSo.isAttacker;
        Properties.returnToSpawn_fixed_behaviour = _mobSo.returnToSpawn;
        Properties.returnToSpawnAfterNUnitsAway = _mobSo.returnToSpawnAfterNUnitsAway;
    }

    public void InitStatsBasedOnMobTierData(StageSO.MobTierData tier)
    {
        Properties.health = _mobSo.HealthIn(tier);
        Properties.damage = (float)(tier.BaseDamage + tier.BaseDamage * _mobSo.damageMultiplier / 10);
        Properties.meatAmount = tier.BaseMeatDrop + (int)(_mobSo.meatMultiplier / 10 * tier.BaseMeatDrop);
    }

    public override void TakeDamage(float damage)
    {
        base.TakeDamage(damage);
        Properties.onTakeDamageTrigger = true;
    }

    public void OnDeath()
    {
        OnDeathEvent.Raise();
        ToggleTargetEnabled(false);
        SoundController.PlaySoundEffect(SoundController.SoundType.MobDefeat, randomPitch: true);
        if (questItemOfInterest.shouldShowIndicator)
        {
            questItemOfInterest.Yield(amount: 1, Node.Position);
        }
    }

    public void ResetHealth() => HealthManager.RestoreHealthToMax(ShowHealParticle: true);

    public void SetForceTarget(Node? forceTarget) => Properties.forceToTarget = forceTarget;

    public void ToggleTargetEnabled(bool enabled) => target.Node.SetActive(enabled);

    /// <summary>Sends it home at its next tick. A roaming mob has no home, and goes on with its round.</summary>
    public void ReturnToSpawnPoint() => Properties.forceReturnToSpawnFlag = !MobAgentStateMachine.roaming;

    public void Tick() => stateMachine.Tick();

    protected override void FindReferences()
    {
        base.FindReferences();
        MobAgentStateMachine = Node.RequireInChildren<MobAgentStateMachine>();
        MovementManager = Node.RequireInChildren<NavmeshAgentMovementManager>();
        MobAnimationManager = Node.RequireInChildren<MobAnimationManager>();
        MobAnimationIStateEventTriggerer = Node.RequireInChildren<MobAnimationIStateEventTriggerer>();
        questItemOfInterest = Node.RequireInChildren<QuestItemOfInterest>();
    }

    protected override void InitReferences()
    {
        MobAnimationManager.Init();
        base.InitReferences();
        MovementManager.Init(Node);
        MobAnimationIStateEventTriggerer.Init(this);
        questItemOfInterest.Init(currentQuestCurrencyItem);
    }
}

public sealed class MobAgentPool() : PoolManager<MobAgent, MobType>(PoolType.MobAgent)
{
    public override MobAgent? GetFromPool(MobType kind)
    {
        var mob = base.GetFromPool(kind);
        mob?._mobType = kind;
        return mob;
    }
}

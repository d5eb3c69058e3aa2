namespace Pellovan.Game.Characters;

/// <summary>The root of every character: the player, a helper, a mob or a tribe member.</summary>
public class Agent : Component
{
    // Its parts are there from FindReferences on.
    public Target target { get; private set; } = null!;
    public StateMachine stateMachine { get; private set; } = null!;
    public LogicHolder logicHolder { get; private set; } = null!;
    public HealthManager HealthManager { get; set; } = null!;
    public AgentOnTakeDamageEffectManager? AgentOnTakeDamageEffectManager { get; private set; }

    /// <summary>A pooled agent runs this at every spawn, so it must come out the same each time.</summary>
    public virtual void Init()
    {
        FindReferences();
        InitReferences();
    }

    public virtual void TakeDamage(float damage)
    {
        HealthManager.UpdateHealthBy(damage, HealthManager.HealthUpdateType.InstantDecrease);
        AgentOnTakeDamageEffectManager?.OnTakeDamage(damage, Vector3.Zero);
    }

    public bool IsDead() => HealthManager.IsHealth0();

    public Target GetTarget() => target;

    protected virtual void FindReferences()
    {
        logicHolder = Node.RequireInChildren<LogicHolder>();
        stateMachine = Node.RequireInChildren<StateMachine>();
        target = Node.RequireInChildren<Target>(includeInactive: true);

        // Tribe members have none, and nothing can hit them.
        HealthManager = Node.GetInChildren<HealthManager>()!;
        AgentOnTakeDamageEffectManager = Node.GetInChildren<AgentOnTakeDamageEffectManager>();
    }

    protected virtual void InitReferences()
    {
        logicHolder.Init(this);
        stateMachine.Init();
        target.Init(this);
        AgentOnTakeDamageEffectManager?.Init(HealthManager);
    }
}

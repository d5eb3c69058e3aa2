using HelperStates;

namespace Pellovan.Game.Characters;

/// <summary>A fighting helper: a hunter of the tribe who keeps a place beside the player and throws when he does.</summary>
public sealed class HelperAgent : Agent, IPoolable
{
    /// <summary>Enough to be alive on, until the spawner sets the saved maximum.</summary>
    const float SpawnHealth = 10;

    Vector3 destinationOffset;

    public required SkinnedMeshRenderer helperSkin { get; init; }

    public required IReadOnlyList<Color> skinVariations { get; init; }

    public HelperAgentStateMachine HelperAgentStateMachine { get; set; } = null!;
    public NavmeshAgentMovementManager MovementManager { get; set; } = null!;
    public HelperAnimationManager HelperAnimationManager { get; set; } = null!;
    public HelperAnimationIStateEventTriggerer HelperAnimationIStateEventTriggerer { get; set; } = null!;

    public void OnSpawn()
    {
        Init();
        HelperAgentStateMachine.helperSPM.AddListenerToTargetChange();
        helperSkin.Material.Color = skinVariations[Chance.Effects.Integer(0, skinVariations.Count)];
        Node.SetActive(true);
        MovementManager.ToggleNavmesh(true);
        HealthManager.Init(SpawnHealth);
        HelperAgentStateMachine.helperSPM.ResetFlagsAndTriggers();
        HelperAgentStateMachine.SetState<IIdle>();
        EnableDisableTarget(true);
    }

    public void onEnterPool() => HelperAgentStateMachine.helperSPM.RemoveListenerToTargetChange();

    public override void TakeDamage(float damage)
    {
        base.TakeDamage(damage);
        if (IsDead() && Node.IsActive)
        {
            OnDeath();
        }
        SoundController.PlaySoundEffect(SoundController.SoundType.FriendlyTakeDamage, randomPitch: true);
    }

    /// <summary>A fallen helper is gone for good: the upgrade has to be bought again.</summary>
    public void OnDeath()
    {
        EnableDisableTarget(false);
        Node.SetActive(false);
        SaveDataController.Instance.UpdateLevelOfUpgrade(UpgradeType.Helper_ExtraHelper, InvokeOnUpgradeBoughtEvent: false, delta: -1);
        HelperAgentStateMachine.SetState<IDead>();
    }

    public void ResetHealth(float maxHealth)
    {
        if (HelperAgentStateMachine.CurrentState is not IDead)
        {
            HealthManager.SetMaxHealth(maxHealth);
            HealthManager.RestoreHealthToMax(ShowHealParticle: false);
        }
    }

    /// <summary>Sets the helper down one unit from the player, on the side that it came from.</summary>
    public void ForceLocation(Vector3 playerPos) => MovementManager.WarpToPosition(playerPos - (playerPos - Node.Position).Normalized());

    /// <summary>While its target is off, no mob finds it.</summary>
    public void EnableDisableTarget(bool val) => target.Node.SetActive(val);

    public void Tick() => HelperAgentStateMachine.Tick();

    public void LateTick() => HelperAgentStateMachine.LateTick();

    /// <summary>Its place in the formation, from the player's position. It does not turn with him.</summary>
    public Vector3 GetDestinationOffset() => destinationOffset;

    public void SetFormationPoint(Vector3 point) => destinationOffset = point;

    protected override void FindReferences()
    {
        base.FindReferences();
        HelperAgentStateMachine = Node.RequireInChildren<HelperAgentStateMachine>();
        MovementManager = Node.RequireInChildren<NavmeshAgentMovementManager>();
        HelperAnimationManager = Node.RequireInChildren<HelperAnimationManager>();
        HelperAnimationIStateEventTriggerer = Node.RequireInChildren<HelperAnimationIStateEventTriggerer>();
    }

    protected override void InitReferences()
    {
        base.InitReferences();
        MovementManager.Init(Node);
        HelperAnimationIStateEventTriggerer.Init(this);
        HelperAnimationManager.Init();
    }
}

/// <summary>Where the fighting helpers come from.</summary>
public sealed class HelperAgentPool() : PoolManager<HelperAgent, HelperType>(PoolType.HelperAgent);

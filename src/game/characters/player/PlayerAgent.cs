/*
 * Sets up the player and routes health, damage, loot and travel to the parts that handle them.
 * FindReferences has to fill the references before Init, which starts the parts and subscribes to
 * loot and upgrade events. FetchHealthFromSave supplies the maximum health both at the start and
 * in HealToSavedMaximum. Respawn and fast travel both end in ArriveAt, which brings body, state,
 * camera and helpers to the same place.
 */
using Managers;
using PlayerAgentStates;

namespace Pellovan.Game.Characters;

/// <summary>The player's caveman. It ties his parts together and works out his health from the saved upgrades.</summary>
public sealed class PlayerAgent : Agent, IUpdate
{
    /// <summary>Enough to be alive on, until coming home restores the saved maximum.</summary>
    const float RespawnHealth = 20;

    static readonly PerGame<PlayerAgent?> registered = new();

    /// <summary>
    /// Null until FindReferences runs, as are the component properties below.
    /// </summary>
    ActiveTargetVisualManager activeTargetVisualManager = null!;

    /// <summary>Where he wakes after a death and arrives when he travels home.</summary>
    public static Vector3 HomePosition { get; } = new(0, 0, 2);

    public static PlayerAgent Instance => InstanceOrNull ?? throw new InvalidOperationException("There is no player yet.");

    /// <summary>
    /// The stored reference can outlast the player himself, so it is checked at each read and given
    /// as null once he is gone.
    /// </summary>
    public static PlayerAgent? InstanceOrNull => registered.Value.Exists() ? registered.Value : null;

    public PlayerAgentStateMachine PlayerAgentStateMachine { get; private set; } = null!;
    public PlayerAnimationIStateEventTriggerer PlayerAnimationIStateEventTriggerer { get; private set; } = null!;
    public PlayerHumanMovementController playerController { get; private set; } = null!;
    public PlayerInputController playerInputController { get; private set; } = null!;
    public RagdollManager ragdollManager { get; private set; } = null!;
    public PlayerActiveEffectManager playerActiveEffectManager { get; private set; } = null!;
    public SkinEquipManager _skinEquipManager { get; private set; } = null!;
    public PowerUpManager powerupManager { get; private set; } = null!;

    public Signal OnDeath { get; } = new();
    public Signal OnFastTravelHome { get; } = new();
    public Signal OnFastTravelForward { get; } = new();

    public override void Init()
    {
        base.Init();
        // Set before the parts start, so that Instance already works inside their Init.
        registered.Value = this;
        PlayerAgentStateMachine.SetState<IIdle>();
        PlayerAnimationIStateEventTriggerer.Init(this);
        _skinEquipManager.Init();
        powerupManager.Init();
        // Has to follow powerupManager.Init, because the health sum reads its percentage.
        HealthManager.Init((float)FetchHealthFromSave());
        ragdollManager.Init();
        logicHolder.RequireLogic<PickupSelectorLogic>().onTargetChanged.Add(OnAvailablePickup);
        activeTargetVisualManager.Init(this);
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
    }

    public void OnUpdate()
    {
        PlayerAgentStateMachine.Tick();
        playerActiveEffectManager.Tick();
    }

    public override void TakeDamage(float damage)
    {
        // The negative divisor turns the reduction into a subtraction: a blow of 50 with a
        // reduction of 20 becomes 50 - 10 = 40.
        base.TakeDamage(damage + (float)FetchDamageValuePercentageFromSave() / -100 * damage);
        VibrationsController.VibrateSoft();
        SoundController.PlaySoundEffect(SoundController.SoundType.FriendlyTakeDamage, randomPitch: true);
    }

    /// <summary>
    /// Works out the maximum health from the saved upgrades and the power-up. It does not change
    /// his health; the callers pass the result to HealthManager.
    /// </summary>
    public double FetchHealthFromSave()
    {
        // Called first because healthPercentage is read in the sum below.
        powerupManager.FetchHealthPowerUp();
        var health = SaveDataController.Instance.GetValueOfUpgrade(UpgradeType.Armory_Health);
        var master = SaveDataController.Instance.GetValueOfUpgrade(UpgradeType.ArmorMaster_Health);
        // Both percentages apply to the base and do not compound: 100 health with 20 and 10
        // percent gives 130, not 132.
        return health + health * (master / 100 + powerupManager.healthPercentage / 100);
    }

    /// <summary>The percentage of every blow that his armour takes.</summary>
    public static double FetchDamageValuePercentageFromSave() =>
        SaveDataController.Instance.GetValueOfUpgrade(UpgradeType.Armory_DamageReduction);

    public void OnUpgradeBought(UpgradeType type)
    {
        // These are the two upgrades that FetchHealthFromSave reads. Buying either also heals him
        // fully.
        if (type is UpgradeType.Armory_Health or UpgradeType.ArmorMaster_Health)
        {
            HealToSavedMaximum();
        }
    }

    /// <summary>Draws loot in, but no meat while his load is full.</summary>
    public void OnAvailablePickup(PickupItem? pickupItem)
    {
        // The selector reports losing its loot as well as finding some, so there may be nothing to
        // pick up.
        if (!pickupItem.Exists())
        {
            return;
        }

        // Meat is whatever lies outside the run from Crystal to Gold_L, both ends excluded from
        // meat. This rests on the order of the enum: a type added outside that run counts as meat.
        var isMeat = pickupItem.pickupItemType is < PickupItemType.Crystal or > PickupItemType.Gold_L;
        if (!isMeat || !PlayerInventoryController.Instance.IsFull())
        {
            pickupItem.StartTravel(target.Node);
        }
    }

    public void OnEnterCave()
    {
        HealToSavedMaximum();
        AgentOnTakeDamageEffectManager?.ForceHideHealthBar();
    }

    public void OnRespawn()
    {
        // There may be no helper controller, and the respawn then goes on without it.
        HelperSpawnController.InstanceOrNull?.EnableDisableTargetAllSpawnedHelperTargets(true);
        EnableDisableTarget(true);
        HealthManager.Init(RespawnHealth);
        ArriveAt(HomePosition);
    }

    /// <summary>The dead do not travel: they wait to be brought home.</summary>
    public void OnFastTravelFinish(Vector3 fastTravelDest)
    {
        if (!IsDead())
        {
            ArriveAt(fastTravelDest);
        }
    }

    /// <summary>While his target is off, no mob finds him.</summary>
    public void EnableDisableTarget(bool val) => target.Node.SetActive(val);

    public void ToggleLockMovement(bool b) => playerInputController.lockMovementInput = b;

    protected override void FindReferences()
    {
        base.FindReferences();
        playerController = Node.Require<PlayerHumanMovementController>();
        PlayerAgentStateMachine = Node.RequireInChildren<PlayerAgentStateMachine>();
        PlayerAnimationIStateEventTriggerer = Node.RequireInChildren<PlayerAnimationIStateEventTriggerer>();
        ragdollManager = Node.RequireInChildren<RagdollManager>();
        activeTargetVisualManager = Node.RequireInChildren<ActiveTargetVisualManager>();
        playerActiveEffectManager = Node.RequireInChildren<PlayerActiveEffectManager>();
        _skinEquipManager = Node.RequireInChildren<SkinEquipManager>();
        powerupManager = Node.RequireInChildren<PowerUpManager>();
        // Looked up in the whole scene, unlike the others, which are on his node or below it.
        playerInputController = Scene.Require<PlayerInputController>();
    }

    void HealToSavedMaximum()
    {
        // The maximum goes first, because the restore fills up to it.
        HealthManager.SetMaxHealth((float)FetchHealthFromSave());
        HealthManager.RestoreHealthToMax(ShowHealParticle: false);
    }

    void ArriveAt(Vector3 position)
    {
        // A shot of where he arrives holds him until it is over.
        ToggleLockMovement(CameraController.Instance._cameraVistaHandler.IsPlaying);
        // Moved through the motor, which keeps a position of its own. The camera and helpers are
        // forced only afterwards, so that they settle around the new place.
        playerController._motor.SetPosition(position);
        PlayerAgentStateMachine.SetState<IIdle>();
        CameraController.Instance.ForceCamera();
        HelperSpawnController.InstanceOrNull?.ForceSpawnedHelperLocations(position);
    }
}

/*
 * Stages the player's death in one pass on entering: logics off, body limp, movement locked, load
 * dropped, targets switched off and helpers sent away. OnDeath is raised last, when all that is
 * done.
 */
namespace PlayerAgentStates;

/// <summary>He goes limp and drops his load, and lies there until the game flow brings him home.</summary>
public sealed class IDead : Component, IAgentState
{
    static readonly Vector3 HelpersRetreat = new(0, 0, -10);

    LogicHolder logicHolder = null!;

    PlayerAgent Player => (PlayerAgent)logicHolder.agent;

    public void Init(LogicHolder logicHolder) => this.logicHolder = logicHolder;

    public void OnEnter()
    {
        logicHolder.SetActiveLogics();
        Player.ragdollManager.ToggleRagdoll(true);
        Player.ToggleLockMovement(true);
        Loot.PuffAt(Node.Position);
        DropLoad();
        Player.EnableDisableTarget(false);
        // A scene without the helper spawner skips both of these calls.
        HelperSpawnController.InstanceOrNull?.EnableDisableTargetAllSpawnedHelperTargets(false);
        HelperSpawnController.InstanceOrNull?.SetDestinationHelperLocations(Node.Position + HelpersRetreat);
        Player.OnDeath.Raise();
    }

    public void OnExit() => Player.ragdollManager.ToggleRagdoll(false);

    void DropLoad()
    {
        // The amount is read before the resets, and the cast cuts off any fraction, so 7.9 drops
        // as 7.
        var inventory = PlayerInventoryController.Instance;
        Loot.DropMeat((int)inventory.GetBaseCurrency(), Node.Position + Vector3.UnitY);
        inventory.ResetInstanceMaxCurrencyProperties();
        inventory.ResetInstancedBaseCurrency();
    }
}

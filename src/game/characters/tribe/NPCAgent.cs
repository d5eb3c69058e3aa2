/*
 * Ties together one tribe member's state machine, movement, animation and wardrobe. NPCController
 * creates the member, calls Init and then OnSpawn, sets its first state, and from then on calls
 * Tick on each update. OnSpawn relies on the references that FindReferences looks up, so it can't
 * come first.
 */
using NPCSpecific;

namespace Pellovan.Game.Characters;

/// <summary>One member of the tribe, who lives in the cave.</summary>
public sealed class NPCAgent : Agent
{
    const float VistaSeconds = 1.5f;
    const float VistaDistance = 15;

    /// <summary>The member's place in the tribe, and the id of the saved record.</summary>
    public int NPC_ID { get; private set; }

    public NPCAgentStateMachine MobAgentStateMachine { get; set; } = null!;
    public NavmeshAgentMovementManager MovementManager { get; set; } = null!;
    public NPCAnimationManager npcAnimationManager { get; set; } = null!;
    public NPCAnimationIStateEventTriggerer NPCAnimationIStateEventTriggerer { get; set; } = null!;
    public NPCVisualItemEnabler NpcVisualItemEnabler { get; set; } = null!;

    public void OnSpawn(int id, bool isNewcomer, Vector3 spawnPos, Vector3 spawnEuler, Node? destination)
    {
        NPC_ID = id;
        MovementManager.ToggleNavmesh(true);
        MovementManager.WarpToPosition(spawnPos);
        MovementManager.WarpToRotation(spawnEuler);
        if (isNewcomer)
        {
            CameraController.Instance.AddVistaOrder(Node, null, VistaSeconds, VistaDistance);
            // The caller sets IMoveToDestination right after this, and that state reads the
            // destination on entering, so it must be in place by now. Members from the save start
            // at their place and need none.
            MobAgentStateMachine.npcSPM.currentDestination = destination;
        }
    }

    public void Tick() => MobAgentStateMachine.Tick();

    protected override void FindReferences()
    {
        base.FindReferences();
        MobAgentStateMachine = Node.RequireInChildren<NPCAgentStateMachine>();
        MovementManager = Node.RequireInChildren<NavmeshAgentMovementManager>();
        npcAnimationManager = Node.RequireInChildren<NPCAnimationManager>();
        NPCAnimationIStateEventTriggerer = Node.RequireInChildren<NPCAnimationIStateEventTriggerer>();
        NpcVisualItemEnabler = Node.RequireInChildren<NPCVisualItemEnabler>();
    }

    protected override void InitReferences()
    {
        base.InitReferences();
        MovementManager.Init(Node);
        // Looks up IWorking below the member's node, so that clip events reach the state that
        // counts the hits.
        NPCAnimationIStateEventTriggerer.Init(this);
        npcAnimationManager.Init();
    }
}

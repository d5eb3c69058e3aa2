/*
 * Sets up the tribe's node at home: a fire with resting spots, a way in, and the animation handler
 * and controller that use them. Create places the spots and hands Member to the controller as a
 * method, so no member is built here. Each call to Member makes a new node with its own model,
 * agent and states.
 */
using NPCSpecific;
using NPCStates;

namespace Pellovan.Content.Templates;

/// <summary>The tribe at home: the template of a member, the way in, and the places around the fire.</summary>
public static class Tribe
{
    public static IEnumerable<IBaked> Assets => new TribeMemberModel().Node.Meshes();

    public static Node Create()
    {
        var tribe = new Node("Tribe");
        var spots = tribe.AddChild("Resting spots");
        // The fire shares a parent with the resting spots and goes in before them, ahead of the
        // spots in plan order.
        spots.AddChild("Fire", WorldPlan.Cave.Campfire.Local);
        foreach (var spot in WorldPlan.Cave.RestingSpots)
        {
            spots.AddChild(FacingTheFire("Resting spot", spot));
        }

        return tribe.With(
            new NPCAnimationHandler { employeeAnimationOverrides = TribeMemberModel.WorkAnimations },
            new NPCController
            {
                Npc_Template = Member,
                newComerSpawn = tribe.AddChild(FacingTheFire("Way in", WorldPlan.Cave.NewcomerSpot)),
                npcSpawnPointParent = spots,
            });
    }

    /// <summary>
    /// The heading is worked out between plan positions but set as a local turn, so the node faces
    /// the fire only while its parent stands unturned.
    /// </summary>
    static Node FacingTheFire(string name, Spot spot) =>
        new(name) { LocalPosition = spot.Local, Euler = new(0, spot.HeadingTo(WorldPlan.Cave.Campfire), 0) };

    static Node Member()
    {
        var member = new Node("Tribe member").With(
            new NavAgent { Speed = Strides.JogSpeed, Enabled = false }, new NavmeshAgentMovementManager(), new NPCAgent());
        member.AddChild(new TribeMemberModel().Node).With(new NPCAnimationManager(), new NPCAnimationIStateEventTriggerer());

        // Nothing hunts a member, and a member runs no logics: both parts stay switched off.
        member.AddChild(new Node("Target") { ActiveSelf = false }).With(new SphereCollider(), new Target { type = TargetType.Friendly });
        member.AddChild("States").With(
            new NPCAgentStateMachine(),
            new NPCAgentStateMachineProperties(),
            new LogicHolder { Enabled = false },
            new IMoveToDestination(),
            new IRestingAtCampfire(),
            new IWorking());
        return member;
    }
}

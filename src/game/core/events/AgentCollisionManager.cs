/*
 * Reads the tag of the touched collider's node and raises the matching signal in GameEvents, so
 * listeners need no link to the trigger. On entry, the payload usually comes from a component that
 * the tag implies, so tag and component must be set up together. Tags without a case are ignored.
 */
namespace Pellovan.Game.Core;

/// <summary>Turns the player's contacts with tagged triggers into game events. It belongs on the player alone.</summary>
public sealed class AgentCollisionManager : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var volume = other.Node;
        switch (volume.Tag)
        {
            case Tags.AreaColliderCave:
                // The index is the constant 100, not read from the volume, so a cave trigger needs
                // no ZoneCollider.
                GameEvents.OnCaveColliderTriggered.Raise(StageSO.HomeCaveIndex);
                break;
            case Tags.AreaColliderWorld:
                GameEvents.OnWorldColliderTriggered.Raise(volume.Require<ZoneCollider>().zoneInd);
                break;
            case Tags.FastTravelPostCollider:
                GameEvents.OnPlayerIsNearFastTravelChange.Raise(true);
                break;
            case Tags.RewardedBoostCollider:
                GameEvents.OnPlayerIsNearRewardedBoostChange.Raise(volume.Require<RewardedBoost>());
                break;
            case Tags.OpenPassageCollider:
                GameEvents.OnOpenPassageWithIDColliderTriggered.Raise(volume.Require<Passage>().PassageID);
                break;
            case Tags.QuestTriggerCollider:
                // The search goes up the parents, so the trigger can be a child node of its quest.
                GameEvents.OnQuestColliderEntered.Raise(volume.RequireInParent<Quest>());
                break;
            case Tags.ItemDepositTriggerCollider:
                GameEvents.OnItemDepositSpotEntered.Raise(volume.RequireInParent<ItemsDepositSpot>());
                break;
        }
    }

    /// <summary>
    /// Cave, world and passage triggers have no case here: leaving a zone is noticed only on
    /// entering another area's trigger.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        var volume = other.Node;
        switch (volume.Tag)
        {
            case Tags.FastTravelPostCollider:
                GameEvents.OnPlayerIsNearFastTravelChange.Raise(false);
                break;
            case Tags.RewardedBoostCollider:
                GameEvents.OnPlayerIsNearRewardedBoostChange.Raise(null);
                break;
            case Tags.QuestTriggerCollider:
                GameEvents.OnQuestColliderExit.Raise();
                break;
            case Tags.ItemDepositTriggerCollider:
                GameEvents.OnItemDepositSpotExit.Raise();
                // Comes after the exit signal has been raised; entering a spot makes no matching
                // call.
                volume.RequireInParent<ItemsDepositSpot>().ResolveCollider();
                break;
        }
    }
}

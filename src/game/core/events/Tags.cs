/*
 * Constants, so that AgentCollisionManager can use the trigger tags as case labels; a node's tag
 * must equal the text exactly, including case.
 */
namespace Pellovan.Game.Core;

/// <summary>The node tags that game code looks for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Helper = "Helper";
    /// <summary>
    /// The text differs from the constant's name, so nodes must carry "MobAgentBase", not "Mob".
    /// </summary>
    public const string Mob = "MobAgentBase";
    public const string Crate = "Crate";
    public const string Pickup = "Pickup";
    public const string AreaColliderCave = "AreaColliderCave";
    public const string AreaColliderWorld = "AreaColliderWorld";
    public const string FastTravelPostCollider = "FastTravelPostCollider";
    public const string OpenPassageCollider = "OpenPassageCollider";
    public const string RewardedBoostCollider = "RewardedBoostCollider";
    public const string QuestTriggerCollider = "QuestTriggerCollider";
    public const string ItemDepositTriggerCollider = "ItemDepositTriggerCollider";
}

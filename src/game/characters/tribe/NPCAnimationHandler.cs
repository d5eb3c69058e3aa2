/*
 * Maps each kind of post to the clips set up for it, which NPCController hands to a worker's
 * animator.
 */
namespace Pellovan.Game.Characters;

/// <summary>Knows which clips a tribe member plays at each kind of post.</summary>
public sealed class NPCAnimationHandler : Component
{
    public enum NPCAnimationType
    {
        Merchant_Idle_0 = 0,
        Merchant_Idle_1 = 1,
        /// <summary>
        /// The numbers are set by hand and skip some values: this one is 3, not 2.
        /// </summary>
        Merchant_Idle_2 = 3,
        Merchant_StandingHandMotion = 5,
        Merchant_Hammering = 6,
        Merchant_Sawing = 7,
        Merchant_Pray = 8,
        Miner = 10,
        Merchant_SharpeningSpear = 11,
    }

    public required IReadOnlyList<EmployeeAnimationOverride> employeeAnimationOverrides { get; init; }

    /// <summary>
    /// The first entry for a type wins, and a type without one throws.
    /// </summary>
    public ClipSet GetAnimatorOverrideForEmployeeType(NPCAnimationType type) =>
        employeeAnimationOverrides.First(entry => entry.type == type).animatorOverrideController;

    public sealed record EmployeeAnimationOverride(NPCAnimationType type, ClipSet animatorOverrideController);
}

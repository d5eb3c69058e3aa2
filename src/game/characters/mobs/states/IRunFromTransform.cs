/*
 * Widens the selector's range on entry and puts it back on exit, and in between steers away from
 * whatever target the selector holds.
 */
namespace MobStates;

/// <summary>Running away, for as long as the threat stays within its widened sight.</summary>
public sealed class IRunFromTransform : MobState
{
    float cachedTargetSelectorRangeOnEnter;

    public float runAwayDistance { get; init; } = 5;

    public float targetSelectorRange { get; init; } = 5;

    Node? runAwayFromTranform => OwnerOf(Selector.currentTarget);

    public override void OnEnter()
    {
        (cachedTargetSelectorRangeOnEnter, Selector.range) = (Selector.range, targetSelectorRange);
        KeepWatch();
        Animation.StartWalking();
        Movement.ToggleBotForceRotation(false, null);
    }

    public override void Tick()
    {
        if (runAwayFromTranform is { } threat)
        {
            // Recomputed each tick, so the goal keeps moving ahead: with the threat at x = 2, the
            // mob at x = 5 and a distance of 5, it runs to x = 10.
            Movement.RunTo(Body.Position + (Body.Position - threat.Position).Normalized() * runAwayDistance);
        }
    }

    public override void OnExit() => Selector.range = cachedTargetSelectorRangeOnEnter;
}

/*
 * Names the events that clips carry; NumberedStates.Graph staggers a looping clip only while its
 * events are limited to Footstep and WorkStroke.
 */
namespace Pellovan.Content.Clips;

/// <summary>The names of the clip events that characters listen for.</summary>
public static class ClipEvents
{
    public const string Footstep = "OnFootSteep";
    public const string Throw = "OnThrow";
    public const string Blow = "OnMeleeAttackDoDamage";
    public const string SwingFinished = "OnMeleeAttackFinishAnimation";
    public const string DeathFinished = "OnDeathAnimationFinished";
    public const string WorkStroke = "OnWorkingDoAction";
    public const string CheerFinished = "OnEmployedAnimationCompleted";
}

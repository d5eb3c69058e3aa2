namespace Pellovan.Game.Characters;

/// <summary>Tells the animator that the player is in the air, once it is for longer than a stumble.</summary>
public sealed class PlayerAnimationFallingActor : PlayerAnimationActor
{
    const string InAir = "InAir";

    float currTimeInAirBeforeTrigger;

    public float secondsInAirToTrigger { get; init; } = 0.1f;

    public override void Tick() => UpdateInAirAnimations(UpdateIsInAirDetection());

    public bool UpdateIsInAirDetection()
    {
        currTimeInAirBeforeTrigger = _humanMovementController.inAir ? currTimeInAirBeforeTrigger + Time.Delta : 0;
        return currTimeInAirBeforeTrigger >= secondsInAirToTrigger;
    }

    public void UpdateInAirAnimations(bool isInAir) => animator.SetBool(InAir, isInAir);
}

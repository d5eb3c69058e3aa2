/*
 * Runs the spear attack by narrowing the target search to 180 from idle's 360 and switching on the
 * range attack beside the target and pickup logics.
 */
namespace PlayerAgentStates;

/// <summary>Throwing spears for as long as the target stays ahead of him.</summary>
public sealed class IAttack : Component, IAgentState
{
    const float FieldOfView = 180;

    LogicHolder logicHolder = null!;
    PlayerAgentStatePropertiesManager stateProperties = null!;

    public void Init(LogicHolder logicHolder)
    {
        this.logicHolder = logicHolder;
        stateProperties = Node.RequireInParent<PlayerAgentStatePropertiesManager>();
    }

    public void OnEnter()
    {
        logicHolder.RequireLogic<TargetSelectorLogic>().fieldOfViewAngle = FieldOfView;
        logicHolder.SetActiveLogics(typeof(TargetSelectorLogic), typeof(PlayerAgentRangeAttackLogic), typeof(PickupSelectorLogic));
    }

    /// <summary>
    /// IIdle only raises this flag and never lowers it, so left set it would send him straight back
    /// into attacking.
    /// </summary>
    public void OnExit() => stateProperties.attack = false;
}

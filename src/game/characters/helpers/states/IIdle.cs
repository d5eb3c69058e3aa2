namespace HelperStates;

/// <summary>The helper follows the player, who has nothing to throw at.</summary>
public sealed class IIdle : FollowingState
{
    public override void OnEnter()
    {
        helperAgent.logicHolder.SetActiveLogics();
        Movement.Stop();
    }
}

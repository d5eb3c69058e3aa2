namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public PlayerAgent Player => PlayerAgent.Instance;

    /// <summary>Sets the player down somewhere, and lets the triggers there notice him.</summary>
    public void PutPlayerAt(Vector3 point)
    {
        Player.OnFastTravelFinish(point);
        Step(3);
    }

    /// <summary>Sets the player down on quiet ground in the first zone.</summary>
    public void StandInMeadow() => PutPlayerAt(WorldPlan.Zones[0].ToWorld(WorldPlan.Zones[0].Arrival - (2, 2)));
}

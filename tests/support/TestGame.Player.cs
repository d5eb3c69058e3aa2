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
}

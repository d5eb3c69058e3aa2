namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public PlayingPanel WorldHud => PanelController.Instance.GetPanel<PlayingPanel>();

    public CavePanel CaveHud => PanelController.Instance.GetPanel<CavePanel>();

    /// <summary>Sets the player down on quiet ground in the first zone.</summary>
    public void StandInMeadow() => PutPlayerAt(WorldPlan.Zones[0].ToWorld(WorldPlan.Zones[0].Arrival - (2, 2)));

    /// <summary>Clicks with the pointer, so the button must be on screen and uncovered.</summary>
    public void Tap(PushButton button)
    {
        var point = Runtime.Ui.FindClickPoint(button.Node);
        Assert.True(point is not null, $"{button} cannot be clicked.");
        Runtime.Ui.Pointers.Click(point.Value);
        Step(2);
    }
}

/*
 * Finds panels by type through the current PanelController and presses their buttons with the
 * pointer, stepping the game after each click.
 */
namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public PlayingPanel WorldHud => PanelOf<PlayingPanel>();

    public CavePanel CaveHud => PanelOf<CavePanel>();

    public T PanelOf<T>() where T : Panel => PanelController.Instance.GetPanel<T>();

    /// <summary>Clicks with the pointer, so the button must be on screen and uncovered.</summary>
    public void Tap(PushButton button)
    {
        var point = Runtime.Ui.FindClickPoint(button.Node);
        Assert.True(point is not null, $"{button} cannot be clicked.");
        Runtime.Ui.Pointers.Click(point.Value);
        Step(2);
    }

    public void TapIn<T>(string button) where T : Panel
    {
        // Tap fails at once if it finds no click point, so a panel that is still opening gets 0.3
        // s first.
        Run(0.3f);
        Tap(PanelOf<T>().Node.Named(button).Require<PushButton>());
    }
}

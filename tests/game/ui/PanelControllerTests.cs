/*
 * Checks how PanelController opens and closes panels by type, using small panels that count their
 * calls. Controller builds a node tree with the panels under the controller, adds it to the scene
 * and only then calls Init. The tests compare the counts as well as the open state, because a
 * needless second opening would not show in the state alone.
 */
namespace Pellovan.Tests.Game;

public sealed class PanelControllerTests
{
    [Fact]
    public void A_screen_opens_the_panels_of_exactly_the_types_it_names_and_leaves_the_always_open_alone()
    {
        using var stage = new TestStage();
        var (plain, derived, pinned) = (new Counted(), new DerivedCounted(), new PinnedCounted { alwaysOpen = true });
        var controller = Controller(plain, derived, pinned);

        controller.SetActivePanels(typeof(Counted), typeof(PinnedCounted));
        // Asking for the same screen again must not reopen anything, so the counts stay at 1.
        // DerivedCounted stays at 0 because types are matched exactly and not by inheritance.
        controller.SetActivePanels(typeof(Counted), typeof(PinnedCounted));
        Assert.Equal(((1, true), (0, false), (1, true)), (plain.Opened(), derived.Opened(), pinned.Opened()));

        // A panel that hid itself is still the controller's: opening it singly does nothing, the next screen closes it.
        controller.SetActivePanels(typeof(DerivedCounted));
        derived.Close();
        controller.OpenSinglePanel(derived);
        Assert.Equal(((1, false), (1, false), (1, true)), (plain.Opened(), derived.Opened(), pinned.Opened()));

        controller.SetActivePanels();
        // One close came from the panel itself and the second from the controller. The pinned
        // panel outlives even an empty screen and closes only when it is named, as below.
        Assert.Equal((2, true), (derived.closes, pinned.IsOpen()));
        controller.CloseSinglePanel(typeof(PinnedCounted));
        Assert.False(pinned.IsOpen());
    }

    static PanelController Controller(params Panel[] panels)
    {
        var controller = new PanelController();
        var root = new Node("Panels").With(new PanelInteractionEvents(), controller);
        foreach (var panel in panels)
        {
            root.AddChild(panel.GetType().Name).With(new CanvasGroup(), panel);
        }
        Scene.Add(root);
        controller.Init();
        return controller;
    }

    class Counted : Panel
    {
        public int opens, closes;

        public override void Open()
        {
            base.Open();
            opens++;
        }

        public override void Close()
        {
            base.Close();
            closes++;
        }

        public (int, bool) Opened() => (opens, IsOpen());
    }

    sealed class DerivedCounted : Counted;

    sealed class PinnedCounted : Counted;
}

namespace Pellovan.Content.Scenes;

/// <summary>The game scene's canvases, and every panel on them from back to front.</summary>
public sealed class GameScreens
{
    public GameScreens(Node root, Camera camera)
    {
        Camera = camera;
        Stick = AddCanvas(root, "Stick", order: 0);
        Markers = AddCanvas(root, "Markers", order: 1);
        Panels = AddCanvas(root, "Panels", order: 2).With(new PanelController(), new PanelInteractionEvents());
        Stick.AddChild(Joystick.Create());

        // (cards that pop up over a world point go here)

        // (the two HUDs and the zone header go here)

        // (the quest corner and the boost countdowns go here)

        // (the upgrade, vendor and campfire panels go here)

        // (the world map goes here)

        // (the quest dialogs go here)

        // (the store, skin offer, settings and console go here)

        // (toasts and notices go here)

        SceneEffects.AddRewardBursts(Panels, camera);
    }

    public Camera Camera { get; }

    /// <summary>Behind everything, so that the joystick gets the presses that no button takes.</summary>
    public Node Stick { get; }

    /// <summary>For what follows a world point: bars, floating texts, countdowns.</summary>
    public Node Markers { get; }

    public Node Panels { get; }

    static Node AddCanvas(Node root, string name, int order) => root.AddChild(name).With(new Canvas { SortOrder = order });
}

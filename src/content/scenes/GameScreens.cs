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
        Windows = AddCanvas(root, "Windows", order: 3);
        Stick.AddChild(Joystick.Create());

        // Behind the cards, which reach it in a narrow window and must stay readable.
        Panels.Holding(QuestCorner.Create());
        Panels.Holding(BoostScreens.PopUp(), FastTravelCard.Create(this));

        Panels.Holding(QuestCards.Prompt(), QuestCards.Deposit());
        Panels.Holding(Huds.Cave(), Huds.World(this));

        Panels.Holding(BoostScreens.Countdowns(), Notices.ZoneHeader());

        UpgradeScreens.AddTo(Panels);

        Panels.Holding(WorldMapScreen.Create(this));

        Panels.Holding(QuestDialogs.All());

        Panels.Holding(StoreScreen.Create(Panels.RequireInChildren<CavePanel>(includeInactive: true).IAPRemoveAds));
        Panels.Holding(SettingsScreen.Create());
        Windows.Holding(ConsoleScreen.Create(PlatformServices.Current.Settings.DeveloperConsole));

        Panels.Holding(Notices.Toast(), Notices.Compensation());
        SceneEffects.AddRewardBursts(Panels, camera);
    }

    public Camera Camera { get; }

    /// <summary>Behind everything, so that the joystick gets the presses that no button takes.</summary>
    public Node Stick { get; }

    /// <summary>For what follows a world point: bars, floating texts, countdowns.</summary>
    public Node Markers { get; }

    public Node Panels { get; }

    /// <summary>For windows that a panel opens over all the others.</summary>
    public Node Windows { get; }

    static Node AddCanvas(Node root, string name, int order) => root.AddChild(name).With(new Canvas { SortOrder = order });
}

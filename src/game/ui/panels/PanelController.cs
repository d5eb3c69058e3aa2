namespace Pellovan.Game.UI;

/// <summary>Owns the panels under its node. A screen is a set of open panels; there is no stack and no history.</summary>
public sealed partial class PanelController : Singleton<PanelController>
{
    readonly List<Panel> activePanelList = [];
    List<Panel> allPanelList = [];

    public PanelInteractionEvents panelInteractionEvents { get; private set; } = null!;

    public void Init()
    {
        RegisterOrDestroy();
        allPanelList = Node.GetAllInChildren<Panel>(includeInactive: true);
        panelInteractionEvents = Node.Require<PanelInteractionEvents>();
        panelInteractionEvents.Init(this);
        foreach (var panel in allPanelList)
        {
            panel.Init(panelInteractionEvents);
        }

        SetActivePanels(
            typeof(ZoneHeaderPanel),
            typeof(QuestPreliminaryPanel),
            typeof(FastTravelPanel),
            typeof(RewardedBoostPanel),
            typeof(TimedItemsPanel));
    }

    /// <summary>Opens the panels of exactly these types and closes the others that it opened, except the always-open.</summary>
    public void SetActivePanels(params ReadOnlySpan<Type> logicTypes)
    {
        foreach (var panel in allPanelList)
        {
            if (logicTypes.Contains(panel.GetType()))
            {
                OpenSinglePanel(panel);
            }
            else if (!panel.ShouldBeAlwaysOpen())
            {
                CloseSinglePanel(panel);
            }
        }
    }

    /// <summary>Goes back to the HUD of wherever the player is: a vendor's stall offers the store and the settings too.</summary>
    public void ShowHud() =>
        SetActivePanels(Scene.Require<GameFlowStateMachine>().CurrentState is ICave ? typeof(CavePanel) : typeof(PlayingPanel));

    public void OpenSinglePanel(Panel? panel)
    {
        if (panel is not null && !activePanelList.Contains(panel))
        {
            activePanelList.Add(panel);
            panel.Open();
        }
    }

    public void CloseSinglePanel(Panel? panel)
    {
        if (panel is not null && activePanelList.Remove(panel))
        {
            panel.Close();
        }
    }

    public void OpenSinglePanel(Type type) => OpenSinglePanel(FindOfExactType(type));

    public void CloseSinglePanel(Type type) => CloseSinglePanel(FindOfExactType(type));

    /// <summary>The first panel that is a <typeparamref name="T"/>. The scene holds one of every kind.</summary>
    public T GetPanel<T>() where T : Panel
    {
        foreach (var panel in allPanelList)
        {
            if (panel is T match)
            {
                return match;
            }
        }
        throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
    }

    Panel? FindOfExactType(Type type) => allPanelList.Find(panel => panel.GetType() == type);
}

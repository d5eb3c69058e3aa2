/*
 * Shows and hides the console's interface in two stages. Init hides everything, OpenToggleButton
 * reveals the view once the console is unlocked, and the toggle button then opens or closes the
 * card of actions. The card's own active state is the only record of whether it is open.
 */
namespace BralDeveloperConsole;

/// <summary>The console's panel, which owns the view below it.</summary>
public sealed class BralDeveloperConsolePanel : Component
{
    public BralDeveloperConsolePanelView view { get; private set; } = null!;

    public void Init()
    {
        view = Node.RequireInChildren<BralDeveloperConsolePanelView>(includeInactive: true);
        view.Init();
    }

    public void OpenToggleButton() => view.OpenToggleButton();
}

/// <summary>The button that an unlocked console shows, and the card of actions that it opens.</summary>
public sealed class BralDeveloperConsolePanelView : Component
{
    public required PushButton toggleButton { get; init; }
    public required PushButton closeButton { get; init; }
    public required Node content { get; init; }

    public void Init()
    {
        content.SetActive(false);
        Node.SetActive(false);
    }

    public void OpenToggleButton()
    {
        Node.SetActive(true);
        toggleButton.Clicked.AddOnce(ToggleContent);
    }

    public void ToggleContent()
    {
        if (content.ActiveSelf)
        {
            CloseContent();
        }
        else
        {
            OpenContent();
        }
    }

    public void OpenContent()
    {
        content.SetActive(true);
        // Attached at each opening and removed in CloseContent, because the toggle button can
        // close the card too and would otherwise leave this handler behind.
        closeButton.Clicked.AddOnce(CloseContent);
    }

    public void CloseContent()
    {
        content.SetActive(false);
        closeButton.Clicked.Remove(CloseContent);
    }
}

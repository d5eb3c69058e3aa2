namespace Pellovan.Game.UI;

/// <summary>One piece of a screen, on a node with a canvas group. The <see cref="PanelController"/> opens and closes it.</summary>
public abstract class Panel : Component
{
    protected CanvasGroup canvasGroup = null!;
    protected PanelInteractionEvents panelInteractionEvents = null!;
    bool isOpen;

    /// <summary>Once open, the panel stays open whichever screen is set.</summary>
    public bool alwaysOpen { private get; set; }

    /// <summary>Overrides call this first, then wire their buttons and listeners.</summary>
    public virtual void Init(PanelInteractionEvents panelInteractionEvents)
    {
        canvasGroup = Node.Require<CanvasGroup>();
        this.panelInteractionEvents = panelInteractionEvents;
    }

    public virtual void Open() => SetOpen(true);

    public virtual void Close() => SetOpen(false);

    public bool IsOpen() => isOpen;

    public bool ShouldBeAlwaysOpen() => alwaysOpen;

    public bool ToggleAlwaysOpen(bool value) => alwaysOpen = value;

    void SetOpen(bool open)
    {
        Node.SetActive(open);
        canvasGroup.Alpha = open ? 1 : 0;
        canvasGroup.Interactable = canvasGroup.BlocksPointer = isOpen = open;
    }
}

/// <summary>The smallest panel there can be.</summary>
public sealed class ExamplePanel : Panel;

namespace Pellovan.Game.UI;

/// <summary>Scrolls a list so that one of its rows lies in view.</summary>
public sealed class ScrollToElement : Component
{
    public required ScrollView scrollRect { get; init; }
    public UiRect? targetElement { get; private set; }

    /// <summary>Brings the row to the middle of the view, or as near as the list's ends allow.</summary>
    public void ScrollToTarget(UiRect tgt)
    {
        targetElement = tgt;
        scrollRect.ScrollTo(tgt);
    }
}

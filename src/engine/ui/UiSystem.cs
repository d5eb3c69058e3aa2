namespace Pellovan.Engine.UI;

/// <summary>A game's canvases: it lays them out and finds what lies under a screen point.</summary>
public sealed class UiSystem
{
    public UiSystem() => Pointers = new PointerRouter(this);

    public PointerRouter Pointers { get; }

    /// <summary>From back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<WorldCanvas> WorldCanvases { get; } = [];

    internal List<WorldCanvasShield> Shields { get; } = [];

    /// <summary>Lays out whatever has changed; the frame does so by itself before it is drawn.</summary>
    public void UpdateLayout()
    {
        foreach (var canvas in Canvases)
        {
            canvas.UpdateLayout();
        }
    }

    /// <summary>The topmost node that catches the pointer at the screen point.</summary>
    public Node? HitTest(Vector2 point)
    {
        UpdateLayout();
        for (var index = Canvases.Count - 1; index >= 0; index--)
        {
            if (HitTest(Canvases[index].Node, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The node that a click at the screen point would go to.</summary>
    public Node? ClickTargetAt(Vector2 point) => PointerRouter.Nearest<IClickHandler>(HitTest(point));

    /// <summary>A screen point at which a click reaches the node; none while it is hidden, covered or off screen.</summary>
    public Vector2? FindClickPoint(Node node)
    {
        UpdateLayout();
        var area = node.Require<UiRect>().ScreenArea.Overlap(new Area(Vector2.Zero, App.ScreenSize));

        // The middle first, then ever finer grids, for shaped and partly covered things.
        for (var cells = 1; node.IsActive && !area.IsEmpty && cells <= 27; cells *= 3)
        {
            for (var cell = 0; cell < cells * cells; cell++)
            {
                var point = area.At(new Vector2(cell % cells + 0.5f, cell / cells + 0.5f) / cells);
                if (node.Require<UiRect>().Catches(point) && ClickTargetAt(point) == node)
                {
                    return point;
                }
            }
        }

        return null;
    }

    internal void Add(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => Canvases.Remove(canvas);

    static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { BlocksPointer: false })
        {
            return null;
        }

        if (node.Get<Mask>() is { } mask && !mask.Rect.Catches(point))
        {
            return null;
        }

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            if (HitTest(node.Children[index], point) is { } hit)
            {
                return hit;
            }
        }

        return node.Get<UiRect>() is { } rect
            && (rect.BlocksPointer || node.Get<IPointerHandler>() is { CatchesPointer: true })
            && rect.Catches(point) ? node : null;
    }
}

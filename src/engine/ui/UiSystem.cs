namespace Pellovan.Engine.UI;

/// <summary>A game's canvases: it lays them out and finds what lies under a screen point.</summary>
public sealed class UiSystem
{
    /// <summary>Screen canvas units kept between things that make way for each other, and from the screen's edges.</summary>
    public const float ClearGap = 12;

    /// <summary>Screen canvas units that even a short word may be moved to make way, like the side of a small card.</summary>
    const float MinReach = 200;

    readonly ClearPlace clearPlace = new();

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

    /// <summary>
    /// Where an area on screen may stand: moved inside the screen and off every shield, by as little as it can, and how
    /// much of it shows there. Far from its own place it would mislead, so it is gone before it has moved half as much
    /// again as its own size, or as a small card's side for a short word.
    /// </summary>
    public (Vector2 Shift, float Alpha) MakeWay(Area area)
    {
        clearPlace.Taken.Clear();
        foreach (var shield in Shields)
        {
            if (shield.Shows && shield.ScreenArea is { IsEmpty: false } taken)
            {
                clearPlace.Taken.Add(taken);
            }
        }

        var (gap, screen) = (ClearGap * Canvas.Scale, new Area(Vector2.Zero, App.ScreenSize));
        if (clearPlace.Find(area, screen.Grown(-gap), gap) is not { } shift)
        {
            return (Vector2.Zero, 0);
        }

        // It fades out as the shift goes past its own size, or as its own place leaves the screen.
        var (reach, onScreen) = (MathF.Max(MathF.Max(area.Width, area.Height), MinReach * Canvas.Scale), area.Overlap(screen));
        var seen = onScreen.IsEmpty ? 0 : onScreen.Width * onScreen.Height / (area.Width * area.Height);
        return (shift, Math.Clamp(MathF.Min(3 - 2 * shift.Length() / reach, 4 * seen), 0, 1));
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

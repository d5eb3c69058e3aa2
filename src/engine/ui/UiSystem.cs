namespace Pellovan.Engine.UI;

/// <summary>A game's canvases: it lays them out and finds what lies under a screen point.</summary>
public sealed class UiSystem
{
    /// <summary>Screen canvas units kept between things that make way for each other, and from the screen's edges.</summary>
    public const float ClearGap = 12;

    readonly ClearPlace clearPlace = new();

    /// <summary>The shield of each area that is taken, in the same order.</summary>
    readonly List<WorldCanvasShield> takenBy = [];

    /// <summary>Whether the shields have been gathered in this pass over the world.</summary>
    bool isGathered;

    public UiSystem() => Pointers = new PointerRouter(this);

    public PointerRouter Pointers { get; }

    /// <summary>From back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<WorldCanvas> WorldCanvases { get; } = [];

    internal List<WorldCanvasShield> Shields { get; } = [];

    internal List<WorldFollower> Followers { get; } = [];

    /// <summary>The game's say in how much shows of a world canvas that has made way.</summary>
    public IWayRule? WayRule { get; set; }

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
    /// Places what stands over the world for where the cameras are now: each world canvas at its point, and each
    /// follower over its target, moved inside the screen and off every shield. The frame does so once the cameras have
    /// moved, before it is drawn, with or without a window.
    /// </summary>
    public void PlaceOverWorld()
    {
        UpdateLayout();
        isGathered = false;

        var camera = Camera.Main;
        var lens = camera?.Lens ?? default;
        foreach (var canvas in WorldCanvases)
        {
            canvas.Place(camera, lens, this);
        }

        // A follower moves before it makes way, and may be a shield: the others keep off where it stood.
        if (camera is null || Followers.Count == 0)
        {
            return;
        }
        GatherShields();
        foreach (var follower in Followers)
        {
            follower.Place(camera, this);
        }
    }

    /// <summary>
    /// Takes where the shields stand, once a pass: they stand where the layout put them for the whole of it. Most
    /// frames nothing over the world is on screen, and they are not gathered at all.
    /// </summary>
    void GatherShields()
    {
        if (isGathered)
        {
            return;
        }
        isGathered = true;
        clearPlace.Taken.Clear();
        takenBy.Clear();
        foreach (var shield in Shields)
        {
            if (shield.Shows && shield.ScreenArea is { IsEmpty: false } taken)
            {
                clearPlace.Taken.Add(taken);
                takenBy.Add(shield);
            }
        }
    }

    /// <summary>
    /// Whether an area of the screen lies whole inside it and off every shield that shows, as they stand now: for what
    /// is drawn in the world and cannot make way, which fades instead.
    /// </summary>
    public bool IsClearOfShields(Area area)
    {
        if (area.Overlap(new Area(Vector2.Zero, App.ScreenSize)) != area)
        {
            return false;
        }
        foreach (var shield in Shields)
        {
            if (shield.Shows && !shield.ScreenArea.Overlap(area).IsEmpty)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The shortest shift that brings an area on screen inside it and off every shield; none if it has no place.</summary>
    /// <remarks>Only while the world is placed, which gathers the shields.</remarks>
    /// <param name="own">A shield of the thing itself, which it does not keep off.</param>
    internal Vector2? MakeWay(Area area, WorldCanvasShield? own = null)
    {
        GatherShields();
        var gap = ClearGap * Canvas.Scale;
        var index = own is null ? -1 : takenBy.IndexOf(own);
        if (index < 0)
        {
            return clearPlace.Find(area, new Area(Vector2.Zero, App.ScreenSize).Grown(-gap), gap);
        }

        var taken = clearPlace.Taken[index];
        clearPlace.Taken.RemoveAt(index);
        try
        {
            return clearPlace.Find(area, new Area(Vector2.Zero, App.ScreenSize).Grown(-gap), gap);
        }
        finally
        {
            clearPlace.Taken.Insert(index, taken);
        }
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

namespace Pellovan.Engine.UI;

/// <summary>
/// Gives a node a rectangle within its parent's. The node's origin is the rect's pivot, and under a canvas its world
/// position is a screen point. Along an axis whose anchors are together, a size of 0 means "fit the content".
/// </summary>
public sealed class UiRect : Component, IChildrenListener
{
    Vector2 size;
    Vector2 anchorPoint;
    float contentWidth = float.NaN;
    (float ForWidth, float Height) contentHeight = (float.NaN, 0);
    bool isDirty = true;
    (int Arrangement, UiRect? Rect) top = (-1, null);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The size asked for; along an axis whose anchors are apart, what is added to their distance.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Whether it catches the pointer even with no handler of its own, as a card or a dimmed backdrop does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pivot's offset from its anchor, or from the place that the parent's layout gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - anchorPoint;
        set => Node.LocalPosition = new Vector3(anchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space, with the layout brought up to date.</summary>
    public Area Area
    {
        get
        {
            UpdateLayout();
            return Placed;
        }
    }

    public float Width => Area.Width;

    public float Height => Area.Height;

    /// <summary>The upright bounds on screen, in pixels.</summary>
    public Area ScreenArea => Area.Transformed(ToScreen);

    /// <summary>The upright bounds on screen as it was last laid out.</summary>
    internal Area PlacedOnScreen => Placed.Transformed(ToScreen);

    /// <summary>The middle of the rect on screen.</summary>
    public Vector2 ScreenPoint => ScreenArea.Centre;

    internal Area Placed => new(-Pivot * size, (Vector2.One - Pivot) * size);

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Node.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    internal LayoutElement? Element => Node.Get<LayoutElement>();

    UiRect? Parent => Node?.Parent?.GetInParent<UiRect>();

    /// <summary>
    /// The rect at the top of its layout, which places every rect under it: looked for again only once the tree has
    /// changed at or above it.
    /// </summary>
    UiRect Top
    {
        get
        {
            if (top.Arrangement != Node.Arrangement)
            {
                top = (Node.Arrangement, top.Rect is { } kept && Node.IsUnchangedSince(top.Arrangement) ? kept : FindTop());
            }
            return top.Rect!;

            UiRect FindTop()
            {
                var found = this;
                while (found.Parent is { } parent)
                {
                    found = parent;
                }
                return found;
            }
        }
    }

    /// <summary>A screen point in the node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(screenPoint, fromScreen);
    }

    /// <summary>Lays out now what would otherwise be laid out at the end of the frame.</summary>
    public void UpdateLayout()
    {
        if (Top is { isDirty: true } root)
        {
            var width = root.PreferredWidth();
            root.Place(root.anchorPoint, new Vector2(width, root.PreferredHeight(width)));
        }
    }

    void IChildrenListener.OnChildrenChanged() => Invalidate();

    internal void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            (rect.isDirty, rect.contentWidth, rect.contentHeight.ForWidth) = (true, float.NaN, float.NaN);
        }
    }

    /// <summary>Whether the rect names its own size along the axis (0 is x, 1 is y).</summary>
    internal bool IsFixed(int axis) => Element?.Preferred(axis) is not null || Size[axis] > 0;

    internal float PreferredWidth()
    {
        if (!IsFixed(0) && float.IsNaN(contentWidth))
        {
            contentWidth = Node.Get<ILayoutContent>()?.MeasureWidth() ?? 0;
        }

        return Preferred(0, contentWidth);
    }

    internal float PreferredHeight(float width)
    {
        if (!IsFixed(1) && contentHeight.ForWidth != width)
        {
            contentHeight = (width, Node.Get<ILayoutContent>()?.MeasureHeight(width) ?? 0);
        }

        return Preferred(1, contentHeight.Height);
    }

    internal bool Catches(Vector2 screenPoint)
    {
        var point = ToLocal(screenPoint);
        return Placed.Contains(point) && (Node.Get<Image>()?.Covers(point) ?? true);
    }

    internal void PlaceIn(Area slot) => Place(slot.At(Pivot), slot.Size);

    protected override void OnEnable()
    {
        if (isDirty)
        {
            Invalidate();
        }
    }

    static void AnchorChildren(Node node, Area area, bool hasLayout)
    {
        for (var index = 0; index < node.Children.Count; index++)
        {
            var child = node.Children[index];
            if (child.Get<UiRect>() is not { } rect)
            {
                AnchorChildren(child, default, hasLayout: false);
            }
            else if (!hasLayout || rect.Element is { IgnoresLayout: true })
            {
                rect.AnchorIn(area);
            }
        }
    }

    float Preferred(int axis, float content)
    {
        var element = Element;
        return MathF.Max(element?.Preferred(axis) ?? (Size[axis] > 0 ? Size[axis] : content), element?.MinSize[axis] ?? 0);
    }

    void AnchorIn(Area parent)
    {
        var span = new Area(parent.At(AnchorMin), parent.At(AnchorMax));
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth() : span.Width + Size.X;
        var height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : span.Height + Size.Y;
        Place(span.At(Pivot), new Vector2(width, height));
    }

    void Place(Vector2 newAnchorPoint, Vector2 newSize)
    {
        // The node keeps its offset from the anchor, so whatever moved it is not undone by a new layout.
        Node.LocalPosition += new Vector3(newAnchorPoint - anchorPoint, 0);
        anchorPoint = newAnchorPoint;
        newSize = Vector2.Max(newSize, Vector2.Zero);
        if (isDirty || newSize != size)
        {
            (size, isDirty) = (newSize, false);
            var layout = Node.Get<LayoutGroup>();
            layout?.Arrange(Placed);
            AnchorChildren(Node, Placed, layout is not null);
        }
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Invalidate();
        }
    }
}

namespace Pellovan.Content.Screens;

/// <summary>Sizes and places a UI node, or the node of a UI component. Each returns what it was called on.</summary>
public static class Placing
{
    public static Node NodeOf(this SceneObject part) => part as Node ?? ((Component)part).Node;

    public static UiRect RectOf(this SceneObject part) => part.NodeOf().Require<UiRect>();

    public static LayoutElement ElementOf(this SceneObject part) =>
        part.NodeOf().Get<LayoutElement>() ?? part.NodeOf().Add<LayoutElement>();

    /// <summary>0 leaves that side to the content, or to the row or column around it.</summary>
    public static T Sized<T>(this T part, float width, float height = 0) where T : SceneObject
    {
        part.RectOf().Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Puts one of its nine points on the same point of its parent, then moves it right and up.</summary>
    public static T Pin<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : SceneObject =>
        part.Attach(anchor, anchor, anchor, new Vector2(x, y));

    /// <summary>Puts its middle on a point of its parent, then moves it right and up: for badges and what pops in place.</summary>
    public static T CentreOn<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : SceneObject =>
        part.Attach(anchor, anchor, Anchor.Centre, new Vector2(x, y));

    /// <summary>Fills its parent, less the insets.</summary>
    public static T Stretch<T>(this T part, Insets insets = default) where T : SceneObject => part
        .Attach(Vector2.Zero, Vector2.One, Anchor.Centre, new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2)
        .Sized(-insets.Total.X, -insets.Total.Y);

    /// <summary>Spans its parent's width, at a height of the parent's from 0 (bottom) to 1 (top).</summary>
    public static T Across<T>(this T part, float level, float height = 0, float y = 0) where T : SceneObject =>
        part.Attach(new(0, level), new(1, level), new(0.5f, level), new(0, y)).Sized(0, height);

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Grow<T>(this T part, float share = 1) where T : SceneObject
    {
        part.ElementOf().Grow = share;
        return part;
    }

    public static T Hidden<T>(this T part) where T : SceneObject
    {
        part.NodeOf().SetActive(false);
        return part;
    }

    public static T Called<T>(this T part, string name) where T : SceneObject
    {
        part.NodeOf().Name = name;
        return part;
    }

    public static T Holding<T>(this T part, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
        {
            part.NodeOf().AddChild(child.NodeOf());
        }

        return part;
    }

    /// <summary>Paints a sprite behind the children of something that has no image yet.</summary>
    public static T On<T>(this T part, Sprite backing) where T : SceneObject
    {
        part.NodeOf().Add(new Image(backing));
        return part;
    }

    /// <summary>Keeps the pointer from whatever lies behind it, such as the joystick.</summary>
    public static T Solid<T>(this T part) where T : SceneObject
    {
        part.RectOf().BlocksPointer = true;
        return part;
    }

    /// <summary>For a row, column, grid or card.</summary>
    public static T Padded<T>(this T part, Insets padding) where T : SceneObject
    {
        part.NodeOf().Require<LayoutGroup>().Padding = padding;
        return part;
    }

    /// <summary>Where a label's text, or the children of a row or column, sit.</summary>
    public static T Aligned<T>(this T part, Vector2 alignment) where T : SceneObject
    {
        part.NodeOf().Get<LayoutGroup>()?.Alignment = alignment;
        part.NodeOf().Get<Label>()?.Alignment = alignment;
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static T Attach<T>(this T part, Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset) where T : SceneObject
    {
        var rect = part.RectOf();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, offset);
        part.ElementOf().IgnoresLayout = true;
        return part;
    }
}

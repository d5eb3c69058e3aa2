namespace Pellovan.Content.Screens;

public static partial class Kit
{
    const float ThumbWidth = 12;

    /// <summary>A fill for a <see cref="Groove"/>. Several may lie in one, as a health bar's trail does under its health.</summary>
    public static Image Fill(Color color) => Picture(Theme.Liquid(color)).Called("Fill").Stretch(Theme.Border);

    public static Node Groove(float width, float height, params IEnumerable<SceneObject> fills) =>
        Group("Groove", fills).On(Theme.Pill).Sized(width, height);

    /// <summary>A progress bar; it starts empty.</summary>
    public static Slider Bar(Color color, float width = 0, float height = 44)
    {
        var fill = Fill(color);
        return Groove(width, height, fill).Add(new Slider(fill));
    }

    /// <summary>A slider for the player to set.</summary>
    public static Slider DragSlider(Color color, float width = 0)
    {
        const float KnobSize = 72;
        var (fill, knob) = (Fill(color), Knob(KnobSize));
        return Group(
            "Slider",
            Groove(0, 0, fill).Stretch(new Insets(KnobSize / 4, 20)),
            Group("Travel", knob).Stretch(new Insets(KnobSize / 2, 0))).Sized(width, 80).Add(new Slider(fill, knob.Rect));
    }

    /// <summary>A column that scrolls. Give it a height, or let it grow; more rows go under its content's node.</summary>
    public static ScrollView ScrollList(float spacing, params IEnumerable<SceneObject> rows)
    {
        var view = Scrolling(Column(spacing, rows).Called("Content").Across(1));
        var thumb = Group("Thumb").Add(new ScrollThumb(view, new BoxSprite(Theme.Clay.WithAlpha(0.75f), BoxSprite.Round)));
        (thumb.Rect.AnchorMin, thumb.Rect.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        (thumb.Rect.Pivot, thumb.Rect.Size) = (Anchor.Left, new Vector2(ThumbWidth, 0));
        thumb.Rect.AnchoredPosition = new Vector2(ThumbWidth * 0.6f, 0);
        return view.Holding(thumb);
    }

    /// <summary>A window on something larger, which the player drags about, such as the map.</summary>
    public static ScrollView Scrolling(SceneObject content) =>
        Group("Scroll", Group("Viewport", content).With(new Mask()).Stretch()).Add(new ScrollView(content.RectOf()));
}

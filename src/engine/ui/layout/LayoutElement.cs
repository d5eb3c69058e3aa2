namespace Pellovan.Engine.UI;

/// <summary>Overrides the size that a rect asks for, and how its parent's layout treats it.</summary>
public sealed class LayoutElement : UiComponent
{
    public Vector2 MinSize { get; set => ChangeLayout(ref field, value); }

    public float MinWidth { get => MinSize.X; set => MinSize = MinSize with { X = value }; }

    public float MinHeight { get => MinSize.Y; set => MinSize = MinSize with { Y = value }; }

    public float? PreferredWidth { get; set => ChangeLayout(ref field, value); }

    public float? PreferredHeight { get; set => ChangeLayout(ref field, value); }

    /// <summary>Its share of the room that the others leave along a row or a column.</summary>
    public float Grow { get; set => ChangeLayout(ref field, value); }

    /// <summary>Leaves it to its own anchors.</summary>
    public bool IgnoresLayout { get; set => ChangeLayout(ref field, value); }

    internal float? Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;
}

/// <summary>What gives a rect its size when the rect names none.</summary>
public interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

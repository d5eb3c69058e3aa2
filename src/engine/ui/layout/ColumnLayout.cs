/*
 * Stacks the children downward from the top of the area, where a larger y is higher. Measuring
 * adds up the preferred heights and takes the widest preferred width. Arranging starts from each
 * child's least height, hands the spare height to the children that grow, and lets Alignment.Y
 * split what is still left between above and below.
 */
namespace Pellovan.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>Whether children with no width of their own take the column's.</summary>
    public bool Stretches { get; init; } = true;

    private protected override float InnerWidth(List<UiRect> children)
    {
        var width = 0f;
        foreach (var child in children)
        {
            width = MathF.Max(width, child.PreferredWidth());
        }

        return width;
    }

    private protected override float InnerHeight(List<UiRect> children, float width)
    {
        var height = Gaps(children.Count);
        foreach (var child in children)
        {
            height += child.PreferredHeight(WidthOf(child, width));
        }

        return height;
    }

    private protected override void Arrange(List<UiRect> children, Area area)
    {
        var (spare, shares) = (area.Height - Gaps(children.Count), 0f);
        foreach (var child in children)
        {
            spare -= LeastHeightOf(child, area.Width);
            shares += child.Element?.Grow ?? 0;
        }

        var heightPerShare = shares > 0 ? MathF.Max(spare, 0) / shares : 0;
        // With no growing child, a spare of 40 and Alignment.Y of 0.5 start the column 20 below
        // the top. A negative spare starts it above the top instead, so an overflow is split the
        // same way.
        var top = area.Max.Y - (spare - heightPerShare * shares) * (1 - Alignment.Y);
        foreach (var child in children)
        {
            var width = WidthOf(child, area.Width);
            var height = LeastHeightOf(child, area.Width) + heightPerShare * (child.Element?.Grow ?? 0);
            var left = area.Min.X + (area.Width - width) * Alignment.X;
            child.PlaceIn(new Area(new(left, top - height), new(left + width, top)));
            top -= height + Spacing;
        }
    }

    float WidthOf(UiRect child, float room) =>
        child.IsFixed(0) ? child.PreferredWidth() : Stretches ? room : MathF.Min(room, child.PreferredWidth());

    /// <summary>
    /// Counting a growing child's preferred height here would use up room that Grow divides.
    /// </summary>
    float LeastHeightOf(UiRect child, float room) =>
        child.Element is { Grow: > 0 } element ? element.MinHeight : child.PreferredHeight(WidthOf(child, room));
}

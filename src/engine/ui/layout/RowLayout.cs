/*
 * Sets children side by side, with widths that depend on the room at hand. ShareWidth divides that
 * room: it refills the widths list, one entry per child in order, so InnerHeight and Arrange must
 * call it before they read the list. InnerWidth has no room to divide and adds up preferred
 * widths.
 */
namespace Pellovan.Engine.UI;

/// <summary>Children from left to right. When room is short, those with no width of their own give way.</summary>
public sealed class RowLayout : LayoutGroup
{
    readonly List<float> widths = [];

    /// <summary>Whether children with no height of their own take the row's.</summary>
    public bool Stretches { get; init; }

    private protected override float InnerWidth(List<UiRect> children)
    {
        var width = Gaps(children.Count);
        foreach (var child in children)
        {
            width += child.PreferredWidth();
        }

        return width;
    }

    private protected override float InnerHeight(List<UiRect> children, float width)
    {
        ShareWidth(children, width);
        var height = 0f;
        for (var index = 0; index < children.Count; index++)
        {
            height = MathF.Max(height, children[index].PreferredHeight(widths[index]));
        }

        return height;
    }

    private protected override void Arrange(List<UiRect> children, Area area)
    {
        // The room left over is negative when the row overflows, which starts it left of the area
        // unless Alignment.X is 0.
        var left = area.Min.X + ShareWidth(children, area.Width) * Alignment.X;
        for (var index = 0; index < children.Count; index++)
        {
            var (child, width) = (children[index], widths[index]);
            var height = Stretches && !child.IsFixed(1) ? area.Height : child.PreferredHeight(width);
            var corner = new Vector2(left, area.Min.Y + (area.Height - height) * Alignment.Y);
            child.PlaceIn(new Area(corner, corner + new Vector2(width, height)));
            left += width + Spacing;
        }
    }

    /// <summary>Works out every child's width and answers the room left over.</summary>
    float ShareWidth(List<UiRect> children, float width)
    {
        widths.Clear();
        var (spare, shares, yielding) = (width - Gaps(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            var grow = child.Element?.Grow ?? 0;
            widths.Add(grow > 0 ? child.Element!.MinWidth : child.PreferredWidth());
            spare -= widths[^1];
            shares += grow;
            // Growing and fixed children are not squeezed, so only the widths of the others count
            // here.
            yielding += grow > 0 || child.IsFixed(0) ? 0 : widths[^1];
        }

        // A room of 100 without gaps, for a fixed 40 and flexible 50 and 30, gives spare -20 and
        // yielding 80: a squeeze of 0.25 cuts them to 37.5 and 22.5. The cap of 1 keeps widths
        // from going below zero.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].Element is { Grow: > 0 } element)
            {
                widths[index] += MathF.Max(spare, 0) * element.Grow / shares;
            }
            else if (!children[index].IsFixed(0))
            {
                widths[index] *= 1 - squeeze;
            }
        }

        // Stays negative by whatever the squeeze could not win back.
        return spare > 0 && shares > 0 ? 0 : spare + squeeze * yielding;
    }
}

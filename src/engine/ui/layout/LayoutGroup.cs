namespace Pellovan.Engine.UI;

/// <summary>Places a node's switched-on children, and is as large as they need.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutContent
{
    readonly List<UiRect> members = [];

    public float Spacing { get; set => ChangeLayout(ref field, value); }

    public Insets Padding { get; set => ChangeLayout(ref field, value); }

    /// <summary>Where the children sit in the room that they do not fill: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => ChangeLayout(ref field, value); } = Anchor.Centre;

    public float MeasureWidth() => InnerWidth(Members()) + Padding.Total.X;

    public float MeasureHeight(float width) => InnerHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Area area) => Arrange(Members(), area.Inside(Padding));

    private protected abstract float InnerWidth(List<UiRect> children);

    private protected abstract float InnerHeight(List<UiRect> children, float width);

    private protected abstract void Arrange(List<UiRect> children, Area area);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    List<UiRect> Members()
    {
        members.Clear();
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var child = Node.Children[index];
            if (child.ActiveSelf && child.Get<UiRect>() is { Element: not { IgnoresLayout: true } } rect)
            {
                members.Add(rect);
            }
        }

        return members;
    }
}

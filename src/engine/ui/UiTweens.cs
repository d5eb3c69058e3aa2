/*
 * Hands Tweens.To a getter, a setter, a goal and a length in seconds for each UI value that can be
 * eased. The setters write to the same properties that other code uses, so a tween and a direct
 * write to one value overwrite each other.
 */
namespace Pellovan.Engine.UI;

/// <summary>Tweens of the UI. Those of a rect have its node as their target; the others have their component.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.To(rect.Node, () => rect.Size, size => rect.Size = size, to, seconds);

    /// <summary>
    /// Each write takes the position afresh and replaces only Y, so a change of X made meanwhile is
    /// kept.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect rect, float to, float seconds) => Tweens.To(
        rect.Node, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, seconds);

    public static Tween TweenMinSize(this LayoutElement element, Vector2 to, float seconds) =>
        Tweens.To(element, () => element.MinSize, size => element.MinSize = size, to, seconds);

    /// <summary>
    /// Without a preferred height the getter gives the rect's present height; the first write then
    /// sets an explicit one.
    /// </summary>
    public static Tween TweenPreferredHeight(this LayoutElement element, float to, float seconds) => Tweens.To(
        element, () => element.PreferredHeight ?? element.Rect.Height, height => element.PreferredHeight = height, to, seconds);
}

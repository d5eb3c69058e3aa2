namespace Pellovan.Engine.UI;

/// <summary>
/// Moves a child that is larger than its rect, by dragging or by the wheel, along each axis on which it is larger. It
/// glides on after a flick and runs on unscaled time. The content lies under a <see cref="Mask"/> of the same rect.
/// </summary>
public sealed class ScrollView(UiRect content) : UiComponent, IUpdate, IDragHandler, IWheelHandler
{
    /// <summary>The rate at which a glide dies down, per second.</summary>
    const float Friction = 7;
    const float UnitsPerNotch = 170;
    const float RestingSpeed = 5;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    bool isDragged;

    public UiRect Content => content;

    /// <summary>1 when the content's top is in view, 0 at its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Overhang.Y > 0 ? Maths.Clamp01(Hidden.Y / Overhang.Y) : 1;
        set
        {
            velocity = Vector2.Zero;
            MoveBy(new Vector2(0, Hidden.Y - value * Overhang.Y));
        }
    }

    /// <summary>By how much the content is larger than the view.</summary>
    Vector2 Overhang => content.Area.Size - Rect.Area.Size;

    /// <summary>How much of the content lies to the left of the view and below it.</summary>
    Vector2 Hidden => Rect.Area.Min - content.Area.Min - content.Node.LocalPosition.AsVector2();

    /// <summary>Scrolls something within the content to the middle of the view, or as near as it gets.</summary>
    public void ScrollTo(UiRect target)
    {
        velocity = Vector2.Zero;
        MoveBy(Rect.Area.Centre - Rect.ToLocal(target.ScreenPoint));
    }

    /// <summary>Moves the content by so many screen pixels, as far as it goes, and stops any glide.</summary>
    public void ScrollBy(Vector2 pixels)
    {
        velocity = Vector2.Zero;
        MoveBy(Rect.ToLocal(Rect.ScreenPoint + pixels) - Rect.ToLocal(Rect.ScreenPoint));
    }

    public void OnPointerDrag(PointerEvent pointerEvent)
    {
        var step = Rect.ToLocal(pointerEvent.Position) - Rect.ToLocal(pointerEvent.Position - pointerEvent.Delta);
        isDragged = true;
        draggedThisFrame += step;
        MoveBy(step);
    }

    public void OnDragEnd() => isDragged = false;

    public void OnWheel(PointerEvent pointerEvent) => velocity -= pointerEvent.Delta * UnitsPerNotch * Friction;

    public void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (isDragged && seconds > 0)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, Maths.Approach(25, seconds));
        }
        else
        {
            var lost = Maths.Approach(Friction, seconds);
            MoveBy(velocity * lost / Friction);
            velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity * (1 - lost);
        }

        draggedThisFrame = Vector2.Zero;
    }

    protected override void OnDisable() => (velocity, isDragged) = (Vector2.Zero, false);

    void MoveBy(Vector2 step)
    {
        var (hidden, overhang, position) = (Hidden, Overhang, content.AnchoredPosition);
        for (var axis = 0; axis < 2; axis++)
        {
            // Content that fits rests on its anchor.
            position[axis] = overhang[axis] > 0 && float.IsFinite(step[axis])
                ? position[axis] + hidden[axis] - Math.Clamp(hidden[axis] - step[axis], 0, overhang[axis])
                : 0;
        }

        content.AnchoredPosition = position;
    }
}

/// <summary>Shows how far down a scroll view is, while it has anything to scroll.</summary>
public sealed class ScrollThumb(ScrollView view, Sprite sprite) : Graphic
{
    public override void Paint(Painter painter, Area area)
    {
        var share = view.Rect.Height / view.Content.Height;
        if (share < 0.999f)
        {
            var bottom = (1 - share) * view.VerticalNormalizedPosition;
            sprite.Paint(painter, new Area(area.At(new(0, bottom)), area.At(new(1, bottom + share))), Color);
        }
    }
}

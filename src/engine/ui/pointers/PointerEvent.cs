namespace Pellovan.Engine.UI;

/// <summary>A pointer's place and its last movement, in screen pixels; for the wheel, the notches turned upward.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that makes its node catch the pointer. Each kind of event goes to the nearest node, from the one that
/// was hit upward, that has a handler of that kind.
/// </summary>
public interface IPointerHandler
{
    bool CatchesPointer => true;
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointerEvent);

    /// <summary>Follows every press, wherever the pointer is by then, and even if the node was switched off.</summary>
    void OnPointerUp(PointerEvent pointerEvent);
}

public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointerEvent);
}

public interface IDragHandler : IPointerHandler
{
    void OnPointerDrag(PointerEvent pointerEvent);

    void OnDragEnd()
    {
    }
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointerEvent);
}

/// <summary>Marks the joystick's input area, which the keys press and drag as a second pointer.</summary>
public sealed class StickArea : UiComponent;

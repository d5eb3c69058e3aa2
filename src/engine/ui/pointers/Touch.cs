/*
 * Turns one pointer's points into press, drag and click calls. Begin fixes the target nodes, Move
 * may turn the press into a drag, and End finishes with either a drag end or a click before it
 * clears them. Once a drag has started, no click follows.
 */
namespace Pellovan.Engine.UI;

/// <summary>One pointer's press, from going down to coming up.</summary>
sealed class Touch
{
    /// <summary>Pixels that a pointer may slip on something clickable before its press becomes a drag.</summary>
    const float Slip = 10;

    Node? clicked;
    Node? dragged;
    Vector2 position;

    public Node? Pressed { get; private set; }

    public Vector2 Start { get; private set; }

    public bool IsDragging { get; private set; }

    public void Begin(Node? hit, Vector2 point)
    {
        (Start, position, IsDragging) = (point, point, false);
        Pressed = PointerRouter.Nearest<IPressHandler>(hit);
        clicked = PointerRouter.Nearest<IClickHandler>(hit);
        dragged = PointerRouter.Nearest<IDragHandler>(hit);
        PointerRouter.Send<IPressHandler>(Pressed, new(point), static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(Vector2 point)
    {
        if (dragged is not { IsActive: true } || point == position)
        {
            return;
        }

        // The position stays put during the slip, so the first drag covers it all: from 0, a move
        // to 6 is held back and one to 12 sends a delta of 12. With nothing clickable, the first
        // movement drags.
        if (!IsDragging && clicked is not null && Vector2.Distance(point, Start) < Slip)
        {
            return;
        }

        (IsDragging, clicked) = (true, null);
        // A pressed node other than the dragged one gets its release before the first drag event.
        if (Pressed != dragged)
        {
            LetGo();
        }

        var drag = new PointerEvent(point, point - position);
        position = point;
        PointerRouter.Send<IDragHandler>(dragged, drag, static (handler, e) => handler.OnPointerDrag(e));
    }

    /// <param name="clickTarget">What a click at the point would go to; none cancels the click.</param>
    public void End(Vector2 point, Node? clickTarget)
    {
        position = point;
        // The release goes out before the drag end or the click, and not again if the drag already
        // let go.
        LetGo();
        if (IsDragging)
        {
            PointerRouter.Send<IDragHandler>(dragged, default, static (handler, _) => handler.OnDragEnd());
        }
        else if (clicked == clickTarget)
        {
            PointerRouter.Send<IClickHandler>(clicked, new(point), static (handler, e) => handler.OnPointerClick(e));
        }

        (clicked, dragged, IsDragging) = (null, null, false);
    }

    void LetGo()
    {
        PointerRouter.Send<IPressHandler>(Pressed, new(position), static (handler, e) => handler.OnPointerUp(e));
        Pressed = null;
    }
}

namespace Pellovan.Engine.UI;

/// <summary>
/// Takes the host's mouse events, in screen pixels from the bottom left, and delivers them in order at the start of the
/// next frame. The keys are a second pointer, which only ever holds the joystick.
/// </summary>
public sealed class PointerRouter(UiSystem ui)
{
    /// <summary>Where the keys try to put their thumb down, as fractions of the screen.</summary>
    static readonly Vector2[] ThumbRests = [new(0.2f, 0.25f), new(0.8f, 0.25f), new(0.2f, 0.55f), new(0.8f, 0.55f), new(0.5f, 0.8f)];

    readonly Queue<(Kind Kind, PointerEvent Event)> queue = new();
    readonly Touch mouse = new();
    readonly Touch keys = new();
    Node? hovered;
    Vector2 steering;

    enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Cancel,
    }

    public void Press(Vector2 point) => queue.Enqueue((Kind.Press, new(point)));

    public void Move(Vector2 point) => queue.Enqueue((Kind.Move, new(point)));

    public void Release(Vector2 point) => queue.Enqueue((Kind.Release, new(point)));

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    public void Scroll(Vector2 point, float notches) => queue.Enqueue((Kind.Wheel, new(point, new(0, notches))));

    /// <summary>Holds the joystick fully over in a direction, as the keys do; zero lets go of it.</summary>
    public void Steer(Vector2 direction) => steering = direction.Normalized();

    /// <summary>Lets go of everything without a click, as when the window loses the focus.</summary>
    public void Cancel()
    {
        steering = Vector2.Zero;
        queue.Enqueue((Kind.Cancel, default));
    }

    internal static Node? Nearest<T>(Node? node) where T : class, IPointerHandler
    {
        while (node is not null && node.Get<T>() is not { CatchesPointer: true })
        {
            node = node.Parent;
        }

        return node;
    }

    internal static void Send<T>(Node? node, PointerEvent pointerEvent, Action<T, PointerEvent> call)
    {
        for (var index = 0; index < node?.Components.Count; index++)
        {
            if (node.Components[index] is T handler and Component { Enabled: true })
            {
                Guard.Run((call, handler, pointerEvent), static sent => sent.call(sent.handler, sent.pointerEvent));
            }
        }
    }

    internal void Deliver()
    {
        while (queue.TryDequeue(out var next))
        {
            // Of a run of moves only the last matters.
            if (next.Kind != Kind.Move || !queue.TryPeek(out var following) || following.Kind != Kind.Move)
            {
                Deliver(next.Kind, next.Event);
            }
        }

        SteerStick();
    }

    void Deliver(Kind kind, PointerEvent pointerEvent)
    {
        var point = pointerEvent.Position;
        if (kind == Kind.Move && mouse.IsDragging)
        {
            mouse.Move(point);
            return;
        }

        var hit = kind == Kind.Cancel ? null : ui.HitTest(point);
        Hover(Nearest<IHoverHandler>(hit));
        switch (kind)
        {
            case Kind.Press:
                mouse.End(point, clickTarget: null);
                var isTaken = keys.Pressed is not null && keys.Pressed == Nearest<IPressHandler>(hit);
                mouse.Begin(isTaken ? null : hit, point);
                break;
            case Kind.Move:
                mouse.Move(point);
                break;
            case Kind.Wheel:
                Send<IWheelHandler>(Nearest<IWheelHandler>(hit), pointerEvent, static (handler, e) => handler.OnWheel(e));
                break;
            default:
                mouse.End(point, Nearest<IClickHandler>(hit));
                break;
        }
    }

    void Hover(Node? node)
    {
        if (node != hovered)
        {
            Send<IHoverHandler>(hovered, default, static (handler, _) => handler.OnHover(false));
            hovered = node;
            Send<IHoverHandler>(hovered, default, static (handler, _) => handler.OnHover(true));
        }
    }

    void SteerStick()
    {
        if (steering == Vector2.Zero || keys.Pressed is { IsActive: false })
        {
            keys.End(keys.Start, clickTarget: null);
            return;
        }

        for (var index = 0; keys.Pressed is null && index < ThumbRests.Length; index++)
        {
            var rest = ThumbRests[index] * App.ScreenSize;
            if (Nearest<IPressHandler>(ui.HitTest(rest)) is { } area && area != mouse.Pressed && area.Get<StickArea>() is not null)
            {
                keys.Begin(area, rest);
            }
        }

        // Half the screen is beyond any stick's reach.
        keys.Move(keys.Start + steering * App.ScreenSize.X / 2);
    }
}

namespace Pellovan.Engine.UI;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>Whether a control shows its state by itself.</summary>
public enum ControlTransition
{
    None,

    /// <summary>It lightens under the pointer, sinks when pressed and turns grey when its own switch is off.</summary>
    ColorTint,
}

/// <summary>Something that the player operates with the pointer.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    const float HoverBrightness = 1.08f;
    const float PressedBrightness = 0.9f;
    const float PressedScale = 0.95f;
    const float DisabledSaturation = 0.08f;

    bool isHovered;
    bool isPressed;
    Vector3? shownLook;

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;

    /// <summary>Unscaled seconds that a change of state takes to show.</summary>
    public float FadeDuration { get; init; } = 0.1f;

    public ControlState State { get; private set; }

    public virtual bool CatchesPointer => true;

    /// <summary>True when neither its own switch nor any canvas group around it forbids its use.</summary>
    public bool IsInteractable
    {
        get
        {
            var allowed = Interactable;
            for (var node = Node; allowed && node is not null; node = node.Parent)
            {
                allowed = node.Get<CanvasGroup>()?.Interactable ?? true;
            }

            return allowed;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointerEvent) => Set(ref isPressed, true);

    public virtual void OnPointerUp(PointerEvent pointerEvent) => Set(ref isPressed, false);

    public void OnHover(bool isOver) => Set(ref isHovered, isOver);

    internal void RefreshState(bool instant = false)
    {
        if (!IsRunning)
        {
            return;
        }

        var state = !IsInteractable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Highlighted
            : ControlState.Normal;
        if (state != State || instant)
        {
            State = state;
            DoStateTransition(state, instant);
        }
    }

    /// <summary>Eases the look toward the state's. It is applied only when painting, so it never fights a tween.</summary>
    internal PaintState Shown(PaintState paint)
    {
        if (Transition == ControlTransition.None)
        {
            return paint;
        }

        var (scale, brightness) = State switch
        {
            ControlState.Pressed => (PressedScale, PressedBrightness),
            ControlState.Highlighted => (1, HoverBrightness),
            _ => (1f, 1f),
        };
        var goal = new Vector3(scale, brightness, Interactable ? 1 : DisabledSaturation);
        var look = Vector3.Lerp(shownLook ?? goal, goal, Maths.Approach(3 / FadeDuration, Time.UnscaledDelta));
        shownLook = look;
        return paint with
        {
            Transform = Matrix3x2.CreateScale(look.X, Rect.Placed.Centre) * paint.Transform,
            Brightness = paint.Brightness * look.Y,
            Saturation = paint.Saturation * look.Z,
        };
    }

    /// <summary>Called when the state changes, and at once when the control is enabled.</summary>
    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
    }

    protected override void OnEnable() => RefreshState(instant: true);

    protected override void OnDisable() => (isHovered, isPressed, shownLook) = (false, false, null);

    void Set(ref bool flag, bool value)
    {
        flag = value && IsRunning;
        RefreshState();
    }
}

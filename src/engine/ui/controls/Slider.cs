namespace Pellovan.Engine.UI;

/// <summary>A value from 0 to 1, shown by a fill. With a handle the player can set it; without, it is a bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    readonly Image fill;
    readonly UiRect? handle;

    /// <param name="handle">Slides along the width of its parent.</param>
    public Slider(Image fill, UiRect? handle = null)
    {
        (this.fill, this.handle) = (fill, handle);
        Transition = ControlTransition.None;
        Show();
    }

    /// <summary>Raised by every change, whether the player or the game made it.</summary>
    public Signal<float> ValueChanged { get; } = new();

    public override bool CatchesPointer => handle is not null;

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field != value)
            {
                field = value;
                Show();
                ValueChanged.Raise(value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointerEvent)
    {
        base.OnPointerDown(pointerEvent);
        OnPointerDrag(pointerEvent);
    }

    public void OnPointerDrag(PointerEvent pointerEvent)
    {
        if (IsInteractable && handle?.Node.Parent?.Get<UiRect>() is { } track)
        {
            Value = Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, track.ToLocal(pointerEvent.Position).X);
        }
    }

    void Show()
    {
        fill.FillAmount = Value;
        if (handle is not null)
        {
            handle.AnchorMin = handle.AnchorMax = new Vector2(Value, 0.5f);
        }
    }
}

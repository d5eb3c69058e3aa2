namespace Pellovan.Game.Characters;

/// <summary>A floating stick: it appears under a press anywhere on its node, and dragging deflects it.</summary>
public sealed class DynamicJoystick : Component, IPressHandler, IDragHandler
{
    Vector2 _initTouchPos;
    Vector3 _saveInitJoysticPos;

    /// <summary>The base, whose rim marks full deflection.</summary>
    public required Node joystickOuter { get; init; }

    public required Node joystickInner { get; init; }

    /// <summary>The stick's radius is the screen's width divided by this.</summary>
    public float joystickOffset { get; init; } = 10;

    public bool _joystickInteracting { get; private set; }

    /// <summary>The deflection, at most one long; y runs up the screen.</summary>
    public Vector2 _joystickDirection { get; private set; }

    public float _joystickSpeed { get; private set; }
    public bool IGNORE_INPUT { get; private set; }

    float Radius => App.ScreenSize.X / joystickOffset;

    public void OnPointerDown(PointerEvent pointerEvent)
    {
        if (IGNORE_INPUT)
        {
            return;
        }

        _joystickInteracting = true;
        _initTouchPos = pointerEvent.Position;
        _saveInitJoysticPos = joystickOuter.Position;
        ShowImages(true);
        var pixelsAcross = joystickOuter.Require<UiRect>().Size.X * Node.WorldScale.X;
        joystickOuter.LocalScale = joystickInner.LocalScale = new Vector3(2 * Radius / pixelsAcross);
        joystickOuter.Position = joystickInner.Position = new Vector3(_initTouchPos, 0);
    }

    public void OnPointerDrag(PointerEvent pointerEvent)
    {
        // Only a press that the stick took steers it: one it ignored, or one it let go of, would steer it unseen.
        if (IGNORE_INPUT || !_joystickInteracting)
        {
            return;
        }

        var delta = (pointerEvent.Position - _initTouchPos).ClampLength(Radius);
        joystickInner.Position = new Vector3(_initTouchPos + delta, 0);
        _joystickSpeed = delta.Length() / Radius;
        _joystickDirection = delta.Normalized() * _joystickSpeed;
    }

    public void OnPointerUp(PointerEvent pointerEvent)
    {
        if (!IGNORE_INPUT)
        {
            LetGo();
            joystickOuter.Position = joystickInner.Position = _saveInitJoysticPos;
        }
    }

    public void DisableInput()
    {
        IGNORE_INPUT = true;
        LetGo();
    }

    public void EnableInput() => IGNORE_INPUT = false;

    public float GetJoystickSpeed() => _joystickSpeed;

    public Vector2 GetJoystickDirection() => _joystickDirection;

    void LetGo()
    {
        (_joystickInteracting, _joystickSpeed, _joystickDirection) = (false, 0, Vector2.Zero);
        ShowImages(false);
    }

    void ShowImages(bool shown)
    {
        joystickOuter.SetActive(shown);
        joystickInner.SetActive(shown);
    }
}

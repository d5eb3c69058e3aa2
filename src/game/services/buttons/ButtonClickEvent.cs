namespace Bralvik;

/// <summary>Gives the button on its node a fixed punch at every click: a squeeze, or a shake while it is switched off.</summary>
public sealed class ButtonClickEvent : Component, IClickHandler
{
    const float Seconds = 0.2f;

    Button? _button;

    public void OnPointerClick(PointerEvent pointerEvent)
    {
        _button ??= Node.Require<Button>();
        if (_button.Interactable)
        {
            _button.Squeeze(new Vector3(0.3f, -0.15f, 0), Seconds, vibrato: 10, elasticity: 1);
        }
        else
        {
            _button.Shake(degrees: 10, Seconds, vibrato: 20, elasticity: 1);
        }
    }
}

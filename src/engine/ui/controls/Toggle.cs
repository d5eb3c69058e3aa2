namespace Pellovan.Engine.UI;

/// <summary>A check box.</summary>
/// <param name="mark">Shown while it is on; it starts hidden.</param>
public sealed class Toggle(Node mark) : Control, IClickHandler
{
    /// <summary>Raised by every change, whether the player or the game made it.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                mark.SetActive(value);
                ValueChanged.Raise(value);
            }
        }
    }

    public void OnPointerClick(PointerEvent pointerEvent) => IsOn ^= IsInteractable;

    protected override void OnAwake() => mark.SetActive(IsOn);
}

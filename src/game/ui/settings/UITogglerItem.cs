namespace Pellovan.Game.UI;

/// <summary>Makes the button on its node an on/off switch.</summary>
public sealed class UITogglerItem : Component
{
    public required Node isOnIndicator { get; init; }

    public PushButton toggleButton { get; private set; } = null!;
    public bool isOn { get; private set; }

    /// <summary>Raised by every click, with the new state.</summary>
    public Signal<bool> OnToggleEvent { get; } = new();

    public void Init()
    {
        toggleButton = Node.Require<PushButton>();
        toggleButton.Clicked.Add(OnToggleButtonClick);
    }

    /// <summary>Shows a state, and raises nothing.</summary>
    public void OnOpen(bool isOn)
    {
        this.isOn = isOn;
        isOnIndicator.SetActive(isOn);
    }

    public void OnToggleButtonClick()
    {
        OnOpen(!isOn);
        OnToggleEvent.Raise(isOn);
    }
}

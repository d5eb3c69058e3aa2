namespace Pellovan.Game.UI;

/// <summary>The fast-travel card's button that leads on to the furthest zone.</summary>
public sealed class UIFastTravelItem : Component
{
    Action? onClickActionTrigger;

    public void Init(Action onClickActionTrigger)
    {
        this.onClickActionTrigger = onClickActionTrigger;
        Node.Require<Bralvik.Button>().Clicked.Add(OnTravelButtonClick);
    }

    public void OnTravelButtonClick() => onClickActionTrigger?.Invoke();

    public void ToggleLocked(bool isLocked) => Node.SetActive(!isLocked);
}

namespace Pellovan.Game.UI;

/// <summary>What the building, vendor and campfire panels share. They are filled when opened and after a purchase.</summary>
public abstract class UpgradeSellingPanel : Panel
{
    public required PushButton closeButton { get; init; }

    protected static SaveDataController Save => SaveDataController.Instance;

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        closeButton.Clicked.Add(OnCloseButtonPress);
    }

    /// <summary>Fills the panel again for what it last showed.</summary>
    public abstract void ForceSetData();

    public virtual void OnUpgradeButtonClick(UIUpgradeItem.UpgradeButtonClickOrder order) =>
        panelInteractionEvents.OnUIUpgradeItemBuyButtonPress(order.UpgradeType, order.cost, order.CurrencyType);

    public void OnCloseButtonPress()
    {
        ReturnToHud();
        VibrationsController.VibrateTiny();
    }

    protected virtual void ReturnToHud() => panelInteractionEvents.OnUpgradeCloseButtonPress();
}

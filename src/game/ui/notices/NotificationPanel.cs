/*
 * Provides a one-button message panel whose press does nothing until a subclass overrides the
 * handler. The compensation panel sets its amount and button text on opening; a press closes it,
 * then pays the crystals and sets the playtime.
 */
namespace Pellovan.Game.UI;

/// <summary>A message with one button.</summary>
public class NotificationPanel : Panel
{
    public required PushButton closeButton { get; init; }
    public required Label contentText { get; init; }
    public required Label headerText { get; init; }
    public required Label closeButtonText { get; init; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        // The method is virtual, so a subclass's override receives the press without subscribing
        // again.
        closeButton.Clicked.Add(OnCloseButtonClick);
    }

    public virtual void OnCloseButtonClick()
    {
    }
}

/// <summary>A one-off gift of crystals to a player who comes from an earlier version.</summary>
public sealed class CompensationNotificationPanel : NotificationPanel
{
    const int Crystals = 1500;

    /// <summary>Such a player is no beginner: this opens the store.</summary>
    const float PlaytimeGranted = 500;

    int compensationBasedOnCampfire;

    public override void Open()
    {
        base.Open();
        // The button text and the payment both read this field, so they agree; before the first
        // opening it is 0.
        compensationBasedOnCampfire = Crystals;
        closeButtonText.Text = $"CLAIM\n<sprite name=crystal>{CalcUtils.FormatNumber(compensationBasedOnCampfire)}";
    }

    public override void OnCloseButtonClick()
    {
        PanelController.Instance.CloseSinglePanel(this);
        SetCompensationPrefs();
    }

    public void SetCompensationPrefs()
    {
        SaveDataController.Instance.UpdatePlayerCurrency(compensationBasedOnCampfire, CurrencyType.Crystal, save: true);
        // 500 seconds exceeds the 300 that CavePanel asks for, so its next refresh shows the store
        // button.
        PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(PlaytimeGranted);
    }

    public void ReloadScene() => Scene.Reload();
}

namespace Pellovan.Game.UI;

/// <summary>
/// The window that stops the game and offers the way home: as things are, or with the carried meat doubled for a
/// skip-it or a video. Each panel that offers it has one on its own node.
/// </summary>
public sealed class UIPlayingReturnHomeConfirmationWindowHandler : Component
{
    const string Placement = "Teleport_Home";
    const string VideoPlacement = "Teleport_Home_Double_Meat";

    public required Node content { get; init; }
    public required PushButton confirmButton { get; init; }
    public required PushButton confirmAdsButton { get; init; }
    public required PushButton cancelButton { get; init; }
    public required Label baseSkipItsCurrencyText { get; init; }

    /// <summary>Whether cancelling brings the HUD's go-home button back.</summary>
    public bool useHomeIndicatorButton { get; init; } = true;

    public bool isShown { get; private set; }

    static double SkipIts => SaveDataController.Instance.GetPlayerCurrencyAmount(CurrencyType.SkipIts);

    public void Show()
    {
        if (isShown)
        {
            return;
        }

        isShown = true;
        content.SetActive(true);
        confirmButton.Clicked.Add(OnConfirmClick);
        confirmAdsButton.Clicked.Add(OnConfirmClickAD);
        cancelButton.Clicked.Add(OnCancelClick);
        VibrationsController.VibrateTiny();
        Time.Scale = 0;
        StopAllRoutines();
        StartRoutine(OfferVideoOnceAvailable());
        baseSkipItsCurrencyText.Text = CalcUtils.FormatNumber(SkipIts, infinityCheck: true);
    }

    public void Hide()
    {
        confirmButton.Clicked.Remove(OnConfirmClick);
        confirmAdsButton.Clicked.Remove(OnConfirmClickAD);
        cancelButton.Clicked.Remove(OnCancelClick);
        content.SetActive(false);
        Time.Scale = 1;
        isShown = false;
    }

    public void OnConfirmClick()
    {
        TravelHome();
        AdManager.ShowInterstitial(Placement);
    }

    public void OnConfirmClickAD() => VideoReward.Claim(VideoPlacement, OnRewardReceive);

    public void OnRewardReceive()
    {
        var load = PlayerInventoryController.Instance;
        load.UpdateInstancedBaseCurrency(load.GetBaseCurrency());
        TravelHome();
        SoundController.PlaySoundEffect(SoundController.SoundType.ShopPurchase);
    }

    public void OnCancelClick()
    {
        Hide();
        VibrationsController.VibrateTiny();
        if (useHomeIndicatorButton)
        {
            PanelController.Instance.GetPanel<PlayingPanel>().ToggleVisibleHomeIndicatorButton(true);
        }
    }

    // A panel that closes under its open window must not leave the game stopped.
    protected override void OnDisable()
    {
        if (isShown)
        {
            Hide();
        }
    }

    void TravelHome()
    {
        PanelController.Instance.panelInteractionEvents.OnUITravelHomeButtonPress();
        Hide();
        VibrationsController.VibrateTiny();
    }

    IEnumerator<Wait> OfferVideoOnceAvailable()
    {
        while (!AdManager.IsRewardedAvailable())
        {
            confirmAdsButton.Node.SetActive(false);
            yield return Wait.NextFrame;
        }

        confirmAdsButton.Node.SetActive(true);
        AnalyticsController.TrackRVAvailableEvent(Placement);
        AnalyticsController.TrackRVShowPopupEvent(Placement);
    }
}

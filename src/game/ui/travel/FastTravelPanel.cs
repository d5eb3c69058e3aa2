/*
 * Shows a pop-up card when the player comes near a fast-travel post and hides it when they leave,
 * driven by a game event that Init subscribes to. Each time it is shown, it picks between the
 * button home and the button onward. The travel buttons only raise events on
 * panelInteractionEvents and then ask for an interstitial ad; the journey itself is not made here.
 */
namespace Pellovan.Game.UI;

/// <summary>The card over a fast-travel post. It offers the map, and the way on to the furthest zone or home from there.</summary>
public sealed class FastTravelPanel : WorldPopUpPanel
{
    const int FirstZoneWithTravel = 2;

    UIPlayingReturnHomeConfirmationWindowHandler returnHomeConfirmationWindowHandler = null!;

    public required UIFastTravelItem travelOnwardButton { get; init; }
    public required Bralvik.Button returnHomeButton { get; init; }
    public required Bralvik.Button openMapButton { get; init; }

    static int FurthestZone => SaveDataController.Instance.GetFurthestUnlockedStageIndex();

    /// <summary>
    /// Zone indexes 0 and 1 keep fast travel locked; a furthest zone of 2 opens it.
    /// </summary>
    public static bool IsFastTravelLocked() => FurthestZone < FirstZoneWithTravel;

    public static void OpenWorldMap()
    {
        PanelController.Instance.OpenSinglePanel(typeof(WorldMapPanel));
        VibrationsController.VibrateTiny();
    }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        GameEvents.OnPlayerIsNearFastTravelChange.Add(OnPlayerNearFastTravelPost);
        returnHomeConfirmationWindowHandler = Node.Require<UIPlayingReturnHomeConfirmationWindowHandler>();
        travelOnwardButton.Init(OnTravelMaxButtonPress);
        returnHomeButton.Clicked.Add(OnReturnHomeButtonPressed);
        openMapButton.Clicked.Add(OnMapButtonPressed);
    }

    public void OnPlayerNearFastTravelPost(bool isNear)
    {
        // A signal that matches what is already shown is dropped, so repeats neither reopen nor
        // rehide the card.
        if (IsFastTravelLocked() || isNear == isShown)
        {
            return;
        }

        if (!isNear)
        {
            Hide();
        }
        else if (StageSpawnController.Instance.GetCurrentStageFastTravelTransform() is { } post)
        {
            Show(post);
        }
    }

    public override void Show(Node target)
    {
        // The buttons are chosen afresh on each showing, since the current stage or the furthest
        // zone may have changed since the last one.
        ToggleFastTravelOptions();
        base.Show(target);
    }

    public void ToggleFastTravelOptions()
    {
        // Exactly one of the two is active: at stage 3 with zone 5 reached, the card leads onward;
        // at stage 5 it leads home.
        var isFurthest = StageSpawnController.Instance.currentStageIndex == FurthestZone;
        returnHomeButton.Node.SetActive(isFurthest);
        travelOnwardButton.Node.SetActive(!isFurthest);
    }

    public void OnReturnHomeButtonPressed()
    {
        // With any of this currency held, the click only opens the confirmation window, and
        // neither the travel event nor the ad follows from here.
        if (PlayerInventoryController.Instance.instancedBaseCurrency > 0)
        {
            returnHomeConfirmationWindowHandler.Show();
            return;
        }

        panelInteractionEvents.OnUITravelHomeButtonPress();
        AdManager.ShowInterstitial("Teleport_Home");
    }

    public void OnTravelMaxButtonPress()
    {
        panelInteractionEvents.OnUITravelForwardButtonPress();
        AdManager.ShowInterstitial("Teleport_Max");
    }

    // The card can still be hit for a moment after a journey home.
    static void OnMapButtonPressed()
    {
        if (StageSpawnController.Instance.currentStageIndex != StageSO.HomeCaveIndex)
        {
            OpenWorldMap();
        }
    }
}

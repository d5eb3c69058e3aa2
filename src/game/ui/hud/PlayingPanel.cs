/*
 * Shows the load against its capacity and switches the go-home and map buttons. Inventory changes,
 * subscribed to in Init, drive the label and the go-home button; the map button depends on the
 * furthest stage in the save. isGoHomeIndicatorButtonShown holds the last state asked for and
 * sequence the running tween, so a new animation can replace the old one.
 */
namespace Pellovan.Game.UI;

/// <summary>The HUD in the world: the meat carried, the way home once the load is full, and the map.</summary>
public sealed class PlayingPanel : Panel
{
    const float RestingScale = 0.8f;
    const float SwollenScale = 1.1f;
    const float SwellSeconds = 0.6f;
    const float RelaxSeconds = 1;
    const float ShrinkSeconds = 0.3f;

    UIPlayingStoragetFulIndicatorHandler _storagetFulIndicatorHandler = null!;
    UIPlayingReturnHomeConfirmationWindowHandler returnHomeConfirmationWindowHandler = null!;
    /// <summary>
    /// Starts true so that the first refresh with room left in the load counts as a change and
    /// shrinks the button away.
    /// </summary>
    bool isGoHomeIndicatorButtonShown = true;
    Tween? sequence;

    public required Label baseCurrencyText { get; init; }
    public required PushButton returnHomeButton { get; init; }
    public required Bralvik.Button worldMapButton { get; init; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        PlayerInventoryController.Instance.onInstancedInventoryChanged.Add(OnInventoryChange);
        _storagetFulIndicatorHandler = Node.Require<UIPlayingStoragetFulIndicatorHandler>();
        returnHomeConfirmationWindowHandler = Node.Require<UIPlayingReturnHomeConfirmationWindowHandler>();
        _storagetFulIndicatorHandler.Init();
        returnHomeButton.Clicked.Add(OnGoHomeButtonClick);
        ShouldShowWorldMapButton();
    }

    public override void Open()
    {
        base.Open();
        // Paired with the removal in Close, so that handlers do not pile up over several openings.
        worldMapButton.Clicked.Add(OpenWorldMap);

        // Behind the zone's gates, so that it is heard after the first one has opened.
        GameEvents.OnOpenPassageWithIDColliderTriggered.AddOnce(ShouldShowWorldMapButton);
        // The event tells only of passages opened from now on; this call covers a zone reached
        // before.
        ShouldShowWorldMapButton();

        // Closing hid the badge, and the load may still be full: after a visit to a vendor, say.
        _storagetFulIndicatorHandler.OnStorageChange();
    }

    public override void Close()
    {
        base.Close();
        worldMapButton.Clicked.Remove(OpenWorldMap);
        _storagetFulIndicatorHandler.Hide();
    }

    public static void OpenWorldMap() => PanelController.Instance.OpenSinglePanel(typeof(WorldMapPanel));

    public void ForceUpdateUI() => OnInventoryChange();

    public void OnInventoryChange()
    {
        var load = PlayerInventoryController.Instance;
        var (carried, capacity) = (load.GetBaseCurrency(), load.GetMaxBaseCurrency());
        baseCurrencyText.Text = $"{CalcUtils.FormatNumber(carried)} / {CalcUtils.FormatNumber(capacity)}";
        // Acts only when fullness flips. A load that stays full leaves the pulse running instead
        // of restarting it at each change.
        if (load.IsFull() != isGoHomeIndicatorButtonShown)
        {
            ToggleVisibleHomeIndicatorButton(load.IsFull());
        }
    }

    public void ToggleVisibleHomeIndicatorButton(bool isVisible)
    {
        var button = returnHomeButton.Node;
        isGoHomeIndicatorButtonShown = isVisible;
        // A shrink left running would reach its end and switch off a button that has just been
        // shown again.
        sequence?.Kill();
        if (!isVisible)
        {
            sequence = button.TweenScale(0, ShrinkSeconds).OnComplete(() => button.SetActive(false));
            return;
        }

        button.SetActive(true);
        // A shrink may have left the scale anywhere down to 0. From 0.8 the loop swells to 1.1 and
        // relaxes to 0.8 in 1.6 seconds, and so repeats without a jump.
        button.LocalScale = new Vector3(RestingScale);
        sequence = new Sequence(Node)
            .Then(button.TweenScale(SwollenScale, SwellSeconds))
            .Then(button.TweenScale(RestingScale, RelaxSeconds))
            .WithLoops(Tween.Forever);
    }

    public void ShouldShowWorldMapButton(string passadeId = "")
    {
        // Strictly above 1: a furthest index of 1 hides the button, 2 shows it.
        var hasSecondZone = SaveDataController.Instance.GetFurthestUnlockedStageIndex() > 1;
        if (hasSecondZone)
        {
            GameEvents.OnOpenPassageWithIDColliderTriggered.Remove(ShouldShowWorldMapButton);
        }

        worldMapButton.Node.SetActive(hasSecondZone);
    }

    /// <summary>
    /// Leaves isGoHomeIndicatorButtonShown true, so a load that is still full does not bring the
    /// button back by itself; cancelling the window does, through ToggleVisibleHomeIndicatorButton.
    /// </summary>
    public void OnGoHomeButtonClick()
    {
        returnHomeConfirmationWindowHandler.Show();
        sequence?.Kill();
        returnHomeButton.Node.SetActive(false);
    }
}

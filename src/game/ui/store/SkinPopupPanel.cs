/*
 * Shows an offer with a fade and a spring, and leaves it in one of two ways. The close button
 * plays the closing sequence, which calls Close at its end. The buy button starts the same
 * sequence but closes at once, brings up the store and has it start the purchase. Init must run
 * before Open, since it sets the hidden state from which the opening animates.
 */
namespace Pellovan.Game.UI;

/// <summary>The offer of the master skin pack, made once a run. Its buy button leads to the pack's row in the store.</summary>
public sealed class SkinPopupPanel : Panel
{
    /// <summary>
    /// Not cleared again, so every later Open returns before base.Open and the panel stays shut.
    /// </summary>
    bool hasbeenopened;

    public required CanvasGroup dimmedBg { get; init; }
    public required Node content { get; init; }
    public required Bralvik.Button closeBtn { get; init; }
    public required Bralvik.Button purchaseBtn { get; init; }
    public required Label priceText { get; init; }

    public float dimmedBgFadeTime { get; init; } = 0.15f;
    public float contentOvershootScale { get; init; } = 1.06f;
    public float contentScaleTime { get; init; } = 0.25f;
    public float contentReturnTime { get; init; } = 0.1f;
    public float contentShrinkTime { get; init; } = 0.1f;

    public Signal OnPurchaseCompletedEvent { get; } = new();

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        dimmedBg.Alpha = 0;
        content.LocalScale = Vector3.Zero;
        priceText.Text = StorePurchaseBehaviour.PriceOf(IAP_PurchasesSaveData.MasterSkinPackID);
        purchaseBtn.Clicked.Add(Dothis);
        closeBtn.Clicked.Add(ClosePanel);
    }

    public override void Open()
    {
        if (hasbeenopened)
        {
            return;
        }

        hasbeenopened = true;
        base.Open();
        VanityRenderCameraController.Instance.Render(SaveDataController.MasterSkinID);
        // With the default times this takes 0.15 + 0.25 + 0.1 = 0.5 seconds: the backdrop fades
        // in, then the content grows to 1.06 and settles at 1.
        new Sequence(this)
            .Then(dimmedBg.TweenAlpha(1, dimmedBgFadeTime))
            .Then(content.TweenScale(contentOvershootScale, contentScaleTime))
            .Then(content.TweenScale(1, contentReturnTime))
            .WithEase(Ease.InOutSine);
    }

    public override void Close()
    {
        // When it is closed a second time, the preview may be the store's.
        if (IsOpen())
        {
            VanityRenderCameraController.Instance.StopRender();
        }
        base.Close();
    }

    public void ClosePanel()
    {
        VanityRenderCameraController.Instance.StopRender();
        // Keeps a second click from starting another closing sequence while this one plays.
        closeBtn.Clicked.Remove(ClosePanel);
        // Stops an opening sequence that is still running, which would otherwise pull the same
        // alpha and scale the other way.
        Tweens.Kill(this);
        new Sequence(this)
            .Then(content.TweenScale(contentOvershootScale, contentShrinkTime))
            .Then(content.TweenScale(0, contentShrinkTime))
            .Then(dimmedBg.TweenAlpha(0, dimmedBgFadeTime))
            .OnComplete(Close);
    }

    public void Dothis()
    {
        // Both buttons go dead first, so that a quick second click cannot send the player to the
        // store twice.
        purchaseBtn.Clicked.Clear();
        closeBtn.Clicked.Clear();
        ClosePanel();
        // Closes without waiting for the sequence, which calls Close again about 0.35 seconds
        // later. By then the store is rendering its preview, and the IsOpen test in Close leaves
        // that alone.
        Close();
        PanelController.Instance.SetActivePanels(typeof(StorePanel));
        PanelController.Instance.GetPanel<StorePanel>().TriggerPurchasedFromPopup();
    }

    public void OnTransactionFinished()
    {
        ClosePanel();
        OnPurchaseCompletedEvent.Raise();
    }
}

namespace Bralvik.Internal.IAP;

/// <summary>
/// The panels that cover the game while a purchase runs and say how it ended. It sits beside its canvas, not under
/// it.
/// </summary>
public sealed class PurchaseOverlay : Component
{
    const float ResultSeconds = 1.5f;

    public required Node canvas { get; init; }
    public required Node loadingPanel { get; init; }
    public required Node purchaseFailedPanel { get; init; }
    public required Node purchaseSuccessPanel { get; init; }
    public required Node restorePurchaseSuccess { get; init; }
    public required Node restorePurchaseFailed { get; init; }
    public required Label failedReasonMessageText { get; init; }
    public required Label successMessageText { get; init; }

    public void ShowLoading() => ShowOnly(loadingPanel);

    public void ShowSuccess()
    {
        successMessageText.Text = "Your purchase was successful. Enjoy!";
        ShowResult(purchaseSuccessPanel);
    }

    public void ShowFailure(string message)
    {
        failedReasonMessageText.Text = message;
        ShowResult(purchaseFailedPanel);
    }

    public void ShowRestoreResult(bool success) => ShowResult(success ? restorePurchaseSuccess : restorePurchaseFailed);

    protected override void OnAwake() => ShowOnly(null);

    void ShowResult(Node panel)
    {
        ShowOnly(panel);
        StartRoutine(HideLater());

        IEnumerator<Wait> HideLater()
        {
            yield return Wait.Seconds(ResultSeconds);
            ShowOnly(null);
        }
    }

    void ShowOnly(Node? shown)
    {
        // An earlier result must not take the canvas away from under this panel.
        StopAllRoutines();
        Node[] panels = [loadingPanel, purchaseFailedPanel, purchaseSuccessPanel, restorePurchaseSuccess, restorePurchaseFailed];
        foreach (var panel in panels)
        {
            panel.SetActive(panel == shown);
        }
        canvas.SetActive(shown is not null);
    }
}

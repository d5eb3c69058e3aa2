using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>What the services show over whichever scene is loaded.</summary>
public static class ServiceNotices
{
    /// <summary>Above every canvas of the game scene. The purchase sheet and the ads go higher still.</summary>
    public const int SortOrder = 50;

    const float CardWidth = 760;

    /// <summary>A small notice that blocks nothing.</summary>
    public static Node NoNetwork() => ScreenCanvas(
        "No network",
        SortOrder,
        Row(0, Text("Offline", TextStyle.Small)).On(Theme.Shade).Padded(new Insets(22, 8))
            .Pin(Anchor.BottomLeft, Margin, Margin)).Hidden();

    public static PurchaseOverlay PurchaseOverlay()
    {
        var (failure, success) = (Text(""), Text(""));
        var loading = Card(CardWidth, Text("Waiting for the store...", TextStyle.Heading));
        var (failed, succeeded) = (Result(false, failure), Result(true, success));
        var restored = Result(true, Text("Your purchases are restored."));
        var notRestored = Result(false, Text("Your purchases could not be restored."));
        var canvas = ScreenCanvas("Canvas", SortOrder + 1, Dim(loading, failed, succeeded, restored, notRestored)).Hidden();
        return new Node("Purchase overlay").Holding(canvas).Add(new PurchaseOverlay
        {
            canvas = canvas,
            loadingPanel = loading,
            purchaseFailedPanel = failed,
            purchaseSuccessPanel = succeeded,
            restorePurchaseSuccess = restored,
            restorePurchaseFailed = notRestored,
            failedReasonMessageText = failure,
            successMessageText = success,
        });
    }

    static Node Result(bool isGood, Label message) =>
        Card(CardWidth, Icon(isGood ? Glyphs.Tick : Glyphs.Cross, 130).Tinted(isGood ? Theme.Green : Theme.Red), message);
}

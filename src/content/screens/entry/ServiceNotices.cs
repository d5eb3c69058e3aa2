/*
 * Builds the notices for being offline and for unsaved progress, and the two purchase dialogs. The
 * notices come back as plain nodes for other components to show, while each dialog comes back as a
 * component already holding its own parts. Every canvas starts hidden. The sort orders decide what
 * covers what: the notices at 50, the purchase overlay at 51 and the purchase sheet at 52.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>What the services show over whichever scene is loaded.</summary>
public static class ServiceNotices
{
    /// <summary>Above every canvas of the game scene. The purchase sheet and the ads go higher still.</summary>
    public const int SortOrder = 50;

    /// <summary>
    /// Shared by the waiting card and the result cards, so the width stays the same when one
    /// replaces another.
    /// </summary>
    const float CardWidth = 760;

    /// <summary>The offline notice's icon and padding.</summary>
    const float OfflineHeight = 44 + 2 * 8;

    /// <summary>A small notice that blocks nothing.</summary>
    public static Node NoNetwork() => ScreenCanvas(
        "No network",
        SortOrder,
        Row(10, Icon(Glyphs.Exclamation, 44).Tinted(Theme.Gold), Text("Offline", TextStyle.Small).OneLine())
            .On(Theme.Shade).Padded(new Insets(22, 8))
            .Pin(Anchor.BottomLeft, Margin, Margin)).Hidden();

    /// <summary>Stands over the offline notice, and clear of the way home in a narrow window.</summary>
    public static (Node Canvas, Label Folder) NotSaving()
    {
        // Left empty and returned beside the canvas, so that the caller can have the folder filled
        // in. Unlike the headline it isn't held to one line, so a long path has room to wrap
        // within the 640 units.
        var folder = Text("", TextStyle.Small).Aligned(Anchor.Left);
        var headline = Text("Progress is not being saved", TextStyle.Small with { Color = Theme.Gold }).OneLine().Aligned(Anchor.Left);
        var lines = Column(4, headline, folder).Sized(640);
        // Sits 44 + 2 * 8 + 14 = 74 above the offline notice's own margin, which leaves a gap of
        // 14 between the two. The sum repeats that notice's icon size and padding, so change them
        // together.
        var canvas = ScreenCanvas(
            "Not saving",
            SortOrder,
            Row(10, Icon(Glyphs.Exclamation, 44).Tinted(Theme.Gold), lines)
                .On(Theme.Shade).Padded(new Insets(22, 8))
                .Pin(Anchor.BottomLeft, Margin, Margin + OfflineHeight + 14)).Hidden();
        return (canvas, folder);
    }

    public static PurchaseSheet PurchaseSheet()
    {
        // Title, price and picture are blank here because they depend on the product. The
        // component gets references to them, and iconOf to find the icon.
        var (title, price, picture) =
            (Text("", TextStyle.Heading with { Size = 50 }), Text("", TextStyle.Gain with { Size = 60 }), Picture(null));
        var (confirm, cancel) = (WideButton(Theme.Green, "BUY"), WideButton(Theme.Clay, "CANCEL"));
        var card = Card(
            880,
            Row(30, IconTile(picture, 260, Theme.Gold), Column(6, title.Aligned(Anchor.Left), price.Aligned(Anchor.Left)).Grow()),
            Well(
                Icon(Glyphs.Exclamation, 64).Tinted(Theme.Sky),
                Text("This store is a sandbox: no money is charged.").Aligned(Anchor.Left).Grow()),
            Grid(2, 116, 20, cancel, confirm)).Titled(Text("Confirm Purchase", TextStyle.Title), Theme.Blue);
        // One above the purchase overlay, so the question is never hidden behind the waiting card.
        var canvas = ScreenCanvas("Canvas", SortOrder + 2, Sheet("Sheet", card).Solid()).Hidden();
        // The component goes on the outer node and not on the canvas, so hiding the canvas doesn't
        // switch the component off. The purchase overlay is arranged in the same way.
        return new Node("Purchase sheet").Holding(canvas).Add(new PurchaseSheet
        {
            canvas = canvas,
            titleText = title,
            priceText = price,
            image = picture,
            confirmButton = confirm,
            cancelButton = cancel,
            iconOf = StoreIcons.For,
        });
    }

    public static PurchaseOverlay PurchaseOverlay()
    {
        // Kept in variables because each label belongs to a card and is also handed to the
        // component, which needs it for the message. The two restore cards have fixed texts, so
        // their labels are not kept.
        var (failure, success) = (Text("", TextStyle.Heading), Text("", TextStyle.Heading));
        var spinner = Icon(Glyphs.Gear, 130).Tinted(Theme.Orange).Node.With(new Spin());
        var loading = Card(CardWidth, spinner, Text("Waiting for the store...", TextStyle.Heading));
        var (failed, succeeded) = (Result(false, failure), Result(true, success));
        var restored = Result(true, Text("Your purchases are restored.", TextStyle.Heading));
        var notRestored = Result(false, Text("Your purchases could not be restored.", TextStyle.Heading));
        // All five cards share one dimmed canvas and none of them is hidden here. They are passed
        // to PurchaseOverlay as separate panels, so that it can choose which one to show.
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

    /// <summary>
    /// isGood picks the glyph and the badge's colour together, so a tick is always green and a
    /// cross always red.
    /// </summary>
    static Node Result(bool isGood, Label message) =>
        Card(
            CardWidth,
            Group("Badge", Icon(isGood ? Glyphs.Tick : Glyphs.Cross, 110))
                .On(Theme.Outlined(isGood ? Theme.Green : Theme.Red, BoxSprite.Round)).Sized(170, 170),
            message);
}

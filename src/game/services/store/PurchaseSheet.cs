/*
 * Shows the player a product and passes the decision back to the asker. OnAwake makes the sheet
 * the platform's PurchasePresenter, Ask fills in the product and keeps the callback, and either
 * button hides the canvas and calls it.
 */
namespace Bralvik.Internal.IAP;

/// <summary>The sheet on which the player confirms or cancels a purchase in the sandbox store.</summary>
public sealed class PurchaseSheet : Component, IPurchasePresenter
{
    Action<bool>? answer;

    public required Node canvas { get; init; }
    public required Label titleText { get; init; }
    public required Label priceText { get; init; }
    public required Image image { get; init; }
    public required PushButton confirmButton { get; init; }
    public required PushButton cancelButton { get; init; }

    /// <summary>By product id.</summary>
    public required Func<string, Sprite?> iconOf { get; init; }

    public void Ask(Product product, Action<bool> answer)
    {
        this.answer = answer;
        (titleText.Text, priceText.Text, image.Sprite) = (product.Title, product.LocalizedPriceText, iconOf(product.Id));
        canvas.SetActive(true);
    }

    protected override void OnAwake()
    {
        PlatformServices.Current.PurchasePresenter = this;
        confirmButton.Clicked.Add(() => Answer(isConfirmed: true));
        cancelButton.Clicked.Add(() => Answer(isConfirmed: false));
    }

    void Answer(bool isConfirmed)
    {
        // Hidden first, so that a callback which asks about another product at once leaves its
        // sheet showing.
        canvas.SetActive(false);
        answer?.Invoke(isConfirmed);
    }
}

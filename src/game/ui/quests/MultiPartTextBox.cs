/*
 * Shows one string of a list at a time and lets two arrows step through it. Init takes the texts
 * and must come before any click; after that both click handlers go through TurnTo, which sets the
 * page, the arrows and the label together.
 */
namespace Pellovan.Game.UI;

/// <summary>A text of several pages, with an arrow to either side.</summary>
public sealed class MultiPartTextBox : Component
{
    readonly List<string> stringTexts = [];
    int currentTextInd;
    Color? originalColor;

    public required PushButton ArrowLeftBtn { get; init; }
    public required PushButton ArrowRightBtn { get; init; }
    public required Label boxText { get; init; }

    public void Init(List<string> texts)
    {
        // Read once only: from the first text on, the left arrow may be hidden.
        originalColor ??= ImageOf(ArrowLeftBtn).Color;
        stringTexts.Clear();
        stringTexts.AddRange(texts);
        currentTextInd = 0;
        // With a single page both arrows turn transparent. With more, the left one stays
        // transparent until the first turn of a page.
        SetArrow(ArrowRightBtn, stringTexts.Count > 1, hide: true);
        SetArrow(ArrowLeftBtn, false, hide: true);
        boxText.Text = stringTexts.Count > 0 ? stringTexts[0] : "";
    }

    public void OnLeftArrowClick() => TurnTo(currentTextInd - 1);

    public void OnRightArrowClick() => TurnTo(currentTextInd + 1);

    static Image ImageOf(PushButton arrow) => arrow.Node.Require<Image>();

    /// <summary>
    /// Does not check the range: the arrows do that by losing Interactable at the ends. Of 3 pages,
    /// page 2 is the last, as 2 &lt; 2 is false.
    /// </summary>
    void TurnTo(int page)
    {
        currentTextInd = page;
        SetArrow(ArrowLeftBtn, page > 0, hide: false);
        SetArrow(ArrowRightBtn, page < stringTexts.Count - 1, hide: false);
        boxText.Text = stringTexts[page];
    }

    void SetArrow(PushButton button, bool value, bool hide)
    {
        button.Interactable = value;
        ImageOf(button).Color = hide && !value ? Color.Clear : originalColor ?? Color.White;
    }
}

/*
 * Animates the quest list between its open and folded shapes. ToggleQuestList chooses the
 * direction from questListIsOpened, while a reload of the rows calls OpenQuestList or
 * HideQuestList instead. Every animation is started through NewSequence and kept in
 * animationSequance, so one runs at a time.
 */
namespace Pellovan.Game.UI;

// The list folds up into its header, and the header then narrows.
public sealed partial class QuestCornerPanel
{
    const float TallestList = 450;
    const float QuickSeconds = 0.2f;
    const float SlowSeconds = 0.3f;

    Sequence? animationSequance;

    public static Vector2 OpenSize { get; } = new(450, 560);
    public static Vector2 ClosedSize { get; } = new(320, 560);

    /// <summary>The scrolling part, which is as high as its minimum.</summary>
    public required LayoutElement questList { get; init; }
    public required Node arrowImage { get; init; }

    /// <summary>
    /// Changes when an animation starts, not when it ends, so a press in the middle of one reverses
    /// it.
    /// </summary>
    public bool questListIsOpened { get; private set; } = true;

    public void ToggleQuestList()
    {
        if (questListIsOpened)
        {
            Fold();
        }
        else
        {
            Unfold();
        }
    }

    /// <summary>
    /// Also unfolds a list that was folded before the reload. The arrow is set at once, without a
    /// turn.
    /// </summary>
    void OpenQuestList()
    {
        questHolder.Node.SetActive(true);
        arrowImage.LocalEuler = new Vector3(0, 0, 180);
        Unfold();
    }

    /// <summary>
    /// Kills first, because a running unfold would raise the minimum height again after it is set
    /// to 0.
    /// </summary>
    void HideQuestList()
    {
        animationSequance?.Kill();
        questHolder.Node.SetActive(false);
        questList.MinHeight = 0;
    }

    void Unfold()
    {
        questListIsOpened = true;
        NewSequence()
            .Then(questHolder.TweenSize(OpenSize, QuickSeconds))
            .Then(TurnArrow(180))
            .Together(Tweens.Drive(questList, SlowSeconds, () => questList.MinHeight, (from, t) =>
                questList.MinHeight = float.Lerp(from, RowsHeight(), t)));
    }

    void Fold()
    {
        questListIsOpened = false;
        NewSequence()
            .Then(questList.TweenMinSize(Vector2.Zero, SlowSeconds))
            .Together(TurnArrow(0))
            .Then(questHolder.TweenSize(ClosedSize, SlowSeconds));
    }

    /// <summary>
    /// Read anew at each step of the unfolding, so rows that change height meanwhile are followed.
    /// Rows 300 high give 300, rows 600 high give 450.
    /// </summary>
    float RowsHeight() => MathF.Min(questItemsParent.Require<UiRect>().Height, TallestList);

    Tween TurnArrow(float degrees) => arrowImage.TweenLocalRotation(new Vector3(0, 0, degrees), QuickSeconds);

    /// <summary>Stops the one before, which could otherwise finish last and leave the list half open.</summary>
    Sequence NewSequence()
    {
        animationSequance?.Kill();
        return animationSequance = new Sequence(this);
    }
}

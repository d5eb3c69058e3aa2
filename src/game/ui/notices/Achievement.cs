namespace Pellovan.Game.UI;

/// <summary>The toast, with a fanfare and confetti, for a milestone. Its node must be active when the scene loads.</summary>
public sealed class Achievement : Singleton<Achievement>
{
    const float FanfareLead = 0.4f;
    const float FadeSeconds = 0.3f;
    const float Rise = 80;
    const float RiseSeconds = 0.4f;
    const float StandSeconds = 3;
    const float ActiveSeconds = 6;

    /// <summary>Screen canvas units kept between the toast and the quest list, and the edge of the screen.</summary>
    const float ListGap = 24;

    float initYPos;
    float initXPos;
    Vector2 initSize;
    Sequence? mySequence;

    public required Label text { get; init; }
    public required ParticleBurst particleBurst { get; init; }

    /// <summary>Takes the place of a toast that is still showing.</summary>
    public void Show(string message)
    {
        StopAllRoutines();
        mySequence?.Kill();
        Node.SetActive(true);
        (text.Text, text.Alpha) = (message, 0);
        StandClearOfTheQuestList();
        StartRoutine(AnimateIt());
    }

    protected override void OnStart()
    {
        RegisterInstance();
        (initXPos, initYPos) = (text.Rect.AnchoredPosition.X, text.Rect.AnchoredPosition.Y);
        initSize = text.Rect.Size;
        Node.SetActive(false);
    }

    /// <summary>
    /// A window too narrow for the toast beside a long quest list moves it into the room to the list's right, where it
    /// wraps, rather than letting its letters lie over the list's.
    /// </summary>
    void StandClearOfTheQuestList()
    {
        (text.Rect.Size, text.Rect.AnchoredPosition) = (initSize, new Vector2(initXPos, initYPos));
        if (PanelController.InstanceOrNull?.GetPanel<QuestCornerPanel>().questList is not { Node.IsActive: true } list)
        {
            return;
        }

        var (rows, scale, middle) = (list.Node.Require<UiRect>().ScreenArea, Canvas.Scale, text.Rect.ScreenPoint);
        var letters = new Vector2(text.MeasureWidth(), text.MeasureHeight(initSize.X)) * scale;
        var sweep = Area.Around(middle, letters).Including(middle + new Vector2(0, Rise * scale) + letters / 2);
        if (sweep.Overlap(rows).IsEmpty)
        {
            return;
        }

        var (left, right) = (rows.Max.X + ListGap * scale, App.ScreenSize.X - ListGap * scale);
        text.Rect.Size = initSize with { X = Math.Max(0, right - left) / scale };
        text.Rect.AnchoredPosition = new Vector2(initXPos + ((left + right) / 2 - middle.X) / scale, initYPos);
    }

    IEnumerator<Wait> AnimateIt()
    {
        SoundController.PlaySoundEffect(SoundController.SoundType.Achievement);
        yield return Wait.Seconds(FanfareLead);

        particleBurst.Play();
        mySequence = new Sequence(Node)
            .Then(text.TweenAlpha(1, FadeSeconds))
            .Together(text.Rect.TweenAnchoredY(initYPos + Rise, RiseSeconds))
            .ThenWait(StandSeconds)
            .Then(text.TweenAlpha(0, FadeSeconds));
        yield return Wait.Seconds(ActiveSeconds);

        Node.SetActive(false);
    }
}

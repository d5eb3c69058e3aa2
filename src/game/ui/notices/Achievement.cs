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

    float initYPos;
    Sequence? mySequence;

    public required Label text { get; init; }
    public required ParticleBurst particleBurst { get; init; }

    /// <summary>Takes the place of a toast that is still showing.</summary>
    public void Show(string message)
    {
        StopAllRoutines();
        mySequence?.Kill();
        Node.SetActive(true);
        text.Rect.AnchoredPosition = text.Rect.AnchoredPosition with { Y = initYPos };
        (text.Text, text.Alpha) = (message, 0);
        StartRoutine(AnimateIt());
    }

    protected override void OnStart()
    {
        RegisterInstance();
        initYPos = text.Rect.AnchoredPosition.Y;
        Node.SetActive(false);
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

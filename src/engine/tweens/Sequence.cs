namespace Pellovan.Engine;

/// <summary>
/// Tweens on one timeline, played as one. Its own ease (linear unless set) bends that timeline. A step answers only to
/// the sequence: killing the tweens of the step's target does not stop it.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(double Start, Tween Tween)> steps = [];
    double lastStart;
    double length;

    /// <param name="target">What the sequence can be killed by, and dies with.</param>
    public Sequence(object? target = null) : base(target) => WithEase(Ease.Linear);

    private protected override float Seconds => (float)length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = length;
        return Together(tween);
    }

    /// <summary>Plays the tween from the same moment as the step before.</summary>
    public Sequence Together(Tween tween)
    {
        tween.Nest();
        steps.Add((lastStart, tween));
        length = Math.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence ThenWait(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence ThenCall(Action callback) => Then(Tweens.After(0, callback));

    private protected override void Show(float progress)
    {
        var time = progress >= 1 ? double.MaxValue : progress * length;
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            steps[i].Tween.Seek(time - steps[i].Start);
        }
    }

    private protected override void Rewind()
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Reset();
        }
    }
}

namespace Pellovan.Engine;

/// <summary>A change spread over time. It plays from when it is made, in game time and out-quad unless told otherwise.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    Ease ease = Ease.OutQuad;
    float delay;
    int loops = 1;
    bool isYoyo;
    int loopsDone;
    bool isAtEnd;
    bool isNested;
    double clock;
    Action? onComplete;
    Action? onLoop;

    private protected Tween(object? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; }
    internal bool IsUnscaled { get; private set; }
    internal bool HasLostTarget => Target is SceneObject { IsDestroyed: true };
    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : delay + (double)Seconds * loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times or <see cref="Forever"/>, from the start each time or to and fro.</summary>
    public Tween WithLoops(int count, bool yoyo = false)
    {
        (loops, isYoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Lets it play while the time scale is 0.</summary>
    public Tween InUnscaledTime()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Called at the end of every loop, the last included.</summary>
    public Tween OnLoop(Action callback)
    {
        onLoop = callback;
        return this;
    }

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        clock += seconds;
        Seek(clock);
        if (isAtEnd)
        {
            Kill();
        }
    }

    /// <summary>Shows the state at a time since the start, and makes the calls that have fallen due.</summary>
    internal void Seek(double time)
    {
        if (!IsPlaying || HasLostTarget || time < delay || (isAtEnd && time >= TotalSeconds))
        {
            return;
        }

        var finishes = time >= TotalSeconds;
        var played = finishes ? loops : Seconds > 0 ? (time - delay) / Seconds : 0;
        isAtEnd = false;
        while (loopsDone < (int)played && IsPlaying)
        {
            ShowInLoop(1);
            loopsDone++;
            onLoop?.Invoke();
            if (!isYoyo && loopsDone != loops)
            {
                Rewind();
            }
        }

        if (IsPlaying && finishes)
        {
            isAtEnd = true;
            Complete();
        }
        else if (IsPlaying)
        {
            ShowInLoop((float)(played - loopsDone));
        }
    }

    /// <summary>Undoes whatever has been shown, for a sequence that starts over.</summary>
    internal void Reset()
    {
        (loopsDone, isAtEnd) = (0, false);
        if (!HasLostTarget)
        {
            Rewind();
        }
    }

    /// <summary>Hands the tween over to a sequence, which seeks it from now on.</summary>
    internal void Nest()
    {
        isNested = true;
        Runtime.Current.Tweens.Remove(this);
    }

    private protected abstract void Show(float progress);

    private protected abstract void Rewind();

    void ShowInLoop(float t) => Show(ease.At(isYoyo && loopsDone % 2 == 1 ? 1 - t : t));

    void Complete()
    {
        // A nested tween may be played again; any other is over by the time its callback runs.
        IsPlaying = isNested;
        onComplete?.Invoke();
    }
}

/// <summary>A tween of one value, which reads where it starts from when it first plays.</summary>
sealed class ValueTween<T>(object? target, float seconds, Func<T> readStart, Action<T, float> show) : Tween(target)
{
    T start = default!;
    bool hasStarted;

    private protected override float Seconds => seconds;

    private protected override void Show(float progress)
    {
        if (!hasStarted)
        {
            (start, hasStarted) = (readStart(), true);
        }
        show(start, progress);
    }

    private protected override void Rewind()
    {
        if (hasStarted)
        {
            show(start, 0);
        }
    }
}

namespace Pellovan.Engine;

/// <summary>Makes and kills tweens. A tween's target is what it can be killed by; it dies when that is destroyed.</summary>
public static class Tweens
{
    /// <summary>The general form: <paramref name="show"/> gets the value read at the start, and the eased progress.</summary>
    public static Tween Drive<T>(object? target, float seconds, Func<T> readStart, Action<T, float> show) =>
        new ValueTween<T>(target, seconds, readStart, show);

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Drive(target, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Drive(target, seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <summary>A tween that only waits, and then calls back.</summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        Drive(target, seconds, static () => 0, static (_, _) => { }).OnComplete(callback);

    public static void Kill(object target) => Runtime.Current.Tweens.Kill(target);
}

/// <summary>Advances the playing tweens, oldest first.</summary>
sealed class TweenRunner
{
    readonly CallList<Tween> playing = new();

    public void Add(Tween tween) => playing.Add(tween);

    public void Remove(Tween tween) => playing.Remove(tween);

    public void Kill(object target)
    {
        foreach (var tween in playing)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Advance()
    {
        foreach (var tween in playing)
        {
            try
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }

            if (!tween.IsPlaying || tween.HasLostTarget)
            {
                tween.Kill();
                playing.Remove(tween);
            }
        }
    }
}

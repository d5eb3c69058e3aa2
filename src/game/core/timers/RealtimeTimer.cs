namespace Pellovan.Game.Core;

/// <summary>A component, such as a spawn point, whose cooldown is saved.</summary>
public interface IRealtimeTimerObject
{
    /// <summary>Where its countdown is shown.</summary>
    Node Node { get; }

    void OnTimerOver();

    /// <summary>An id that is unique within its stage.</summary>
    int GetID();
}

/// <summary>The visible side of a cooldown. It counts game time, so it stands still under a modal screen.</summary>
public sealed class RealtimeTimer(IRealtimeTimerObject realtimeTimerObject, double timeLeft) : Component, IPoolable
{
    public double currentTimeLeft { get; private set; } = timeLeft;

    /// <summary>Raised in every frame with the seconds left.</summary>
    public Signal<float> OnTimeChange { get; } = new();

    /// <summary>The label that shows it, until the timer is removed.</summary>
    public UIWorldTimerItem? UItimerRef { get; set; }

    public void UpdateTimer()
    {
        currentTimeLeft -= Time.Delta;
        OnTimeChange.Raise((float)currentTimeLeft);
        if (currentTimeLeft < 0)
        {
            RealtimeTimerController.Instance.RemoveTimer(this);
            realtimeTimerObject.OnTimerOver();
        }
    }

    public void onExitPool() => Node.SetActive(true);

    public void onEnterPool() => Node.SetActive(false);
}

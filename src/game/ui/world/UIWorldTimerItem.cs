namespace Pellovan.Game.UI;

/// <summary>The looks of a world countdown; the key of its pool.</summary>
public enum UIWorldTimerItemType
{
    NormalTimer = 0,
}

/// <summary>
/// A pooled countdown on the screen that stays over a point in the world. It is world text: it steps aside for the HUD
/// and keeps inside the screen, and fades over the player, under a panel that it cannot step off and at the edge.
/// </summary>
public sealed class UIWorldTimerItem : Component, IPoolable
{
    WorldFollower? follower;
    Signal<float>? cachedTimeChangeEvent;
    int? secondsShown;

    /// <summary>From the point to the label, as a fraction of the screen's height.</summary>
    public Vector2 offset { get; init; }

    /// <summary>The first label at or below the node when left out.</summary>
    public Label timeLeftText { get => field ??= Node.RequireInChildren<Label>(); init; }

    public UIWorldTimerItemType _type { get; private set; }

    /// <summary>Places it, making way and fading as world text does; the camera that the layout places it for is the main one.</summary>
    WorldFollower Follower => follower ??= Node.Get<WorldFollower>() ?? Node.Add(new WorldFollower { Fades = true });

    public void Init(Vector3 position, Camera camera, UIWorldTimerItemType type, Signal<float> timeChangeEvent)
    {
        _type = type;
        (Follower.Point, Follower.Lift, Follower.Aside) = (position, offset.Y, offset.X);
        cachedTimeChangeEvent = timeChangeEvent;
        timeChangeEvent.Add(OnTimeChange);
        if (camera.Exists())
        {
            Node.Position = new Vector3(camera.WorldToScreen(position).AsVector2() + offset * App.ScreenSize.Y, 0);
        }
    }

    public void OnTimeChange(float timeLeftInSeconds)
    {
        if (secondsShown != (int)timeLeftInSeconds)
        {
            secondsShown = (int)timeLeftInSeconds;
            timeLeftText.Text = Numbers.FormatCountdown(timeLeftInSeconds);
        }
    }

    public void onExitPool()
    {
        Node.SetActive(true);
        Node.LocalScale = Vector3.One;
    }

    public void onEnterPool() => cachedTimeChangeEvent?.Remove(OnTimeChange);
}

/// <summary>The pool of world countdowns. Its copies must live under a screen canvas.</summary>
public sealed class UIWorldTimerPool() : PoolManager<UIWorldTimerItem, UIWorldTimerItemType>(PoolType.UIWorldTimerItem)
{
    public required Camera camera { get; init; }

    public UIWorldTimerItem? GetFromPool(Vector3 position, UIWorldTimerItemType kind, Signal<float> timeChangeEvent)
    {
        var item = GetFromPool(kind);
        item?.Init(position, camera, kind, timeChangeEvent);
        return item;
    }
}

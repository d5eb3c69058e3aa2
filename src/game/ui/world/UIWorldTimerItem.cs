namespace Pellovan.Game.UI;

/// <summary>The looks of a world countdown; the key of its pool.</summary>
public enum UIWorldTimerItemType
{
    NormalTimer = 0,
}

/// <summary>A pooled countdown on the screen that stays over a point in the world.</summary>
public sealed class UIWorldTimerItem : Component, IPoolable, IAfterCameras
{
    Camera? cam;
    Vector3 pos;
    Signal<float>? cachedTimeChangeEvent;
    int? secondsShown;

    /// <summary>From the point to the label, as a fraction of the screen's height.</summary>
    public Vector2 offset { get; init; }

    /// <summary>The first label at or below the node when left out.</summary>
    public Label timeLeftText { get => field ??= Node.RequireInChildren<Label>(); init; }

    public UIWorldTimerItemType _type { get; private set; }

    public void Init(Vector3 position, Camera camera, UIWorldTimerItemType type, Signal<float> timeChangeEvent)
    {
        (_type, cam, pos) = (type, camera, position);
        cachedTimeChangeEvent = timeChangeEvent;
        timeChangeEvent.Add(OnTimeChange);
        OnAfterCameras();
    }

    public void OnTimeChange(float timeLeftInSeconds)
    {
        if (secondsShown != (int)timeLeftInSeconds)
        {
            secondsShown = (int)timeLeftInSeconds;
            timeLeftText.Text = Numbers.FormatCountdown(timeLeftInSeconds);
        }
    }

    public void OnAfterCameras()
    {
        if (cam.Exists())
        {
            Node.Position = new Vector3(cam.WorldToScreen(pos).AsVector2() + offset * App.ScreenSize.Y, 0);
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

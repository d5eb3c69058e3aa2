namespace Pellovan.Game.UI;

/// <summary>
/// A panel that stays open, and whose card pops up over a point of the world and follows it on screen. The card is
/// never laid over the player: where he stands under it, it moves by as little as it can to beside its point, away
/// from him, or above him, and it keeps inside the window.
/// </summary>
public abstract class WorldPopUpPanel : Panel, IAfterCameras
{
    readonly ClearPlace clearOfHim = new();

    /// <summary>The card is shown smaller than it is laid out.</summary>
    public const float CardScale = 0.7f;

    protected WorldPopUpPanel() => alwaysOpen = true;

    /// <summary>The card. Its pivot is the point that stands over the target.</summary>
    public required Node ContentParent { get; init; }

    /// <summary>How far above the target the card sits, as a share of the screen's height.</summary>
    public float screenPercentYOffset { get; init; } = 0.12f;

    public float scaleUpInNSeconds { get; init; } = 0.25f;
    public float scaleDownInNSeconds { get; init; } = 0.15f;

    /// <summary>False from the moment the card begins to shrink.</summary>
    public bool isShown { get; private set; }

    /// <summary>Kept until the card has shrunk away.</summary>
    public Node? followTarget { get; private set; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        ContentParent.SetActive(false);
    }

    /// <summary>Pops the card in, from nothing even if it was up already.</summary>
    public virtual void Show(Node target)
    {
        (isShown, followTarget) = (true, target);
        ContentParent.SetActive(true);
        ContentParent.LocalScale = Vector3.Zero;
        ContentParent.KillTweens();
        ContentParent.TweenScale(new Vector3(CardScale, CardScale, 0), scaleUpInNSeconds).WithEase(Ease.OutBack).InUnscaledTime();
    }

    public virtual void Hide()
    {
        isShown = false;
        ContentParent.KillTweens();
        ContentParent.TweenScale(0, scaleDownInNSeconds).InUnscaledTime().OnComplete(() =>
        {
            ContentParent.SetActive(false);
            followTarget = null;
        });
    }

    public virtual void OnAfterCameras()
    {
        if (followTarget.Exists() && Camera.Main is { } camera)
        {
            var over = camera.ScreenPointAbove(followTarget.Position, screenPercentYOffset * App.ScreenSize.Y) with { Z = 0 };
            ContentParent.Position = over;
            ContentParent.Position = over + new Vector3(WayClear(camera, over.AsVector2()), 0);
        }
    }

    /// <summary>How far the card must move from over its point to be clear of him and inside the window.</summary>
    Vector2 WayClear(Camera camera, Vector2 over)
    {
        var gap = UiSystem.ClearGap * Canvas.Scale;
        var target = camera.WorldToScreen(followTarget!.Position).AsVector2();

        // He, and the line from the point up to the card, which the card is not to fall over.
        clearOfHim.Taken.Clear();
        if (HeroOnScreen.Area() is { IsEmpty: false } him)
        {
            clearOfHim.Taken.Add(him);
        }
        var below = over.Y - gap - 1;
        if (below > target.Y)
        {
            clearOfHim.Taken.Add(new Area(new(target.X - 1, target.Y), new(target.X + 1, below)));
        }
        return clearOfHim.Find(FullSize(over), new Area(Vector2.Zero, App.ScreenSize).Grown(-gap), gap) ?? Vector2.Zero;
    }

    /// <summary>Where the card lies on screen once it has popped in whole, with whatever stands out of it.</summary>
    Area FullSize(Vector2 over)
    {
        var scale = ContentParent.LocalScale;
        ContentParent.LocalScale = new Vector3(CardScale, CardScale, 1);
        var area = ContentParent.Get<WorldCanvasShield>()?.ScreenArea ?? ContentParent.Require<UiRect>().ScreenArea;
        ContentParent.LocalScale = scale;
        return area.IsEmpty ? new Area(over, over) : area;
    }
}

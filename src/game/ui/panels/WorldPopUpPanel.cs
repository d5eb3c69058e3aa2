namespace Pellovan.Game.UI;

/// <summary>A panel that stays open, and whose card pops up over a point of the world and follows it on screen.</summary>
public abstract class WorldPopUpPanel : Panel, IAfterCameras
{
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
            ContentParent.Position = camera.ScreenPointAbove(followTarget.Position, screenPercentYOffset * App.ScreenSize.Y) with { Z = 0 };
        }
    }
}

namespace Pellovan.Game.UI;

/// <summary>The badge that pulses over the player's head while no more meat can be carried.</summary>
public sealed class UIPlayingStoragetFulIndicatorHandler : Component, IAfterCameras
{
    const float RestingScale = 0.8f;

    Node? followTarget;
    Camera? camera;

    public required Node ContentParent { get; init; }

    /// <summary>Above the player's feet, as a fraction of the screen's height.</summary>
    public required float screenPercentYOffset { get; init; }

    public required float scaleUpInNSeconds { get; init; }
    public required float scaleDownInNSeconds { get; init; }

    public bool isShown { get; private set; }

    public void Init()
    {
        PlayerInventoryController.Instance.onInstancedInventoryChanged.Add(OnStorageChange);
        followTarget = PlayerAgent.Instance.Node;
        camera = Camera.Main;
    }

    public void OnStorageChange()
    {
        var isFull = PlayerInventoryController.Instance.IsFull();
        if (isFull && !isShown)
        {
            Show();
        }
        else if (!isFull && isShown)
        {
            Hide();
        }
    }

    public void Show()
    {
        isShown = true;
        ContentParent.SetActive(true);
        ContentParent.LocalScale = Vector3.Zero;
        ContentParent.KillTweens();
        new Sequence(ContentParent)
            .Then(ContentParent.TweenScale(1, scaleUpInNSeconds))
            .Then(ContentParent.TweenScale(RestingScale, scaleUpInNSeconds))
            .WithEase(Ease.OutExpo)
            .WithLoops(Tween.Forever);
    }

    public void Hide()
    {
        isShown = false;
        ContentParent.KillTweens();
        ContentParent.TweenScale(0, scaleDownInNSeconds).OnComplete(() => ContentParent.SetActive(false));
    }

    public void OnAfterCameras()
    {
        if (isShown && followTarget.Exists() && camera.Exists())
        {
            var pixelsAbove = screenPercentYOffset * App.ScreenSize.Y;
            var over = camera.ScreenPointAbove(followTarget.Position, pixelsAbove) with { Z = 0 };
            ContentParent.Position = over;

            // It steps aside for a card or the HUD rather than cover their buttons; it says too much to fade.
            var (shift, _) = App.Ui.MakeWay(ContentParent.Require<UiRect>().ScreenArea);
            ContentParent.Position = over + new Vector3(shift, 0);
        }
    }
}

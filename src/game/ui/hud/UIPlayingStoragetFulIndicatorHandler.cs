namespace Pellovan.Game.UI;

/// <summary>The badge that pulses over the player's head while no more meat can be carried.</summary>
public sealed class UIPlayingStoragetFulIndicatorHandler : Component
{
    const float RestingScale = 0.8f;

    public required Node ContentParent { get; init; }

    /// <summary>Above the player's feet, as a fraction of the screen's height.</summary>
    public required float screenPercentYOffset { get; init; }

    public required float scaleUpInNSeconds { get; init; }
    public required float scaleDownInNSeconds { get; init; }

    public bool isShown { get; private set; }

    public void Init()
    {
        PlayerInventoryController.Instance.onInstancedInventoryChanged.Add(OnStorageChange);

        // The layout keeps it over him once the camera has moved, and steps it aside for a card or the HUD rather
        // than let it cover their buttons; it says too much to fade.
        var follower = ContentParent.Require<WorldFollower>();
        (follower.Target, follower.Lift) = (PlayerAgent.Instance.Node, screenPercentYOffset);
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
}

namespace Pellovan.Game.UI;

/// <summary>Springs the card on its node into place as its screen opens.</summary>
public sealed class CardAnimator : Component
{
    const float ShutScale = 0.85f;
    const float Seconds = 0.25f;

    public void SetOpen(bool isOpen)
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(ShutScale);
        if (isOpen)
        {
            Node.TweenScale(1, Seconds).WithEase(Ease.OutBack).InUnscaledTime();
        }
    }
}

namespace Pellovan.Game.UI;

/// <summary>Springs its node up to full size whenever it is switched on.</summary>
public sealed class PopUp : Component
{
    public float From { get; init; }
    public float Delay { get; init; }
    public float Seconds { get; init; } = 0.45f;

    /// <summary>For a dialog, which springs up while time stands. A thing in the world keeps step with the world.</summary>
    public bool InUnscaledTime { get; init; }

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(From);
        var tween = Node.TweenScale(1, Seconds).WithEase(Ease.OutBack).WithDelay(Delay);
        if (InUnscaledTime)
        {
            tween.InUnscaledTime();
        }
    }
}

namespace Pellovan.Game.UI;

/// <summary>Springs its node up to full size whenever it is switched on.</summary>
public sealed class PopUp : Component
{
    public float From { get; init; }
    public float Delay { get; init; }
    public float Seconds { get; init; } = 0.45f;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(From);
        Node.TweenScale(1, Seconds).WithEase(Ease.OutBack).WithDelay(Delay).InUnscaledTime();
    }
}

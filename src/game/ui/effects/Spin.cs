namespace Pellovan.Game.UI;

/// <summary>Turns its node for ever, half a turn at a time: the busy spinner.</summary>
public sealed class Spin : Component
{
    const float HalfTurnSeconds = 0.3f;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalRotation = Quaternion.Identity;
        Node.TweenSpin(new Vector3(0, 0, -180), HalfTurnSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    protected override void OnDisable() => Node.KillTweens();
}

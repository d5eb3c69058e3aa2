namespace Pellovan.Engine;

/// <summary>Tweens of a node's transform, with the node as their target. Angles are in degrees.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Node node) => Tweens.Kill(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tweens.Drive(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalX(this Node node, float to, float seconds) => node.TweenLocalAxis(0, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) => node.TweenLocalAxis(1, to, seconds);

    public static Tween TweenLocalZ(this Node node, float to, float seconds) => node.TweenLocalAxis(2, to, seconds);

    /// <summary>Turns the short way round.</summary>
    public static Tween TweenRotation(this Node node, Vector3 toEuler, float seconds) =>
        Tweens.Drive(node, seconds, () => node.Rotation, (from, t) => node.Rotation = Turn(from, toEuler, t));

    /// <summary>Turns the short way round.</summary>
    public static Tween TweenLocalRotation(this Node node, Vector3 toEuler, float seconds) =>
        Tweens.Drive(node, seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = Turn(from, toEuler, t));

    /// <summary>Turns by exactly these angles, in their direction, even by half a turn or more.</summary>
    public static Tween TweenSpin(this Node node, Vector3 byEuler, float seconds) =>
        Tweens.Drive(node, seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = from * Rotations.Euler(byEuler * t));

    /// <summary>Kicks the scale by an amount and lets it ring back.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        Tweens.Drive(
            node,
            seconds,
            () => node.LocalScale,
            (from, t) => node.LocalScale = from + by * Ring(t, seconds * vibrato, elasticity))
            .WithEase(Ease.Linear);

    /// <inheritdoc cref="PunchScale"/>
    public static Tween PunchRotation(this Node node, Vector3 byEuler, float seconds, int vibrato = 10, float elasticity = 1) =>
        Tweens.Drive(node, seconds, () => node.LocalRotation, (from, t) =>
                node.LocalRotation = from * Rotations.Euler(byEuler * Ring(t, seconds * vibrato, elasticity)))
            .WithEase(Ease.Linear);

    /// <summary>Rocks the node to and fro about a chance level axis, fading out.</summary>
    public static Tween ShakeRotation(this Node node, float degrees, float seconds, int vibrato = 10) =>
        node.PunchRotation(Vectors.FromYaw(Chance.Effects.Range(0, 360)) * degrees, seconds, vibrato);

    static Tween TweenLocalAxis(this Node node, int axis, float to, float seconds) =>
        Tweens.Drive(node, seconds, () => node.LocalPosition[axis], (from, t) =>
            node.LocalPosition = node.LocalPosition.WithElement(axis, float.Lerp(from, to, t)));

    static Quaternion Turn(Quaternion from, Vector3 toEuler, float t) => Quaternion.Slerp(from, Rotations.Euler(toEuler), t);

    /// <summary>From 0 out to 1, through ever smaller swings to either side, and back to 0.</summary>
    static float Ring(float t, float turns, float elasticity)
    {
        var legs = Math.Max(2, (int)turns);
        var leg = Math.Min((int)(t * legs), legs - 1);
        return float.Lerp(Peak(leg), Peak(leg + 1), Ease.OutQuad.At(t * legs - leg));

        float Peak(int index) => index == 0 ? 0 : (legs - index) / (legs - 1f) * (index % 2 == 1 ? 1 : -elasticity);
    }
}

/*
 * Builds a raider's clip set for given speeds and a given length of blow. Idle, attack and death
 * pose the whole body through HumanClip, while walk and run take their legs from Strides and let
 * Brandish replace the right arm afterwards. Their footstep events are cleared. Swing is timed by
 * Raised and Struck, and Struck also places the blow's event, so the hit and the picture move
 * together.
 */
using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Content.Clips.HumanPosing;
using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>A raider's five clips, all with a club in the right hand.</summary>
public static class RaiderClips
{
    /// <summary>
    /// Swing starts the blow at Raised + 0.03 and has a key at Struck - 0.05, so Raised must stay
    /// below both 0.49 and Struck - 0.03.
    /// </summary>
    const float Raised = 0.4f;
    /// <summary>
    /// A share of the swing, so the blow lands later when swings are slower: with a swing of 1.5
    /// seconds it comes after 0.81.
    /// </summary>
    const float Struck = 0.54f;

    /// <param name="walkSpeed">The speed of its walk, in the model's own units a second.</param>
    /// <param name="runSpeed">The speed of its run, likewise.</param>
    /// <param name="swingSeconds">How long a blow takes, wind-up and recovery included.</param>
    public static ClipSet For(float walkSpeed, float runSpeed, float swingSeconds) => new(
        HumanClip(MobAnimation.Idle, 3.2f, Loiter),
        Strides.Toward(MobAnimation.Walk, Vector2.UnitY, walkSpeed, Brandish) with { Events = [] },
        Strides.Toward(MobAnimation.Run, Vector2.UnitY, runSpeed, Brandish) with { Events = [] },
        HumanClip(MobAnimation.Attack, swingSeconds, Swing) with
        {
            Events = [new(ClipEvents.Blow, Struck), new(ClipEvents.SwingFinished, 1)],
        },
        HumanClip(MobAnimation.Death, 1.1f, KeelOver) with { Loops = false, Events = [new(ClipEvents.DeathFinished, 1)] });

    static void Loiter(Pose pose, float phase)
    {
        var breath = pose.Breathe(phase);
        pose.Move(Hips, y: -0.03f);
        pose.Turn(Chest, pitch: 7);
        pose.Turn(Head, pitch: -6);
        pose.LookAround(phase, 26);
        pose.Stand(width: 0.27f, lead: 0.06f);
        pose.CarryHand(Left, new(-0.6f, 0.7f + breath * 0.015f, 0.2f), pitch: -20);
        pose.CarryHand(Right, new(0.66f, 0.8f, 0.25f), pitch: -52 + Wave(phase, 4) * 9, yaw: 25);
    }

    /// <summary>
    /// The left arm is left as the stride posed it. The club's pitch swings between -90 and -66
    /// once a cycle, while the hand bobs twice, once for each step.
    /// </summary>
    static void Brandish(Pose pose, float phase) =>
        pose.CarryHand(
            Right, new(0.72f, 1.0f + Wave(phase, 2) * 0.04f, 0.22f), pitch: -78 + Wave(phase) * 12, roll: -15, yaw: 30);

    static void Swing(Pose pose, float phase)
    {
        // While the blow falls, from 0.43 to 0.54, this drops to 0 exactly as struck climbs to 1.
        // Chest pitch thus goes from 7 - 24 = -17 to 7 + 26 = 33 degrees.
        var raised = Rise(phase, 0, Raised) - Rise(phase, Raised + 0.03f, Struck);
        var struck = Rise(phase, Raised + 0.03f, Struck) - Rise(phase, 0.7f, 1);
        pose.Stretch(0.05f * raised - 0.07f * Pulse(phase, Struck - 0.04f, Struck + 0.02f, 0.75f));
        pose.Move(Hips, y: -0.05f - 0.07f * struck, z: 0.16f * struck - 0.06f * raised);
        pose.Turn(Chest, 7 - 24 * raised + 26 * struck, 38 * raised - 32 * struck);
        pose.Orient(Head, -3 - 8 * raised + 10 * struck);
        var stomp = Pulse(phase, 0.15f, Raised, Struck);
        // The foot is lifted highest when the club is, and comes down 0.3 further ahead at the
        // moment of the blow. From 0.78 it slides back along the ground to where it began.
        pose.PlaceFoot(
            Left,
            new(-0.27f, AnkleHeight + 0.2f * stomp, 0.06f + 0.3f * (Rise(phase, 0.25f, Struck) - Rise(phase, 0.78f, 1))));
        pose.PlaceFoot(Right, new(0.27f, AnkleHeight, -0.06f));
        // First and last points are the same, so the attack ends in the pose it starts from.
        var fist = Track(
            phase,
            (0, new(0.66f, 0.75f, 0.27f)),
            (Raised, new(0.7f, 1.5f, -0.38f)),
            (Struck - 0.05f, new(0.62f, 1.3f, 0.6f)),
            (Struck, new(0.2f, 0.6f, 0.85f)),
            (0.7f, new(0.2f, 0.56f, 0.82f)),
            (1, new(0.66f, 0.75f, 0.27f)));
        pose.PlaceHand(Right, fist, pitch: -48 - 95 * raised + 62 * struck, yaw: 25 - 25 * raised - 35 * struck);
        pose.CarryHand(Left, new(-0.62f, 0.72f + 0.3f * raised, 0.2f + 0.2f * raised - 0.3f * struck), pitch: -20);
    }

    static void KeelOver(Pose pose, float phase)
    {
        // Drives the whole fall, which ends at 0.6; the bounce takes over from there until 0.8.
        var fallen = Rise(phase, 0.15f, 0.6f);
        var bounce = Hop(phase, 0.6f, 0.8f);
        pose.CloseEyes(Rise(phase, 0, 0.2f));
        pose.Turn(Chest, pitch: -18 * Pulse(phase, 0, 0.12f, 0.6f));
        pose.Turn(Head, pitch: 14 * fallen, yaw: 35 * Rise(phase, 0.6f, 1));
        foreach (var side in Sides)
        {
            pose.PlaceFoot(
                side,
                side.Point(0.26f, AnkleHeight + 0.05f * fallen, 0.3f * Pulse(phase, 0.3f, 0.65f, 0.95f) - 0.14f * fallen));
            pose.CarryHand(
                side,
                side.Point(0.82f, 0.8f + 0.4f * fallen, 0.35f * Pulse(phase, 0, 0.4f, 0.8f) - 0.1f),
                yaw: 80 * fallen * side.Sign);
        }

        // The root is tipped last, after the limbs were placed on an upright figure, so that they
        // go over with the body. The lift that follows ends at 0.28, which keeps the lying trunk
        // off the ground.
        pose.Turn(Root, pitch: -88 * fallen);
        pose.Move(Root, y: 0.28f * fallen + 0.25f * Hop(phase, 0.1f, 0.6f) + 0.08f * bounce, z: 0.3f * fallen);
    }
}

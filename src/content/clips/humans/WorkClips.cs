/*
 * Builds looping-style work poses, each with one event that marks the moment the tool does its
 * work. Work wraps a pose function, runs it, then shows the workpiece at full size, where
 * HumanClip would have hidden it. Two of the clips borrow their motion from Gestures and add just
 * their own length and event. The others pose the trunk first and the hands after it: CarryHand
 * follows the chest, while PlaceHand holds a point in the model's space however the trunk moves.
 */
using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Content.Clips.HumanPosing;
using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>The nine things that tribe members do at their posts, each with its tool and its workpiece in reach.</summary>
public static class WorkClips
{
    /// <summary>
    /// Reuses the gesture's pose function, not its clip, so length, event and workpiece are set
    /// here.
    /// </summary>
    public static Clip StandGuard { get; } = Work("StandGuard", 5, stroke: 0.5f, Gestures.LeanOnStaff.Animate);

    public static Clip OfferBasket { get; } = Work("OfferBasket", 4.5f, stroke: 0.6f, (pose, phase) =>
    {
        pose.Breathe(phase);
        // The event at 0.6 falls within this hold, while the basket is held out.
        var offered = Hold(phase, 0.45f, 0.8f, 0.1f);
        pose.Turn(Chest, pitch: 9 * offered - 3, yaw: 16 * Wave(phase));
        pose.Turn(Head, pitch: -8 * offered, roll: 7 * Wave(phase, 2));
        pose.Stand();
        foreach (var side in Sides)
        {
            pose.CarryHand(side, side.Point(0.4f, 0.78f + 0.08f * offered, 0.46f + 0.06f * offered), pitch: -6 * offered);
        }

        // Needs both hands placed already: the basket sits midway between them and tilts with the
        // right one.
        pose[Workpiece].Position = (pose.PositionOf(Left.Hand) + pose.PositionOf(Right.Hand)) / 2;
        pose.Orient(Workpiece, pose.RotationOf(Right.Hand));
    });

    public static Clip Snack { get; } = Work("Snack", 4, stroke: 0.3f, (pose, phase) =>
    {
        pose.Breathe(phase);
        // Chewing starts at 0.42, before the bite ends at 0.48, so the two overlap instead of
        // leaving a pause.
        var biting = Hold(phase, 0.1f, 0.48f, 0.12f);
        var chewing = Hold(phase, 0.42f, 0.82f, 0.05f);
        pose.Turn(
            Head,
            pitch: 6 * biting + Wave(phase, 12) * 3.5f * chewing,
            yaw: 14 * biting - 14 * Pulse(phase, 0.3f, 0.4f, 0.6f));
        pose.CloseEyes(chewing);
        pose.Stand();
        // The two waves are a quarter turn apart, so the hand draws five circles of radius 0.05.
        // Scaling by chewing shrinks them to nothing outside the chewing.
        pose.CarryHand(
            Left, new(-0.2f + 0.05f * Wave(phase, 5) * chewing, 0.76f + 0.05f * Wave(phase, 5, 0.25f) * chewing, 0.42f));
        pose.CarryHand(
            Right,
            Vector3.Lerp(new(0.62f, 0.86f, 0.32f), new(0.48f, 1.14f, 0.52f), biting),
            pitch: -60 + 32 * biting,
            yaw: -85 * biting);
    });

    public static Clip Hawk { get; } = Work("Hawk", 3.6f, stroke: 0.5f, Gestures.Talk.Animate);

    public static Clip Hammer { get; } = Work("Hammer", 0.95f, stroke: 0.62f, (pose, phase) =>
    {
        // The last rise is the first one shifted by a whole cycle, which hides the seam: at phase
        // 0 the first is 0.15 / 0.6 = a quarter of the way through, and at phase 1 so is the last.
        // The fall ends at 0.62, the phase of the event, so change them together.
        var raised = Rise(phase, -0.15f, 0.45f) - Rise(phase, 0.5f, 0.62f) + Rise(phase, 0.85f, 1.45f);
        var jolt = Pulse(phase, 0.6f, 0.65f, 0.85f);
        pose.Move(Hips, y: -0.05f - 0.04f * jolt);
        pose.Turn(Chest, pitch: 15 - 15 * raised, yaw: 30 * raised - 14);
        pose.Orient(Head, pitch: 8 + 4 * jolt);
        pose.CloseEyes(jolt);
        pose.Stand(width: 0.26f, lead: 0.06f);
        pose.PlaceHand(Left, new(-0.4f, 0.62f, 0.5f));
        pose.PlaceHand(
            Right,
            new(
                0.36f + 0.36f * raised,
                0.7f + 0.68f * raised + 0.03f * jolt,
                0.5f + 0.15f * Hop(raised, 0, 1) - 0.4f * raised),
            pitch: -100 * raised - 8 * jolt,
            yaw: -38 + 38 * raised);
    });

    public static Clip Saw { get; } = Work("Saw", 0.85f, stroke: 0.25f, (pose, phase) =>
    {
        // The whole shoulder goes into each push, or at the game's distance the saw seems to stand still.
        var push = Wave(phase);
        pose.Move(Hips, y: -0.07f, z: 0.06f * push);
        pose.Turn(Chest, pitch: 15 + 7 * push, yaw: 4 - 22 * push);
        pose.Orient(Head, pitch: 7, yaw: 6, roll: 3 * push);
        pose.Stand(width: 0.24f, lead: 0.12f);
        // Fixed in the model's space, so this hand stays still on the work while the chest turns
        // with each push.
        pose.PlaceHand(Left, new(-0.36f, 0.68f, 0.62f));
        pose.PlaceHand(Right, new(0.46f, 0.74f - 0.06f * push, 0.3f + 0.26f * push), pitch: 12 - 6 * push);
    });

    public static Clip Pray { get; } = Work("Pray", 3.4f, stroke: 0.62f, (pose, phase) =>
    {
        var bowed = Hold(phase, 0.35f, 0.95f, 0.24f);
        // Lowers the hips and sets them back for kneeling; the feet below are placed further back
        // still, at -0.54.
        pose.Move(Hips, y: -0.25f - 0.04f * bowed, z: -0.32f);
        pose.Turn(Hips, pitch: 18 * bowed);
        pose.Turn(Chest, pitch: 42 * bowed - 9, roll: Wave(phase, 3) * 5 * (1 - bowed));
        pose.Turn(Head, pitch: -14 + 6 * bowed);
        pose.CloseEyes(1);
        foreach (var side in Sides)
        {
            // Calls Reach itself because PlaceFoot has a fixed third argument that points up and
            // ahead, and here it must point down for the kneeling legs.
            pose.Reach(side.Foot, side.Point(0.2f, 0.15f, -0.54f), new(0, -0.4f, 1));
            pose.Orient(side.Foot, pitch: 125);
            pose.CarryHand(side, side.Point(0.68f - 0.12f * bowed, 1.46f - 0.24f * bowed, 0.16f + 0.3f * bowed), pitch: -80);
        }
    });

    public static Clip Mine { get; } = Work("Mine", 1.35f, stroke: 0.6f, (pose, phase) =>
    {
        // Joins up like the hammer's: 0.12 / 0.56 of the rise is done at phase 0, and the same
        // share of the last rise at phase 1. The fall takes 0.11 of 1.35 seconds, about 0.15, and
        // ends on the event at 0.6.
        var raised = Rise(phase, -0.12f, 0.44f) - Rise(phase, 0.49f, 0.6f) + Rise(phase, 0.88f, 1.44f);
        var jolt = Pulse(phase, 0.58f, 0.63f, 0.82f);
        pose.Move(Hips, y: -0.1f + 0.07f * raised - 0.03f * jolt, z: -0.12f);
        pose.Turn(Chest, pitch: 24 - 34 * raised, yaw: 58 * raised - 8);
        pose.Orient(Head, pitch: 8 - 12 * raised, yaw: 8 * raised, roll: 10 * raised);
        pose.CloseEyes(jolt);
        pose.Stand(width: 0.27f, lead: 0.12f);
        var fist = new Vector3(
            0.14f + 0.46f * raised, 0.66f + 0.56f * raised, 0.42f + 0.16f * Hop(raised, 0, 1) - 0.5f * raised);
        pose.PlaceHand(Right, fist, pitch: -6 - 112 * raised, yaw: -10 - 15 * raised);
        // Grips 0.22 behind the right fist along that hand's own z axis. It reads the right hand's
        // rotation, so the right hand must be placed first or the grip would slip off the handle.
        pose.PlaceHand(Left, fist - Vector3.Transform(new Vector3(0, 0, 0.22f), pose.RotationOf(Right.Hand)));
    });

    public static Clip Sharpen { get; } = Work("Sharpen", 4.4f, stroke: 0.1f, (pose, phase) =>
    {
        pose.Breathe(phase);
        var admiring = Hold(phase, 0.66f, 1, 0.1f);
        // Fades to nothing while the blade is admired, so the nine strokes of the wave are not all
        // seen.
        var stroke = Wave(phase, 9) * (1 - admiring);
        pose.Turn(Chest, pitch: 6 - 9 * admiring, yaw: 10 - 5 * stroke);
        pose.Turn(Head, pitch: 10 - 18 * admiring, yaw: 8 - 22 * admiring);
        pose.Stand(width: 0.24f);
        pose.PlaceHand(
            Left,
            new(-0.3f - 0.2f * admiring, 0.74f + 0.16f * admiring, 0.5f),
            pitch: -12 - 62 * admiring,
            yaw: 80 - 50 * admiring);
        pose.PlaceHand(
            Right,
            new(0.42f + 0.13f * stroke + 0.12f * admiring, 1.05f + 0.03f * stroke - 0.3f * admiring, 0.5f - 0.2f * admiring),
            pitch: 30);
    });

    static Clip Work(string name, float seconds, float stroke, Action<Pose, float> animate) =>
        new(name, seconds, (pose, phase) =>
        {
            animate(pose, phase);
            // Set after the pose function, so the workpiece shows even if a borrowed one has
            // shrunk it, as those made by HumanClip do.
            pose[Workpiece].Scale = Vector3.One;
        })
        {
            Events = [new(ClipEvents.WorkStroke, stroke)],
        };
}

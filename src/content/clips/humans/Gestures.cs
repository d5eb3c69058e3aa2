/*
 * Defines looping and one-off clips for people at leisure, each a function that poses the shared
 * human skeleton for a phase from 0 to 1. A pose is built from the trunk outwards: hips, chest and
 * head first, then feet and hands at their targets. Waves run a whole number of cycles per clip,
 * so that the end meets the start. HumanGraphs gives Rest and Hired to the tribe and picks
 * villagers' gestures by number.
 */
using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Content.Clips.HumanPosing;
using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>What people do when they neither hunt nor work.</summary>
public static class Gestures
{
    /// <summary>Sitting on the ground, warming the hands and now and then rubbing them.</summary>
    public static Clip Rest { get; } = HumanClip("Rest", 6, (pose, phase) =>
    {
        pose.Breathe(phase, breaths: 3);
        // One weight drives the chest, eyes and hands, so they ease into the rubbing and out of it
        // together.
        var rubbing = Hold(phase, 0.5f, 0.8f, 0.06f);
        pose.Move(Hips, y: -0.33f, z: -0.08f);
        pose.Turn(Hips, pitch: -14);
        pose.Turn(Chest, pitch: 18 + 5 * rubbing, roll: Wave(phase, 2) * 4);
        pose.Turn(Head, pitch: -6, roll: Wave(phase, 2, lag: 0.12f) * 5);
        pose.CloseEyes(rubbing);
        foreach (var side in Sides)
        {
            // Point mirrors only the position, so the yaw needs the side's sign as well.
            pose.PlaceFoot(side, side.Point(0.27f, 0.15f, 0.36f), pitch: -58, yaw: side.Sign * (12 + Wave(phase, 4) * 10));
            // The sign slides the hands in opposite directions, and the weight stills them outside
            // the rubbing.
            var rub = rubbing * Wave(phase, 18) * 0.05f * side.Sign;
            pose.CarryHand(side, side.Point(float.Lerp(0.4f, 0.15f, rubbing), 0.92f, 0.5f + rub), pitch: -50);
        }
    });

    /// <summary>Two leaps with fists in the air. The newly hired are already on their way, so it works on the move.</summary>
    public static Clip Hired { get; } = HumanClip("Hired", 1.15f, Leap) with
    {
        Loops = false,
        Events = [new(ClipEvents.CheerFinished, 1)],
    };

    /// <summary>
    /// Shares Leap with Hired but not its overrides, so it does not raise CheerFinished through
    /// them.
    /// </summary>
    public static Clip Cheer { get; } = HumanClip("Cheer", 1.15f, Leap);

    /// <summary>Standing with a staff or the like upright in the right hand.</summary>
    public static Clip LeanOnStaff { get; } = HumanClip("LeanOnStaff", 5, (pose, phase) =>
    {
        pose.Breathe(phase);
        pose.Move(Hips, x: Wave(phase) * 0.025f);
        pose.LookAround(phase, 28);
        pose.Stand(width: 0.22f);
        pose.HandOnHip(Left);
        HoldStaff(pose);
    });

    public static Clip Beckon { get; } = HumanClip("Beckon", 3, (pose, phase) =>
    {
        pose.Breathe(phase);
        var waving = Hold(phase, 0.02f, 0.62f, 0.1f);
        var wave = Wave(phase, 7) * waving;
        pose.Turn(Chest, roll: -7 * waving + wave * 1.5f);
        pose.Turn(Head, pitch: -5 * waving, roll: -7 * waving);
        pose.Stand();
        var hand = Vector3.Lerp(new(-0.56f, 0.6f, 0.1f), new(-0.74f + wave * 0.11f, 1.42f + wave * 0.05f, 0.15f), waving);
        // Hop is 0 at both ends of the raise, so the hand bows outwards and forwards only on its
        // way up and down.
        pose.CarryHand(Left, hand + new Vector3(-0.2f, 0, 0.15f) * Hop(waving, 0, 1), pitch: -80 * waving);
        HoldStaff(pose);
    });

    public static Clip Talk { get; } = HumanClip("Talk", 3.6f, (pose, phase) =>
    {
        pose.Breathe(phase);
        pose.Turn(Chest, pitch: 3 * Wave(phase, 3), yaw: 12 * Wave(phase));
        pose.Turn(Head, pitch: 5 * Wave(phase, 6), roll: 6 * Wave(phase, 2));
        pose.Stand(lead: 0.05f);
        pose.CarryHand(Left, new(-0.55f - 0.17f * Wave(phase, 2), 0.98f + 0.12f * Wave(phase, 6), 0.4f), pitch: -40);
        pose.CarryHand(
            Right,
            new(0.66f + 0.08f * Wave(phase, 2, 0.3f), 0.98f + 0.1f * Wave(phase, 3), 0.32f),
            pitch: -80,
            roll: Wave(phase, 12) * 8);
    });

    /// <summary>Scratching the head, tapping a foot and peering about.</summary>
    public static Clip Fret { get; } = HumanClip("Fret", 4, (pose, phase) =>
    {
        pose.Breathe(phase, breaths: 3);
        pose.LookAround(phase, 22);
        pose.Turn(Head, pitch: 4, roll: 13);
        pose.Stand();
        // Max drops the negative half of each wave, so the foot rests flat between taps.
        pose.Turn(Right.Foot, pitch: -14 * MathF.Max(0, Wave(phase, 10)));
        pose.CarryHand(Left, new(-0.6f, 1.5f + Wave(phase, 14) * 0.04f, 0.08f), pitch: -80);
        HoldStaff(pose);
    });

    public static Clip Dance { get; } = HumanClip("Dance", 1.2f, (pose, phase) =>
    {
        var sway = Wave(phase);
        pose.Move(Hips, x: sway * 0.09f, y: -0.07f - Wave(phase, 2, lag: -0.25f) * 0.05f);
        pose.Turn(Chest, pitch: 4, yaw: sway * 14, roll: -sway * 10);
        pose.Turn(Head, pitch: -8, roll: sway * 14);
        pose.CloseEyes(1);
        foreach (var side in Sides)
        {
            // The side away from the sway goes up: at sway 1 the left has up = 1, lifting its foot
            // by 0.2 and its hand to 1.38, while the right has -1, keeping its foot down and its
            // hand at 0.86.
            var up = -sway * side.Sign;
            pose.PlaceFoot(side, side.Point(0.26f, AnkleHeight + 0.2f * MathF.Max(0, up), 0.1f * MathF.Max(0, up)));
            pose.CarryHand(side, side.Point(0.72f, 1.12f + 0.26f * up, 0.22f), pitch: -80);
        }
    });

    /// <summary>
    /// Takes no phase, so the right hand keeps one target while the rest of the body gestures.
    /// </summary>
    static void HoldStaff(Pose pose) => pose.PlaceHand(Right, new(0.68f, 0.88f, 0.26f), pitch: -87, yaw: 30);

    static void Leap(Pose pose, float phase)
    {
        // Runs two leaps in one clip. Both ends of a leap are the same crouch, so the wrap between
        // them does not show.
        var leap = Wrap(phase * 2);
        var height = Hop(leap, 0.14f, 0.92f);
        var crouch = 1 - Hold(leap, 0.02f, 1, 0.16f);
        pose.Move(Hips, y: 0.5f * height - 0.13f * crouch);
        pose.Turn(Chest, pitch: 14 * crouch - 9 * height, roll: Wave(phase) * 8);
        pose.Turn(Head, pitch: -12 * height);
        pose.CloseEyes(1);
        foreach (var side in Sides)
        {
            // Uses the clip's phase and not the leap's, so the legs split one way in the first
            // leap and the other way in the second.
            var scissor = Wave(phase) * side.Sign;
            // Feet rise by 0.64 where the hips rise by 0.5, which tucks the legs up in the air.
            pose.PlaceFoot(
                side,
                side.Point(0.2f + 0.1f * height, AnkleHeight + 0.64f * height, 0.24f * scissor * height),
                35 * height);
            pose.CarryHand(
                side, side.Point(0.72f, 1.0f + 0.5f * height, 0.25f - 0.15f * height), pitch: -85, roll: -20 * side.Sign);
        }
    }
}

/*
 * Builds the clips of a person who idles, throws, jumps and flexes, and a loaded pose to lay over
 * another clip. Each goes through HumanClip, which shrinks the workpiece away before the pose
 * function runs. Within a pose the trunk is turned before the hands are carried, because CarryHand
 * reads the chest's position and rotation at that moment. Throw and Jump turn looping off, and
 * Throw shares its release time between its event and the motion in ThrowSpear.
 */
using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Content.Clips.HumanPosing;
using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>What the player and the fighting helpers do besides running.</summary>
public static class HunterClips
{
    /// <summary>
    /// Shares of the clip, not seconds: at 0.56 seconds long, the arm is wound up after 0.19 and
    /// lets go after 0.28. ThrowSpear adds small offsets to these, so Release + 0.06 must stay
    /// below FollowedThrough or its keys fall out of order.
    /// </summary>
    const float WoundUp = 0.34f;
    const float Release = 0.5f;
    const float FollowedThrough = 0.66f;

    public static Clip Idle { get; } = HumanClip("Idle", 4.2f, (pose, phase) =>
    {
        var breath = pose.Breathe(phase);
        pose.LookAround(phase, 20);
        pose.Stand(width: 0.23f, lead: 0.04f);
        pose.HangArm(Left, breath);
        pose.HangArm(Right, breath);
    });

    /// <summary>For the upper body. It is over just before the next throw begins.</summary>
    public static Clip Throw { get; } = HumanClip("Throw", 0.56f, ThrowSpear) with
    {
        Loops = false,
        Events = [new(ClipEvents.Throw, Release)],
    };

    public static Clip Jump { get; } = HumanClip("Jump", 0.7f, (pose, phase) =>
    {
        // The fall starts at 0.35, about 0.25 seconds in, and this one value blends trunk, feet
        // and hands from the leap to the landing.
        var falling = Rise(phase, 0.35f, 1);
        pose.Stretch(0.08f * (1 - Rise(phase, 0, 0.4f)));
        pose.Turn(Chest, pitch: float.Lerp(-8, 10, falling));
        pose.Turn(Head, pitch: float.Lerp(-10, 2, falling));
        pose.PlaceFoot(Left, new(-0.2f, float.Lerp(0.42f, 0.2f, falling), float.Lerp(0.26f, 0.14f, falling)), pitch: 10);
        pose.PlaceFoot(Right, new(0.22f, 0.26f, float.Lerp(-0.28f, -0.1f, falling)), pitch: 50);
        foreach (var side in Sides)
        {
            // The sign puts the right hand 0.14 ahead and the left as far behind, against the
            // feet, where the left leads. The gap closes as the fall ends.
            pose.CarryHand(side, side.Point(0.8f, float.Lerp(1.1f, 1.4f, falling), 0.14f * side.Sign * (1 - falling)), -50);
        }
    }) with
    { Loops = false };

    /// <summary>Showing off for the store's window.</summary>
    public static Clip Flex { get; } = HumanClip("Flex", 4, (pose, phase) =>
    {
        pose.Breathe(phase);
        var flexed = Hold(phase, 0.15f, 0.7f, 0.08f);
        // Scaled by the flex, so the fist does not tremble before the arm is up or after it drops.
        var pump = flexed * Wave(phase, 6);
        pose.Turn(Chest, pitch: -6 * flexed, yaw: 10 * flexed, roll: -5 * flexed);
        pose.Turn(Head, yaw: -24 * flexed);
        pose.Stand(width: 0.27f);
        var fist = Vector3.Lerp(new(-0.45f, 0.72f, 0.1f), new(-0.72f + pump * 0.04f, 1.3f, 0.14f), flexed);
        // The hop is zero at both ends of the flex, so it bends the fist's path outward and
        // forward without moving either end pose.
        pose.CarryHand(Left, fist + new Vector3(-0.15f, 0, 0.15f) * Hop(flexed, 0, 1), pitch: -60 * flexed);
        pose.PlaceHand(Right, new(0.78f, 0.9f, 0.22f), pitch: -88);
    });

    /// <summary>Bent under a load, with both hands on its straps.</summary>
    internal static void Laden(Pose pose, float phase)
    {
        // Must come before the hands, which are placed from the chest as it stands after this
        // bend.
        pose.Turn(Chest, pitch: 16 + Wave(phase, 2) * 2);
        pose.Turn(Head, pitch: -14);
        foreach (var side in Sides)
        {
            pose.CarryHand(side, side.Point(0.3f, 0.95f, 0.36f), pitch: -70);
        }
    }

    static void ThrowSpear(Pose pose, float phase)
    {
        var twist = Keys(phase, (0, 10), (WoundUp, 48), (Release + 0.06f, -30), (FollowedThrough, -36), (1, -5));
        var lean = Keys(phase, (0, 0), (WoundUp, -13), (FollowedThrough - 0.06f, 22), (1, 4));
        pose.Turn(Chest, lean, twist, roll: Pulse(phase, 0, WoundUp, Release) * 8);
        pose.Orient(Head, lean * 0.3f - 4, twist * 0.15f);

        // The fist reaches this third key 0.03 after the release, so the spear leaves while the
        // hand is still driving forward.
        var throwing = Track(
            phase,
            (0, new(0.68f, 1.05f, 0.05f)),
            (WoundUp, new(0.6f, 1.42f, -0.62f)),
            (Release + 0.03f, new(0.6f, 1.3f, 0.55f)),
            (FollowedThrough + 0.05f, new(0.2f, 0.7f, 0.72f)),
            (1, new(0.58f, 0.8f, 0.2f)));

        // The spear rests 25 degrees above the fist's axis, so this pitch lays it level as it leaves.
        pose.PlaceHand(Right, throwing, pitch: Keys(phase, (0, 0), (WoundUp, 5), (Release, 27), (0.75f, 60), (1, 10)));
        var aiming = Track(
            phase,
            (0, new(-0.5f, 0.85f, 0.25f)),
            (WoundUp, new(-0.25f, 1.08f, 0.72f)),
            (FollowedThrough, new(-0.6f, 0.78f, -0.3f)),
            (1, new(-0.55f, 0.68f, 0.05f)));
        pose.PlaceHand(Left, aiming);
    }
}

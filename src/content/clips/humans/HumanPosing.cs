using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>The moves that human clips are written in. Pose the trunk first, then place the hands and feet.</summary>
internal static class HumanPosing
{
    public const float AnkleHeight = 0.11f;

    const float Vanished = 0.001f;

    /// <summary>A clip in which the person has nothing set out to work on.</summary>
    public static Clip HumanClip(
        string name, float seconds, Action<Pose, float> animate) => new(name, seconds, (pose, phase) =>
    {
        pose.Scale(Workpiece, Vanished);
        animate(pose, phase);
    });

    public static void PlaceFoot(this Pose pose, BodySide side, Vector3 ankle, float pitch = 0, float yaw = 0)
    {
        pose.Reach(side.Foot, ankle, side.Point(0.2f, 0.3f, 1));
        pose.Orient(side.Foot, pitch, yaw + 10 * side.Sign);
    }

    /// <summary>Plants both feet; <paramref name="lead"/> is how far the left one stands ahead and the right behind.</summary>
    public static void Stand(this Pose pose, float width = 0.21f, float lead = 0)
    {
        foreach (var side in Sides)
        {
            pose.PlaceFoot(side, side.Point(width, AnkleHeight, -lead * side.Sign));
        }
    }

    /// <summary>Puts a fist at a point of the model's space, with what it holds pointing as the angles say.</summary>
    public static void PlaceHand(this Pose pose, BodySide side, Vector3 at, float pitch = 0, float yaw = 0, float roll = 0)
    {
        pose.Reach(side.Hand, at, side.Point(0.8f, -0.5f, -0.55f));
        pose.Orient(side.Hand, pitch, yaw, roll);
    }

    /// <summary>As <see cref="PlaceHand"/>, for a point given as if the trunk were at rest: the hand goes with it.</summary>
    public static void CarryHand(this Pose pose, BodySide side, Vector3 at, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var point = pose.PositionOf(Chest) + Vector3.Transform(at - At(Chest), pose.RotationOf(Chest));
        pose.Reach(side.Hand, point, Vector3.Transform(side.Point(0.8f, -0.5f, -0.55f), pose.RotationOf(Chest)));
        pose.Orient(side.Hand, pose.RotationOf(Chest));
        pose[side.Hand].Rotation *= Rotations.Euler(pitch, yaw, roll);
    }

    public static void HangArm(this Pose pose, BodySide side, float sway = 0) =>
        pose.CarryHand(side, side.Point(0.55f, 0.58f + sway * 0.012f, 0.1f + sway * 0.02f), pitch: -15);

    public static void HandOnHip(this Pose pose, BodySide side) =>
        pose.CarryHand(side, side.Point(0.43f, 0.72f, 0.08f), pitch: 20, yaw: -30 * side.Sign);

    /// <summary>Breathes and blinks, and returns the breath, from -1 to 1.</summary>
    public static float Breathe(this Pose pose, float phase, int breaths = 2)
    {
        var breath = Wave(phase, breaths);
        pose.Move(Hips, y: -0.025f + breath * 0.012f);
        pose.Turn(Chest, pitch: -breath * 1.8f);
        pose.Turn(Head, pitch: Wave(phase, breaths, lag: 0.15f) * 1.8f - 4);
        pose.CloseEyes(Pulse(phase, 0.86f, 0.885f, 0.915f));
        return breath;
    }

    /// <summary>A look to one side and then the other.</summary>
    public static void LookAround(this Pose pose, float phase, float degrees)
    {
        var glance = (Hold(phase, 0.12f, 0.42f, 0.08f) - Hold(phase, 0.5f, 0.82f, 0.08f)) * degrees;
        pose.Turn(Head, yaw: glance);
        pose.Turn(Chest, yaw: glance * 0.25f);
    }

    /// <summary>Past half way, the open eyes sink into the head and the shut ones come out of it.</summary>
    public static void CloseEyes(this Pose pose, float closed)
    {
        var shut = Rise(closed, 0.45f, 0.6f);
        pose.Scale(Eyes, new Vector3(1, 1 - 0.7f * closed, 1));
        pose.Move(Eyes, z: -LidDepth * shut);
        pose.Move(Lids, z: LidDepth * shut);
    }

    /// <summary>Stretches the whole figure upward, or below 0 squashes it, keeping its bulk.</summary>
    public static void Stretch(this Pose pose, float by) =>
        pose.Scale(Root, new Vector3(1 - by / 2, 1 + by, 1 - by / 2));
}

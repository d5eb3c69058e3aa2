using static Pellovan.Content.Clips.HumanBones;
using static Pellovan.Content.Clips.HumanPosing;
using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>Walking and running, in any direction. A planted foot moves back at exactly the speed of travel.</summary>
public static class Strides
{
    /// <summary>The speeds, in units a second, that the clips are made for.</summary>
    public const float WalkSpeed = 1.5f, JogSpeed = 3.5f, SprintSpeed = 6;

    // How far a foot travels while it is on the ground; legs this short reach no further.
    const float Contact = 0.5f;

    static readonly ClipEvent[] Footsteps = [new(ClipEvents.Footstep, 0.02f), new(ClipEvents.Footstep, 0.52f)];

    public static Clip Walk { get; } = Toward("Walk", Vector2.UnitY, WalkSpeed);

    public static Clip Jog { get; } = Toward("Jog", Vector2.UnitY, JogSpeed);

    public static Clip Sprint { get; } = Toward("Sprint", Vector2.UnitY, SprintSpeed);

    /// <param name="name">The clip's name.</param>
    /// <param name="heading">The direction of travel: x to the right, y forward.</param>
    /// <param name="speed">In units a second.</param>
    /// <param name="upperBody">Changes the trunk and arms after the stride has posed them.</param>
    public static Clip Toward(string name, Vector2 heading, float speed, Action<Pose, float>? upperBody = null)
    {
        var effort = Math.Clamp((speed - WalkSpeed) / (SprintSpeed - WalkSpeed), 0, 1);
        var seconds = float.Lerp(0.58f, 0.44f, MathF.Sqrt(effort));
        var direction = new Vector3(heading.X, 0, heading.Y);
        var grounded = Contact / (speed * seconds);
        return HumanClip(name, seconds, (pose, phase) =>
        {
            Stride(pose, phase, direction, effort, grounded);
            upperBody?.Invoke(pose, phase);
        }) with
        { Events = Footsteps };
    }

    static void Stride(Pose pose, float phase, Vector3 direction, float effort, float grounded)
    {
        // The hips swing into a sideways run, so that the legs scissor past each other instead of crossing.
        var twist = direction.X * 38 * (direction.Z < -0.1f ? -1 : 1);
        var swing = Wave(phase, lag: -0.27f);
        var bounce = -Wave(phase, 2, lag: grounded - 0.25f);
        pose.Move(Hips, y: float.Lerp(-0.06f, -0.02f, effort) + bounce * float.Lerp(0.015f, 0.06f, effort));
        pose.Turn(Hips, yaw: twist + swing * 9);
        var lean = float.Lerp(4, 15, effort);
        pose.Orient(Chest, direction.Z * lean, twist * 0.25f - swing * (6 + 8 * effort), -direction.X * lean * 0.6f);
        pose.Orient(Head, direction.Z * lean * 0.2f - 4 + bounce * 2, roll: swing * 2.5f);

        var hipsFacing = Rotations.Yaw(twist);
        foreach (var side in Sides)
        {
            var step = Wrap(phase + (side.Sign > 0 ? 0.5f : 0));
            var (travel, lift, pitch) = FootPath(step, grounded, effort);
            var track = Vector3.Transform(side.Point(0.18f, AnkleHeight + lift, 0), hipsFacing);
            pose.PlaceFoot(side, track + direction * travel, pitch * MathF.Abs(direction.Z), twist * 0.7f);

            var forward = swing * side.Sign;
            var hand = side.Point(
                0.54f - 0.08f * forward * effort,
                float.Lerp(0.61f, 0.78f, effort) + (0.03f + 0.1f * effort) * MathF.Max(0, forward),
                0.08f + forward * float.Lerp(0.2f, 0.34f, effort));
            pose.CarryHand(side, hand, pitch: -30 - forward * 22);
        }
    }

    static (float Travel, float Lift, float Pitch) FootPath(float step, float grounded, float effort)
    {
        if (step < grounded)
        {
            return (Contact * (0.5f - step / grounded), 0, 0);
        }

        // In the air the foot first trails on behind, then reaches ahead before it comes down.
        var flight = (step - grounded) / (1 - grounded);
        var travel = Contact * (Rise(flight, 0, 1) - 0.5f) - Wave(flight) * float.Lerp(0.04f, 0.25f, effort);
        var lift = MathF.Pow(Hop(flight, 0, 1), 0.7f) * float.Lerp(0.11f, 0.25f, effort);
        return (travel, lift, Wave(flight) * float.Lerp(20, 55, effort) + Hop(flight, 0, 1) * 15);
    }
}

namespace Pellovan.Engine.Animation;

/// <summary>Turns a chain of bones toward a target, on top of the clips. Add it to the animator's modifiers.</summary>
public sealed class LookAtAim : Component, IPoseModifier
{
    const float WidestYaw = 80;
    const float SteepestPitch = 25;

    /// <summary>The bones that turn, the eyes' bone last, each with its share of the whole turn.</summary>
    public required (int Bone, float Share)[] Chain { get; init; }

    public Node? Target { get; set; }

    /// <summary>From 0 (the clips alone) to 1.</summary>
    public float Weight { get; set; }

    public void Modify(Pose pose, Animator animator)
    {
        if (Weight <= 0 || !Target.Exists())
        {
            return;
        }

        var toTarget = animator.Node.ToLocal(Target.Position) - pose.PositionOf(Chain[^1].Bone);
        var yaw = toTarget.Yaw();
        var pitch = float.RadiansToDegrees(MathF.Atan2(-toTarget.Y, float.Hypot(toTarget.X, toTarget.Z)));
        yaw = Math.Clamp(yaw, -WidestYaw, WidestYaw) * Weight;
        pitch = Math.Clamp(pitch, -SteepestPitch, SteepestPitch) * Weight;
        foreach (var (bone, share) in Chain)
        {
            pose.Turn(bone, pitch * share, yaw * share);
        }
    }
}

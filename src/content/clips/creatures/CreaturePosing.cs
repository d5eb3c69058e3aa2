using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>The gestures that creature clips are made of. Angles are degrees, and positive pitch nods forward.</summary>
static class CreaturePosing
{
    /// <summary>The share of a foot's travel that its hip goes along with, for longer steps on short legs.</summary>
    public const float HipGlide = 0.3f;

    // Chins are held up, so that faces show from the camera above.
    const float ChinUp = 13;
    const float RestingGape = 11;
    const float WidestGape = 48;

    /// <summary>Spreads a turn evenly over the neck.</summary>
    public static void BendNeck(this CreatureRig rig, Pose pose, float pitch = 0, float yaw = 0)
    {
        foreach (var bone in rig.Neck)
        {
            pose.Turn(bone, pitch / rig.Neck.Length, yaw / rig.Neck.Length);
        }
    }

    /// <summary>Aims the head whatever the neck does, and opens the mouth by a share of its widest.</summary>
    public static void HoldHead(
        this CreatureRig rig, Pose pose, float pitch = 0, float yaw = 0, float roll = 0, float gape = 0)
    {
        pose.Orient(rig.Head, pitch - ChinUp, yaw, roll);
        pose.Turn(rig.Jaw, pitch: float.Lerp(RestingGape, WidestGape, gape));
    }

    /// <summary>Sends a wave down the tail, one for each whole step of <paramref name="beat"/>.</summary>
    public static void SwayTail(this CreatureRig rig, Pose pose, float beat, float degrees)
    {
        for (var i = 0; i < rig.Tail.Length; i++)
        {
            pose.Turn(rig.Tail[i], yaw: degrees * Wave(beat, lag: i * 0.13f));
        }
    }

    /// <summary>Turns each joint of the tail; positive pitch lifts it.</summary>
    public static void CurlTail(this CreatureRig rig, Pose pose, float pitch = 0, float yaw = 0)
    {
        foreach (var bone in rig.Tail)
        {
            pose.Turn(bone, pitch, yaw);
        }
    }

    /// <summary>Only a biped has arms to swing.</summary>
    public static void SwingArms(this CreatureRig rig, Pose pose, float left, float right, float spread = 0)
    {
        foreach (var arm in rig.Anatomy.Plan == BodyPlan.Biped ? rig.ForeLimbs : [])
        {
            pose.Turn(arm.Upper, pitch: arm.Side < 0 ? left : right, yaw: arm.Side * spread);
        }
    }

    /// <summary>Only a flyer flaps, once for each whole step of <paramref name="beat"/>.</summary>
    public static void Flap(this CreatureRig rig, Pose pose, float beat)
    {
        if (rig.Anatomy.Plan != BodyPlan.Flyer)
        {
            return;
        }

        pose.Move(rig.Root, y: -0.22f * Wave(beat, lag: 0.1f));
        foreach (var wing in rig.ForeLimbs)
        {
            for (var joint = 0; joint < wing.Bones.Length; joint++)
            {
                pose.Turn(wing.Bones[joint], roll: wing.Side * (joint == 0 ? 32 : 15) * Wave(beat, lag: joint * 0.1f));
            }
        }
    }

    /// <summary>Keeps every foot where it stands at rest, once the trunk has been posed.</summary>
    public static void PlantFeet(this CreatureRig rig, Pose pose)
    {
        foreach (var leg in rig.Legs)
        {
            leg.PlaceFoot(pose, Vector3.Zero);
        }
    }

    /// <summary>Puts a foot at an offset from where it stands at rest.</summary>
    public static void PlaceFoot(this CreatureLimb leg, Pose pose, Vector3 offset, float toesDown = 0)
    {
        var target = leg.Tip.At + offset;
        var behindHip = target.Z - pose.PositionOf(leg.Upper).Z - (leg.Tip.At.Z - leg.Knots[0].At.Z);
        pose.Move(leg.Upper, z: behindHip * HipGlide);
        pose.Reach(leg.End, target, leg.Bend);
        pose.Orient(leg.End, pitch: toesDown);
    }
}

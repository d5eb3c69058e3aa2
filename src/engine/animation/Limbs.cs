namespace Pellovan.Engine.Animation;

/// <summary>Two-bone inverse kinematics: a clip says where a foot or hand is, and the limb bends to suit.</summary>
public static class Limbs
{
    // A limb never locks quite straight, which would make the joint snap.
    const float LongestReach = 0.999f;

    /// <summary>
    /// Turns the two bones above <paramref name="end"/> so that it lies at <paramref name="target"/> (model space), or
    /// as near as the limb's length allows. The middle joint points toward <paramref name="bendToward"/>.
    /// </summary>
    public static void Reach(this Pose pose, int end, Vector3 target, Vector3 bendToward)
    {
        var lower = pose.Skeleton.ParentOf(end);
        var upper = pose.Skeleton.ParentOf(lower);
        var start = pose.PositionOf(upper);
        var middle = pose.PositionOf(lower);
        var upperLength = Vector3.Distance(start, middle);
        var lowerLength = Vector3.Distance(middle, pose.PositionOf(end));
        var distance = Vector3.Distance(start, target);
        if (distance < 1e-4f)
        {
            return;
        }

        var along = (target - start) / distance;
        var across = bendToward - along * Vector3.Dot(bendToward, along);
        across /= MathF.Max(across.Length(), 1e-4f);
        var shortest = MathF.Abs(upperLength - lowerLength) + 1e-3f;
        distance = MathF.Max(shortest, MathF.Min(distance, (upperLength + lowerLength) * LongestReach));

        // The law of cosines gives how far along the line to the target the middle joint lies.
        var advance = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var bulge = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - advance * advance));
        pose.Point(upper, lower, start + along * advance + across * bulge);
        pose.Point(lower, end, start + along * distance);
    }

    /// <summary>Turns a bone the shortest way so that its child's joint lies toward a point in model space.</summary>
    public static void Point(this Pose pose, int bone, int child, Vector3 target)
    {
        var joint = pose.PositionOf(bone);
        pose.Orient(bone, Rotations.FromTo(pose.PositionOf(child) - joint, target - joint) * pose.RotationOf(bone));
    }
}

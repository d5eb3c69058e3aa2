namespace Pellovan.Engine.Animation;

/// <summary>Where each bone of a skeleton stands, relative to its parent. Clips write into one.</summary>
public sealed class Pose
{
    readonly BonePose[] bones;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        bones = new BonePose[skeleton.Count];
        Reset();
    }

    public Skeleton Skeleton { get; }

    public ref BonePose this[int bone] => ref bones[bone];

    /// <summary>Puts every bone back at rest.</summary>
    public void Reset()
    {
        for (var bone = 0; bone < bones.Length; bone++)
        {
            bones[bone] = new BonePose(Skeleton.RestOffset(bone), Quaternion.Identity, Vector3.One);
        }
    }

    /// <summary>
    /// Turns a bone about its parent's axes, in degrees, on top of what it has. Positive pitch tips what is above the
    /// joint forward (and what is in front of it down); positive yaw turns right; positive roll tips the top left.
    /// </summary>
    public void Turn(int bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        bones[bone].Rotation = Rotations.Euler(pitch, yaw, roll) * bones[bone].Rotation;

    /// <summary>Shifts a bone along its parent's axes.</summary>
    public void Move(int bone, Vector3 by) => bones[bone].Position += by;

    public void Move(int bone, float x = 0, float y = 0, float z = 0) => Move(bone, new Vector3(x, y, z));

    /// <summary>Scales a bone and all that hangs below it.</summary>
    public void Scale(int bone, Vector3 by) => bones[bone].Scale *= by;

    public void Scale(int bone, float by) => bones[bone].Scale *= by;

    /// <summary>The joint's posed place in model space.</summary>
    public Vector3 PositionOf(int bone)
    {
        var position = bones[bone].Position;
        for (var above = Skeleton.ParentOf(bone); above != Skeleton.NoParent; above = Skeleton.ParentOf(above))
        {
            ref var parent = ref bones[above];
            position = parent.Position + Vector3.Transform(position * parent.Scale, parent.Rotation);
        }

        return position;
    }

    /// <summary>The bone's posed rotation in model space.</summary>
    public Quaternion RotationOf(int bone)
    {
        var rotation = Quaternion.Identity;
        for (; bone != Skeleton.NoParent; bone = Skeleton.ParentOf(bone))
        {
            rotation = bones[bone].Rotation * rotation;
        }

        return rotation;
    }

    /// <summary>Gives a bone a rotation in model space, whatever its parents do: a sole that stays flat.</summary>
    public void Orient(int bone, Quaternion rotation) =>
        bones[bone].Rotation = Quaternion.Conjugate(RotationOf(Skeleton.ParentOf(bone))) * rotation;

    public void Orient(int bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Orient(bone, Rotations.Euler(pitch, yaw, roll));

    public void CopyFrom(Pose other) => other.bones.CopyTo(bones, 0);

    /// <summary>Moves the bones from <paramref name="top"/> down (by default all) part of the way to another pose.</summary>
    public void BlendTo(Pose other, float weight, int top = Skeleton.NoParent)
    {
        for (var bone = 0; bone < bones.Length; bone++)
        {
            if (top == Skeleton.NoParent || Skeleton.IsWithin(bone, top))
            {
                bones[bone] = BonePose.Lerp(bones[bone], other.bones[bone], weight);
            }
        }
    }
}

/// <summary>One bone's place, rotation and size relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Lerp(in BonePose from, in BonePose to, float weight) => new(
        Vector3.Lerp(from.Position, to.Position, weight),
        Quaternion.Lerp(from.Rotation, to.Rotation, weight),
        Vector3.Lerp(from.Scale, to.Scale, weight));
}

namespace Pellovan.Engine.Animation;

/// <summary>A tree of named bones. At rest no bone is turned, so a bone is just its joint's place in the model.</summary>
public sealed class Skeleton
{
    public const int NoParent = -1;

    readonly List<Joint> joints = [];

    public int Count => joints.Count;

    /// <summary>Adds a bone whose joint lies at <paramref name="at"/> in model space, and returns its index.</summary>
    public int Add(string name, int parent, Vector3 at)
    {
        var offset = parent == NoParent ? at : at - joints[parent].At;
        joints.Add(new Joint(name, parent, at, offset));
        return joints.Count - 1;
    }

    public string NameOf(int bone) => joints[bone].Name;

    /// <summary>A parent always has a lower index than its children.</summary>
    public int ParentOf(int bone) => joints[bone].Parent;

    /// <summary>The joint's place at rest, in model space.</summary>
    public Vector3 RestPosition(int bone) => joints[bone].At;

    /// <summary>The joint's place at rest, measured from its parent's.</summary>
    public Vector3 RestOffset(int bone) => joints[bone].Offset;

    public int IndexOf(string name)
    {
        for (var bone = 0; bone < joints.Count; bone++)
        {
            if (joints[bone].Name == name)
            {
                return bone;
            }
        }

        throw new ArgumentException($"The skeleton has no bone named \"{name}\".", nameof(name));
    }

    /// <summary>Whether <paramref name="bone"/> is <paramref name="ancestor"/> or hangs below it.</summary>
    public bool IsWithin(int bone, int ancestor)
    {
        while (bone > ancestor)
        {
            bone = ParentOf(bone);
        }

        return bone == ancestor;
    }

    readonly record struct Joint(string Name, int Parent, Vector3 At, Vector3 Offset);
}

namespace Pellovan.Content.Clips;

/// <summary>The skeleton that all people share: two units tall, facing +z, arms held out and down.</summary>
public static class HumanBones
{
    public const float LidDepth = 0.16f;

    public static Skeleton Skeleton { get; } = new();

    public static int Root { get; } = Skeleton.Add("Root", Skeleton.NoParent, Vector3.Zero);

    public static int Hips { get; } = Skeleton.Add("Hips", Root, new(0, 0.62f, 0));

    public static int Chest { get; } = Skeleton.Add("Chest", Hips, new(0, 0.78f, 0));

    public static int Head { get; } = Skeleton.Add("Head", Chest, new(0, 1.2f, 0));

    public static int Eyes { get; } = Skeleton.Add("Eyes", Head, new(0, 1.6f, 0.36f));

    /// <summary>Carries the shut eyes, which at rest lie <see cref="LidDepth"/> deep in the head.</summary>
    public static int Lids { get; } = Skeleton.Add("Lids", Head, At(Eyes));

    /// <summary>Carries what a worker works on; it shrinks to nothing in every clip but a work clip.</summary>
    public static int Workpiece { get; } = Skeleton.Add("Workpiece", Root, new(0, 0, 0.85f));

    public static BodySide Left { get; } = AddSide("Left", -1);

    public static BodySide Right { get; } = AddSide("Right", 1);

    public static BodySide[] Sides { get; } = [Left, Right];

    /// <summary>The parts that fall separately as a ragdoll, each after the one it hangs on.</summary>
    public static RagdollPart[] RagdollParts { get; } =
    [
        new(Hips, Skeleton.NoParent, Centre: Vector3.Zero, Radius: 0.27f),
        new(Chest, Hips, Centre: new(0, 0.2f, 0), Radius: 0.3f),
        new(Head, Chest, Centre: new(0, 0.38f, 0), Radius: 0.42f),
        .. Sides.SelectMany(RagdollLimbs),
    ];

    public static Vector3 At(int bone) => Skeleton.RestPosition(bone);

    static BodySide AddSide(string name, int sign)
    {
        var arm = Skeleton.Add(name + "Arm", Chest, new(0.33f * sign, 1.06f, 0));
        var forearm = Skeleton.Add(name + "Forearm", arm, new(0.56f * sign, 0.88f, -0.03f));
        var hand = Skeleton.Add(name + "Hand", forearm, new(0.78f * sign, 0.68f, 0.02f));
        var thigh = Skeleton.Add(name + "Thigh", Hips, new(0.16f * sign, 0.59f, 0));
        var shin = Skeleton.Add(name + "Shin", thigh, new(0.18f * sign, 0.35f, 0.03f));
        var foot = Skeleton.Add(name + "Foot", shin, new(0.19f * sign, 0.11f, 0));
        return new BodySide(sign, arm, forearm, hand, thigh, shin, foot);
    }

    static RagdollPart[] RagdollLimbs(BodySide side) =>
    [
        new(side.Arm, Chest, Skeleton.RestOffset(side.Forearm) * 0.6f, Radius: 0.13f),
        new(side.Forearm, side.Arm, Skeleton.RestOffset(side.Hand) * 0.85f, Radius: 0.15f),
        new(side.Thigh, Hips, Skeleton.RestOffset(side.Shin) * 0.6f, Radius: 0.13f),
        new(side.Shin, side.Thigh, Skeleton.RestOffset(side.Foot) * 0.85f, Radius: 0.14f),
    ];
}

/// <summary>The bones of one arm and one leg. A hand's joint is the middle of the fist; what it holds runs along +z.</summary>
public sealed record BodySide(int Sign, int Arm, int Forearm, int Hand, int Thigh, int Shin, int Foot)
{
    /// <summary>A point given for the right side, mirrored to this one.</summary>
    public Vector3 Point(float x, float y, float z) => new(x * Sign, y, z);
}

/// <summary>A ball in a bone's own space, jointed at the bone's origin to the part of the bone it hangs on.</summary>
public readonly record struct RagdollPart(int Bone, int HangsOn, Vector3 Centre, float Radius);

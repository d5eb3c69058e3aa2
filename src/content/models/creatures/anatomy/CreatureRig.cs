namespace Pellovan.Content.Models;

/// <summary>The skeleton of an anatomy, with its bones by role, which is all that the shared clips need to know.</summary>
public sealed class CreatureRig
{
    static readonly Vector3 JawHinge = new(0, -0.65f, -0.1f);

    public CreatureRig(Anatomy anatomy)
    {
        Anatomy = anatomy;
        Root = Skeleton.Add("Root", Skeleton.NoParent, Vector3.Zero);
        Hips = Skeleton.Add("Hips", Root, anatomy.Hips.At);
        Chest = Skeleton.Add("Chest", Hips, Vector3.Lerp(anatomy.Hips.At, anatomy.Chest.At, 0.5f));
        Neck = AddChain("Neck", Chest, anatomy.Neck[..^1]);
        Head = Skeleton.Add("Head", Neck[^1], anatomy.Neck[^1].At);
        Jaw = Skeleton.Add("Jaw", Head, anatomy.Skull.At + JawHinge * anatomy.Skull.Radius);
        Tail = AddChain("Tail", Hips, anatomy.Tail[..^1]);
        HindLimbs = AddLimbs("Hind", Hips, anatomy.HindLimb, isFore: false);
        ForeLimbs = AddLimbs("Fore", Chest, anatomy.ForeLimb, isFore: true);
        Legs = anatomy.Plan switch
        {
            BodyPlan.Biped => HindLimbs,
            BodyPlan.Flyer => [],
            _ => [.. HindLimbs, .. ForeLimbs],
        };
    }

    public Anatomy Anatomy { get; }

    public Skeleton Skeleton { get; } = new();

    /// <summary>On the ground under the body: turning it turns everything, feet and all.</summary>
    public int Root { get; }

    public int Hips { get; }

    public int Chest { get; }

    public int[] Neck { get; }

    public int Head { get; }

    public int Jaw { get; }

    public int[] Tail { get; }

    public CreatureLimb[] HindLimbs { get; }

    public CreatureLimb[] ForeLimbs { get; }

    /// <summary>The limbs that stand on the ground.</summary>
    public CreatureLimb[] Legs { get; }

    /// <summary>From hip to ankle when straight.</summary>
    public float LegLength => HindLimbs[0].Length;

    int[] AddChain(string name, int parent, Knot[] knots) =>
        [.. knots.Select((knot, i) => parent = Skeleton.Add($"{name}{i + 1}", parent, knot.At))];

    CreatureLimb[] AddLimbs(string name, int parent, Knot[] right, bool isFore) => [.. Body.Sides.Select(side =>
    {
        var knots = Array.ConvertAll(right, knot => knot.OnSide(side));
        return new CreatureLimb(side, isFore, AddChain(name + (side < 0 ? "Left" : "Right"), parent, knots), knots);
    })];
}

/// <summary>A leg, arm, wing or flipper: three bones, and where their joints lie at rest.</summary>
public sealed record CreatureLimb(int Side, bool IsFore, int[] Bones, Knot[] Knots)
{
    public int Upper => Bones[0];

    public int Lower => Bones[1];

    public int End => Bones[2];

    /// <summary>The ankle or wrist.</summary>
    public Knot Tip => Knots[2];

    public float Length { get; } = Vector3.Distance(Knots[0].At, Knots[1].At) + Vector3.Distance(Knots[1].At, Knots[2].At);

    /// <summary>The way the knee or elbow points.</summary>
    public Vector3 Bend { get; } = Knots[1].At - (Knots[0].At + Knots[2].At) / 2;
}

namespace Pellovan.Content.Modelling;

/// <summary>A point on the middle line of a limb or tube, and its radius there.</summary>
public readonly record struct Knot(Vector3 At, float Radius)
{
    public Knot(float x, float y, float z, float radius) : this(new Vector3(x, y, z), radius)
    {
    }

    /// <summary>The same knot on the left (-1) or right (1) of the body.</summary>
    public Knot OnSide(int side) => new(At.X * side, At.Y, At.Z, Radius);

    public static Knot Lerp(Knot from, Knot to, float share) =>
        new(Vector3.Lerp(from.At, to.At, share), float.Lerp(from.Radius, to.Radius, share));
}

/// <summary>The origin and unit that a recipe measures in, so that one head recipe fits any skull.</summary>
public readonly record struct Frame(Vector3 Origin, float Scale)
{
    public static Frame Model => new(Vector3.Zero, 1);

    public Vector3 Place(Vector3 point) => Origin + point * Scale;

    public Knot Place(Knot knot) => new(Place(knot.At), knot.Radius * Scale);
}

/// <summary>A place in model space that trim is fixed to, and the bones that carry it.</summary>
public readonly record struct Seat(Vector3 Position, Vector3 Normal, BoneWeights Bones)
{
    public Seat Moved(Vector3 by) => this with { Position = Position + by };
}

/// <summary>How trim takes light and outline.</summary>
public readonly record struct Finish(float Ink, float Glow)
{
    public static Finish Plain => new(1, 0);

    /// <summary>Paint on a surface, which an outline would only clutter.</summary>
    public static Finish Painted => new(0, 0);

    /// <summary>Teeth and claws, which stay bright in shade.</summary>
    public static Finish Enamel => new(0.35f, 0.6f);

    public static Finish Glowing => new(1, 0.85f);
}

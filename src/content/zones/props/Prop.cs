using System.Runtime.CompilerServices;

namespace Pellovan.Content.Zones;

/// <summary>A piece of scenery that stands on its origin. Its mesh is made when it is first drawn.</summary>
public sealed class Prop(Action<MeshBuilder> recipe, int seed = 1, [CallerMemberName] string name = "")
{
    const float Ink = 0.55f;

    static readonly Material Solid = new("Scenery");
    static readonly Material Leafy = new("Leafy scenery") { TwoSided = true };

    public string Name { get; } = name;

    public Baked<Mesh> Mesh { get; } = MeshBuilder.Bake(recipe, Ink, seed);

    /// <summary>Whether it has leaves or blades, which are seen from both sides.</summary>
    public bool IsLeafy { get; init; }

    /// <summary>Whether it is a cliff that plants can grow all over.</summary>
    public bool IsFlatTopped { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The circles that it blocks when it is placed by hand.</summary>
    public (Spot At, float Radius)[] Footprint { get; init; } = [];

    /// <summary>The pool of light around it when it is placed by hand.</summary>
    public (Color Color, float Radius)? Light { get; init; }

    /// <summary>Smoke, steam or spray that comes from it when it is placed by hand.</summary>
    public (Vector3 From, ParticleStyle Style)[] Fumes { get; init; } = [];

    public float Height => Mesh.Value.Extent.Max.Y;

    public float Radius => (Mesh.Value.Extent.HalfSize.X + Mesh.Value.Extent.HalfSize.Z) / 2;

    public Material Material => IsLeafy ? Leafy : Solid;

    public ShadowMode Shadow => CastsShadow ? ShadowMode.Still : ShadowMode.None;

    public Node Model() =>
        new Node(Name).With(new MeshRenderer { Mesh = Mesh, SharedMaterial = Material, Shadow = Shadow });

    public PlacedProp At(float x, float z, float yaw = 0, float scale = 1) => new(this, (x, z), yaw, scale);
}

/// <summary>A prop at a spot of a stage's plan.</summary>
public sealed record PlacedProp(Prop Prop, Spot At, float Yaw, float Scale)
{
    public IEnumerable<(Spot At, float Radius)> Circles => Prop.Footprint.Select(circle =>
        (At.Toward(Yaw + 90, circle.At.X * Scale).Toward(Yaw, circle.At.Z * Scale), circle.Radius * Scale));

    public IEnumerable<Plot> Footprint => Circles.Select(circle => Plot.Circle(circle.At, circle.Radius));
}

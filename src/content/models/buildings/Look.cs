namespace Pellovan.Content.Models;

/// <summary>One stage in the growth of a building. It stands on its origin and faces +z.</summary>
/// <param name="fromLevel">How many of the building's levels it takes.</param>
/// <param name="recipe">Shapes the building at a grade.</param>
/// <param name="grade">0 for the humblest look.</param>
public sealed class Look(int fromLevel, Action<MeshBuilder, int> recipe, int grade)
{
    const float Ink = 0.8f;

    /// <summary>Enough to keep colours bright in the dusk of the cave.</summary>
    const float Glow = 0.22f;

    static readonly Extent Bounds = new(new Vector3(0, 2.5f, 0), new Vector3(3.2f));
    static readonly Extent FloorBounds = new(Vector3.Zero, new Vector3(6.5f, 0.2f, 6.5f));
    static readonly Material FloorMaterial = new("Floor", Material.PlainGround) { Order = 1 };

    public int FromLevel => fromLevel;

    public Baked<Mesh> Mesh { get; } = Bake(mesh => recipe(mesh, grade));

    /// <summary>What lies flat around it and takes its shadow.</summary>
    public Baked<Mesh>? Floor { get; init; }

    public (Vector3 At, float Size, float LightRadius)? Fire { get; init; }

    public IEnumerable<IBaked> Assets => Floor is null ? [Mesh] : [Mesh, Floor];

    public static Baked<Mesh> Bake(Action<MeshBuilder> shape) => MeshBuilder.Bake(ink: Ink, recipe: mesh =>
    {
        mesh.Glow = Glow;
        shape(mesh);
    });

    public Node Create()
    {
        var node = new Node($"Look {grade + 1}").With(new MeshRenderer { Mesh = Mesh, Shadow = ShadowMode.Still, Extent = Bounds });
        if (Floor is not null)
        {
            node.AddChild("Floor").Add(new MeshRenderer { Mesh = Floor, SharedMaterial = FloorMaterial, Extent = FloorBounds });
        }
        if (Fire is var (at, size, lightRadius))
        {
            node.AddChild("Fire", at).With(Particles.Fire()).LocalScale = new Vector3(size);
            node.AddChild("Light", at).Add(new FireLight { Radius = lightRadius, Intensity = 0.65f });
        }
        return node;
    }
}

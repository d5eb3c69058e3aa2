namespace Pellovan.Content.Modelling;

/// <summary>
/// Gathers shapes into one mesh. The shapes are in <see cref="RoundShapes"/>, <see cref="FacetedShapes"/> and
/// <see cref="LeafShapes"/>; each takes the builder's current placement, ink, glow, sway and bone.
/// </summary>
/// <param name="seed">Fixes the unevenness of rocks and whatever else asks for <see cref="Between"/>.</param>
public sealed class MeshBuilder(int seed = 1)
{
    const float SmallestSquaredArea = 1e-14f;

    readonly List<Vertex> vertices = [];
    readonly List<List<int>> parts = [[]];
    readonly Dice dice = new(seed);
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>
    /// Strength of the outline: 1 for creatures and pickups, about 0.6 for props, 0 for grass and flames.
    /// </summary>
    public float Ink { get; set; } = 1;

    /// <summary>0 is lit by the sun, 1 shows its colour as it is.</summary>
    public float Glow { get; set; }

    /// <summary>How far the wind moves a point, for each unit that it stands above y = 0.</summary>
    public float Sway { get; set; }

    /// <summary>The bone that carries what is added.</summary>
    public int Bone { get; set; }

    /// <summary>Which of the renderer's materials draws what is added.</summary>
    public int Part { get; set; }

    /// <summary>The level direction with this heading, in degrees from +z toward +x.</summary>
    public static Vector3 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>A recipe as a mesh that is made when it is first drawn.</summary>
    public static Baked<Mesh> Bake(Action<MeshBuilder> recipe, float ink = 1, int seed = 1) => new(() =>
    {
        var builder = new MeshBuilder(seed) { Ink = ink };
        recipe(builder);
        return builder.Build();
    })
    { IsQuick = true };

    public float Between(float least, float most) => dice.Range(least, most);

    /// <summary>
    /// Headings spread evenly round the circle, each off its place by up to <paramref name="jitter"/> degrees.
    /// </summary>
    public IEnumerable<float> Around(int count, float jitter = 0, float start = 0) =>
        Enumerable.Range(0, count).Select(i => start + i * 360f / count + Between(-jitter, jitter));

    /// <summary>Places what is added until the result is disposed. Angles are degrees; placements nest.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => At(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
        * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(Vector3 scale) => At(Matrix4x4.CreateScale(scale));

    /// <summary>Also restores the ink, glow, sway, bone and part when the result is disposed.</summary>
    public Scope At(Matrix4x4 transform)
    {
        var scope = new Scope(this);
        Place(transform * placement);
        return scope;
    }

    /// <summary>Adds the shapes twice: as they are, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action addShapes)
    {
        addShapes();
        using (Scaled(new Vector3(-1, 1, 1)))
        {
            addShapes();
        }

        return this;
    }

    /// <summary>Adds a corner and gives its index.</summary>
    public int Corner(Vector3 position, Vector3 normal, Color color)
    {
        var placed = Vector3.Transform(position, placement);
        vertices.Add(new Vertex(placed, PlaceNormal(normal), color)
        {
            Ink = Ink,
            Glow = Glow,
            Sway = Sway * MathF.Max(0, placed.Y),
            Bones = new BoneWeights(Bone),
        });
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners, in any order: the triangle faces the way their normals do.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() > SmallestSquaredArea)
        {
            var inOrder = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
            CurrentPart().AddRange([a, inOrder ? b : c, inOrder ? c : b]);
        }

        return this;
    }

    /// <summary>Joins four corners that are given in order round the edge.</summary>
    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>
    /// Adds a finished mesh, with its own colours, ink and glow, at the current placement and on the current bone.
    /// </summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = PlaceNormal(vertex.Normal),
                Bones = new BoneWeights(Bone),
            });
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var indices = mesh.Indices(part);
            for (var i = 0; i < indices.Length; i += 3)
            {
                CurrentPart().AddRange([first + indices[i], first + indices[i + second], first + indices[i + third]]);
            }
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. parts.Select(part => part.ToArray())]);

    List<int> CurrentPart()
    {
        while (parts.Count <= Part)
        {
            parts.Add([]);
        }

        return parts[Part];
    }

    Vector3 PlaceNormal(Vector3 normal)
    {
        var placed = Vector3.TransformNormal(normal, normalPlacement);
        return placed.LengthSquared() > 0 ? Vector3.Normalize(placed) : Vector3.UnitY;
    }

    void Place(Matrix4x4 transform)
    {
        placement = transform;
        normalPlacement = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
    }

    /// <summary>Puts the builder's settings back as they were when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly Matrix4x4 placement = builder.placement;
        readonly (float, float, float, int, int) settings =
            (builder.Ink, builder.Glow, builder.Sway, builder.Bone, builder.Part);

        public void Dispose()
        {
            builder.Place(placement);
            (builder.Ink, builder.Glow, builder.Sway, builder.Bone, builder.Part) = settings;
        }
    }
}

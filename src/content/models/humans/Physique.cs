using static Pellovan.Content.Clips.HumanBones;

namespace Pellovan.Content.Models;

/// <summary>A build, as the weights from 0 to 100 of the body's five blend shapes, in their order.</summary>
public readonly record struct Physique(float Muscles = 0, float Fat = 0, float Slight = 0, float Skinny = 0, float Fists = 0)
{
    // Each shape is a push that depends on place alone, so clothes swell and shrink with the skin under them.
    static readonly (string Name, Swell[] Swells)[] Shapes =
    [
        (
            nameof(Muscles),
            [
                new(new(0, 0.98f, 0), 0.42f, 0.3f),
                new(new(0.42f, 0.98f, 0), 0.22f, 0.7f),
                new(new(0.66f, 0.79f, 0), 0.17f, 0.4f),
            ]),
        (nameof(Fat), [new(new(0, 0.72f, -0.08f), 0.48f, 0.62f), new(new(0.48f, 0.94f, 0), 0.2f, 0.25f)]),
        (
            nameof(Slight),
            [
                new(new(0, 0.95f, 0), 0.4f, -0.16f),
                .. Arms(-0.3f),
                new(At(Right.Hand), 0.2f, -0.3f),
                new(Face.NoseRoot, 0.17f, -0.75f, OnHead: true),
            ]),
        (nameof(Skinny), [new(new(0, 0.8f, 0), 0.48f, -0.28f), .. Arms(-0.38f)]),
        (nameof(Fists), [new(At(Right.Hand), 0.22f, 0.45f), new(new(0.2f, 0, 0.06f), 0.24f, 0.3f)]),
    ];

    float[] Weights => [Muscles, Fat, Slight, Skinny, Fists];

    /// <summary>The mesh with the five shapes, for a renderer to weigh.</summary>
    internal static Mesh WithShapes(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        return new Mesh(vertices, mesh.Indices().ToArray())
        {
            BlendShapes = [.. Shapes.Select(shape =>
                new BlendShape(shape.Name, Array.ConvertAll(vertices, vertex => Push(vertex, shape.Swells))))],
        };
    }

    internal Mesh Shape(Mesh mesh) => this == default ? mesh : WithShapes(mesh).Morphed(Weights);

    internal void Weigh(SkinnedMeshRenderer body)
    {
        foreach (var (shape, weight) in Weights.Index())
        {
            body.SetBlendShapeWeight(shape, weight);
        }
    }

    static Swell[] Arms(float amount) => [new(new(0.46f, 0.96f, 0), 0.19f, amount), new(new(0.64f, 0.8f, 0), 0.17f, amount)];

    static Vector3 Push(Vertex vertex, Swell[] swells)
    {
        var onHead = HumanBones.Skeleton.IsWithin(vertex.Bones.First, Head);
        var push = Vector3.Zero;
        foreach (var swell in swells.Where(swell => swell.OnHead == onHead))
        {
            var away = vertex.Position - swell.Centre with { X = MathF.CopySign(swell.Centre.X, vertex.Position.X) };
            push += away * swell.Amount * MathF.Exp(-away.LengthSquared() / (swell.Reach * swell.Reach));
        }

        return push;
    }

    /// <summary>A push away from a point, and from its mirror image, that dies away over its reach.</summary>
    readonly record struct Swell(Vector3 Centre, float Reach, float Amount, bool OnHead = false);
}

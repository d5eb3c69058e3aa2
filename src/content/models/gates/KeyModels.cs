using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>The things that open sealed gates. Each stands upright around its origin, about a unit across, facing +z.</summary>
internal static class KeyModels
{
    /// <summary>A key with a bone shaft, whose bow is a cut stone.</summary>
    public static Baked<Mesh> Key(Color gem, int facets) => MeshBuilder.Bake(mesh =>
    {
        mesh.Glow = 0.3f;
        mesh.Rod(Up(-0.75f), Up(0.1f), 0.11f, Rocks.Ivory, sides: 8)
            .Sphere(Up(-0.77f), 0.13f, Rocks.Ivory.From)
            .Box(new(-0.2f, -0.64f, 0), new(0.36f, 0.15f, 0.14f), Rocks.Ivory)
            .Box(new(-0.16f, -0.38f, 0), new(0.28f, 0.14f, 0.14f), Rocks.Ivory)
            .Rod(Up(-0.14f), Up(0.04f), 0.17f, 0xb87040, sides: 8);
        using var bow = mesh.At(Up(0.4f), pitch: 90);
        mesh.Torus(Origin, 0.4f, 0.1f, Rocks.Ivory.To, sides: facets);
        mesh.Glow = 0.55f;
        mesh.Prism(Origin, facets, 0, new(0, 0.38f, gem), new(0.2f, 0.18f, Color.Lerp(gem, Color.White, 0.5f)));
    });

    /// <summary>A round stone with a three-toed footprint on it.</summary>
    public static Baked<Mesh> Token(Color stone) => MeshBuilder.Bake(mesh =>
    {
        mesh.Glow = 0.3f;
        mesh.Ellipsoid(Origin, new(0.55f, 0.58f, 0.16f), (stone.Shaded(0.8f), stone), sides: 14)
            .Ellipsoid(new(0, -0.17f, 0.13f), new(0.17f, 0.17f, 0.07f), Rocks.Ivory.To);
        foreach (var roll in (ReadOnlySpan<float>)[-40, 0, 40])
        {
            using var toe = mesh.At(new(0, -0.15f, 0.12f), roll: roll);
            mesh.Ellipsoid(Up(0.3f), new(0.08f, 0.22f, 0.07f), Rocks.Ivory.To);
        }
    });
}

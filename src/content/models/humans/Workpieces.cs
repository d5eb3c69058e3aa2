/*
 * Bakes the things that tribe members work at, each once and shared by all of them.
 * TribeMemberModel names them in its posts and hangs them, hidden, from the workpiece bone, so
 * every mesh is placed relative to that bone's origin. The clips and tools are matched to these
 * positions, so moving a mesh here can make a tool miss it.
 */
namespace Pellovan.Content.Models;

/// <summary>What tribe members work on. Each stands on the ground a step ahead of the worker, where the tool lands.</summary>
internal static class Workpieces
{
    /// <summary>
    /// Passed to Bake for the pieces that stand on the ground; the carried basket leaves it out and
    /// takes Bake's default.
    /// </summary>
    const float PropInk = 0.7f;

    static readonly Paint Stone = (0x7c7c94, 0xbcb8c0);
    static readonly Paint Bark = (0x7a4424, 0x94592e);

    /// <summary>
    /// Each ring of the prism gives a height, a radius and a paint: the block narrows to 0.3 at
    /// height 0.2, then widens to 0.42 under the top.
    /// </summary>
    public static Baked<Mesh> Anvil { get; } = MeshBuilder.Bake(
        mesh => mesh
            .Prism(
                new(0, 0, 0.05f),
                7,
                roughness: 0.06f,
                new(0, 0.36f, Stone),
                new(0.2f, 0.3f, Stone),
                new(0.38f, 0.42f, Stone.To),
                new(0.48f, 0.4f, Stone.To))
            .Ellipsoid(new(0.03f, 0.5f, 0.05f), new(0.22f, 0.05f, 0.12f), (0x3c2c58, 0x7a62a8), sides: 5),
        PropInk);

    /// <summary>
    /// Two crossed legs make a trestle and Mirrored adds the other. The legs cross at height 0.23,
    /// just where the log's underside lies, 0.42 - 0.19, so it rests in the forks.
    /// </summary>
    public static Baked<Mesh> LogOnTrestles { get; } = MeshBuilder.Bake(
        mesh => mesh
            .Rod(new(-0.7f, 0.42f, 0), new(0.85f, 0.42f, 0), 0.19f, Bark, sides: 8, ends: 0xf0cc8c)
            .Mirrored(() => mesh
                .Rod(new(0.36f, 0, -0.26f), new(0.3f, 0.46f, 0.26f), 0.045f, 0xc08448, sides: 5)
                .Rod(new(0.36f, 0, 0.26f), new(0.3f, 0.46f, -0.26f), 0.045f, 0xc08448, sides: 5))
            .Dome(new(0.5f, 0, 0.05f), new(0.2f, 0.07f, 0.22f), 0xf0cc8c, sides: 6),
        PropInk);

    public static Baked<Mesh> Ore { get; } = MeshBuilder.Bake(
        mesh =>
        {
            var foot = new Vector3(0, 0, 0.42f);
            mesh.Rock(foot, new(0.48f, 0.46f, 0.42f), Stone);
            // Set after the main rock, so that only the nuggets glow.
            mesh.Glow = 0.4f;
            foreach (var heading in mesh.Around(5, jitter: 20))
            {
                // Five nuggets sit 0.34 out from the rock's middle, at uneven headings and heights
                // between 0.15 and 0.32.
                mesh.Rock(
                    foot + MeshBuilder.Heading(heading) * 0.34f + Vector3.UnitY * mesh.Between(0.15f, 0.32f),
                    new(0.12f, 0.17f, 0.12f),
                    (0xf0a020, 0xffe05a),
                    sides: 4);
            }
        },
        PropInk);

    /// <summary>A little horned god of the hunt.</summary>
    public static Baked<Mesh> Idol { get; } = MeshBuilder.Bake(
        mesh =>
        {
            // Shifts the whole idol 0.3 ahead until the lambda ends. The eyes are on its -z side,
            // so it looks back at the worker.
            using var placed = mesh.At(new Vector3(0, 0, 0.3f));
            mesh.Rock(Vector3.Zero, new(0.32f, 0.16f, 0.3f), Stone)
                .Ellipsoid(new(0, 0.32f, 0), new(0.2f, 0.22f, 0.18f), (0xb8502c, 0xe8844a))
                .Sphere(new(0, 0.62f, 0), 0.18f, (0xb8502c, 0xe8844a))
                .Mirrored(() => mesh
                    .Horn(new(0.12f, 0.7f, 0), new(0.16f, 0.08f, 0), 0.055f, 0xfff6dc, bend: new(-0.04f, 0.16f, 0), sides: 4)
                    .Sphere(new(0.07f, 0.65f, -0.15f), 0.045f, 0x7cf0e8, sides: 5));
        },
        PropInk);

    /// <summary>Its origin is between the two hands that carry it.</summary>
    public static Baked<Mesh> FruitBasket { get; } = MeshBuilder.Bake(mesh =>
    {
        using var placed = mesh.At(new Vector3(0, 0, 0.1f));
        // The basket's profile is given as pairs of radius and height; its last, 0.31 at 0.04,
        // meets the torus that forms the rim.
        mesh.Lathe(Vector3.Zero, (0xa4642e, 0xe8b464), 9, (0, -0.2f), (0.2f, -0.19f), (0.31f, 0.04f))
            .Torus(new(0, 0.04f, 0), 0.3f, 0.04f, 0xf0cc8c, sides: 9)
            .Sphere(new(0, 0.16f, 0), 0.13f, (0xf08a1a, 0xffc83c), sides: 6);
        // Even places take the first colour and odd ones the second; with five fruits, the last
        // and the first are neighbours of the same colour.
        foreach (var (i, heading) in mesh.Around(5).Index())
        {
            mesh.Sphere(
                MeshBuilder.Heading(heading) * 0.17f + Vector3.UnitY * 0.06f,
                0.115f,
                i % 2 == 0 ? 0xf03c48 : 0x8cd04a,
                sides: 6);
        }
    });
}

/*
 * Builds the spear meshes from a table with one row for each tier. Tiers bakes the rows once
 * through Shape, which lays shaft, feathers, blade and barbs along +z, and Create wraps the chosen
 * mesh in a renderer. Tools also calls Shape, for its blunt spear, so a change to the shape shows
 * there too.
 */
namespace Pellovan.Content.Models;

/// <summary>The spears, from flint to ember. Each is gripped at its origin and points along +z.</summary>
public static class Spears
{
    const float Butt = -0.82f;
    const float Socket = 0.84f;

    /// <summary>
    /// Must stay above Tiers, whose initializer reads it, because static initializers run from top
    /// to bottom. A row's place is its tier number.
    /// </summary>
    static readonly Make[] Makes =
    [
        new("Flint", Shaft: (0x8a522a, 0xc08448), Binding: 0xe8402e, Blade: (0x93a2b8, 0xdfe8f0)),
        new("Bone", Shaft: (0x6e4022, 0xa4642e), Binding: 0x58ac40, Blade: (0xe2cc9c, 0xfff6dc), Barbs: 1),
        new("Obsidian", Shaft: (0xc08448, 0xf0d4a0), Binding: 0xffa51f, Blade: (0x3c2c58, 0x7a62a8), Feathers: 0xe8402e),
        new(
            "Coral",
            Shaft: (0xe2cc9c, 0xfff6dc),
            Binding: 0x2cc4c0,
            Blade: (0xf0507a, 0xffa0b0),
            Barbs: 2,
            Feathers: 0x2cc4c0),
        new(
            "Ice",
            Shaft: (0x3a4aa8, 0x6f9cf0),
            Binding: 0xffffff,
            Blade: (0x48c0f8, 0xd8f8ff),
            Barbs: 1,
            Feathers: 0xffffff,
            Glow: 0.5f),
        new(
            "Ember",
            Shaft: (0x3a1c26, 0x7c2c34),
            Binding: 0xffc83c,
            Blade: (0xff5a1a, 0xffd84a),
            Barbs: 2,
            Feathers: 0xffc83c,
            Glow: 0.8f),
    ];

    /// <summary>Tier 0 is the spear that everyone starts with; the five vendors sell the rest.</summary>
    public static IReadOnlyList<Baked<Mesh>> Tiers { get; } =
        [.. Makes.Select((_, tier) => MeshBuilder.Bake(mesh => Shape(mesh, tier)))];

    /// <summary>
    /// The tier is a place in both Makes and Tiers, so it must be 0 to 5; anything else throws.
    /// </summary>
    public static Node Create(int tier = 0) => new Node($"{Makes[tier].Name} spear").With(
        new MeshRenderer { Mesh = Tiers[tier], Shadow = ShadowMode.Moving, Extent = Tools.Reach });

    /// <summary>
    /// Moving the butt changes only the rear end of the shaft, since the other pieces are placed
    /// from Socket.
    /// </summary>
    internal static void Shape(MeshBuilder mesh, int tier, float butt = Butt)
    {
        var make = Makes[tier];
        mesh.Handle(butt, Socket, 0.05f, make.Shaft).Binding(Socket - 0.08f, 0.08f, make.Binding);
        if (make.Feathers is { } feathers)
        {
            mesh.Mirrored(
                () =>
                    mesh.Horn(
                        new(0.04f, 0, Socket - 0.14f),
                        new(0.2f, 0, -0.26f),
                        0.06f,
                        feathers,
                        bend: new(-0.05f, 0, -0.12f),
                        sides: 4));
        }

        // Set after the shaft, binding and feathers, so that only the blade and barbs glow.
        mesh.Glow = make.Glow;
        // Tier 5 gets 1 + 5 * 0.06 = 1.3, which makes its blade 0.858 long against 0.66 for tier
        // 0.
        var growth = 1 + tier * 0.06f;
        mesh.Blade(Socket - 0.04f, 0.66f * growth, 0.19f * growth, make.Blade);
        for (var barb = 0; barb < make.Barbs; barb++)
        {
            // Barbs climb the blade in steps of 0.2: the first pair sits at 0.90 and a second at
            // 1.10.
            var root = new Vector3(0.1f, 0, Socket + 0.06f + barb * 0.2f);
            mesh.Mirrored(() => mesh.Horn(root, new(0.2f, 0, -0.02f), 0.065f, make.Blade, bend: new(0, 0, 0.18f), sides: 4));
        }
    }

    sealed record Make(
        string Name, Paint Shaft, Paint Binding, Paint Blade, int Barbs = 0, Paint? Feathers = null, float Glow = 0);
}

/*
 * Holds the stone, cap and timber paints for each listed biome, and uses them to build the small
 * scenery around gates. Of picks the style for a stage's biome; Plant then adds that biome's
 * undergrowth to a mesh, and Boulder stacks rings that go from dark stone at the foot to the cap
 * on top.
 */
namespace Pellovan.Content.Models;

/// <summary>What the gates and the post of one stage are made of.</summary>
/// <param name="Cap">What lies on top of stone: moss, sand, snow or ash.</param>
internal sealed record GateStyle(Biome Biome, Paint Stone, Paint Cap, Paint Timber)
{
    public static readonly Paint Rope = (0xc8a060, 0xf4dca0);

    /// <summary>
    /// The shared timbers have to stay above All, because static fields are initialised in textual
    /// order and the table would otherwise copy unset values.
    /// </summary>
    static readonly Paint Oak = (0x8a5028, 0xd49850);
    static readonly Paint Driftwood = (0x8c6c50, 0xd8bc94);
    static readonly Paint Bamboo = (0x8c9430, 0xe4dc6c);
    static readonly Paint Blackwood = (0x44302c, 0x94684c);

    static readonly GateStyle[] All =
    [
        new(Biomes.Cave, (0x7c6470, 0xc4a894), 0xd0b8a0, Oak),
        new(Biomes.Meadow, (0x8c8ca4, 0xd6d2cc), 0x6cbc44, Oak),
        new(Biomes.Beach, (0xb88458, 0xf0cc94), 0xfae8b8, Bamboo),
        new(Biomes.Woods, (0x68708c, 0xb4b8bc), 0x54a84c, Oak),
        new(Biomes.Plains, (0x8c7868, 0xe0d0b4), 0xf0e0b8, (0x7c3c24, 0xc8743c)),
        new(Biomes.Marsh, (0x646c64, 0xb0b49c), 0x8cac44, Driftwood),
        new(Biomes.Canyon, (0xa86848, 0xf8d0a0), 0xfce0b8, Blackwood),
        new(Biomes.Blossom, (0xa88c9c, 0xf0e0dc), 0xf8a0c4, (0x7c4040, 0xc88468)),
        new(Biomes.Desert, (0xa87048, 0xe0b078), 0xf8e4b8, Rocks.Ivory),
        new(Biomes.Lagoon, (0x6c8c9c, 0xc8dcdc), 0xff9888, Bamboo),
        new(Biomes.Heath, (0x686c84, 0xb4b8c4), 0x9c70b4, (0x6c3828, 0xb87444)),
        new(Biomes.Hollow, (0x5c509c, 0xb0a0dc), 0x58d8e0, (0x9880c0, 0xf0e4ff)),
        new(Biomes.Snow, (0x546890, 0x9cb4d4), 0xffffff, (0x4ca0dc, 0xc8f0ff)),
        new(Biomes.Tar, (0x3c3438, 0x8c7c74), 0xe8c860, Rocks.Ivory),
        new(Biomes.Steppe, (0x505890, 0xa0a8d0), 0x78e0c4, (0x8458d8, 0xe0c0ff)),
        new(Biomes.Jungle, (0x545464, 0x9c98a0), 0xbcc4bc, Blackwood),
        new(Biomes.Volcano, (0x443848, 0x94808c), 0xf07030, Blackwood),
    ];

    /// <summary>
    /// Matches the biome by identity, so an equal copy would not be found. A biome without a row in
    /// All makes First throw, so a new biome needs a row before its stage can have gates.
    /// </summary>
    public static GateStyle Of(LandPlan plan) => All.First(style => ReferenceEquals(style.Biome, plan.Biome));

    /// <summary>Plants one of the stage's own knee-high things.</summary>
    public void Plant(MeshBuilder mesh, Vector3 at, int kind)
    {
        // The yaw is drawn from the builder, so repeated plants do not all face the same way.
        using var placed = mesh.At(at, yaw: mesh.Between(0, 360), scale: 0.8f);
        // The remainder lets callers ask for a kind beyond the biome's own: with two kinds, 2
        // gives the first again. It needs a non-negative kind and at least one undergrowth entry.
        mesh.Add(Biome.Undergrowth[kind % Biome.Undergrowth.Length].Mesh.Value);
    }

    /// <summary>A rock with the stage's cap on it.</summary>
    public void Boulder(MeshBuilder mesh, Vector3 foot, float radius, float height) => mesh.Prism(
        foot,
        sides: 7,
        roughness: 0.13f,
        new(0, radius * 0.82f, Stone.From),
        new(height * 0.35f, radius, Stone.At(0.5f)),
        new(height * 0.78f, radius * 0.84f, Stone.To),
        new(height, radius * 0.5f, Cap));
}

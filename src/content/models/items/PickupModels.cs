/*
 * Maps kinds of loot to a PickupModel, which holds a baked mesh, its tumbling radius and its
 * materials, and makes a new node from them on each Create. Meat and Plain build the entries: Meat
 * gives a cut three materials, Plain gives a recipe the default one. Both go through Sized, which
 * sets glow and scale before the recipe runs. Of looks up the finished entry.
 */
namespace Pellovan.Content.Models;

/// <summary>
/// The look of one kind of loot. It is centred on its origin, since it tumbles inside a ball of
/// <paramref name="Radius"/>.
/// </summary>
public sealed record PickupModel(Baked<Mesh> Mesh, float Radius, params Material[] Materials)
{
    /// <summary>
    /// The nodes share mesh and materials, so a change to one of these materials shows on each
    /// model that uses it.
    /// </summary>
    public Node Create() =>
        new Node("Model").With(new MeshRenderer { Mesh = Mesh, SharedMaterials = Materials, Shadow = ShadowMode.Moving });
}

/// <summary>Every kind of loot. Meat takes its colours from a flesh and a skin material, which go by rarity.</summary>
public static class PickupModels
{
    /// <summary>By rarity: common, rare, golden.</summary>
    public static readonly Material[] MeatBases = Rarities("_MeatBase_", 0xFF5F5A, 0xFF7FC8, 0xFFF09A);

    /// <inheritdoc cref="MeatBases"/>
    public static readonly Material[] MeatSkins = Rarities("_AllDinos_MeatSkin_", 0xF07436, 0x8F62F0, 0xFFC21E);

    /// <summary>
    /// Meat reads entry 0 of MeatBases and MeatSkins while this table fills, so both arrays must
    /// stay above it; below, they would still be null.
    /// </summary>
    static readonly Dictionary<PickupItemType, PickupModel> Models = new()
    {
        [PickupItemType.Meat_S] = Meat(MeatCuts.Drumstick, 0.95f, 0.3f),
        [PickupItemType.Meat_M] = Meat(MeatCuts.Steak, 0.95f, 0.32f),
        [PickupItemType.Meat_L] = Meat(MeatCuts.Ham, 1.1f, 0.36f),
        [PickupItemType.Meat_XL] = Meat(MeatCuts.Roast, 1.35f, 0.38f),
        [PickupItemType.Meat_XXL] = Meat(MeatCuts.Ribs, 1.4f, 0.46f),
        [PickupItemType.Meat_XXXL] = Meat(MeatCuts.Tail, 1.65f, 0.46f),
        [PickupItemType.Meat_XXXXL] = Meat(MeatCuts.Haunch, 1.9f, 0.56f),
        [PickupItemType.Crystal] = Plain(mesh => mesh.Add(CurrencyModels.Crystal.Value), 0.85f, 0.38f),
        [PickupItemType.SkipIt] = Plain(mesh => mesh.Add(CurrencyModels.SkipIt.Value), 0.85f, 0.4f),
        [PickupItemType.Gold_S] = Plain(AddCoin, 0.75f, 0.34f),
        [PickupItemType.Gold_M] = Plain(AddIngot, 0.85f, 0.28f),
        [PickupItemType.Gold_L] = Plain(AddPurse, 1, 0.4f),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type with no entry, so a new kind needs a line in the
    /// table.
    /// </summary>
    public static PickupModel Of(PickupItemType type) => Models[type];

    /// <summary>
    /// The position of a colour is its rarity and ends the name: the first flesh is _MeatBase_0.
    /// </summary>
    static Material[] Rarities(string name, params int[] colors) =>
        [.. colors.Select((color, rarity) => new Material($"{name}{rarity}") { Color = Color.Hex(color) })];

    /// <summary>
    /// The materials follow the part numbers of MeatCuts. The radius is taken as given, not
    /// multiplied by size.
    /// </summary>
    static PickupModel Meat(Action<MeshBuilder> cut, float size, float radius) =>
        new(Sized(cut, size), radius, MeatBases[0], MeatSkins[0], Material.Default);

    static PickupModel Plain(Action<MeshBuilder> recipe, float size, float radius) => new(Sized(recipe, size), radius, Material.Default);

    static Baked<Mesh> Sized(Action<MeshBuilder> recipe, float size) => MeshBuilder.Bake(mesh =>
    {
        mesh.Glow = 0.35f;
        using (mesh.At(default, scale: size))
        {
            recipe(mesh);
        }
    });

    // Leaning back, it shows its face to the camera however it has been turned about the upright.
    static void AddCoin(MeshBuilder mesh)
    {
        using (mesh.At(default, pitch: -70))
        {
            mesh.Add(CurrencyModels.Coin.Value);
        }
    }

    static void AddIngot(MeshBuilder mesh)
    {
        using (mesh.Scaled(new Vector3(1, 1, 0.56f)))
        {
            // The second ring, only 0.001 up, jumps from radius 0.01 to 0.7, which gives the bar a
            // flat underside.
            mesh.Prism(new(0, -0.18f, 0), 4, 0, new(0, 0.01f, 0xE08A12), new(0.001f, 0.7f, (0xF0A018, 0xFFCB2E)),
                new(0.3f, 0.58f, 0xFFF3A8), new(0.35f, 0.5f, 0xFFDD4A));
        }
    }

    static void AddPurse(MeshBuilder mesh)
    {
        // The pairs are radius and height. The neck, 0.27 wide at 0.58, comes to y = 0.18, and the
        // cord sits there at 0.17.
        mesh.Lathe(new(0, -0.4f, 0), (0xA8622E, 0xD9974E), 10,
                (0, 0), (0.32f, 0.04f), (0.45f, 0.24f), (0.4f, 0.46f), (0.27f, 0.58f), (0.38f, 0.68f))
            .Torus(new(0, 0.17f, 0), 0.29f, 0.05f, 0xE5483C)
            .Dome(new(0, 0.27f, 0), new(0.38f, 0.1f, 0.38f), (0xF5A31C, 0xFFD43A));
        foreach (var heading in mesh.Around(3))
        {
            using (mesh.At(MeshBuilder.Heading(heading) * 0.2f + Vector3.UnitY * 0.43f, yaw: heading, pitch: -35, scale: 0.42f))
            {
                mesh.Add(CurrencyModels.Coin.Value);
            }
        }
    }
}

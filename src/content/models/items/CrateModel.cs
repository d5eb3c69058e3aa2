/*
 * Builds the loot crate as a node with one baked mesh and a flat loot sprite on the lid and on
 * each of the four sides. Create places the sprites from Faces, and AddCrate walks the same turns
 * to lay the panels, so pictures and planks stay aligned. The mesh and its plain box shadow are
 * held in static fields that the crates share.
 */
namespace Pellovan.Content.Models;

/// <summary>The loot crate: lashed planks with a hide on its lid and sides that shows what is inside. It stands on its origin.</summary>
public static class CrateModel
{
    /// <summary>The side of the cube.</summary>
    public const float Size = 1.5f;

    const float Half = Size / 2;
    const float Beam = 0.22f;
    const float HideRadius = 0.5f;

    /// <summary>Meat, gold, crystal, skip-it.</summary>
    public static readonly Texture[] LootSprites =
        [.. new[] { Icons.Meat, Icons.Gold, Icons.Crystal, Icons.SkipIt }.Select(icon => ((TextureSprite)icon).Texture)];

    // The turns that bring the face toward -z to each side and to the lid.
    static readonly (float Pitch, float Yaw)[] Faces = [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0)];

    /// <summary>
    /// Static fields fill from top to bottom, so Faces and Pine stand above the bakes whose recipe
    /// reads them.
    /// </summary>
    static readonly Paint Pine = (0xD0904A, 0xE6AC62);
    static readonly Baked<Mesh> Mesh = MeshBuilder.Bake(AddCrate);
    static readonly Baked<Mesh> Shadow = MeshBuilder.Bake(mesh => mesh.Box(new(0, Half, 0), new(Size), 0));

    public static Node Create()
    {
        var model = new Node("Model").With(new MeshRenderer { Mesh = Mesh, ShadowMesh = Shadow, Shadow = ShadowMode.Moving });
        foreach (var (pitch, yaw) in Faces)
        {
            var turn = Rotations.Euler(pitch, yaw, 0);
            // At 0.76 from the middle the sprite clears the hide (0.715) and the beams (0.75).
            // Unturned it lands at (0, 0.75, -0.76), on the lid at (0, 1.51, 0).
            var place = Vector3.UnitY * Half + turn.Rotate(-Vector3.UnitZ * (Half + 0.01f));
            model.AddChild(new Node("Loot") { LocalPosition = place, LocalRotation = turn, LocalScale = new(0.86f) })
                .With(new SpriteRenderer { Sprite = LootSprites[0] }, new SpriteUVOffset { isRadial = true });
        }

        return model;
    }

    static void AddCrate(MeshBuilder mesh)
    {
        const float Inner = Half - Beam / 2;
        // The extra turn closes the underside, which gets planks and a hide but no sprite.
        foreach (var (pitch, yaw) in Faces.Append((-90, 0)))
        {
            using var face = mesh.At(new(0, Half, 0), yaw, pitch);
            mesh.Box(new(0, 0, 0.14f - Half), new(Size - Beam, Size - Beam, 0.04f), 0x6B3F22);
            foreach (var plank in new[] { -1, 0, 1 })
            {
                // Planks 0.33 high at steps of 0.38 leave gaps of 0.05, where the dark backing
                // shows.
                mesh.Box(new(0, plank * 0.38f, 0.1f - Half), new(Size - Beam, 0.33f, 0.08f), Pine.Shaded(mesh.Between(0.9f, 1.05f)));
            }

            mesh.Glow = 0.45f;
            mesh.Rod(new(0, 0, 0.06f - Half), new(0, 0, 0.035f - Half), HideRadius, 0xFFF0CE, sides: 12);
        }

        foreach (var yaw in mesh.Around(4))
        {
            // Each quarter turn adds one upright, a beam at top and bottom, and blocks over their
            // joints.
            using var side = mesh.At(new(0, Half, 0), yaw);
            mesh.Box(new(Inner, 0, Inner), new(Beam, Size - Beam, Beam), (0x8F562C, 0xA86A36));
            foreach (var level in new[] { -Inner, Inner })
            {
                mesh.Box(new(0, level, Inner), new(Size - Beam, Beam, Beam), (0x8F562C, 0xB8783E))
                    .Box(new(Inner, level, Inner), new(Beam + 0.07f), (0xD8C090, 0xF4E2B4));
            }
        }
    }
}

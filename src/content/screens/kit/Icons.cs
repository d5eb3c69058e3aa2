/*
 * Turns models into icon sprites and finds the sprite for a name inside a text. The tribesman and
 * the campfire are modelled here and baked, while the currencies come with meshes of their own.
 * Kit.Text gives Inline to each label as its lookup. Fixed names win over quest items, and gate
 * keys are asked last.
 */
namespace Pellovan.Content.Screens;

/// <summary>The icons that are rendered from models, and the names by which texts carry sprites inline.</summary>
public static class Icons
{
    public static readonly Sprite Meat = Of(CurrencyModels.Meat, yaw: 0, roll: 45);
    public static readonly Sprite Gold = Of(CurrencyModels.Coin, yaw: 15);
    public static readonly Sprite Crystal = Of(CurrencyModels.Crystal, yaw: 0);
    public static readonly Sprite SkipIt = Of(CurrencyModels.SkipIt, yaw: 15);
    public static readonly Sprite Tribe = Of(MeshBuilder.Bake(AddTribesman), yaw: 12);
    public static readonly Sprite Campfire = Of(MeshBuilder.Bake(AddCampfire), yaw: 0);

    public static Sprite Of(Baked<Mesh> mesh, float yaw = 30, float roll = 0) => new TextureSprite(
        new IconTexture(mesh) { Yaw = yaw, Roll = roll });

    /// <summary>The sprite for a name in a text's sprite tag.</summary>
    public static Sprite? Inline(string name) => name switch
    {
        "meat" => Meat,
        "gold" or "coin" => Gold,
        "crystal" => Crystal,
        "skipits" => SkipIt,
        "npc" => Tribe,
        "campfire" => Campfire,
        "arrow" => Glyphs.Becomes,
        _ => QuestBook.Items.GetValueOrDefault(name)?.Asset.sprite ?? GateKeys.SpriteNamed(name),
    };

    static void AddTribesman(MeshBuilder mesh)
    {
        const int Skin = 0xFFC490, Hair = 0x7A4424;
        mesh.Glow = 0.25f;
        // Only one eye and one ear are written out; Mirrored adds their twins on the other side.
        mesh.Sphere(default, 0.4f, Skin, sides: 14)
            .Sphere(new(0, -0.04f, 0.4f), 0.085f, 0xF5A070)
            .Dome(new(0, 0.16f, -0.02f), new(0.45f, 0.32f, 0.45f), Hair, sides: 12)
            .Dome(new(0, -0.68f, 0), new(0.56f, 0.38f, 0.34f), 0xFF9A2E, sides: 12)
            .Mirrored(() => mesh
                .Ellipsoid(new(0.16f, 0.02f, 0.35f), new(0.055f, 0.075f, 0.05f), 0x2A1A18)
                .Sphere(new(0.4f, -0.02f, 0), 0.1f, Skin));
        foreach (var x in new[] { -0.24f, 0, 0.24f })
        {
            // The tufts fan out and the outer ones are lower: at x = 0.24 the tip is at 0.432
            // across and 0.564 up, against 0.66 in the middle.
            mesh.Cone(new(x, 0.34f, 0), new(x * 1.8f, 0.66f - MathF.Abs(x) * 0.4f, 0), 0.17f, Hair);
        }
    }

    static void AddCampfire(MeshBuilder mesh)
    {
        // The logs come before Glow is set to 1, so that only the flames get it.
        mesh.Mirrored(() => mesh.Rod(new(-0.5f, -0.06f, 0.4f), new(0.45f, 0.14f, -0.1f), 0.12f, 0x8A5230, sides: 8, ends: 0xE8C088));
        mesh.Glow = 1;
        mesh.Mirrored(() => AddFlame(new(0.17f, 0.12f, -0.05f), 0.62f, lean: 0.3f, (0xFF6A1E, 0xF5401C)));
        AddFlame(new(0, 0.1f, 0), 1, lean: 0.1f, (0xFF9A24, 0xFF5A1C));
        AddFlame(new(0, 0.2f, 0.26f), 0.55f, lean: -0.05f, (0xFFF08A, 0xFFC82E));

        void AddFlame(Vector3 foot, float size, float lean, Paint paint)
        {
            using (mesh.At(foot, scale: size))
            {
                // The last number of each point is the radius. It is 0 at both ends, which closes
                // the flame. The lean starts above the widest ring, with a third of it at 0.64 and
                // all of it at the tip.
                mesh.Tube(paint, 10, new(0, 0, 0, 0), new(0, 0.1f, 0, 0.24f), new(0, 0.32f, 0, 0.31f),
                    new(lean / 3, 0.64f, 0, 0.17f), new(lean, 1, 0, 0));
            }
        }
    }
}

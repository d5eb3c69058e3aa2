/*
 * Makes the sprite for each upgrade and hands it to the upgrades of a holder. The table is filled
 * once, when the class is first used: workshops are pictured by their own building, and the rest
 * by small shapes modelled around the origin. Of bakes such a shape as the whole icon, while
 * Hunter bakes it as a badge in front of a helper's portrait. The same shape can therefore serve
 * both, as Heart does.
 */
using static Pellovan.Content.Models.Carpentry;
using static Pellovan.Content.Modelling.Sketch;
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Content.Models;

/// <summary>A picture for every upgrade. Those for the hunters show one of them with a badge.</summary>
public static class UpgradeIcons
{
    /// <summary>
    /// Must stay above Sprites, whose initialiser calls Hunter, which reads this.
    /// </summary>
    static readonly Extent Bust = new(new Vector3(-0.1f, 1.38f, 0), new Vector3(0.62f, 0.62f, 0.3f));

    /// <summary>
    /// The workshops are added first and the entries below are then set by key, so an entry below
    /// wins over a workshop of the same type. Two workshops of one type would throw, and each needs
    /// at least two looks for Looks[1].
    /// </summary>
    static readonly Dictionary<UpgradeType, Sprite> Sprites = new(Workshops.All.Select(
        workshop => KeyValuePair.Create(workshop.Plan.Type, Icons.Of(workshop.Looks[1].Mesh, yaw: 15))))
    {
        [B_Campfire] = Icons.Campfire,
        [Equipment_Damage] = Of(mesh => Spearhead(mesh, 0, lean: 40)),
        [Equipment_Capacity] = Of(mesh => mesh.Sack(Origin, 1, Plank, 0xe8402e)),
        [Armory_Health] = Of(Heart),
        [Armory_DamageReduction] = Of(Shield),
        [Helper_ExtraHelper] = Hunter(Plus),
        [Helper_Damage] = Hunter(mesh => Spearhead(mesh, 5, lean: 10)),
        [Armory_HelperHealth] = Hunter(Heart),
        [MiningHut_0_Storage] = Of(CoinPot),
        [MiningHut_0_Yield] = Of(PickAndCoin),
        [EquipmentMaster_Damage] = Of(mesh => Spearhead(mesh, 2, lean: 40)),
        [EquipmentMaster_Capacity] = Of(WovenSack),
        [ArmorMaster_Health] = Of(mesh => mesh.BoneArmour(Origin, 1, Gold)),
        [ArmorMaster_HelperHealth] = Hunter(mesh => mesh.BoneArmour(Origin, 0.9f, Gold)),
        [WeaponTier_Damage] = Of(SpearFan),
    };

    /// <summary>Gives each of the holder's upgrades its picture.</summary>
    public static SOHolder WithUpgradeIcons(this SOHolder holder)
    {
        // Changes the holder's own upgrades in place. A type without an entry in Sprites throws
        // here, so a new upgrade needs a picture.
        holder._upgradeSos.ForEach(upgrade => upgrade.icon = Sprites[upgrade.type]);
        return holder;
    }

    static TextureSprite Of(Action<MeshBuilder> shape)
    {
        var mesh = Look.Bake(shape);
        return new(new IconTexture(mesh) { Yaw = 10 });
    }

    static TextureSprite Hunter(Action<MeshBuilder> shapeBadge)
    {
        // Baked outside Portrait, so that each portrait built uses the same badge mesh.
        var badge = Look.Bake(shapeBadge);
        return new(new IconTexture(Portrait) { Yaw = 0, Pitch = 5, Focus = Bust });

        Node Portrait()
        {
            var portrait = new Node("Icon");
            portrait.AddChild(HelperModels.All[0].Create().Node);
            portrait.AddChild("Badge", new(-0.44f, 1.16f, 0.7f)).With(new MeshRenderer { Mesh = badge }).LocalScale = new Vector3(0.66f);
            return portrait;
        }
    }

    /// <summary>A spear drawn short and thick, centred, about 1.4 long.</summary>
    static void Spearhead(MeshBuilder mesh, int tier, float lean)
    {
        // The placements nest, so the spear is first thickened along its own axes, then stood
        // upright and lowered to centre it, and last leaned about the icon's middle. Another order
        // would swing it off centre.
        using var leaning = mesh.At(Origin, roll: lean);
        using var upright = mesh.At(Up(-0.95f), pitch: -90);
        using var stout = mesh.Scaled(new(1.35f, 1.35f, 1.1f));
        Spears.Shape(mesh, tier, butt: 0.2f);
    }

    static void SpearFan(MeshBuilder mesh)
    {
        foreach (var (tier, side) in (ReadOnlySpan<(int, int)>)[(3, -1), (4, 1), (5, 0)])
        {
            // The outer spears shift and lean by opposite signs, tier 4 to x = -0.36 with a lean
            // of 32, while tier 5 stands upright between them, higher and further forward.
            using var spread = mesh.At(new Vector3(side * -0.36f, side == 0 ? 0.12f : 0, side == 0 ? 0.2f : 0));
            Spearhead(mesh, tier, lean: side * 32);
        }
    }

    static void Heart(MeshBuilder mesh)
    {
        mesh.Glow = 0.45f;
        using var flattened = mesh.Scaled(new(1, 1, 0.6f));
        // Each half reaches past the middle, as 0.25 - 0.32 = -0.07, so the lobes merge, and both
        // tubes end at the same point at the bottom.
        mesh.Mirrored(() => mesh
            .Sphere(new(0.25f, 0.2f, 0), 0.32f, 0xff4050, 14)
            .Tube(0xff4050, 14, new(0.23f, 0.16f, 0, 0.315f), new(0.13f, -0.14f, 0, 0.23f), new(0, -0.5f, 0, 0)));
        // The highlight comes after the mirrored halves, so it has no outline and shows on one
        // side only.
        mesh.Ink = 0;
        mesh.Ellipsoid(new(0.3f, 0.3f, 0.27f), new(0.09f, 0.07f, 0.05f), 0xffe0e0);
    }

    static void Shield(MeshBuilder mesh)
    {
        (float, float)[] outline = [(0, -0.62f), (-0.42f, -0.25f), (-0.5f, 0.42f), (0, 0.56f), (0.5f, 0.42f), (0.42f, -0.25f)];
        mesh.Slab(Origin, 0.14f, Wood, outline);
        // The same outline at 0.8 of the size leaves a wooden border, and the studs below shrink
        // with it.
        using var inset = mesh.At(new(0, 0, 0.06f), scale: 0.8f);
        mesh.Slab(Origin, 0.14f, 0xffa838, outline);
        foreach (var heading in mesh.Around(5))
        {
            // Out gives a point on the level ground, but the shield stands upright, so the point's
            // Z is used as height.
            var place = Out(heading, 0.28f);
            mesh.Ellipsoid(new(place.X, place.Z + 0.03f, 0.07f), new(0.1f, 0.1f, 0.02f), 0x7a3818);
        }
    }

    static void Plus(MeshBuilder mesh)
    {
        mesh.Glow = 0.6f;
        // The upright bar is 0.01 deeper, so that the two front faces do not share a plane where
        // they cross.
        mesh.Box(Origin, new(0.95f, 0.34f, 0.2f), Theme.Green).Box(Origin, new(0.34f, 0.95f, 0.21f), Theme.Green);
    }

    static void CoinPot(MeshBuilder mesh)
    {
        mesh.Vat(Origin, 0xffd43a);
        Coin(mesh, new(0.2f, 0.74f, 0.05f), 0.42f);
        Coin(mesh, new(-0.2f, 0.76f, 0), 0.42f);
        Coin(mesh, new(0, 0.92f, -0.12f), 0.46f);
    }

    static void PickAndCoin(MeshBuilder mesh)
    {
        // Added before the turns below, which are meant for the pick alone.
        Coin(mesh, new(-0.3f, -0.05f, 0.25f), 0.62f);
        using var leaning = mesh.At(Origin, roll: -30);
        using var sideOn = mesh.At(Origin, yaw: 90, pitch: -90);
        mesh.Add(Tools.Pick.Value);
    }

    static void WovenSack(MeshBuilder mesh)
    {
        mesh.Sack(Origin, 1, (0x6030b0, 0xb078f8), Gold);
        mesh.Torus(Up(0.32f), 0.53f, 0.07f, Gold, 12);
        Coin(mesh, new(0, 0.34f, 0.6f), 0.3f);
    }

    static void Coin(MeshBuilder mesh, Vector3 centre, float size)
    {
        using var placed = mesh.At(centre, scale: size);
        mesh.Add(CurrencyModels.Coin.Value);
    }
}

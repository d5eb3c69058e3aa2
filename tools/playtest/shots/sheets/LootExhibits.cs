/*
 * Lists the pickups and crates as exhibits, with models made on demand by Pickup and Crate.
 */
namespace Pellovan.Playtest;

/// <summary>Every pickup, the meat in each rarity, and the crate with each of its signs.</summary>
static class LootExhibits
{
    /// <summary>
    /// Relies on the order of the enum: types before Crystal get one exhibit for each meat base,
    /// the rest only rarity 0.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
    [
        .. from type in Enum.GetValues<PickupItemType>()
           from rarity in Enumerable.Range(0, type < PickupItemType.Crystal ? PickupModels.MeatBases.Length : 1)
           select new Exhibit($"{type}, rarity {rarity}", () => Pickup(PickupModels.Of(type), rarity)),
        .. CrateModel.LootSprites.Select(sign => new Exhibit("Crate", () => Crate(sign))),
    ];

    static Node Pickup(PickupModel look, int rarity)
    {
        var stand = new Node("Stand");
        var model = stand.AddChild(look.Create());
        // Lifts the model by its radius, so that it rests on the ground and isn't sunk into it.
        model.LocalPosition = Vector3.UnitY * look.Radius;
        // Rarity 0 keeps the materials that the model came with.
        if (rarity > 0)
        {
            model.Require<Renderer>().SharedMaterials = [PickupModels.MeatBases[rarity], PickupModels.MeatSkins[rarity], Material.Default];
        }

        return stand;
    }

    static Node Crate(Texture sign)
    {
        var crate = CrateModel.Create();
        crate.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(renderer => renderer.Sprite = sign);
        return crate;
    }
}

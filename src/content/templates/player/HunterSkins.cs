/*
 * Turns each skin of the player's model into a SkinItem: the parts to show, the body shape to
 * blend to and the stat bonuses it gives. Only the Master skin has bonuses; the others get an
 * empty list.
 */
namespace Pellovan.Content.Templates;

/// <summary>What the player's skins are worth.</summary>
public static class HunterSkins
{
    /// <summary>The bonuses of the Master of the Hunt, in percent.</summary>
    public const float MasterDamage = 50;

    public const float MasterCapacity = 50;

    /// <summary>
    /// The blend shapes change model.Body, so pass the model that the player wears. The slot
    /// phalicBlendShape takes the build's Fists value.
    /// </summary>
    public static SkinEquipManager For(PlayerModel model) => new()
    {
        skinItems =
        [
            .. model.Skins.Select(skin => new SkinItem
            {
                skinID = skin.Id,
                itemsToEnable = skin.Parts,
                bodyMeshRenderer = model.Body,
                musclesBlendShape = skin.Build.Muscles,
                fatBlendShape = skin.Build.Fat,
                skinnyBlendShape = skin.Build.Skinny,
                phalicBlendShape = skin.Build.Fists,
                statMultipliers = skin.Id == PlayerModel.MasterSkin
                    ? [new(StatMultiplierType.DamageIncrease, MasterDamage), new(StatMultiplierType.CapacityIncrease, MasterCapacity)]
                    : [],
            }),
        ],
    };
}

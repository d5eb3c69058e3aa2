namespace Pellovan.Game.World;

/// <summary>Dresses the player in one of his skins, and knows its bonuses in percent.</summary>
public sealed class SkinEquipManager : Component
{
    public required List<SkinItem> skinItems { get; init; }

    /// <summary>Wears <see cref="forceSkinID"/> whatever the save says.</summary>
    public bool forceSkinDebug { get; init; }

    public string forceSkinID { get; init; } = SaveDataController.DefaultSkinID;

    public SkinItem? currentSkinItem { get; private set; }

    public void Init()
    {
        foreach (var skin in skinItems)
        {
            skin.OnUnequip();
        }
        EquipSkin(forceSkinDebug ? forceSkinID : SaveDataController.Instance.GetEquippedPlayerSkinID());
    }

    /// <summary>An unknown id gets the first skin.</summary>
    public void EquipSkin(string id)
    {
        currentSkinItem?.OnUnequip();
        currentSkinItem = skinItems.FindBy(id, static skin => skin.skinID);
        if (currentSkinItem is null)
        {
            Log.Warning($"There is no skin '{id}'.");
            currentSkinItem = skinItems[0];
        }
        currentSkinItem.OnEquip();
    }

    public float GetDamageMultiplier() => currentSkinItem?.GetStatMultiplier(StatMultiplierType.DamageIncrease) ?? 0;

    public float GetCapacityMultiplier() => currentSkinItem?.GetStatMultiplier(StatMultiplierType.CapacityIncrease) ?? 0;
}

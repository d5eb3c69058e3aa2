/*
 * Turns on the parts of a member's model that match the member's looks and job. NPCController
 * draws random indices here for a newcomer, saves them, and applies them through the Enable
 * methods and UpdateSkinMat, as it does with saved ones. An index is a position in one of the
 * lists, so reordering a list changes how saved members look. Job gear is found by building and by
 * animation type instead.
 */
using static Pellovan.Game.Characters.NPCAnimationHandler;

namespace Pellovan.Game.Characters;

/// <summary>Shows one tribe member's own hair, clothing and skin, and the gear of the job, out of all that there are.</summary>
public sealed class NPCVisualItemEnabler : Component
{
    public required IReadOnlyList<NPCEmployeeItems> _npcEmployeeItemsList { get; init; }

    public required IReadOnlyList<NPCEmployeePositionItems> _npcEmployeePositionItemsList { get; init; }

    public required IReadOnlyList<Node> hairItems { get; init; }

    public required IReadOnlyList<Node> clothingItems { get; init; }

    public required IReadOnlyList<Material> skinMats { get; init; }

    public required SkinnedMeshRenderer npcMesh { get; init; }

    public int GetRandomClothingItemIndex() => Chance.Play.Integer(0, clothingItems.Count);

    public int GetRandomHairItemIndex() => Chance.Play.Integer(0, hairItems.Count);

    public int GetRandomSkinMatIndex() => Chance.Play.Integer(0, skinMats.Count);

    /// <summary>
    /// Only turns one item on; the others keep whatever state they had.
    /// </summary>
    public void EnableClothingItem(int index) => clothingItems[index].SetActive(true);

    /// <summary>The other styles are destroyed: looks never change.</summary>
    public void EnableHairItem(int index)
    {
        // The list still holds the destroyed nodes afterwards, so a member's hair can be chosen
        // only once.
        hairItems[index].SetActive(true);
        foreach (var other in hairItems.Where(hair => hair != hairItems[index]))
        {
            other.Destroy();
        }
    }

    public void UpdateSkinMat(int index) => npcMesh.SharedMaterial = skinMats[index];

    public void EnableEmployeeSpecificItems(UpgradeType upgradeType, NPCAnimationType animType)
    {
        // Building and post are looked up separately, so a worker may get both sets, one or none;
        // a missing entry is no error.
        _npcEmployeeItemsList.FirstOrDefault(items => items.employmentType == upgradeType)?.EnableItems();
        _npcEmployeePositionItemsList.FirstOrDefault(items => items.npcAnimationType == animType)?.EnableItems();
    }

    public abstract record ItemGroup(IReadOnlyList<Node> objectsToEnable)
    {
        public void EnableItems()
        {
            foreach (var item in objectsToEnable)
            {
                item.SetActive(true);
            }
        }
    }

    public sealed record NPCEmployeeItems(UpgradeType employmentType, IReadOnlyList<Node> objectsToEnable)
        : ItemGroup(objectsToEnable);

    public sealed record NPCEmployeePositionItems(NPCAnimationType npcAnimationType, IReadOnlyList<Node> objectsToEnable)
        : ItemGroup(objectsToEnable);
}

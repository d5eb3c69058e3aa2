/*
 * Puts a skin on or takes it off by switching its nodes and setting blend shapes on the body mesh.
 * Both directions go through Show.
 */
namespace Pellovan.Game.World;

/// <summary>One of the player's skins: its parts, the build of the body under them, and its bonuses.</summary>
public sealed class SkinItem
{
    public required string skinID { get; init; }
    public required IReadOnlyList<Node> itemsToEnable { get; init; }
    public required SkinnedMeshRenderer bodyMeshRenderer { get; init; }
    public float musclesBlendShape { get; init; }
    public float fatBlendShape { get; init; }
    public float skinnyBlendShape { get; init; }
    public float phalicBlendShape { get; init; }
    public List<StatMultiplier> statMultipliers { get; init; } = [];

    public void OnEquip() => Show(true);

    public void OnUnequip() => Show(false);

    /// <summary>
    /// Null when the skin has no such bonus, which leaves the fallback to the caller.
    /// </summary>
    public float? GetStatMultiplier(StatMultiplierType type) => statMultipliers.FindBy(type, static bonus => bonus.type)?.value;

    void Show(bool isWorn)
    {
        foreach (var item in itemsToEnable)
        {
            item.SetActive(isWorn);
        }

        // The numbers are blend shape indices on the mesh and must match its order; index 2 is
        // left untouched.
        ReadOnlySpan<(int, float)> build = [(0, musclesBlendShape), (1, fatBlendShape), (3, skinnyBlendShape), (4, phalicBlendShape)];
        foreach (var (shape, weight) in build)
        {
            // Taking off writes zeros, so on a shared body the old skin must come off before the
            // new one goes on.
            bodyMeshRenderer.SetBlendShapeWeight(shape, isWorn ? weight : 0);
        }
    }
}

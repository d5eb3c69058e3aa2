/*
 * Calls UpdateTier on a building put together by hand and reads which looks are switched on. A
 * plain building shows its first look at level 2 and a ProgressionBuilding at level 1, and a level
 * past the list stays on the last look, so level 9 of three gives C.
 */
namespace Pellovan.Tests.Game;

public sealed class BuildingTierTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, 1, "hidden: B")]
    [InlineData(false, 2, "A")]
    [InlineData(false, 4, "C")]
    [InlineData(false, 9, "C")]
    [InlineData(true, 1, "A")]
    [InlineData(true, 2, "B")]
    public void A_building_shows_the_look_of_its_level_and_the_last_one_past_its_list(bool isCampfire, int level, string expected)
    {
        Node[] tiers = [Look("A"), Look("B"), Look("C")];
        // B starts switched on, so the cases show both that UpdateTier turns off a look that no
        // longer fits and that a hidden building leaves it alone.
        tiers[1].SetActive(true);
        var parent = Look("parent");
        Building building = isCampfire
            ? new ProgressionBuilding { _buildingSo = So, buildingTiers = tiers[..2], anyTierIfUnlockedParent = parent, worldLabelText = new() }
            : new Building { _buildingSo = So, buildingTiers = tiers, anyTierIfUnlockedParent = parent, worldLabelText = new() };
        stage.Add(building);

        building.UpdateTier(level);

        // Below its first look a building hides the whole and leaves the looks as they were.
        var shown = string.Join(" ", tiers.Where(tier => tier.ActiveSelf).Select(tier => tier.Name));
        Assert.Equal(expected, parent.ActiveSelf ? shown : $"hidden: {shown}");
    }

    static BuildingSO So => new() { type = UpgradeType.B_EquipmentUpgrades };

    static Node Look(string name) => Scene.Add(new Node(name) { ActiveSelf = false });
}

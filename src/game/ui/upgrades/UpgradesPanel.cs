/*
 * Fills a building's panel with its name, description and level, and one row for each upgrade it
 * sells. SetData remembers the building so that ForceSetData can fill the panel again after a
 * purchase. Clicks on the rows go to the inherited OnUpgradeButtonClick, which passes the order on
 * as an event.
 */
namespace Pellovan.Game.UI;

/// <summary>What a cave building sells. The building's own level caps the levels of its rows.</summary>
public sealed class UpgradesPanel : UpgradeSellingPanel
{
    BuildingSO cachedBuildingSO = null!;

    public required Image icon { get; init; }
    public required Label titleText { get; init; }
    public required Label descriptionText { get; init; }
    public required Label levelText { get; init; }

    public List<UIUpgradeItem> upgradeUIItems { get; private set; } = [];

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        // Inactive rows are included because SetData switches spare ones off and on again as
        // buildings differ.
        upgradeUIItems = Node.GetAllInChildren<UIUpgradeItem>(includeInactive: true);
    }

    public void SetData(BuildingSO buildingSo)
    {
        cachedBuildingSO = buildingSo;
        var ownUpgrade = SOHolder.Instance.RequireUpgrade(buildingSo.type);
        // The badge leaves out the first level: a saved level of 3 shows as 2.
        var levelsBought = Save.GetLevelOfUpgrade(buildingSo.type) - 1;
        (icon.Sprite, levelText.Text) = (ownUpgrade.icon, $"{levelsBought}");
        (titleText.Text, descriptionText.Text) = (buildingSo.name, buildingSo.description);

        var highest = UpgradeOffers.HighestRowLevel(ownUpgrade, Save.GetLevelOfUpgrade(buildingSo.type));
        var upgrades = SOHolder.Instance.GetUpgradesSOsfTypes(buildingSo.upgradeTypes);
        // Pairs by position and stops at the shorter list; with four rows and three upgrades, the
        // loop below hides the fourth.
        foreach (var (row, upgrade) in upgradeUIItems.Zip(upgrades))
        {
            row.OfferNextLevel(upgrade, OnUpgradeButtonClick);
            row.ToggleLocked(UpgradeOffers.IsPast(Save.GetLevelOfUpgrade(upgrade.type), highest));
        }
        foreach (var spare in upgradeUIItems.Skip(upgrades.Count))
        {
            spare.Node.SetActive(false);
        }
    }

    public override void ForceSetData() => SetData(cachedBuildingSO);
}

/*
 * Fetches three sheets in turn and writes their numbers into the stage, campfire and upgrade
 * assets. OnStart runs Init, which waits for ObtainSheetData to leave an answer in jsonString and
 * then has Apply parse it and hand it to that sheet's reader. The readers only yield actions, and
 * Apply runs those once the reading has succeeded. All the sheets share jsonString, so a fetch
 * must end and be applied before the next begins. A sheet that fails leaves its assets as they
 * were, and the next one is still tried.
 */
using static Pellovan.Game.Core.CellRange;
using static Pellovan.Game.Core.StageSO;
using static Pellovan.Game.Core.UpgradeProgressionSO;

namespace Pellovan.Game.Core;

/// <summary>
/// Imports balance numbers from a spreadsheet into the data assets, when the settings name one. Nothing waits for it.
/// </summary>
public sealed class StaticDataController : Singleton<StaticDataController>
{
    /// <summary>
    /// Stands in jsonString in place of an answer when a fetch gave no text.
    /// </summary>
    const string Failed = "error";
    const int CampfireLevels = 100;
    /// <summary>
    /// Counts from 0, so this is the third tier of a stage.
    /// </summary>
    const int BossTier = 2;

    /// <summary>
    /// Each of these needs a row in the campfire sheet, named as the enum member is. Their order
    /// decides which comes first among items of the same stage.
    /// </summary>
    static readonly UpgradeType[] Buildings =
    [
        UpgradeType.B_EquipmentUpgrades, UpgradeType.B_HelperUpgrades, UpgradeType.B_ArmorUpgrades, UpgradeType.B_Mining_0,
        UpgradeType.B_MasterEquipmentUpgrades, UpgradeType.B_MasterArmorUpgrades,
    ];

    string jsonString = "";

    public enum StaticDataType
    {
        INTERNAL_DATA_ASSETS,
        EXTERNAL_SHEETS,
    }

    public required IReadOnlyList<StageSO> stageSos { get; init; }
    public required UpgradeProgressionSO upgradeProgressionSo { get; init; }
    /// <summary>
    /// Each upgrade here must have a first cost item, because the import overwrites that item's
    /// price list.
    /// </summary>
    public required IReadOnlyList<UpgradeSO> upgradeSosForPrices { get; init; }
    public required IReadOnlyList<UpgradeSO> upgradeSosForValues { get; init; }

    public StaticDataType dataType => Source is null ? StaticDataType.INTERNAL_DATA_ASSETS : StaticDataType.EXTERNAL_SHEETS;

    /// <summary>The import, from the component's start on.</summary>
    public Routine? Import { get; private set; }

    static SpreadsheetSettings? Source => PlatformServices.Current.Settings.Spreadsheet;
    /// <summary>
    /// Needs a Source: Init leaves before any address is built when there is none. The trim keeps a
    /// base address that ends in a slash from giving two.
    /// </summary>
    static string linkBase =>
        $"{Source!.Address.AbsoluteUri.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(Source.Id)}/values/";
    static string linkposfix => $"?key={Uri.EscapeDataString(SpreadsheetSettings.Key)}";

    /// <summary>An importer for every asset of the holder that reads its numbers from a list.</summary>
    public static StaticDataController For(SOHolder holder) => new()
    {
        stageSos = holder.StageSos,
        upgradeProgressionSo = holder.campfireProgressionSO,
        upgradeSosForPrices = holder._upgradeSos.FindAll(
            upgrade => upgrade._costItems is [{ costGrowthType: GrowthType.SheetsHardovsky }, ..]),
        upgradeSosForValues = holder._upgradeSos.FindAll(upgrade => upgrade.upgradeValGrowthType ==
            (HasFloatValues(upgrade) ? GrowthType.SheetFlotovsky : GrowthType.SheetsHardovsky)),
    };

    protected override void OnStart()
    {
        RegisterInstance();
        Import = StartRoutine(Init());
    }

    IEnumerator<Wait> Init()
    {
        if (dataType != StaticDataType.EXTERNAL_SHEETS)
        {
            yield break;
        }

        (string, Func<Sheet, IEnumerable<Action>>)[] sheets =
        [
            ("StageData", UpdateMobBaseValues),
            ("CampfireProgressionData", UpdateUpgradeProgressionSO),
            ("UpgradesMeatCost", sheet => [.. UpdateUpgradesCostArrays(sheet), .. UpdateUpgradesValuesArrays(sheet)]),
        ];
        foreach (var (name, readChanges) in sheets)
        {
            // Waits for the fetch to end, so that jsonString holds this sheet's answer and not the
            // one before.
            yield return Wait.For(StartRoutine(ObtainSheetData(name)));
            if (jsonString != Failed)
            {
                Apply(name, readChanges);
            }
        }
    }

    IEnumerator<Wait> ObtainSheetData(string sheetName)
    {
        WebAnswer? answer = null;
        PlatformServices.Current.Web.Get(linkBase + sheetName + linkposfix, given => answer = given);
        // The callback sets the captured local, and this routine goes on once it is there, whether
        // the answer holds text or a failure.
        yield return Wait.Until(() => answer is not null);

        jsonString = answer!.Text ?? Failed;
        if (answer.Text is null)
        {
            Log.Warning($"The sheet {sheetName} was not fetched: {answer.Failure}.");
        }
    }

    /// <summary>
    /// Reads the whole sheet into a list of changes before it makes any, so a malformed sheet changes nothing.
    /// </summary>
    void Apply(string sheetName, Func<Sheet, IEnumerable<Action>> readChanges)
    {
        try
        {
            // The readers are lazy, so ToList is what drives them to their end. Without it, the
            // changes ahead of a bad cell would already have been made when that cell threw.
            readChanges(Sheet.ParseData(jsonString)).ToList().ForEach(change => change());
        }
        catch (MalformedSheetException fault)
        {
            Log.Warning($"The sheet {sheetName} was not imported: {fault.Message}.");
        }
    }

    IEnumerable<Action> UpdateMobBaseValues(Sheet sheet)
    {
        foreach (var stage in stageSos)
        {
            // A stage without a row throws, which holds back the changes of all the other stages
            // as well.
            var row = sheet.GetRow(stage.assetName);
            foreach (var (index, tier) in stage._mobTiers.Index())
            {
                // Five cells to a tier, and a sixth for the boss's respawn time.
                var first = 1 + 5 * index + (index > BossTier ? 1 : 0);
                // Tier 0 starts at cell 1, tier 1 at 6, tier 2 at 11 and tier 3 at 17, past the
                // boss's extra cell.
                var (health, damage) = (row.Number<double>(first, Positive), row.Number<double>(first + 1, SingleAmount));
                var stats = (health, damage, row.Integer(first + 2, Amount), row.Integer(first + 3, Amount));
                // The tier and its stats are new variables on each turn of the loop, so every
                // delayed action writes its own tier.
                yield return () => (tier.BaseHealth, tier.BaseDamage, tier.BaseMeatDrop, tier.BaseGoldDrop) = stats;

                // The boss goes into entry 0 of the respawnable tiers, so a stage with an empty
                // list is passed over.
                if (index == BossTier && stage._RespawnableMobTiers.Count > 0)
                {
                    // Filled before it is yielded, and put in place of the old entry as a whole:
                    // what is not set here keeps its default.
                    var boss = new RespawnableMobTierData { MobTierType = MobTierType.Dino_Tier_Boss };
                    boss.BaseRespawnInSeconds = row.Number<double>(first + 4, Amount);
                    (boss.BaseHealth, boss.BaseDamage, boss.BaseMeatDrop, boss.BaseGoldDrop) = stats;
                    yield return () => stage._RespawnableMobTiers[0] = boss;
                }
            }
            foreach (var (index, tier) in stage._destructableTiers.Index())
            {
                // Four mob tiers fill the cells up to 21 (1 + 5 * 4 + 1 = 22), so a fifth would
                // overlap these. Crates then start at 22, 29, 36 and so on, with six of each seven
                // cells read.
                var first = 22 + 7 * index;
                var stats = (row.Number<double>(first, Positive), row.Number<double>(first + 1, Amount));
                var drops = (row.Integer(first + 2, Amount), row.Integer(first + 3, Amount),
                    row.Integer(first + 4, Pickups), row.Integer(first + 5, Pickups));
                yield return () => (tier.BaseHealth, tier.BaseRespawnInSeconds) = stats;
                yield return () => (tier.BaseMeatDrop, tier.BaseGoldDrop, tier.BaseCrystalDrop, tier.BaseSkipItsDrop) = drops;
            }
        }
    }

    IEnumerable<Action> UpdateUpgradeProgressionSO(Sheet sheet)
    {
        List<ProgressionItem> items = [];
        foreach (var type in Buildings)
        {
            // The posts are counted while reading, when the asset still has its old list; the
            // action below replaces that list.
            AddProgressionItemsToList(items, type, sheet.GetRow(type.ToString()), PostsAt(type));
        }
        // Replaces the whole list, so only the types in Buildings remain in it. The sort is stable
        // and keeps the order of items that share a stage.
        yield return () => upgradeProgressionSo._progressionItems = [.. items.OrderBy(item => item.progressionStageNeeded)];
    }

    /// <summary>Each level of a building employs one more member: the shipped list offers one for each of its posts.</summary>
    int PostsAt(UpgradeType building) => upgradeProgressionSo._progressionItems.Count(item => item.UpgradeType == building);

    static void AddProgressionItemsToList(List<ProgressionItem> items, UpgradeType type, SheetRow row, int posts)
    {
        // The cell's number is the campfire level, and only the exact text "1" marks an offer.
        // With 2 posts and marks in cells 3, 7 and 12, levels 3 and 7 are added; at 12 the count
        // from 0 has reached 2, and the sheet is refused.
        foreach (var (offered, level) in Enumerable.Range(0, CampfireLevels).Where(level => row[level] == "1").Index())
        {
            if (offered == posts)
            {
                throw new MalformedSheetException($"row {row.Index}, cell {level} offers {type} a level past its {posts} posts");
            }
            items.Add(new ProgressionItem(type, level));
        }
    }

    IEnumerable<Action> UpdateUpgradesCostArrays(Sheet sheet)
    {
        foreach (var upgrade in upgradeSosForPrices)
        {
            var prices = sheet.GetColumnOfInts(upgrade.type.ToString(), Amount);
            // Writes to cost item 0, the one by which For chose the upgrade.
            yield return () => upgrade.GetCostItemData(0).hardcodedPrices = prices;
        }
    }

    IEnumerable<Action> UpdateUpgradesValuesArrays(Sheet sheet)
    {
        foreach (var upgrade in upgradeSosForValues)
        {
            // Values stand in the same sheet as prices, under a header with this suffix. Both are
            // read before either is applied, so a bad value column holds back the prices too.
            var key = $"{upgrade.type}_VALUE";
            if (HasFloatValues(upgrade))
            {
                var values = sheet.GetColumnOfFloats(key, RangeOfValues(upgrade.type));
                yield return () => upgrade.hardcodedValuesFloat = values;
            }
            else
            {
                var values = sheet.GetColumnOfInts(key, RangeOfValues(upgrade.type));
                yield return () => upgrade.hardcodedValues = values;
            }
        }
    }

    /// <summary>An upgrade's value is an amount, a count or a percent; a mine's seconds per coin stay above 0.</summary>
    static CellRange RangeOfValues(UpgradeType type) => type == UpgradeType.MiningHut_0_Yield ? Positive : Amount;

    /// <summary>
    /// Decides which list the import fills, and in For which growth type an upgrade must have to be
    /// chosen. Both must agree, or the numbers would land in a list that the upgrade does not read.
    /// </summary>
    static bool HasFloatValues(UpgradeSO upgrade) => upgrade.type == UpgradeType.MiningHut_0_Yield;
}

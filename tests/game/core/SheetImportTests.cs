/*
 * Runs the spreadsheet import against a loopback server and checks what reaches the game's assets.
 * The constructor builds one good set of sheets; a test may spoil a cell in sheets or an answer in
 * mishaps, then calls Import, which loads the stage and waits for the import to end. The outcome
 * is read from the shared assets, either in detail or through one probe value per sheet, and from
 * the log. Each sheet stands alone: it is taken whole or refused whole, and a refusal does not
 * hold back the others.
 */
using System.Text.Json;
using static Pellovan.Game.Core.UpgradeProgressionSO;
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class SheetImportTests : IDisposable
{
    const string Key = "s3cret&key";

    /// <summary>
    /// Order matters, since requests are expected in the order of these keys. In
    /// CampfireProgressionData a "1" in cell n yields an item with number n, while blanks and "0"
    /// yield none. In UpgradesMeatCost row 1 holds the headings and prices start at row 2;
    /// B_Campfire heads two columns, and the later one must win over the "superseded" cells.
    /// </summary>
    readonly Dictionary<string, List<List<string>>> sheets = new()
    {
        // Each cell holds its own place: 3005 is cell 5 of the third stage. The name may stand in any cell. A crate's
        // crystals and skip-its are a handful of pickups, so those cells hold their place within the row alone.
        ["StageData"] =
        [
            .. Enumerable.Range(1, 16).Select(zone => Row(60, cell => cell switch
            {
                5 => $"Stage_{zone}",
                >= 22 when (cell - 22) % 7 is 4 or 5 => $"{cell}",
                _ => $"{zone * 1000 + cell}",
            })),
        ],
        ["CampfireProgressionData"] =
        [
            [nameof(B_HelperUpgrades), "", "", "1", "", "1", "0", "1"],
            [nameof(B_EquipmentUpgrades), "", "", "", "", "1"],
            .. new[]
            {
                B_ArmorUpgrades,
                B_Mining_0,
                B_MasterEquipmentUpgrades,
            }.Select(type => Row(1, _ => $"{type}")),

            // As many levels as it has posts.
            [nameof(B_MasterArmorUpgrades), "1", "1", "1", ""],
        ],
        ["UpgradesMeatCost"] =
        [
            [],
            [nameof(B_Campfire), nameof(B_Campfire), $"{MiningHut_0_Yield}_VALUE"],
            .. Enumerable.Range(1, 160).Select(level => new List<string> { "superseded", $"{level * 7}", $"{level}.5" }),
        ],
    };

    /// <summary>
    /// Answers that replace the good one, by sheet name. A null entry differs from a missing one:
    /// it leaves the request unanswered until it times out.
    /// </summary>
    readonly Dictionary<string, (int, string)?> mishaps = [];
    readonly LoopbackServer server;
    readonly ServicesStage stage;

    public SheetImportTests()
    {
        // The variable belongs to the whole process, so Dispose has to clear it again.
        Environment.SetEnvironmentVariable(SpreadsheetSettings.KeyVariable, Key);
        server = new(target =>
        {
            // Cuts "/v4/spreadsheets/a%2Fb/values/StageData?key=..." down to "StageData".
            var name = target.Split('?')[0].Split('/')[^1];
            // Sheets are serialized at each request, so a cell changed after construction is still
            // served.
            return mishaps.GetValueOrDefault(name, (200, JsonSerializer.Serialize(new { values = sheets[name] })));
        });
        // The server must exist first, because its address goes into these settings. The slash in
        // the id makes the test cover escaping.
        stage = new($$"""{ "spreadsheet": { "address": "{{server.Address}}", "id": "a/b" } }""");
    }

    static SOHolder Assets => SOHolder.Instance;
    /// <summary>
    /// Stage 1, cell 1 gives 1001. This and the next two probes must be false for assets that were
    /// not imported, or a refused sheet would look accepted.
    /// </summary>
    static bool AreStagesImported => Assets.GetStageSO(1)._mobTiers[0].BaseHealth == 1001;
    static bool ArePricesImported => Assets.RequireUpgrade(B_Campfire).GetCostItemData(0).hardcodedPrices is [7, 14, ..];
    static bool IsProgressionImported =>
        Assets.GetProgressionSO()._progressionItems[0] == new ProgressionItem(B_MasterArmorUpgrades, 1);

    static bool IsImported(string sheet) => sheet switch
    {
        "StageData" => AreStagesImported,
        "CampfireProgressionData" => IsProgressionImported,
        _ => ArePricesImported,
    };

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(SpreadsheetSettings.KeyVariable, null);
        server.Dispose();
        // Runs after every test. The fragment stops before the ampersand, so it finds the key in
        // both its plain and its escaped form.
        Assert.Equal(0, stage.TimesLogged("s3cret"));
        stage.Dispose();
    }

    [Fact]
    public void Good_sheets_are_written_into_the_assets()
    {
        Import();

        Assert.Equal(sheets.Keys.Select(name => $"/v4/spreadsheets/a%2Fb/values/{name}?key=s3cret%26key"), server.Requests);
        var zone = Assets.GetStageSO(3);
        // Tiers begin at cells 1, 6, 11 and 17, so the stride is not even.
        Assert.Equal([3001, 3006, 3011, 3017], zone._mobTiers.Select(tier => tier.BaseHealth));
        Assert.Equal([3004, 3009, 3014, 3020], zone._mobTiers.Select(tier => tier.BaseGoldDrop));
        Assert.Equal((3012, 3015), (zone._RespawnableMobTiers[0].BaseDamage, zone._RespawnableMobTiers[0].BaseRespawnInSeconds));
        // Crate tiers are 7 cells apart: respawn moves from 23 to 30 and skip-its from 27 to 34.
        Assert.Equal(
            [(3023, 27), (3030, 34)],
            zone._destructableTiers[..2].Select(tier => ((int)tier.BaseRespawnInSeconds, tier.BaseSkipItsDrop)));
        // Items are sorted by number, not by sheet row: at 5, B_EquipmentUpgrades precedes
        // B_HelperUpgrades although its row comes later.
        Assert.Equal(
            [
                new(B_MasterArmorUpgrades, 1), new(B_MasterArmorUpgrades, 2), new(B_HelperUpgrades, 3),
                new(B_MasterArmorUpgrades, 3), new(B_EquipmentUpgrades, 5), new(B_HelperUpgrades, 5), new(B_HelperUpgrades, 7),
            ],
            Assets.GetProgressionSO()._progressionItems);
        // The first price, 7, buys level 2.
        Assert.Equal(7, Assets.RequireUpgrade(B_Campfire).GetCostForLevel(2).amount);
        // Of 160 price rows 158 are taken, rows 2 to 159, which makes row 159 the last one where a
        // bad cell matters.
        Assert.Equal(158, Assets.RequireUpgrade(B_Campfire).GetCostItemData(0).hardcodedPrices.Count);
        Assert.Equal(2.5, Assets.RequireUpgrade(MiningHut_0_Yield).GetUpgradeValueForLevel(2));
    }

    [Theory]
    [InlineData(0, null, "it timed out")]
    [InlineData(403, "denied", "HTTP status 403")]
    [InlineData(200, "<html>", "no rows")]
    [InlineData(200, """{ "values": [1] }""", "no rows")]
    [InlineData(200, """{ "values": [] }""", "no row has a cell \"Stage_1\"")]
    public void A_sheet_that_is_slow_failing_or_unreadable_does_not_stop_the_next(int status, string? body, string reason)
    {
        mishaps["StageData"] = body is null ? null : (status, body);
        if (body is null)
        {
            // StageData is requested first, so the short timeout falls on it alone.
            stage.Services.Web = new ImpatientOnce();
        }
        Import();

        Assert.Equal((false, true, 1), (AreStagesImported, ArePricesImported, stage.TimesLogged(reason)));
    }

    // Unreadable, not finite, negative, or out of what the game can take: health 0, damage past single precision, a
    // crate that would throw out a million crystals, a building level with no post for its member, a mine that pays
    // every frame, a campfire level that pays the player.
    [Theory]
    [InlineData("StageData", 15, 23, "NaN")]
    [InlineData("StageData", 15, 24, "1.5")]
    [InlineData("UpgradesMeatCost", 159, 2, "")]
    [InlineData("StageData", 15, 12, "Infinity")]
    [InlineData("StageData", 15, 1, "0")]
    [InlineData("StageData", 15, 7, "1e39")]
    [InlineData("StageData", 15, 15, "-1")]
    [InlineData("StageData", 15, 26, "1000000")]
    [InlineData("CampfireProgressionData", 5, 4, "1")]
    [InlineData("UpgradesMeatCost", 159, 1, "-1000")]
    [InlineData("UpgradesMeatCost", 159, 2, "-Infinity")]
    [InlineData("UpgradesMeatCost", 159, 2, "0")]
    public void One_bad_cell_at_the_end_of_a_sheet_keeps_all_of_it_out(string sheet, int row, int cell, string text)
    {
        sheets[sheet][row][cell] = text;
        Import();

        // The probes read cells that are still good, so a sheet written in part before the bad
        // cell was met would show here.
        Assert.All(sheets.Keys, name => Assert.Equal(name != sheet, IsImported(name)));
        // Row and cell count from zero. The closing space keeps "cell 1" from matching "cell 15".
        Assert.Equal(1, stage.TimesLogged($"{sheet} was not imported: row {row}, cell {cell} "));
    }

    static List<string> Row(int length, Func<int, string> cell) => [.. Enumerable.Range(0, length).Select(cell)];

    void Import()
    {
        stage.Load();
        LoopbackServer.WaitFor(stage, () => !StaticDataController.Instance.Import!.IsRunning);
    }

    /// <summary>Spares the test the real timeout without hurrying the requests that follow.</summary>
    sealed class ImpatientOnce : IWebReader
    {
        HttpReader reader = new() { Timeout = TimeSpan.FromMilliseconds(200) };

        public void Get(string address, Action<WebAnswer> onAnswer)
        {
            // The swap comes after the call, so only the first request goes through the
            // short-timeout reader.
            reader.Get(address, onAnswer);
            reader = new();
        }
    }
}

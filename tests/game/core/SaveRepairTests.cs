using System.Text.Json.Nodes;

namespace Pellovan.Tests.Game;

/// <summary>
/// A save played into zone 4, with one kind of saved value pushed past what the content holds: too large, negative
/// or unknown. The bounds come from the content, so a new upgrade, a shorter list or another zone is covered too.
/// </summary>
public sealed class SaveRepairTests(SaveRepairTests.ZoneFourSave save) : IClassFixture<SaveRepairTests.ZoneFourSave>
{
    const string Progress = "PlayerSaveData";

    /// <summary>Each case pushes values in one file of the save, and answers the keys that it pushed.</summary>
    /// <param name="Currency">The one currency that the case may change.</param>
    public sealed record Push(string File, Func<JsonObject, ZoneFourSave, IEnumerable<string>> Apply, CurrencyType? Currency = null);

    static readonly Dictionary<string, Push> Pushes = new Dictionary<string, Push>
    {
        ["looks past the wardrobe"] = Looks(limits => [limits.Clothing, limits.Hair, limits.Skin]),
        ["negative looks"] = Looks(_ => [-1, -1, -3]),
        ["a hairstyle far past the wardrobe"] = Member((member, _) =>
        {
            member["npcVanityDetails"]!["hairIndex"] = 999;
            return "npcVanityDetails.hairIndex";
        }),
        ["helpers to the largest number"] = Level(UpgradeType.Helper_ExtraHelper, _ => int.MaxValue),
        ["an employer that hires nobody"] = new("SaveFile", (file, _) =>
        {
            // Sent to the campfire, the member needs the unit that a hire would spend on him.
            var member = Record(file, "npcDatas").First(member => member!["isEmployed"]!.GetValue<bool>())!;
            var (units, index) = (Units(file), Record(file, "npcDatas").IndexOf(member));
            member["employedAtBuildingOfUpgradeType"] = (int)UpgradeType.B_Campfire;
            return [$"{Progress}.npcDatas[{index}].isEmployed", units];
        }, CurrencyType.UnemployedNPC),
        ["more members at a building than it has posts"] = new("SaveFile", (file, limits) =>
        {
            var members = Record(file, "npcDatas");
            var building = members[0]!["employedAtBuildingOfUpgradeType"]!.GetValue<int>();
            var posts = limits.Caps.Of((UpgradeType)building) - 1;
            foreach (var _ in Enumerable.Range(0, posts))
            {
                var newcomer = members[0]!.DeepClone();
                newcomer["ID"] = members.Count;
                members.Add(newcomer);
            }

            // Members take the posts in their order, so those after the last post are sent to the campfire.
            var left = members.Index()
                .Where(pair => pair.Item!["isEmployed"]!.GetValue<bool>() && pair.Item["employedAtBuildingOfUpgradeType"]!.GetValue<int>() == building)
                .Skip(posts).Select(pair => $"{Progress}.npcDatas[{pair.Index}].isEmployed");
            var (index, level) = Record(file, "upgradeDatas").Index().First(pair => pair.Item!["upgradeType"]!.GetValue<int>() == building);
            var raised = level!["level"]!.GetValue<int>() == posts + 1 ? [] : new[] { $"{Progress}.upgradeDatas[{index}].level" };
            return [.. left, .. raised, Units(file)];
        }, CurrencyType.UnemployedNPC),
        ["a tribe member without his unit"] = new("SaveFile", (file, _) =>
        {
            var units = Units(file);
            Record(file, "npcDatas")[0]!["isEmployed"] = false;
            return [units];
        }, CurrencyType.UnemployedNPC),
        ["sub-level past its chunks"] = SubLevel(chunks => chunks),
        ["negative sub-level"] = SubLevel(_ => -1),
        ["a door past the last zone"] = new("SaveFile", (file, limits) =>
        {
            Doors(file, 0).Add($"Main_{limits.Zones}_{limits.Zones + 1}");
            return [$"{Progress}.stageDatas"];
        }),
        ["a stage that the world lacks"] = new("SaveFile", (file, limits) =>
        {
            Record(file, "stageDatas").Add(new JsonObject { ["stageIndex"] = limits.Zones + 1, ["unlockedDoorsIDs"] = new JsonArray("Main_1_2") });
            return [$"{Progress}.stageDatas"];
        }),
        ["tribe members past the unemployed"] = new("SaveFile", (file, limits) =>
        {
            var unemployed = Record(file, "npcDatas").Count(member => member!["isEmployed"]!.GetValue<bool>() is false);
            return [Currency(file, CurrencyType.UnemployedNPC, unemployed + 1)];
        }, CurrencyType.UnemployedNPC),
        ["settings past 1"] = Settings(1e30),
        ["negative settings"] = Settings(-1),
        ["negative play time"] = new("SaveFile", (file, _) =>
        {
            file["TotalPlaytimeInSeconds"] = -100;
            return ["TotalPlaytimeInSeconds"];
        }),
        ["a tally past its goal"] = Quest((quest, key) =>
        {
            quest["currentCollected"]![0] = quest["goals"]![0]!.GetValue<double>() + 1;
            return $"{key}.currentCollected";
        }),
        ["a negative tally"] = Quest((quest, key) =>
        {
            quest["currentCollected"]![0] = -1;
            return $"{key}.currentCollected";
        }),
        ["goals longer than the quest's"] = Quest((quest, key) =>
        {
            quest["goals"]!.AsArray().Add(1);
            return $"{key}.goals";
        }),
        ["no goals"] = Quest((quest, key) =>
        {
            quest["goals"] = new JsonArray();
            return $"{key}.goals";
        }),
        ["a negative quest item"] = new("Quests", (file, limits) =>
        {
            var item = limits.QuestItem;
            file["CollectedQuestItems"] ??= new JsonArray();
            file["CollectedQuestItems"]!.AsArray().Add(new JsonObject { ["itemID"] = item, ["amountOwned"] = -5 });
            return [$"CollectedQuestItems[{item}].amountOwned"];
        }),
        ["a skin that the game lacks"] = new("GameSkins", (file, _) =>
        {
            file["EquippedSkin"] = "skin_NoSuchSkin";
            return ["EquippedSkin"];
        }),
        ["power-ups past the store's"] = PowerUps(PowerUpManager.MaxLevel + 1),
        ["negative power-ups"] = PowerUps(-1),
        ["a cooldown of a stage that the world lacks"] = Cooldown(limits => (limits.Zones + 1, 0)),
        ["a cooldown of an object that the stage lacks"] = Cooldown(limits => (1, limits.TimedObjects.Where(pair => pair.Stage == 1).Max(pair => pair.Id) + 1)),
        ["a cooldown twice"] = Cooldown(limits => limits.TimedObjects.First(), twice: true),
        ["a boost of a type that the game lacks"] = new("LimitedTimedEventData", (file, _) =>
        {
            file["TimedEventData"]!.AsArray().Add(new JsonObject { ["type"] = 999, ["activatedOnEpoch"] = -1 });
            return ["TimedEventData"];
        }),
        ["a boost twice"] = new("LimitedTimedEventData", (file, _) =>
        {
            var boosts = file["TimedEventData"]!.AsArray();
            boosts.Add(boosts[0]!.DeepClone());
            return ["TimedEventData"];
        }),
        ["a furthest zone past the world"] = Preference(IWorldDay.FurthestZoneKey, limits => limits.Zones + 1),
        ["a negative furthest zone"] = Preference(IWorldDay.FurthestZoneKey, _ => -1),
        ["a quality past the cheapest"] = Preference("Quality", _ => QualityLevels.All.Count),
        ["a negative quality"] = Preference("Quality", _ => -1),
    }
    .Concat(Enum.GetValues<UpgradeType>().SelectMany(type => new[]
    {
        KeyValuePair.Create($"{type} past its cap", Level(type, caps => caps.Of(type) is var cap && cap == UpgradeCaps.Unbounded ? int.MaxValue : cap + 1)),
        KeyValuePair.Create($"{type} below 1", Level(type, _ => 0)),
    }))
    .Concat(Enum.GetValues<CurrencyType>().Select(currency => KeyValuePair.Create(
        $"negative {currency}", new Push("SaveFile", (file, _) => [Currency(file, currency, -1_000_000)], currency))))
    .ToDictionary();

    public static TheoryData<string> Cases => [.. Pushes.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_that_the_content_cannot_hold_is_repaired_once_and_the_game_plays_on(string name)
    {
        var (push, pushed) = (Pushes[name], new List<string>());
        using var game = TestGame.Start(configure: options =>
        {
            pushed.AddRange(save.CopyInto(options.DataFolder.Location, push));
            return options;
        });

        var warnings = Warnings(game);
        var file = SaveStore.FileName(push.File);
        Assert.All(pushed, key => Assert.Single(warnings, warning => warning.StartsWith($"{file}: {key} was ", StringComparison.Ordinal)));
        Assert.Equal(pushed.Count, warnings.Count);
        var unchanged = (Dictionary<string, double> facts) => facts.Where(fact => fact.Key != $"{push.Currency}");
        Assert.Equal(unchanged(save.Facts), unchanged(ZoneFourSave.FactsOf(game)));

        var end = Time.Now + 60;
        game.Bot.PlayUntil(() => Time.Now >= end);
        game.Restart();

        // Mended values were written back, so the second start finds nothing to mend.
        Assert.Equal(warnings.Count, Warnings(game).Count);
        Assert.True(game.Save.GetFurthestUnlockedStageIndex() >= 4);
        Assert.True(save.FinishedQuests.IsSubsetOf(ZoneFourSave.FinishedOf(game)));
    }

    static Push Level(UpgradeType type, Func<UpgradeCaps, int> level) => new("SaveFile", (file, limits) =>
    {
        var (index, upgrade) = Record(file, "upgradeDatas").Index().First(pair => pair.Item!["upgradeType"]!.GetValue<int>() == (int)type);
        upgrade!["level"] = level(limits.Caps);
        return [$"{Progress}.upgradeDatas[{index}].level"];
    });

    static Push Looks(Func<ZoneFourSave, int[]> values) => new("SaveFile", (file, limits) =>
    {
        var looks = Record(file, "npcDatas")[0]!["npcVanityDetails"]!;
        string[] fields = ["clothingIndex", "hairIndex", "skinIndex"];
        foreach (var (field, value) in fields.Zip(values(limits)))
        {
            looks[field] = value;
        }
        return fields.Select(field => $"{Progress}.npcDatas[0].npcVanityDetails.{field}");
    });

    static Push Member(Func<JsonNode, ZoneFourSave, string> change) =>
        new("SaveFile", (file, limits) => [$"{Progress}.npcDatas[0].{change(Record(file, "npcDatas")[0]!, limits)}"]);

    static Push SubLevel(Func<int, int> value) => new("SaveFile", (file, _) =>
    {
        var campfire = Record(file, "upgradeDatas").First(upgrade => upgrade!["upgradeType"]!.GetValue<int>() == (int)UpgradeType.B_Campfire)!;
        var chunks = UpgradeOffers.Instalments(campfire["level"]!.GetValue<int>());
        var subLevels = Record(file, "SubUpgradeDatas");
        subLevels.Add(new JsonObject { ["UpgradeType"] = (int)UpgradeType.B_Campfire, ["sublevel"] = value(chunks) });
        return [$"{Progress}.SubUpgradeDatas[{subLevels.Count - 1}].sublevel"];
    });

    static Push Settings(double value) => new("SaveFile", (file, _) =>
    {
        var settings = file[Progress]!["settings"]!["_gameSettings"]!.AsArray();
        foreach (var setting in settings)
        {
            setting!["value"] = value;
        }
        return settings.Select((_, index) => $"{Progress}.settings._gameSettings[{index}].value");
    });

    static Push Quest(Func<JsonNode, string, string> change) => new("Quests", (file, _) =>
    {
        var quest = file["QuestProgress"]!.AsArray().Last()!;
        return [change(quest, $"QuestProgress[{quest["questID"]}]")];
    });

    static Push PowerUps(int level) => new("PowerUps", (file, _) =>
    {
        var powerUps = file["PowerUps"] ??= new JsonArray();
        var names = Enum.GetNames<PowerUpManager.PowerUpType>();
        powerUps.AsArray().Clear();
        foreach (var name in names)
        {
            powerUps.AsArray().Add(new JsonObject { ["power_id"] = name, ["level"] = level });
        }
        return names.Select((_, index) => $"PowerUps[{index}].level");
    });

    static Push Cooldown(Func<ZoneFourSave, (int Stage, int Id)> pair, bool twice = false) => new("RealtimeTimerDatas", (file, limits) =>
    {
        var (stage, id) = pair(limits);
        var cooldowns = file["RealtimeTimerDatas"] ??= new JsonArray();
        foreach (var _ in Enumerable.Range(0, twice ? 2 : 1))
        {
            cooldowns.AsArray().Add(new JsonObject { ["id"] = id, ["stageId"] = stage, ["timerStartedOnEpoch"] = 0 });
        }
        return ["RealtimeTimerDatas"];
    });

    static Push Preference(string key, Func<ZoneFourSave, int> value) => new(Preferences.File, (file, limits) =>
    {
        file[key] = value(limits);
        return [key];
    });

    static string Currency(JsonObject file, CurrencyType currency, double amount)
    {
        var items = Record(file, "CurrencyItems");
        if (items.Index().FirstOrDefault(pair => pair.Item!["CurrencyType"]!.GetValue<int>() == (int)currency) is not { Item: not null } found)
        {
            items.Add(new JsonObject { ["CurrencyItemID"] = $"{currency}", ["CurrencyType"] = (int)currency });
            found = (items.Count - 1, items[^1]);
        }
        found.Item!["amount"] = amount;
        return $"{Progress}.CurrencyItems[{found.Index}].amount";
    }

    /// <summary>The key of the units of the members out of work, as many as the save has.</summary>
    static string Units(JsonObject file) => Currency(
        file, CurrencyType.UnemployedNPC, Record(file, "npcDatas").Count(member => member!["isEmployed"]!.GetValue<bool>() is false));

    static JsonArray Doors(JsonObject file, int stage) => Record(file, "stageDatas")[stage]!["unlockedDoorsIDs"]!.AsArray();

    static JsonArray Record(JsonObject file, string list) => file[Progress]![list]!.AsArray();

    static List<string> Warnings(TestGame game) =>
        [.. game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    /// <summary>The save that the bot plays into zone 4, once for all the cases, and what the content bounds.</summary>
    public sealed class ZoneFourSave : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("pellovan-zone-4-").FullName;

        public ZoneFourSave()
        {
            using (var game = TestGame.Start())
            {
                game.Bot.PlayUntil(() => game.Save.GetFurthestUnlockedStageIndex() >= 4);
                game.Bot.WalkHome();
                game.Restart();
                Assert.Empty(Warnings(game));

                var limits = SaveLimits.Read(SOHolder.Instance);
                (Caps, Zones, (Clothing, Hair, Skin)) = (limits.Caps, limits.Zones, limits.Wardrobe!.Value);
                TimedObjects = [.. StageSpawnController.Instance._stages.SelectMany(stage => stage.Node
                    .GetAllInChildren<IRealtimeTimerObject>(includeInactive: true).Select(timed => (stage.StageIndex, timed.GetID())))];
                QuestItem = SOHolder.Instance.questSOs.SelectMany(quest => quest.requiredItems).First().itemSO.ID;
                (Facts, FinishedQuests) = (FactsOf(game), FinishedOf(game));

                game.Runtime.Dispose();
                foreach (var file in Directory.GetFiles(game.Folder.Location, "*.json"))
                {
                    File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
                }
            }
        }

        public UpgradeCaps Caps { get; } = null!;
        public int Zones { get; }
        public int Clothing { get; }
        public int Hair { get; }
        public int Skin { get; }
        public List<(int Stage, int Id)> TimedObjects { get; } = [];
        public string QuestItem { get; } = "";

        /// <summary>The furthest zone and the saved currencies.</summary>
        public Dictionary<string, double> Facts { get; } = [];
        public HashSet<string> FinishedQuests { get; } = [];

        public static Dictionary<string, double> FactsOf(TestGame game) => new(
            Enum.GetValues<CurrencyType>().Select(currency => KeyValuePair.Create($"{currency}", game.Saved(currency)))
                .Append(KeyValuePair.Create("zone", (double)game.Save.GetFurthestUnlockedStageIndex())));

        public static HashSet<string> FinishedOf(TestGame game) =>
            [.. game.Save._currentQuestsProgressList.Where(quest => quest.isFinished).Select(quest => quest.questID)];

        /// <summary>Puts the save into a data folder, with the values of one case pushed, and answers their keys.</summary>
        public List<string> CopyInto(string target, Push push)
        {
            foreach (var file in Directory.GetFiles(folder, "*.json"))
            {
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
            }

            var path = Path.Combine(target, SaveStore.FileName(push.File));
            var json = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
            var keys = push.Apply(json, this).ToList();
            File.WriteAllText(path, json.ToJsonString());
            return keys;
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}

/*
 * Plays a save into zone 4 once, then gives each case a copy with something wrong in it and checks
 * that the game mends it, warns of it and plays on. Pushes holds values that can be read but are
 * out of bounds; Damages holds text or members that cannot be taken as they stand; further tests
 * cover backups and the journal. A case changes the files in the configure callback, before the
 * game reads them, and the test then compares the warnings with those the case foretells. PlaysOn
 * ends the cases of both tables with a spell of play and a restart.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pellovan.Content.Balance;

namespace Pellovan.Tests.Game;

/// <summary>
/// A save played into zone 4, with one kind of saved value pushed past what the content holds: too large, negative
/// or unknown. The bounds come from the content, so a new upgrade, a shorter list or another zone is covered too.
/// </summary>
public sealed class SaveRepairTests(SaveRepairTests.ZoneFourSave save) : IClassFixture<SaveRepairTests.ZoneFourSave>
{
    /// <summary>
    /// The key of SaveFile that holds the lists of members, upgrades, stages and currencies.
    /// Warnings name a value by its path from here, as in PlayerSaveData.npcDatas[0].isEmployed.
    /// </summary>
    const string Progress = "PlayerSaveData";

    /// <summary>Each case pushes values in one file of the save, and answers the keys that it pushed with the values they must be mended to.</summary>
    /// <param name="Currency">The one currency that the case may change.</param>
    /// <param name="Check">What else the repair must give, seen in the game.</param>
    public sealed record Push(
        string File, Func<JsonObject, ZoneFourSave, IEnumerable<Mended>> Apply, CurrencyType? Currency = null, Action<TestGame, ZoneFourSave>? Check = null);

    /// <summary>A key that the repair must name, and what it must be after; null where the case checks the game instead.</summary>
    public sealed record Mended(string Key, object? Now);

    /// <summary>
    /// The named cases come first; two for each UpgradeType and one for each CurrencyType are then
    /// made from the enums, so a new member of either is tested with no edit here. The names are
    /// the keys, and ToDictionary throws if two cases share one. A case must answer exactly the
    /// keys that the repair will report, since the test also compares their number with the number
    /// of warnings.
    /// </summary>
    static readonly Dictionary<string, Push> Pushes = new Dictionary<string, Push>
    {
        ["looks past the wardrobe"] = Looks(limits => [limits.Clothing, limits.Hair, limits.Skin], limits => [limits.Clothing - 1, limits.Hair - 1, limits.Skin - 1]),
        ["negative looks"] = Looks(_ => [-1, -1, -3], _ => [0, 0, 0]),
        ["a hairstyle far past the wardrobe"] = Member((member, limits) =>
        {
            // The hair alone is pushed, so the clothing and the skin must go unmentioned. The
            // mended index is the last one of the wardrobe, its count less one.
            member["npcVanityDetails"]!["hairIndex"] = 999;
            return ("npcVanityDetails.hairIndex", limits.Hair - 1);
        }),
        ["helpers to the largest number"] = Level(UpgradeType.Helper_ExtraHelper, _ => int.MaxValue),
        ["an employer that hires nobody"] = new("SaveFile", (file, _) =>
        {
            // Sent to the campfire, the member needs the unit that a hire would spend on him.
            var member = Record(file, "npcDatas").First(member => member!["isEmployed"]!.GetValue<bool>())!;
            // Both are taken while the member still counts as employed. Units sets the saved
            // amount to the number out of work, say 2, and the repair adds this member, which
            // makes 3.
            var (units, index) = (Units(file, extra: 1), Record(file, "npcDatas").IndexOf(member));
            member["employedAtBuildingOfUpgradeType"] = (int)UpgradeType.B_Campfire;
            return [new($"{Progress}.npcDatas[{index}].isEmployed", $"False at {UpgradeType.B_Campfire}"), units];
        }, CurrencyType.UnemployedNPC),
        ["more members at a building than it has posts"] = new("SaveFile", (file, limits) =>
        {
            var members = Record(file, "npcDatas");
            // A building needs level 1 for itself and one level more for each post, so its posts
            // are its cap less one: a cap of 4 gives 3 posts. Adding as many clones as there are
            // posts to the member already at work leaves at least one without a place.
            var building = (UpgradeType)members[0]!["employedAtBuildingOfUpgradeType"]!.GetValue<int>();
            var posts = limits.Caps[building] - 1;
            foreach (var _ in Enumerable.Range(0, posts))
            {
                var newcomer = members[0]!.DeepClone();
                // Each newcomer gets an ID of his own; with the model's ID he would be taken for a
                // copy of the same member, which is a different case.
                newcomer["ID"] = members.Count;
                members.Add(newcomer);
            }

            // Members take the posts in their order, so those after the last post are sent to the campfire.
            List<Mended> left = [.. members.Index()
                .Where(pair => pair.Item!["isEmployed"]!.GetValue<bool>() && pair.Item["employedAtBuildingOfUpgradeType"]!.GetValue<int>() == (int)building)
                .Skip(posts).Select(pair => new Mended($"{Progress}.npcDatas[{pair.Index}].isEmployed", $"False at {building}"))];
            // The filled posts need a level of posts + 1. A building saved below that is raised
            // and earns a warning of its own; one that is high enough earns none, and expecting
            // one would spoil the count of warnings.
            var (index, level) = Record(file, "upgradeDatas").Index().First(pair => pair.Item!["upgradeType"]!.GetValue<int>() == (int)building);
            var raised = level!["level"]!.GetValue<int>() >= posts + 1 ? [] : new[] { new Mended($"{Progress}.upgradeDatas[{index}].level", posts + 1) };
            // Each member sent away is out of work from then on, so the units rise by as many as
            // were left over.
            return [.. left, .. raised, Units(file, extra: left.Count)];
        }, CurrencyType.UnemployedNPC),
        ["a tribe member without his unit"] = new("SaveFile", (file, _) =>
        {
            // The units are written before the flag changes. With 2 members out of work the amount
            // is set to 2, this member then makes it 3, and the repair has to find the one unit
            // that is missing.
            var units = Units(file, extra: 1);
            Record(file, "npcDatas")[0]!["isEmployed"] = false;
            return [units];
        }, CurrencyType.UnemployedNPC),
        ["sub-level past its chunks"] = SubLevel(chunks => chunks, chunks => chunks - 1),
        ["negative sub-level"] = SubLevel(_ => -1, _ => 0),
        ["a door past the last zone"] = new("SaveFile", (file, limits) =>
        {
            // In a world of 5 zones this adds Main_5_6, a door that leads nowhere. The warning
            // names the whole list, so the case looks through the written file for the door
            // instead of stating a value.
            Doors(file, 0).Add($"Main_{limits.Zones}_{limits.Zones + 1}");
            return [new($"{Progress}.stageDatas", null)];
        }, Check: (game, limits) => Assert.DoesNotContain(
            $"Main_{limits.Zones}_{limits.Zones + 1}", Saved(game, "SaveFile").ToJsonString(), StringComparison.Ordinal)),
        ["a stage that the world lacks"] = new("SaveFile", (file, limits) =>
        {
            // The record's index is one past the world, but its door is a real one. The door must
            // turn up at stage 1 rather than go with the record.
            Record(file, "stageDatas").Add(new JsonObject { ["stageIndex"] = limits.Zones + 1, ["unlockedDoorsIDs"] = new JsonArray("Main_1_2") });
            return [new($"{Progress}.stageDatas", null)];
        }, Check: (game, _) => Assert.True(game.Save.IsStagePassageUnlocked(1, "Main_1_2"))),
        ["tribe members past the unemployed"] = new("SaveFile", (file, limits) =>
        {
            // One unit more than there are members out of work belongs to nobody, and the repair
            // brings the amount back to their count.
            var unemployed = Record(file, "npcDatas").Count(member => member!["isEmployed"]!.GetValue<bool>() is false);
            return [Currency(file, CurrencyType.UnemployedNPC, unemployed + 1, now: unemployed)];
        }, CurrencyType.UnemployedNPC),
        ["settings past 1"] = Settings(1e30, now: 1),
        ["negative settings"] = Settings(-1, now: 0),
        ["negative play time"] = new("SaveFile", (file, _) =>
        {
            file["TotalPlaytimeInSeconds"] = -100;
            return [new("TotalPlaytimeInSeconds", 0)];
        }),
        ["a tally past its goal"] = Quest((quest, key) =>
        {
            // The text of the tallies is taken before the push, because the repair counts them
            // anew from the items held and must arrive at the old ones.
            var tallies = Listed(quest["currentCollected"]!);
            quest["currentCollected"]![0] = quest["goals"]![0]!.GetValue<double>() + 1;
            return new($"{key}.currentCollected", tallies);
        }),
        ["a negative tally"] = Quest((quest, key) =>
        {
            var tallies = Listed(quest["currentCollected"]!);
            quest["currentCollected"]![0] = -1;
            return new($"{key}.currentCollected", tallies);
        }),
        ["goals longer than the quest's"] = Quest((quest, key) =>
        {
            // The goals come from the quest in the content, so a list with one too many goes back
            // to what it was before the push.
            var goals = Listed(quest["goals"]!);
            quest["goals"]!.AsArray().Add(1);
            return new($"{key}.goals", goals);
        }),
        ["no goals"] = Quest((quest, key) =>
        {
            var goals = Listed(quest["goals"]!);
            quest["goals"] = new JsonArray();
            return new($"{key}.goals", goals);
        }),
        ["a negative quest item"] = new("Quests", (file, limits) =>
        {
            var item = limits.QuestItem;
            // A played save may have no list of items yet. The warning then names the entry by its
            // item ID and not by its place in the list.
            file["CollectedQuestItems"] ??= new JsonArray();
            file["CollectedQuestItems"]!.AsArray().Add(new JsonObject { ["itemID"] = item, ["amountOwned"] = -5 });
            return [new($"CollectedQuestItems[{item}].amountOwned", 0)];
        }),
        ["a skin that the game lacks"] = new("GameSkins", (file, _) =>
        {
            file["EquippedSkin"] = "skin_NoSuchSkin";
            return [new("EquippedSkin", SaveDataController.DefaultSkinID)];
        }),
        ["power-ups past the store's"] = PowerUps(PowerUpManager.MaxLevel + 1, now: PowerUpManager.MaxLevel),
        ["negative power-ups"] = PowerUps(-1, now: 0),
        ["a cooldown of a stage that the world lacks"] = Cooldown(limits => (limits.Zones + 1, 0)),
        ["a cooldown of an object that the stage lacks"] = Cooldown(limits => (1, limits.TimedObjects.Where(pair => pair.Stage == 1).Max(pair => pair.Id) + 1)),
        ["a cooldown twice"] = Cooldown(limits => limits.TimedObjects.First(), twice: true),
        ["a boost of a type that the game lacks"] = new("LimitedTimedEventData", (file, _) =>
        {
            // The added boost has a type outside the enum. The key is expected without a value,
            // and OneBoostOfEachType looks at the file that was written back.
            file["TimedEventData"]!.AsArray().Add(new JsonObject { ["type"] = 999, ["activatedOnEpoch"] = -1 });
            return [new("TimedEventData", null)];
        }, Check: OneBoostOfEachType),
        ["a boost twice"] = new("LimitedTimedEventData", (file, _) =>
        {
            var boosts = file["TimedEventData"]!.AsArray();
            // The clone is needed because a JSON node can have one parent only; adding the record
            // itself a second time would throw.
            boosts.Add(boosts[0]!.DeepClone());
            return [new("TimedEventData", null)];
        }, Check: OneBoostOfEachType),
        ["a furthest zone past the world"] = Preference(IWorldDay.FurthestZoneKey, limits => limits.Zones + 1, limits => limits.Zones),
        ["a negative furthest zone"] = Preference(IWorldDay.FurthestZoneKey, _ => -1, _ => 0),
        ["a quality past the cheapest"] = Preference("Quality", _ => QualityLevels.All.Count, _ => QualityLevels.All.Count - 1),
        ["a negative quality"] = Preference("Quality", _ => -1, _ => 0),

        // A stage's record with a bad index still proves its doors: they go to the stage that has them.
        ["a stage index far past the world"] = StageIndex(9999),
        ["a negative stage index"] = StageIndex(-1),

        // What this version does not know goes.
        ["an upgrade that the game lacks"] = Unknown("upgradeDatas", new JsonObject { ["upgradeType"] = 999, ["upgradeNameID"] = "B_Moon", ["level"] = 3 }),
        ["a sub-level of an upgrade that the game lacks"] = Unknown("SubUpgradeDatas", new JsonObject { ["UpgradeType"] = 999, ["sublevel"] = 1 }),
        ["a currency that the game lacks"] = Unknown("CurrencyItems", new JsonObject { ["CurrencyItemID"] = "Shells", ["CurrencyType"] = 99, ["amount"] = 5 }),
        ["a setting that the game lacks"] = new("SaveFile", (file, _) =>
        {
            file[Progress]!["settings"]!["_gameSettings"]!.AsArray().Add(new JsonObject { ["type"] = 77, ["value"] = 1 });
            return [new($"{Progress}.settings._gameSettings", null)];
        }),
        ["a power-up that the game lacks"] = new("PowerUps", (file, _) =>
        {
            (file["PowerUps"] ??= new JsonArray()).AsArray().Add(new JsonObject { ["power_id"] = "PowerUpLuck", ["level"] = 2 });
            return [new("PowerUps", null)];
        }, Check: (game, _) => Assert.Equal(0, game.Save._PowerUpsSaveData.GetPowerUpLevel("PowerUpLuck"))),
        ["a quest that the game lacks"] = new("Quests", (file, _) =>
        {
            // The unknown quest goes in front, so the known ones behind it have to survive its
            // removal.
            file["QuestProgress"]!.AsArray().Insert(0, new JsonObject { ["questID"] = "lost", ["goals"] = new JsonArray(1), ["isFinished"] = true });
            return [new("QuestProgress", null)];
        }, Check: (game, _) => Assert.Null(game.Save.GetProgressDataByQuestID("lost"))),
        ["a selected quest that the game lacks"] = new("Quests", (file, _) =>
        {
            (file["SelectedQuests"] ??= new JsonArray()).AsArray().Add(new JsonObject { ["questID"] = "lost" });
            return [new("SelectedQuests", null)];
        }, Check: (game, _) => Assert.DoesNotContain(game.Save._selectedQuests, selection => selection.questID == "lost")),
        ["quest items that the game lacks, 200,000 of them"] = new("Quests", (file, _) =>
        {
            var items = (file["CollectedQuestItems"] ??= new JsonArray()).AsArray();
            // However many unknown items there are, one warning is expected for the whole list,
            // because the case answers a single key.
            for (var i = 0; i < 200_000; i++)
            {
                items.Add(new JsonObject { ["itemID"] = $"lost_{i}", ["amountOwned"] = 3 });
            }
            return [new("CollectedQuestItems", null)];
        }, Check: (game, _) => Assert.DoesNotContain(game.Save._collectedQuestItems, held => held.itemID.StartsWith("lost_", StringComparison.Ordinal))),
        ["a deposit spot that the game lacks"] = new("Quests", (file, _) =>
        {
            (file["ItemDepositProgress"] ??= new JsonArray()).AsArray().Add(new JsonObject { ["ID"] = "lost", ["isFinished"] = true });
            return [new("ItemDepositProgress", null)];
        }, Check: (game, _) => Assert.DoesNotContain(game.Save._itemDepositProgressList, deposit => deposit.ID == "lost")),
        ["a quest type that the game lacks, and a selection of the other type"] = new("Quests", (file, _) =>
        {
            // The type is the quest's own, whether the saved one is unknown or only wrong.
            var quest = file["QuestProgress"]!.AsArray().Last()!;
            // The type is read before it is overwritten. The quest then gets 7, which is no type,
            // and its selection gets 1 - type, the other one of 0 and 1, so both disagree with the
            // content in different ways.
            var (id, type) = (quest["questID"]!.GetValue<string>(), quest["type"]!.GetValue<int>());
            quest["type"] = 7;
            var selections = (file["SelectedQuests"] ??= new JsonArray()).AsArray();
            // The quest may be selected already. A second record for it would be a duplicate and
            // change what the repair reports, so the existing one is used if there is one.
            if (selections.FirstOrDefault(selection => selection!["questID"]!.GetValue<string>() == id) is not { } selection)
            {
                selections.Add(selection = new JsonObject { ["questID"] = id });
            }
            selection["type"] = 1 - type;
            return [new($"QuestProgress[{id}].type", null), new($"SelectedQuests[{id}].type", null)];
        }, Check: (game, _) =>
        {
            // Neither key states a mended value, so the types are compared here with those of the
            // quests in the content.
            Assert.All(game.Save._currentQuestsProgressList, progress => Assert.Equal(SOHolder.Instance.GetQuestSOWithID(progress.questID).questType, progress.type));
            Assert.All(game.Save._selectedQuests, selection => Assert.Equal(SOHolder.Instance.GetQuestSOWithID(selection.questID).questType, selection.type));
        }),

        // One of each, and the copy with the most progress.
        ["a finished quest twice, the unfinished copy first"] = new("Quests", (file, _) =>
        {
            // The unfinished copy comes first, so a repair that kept the first of two would lose
            // the finish. The check here counts the copies; the comparison of finished quests in
            // PlaysOn shows which one was kept.
            var quests = file["QuestProgress"]!.AsArray();
            var finished = quests.First(quest => quest!["isFinished"]!.GetValue<bool>())!;
            var copy = finished.DeepClone();
            copy["isFinished"] = false;
            quests.Insert(0, copy);
            return [new("QuestProgress", null)];
        }, Check: (game, _) => Assert.All(game.Save._currentQuestsProgressList.GroupBy(quest => quest.questID), group => Assert.Single(group))),
        ["an upgrade twice, the lower copy first"] = Twice("upgradeDatas", UpgradeType.Equipment_Damage, "upgradeType", copy => copy["level"] = 1,
            (game, _) => Assert.True(game.Save.GetLevelOfUpgrade(UpgradeType.Equipment_Damage) > 1)),
        ["a currency twice, the smaller copy first"] = Twice("CurrencyItems", CurrencyType.Meat, "CurrencyType", copy => copy["amount"] = 0, null),
        ["a stage twice, the emptier copy first"] = new("SaveFile", (file, _) =>
        {
            // The copy has the same index and no doors, and stands first, so keeping it would cost
            // the doors of that stage.
            var stages = Record(file, "stageDatas");
            var copy = stages[0]!.DeepClone();
            copy["unlockedDoorsIDs"] = new JsonArray();
            stages.Insert(0, copy);
            return [new($"{Progress}.stageDatas", null)];
        }),
        ["a tribe member twice, the one out of work last"] = new("SaveFile", (file, _) =>
        {
            var members = Record(file, "npcDatas");
            // A member at work is chosen so that the two copies differ. The case exempts no
            // currency, so PlaysOn also checks that the units of the unemployed stay as they were,
            // which they would not if the copy out of work were kept.
            var (index, member) = members.Index().First(pair => pair.Item!["isEmployed"]!.GetValue<bool>());
            var copy = member!.DeepClone();
            copy["isEmployed"] = false;
            members.Add(copy);
            return [new($"{Progress}.npcDatas", null)];
        }),
        ["a power-up twice, the higher copy last"] = new("PowerUps", (file, _) =>
        {
            var powerUps = (file["PowerUps"] ??= new JsonArray()).AsArray();
            // The list is emptied so that these two records are all it holds. Level 5 must stay
            // although level 3 comes first.
            powerUps.Clear();
            powerUps.Add(new JsonObject { ["power_id"] = "PowerUpDamage", ["level"] = 3 });
            powerUps.Add(new JsonObject { ["power_id"] = "PowerUpDamage", ["level"] = 5 });
            return [new("PowerUps", null)];
        }, Check: (game, _) => Assert.Equal(5, game.Save._PowerUpsSaveData.GetPowerUpLevel("PowerUpDamage"))),
        ["a quest item twice, the larger copy last"] = new("Quests", (file, limits) =>
        {
            // An item that no accepted quest needs, so that no tally moves.
            var items = (file["CollectedQuestItems"] ??= new JsonArray()).AsArray();
            // The larger amount is kept: 7, and neither the first one, 2, nor the sum, 9.
            items.Add(new JsonObject { ["itemID"] = limits.SpareItem, ["amountOwned"] = 2 });
            items.Add(new JsonObject { ["itemID"] = limits.SpareItem, ["amountOwned"] = 7 });
            return [new("CollectedQuestItems", null)];
        }, Check: (game, limits) => Assert.Equal(7, game.Save.GetCollectedQuestItemAmount(limits.SpareItem))),
        ["more tribe members than the cave has room for"] = new("SaveFile", (file, limits) =>
        {
            var members = Record(file, "npcDatas");
            var model = members[0]!.DeepClone();
            model["isEmployed"] = false;
            // The newcomers differ from one another by ID and are out of work, so the size of the
            // tribe is what is wrong here, and not copies or posts.
            while (members.Count < 100_000)
            {
                var newcomer = model.DeepClone();
                newcomer["ID"] = members.Count;
                members.Add(newcomer);
            }
            // The amount written is larger than the tribe can be. What it ends at is not stated,
            // and the case checks the number of members that are left instead.
            return [new($"{Progress}.npcDatas", null), Currency(file, CurrencyType.UnemployedNPC, 100_000, now: null)];
        }, CurrencyType.UnemployedNPC, (game, _) => Assert.Equal(SaveLimits.Read(SOHolder.Instance).TribeSize, game.Save.GetAllNPCCount())),
        ["a forged fire and tribe of 30,000"] = new("SaveFile", (file, limits) =>
        {
            // The fire is mended first, so the tribe is bounded by the fire's last level, not by the forged one.
            var campfire = Forged(file, 30_000);
            // Three warnings are expected: the fire comes down to its cap, the list of members is
            // cut, and the units follow the members that remain.
            return [new($"{Progress}.upgradeDatas[{campfire}].level", limits.Caps[UpgradeType.B_Campfire]), new($"{Progress}.npcDatas", null),
                Currency(file, CurrencyType.UnemployedNPC, Unemployed(file), now: null)];
        }, CurrencyType.UnemployedNPC, (game, limits) =>
            Assert.Equal(Math.Max(limits.TribeSize, limits.Caps[UpgradeType.B_Campfire]), game.Save.GetAllNPCCount())),
    }
    .Concat(Enum.GetValues<UpgradeType>().SelectMany(type => new[]
    {
        KeyValuePair.Create($"{type} past its cap", Level(type, caps => caps[type] == UpgradeCaps.Unbounded ? int.MaxValue : caps[type] + 1)),
        KeyValuePair.Create($"{type} below 1", Level(type, _ => 0)),
    }))
    .Concat(Enum.GetValues<CurrencyType>().Select(currency => KeyValuePair.Create(
        $"negative {currency}", new Push("SaveFile", (file, _) => [Currency(file, currency, -1_000_000, now: currency == CurrencyType.UnemployedNPC ? Unemployed(file) : 0)], currency))))
    .ToDictionary();

    /// <summary>
    /// Only the names go to the runner. A Push holds delegates, which xUnit cannot serialise, so
    /// the test looks its case up by name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Pushes.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_that_the_content_cannot_hold_is_repaired_once_and_the_game_plays_on(string name)
    {
        // The list is filled inside the configure callback, because the expected keys and values
        // depend on the save that the case finds there.
        var (push, pushed) = (Pushes[name], new List<Mended>());
        using var game = TestGame.Start(configure: options =>
        {
            pushed.AddRange(save.CopyInto(options.DataFolder.Location, push));
            return options;
        });

        var warnings = Warnings(game);
        var file = SaveStore.FileName(push.File);
        // Each key must have exactly one warning. The word after the key belongs to the match:
        // without it, PlayerSaveData.npcDatas would also match the warnings for single members of
        // that list.
        Assert.All(pushed, mended =>
        {
            var warning = Assert.Single(warnings, warning => warning.StartsWith($"{file}: {mended.Key} was ", StringComparison.Ordinal));
            if (mended.Now is { } now)
            {
                // The full stop and the space after the value keep an expected 1 from matching a
                // 15.
                Assert.Contains(FormattableString.Invariant($", and is now {now}. "), warning, StringComparison.Ordinal);
            }
        });
        // Together with the check above, this shows that nothing was reported beyond what the case
        // pushed.
        Assert.Equal(pushed.Count, warnings.Count);
        // The case looks at the game before PlaysOn, where the bot's play could change what it
        // looks for.
        push.Check?.Invoke(game, save);
        PlaysOn(game, warnings, push.Currency);
    }

    [Fact]
    public void A_forged_fire_and_tribe_are_mended_at_one_start_and_the_next_start_changes_nothing()
    {
        using var game = TestGame.Start(configure: options =>
        {
            save.CopyInto(options.DataFolder.Location, Pushes["a forged fire and tribe of 30,000"]);
            return options;
        });
        // Reads the file's text, or one key of it. The key matters for SaveFile, which also holds
        // the play time, and that moves on between two starts.
        string Saved(string file, string? key = null)
        {
            var text = File.ReadAllText(Path.Combine(game.Folder.Location, SaveStore.FileName(file)));
            return key is null ? text : JsonNode.Parse(text)![key]!.ToJsonString();
        }

        var (progress, quests, warnings) = (Saved("SaveFile", Progress), Saved("Quests"), Warnings(game).Count);
        // Thirty thousand members could not fit into 65,536 characters, so the bounded tribe was
        // written to the disk and not merely cut in memory.
        Assert.True(progress.Length < 64 * 1024, $"The progress holds {progress.Length} characters.");
        game.Restart();

        Assert.Equal((progress, quests, warnings), (Saved("SaveFile", Progress), Saved("Quests"), Warnings(game).Count));
    }

    /// <summary>Each case damages the text of one file and of its backup alike.</summary>
    /// <param name="Lost">The keys whose values are lost; the rest of the save stands.</param>
    public sealed record Damage(string File, Func<string, ZoneFourSave, string> Apply, string[] Lost, CurrencyType? Currency = null, Action<TestGame, ZoneFourSave>? Check = null);

    /// <summary>
    /// Stands in the JSON as a string until the text is made, and is then replaced, quotes
    /// included, by raw text that a JSON node could not be given, such as 1e400 or a comma with
    /// nothing after it.
    /// </summary>
    const string Raw = "@raw@";

    /// <summary>
    /// Lost names the beginnings of the keys to be warned of; an empty list means that the text is
    /// odd but readable, and a single warning fails the case. Text inserted at position 1 comes
    /// right after the opening brace and text at the last brace comes at the end, so a key can be
    /// doubled with the bad copy first or last. The good copy has to win from either place.
    /// </summary>
    static readonly Dictionary<string, Damage> Damages = new()
    {
        ["a null tribe member"] = new("SaveFile", (text, _) => Edit(text, file =>
        {
            // One at work, whose post goes with him: the units of those out of work still add up.
            var members = Record(file, "npcDatas");
            // The entry becomes null in its place, so the other members keep their positions and
            // the tribe is smaller by one.
            members[members.Index().Last(pair => pair.Item!["isEmployed"]!.GetValue<bool>()).Index] = null;
        }), [$"{Progress}.npcDatas["], Check: (game, limits) => Assert.Equal(limits.Members - 1, game.Save.GetAllNPCCount())),
        ["\"16\" for a level"] = LevelAs("\"16\"", isLost: true),
        ["20.5 for a level"] = LevelAs("20.5", isLost: true),
        ["a level beyond any number"] = LevelAs("1e400", isLost: true),
        ["a level with an exponent"] = LevelAs("{0}e0", isLost: false),
        ["a level with a point"] = LevelAs("{0}.0", isLost: false),
        ["a comment"] = new("SaveFile", (text, _) => text.Insert(text.IndexOf('{', 1), "/* kept by hand */ // and this\n"), []),
        ["a trailing comma in an inner list"] = new("SaveFile", (text, _) =>
            Edit(text, file => Doors(file, 0).Add(Raw)).Replace($",\"{Raw}\"", ",", StringComparison.Ordinal), []),
        ["an unknown key with half a character"] = new("SaveFile", (text, _) => HalfACharacter(Edit(text, file => file["Later"] = Raw)), ["Later"]),
        ["an unknown quest key with half a character"] = new("Quests", (text, _) => HalfACharacter(Edit(text, file => file["Later"] = Raw)), ["Later"]),
        ["the quests twice, the empty copy last"] = new("Quests", (text, _) => text.Insert(text.LastIndexOf('}'), ", \"QuestProgress\": []"), ["QuestProgress"]),
        ["the quests twice, the empty copy first"] = new("Quests", (text, _) => text.Insert(1, "\"QuestProgress\": [], "), ["QuestProgress"]),
        ["a word for the play time"] = new("SaveFile", (text, _) => Edit(text, file => file["TotalPlaytimeInSeconds"] = "ten"), ["TotalPlaytimeInSeconds"]),
        ["a word for the pinned quests"] = new("Quests", (text, _) => Edit(text, file => file["SelectedQuests"] = "oops"), ["SelectedQuests"]),
        ["the progress twice, null first"] = new("SaveFile", (text, _) => text.Insert(1, $"\"{Progress}\": null, "), [Progress]),
        ["the progress twice, a list last"] = new("SaveFile", (text, _) => text.Insert(text.LastIndexOf('}'), $", \"{Progress}\": []"), [Progress]),
        ["every level twice, null first"] = new("SaveFile", (text, _) => text.Replace("\"level\":", "\"level\": null, \"level\":", StringComparison.Ordinal),
            [$"{Progress}.upgradeDatas["], Check: (game, _) => Assert.True(game.Save.GetLevelOfUpgrade(UpgradeType.B_Campfire) > 1)),
        ["the tribe twice, an object first"] = new("SaveFile", (text, _) => text.Replace("\"npcDatas\":", "\"npcDatas\": {}, \"npcDatas\":", StringComparison.Ordinal),
            [$"{Progress}.npcDatas"], Check: (game, limits) => Assert.Equal(limits.Members, game.Save.GetAllNPCCount())),
        ["every amount twice, a word first"] = new("SaveFile", (text, _) => text.Replace("\"amount\":", "\"amount\": \"lots\", \"amount\":", StringComparison.Ordinal),
            [$"{Progress}.CurrencyItems["]),
    };

    public static TheoryData<string> DamageCases => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageCases))]
    public void One_bad_member_in_a_file_and_its_backup_costs_that_member_and_the_rest_stands(string name)
    {
        var damage = Damages[name];
        using var game = TestGame.Start(configure: options =>
        {
            save.DamageInto(options.DataFolder.Location, damage);
            return options;
        });

        var warnings = Warnings(game);
        var file = SaveStore.FileName(damage.File);
        // The two checks work both ways: each lost key has a warning, and each warning belongs to
        // a lost key. A key that ends in an open bracket allows for any position in the list.
        Assert.All(damage.Lost, key => Assert.Contains(warnings, warning => warning.StartsWith($"{file}: {key}", StringComparison.Ordinal)));
        Assert.All(warnings, warning => Assert.Contains(damage.Lost, key => warning.StartsWith($"{file}: {key}", StringComparison.Ordinal)));
        // No copy is set aside, because the file was mended in place and not given up for its
        // backup.
        Assert.False(File.Exists(game.Folder.PathOf($"{file}.damaged")));
        damage.Check?.Invoke(game, save);
        PlaysOn(game, warnings, damage.Currency);
    }

    /// <summary>
    /// One key at the top of a save that cannot be read at all, beside a backup that holds it whole: the backup's copy
    /// is taken, so no progress is lost, and the file's other keys keep their newer values.
    /// </summary>
    [Theory]
    [InlineData("SaveFile", Progress, "null")]
    [InlineData("SaveFile", Progress, "\"x\"")]
    [InlineData("SaveFile", Progress, "[]")]
    [InlineData("Quests", "QuestProgress", "null")]
    [InlineData("Quests", "QuestProgress", "{}")]
    public void A_key_that_cannot_be_read_at_all_takes_the_backups_copy_and_the_files_other_keys_stand(string file, string key, string value)
    {
        // The file gets this play time and the backup keeps the one of the save, so the check
        // below can tell which of the two was loaded.
        const float Played = 123_456;
        var name = SaveStore.FileName(file);
        using var game = TestGame.Start(configure: options =>
        {
            // The backup holds the save as it was; the file is newer in its other keys.
            save.DamageInto(options.DataFolder.Location, new(file, (text, _) => text, []));
            var path = options.DataFolder.PathOf(name);
            File.WriteAllText(path, Edit(File.ReadAllText(path), json =>
            {
                // The value goes in as raw text after the JSON is written, so one replacement
                // serves null, a string, a list and an object alike.
                json[key] = Raw;
                // The game does not know this key, and it must still be in the file after the
                // mend.
                json["Later"] = "newer";
                if (file == "SaveFile")
                {
                    json["TotalPlaytimeInSeconds"] = Played;
                }
            }).Replace($"\"{Raw}\"", value, StringComparison.Ordinal));
            return options;
        });

        var warning = Assert.Single(Warnings(game));
        Assert.Equal($"{name}: {key} was {value}, and is now the copy that {name}.bak holds. It could not be read as it was.", warning);
        // Quests.json holds no play time, so the check is passed over for it. The time may already
        // have run on since the start, hence at least and not equal.
        Assert.True(file != "SaveFile" || PlayTimeTracker.Instance.totalPlaytimeInSeconds >= Played);
        Assert.Contains("\"newer\"", File.ReadAllText(game.Folder.PathOf(name)), StringComparison.Ordinal);
        PlaysOn(game, [warning], changed: null);
    }

    /// <summary>Every save file that the game reads, by base name: a played save holds each of them.</summary>
    static readonly string[] SaveFiles =
    [
        "SaveFile", "Quests", "IAP_Purchases", "PowerUps", "GameSkins", "RealtimeTimerDatas", "LimitedTimedEventData",
        "ApplicationVersionData", Preferences.File, SandboxStore.LedgerFile,
    ];

    public static TheoryData<string, string> EveryFileDamaged()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in SaveFiles)
        {
            // Ten files with four kinds of damage make 40 cases. The words are more than labels:
            // the test reads the ending "in the backup too" to decide whether the backup is
            // damaged as well.
            foreach (var damage in (string[])["refused text", "every key null", "every key null, in the backup too", "every member null, in the backup too"])
            {
                cases.Add(file, damage);
            }
        }
        return cases;
    }

    /// <summary>
    /// Each file that the game reads, damaged in each way that the reader must take. Where the backup is whole, no
    /// progress is lost; where it is damaged alike, what cannot be read is left out. In every case nothing throws, the
    /// game plays on, and the next start finds nothing more to mend.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFileDamaged))]
    public void Every_file_of_the_save_damaged_in_each_way_leaves_a_game_that_plays_on(string file, string damage)
    {
        var name = SaveStore.FileName(file);
        using var game = TestGame.Start(configure: options =>
        {
            var folder = options.DataFolder.Location;
            // The change gives the text back as it is. The call is made for what goes with it: the
            // save is copied into the folder and SaveFile gets a whole backup.
            save.DamageInto(folder, new("SaveFile", (text, _) => text, []));
            // A file that the played save holds and the list lacks fails here, so a new save file
            // cannot go untested.
            Assert.Subset(SaveFiles.Select(SaveStore.FileName).ToHashSet(), Directory.GetFiles(folder, "*.json").Select(Path.GetFileName).ToHashSet()!);

            // What the bot never buys, as a purchase would leave it.
            var path = Path.Combine(folder, name);
            var whole = File.Exists(path) ? File.ReadAllText(path) : file switch
            {
                "IAP_Purchases" => $$"""{ "IAP_Purchases": [{ "token_id": "{{IAP_PurchasesSaveData.MasterSkinPackID}}", "isPurchased": true }] }""",
                "GameSkins" => $$"""{ "EquippedSkin": "{{SaveDataController.DefaultSkinID}}" }""",
                _ => """{ "Sales": [], "SalesNumbered": 2 }""",
            };
            // Both texts come from the same whole one, so the backup is either intact or damaged
            // exactly like the file beside it.
            File.WriteAllText($"{path}.bak", damage.EndsWith("in the backup too", StringComparison.Ordinal) ? Damaged(whole, damage) : whole);
            File.WriteAllText(path, Damaged(whole, damage));
            return options;
        });

        var warnings = Warnings(game);
        // Damage to one file must not make the game complain about another.
        Assert.All(warnings, warning => Assert.StartsWith(name, warning, StringComparison.Ordinal));
        // The members set to null have no branch of their own, since what is reported depends on
        // the records in the file. The checks before and after the switch still hold for them.
        switch (damage)
        {
            case "refused text":
                Assert.Equal($"{name} is damaged", Assert.Single(warnings)[..$"{name} is damaged".Length]);
                Assert.True(File.Exists(game.Folder.PathOf($"{name}.damaged")));
                break;
            case "every key null":
                Assert.True(warnings.Count > 0 || IsOnlyStamped(file));
                Assert.All(warnings, warning => Assert.EndsWith($"was null, and is now the copy that {name}.bak holds. It could not be read as it was.", warning));
                break;
            case "every key null, in the backup too":
                Assert.True(warnings.Count > 0 || IsOnlyStamped(file));
                Assert.All(warnings, warning => Assert.EndsWith("was null, and is left out. It could not be read as it was.", warning));
                break;
        }
        // With a whole backup the currencies, the zone and the finished quests must all be there.
        // With both damaged alike there is nothing to restore them from, so they are not asked
        // for.
        if (!damage.EndsWith("in the backup too", StringComparison.Ordinal))
        {
            Assert.Equal(save.Facts, ZoneFourSave.FactsOf(game));
            Assert.True(save.FinishedQuests.IsSubsetOf(ZoneFourSave.FinishedOf(game)));
        }

        var end = Time.Now + 30;
        game.Bot.PlayUntil(() => Time.Now >= end);
        game.Restart();
        // The log keeps the warnings of the first start, so an equal count means that the second
        // start added none.
        Assert.Equal(warnings.Count, Warnings(game).Count);

        // The version stamp is written anew at every start, and not read.
        static bool IsOnlyStamped(string file) => file == CompensationController.VersionFile;

        // JSON allows no number with a leading zero, so -01 spoils the whole text, while the null
        // cases leave text that can be parsed.
        static string Damaged(string text, string damage) => damage switch
        {
            "refused text" => text.Insert(1, "\"Later\": -01, "),
            "every key null" or "every key null, in the backup too" => Edit(text, json =>
            {
                // The names are copied into a list first, because changing the object while it is
                // being enumerated would throw.
                foreach (var key in json.Select(pair => pair.Key).ToList())
                {
                    json[key] = null;
                }
            }),
            _ => Edit(text, json =>
            {
                // A key holds either a list of records or one record, and both are laid out in a
                // single row. OfType passes over plain values and nulls, so a file with nothing
                // but plain values stays as it is.
                var values = json.Select(pair => pair.Value).SelectMany(value => value is JsonArray list ? [.. list] : new List<JsonNode?> { value });
                foreach (var record in values.OfType<JsonObject>().ToList())
                {
                    foreach (var member in record.Select(pair => pair.Key).ToList())
                    {
                        record[member] = null;
                    }
                }
            }),
        };
    }

    /// <summary>Text that the reader refuses, in one file: the file is kept aside and its backup loaded, and the game plays on.</summary>
    [Theory]
    [InlineData("SaveFile", "a number with a leading zero")]
    [InlineData("SaveFile", "a point with no digits after it")]
    [InlineData("SaveFile", "65 levels")]
    [InlineData("SaveFile", "cut after a backslash")]
    [InlineData("Quests", "a number with a leading zero")]
    [InlineData("Quests", "cut after a backslash")]
    [InlineData("preferences", "a number with a leading zero")]
    [InlineData("preferences", "65 levels")]
    public void Text_that_the_reader_refuses_costs_the_file_and_its_backup_is_loaded(string file, string damage)
    {
        var name = SaveStore.FileName(file);
        using var game = TestGame.Start(configure: options =>
        {
            // The backup holds the save as it was, and the file the same text, damaged.
            save.DamageInto(options.DataFolder.Location, new(file, (text, _) => text, []));
            var path = options.DataFolder.PathOf(name);
            // The backup was written by the line before with the whole text, so the file alone is
            // spoilt here.
            File.WriteAllText(path, Refused(File.ReadAllText(path), damage));
            return options;
        });

        Assert.True(File.Exists(game.Folder.PathOf($"{name}.damaged")));
        Assert.Single(Warnings(game), warning => warning.StartsWith($"{name} is damaged", StringComparison.Ordinal));
        Assert.Equal(save.Facts, ZoneFourSave.FactsOf(game));
        Assert.True(save.FinishedQuests.IsSubsetOf(ZoneFourSave.FinishedOf(game)));
        var end = Time.Now + 30;
        game.Bot.PlayUntil(() => Time.Now >= end);

        // The patterns spoil each number that follows a colon: 5 becomes -05 or 5.e0. The 64
        // nested lists and the object around them make 65 levels. The last kind cuts inside the
        // first string value past the middle of the text, one character after its opening quote,
        // and ends on a backslash, so "egg" would become "e\ with nothing to close it.
        static string Refused(string text, string damage) => damage switch
        {
            "a number with a leading zero" => Regex.Replace(text, ":\\s*(\\d+)", ":-0$1"),
            "a point with no digits after it" => Regex.Replace(text, ":\\s*(\\d+)", ":$1.e0"),
            "65 levels" => text.Insert(1, $"\"Later\": {new string('[', 64)}{new string(']', 64)}, "),
            _ => text[..(text.IndexOf("\": \"", text.Length / 2, StringComparison.Ordinal) + 5)] + "\\",
        };
    }

    /// <summary>A journal that no exchange of the game could have left: it is kept aside whole, and every file stands as it is.</summary>
    [Theory]
    [InlineData("{ \"SaveFile\": { \"PlayerSaveData\": [] }, \"Quests\": { \"QuestProgress\": [] } }")]
    [InlineData("{ \"SaveFile\": { \"PlayerSaveData\": { \"upgradeDatas\": [ { \"level\": \"x\" } ] } }, \"Quests\": {} }")]
    [InlineData("{ \"Quests\": { \"QuestProgress\": [] }, \"settings\": { \"developerConsole\": true } }")]
    [InlineData("{ \"Quests\": { \"QuestProgress\": [] }, \"exchange.journal\": {} }")]
    [InlineData("{ \"Quests\": { \"SelectedQuests\": [], \"SelectedQuests\": [] } }")]
    [InlineData("{ \"Quests\": { \"QuestProgress\": [] }, \"@long\": {} }")]
    public void A_journal_that_the_game_could_not_have_left_is_kept_aside_and_the_files_stand(string journal)
    {
        using var game = TestGame.Start(configure: options =>
        {
            save.DamageInto(options.DataFolder.Location, new("SaveFile", (text, _) => text, []));
            // The marker becomes a name of 300 characters, longer than the 255 that common file
            // systems take.
            File.WriteAllText(options.DataFolder.PathOf(ExchangeJournal.Name), journal.Replace("@long", new string('x', 300), StringComparison.Ordinal));
            // One of the journals carries settings of its own. The settings file starts as an
            // empty object and must read the same afterwards, which shows that the journal was not
            // applied to it.
            File.WriteAllText(options.DataFolder.PathOf(ServiceSettings.FileName), "{}");
            return options;
        });

        Assert.Equal(save.Facts, ZoneFourSave.FactsOf(game));
        Assert.True(save.FinishedQuests.IsSubsetOf(ZoneFourSave.FinishedOf(game)));
        Assert.Equal("{}", File.ReadAllText(game.Folder.PathOf(ServiceSettings.FileName)));
        Assert.True(File.Exists(game.Folder.PathOf($"{ExchangeJournal.Name}.damaged")));
        // Other warnings are allowed here; the one about the journal must come exactly once.
        Assert.Single(Warnings(game), warning => warning.StartsWith($"{ExchangeJournal.Name} is damaged", StringComparison.Ordinal));
        // The long name must not have made a file either, not even under a shortened name.
        Assert.Empty(Directory.GetFiles(game.Folder.Location, "xxxxxxxx*"));
    }

    /// <summary>Every key of a played save is one that the journal knows the type of, so that it checks all the game writes.</summary>
    [Fact]
    public void Every_saved_key_is_in_the_list_of_the_games_save_files()
    {
        using var game = TestGame.Start(configure: options =>
        {
            save.DamageInto(options.DataFolder.Location, new("SaveFile", (text, _) => text, []));
            return options;
        });
        // Everything is written once more by the running game, so the files hold its own output
        // and not just the copied save.
        game.Save.ForceSave();

        // The service settings are not part of the save, so they need no place in the catalogue.
        foreach (var path in Directory.GetFiles(game.Folder.Location, "*.json").Where(path => !path.EndsWith(ServiceSettings.FileName, StringComparison.Ordinal)))
        {
            var file = Path.GetFileNameWithoutExtension(path);
            Assert.True(GameSaveFiles.Catalogue.Has(file), file);
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A journal holding it as the game wrote it is one that the game could have left.
                var type = GameSaveFiles.Catalogue.TypeOf(file, member.Name);
                // The ledger must be in the catalogue, as checked above, but its keys are let
                // through without a type. For the other files each key needs a known type and a
                // value that is whole for that type.
                Assert.True(file == SandboxStore.LedgerFile || type is not null && SaveValues.IsWhole(type, member.Value), $"{file}.{member.Name}");
            }
        }
    }

    /// <summary>The rest of the save stands, the game plays on, and what was mended was written back.</summary>
    void PlaysOn(TestGame game, List<string> warnings, CurrencyType? changed)
    {
        // Leaves out the one currency that the case was allowed to change. Where none is given,
        // all the facts are compared.
        var unchanged = (Dictionary<string, double> facts) => facts.Where(fact => fact.Key != $"{changed}");
        // This comes before the play, because the bot earns and spends as soon as it moves.
        Assert.Equal(unchanged(save.Facts), unchanged(ZoneFourSave.FactsOf(game)));
        Assert.True(save.FinishedQuests.IsSubsetOf(ZoneFourSave.FinishedOf(game)));

        var end = Time.Now + 60;
        game.Bot.PlayUntil(() => Time.Now >= end);
        game.Restart();

        // Mended values were written back, so the second start finds nothing to mend.
        Assert.Equal(warnings.Count, Warnings(game).Count);
        // The save starts from zone 4, so anything less after the restart would mean that passages
        // were lost.
        Assert.True(game.Save.GetFurthestUnlockedStageIndex() >= 4);
        Assert.True(save.FinishedQuests.IsSubsetOf(ZoneFourSave.FinishedOf(game)));
    }

    /// <summary>
    /// A raw text with {0} takes in the saved level, so a level of 7 is written 7e0 or 7.0, which
    /// are still whole numbers and must be read as 7. The other texts have no place for it and go
    /// in as they are; the level is then lost and the upgrade starts again at 1.
    /// </summary>
    static Damage LevelAs(string raw, bool isLost) => new("SaveFile", (text, _) =>
    {
        // Set inside the change and used after it, so Edit has to run before the text is
        // formatted.
        var level = 0;
        var edited = Edit(text, file =>
        {
            var upgrade = Record(file, "upgradeDatas").First(upgrade => upgrade!["upgradeType"]!.GetValue<int>() == (int)UpgradeType.Equipment_Damage)!;
            level = upgrade["level"]!.GetValue<int>();
            upgrade["level"] = Raw;
        });
        return edited.Replace($"\"{Raw}\"", string.Format(CultureInfo.InvariantCulture, raw, level), StringComparison.Ordinal);
    }, isLost ? [$"{Progress}.upgradeDatas["] : [], Check: isLost ? (game, _) => Assert.Equal(1, game.Save.GetLevelOfUpgrade(UpgradeType.Equipment_Damage)) : null);

    /// <summary>The text with a change made to its JSON; a case then puts raw text where it left <see cref="Raw"/>.</summary>
    static string Edit(string text, Action<JsonObject> change)
    {
        // The text is written back without spaces between its parts, and the replacements in the
        // cases rely on that: a comma and the marker stand directly side by side.
        var file = JsonNode.Parse(text)!.AsObject();
        change(file);
        return file.ToJsonString();
    }

    /// <summary>Half of a character that needs two, which no text can be written with.</summary>
    static string HalfACharacter(string text) => text.Replace($"\"{Raw}\"", "\"\\ud800\"", StringComparison.Ordinal);

    static void OneBoostOfEachType(TestGame game, ZoneFourSave _)
    {
        var types = Saved(game, "LimitedTimedEventData")["TimedEventData"]!.AsArray().Select(boost => (RewardedBoostType)boost!["type"]!.GetValue<int>()).ToList();
        // The types equal their distinct ones only if none is listed twice, and they are read from
        // the file, so the mend must have been written.
        Assert.Equal(types.Distinct(), types);
        Assert.All(types, type => Assert.True(Enum.IsDefined(type)));
    }

    static string QuestItemOf(TestGame _) => SOHolder.Instance.questSOs.SelectMany(quest => quest.requiredItems).First().itemSO.ID;

    static Push Level(UpgradeType type, Func<IReadOnlyDictionary<UpgradeType, int>, int> level) => new("SaveFile", (file, limits) =>
    {
        // The warning names the record by its place in the list, so the index is needed as well.
        // First throws if the save has no record for the type, so each upgrade with a case must be
        // in the played save.
        var (index, upgrade) = Record(file, "upgradeDatas").Index().First(pair => pair.Item!["upgradeType"]!.GetValue<int>() == (int)type);
        var pushed = level(limits.Caps);
        upgrade!["level"] = pushed;

        // Below 1, a building keeps a level for each member at work there.
        var employed = Record(file, "npcDatas").Count(member => member!["isEmployed"]!.GetValue<bool>()
            && member["employedAtBuildingOfUpgradeType"]!.GetValue<int>() == (int)type);
        // Level 0 at a building with 2 members at work is mended to 3: level 1 and one for each of
        // them. A level past the cap comes down to the cap.
        return [new($"{Progress}.upgradeDatas[{index}].level", pushed < 1 ? 1 + employed : limits.Caps[type])];
    });

    /// <summary>
    /// Both functions answer three numbers in the order of the fields: clothing, hair, skin. Zip
    /// pairs them by position, so a different order would push one field by the bounds of another.
    /// </summary>
    static Push Looks(Func<ZoneFourSave, int[]> values, Func<ZoneFourSave, int[]> now) => new("SaveFile", (file, limits) =>
    {
        var looks = Record(file, "npcDatas")[0]!["npcVanityDetails"]!;
        string[] fields = ["clothingIndex", "hairIndex", "skinIndex"];
        foreach (var (field, value) in fields.Zip(values(limits)))
        {
            looks[field] = value;
        }
        return fields.Zip(now(limits), (field, value) => new Mended($"{Progress}.npcDatas[0].npcVanityDetails.{field}", value));
    });

    static Push Member(Func<JsonNode, ZoneFourSave, (string Field, object Now)> change) => new("SaveFile", (file, limits) =>
    {
        // The case answers the path below the member, and the part that leads to the first member
        // is put in front of it here.
        var (field, now) = change(Record(file, "npcDatas")[0]!, limits);
        return [new($"{Progress}.npcDatas[0].{field}", now)];
    });

    static Push SubLevel(Func<int, int> value, Func<int, int> now) => new("SaveFile", (file, _) =>
    {
        var campfire = Record(file, "upgradeDatas").First(upgrade => upgrade!["upgradeType"]!.GetValue<int>() == (int)UpgradeType.B_Campfire)!;
        // The number of instalments at the fire's present level. With 5 of them the sub-levels run
        // from 0 to 4, so 5 is pushed and 4 is expected.
        var chunks = UpgradeOffers.Instalments(campfire["level"]!.GetValue<int>());
        var subLevels = Record(file, "SubUpgradeDatas");
        // Answers -1 where the save has no sub-level for the fire, which happens if none was paid
        // in; a record is then made for it. Without that default the search would answer index 0,
        // another upgrade's record.
        var index = subLevels.Index().FirstOrDefault(pair => pair.Item!["UpgradeType"]!.GetValue<int>() == (int)UpgradeType.B_Campfire, (-1, null)).Index;
        if (index < 0)
        {
            subLevels.Add(new JsonObject { ["UpgradeType"] = (int)UpgradeType.B_Campfire });
            index = subLevels.Count - 1;
        }
        subLevels[index]!["sublevel"] = value(chunks);
        return [new($"{Progress}.SubUpgradeDatas[{index}].sublevel", now(chunks))];
    });

    static Push Settings(double value, int now) => new("SaveFile", (file, _) =>
    {
        var settings = file[Progress]!["settings"]!["_gameSettings"]!.AsArray();
        // Each setting gets the same value, and each is to be reported under its own index.
        foreach (var setting in settings)
        {
            setting!["value"] = value;
        }
        return settings.Select((_, index) => new Mended($"{Progress}.settings._gameSettings[{index}].value", now));
    });

    static Push Quest(Func<JsonNode, string, Mended> change) => new("Quests", (file, _) =>
    {
        var quest = file["QuestProgress"]!.AsArray().Last()!;
        // The key is put together from the quest's ID, which the case needs for the name of the
        // field it changes.
        return [change(quest, $"QuestProgress[{quest["questID"]}]")];
    });

    static Push PowerUps(int level, int now) => new("PowerUps", (file, _) =>
    {
        var powerUps = file["PowerUps"] ??= new JsonArray();
        var names = Enum.GetNames<PowerUpManager.PowerUpType>();
        // The list is built anew with one record for each type, so the place of a name among the
        // enum's names is also its index in the file.
        powerUps.AsArray().Clear();
        foreach (var name in names)
        {
            powerUps.AsArray().Add(new JsonObject { ["power_id"] = name, ["level"] = level });
        }
        return names.Select((_, index) => new Mended($"PowerUps[{index}].level", now));
    });

    /// <summary>A cooldown of an object that the world lacks goes; one listed twice is kept once.</summary>
    static Push Cooldown(Func<ZoneFourSave, (int Stage, int Id)> pair, bool twice = false)
    {
        // Filled when the case is applied and read when it is checked, because the pairs are not
        // known until the save has been opened. The two delegates share it, so the check means
        // nothing unless the change ran first.
        HashSet<(int, int)> allowed = [];
        var pairsOf = (JsonNode? list) => list!.AsArray().Select(record => (record!["id"]!.GetValue<int>(), record["stageId"]!.GetValue<int>())).ToList();
        return new("RealtimeTimerDatas", (file, limits) =>
        {
            var (stage, id) = pair(limits);
            var cooldowns = file["RealtimeTimerDatas"] ??= new JsonArray();
            // What may remain: the cooldowns the save already had and, for the doubled case, the
            // pair itself, which is a real one. A pair that the world lacks is not let in, so
            // finding it afterwards fails. The argument is given as stage and ID, and is turned
            // round here to match the pairs read from the file.
            allowed = [.. pairsOf(cooldowns), .. twice ? [(id, stage)] : Array.Empty<(int, int)>()];
            foreach (var _ in Enumerable.Range(0, twice ? 2 : 1))
            {
                cooldowns.AsArray().Add(new JsonObject { ["id"] = id, ["stageId"] = stage, ["timerStartedOnEpoch"] = 0 });
            }
            return [new("RealtimeTimerDatas", null)];
        }, Check: (game, _) =>
        {
            var saved = pairsOf(Saved(game, "RealtimeTimerDatas")["RealtimeTimerDatas"]);
            // No pair may be listed twice. The check after it allows fewer cooldowns than before,
            // since some may have run out and been removed.
            Assert.Equal(saved.Distinct(), saved);
            Assert.Subset(allowed, saved.ToHashSet());
        });
    }

    static Push Preference(string key, Func<ZoneFourSave, int> value, Func<ZoneFourSave, int> now) => new(Preferences.File, (file, limits) =>
    {
        // Preferences stand at the top of their file, so the key is the whole path.
        file[key] = value(limits);
        return [new(key, now(limits))];
    });

    static Push StageIndex(int index) => new("SaveFile", (file, _) =>
    {
        var stages = Record(file, "stageDatas");
        // Picks a stage that has a main door, so the record with the bad index really has
        // something to prove. If its doors were dropped, the furthest zone compared in PlaysOn
        // could fall.
        var main = stages.First(stage => stage!["unlockedDoorsIDs"]!.AsArray().Any(door => door!.GetValue<string>().StartsWith("Main", StringComparison.Ordinal)))!;
        main["stageIndex"] = index;
        return [new($"{Progress}.stageDatas", null)];
    });

    static Push Unknown(string list, JsonObject record) => new("SaveFile", (file, _) =>
    {
        // A JSON node can have one parent only, and the record was made when the table was.
        // Applying the same case to a second save would throw, so each of these cases can run once
        // in a process.
        Record(file, list).Add(record);
        return [new($"{Progress}.{list}", null)];
    });

    /// <summary>A copy of a record with less progress, listed before it.</summary>
    static Push Twice<T>(string list, T type, string typeField, Action<JsonNode> lessen, Action<TestGame, ZoneFourSave>? check) where T : Enum => new("SaveFile", (file, _) =>
    {
        var records = Record(file, list);
        // A generic enum cannot be cast to int directly, hence the conversion. The copy is a
        // clone, so lessening it leaves the real record as it was.
        var copy = records.First(record => record![typeField]!.GetValue<int>() == Convert.ToInt32(type, CultureInfo.InvariantCulture))!.DeepClone();
        lessen(copy);
        // The poorer copy goes first, so a repair that simply kept the first one would lose
        // progress.
        records.Insert(0, copy);
        return [new($"{Progress}.{list}", null)];
    }, Check: check);

    static Mended Currency(JsonObject file, CurrencyType currency, double amount, object? now)
    {
        var items = Record(file, "CurrencyItems");
        // If no record matches, FirstOrDefault answers index 0 with a null item. The pattern asks
        // for the item, so that answer is not mistaken for the first record, and a new record is
        // added at the end.
        if (items.Index().FirstOrDefault(pair => pair.Item!["CurrencyType"]!.GetValue<int>() == (int)currency) is not { Item: not null } found)
        {
            items.Add(new JsonObject { ["CurrencyItemID"] = $"{currency}", ["CurrencyType"] = (int)currency });
            found = (items.Count - 1, items[^1]);
        }
        found.Item!["amount"] = amount;
        return new($"{Progress}.CurrencyItems[{found.Index}].amount", now);
    }

    /// <summary>A fire of that level with a newcomer for each of its levels, out of work; answers the fire's place in its list.</summary>
    static int Forged(JsonObject file, int level)
    {
        var members = Record(file, "npcDatas");
        // The model is cloned before its flag is changed, so the first member keeps his work and
        // his post.
        var model = members[0]!.DeepClone();
        model["isEmployed"] = false;
        // The list is filled up to the level and not by it: with 12 members and a level of 30,000,
        // 29,988 are added.
        while (members.Count < level)
        {
            var newcomer = model.DeepClone();
            newcomer["ID"] = members.Count;
            members.Add(newcomer);
        }
        var (index, campfire) = Record(file, "upgradeDatas").Index().First(pair => pair.Item!["upgradeType"]!.GetValue<int>() == (int)UpgradeType.B_Campfire);
        campfire!["level"] = level;
        // The caller needs the place of the fire's record for the key that the repair will name.
        return index;
    }

    static int Unemployed(JsonObject file) => Record(file, "npcDatas").Count(member => member!["isEmployed"]!.GetValue<bool>() is false);

    /// <summary>The units of the members out of work, pushed to as many as the save has and mended to that many more.</summary>
    static Mended Units(JsonObject file, int extra) => Currency(file, CurrencyType.UnemployedNPC, Unemployed(file), now: Unemployed(file) + extra);

    /// <summary>
    /// Writes a list as the warnings do, for example [3, 0]. The invariant culture keeps the
    /// decimal point the same on every computer.
    /// </summary>
    static string Listed(JsonNode list) =>
        $"[{string.Join(", ", list.AsArray().Select(item => item!.GetValue<double>().ToString(CultureInfo.InvariantCulture)))}]";

    /// <summary>
    /// The number is the record's place in the list, which need not be the stage's own index.
    /// </summary>
    static JsonArray Doors(JsonObject file, int stage) => Record(file, "stageDatas")[stage]!["unlockedDoorsIDs"]!.AsArray();

    static JsonArray Record(JsonObject file, string list) => file[Progress]![list]!.AsArray();

    /// <summary>
    /// Reads the file and not the game's memory, so a check through it also proves that the mend
    /// was written.
    /// </summary>
    static JsonObject Saved(TestGame game, string file) => JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(SaveStore.FileName(file))))!.AsObject();

    /// <summary>
    /// Holds the warnings of each start of this game, as the log is kept through a restart.
    /// Comparing the counts before and after one therefore tells whether the new start had anything
    /// to add.
    /// </summary>
    static List<string> Warnings(TestGame game) =>
        [.. game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    /// <summary>The save that the bot plays into zone 4, once for all the cases, and what the content bounds.</summary>
    public sealed class ZoneFourSave : IDisposable
    {
        /// <summary>
        /// The fixture's own copy of the save. Cases copy from it and write to the folder of their
        /// own game, so one case cannot spoil the next.
        /// </summary>
        readonly string folder = Directory.CreateTempSubdirectory("pellovan-zone-4-").FullName;

        public ZoneFourSave()
        {
            using (var game = TestGame.Start())
            {
                // This is the slow part, and a class fixture is made once, so all the cases share
                // the result.
                game.Bot.PlayUntil(() => game.Save.GetFurthestUnlockedStageIndex() >= 4);
                game.Bot.WalkHome();
                game.Restart();
                // The untouched save must load without a warning. If it did not, each case would
                // count warnings that it never caused.
                Assert.Empty(Warnings(game));

                var limits = SaveLimits.Read(SOHolder.Instance);
                (Zones, (Clothing, Hair, Skin)) = (limits.Zones, limits.Wardrobe!.Value);
                // The caps are worked out from plans and vendors and not taken from SaveLimits, so
                // the two can be held against each other. Vendors of zones that are not active
                // count as well, and the scene must still be alive for this.
                Caps = CapsOfTheContent(Scene.FindAll<WorldVendor>(includeInactive: true));
                TimedObjects = [.. StageSpawnController.Instance._stages.SelectMany(stage => stage.Node
                    .GetAllInChildren<IRealtimeTimerObject>(includeInactive: true).Select(timed => (stage.StageIndex, timed.GetID())))];
                QuestItem = QuestItemOf(game);
                // The items of the quests in the save, which the spare item must not be among:
                // changing the amount held of one of these would move a tally.
                var needed = game.Save._currentQuestsProgressList.SelectMany(progress => SOHolder.Instance.GetQuestSOWithID(progress.questID).requiredItems)
                    .Select(item => item.itemSO.ID).ToHashSet();
                // Meat and gems are quest items too, but they are kept as currencies and would not
                // be listed with the items held.
                SpareItem = SOHolder.Instance.questSOs.SelectMany(quest => quest.requiredItems).Select(item => item.itemSO.ID)
                    .First(id => !needed.Contains(id) && id is not QuestCurrencyItemSO.MeatID and not QuestCurrencyItemSO.GemsID);
                Members = game.Save.GetAllNPCCount();
                TribeSize = SaveLimits.Read(SOHolder.Instance).TribeSize!.Value;
                (Facts, FinishedQuests) = (FactsOf(game), FinishedOf(game));

                // The game is closed before its files are copied, so the copy has its last writes.
                // The pattern takes no .bak files, so a case starts without a backup unless it
                // makes one.
                game.Runtime.Dispose();
                foreach (var file in Directory.GetFiles(game.Folder.Location, "*.json"))
                {
                    File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
                }
            }
        }

        /// <summary>The highest level of each upgrade, as the plans of the buildings and the vendors of the world sell them.</summary>
        public IReadOnlyDictionary<UpgradeType, int> Caps { get; } = null!;
        public int Zones { get; }
        /// <summary>
        /// The wardrobe's figures are counts, so the last valid index of each is one less.
        /// </summary>
        public int Clothing { get; }
        public int Hair { get; }
        public int Skin { get; }
        public List<(int Stage, int Id)> TimedObjects { get; } = [];
        public string QuestItem { get; } = "";

        /// <summary>A quest item that no accepted quest needs.</summary>
        public string SpareItem { get; } = "";
        public int Members { get; }

        /// <summary>As many members as the buildings have posts and the fire has places.</summary>
        public int TribeSize { get; }

        /// <summary>The furthest zone and the saved currencies.</summary>
        public Dictionary<string, double> Facts { get; } = [];
        public HashSet<string> FinishedQuests { get; } = [];

        /// <summary>
        /// Currencies go in under the names of their enum members, by which PlaysOn leaves out the
        /// one that a case may change.
        /// </summary>
        public static Dictionary<string, double> FactsOf(TestGame game) => new(
            Enum.GetValues<CurrencyType>().Select(currency => KeyValuePair.Create($"{currency}", game.Saved(currency)))
                .Append(KeyValuePair.Create("zone", (double)game.Save.GetFurthestUnlockedStageIndex())));

        public static HashSet<string> FinishedOf(TestGame game) =>
            [.. game.Save._currentQuestsProgressList.Where(quest => quest.isFinished).Select(quest => quest.questID)];

        /// <summary>Puts the save into a data folder, with the values of one case pushed, and answers their keys.</summary>
        public List<Mended> CopyInto(string target, Push push)
        {
            CopyInto(target);
            var path = Path.Combine(target, SaveStore.FileName(push.File));
            // The played save may lack the file, for instance where nothing was bought. The case
            // then starts from an empty object and has to add the lists it needs.
            var json = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
            // Some cases answer a lazy sequence; the list makes them finish before the text is
            // written.
            var keys = push.Apply(json, this).ToList();
            File.WriteAllText(path, json.ToJsonString());
            return keys;
        }

        /// <summary>Puts the save into a data folder, with one file and its backup damaged alike.</summary>
        public void DamageInto(string target, Damage damage)
        {
            CopyInto(target);
            var path = Path.Combine(target, SaveStore.FileName(damage.File));
            // The file must be in the save, since reading one that is missing throws.
            var damaged = damage.Apply(File.ReadAllText(path), this);
            File.WriteAllText(path, damaged);
            // The backup gets the same damage, so the game cannot fetch the lost part from there
            // and has to manage without it.
            File.WriteAllText($"{path}.bak", damaged);
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);

        void CopyInto(string target)
        {
            foreach (var file in Directory.GetFiles(folder, "*.json"))
            {
                // Overwriting lets the save replace files that the data folder already has.
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
            }
        }

        /// <summary>
        /// The campfire offers each level of a building that its plan unlocks; a building's rows are sold up to its
        /// value at the levels bought, and a vendor's up to its cap, each one level past; a listed value has no level
        /// past its list. What nothing sells stops only where one more level would not fit.
        /// </summary>
        static Dictionary<UpgradeType, int> CapsOfTheContent(IEnumerable<WorldVendor> vendors)
        {
            Dictionary<UpgradeType, int> caps = [];
            // Raises a cap and never lowers it, so a type that is sold in more than one place ends
            // with the highest of its levels.
            var reach = (UpgradeType type, int level) => caps[type] = Math.Max(caps.GetValueOrDefault(type), level);
            foreach (var plan in BuildingPlans.All)
            {
                // A building begins at level 1 and gains one level for each unlock: three unlocks
                // give 4.
                var built = 1 + plan.Unlocks.Count;
                reach(plan.Type, built);
                var highest = (int)plan.CreateUpgrade().GetUpgradeValueForLevel(built - 1);
                foreach (var row in plan.Sells)
                {
                    // With a highest value of 5, a row without a list reaches level 6. A list of 4
                    // values stops it at 4, and a list of 10 leaves it at 6.
                    reach(row.Type, row.Gain.Values.Count > 0 ? Math.Min(highest + 1, row.Gain.Values.Count) : highest + 1);
                }
            }
            foreach (var vendor in vendors)
            {
                // A vendor whose cap is 10 sells up to level 11.
                reach(vendor._upgradeType, vendor.maxUpgradeLevel + 1);
            }

            // The fire is sold up to the last level that its list of prices has.
            reach(UpgradeType.B_Campfire, CampfirePlan.CreateUpgrade()._costItems[0].hardcodedPrices.Count + 1);
            foreach (var type in Enum.GetValues<UpgradeType>())
            {
                // TryAdd leaves the caps found above as they are. The rest are entered as
                // unbounded, so there is an entry for each type and the cases can look any of them
                // up.
                caps.TryAdd(type, UpgradeCaps.Unbounded);
            }
            return caps;
        }
    }
}

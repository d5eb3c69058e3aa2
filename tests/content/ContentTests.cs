/*
 * Starts a game and looks through its built scene, assets and quest plans for content that is
 * missing, repeated or out of reach. Each check yields fault messages, and the one test gathers
 * them and fails if there are any. Most of the comparisons go through Missing, a set difference,
 * or Repeated, a count by id. The checks read shared state such as SOHolder.Instance and the
 * scene, so they must run while the started game is alive.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using StbTrueTypeSharp;

namespace Pellovan.Tests.Content;

/// <summary>Checks the game scene as it is built. What can be walked to, and when, is in <see cref="LandTests"/>.</summary>
public class ContentTests
{
    /// <summary>God mode adds fifty levels, and a panel reads one ahead.</summary>
    const int LevelsBeyondTheCap = 51;

    static SOHolder Assets => SOHolder.Instance;

    [Fact]
    public void The_content_has_no_faults()
    {
        using var game = TestGame.Start();
        // Spreading the sequences here runs the checks to their end before the assertion, so one
        // failing run lists the faults together, one to a line.
        string[] faults =
        [
            .. References(), .. Ids(), .. Pools(), .. Effects(), .. Texts(), .. Tiers(), .. Posts(), .. Upgrades(),
            .. Items(),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Quests are compared both ways: a quest in the scene needs an asset, and an asset needs a
    /// quest in the scene. NoCaveSegment is added to the passages so that a building without a cave
    /// passes. Points of interest are matched by quest and item together, so an item wanted by two
    /// quests needs a point for each.
    /// </summary>
    static IEnumerable<string> References() =>
    [
        .. Missing("asset of quest", All<Quest>().Select(quest => quest.questSO.ID), Assets.questSOs.Select(quest => quest.ID)),
        .. Missing("giver of quest", Assets.questSOs.Select(quest => quest.ID), All<Quest>().Select(quest => quest.questSO.ID)),
        .. Missing(
            "upgrade on sale",
            Assets.buildingSos.SelectMany(building => building.upgradeTypes),
            Assets._upgradeSos.Select(upgrade => upgrade.type)),
        .. Missing(
            "cave passage",
            Assets.buildingSos.Select(building => building.caveSegmentID),
            [BuildingSO.NoCaveSegment, .. All<Passage>().Select(passage => passage.PassageID)]),
        .. Missing(
            "point of interest",
            Assets.questSOs.SelectMany(quest => quest.requiredItems.Select(goal => (quest.ID, goal.itemSO.ID))),
            All<QuestPointOfInterest>().Select(point => (point.questSO.ID, point.questCurrencyItem.ID))),
        .. Missing("home of mob", Enum.GetValues<MobType>(), All<MobSpawnPoint>().Select(point => point._mobType)),
    ];

    /// <summary>
    /// Kinds that are joined in one list must not share ids with each other either: a crate and a
    /// boss with the same stage and id count as a repeat, as do a gate and a deposit spot with the
    /// same ID.
    /// </summary>
    static IEnumerable<string> Ids() =>
    [
        .. Repeated("quest", Assets.questSOs.Select(quest => quest.ID)),
        .. Repeated("upgrade", Assets._upgradeSos.Select(upgrade => upgrade.type)),
        .. Repeated("gate", [.. All<Passage>().Select(passage => passage.PassageID), .. All<ItemsDepositSpot>().Select(spot => spot.ID)]),
        .. Repeated("saved timer", [
            .. All<DestructableSpawnPoint>().Select(crate => (crate.stageIndex, crate.id)),
            .. All<RespawnableMobSpawnPoint>().Select(boss => (boss.stageIndex, boss.id))]),
        .. Repeated("item", [.. QuestBook.Items.Keys, .. GateKeys.All.Select(key => key.Item.ID)]),
    ];

    /// <summary>
    /// The first check wants a manager for each PoolType; the others look inside a manager for a
    /// pool for each value of its own enum.
    /// </summary>
    static IEnumerable<string> Pools() =>
    [
        .. Missing("pool", Enum.GetValues<PoolType>(), All<BasePoolManager>().Select(pool => pool.GetPoolType())),
        .. MissingKinds(PoolHolder.Get<MobAgentPool>()),
        .. MissingKinds(PoolHolder.Get<HelperAgentPool>()),
        .. MissingKinds(PoolHolder.Get<WeaponPool>()),
        .. MissingKinds(PoolHolder.Get<PickupItemPool>()),
        .. MissingKinds(PoolHolder.Get<DestructablePool>()),
        .. MissingKinds(PoolHolder.Get<UITextParticlePool>()),
        .. MissingKinds(PoolHolder.Get<UIEffectBarHandlerPool>()),
        .. MissingKinds(PoolHolder.Get<UIWorldTimerPool>()),
    ];

    static IEnumerable<string> Effects() =>
    [
        .. Missing(
            "particle effect",
            Enum.GetValues<TypeOfParticleToEmit>(),
            ParticlesController.Instance._particleItems.Select(item => item.type)),
    ];

    /// <summary>Every text that is written in the game's code, and those that were put together while the scene was built.</summary>
    static IEnumerable<string> Texts()
    {
        // The reminders are taken out of the literals because the glyph check below concerns the
        // game's typeface only.
        string[] texts =
        [
            .. LiteralsOf(typeof(Quest).Assembly).Except(Reminders()),
            .. LiteralsOf(typeof(QuestBook).Assembly),
            .. All<Label>().Select(label => label.Text),
            .. Asked().Select(ask => ask.Item.itemSO.textGoal),
        ];
        using var file = new MemoryStream();
        typeof(Label).Assembly.GetManifestResourceStream("Typeface.ttf")!.CopyTo(file);
        using var font = StbTrueType.CreateFont(file.ToArray(), 0);
        // A tag such as <sprite name=coin> is looked up as "coin". Glyph index 0 means that the
        // font lacks the character; control characters such as line breaks need no glyph.
        return
        [
            .. from text in texts
               from tag in Regex.Matches(text, "<sprite name=([^>]+)>")
               where Icons.Inline(tag.Groups[1].Value) is null
               select $"No sprite for {tag} in \"{text}\"",
            .. from text in texts
               from letter in text
               where !char.IsControl(letter) && StbTrueType.stbtt_FindGlyphIndex(font, letter) == 0
               select $"No glyph for '{letter}' in \"{text}\"",
        ];
    }

    /// <summary>The desktop shows these, in its own typeface.</summary>
    static IEnumerable<string> Reminders() => typeof(LocalNotificationController).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
        .Select(field => field.GetValue(null))
        .OfType<string>();

    /// <summary>
    /// A respawnable point is looked up in the stage's respawnable tiers and any other point in the
    /// ordinary ones. A mob tier with no health above zero counts as missing.
    /// </summary>
    static IEnumerable<string> Tiers() =>
    [
        .. from point in All<MobSpawnPoint>()
           let stage = Assets.GetStageSO(point.stageIndex)
           let tiers = point is RespawnableMobSpawnPoint ? [.. stage._RespawnableMobTiers] : stage._mobTiers
           where !tiers.Exists(tier => tier.MobTierType == point.tierType && tier.BaseHealth > 0)
           select $"{stage.stageName} has no {point.tierType} for its {point._mobType}",
        .. from crate in All<DestructableSpawnPoint>()
           let stage = Assets.GetStageSO(crate.stageIndex)
           where !stage._destructableTiers.Exists(tier => tier.destructableTierType == crate.destructableTierType)
           select $"{stage.stageName} has no {crate.destructableTierType} for crate {crate.id}",
    ];

    /// <summary>
    /// A plan whose building is not in the scene counts as having 0 posts, so it is reported if it
    /// needs any workers.
    /// </summary>
    static IEnumerable<string> Posts() =>
        from plan in BuildingPlans.All
        let posts = All<Building>().Find(building => building.GetUpgradeType() == plan.Type)?.employeePositions.Count ?? 0
        where posts < plan.WorkPosts
        select $"{plan.Name} has {posts} posts for {plan.WorkPosts} workers";

    static IEnumerable<string> Upgrades()
    {
        // The cap is the highest value that a building's upgrade reaches at the level of its
        // WorkPosts. With a cap of 50, levels 1 to 101 are checked for each upgrade.
        // FirstOrDefault gives 0 when no level fails, which cannot be mistaken for a real level
        // because the range starts at 1.
        var highestCap = BuildingPlans.All.Max(plan => Assets.RequireUpgrade(plan.Type).GetUpgradeValueForLevel(plan.WorkPosts));
        return
            from upgrade in Assets._upgradeSos
            let level = Enumerable.Range(1, (int)highestCap + LevelsBeyondTheCap).FirstOrDefault(level => !IsOnSale(upgrade, level))
            where level > 0
            select $"{upgrade.type} has no value at level {level}, or no price for the next";

        static bool IsOnSale(UpgradeSO upgrade, int level)
        {
            var isSound = false;
            // An exception from either lookup leaves isSound false, so it is reported as a fault
            // of that upgrade and level instead of ending the test.
            Record.Exception(() => isSound =
                double.IsFinite(upgrade.GetUpgradeValueForLevel(level))
                    && upgrade.GetCostForLevel(level + 1).amount is > 0 and < double.PositiveInfinity);
            return isSound;
        }
    }

    /// <summary>
    /// SupplyFor does not subtract what other takers use, so an item may have only one taker.
    /// Otherwise two asks for 3 with a supply of 4 would both pass.
    /// </summary>
    static IEnumerable<string> Items() =>
    [
        .. Repeated("taker of", Asked().Select(ask => ask.Item.itemSO.ID)),
        .. from ask in Asked()
           let supply = SupplyFor(ask)
           where supply < ask.Item.amount
           select $"{ask.Taker} asks for {ask.Item.amount} {ask.Item.itemSO.name}, and {supply} can be had by then",
    ];

    /// <summary>Carriers that come back never run out. Props and carriers yield nothing for a gate or a deposit spot.</summary>
    static double SupplyFor(Ask ask)
    {
        var item = ask.Item.itemSO;
        // Counts rewards from quests in the same or an earlier zone, leaving out the asking quest,
        // which cannot supply itself. An ask on the main road counts main quests only: one in zone
        // 2 ignores a side quest's reward from zone 1, so the main road never depends on side
        // quests.
        var rewards = QuestBook.Quests
            .Where(plan => plan.Zone <= ask.Zone && plan != ask.Quest && (plan.Type == QuestType.MAIN_QUEST || !ask.IsOnMainRoad))
            .SelectMany(plan => plan.Asset.rewards_OnStarted.Concat(plan.Asset.rewards_OnCompleted))
            .Where(reward => reward.itemSO == item)
            .Sum(reward => (double)reward.amount);
        var props = All<GatherableItem>().Count(prop => prop.Node.RequireInChildren<QuestItemOfInterest>().questCurrencyItem == item);
        // Carriers count only in the ask's own zone. A point with a RoamingMobSpawn gives 1, and
        // any other gives infinity, so a single one of those covers any amount.
        var carriers = All<MobSpawnPoint>()
            .Where(point => point.stageIndex == ask.Zone && point.questCurrencyItemSO == item)
            .Sum(point => point.Node.Get<RoamingMobSpawn>() is null ? double.PositiveInfinity : 1);
        return rewards + (ask.Quest is null ? 0 : props + carriers);
    }

    /// <summary>
    /// A gate is on the main road when the first part of its ID is "Main", and one without passage
    /// items asks for nothing. Deposits are off the main road, so side-quest rewards count towards
    /// them.
    /// </summary>
    static IEnumerable<Ask> Asked() =>
    [
        .. from plan in QuestBook.Quests
           from item in plan.Asset.requiredItems
           select new Ask(plan.Id, plan.Zone, item, plan.Type == QuestType.MAIN_QUEST, plan),
        .. from gate in All<Passage>()
           from item in gate.passageItems?.questCurrencyItems ?? []
           select new Ask(gate.PassageID, gate.stageIndex, item, Passage.GetFirstPart(gate.PassageID) == "Main"),
        .. from deposit in QuestBook.Deposits
           from bundle in deposit.Asks
           select new Ask(deposit.Id, deposit.Zone, bundle.Asset, IsOnMainRoad: false),
    ];

    /// <summary>
    /// Inactive objects are included so that content which is switched off when the game starts is
    /// checked too.
    /// </summary>
    static List<T> All<T>() where T : class => Scene.FindAll<T>(includeInactive: true);

    /// <summary>
    /// Except also removes duplicates, so a missing value that is used five times is reported once.
    /// </summary>
    static IEnumerable<string> Missing<T>(string what, IEnumerable<T> used, IEnumerable<T> present) =>
        used.Except(present).Select(each => $"No {what} {each}");

    static IEnumerable<string> MissingKinds<T, TKind>(PoolManager<T, TKind> pool)
        where T : Component, IPoolable where TKind : struct, Enum =>
        Missing($"pool for {typeof(TKind).Name}", Enum.GetValues<TKind>(), pool.poolsInfo.Select(info => info.poolType));

    static IEnumerable<string> Repeated<T>(string what, IEnumerable<T> ids) where T : notnull =>
        ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"More than one {what} {id.Key}");

    /// <summary>
    /// Walks the assembly's user-string heap, which holds the literals that its code loads. Offset
    /// 0 is the heap's empty entry, so the walk starts at 1 and ends at the nil handle. An
    /// interpolated text appears as its fixed pieces.
    /// </summary>
    static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }

    /// <summary>
    /// Quest is null for a gate or a deposit, which is how SupplyFor knows to count rewards alone.
    /// </summary>
    sealed record Ask(string Taker, int Zone, QuestCurrencyItem Item, bool IsOnMainRoad, QuestPlan? Quest = null);
}

using System.Diagnostics.CodeAnalysis;

namespace Pellovan.Game.Core;

public sealed partial class SaveDataController
{
    /// <summary>The progress record: everything in the main save file but the play time.</summary>
    public sealed class PlayerSaveData
    {
        public List<UpgradeData> upgradeDatas { get; set; } = [];
        public List<StageData> stageDatas { get; set; } = [];
        public List<NPCData> npcDatas { get; set; } = [];
        public List<CurrencyItem> CurrencyItems { get; set; } = [];
        public List<SubUpgradeData> SubUpgradeDatas { get; set; } = [];

        /// <summary>The passages whose first camera shot has been shown.</summary>
        public List<string> passageIndexesInitialShowCamera { get; set; } = [];

        [AllowNull]
        public GameSettings settings { get; init => field = value ?? new(); } = new();

        /// <summary>
        /// Brings every level, count, amount, look and door back within what the game has: what this version does not
        /// know goes, one of each thing stays (the one with the most progress), and each list holds no more than the
        /// content has room for.
        /// </summary>
        internal void Repair(SaveRepair repair, SaveLimits limits)
        {
            settings.Repair(repair, Key(nameof(settings)));
            upgradeDatas = repair.Known(Key(nameof(upgradeDatas)), upgradeDatas, upgrade => Enum.IsDefined(upgrade.upgradeType), Describe);
            upgradeDatas = repair.OneOfEach(Key(nameof(upgradeDatas)), upgradeDatas, upgrade => upgrade.upgradeType, upgrade => upgrade.level, Describe);
            SubUpgradeDatas = repair.Known(Key(nameof(SubUpgradeDatas)), SubUpgradeDatas, upgrade => Enum.IsDefined(upgrade.UpgradeType), Describe);
            SubUpgradeDatas = repair.OneOfEach(Key(nameof(SubUpgradeDatas)), SubUpgradeDatas, upgrade => upgrade.UpgradeType, upgrade => upgrade.sublevel, Describe);
            CurrencyItems = repair.Known(Key(nameof(CurrencyItems)), CurrencyItems, item => Enum.IsDefined(item.CurrencyType), Describe);
            CurrencyItems = repair.OneOfEach(Key(nameof(CurrencyItems)), CurrencyItems, item => item.CurrencyType, item => item.amount, Describe);
            var shots = Key(nameof(passageIndexesInitialShowCamera));
            passageIndexesInitialShowCamera = repair.Known(
                shots, passageIndexesInitialShowCamera, id => limits.Passages?.Values.Any(ids => ids.Contains(id)) ?? true, id => id);
            passageIndexesInitialShowCamera = repair.Distinct(shots, passageIndexesInitialShowCamera, id => id, id => id);
            RepairTribe(repair, limits);

            foreach (var (index, upgrade) in upgradeDatas.Index())
            {
                // Each member at work was paid for with one of the building's levels.
                var least = 1 + npcDatas.Count(member => member.isEmployed && member.employedAtBuildingOfUpgradeType == upgrade.upgradeType);
                upgrade.level = repair.Within(Key($"upgradeDatas[{index}].level"), upgrade.level, least, limits.Caps.Of(upgrade.upgradeType));
            }
            foreach (var (index, upgrade) in SubUpgradeDatas.Index())
            {
                // Instalments run up to the number of chunks that the upgrade's next level is paid in.
                var chunks = UpgradeOffers.Instalments(upgradeDatas.FindBy(upgrade.UpgradeType, data => data.upgradeType)?.level ?? 1);
                upgrade.sublevel = repair.Within(Key($"SubUpgradeDatas[{index}].sublevel"), upgrade.sublevel, 0, chunks - 1);
            }

            RepairStages(repair, limits);

            // Each newcomer brings a unit and each hire spends one, so there are as many units as members out of work:
            // with fewer, a member could never be hired; with more, a building could be paid with nobody to send.
            var unemployed = npcDatas.Count(member => !member.isEmployed);
            if (unemployed > 0 && !CurrencyItems.Exists(item => item.CurrencyType == CurrencyType.UnemployedNPC))
            {
                CurrencyItems.Add(new() { CurrencyType = CurrencyType.UnemployedNPC, CurrencyItemID = nameof(CurrencyType.UnemployedNPC) });
            }
            foreach (var (index, currency) in CurrencyItems.Index())
            {
                var key = Key($"CurrencyItems[{index}].amount");
                currency.amount = currency.CurrencyType == CurrencyType.UnemployedNPC
                    ? repair.Within(key, currency.amount, unemployed, unemployed)
                    : repair.Amount(key, currency.amount);
            }
        }

        /// <summary>
        /// One record for each member, the one at work before one out of work, and no more members than the buildings
        /// have posts and the fire has places; those at work keep their places first.
        /// </summary>
        void RepairTribe(SaveRepair repair, SaveLimits limits)
        {
            var key = Key(nameof(npcDatas));
            npcDatas = repair.OneOfEach(key, npcDatas, member => member.ID, member => member.isEmployed, Describe);
            if (MostMembers(limits) is { } most && npcDatas.Count > most)
            {
                var kept = npcDatas.Index().OrderByDescending(pair => pair.Item.isEmployed).Take(most).Select(pair => pair.Index).ToHashSet();
                npcDatas = repair.AtMost(
                    key, [.. npcDatas.Where((_, index) => kept.Contains(index)), .. npcDatas.Where((_, index) => !kept.Contains(index))], most, Describe);
            }

            Dictionary<UpgradeType, int> posted = [];
            foreach (var (index, member) in npcDatas.Index())
            {
                member.Repair(repair, Key($"npcDatas[{index}]"), index, limits, posted);
            }
        }

        /// <summary>
        /// As many as the posts and the fire's places hold, or as the fire has brought if more: each of its levels brings
        /// one, and it can be fed past the room it has. The fire's level is taken as its repair leaves it, within its cap,
        /// so that the next start finds nothing more to trim.
        /// </summary>
        int? MostMembers(SaveLimits limits)
        {
            var fire = upgradeDatas.FindBy(UpgradeType.B_Campfire, upgrade => upgrade.upgradeType)?.level ?? 1;
            return limits.TribeSize is { } room ? Math.Max(room, Math.Clamp(fire, 1, limits.Caps.Of(UpgradeType.B_Campfire))) : null;
        }

        /// <summary>
        /// A door is filed under the stage that has it, whatever index its record bore, so that a record with a bad
        /// index keeps what it proves; one record for each stage. A door that no stage has goes.
        /// </summary>
        void RepairStages(SaveRepair repair, SaveLimits limits)
        {
            var key = Key(nameof(stageDatas));
            List<StageData> mended = [];
            foreach (var stage in stageDatas)
            {
                foreach (var door in stage.unlockedDoorsIDs)
                {
                    if (HomeOf(limits, stage.stageIndex, door) is { } home)
                    {
                        var record = mended.FindBy(home, found => found.stageIndex) ?? mended.Added(new() { stageIndex = home });
                        if (!record.unlockedDoorsIDs.Contains(door))
                        {
                            record.unlockedDoorsIDs.Add(door);
                        }
                    }
                }
            }

            static string Shown(StageData stage) => $"stage {stage.stageIndex}: {string.Join(" ", stage.unlockedDoorsIDs)}";
            var (was, now) = (stageDatas.Select(Shown).ToList(), mended.Select(Shown).ToList());
            if (!was.SequenceEqual(now))
            {
                repair.Replace(key, was, now, list => $"[{string.Join(", ", list.Take(20))}]");
            }
            stageDatas = mended;
        }

        /// <summary>The stage whose passage the door is; with no scene to ask, the stage it was filed under, if there is one.</summary>
        static int? HomeOf(SaveLimits limits, int filedUnder, string door)
        {
            if (limits.Passages is not { } passages)
            {
                return limits.IsStage(filedUnder) && ZoneBehindMainPassage(door) <= limits.Zones ? filedUnder : null;
            }
            if (passages.TryGetValue(filedUnder, out var ids) && ids.Contains(door))
            {
                return filedUnder;
            }
            return passages.Where(pair => pair.Value.Contains(door)).Select(pair => (int?)pair.Key).Order().FirstOrDefault();
        }

        static string Describe(UpgradeData upgrade) => $"{upgrade.upgradeType} at {upgrade.level}";

        static string Describe(SubUpgradeData upgrade) => $"{upgrade.UpgradeType} at {upgrade.sublevel}";

        static string Describe(CurrencyItem item) => FormattableString.Invariant($"{item.amount} {item.CurrencyType}");

        static string Describe(NPCData member) => member.isEmployed ? $"{member.ID} at {member.employedAtBuildingOfUpgradeType}" : $"{member.ID}";

        static string Key(string path) => $"{ProgressKey}.{path}";

        /// <summary>The level of one upgrade.</summary>
        public sealed class UpgradeData
        {
            public UpgradeType upgradeType { get; init; }
            public string upgradeNameID { get; init; } = "";
            public int level { get; set; } = 1;
        }

        /// <summary>How many instalments of an upgrade's next level are paid.</summary>
        public sealed class SubUpgradeData
        {
            public UpgradeType UpgradeType { get; init; }
            public string upgradeNameID { get; init; } = "";
            public int sublevel { get; set; }
        }

        /// <summary>The open passages of one stage, in the order they were opened.</summary>
        public sealed class StageData
        {
            public int stageIndex { get; init; }
            public List<string> unlockedDoorsIDs { get; set; } = [];
        }

        /// <summary>One tribe member.</summary>
        public sealed class NPCData
        {
            public int ID { get; set; }
            public bool isEmployed { get; set; }
            public UpgradeType employedAtBuildingOfUpgradeType { get; set; }
            public NPCVanityDetails npcVanityDetails { get; set; } = new();

            /// <summary>
            /// A member's id is its place in the list; it works only at a building that hires and has a post left for it,
            /// and wears what the wardrobe has.
            /// </summary>
            /// <param name="posted">How many members before this one work at each building.</param>
            internal void Repair(SaveRepair repair, string key, int index, SaveLimits limits, Dictionary<UpgradeType, int> posted)
            {
                ID = repair.Within($"{key}.{nameof(ID)}", ID, index, index);
                var building = employedAtBuildingOfUpgradeType;
                if (isEmployed && (!limits.IsHiring(building) || posted.GetValueOrDefault(building) >= limits.Posts(building)))
                {
                    isEmployed = repair.Replace($"{key}.{nameof(isEmployed)}", isEmployed, false, employed => $"{employed} at {building}");
                }
                if (isEmployed)
                {
                    posted[building] = posted.GetValueOrDefault(building) + 1;
                }

                if (limits.Wardrobe is { } wardrobe)
                {
                    var looks = $"{key}.{nameof(npcVanityDetails)}";
                    npcVanityDetails = npcVanityDetails with
                    {
                        clothingIndex = repair.Within($"{looks}.clothingIndex", npcVanityDetails.clothingIndex, 0, wardrobe.Clothing - 1),
                        hairIndex = repair.Within($"{looks}.hairIndex", npcVanityDetails.hairIndex, 0, wardrobe.Hair - 1),
                        skinIndex = repair.Within($"{looks}.skinIndex", npcVanityDetails.skinIndex, 0, wardrobe.Skin - 1),
                    };
                }
            }
        }
    }

    /// <summary>A tribe member's looks.</summary>
    public sealed record NPCVanityDetails(
        int clothingIndex = 0, int hairIndex = 0, int skinIndex = 0, int clothingMaterialIndex = -1);
}

/// <summary>The saved amount of one currency.</summary>
public sealed class CurrencyItem
{
    public string CurrencyItemID { get; init; } = "";
    public CurrencyType CurrencyType { get; init; }
    public double amount { get; set; }
}

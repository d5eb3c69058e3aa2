using System.Diagnostics.CodeAnalysis;

namespace Pellovan.Game.Core;

public sealed partial class SaveDataController
{
    /// <summary>The progress record: everything in the main save file but the play time.</summary>
    public sealed class PlayerSaveData
    {
        public List<UpgradeData> upgradeDatas { get; init; } = [];
        public List<StageData> stageDatas { get; set; } = [];
        public List<NPCData> npcDatas { get; init; } = [];
        public List<CurrencyItem> CurrencyItems { get; init; } = [];
        public List<SubUpgradeData> SubUpgradeDatas { get; init; } = [];

        /// <summary>The passages whose first camera shot has been shown.</summary>
        public List<string> passageIndexesInitialShowCamera { get; init; } = [];

        [AllowNull]
        public GameSettings settings { get; init => field = value ?? new(); } = new();

        /// <summary>Brings every level, count, amount, look and door back within what the game has.</summary>
        internal void Repair(SaveRepair repair, SaveLimits limits)
        {
            settings.Repair(repair, Key(nameof(settings)));
            Dictionary<UpgradeType, int> posted = [];
            foreach (var (index, member) in npcDatas.Index())
            {
                member.Repair(repair, Key($"npcDatas[{index}]"), index, limits, posted);
            }

            foreach (var (index, upgrade) in upgradeDatas.Index())
            {
                // Each member at work was paid for with one of the building's levels.
                var least = 1 + npcDatas.Count(member => member.isEmployed && member.employedAtBuildingOfUpgradeType == upgrade.upgradeType);
                upgrade.level = repair.Within(Key($"upgradeDatas[{index}].level"), upgrade.level, least, limits.Caps.Of(upgrade.upgradeType));
            }
            foreach (var (index, upgrade) in SubUpgradeDatas.Index())
            {
                // Instalments run up to the number of chunks that the upgrade's next level is paid in.
                var chunks = ProgressionUpgradesPanel.GetNumOfTiersForLevel(upgradeDatas.FindBy(upgrade.UpgradeType, data => data.upgradeType)?.level ?? 1);
                upgrade.sublevel = repair.Within(Key($"SubUpgradeDatas[{index}].sublevel"), upgrade.sublevel, 0, chunks - 1);
            }

            stageDatas = repair.Known(Key(nameof(stageDatas)), stageDatas, stage => limits.IsStage(stage.stageIndex), stage => $"stage {stage.stageIndex}");
            foreach (var (index, stage) in stageDatas.Index())
            {
                stage.unlockedDoorsIDs = repair.Known(
                    Key($"stageDatas[{index}].unlockedDoorsIDs"), stage.unlockedDoorsIDs, door => IsDoor(limits, stage.stageIndex, door), door => door);
            }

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

        static string Key(string path) => $"{ProgressKey}.{path}";

        /// <summary>A passage of that stage; a door that leads past the last zone when the scene is not there to ask.</summary>
        static bool IsDoor(SaveLimits limits, int stageIndex, string door) =>
            limits.Passages is { } passages
                ? passages.TryGetValue(stageIndex, out var ids) && ids.Contains(door)
                : ZoneBehindMainPassage(door) <= limits.Zones;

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

using System.Diagnostics.CodeAnalysis;

namespace Pellovan.Game.Core;

public sealed partial class SaveDataController
{
    /// <summary>The progress record: everything in the main save file but the play time.</summary>
    public sealed class PlayerSaveData
    {
        public List<UpgradeData> upgradeDatas { get; init; } = [];
        public List<StageData> stageDatas { get; init; } = [];
        public List<NPCData> npcDatas { get; init; } = [];
        public List<CurrencyItem> CurrencyItems { get; init; } = [];
        public List<SubUpgradeData> SubUpgradeDatas { get; init; } = [];

        /// <summary>The passages whose first camera shot has been shown.</summary>
        public List<string> passageIndexesInitialShowCamera { get; init; } = [];

        [AllowNull]
        public GameSettings settings { get; init => field = value ?? new(); } = new();

        /// <summary>Replaces values that the game never writes, and could not play on.</summary>
        internal void Repair()
        {
            settings.Repair();
            upgradeDatas.ForEach(upgrade => upgrade.level = Math.Max(1, upgrade.level));
            SubUpgradeDatas.ForEach(upgrade => upgrade.sublevel = Math.Max(0, upgrade.sublevel));
            foreach (var (index, member) in npcDatas.Index())
            {
                member.Repair(index);
            }
        }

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
            public List<string> unlockedDoorsIDs { get; init; } = [];
        }

        /// <summary>One tribe member.</summary>
        public sealed class NPCData
        {
            public int ID { get; set; }
            public bool isEmployed { get; set; }
            public UpgradeType employedAtBuildingOfUpgradeType { get; set; }
            public NPCVanityDetails npcVanityDetails { get; set; } = new();

            /// <summary>A member's id is its place in the list, and it can only work at a building that hires.</summary>
            internal void Repair(int index)
            {
                ID = index;
                isEmployed &= employedAtBuildingOfUpgradeType
                    is >= UpgradeType.B_EquipmentUpgrades and <= UpgradeType.B_MasterArmorUpgrades;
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

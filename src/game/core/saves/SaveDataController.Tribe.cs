/*
 * Keeps the tribe members' records in the player's progress: their ids, looks and work. Queries go
 * through Member, which throws for an unknown id, while SaveNPCEmployment uses FindMember and adds
 * a missing record. Both setters end in WriteProgress.
 */
using static Pellovan.Game.Core.SaveDataController.PlayerSaveData;

namespace Pellovan.Game.Core;

public sealed partial class SaveDataController
{
    List<NPCData> Members => _currentPlayerSaveData.npcDatas;

    public int GetAllNPCCount() => Members.Count;

    /// <summary>
    /// Takes a position from 0 to GetAllNPCCount() - 1, not an id; other values throw.
    /// </summary>
    public int GetNPCIDWithIndex(int dataIndex) => Members[dataIndex].ID;

    public bool IsNPCEmployed(int NpcID) => Member(NpcID).isEmployed;

    public UpgradeType GetNPCEmployment(int NpcID) => Member(NpcID).employedAtBuildingOfUpgradeType;

    public NPCVanityDetails GetNPCVanity(int npcID) => Member(npcID).npcVanityDetails;

    public void SaveNewNPC(int npcID, NPCVanityDetails? npcVanityDetails = null)
    {
        Members.Add(new NPCData { ID = npcID, npcVanityDetails = npcVanityDetails ?? new() });
        WriteProgress();
    }

    public void SaveNPCEmployment(int npcID, UpgradeType employedAt)
    {
        var member = FindMember(npcID) ?? Members.Added(new() { ID = npcID });
        // The first job stands: a second call is logged and leaves the building as it was.
        if (member.isEmployed)
        {
            Log.Info($"NPC_{npcID} is already employed. Something is wrong");
        }
        else
        {
            member.isEmployed = true;
            member.employedAtBuildingOfUpgradeType = employedAt;
        }

        WriteProgress();
    }

    NPCData? FindMember(int npcID) => Members.FindBy(npcID, member => member.ID);

    NPCData Member(int npcID) => FindMember(npcID) ?? throw new ArgumentException($"There is no tribe member {npcID}.");
}

/*
 * Keeps, in the loaded progress record, which passages are open at each stage and which camera ids
 * have been marked as shown. Queries read memory alone, while each setter changes memory and then
 * writes the record through WriteProgress. Opening a passage also moves LevelsAndGatesChanged, so
 * results worked out from the open gates are known to be stale.
 */
using static Pellovan.Game.Core.SaveDataController.PlayerSaveData;

namespace Pellovan.Game.Core;

public sealed partial class SaveDataController
{
    public bool IsStagePassageUnlocked(int stageIndex, string passageID) =>
        FindStageRecord(stageIndex)?.unlockedDoorsIDs.Contains(passageID) ?? false;

    public void UpdateUnlockedPassages(int stageIndex, string passageID)
    {
        // A stage gets its record when its first passage opens; until then the missing record
        // reads as locked.
        var stage = FindStageRecord(stageIndex) ?? _currentPlayerSaveData.stageDatas.Added(new() { stageIndex = stageIndex });
        // Opening an open passage again adds no second id and leaves the counter alone, so nothing
        // is recalculated for it.
        if (!stage.unlockedDoorsIDs.Contains(passageID))
        {
            stage.unlockedDoorsIDs.Add(passageID);
            LevelsAndGatesChanged++;
        }

        WriteProgress();
    }

    /// <summary>The highest zone that an open main passage leads to; 1 when none is open.</summary>
    public int GetFurthestUnlockedStageIndex()
    {
        var furthest = 1;
        foreach (var stage in _currentPlayerSaveData.stageDatas)
        {
            foreach (var passageID in stage.unlockedDoorsIDs)
            {
                furthest = Math.Max(furthest, ZoneBehindMainPassage(passageID));
            }
        }

        return furthest;
    }

    public bool GetPassageIndexInitialShowCamera(string ind) =>
        _currentPlayerSaveData.passageIndexesInitialShowCamera.Contains(ind);

    public void SetPassageIndexInitialShowCamera(string ind)
    {
        _currentPlayerSaveData.passageIndexesInitialShowCamera.Add(ind);
        WriteProgress();
    }

    /// <summary>3 for "Main_2_3"; 0 for an id of any other kind or form.</summary>
    static int ZoneBehindMainPassage(ReadOnlySpan<char> passageID) =>
        passageID.StartsWith("Main") && passageID.Count('_') == 2
        && int.TryParse(passageID[(passageID.LastIndexOf('_') + 1)..], out var zone) ? zone : 0;

    StageData? FindStageRecord(int stageIndex) =>
        _currentPlayerSaveData.stageDatas.FindBy(stageIndex, stage => stage.stageIndex);
}

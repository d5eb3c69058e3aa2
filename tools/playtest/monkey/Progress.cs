namespace Pellovan.Playtest;

/// <summary>What the player has earned, as a list of facts that can be held against a later one.</summary>
public sealed class Progress
{
    readonly HashSet<string> facts;

    Progress(IEnumerable<string> facts) => this.facts = [.. facts];

    public static Progress OfCurrentGame()
    {
        var save = SaveDataController.Instance;
        return new Progress(
        [
            .. Enum.GetValues<UpgradeType>().Select(upgrade => $"{upgrade} at level {save.GetLevelOfUpgrade(upgrade)}"),
            .. Enum.GetValues<CurrencyType>().Select(currency => $"{save.GetPlayerCurrencyAmount(currency)} {currency}"),
            .. Scene.FindAll<Passage>().Where(gate => gate.IsOpen).Select(gate => $"{gate.PassageID} open"),
            .. save._currentQuestsProgressList.Select(quest => $"{quest.questID} {(quest.isFinished ? "finished" : "accepted")}"),
            .. save._collectedQuestItems.Select(item => $"{item.amountOwned} {item.itemID}"),
            .. save._itemDepositProgressList.Where(deposit => deposit.isFinished).Select(deposit => $"{deposit.ID} paid"),
        ]);
    }

    /// <summary>The facts that no longer hold in the running game.</summary>
    public List<string> Lost() => [.. facts.Except(OfCurrentGame().facts)];
}

namespace Pellovan.Tests.Game;

/// <summary>Exchanges that change several save files, cut short at every change that they make to the disk.</summary>
public sealed class ExchangeTests : IDisposable
{
    // The start marks the one that takes the ads away as owned by anyone premium.
    static readonly string[] OwnedProducts = [IAP_PurchasesSaveData.EndlessSkipItsID, IAP_PurchasesSaveData.MasterSkinPackID];

    readonly FaultyDisk disk;
    readonly TestGame game;
    readonly DirectoryInfo kept = Directory.CreateTempSubdirectory("pellovan-kept-");

    public ExchangeTests() => (game, disk) = FaultyDisk.Start();

    public void Dispose()
    {
        game.Dispose();
        kept.Delete(recursive: true);
    }

    [Theory]
    [InlineData("hand-in", DiskFault.Kill)]
    [InlineData("hand-in", DiskFault.Refuse)]
    [InlineData("gate", DiskFault.Kill)]
    [InlineData("gate", DiskFault.Refuse)]
    [InlineData("power-up", DiskFault.Kill)]
    [InlineData("power-up", DiskFault.Refuse)]
    [InlineData("bundle", DiskFault.Kill)]
    public void Cut_short_at_any_change_to_the_disk_an_exchange_is_found_whole_or_not_begun(string exchange, DiskFault fault)
    {
        var (ready, act) = Prepare(exchange);
        Keep();
        var before = Ledger();

        ready();
        act();
        var inSession = Ledger();
        RestartOnWhatWasWritten();
        var after = Ledger();
        Assert.NotEqual(before, after);
        Assert.Equal(inSession, after);

        var cuts = 0;
        for (var at = 1; ; at++)
        {
            BackToKept();
            ready();
            disk.Arm(at, fault);
            try
            {
                act();
            }
            catch (GameKilledException)
            {
                // What the game does after it has died is of no account.
            }
            if (!disk.HasStruck)
            {
                break;
            }

            // A refused file leaves the exchange whole for the rest of the run, where it is not offered again.
            if (fault == DiskFault.Refuse)
            {
                Assert.Equal(after, Ledger());
            }
            RestartOnWhatWasWritten();
            Assert.True(Ledger() == before || Ledger() == after, $"Cut at change {at}:\n{Ledger()}");
            cuts++;
        }
        disk.Revive();

        // The exchange has two files to write, and the journal that goes before them.
        Assert.True(cuts >= 6, $"Only {cuts} changes to the disk.");
    }

    (Action Ready, Action Act) Prepare(string exchange)
    {
        switch (exchange)
        {
            case "hand-in":
                var plan = QuestBook.Quests.First(quest => quest.Zone == 1);
                game.Accept(plan);
                game.Save.GrantQuestItems(game.GiverOf(plan).questSO.requiredItems);
                return (() => game.Approach(plan), () => game.Tap(game.QuestPrompt.openQuestButton));

            case "gate":
                const string Gate = "Main_3_4";
                game.OpenRoadTo(3);
                game.Gate(Gate).passageItems!.questCurrencyItems.ForEach(item => game.Save.ChangeQuestItemCount(item.itemSO.ID, item.amount));
                return (() => { }, () => game.Gate(Gate).OnUnlockEvent(Gate));

            case "power-up":
                game.Give(CurrencyType.Crystal, 1000);
                return (OpenStore, () => Press(nameof(PowerUpManager.PowerUpType.PowerUpDamage)));

            default:
                return (OpenStore, BuyEndlessSkipIts);
        }
    }

    void BuyEndlessSkipIts()
    {
        Press(IAP_PurchasesSaveData.EndlessSkipItsID);
        game.Tap(Scene.Require<PurchaseSheet>().confirmButton);
    }

    void OpenStore()
    {
        game.SetPlaytime(minutes: 6);
        game.CaveHud.ForceUpdateUI();
        game.Tap(game.CaveHud.IAPButton);
        game.Run(0.5f);
    }

    void Press(string product) => game.Bot.Tap(game.Store.Rows.Single(row => row.itemDataSO.productID == product).purchaseButton);

    /// <summary>What the player owns and has done, as the saves hold it.</summary>
    string Ledger()
    {
        var save = game.Save;
        return string.Join('\n',
            string.Join(' ', Enum.GetValues<CurrencyType>().Select(currency => $"{currency}={save.GetPlayerCurrencyAmount(currency)}")),
            string.Join(' ', save._collectedQuestItems.Select(item => $"{item.itemID}={item.amountOwned}")),
            string.Join(' ', save._currentQuestsProgressList.Select(quest => $"{quest.questID}:{quest.GetQuestStatus()}")),
            string.Join(' ', save._selectedQuests.Select(quest => quest.questID)),
            string.Join(' ', Scene.FindAll<Passage>().Where(gate => gate.IsOpen).Select(gate => gate.PassageID).Order()),
            string.Join(' ', Enum.GetNames<PowerUpManager.PowerUpType>().Select(id => $"{id}={save._PowerUpsSaveData.GetPowerUpLevel(id)}")),
            string.Join(' ', OwnedProducts.Where(save._iapPurchasesSaveData.IsIAPItemPurchased)),
            $"premium={Quorvel.isPremium}");
    }

    /// <summary>Kills the game, and keeps a copy of what it wrote.</summary>
    void Keep()
    {
        disk.Kill();
        game.Runtime.Dispose();
        CopyFiles(game.Folder.Location, kept.FullName);
        RestartOnWhatWasWritten();
    }

    void BackToKept()
    {
        disk.Kill();
        game.Runtime.Dispose();
        foreach (var file in Directory.GetFiles(game.Folder.Location).Where(file => Path.GetFileName(file) != ".lock"))
        {
            File.Delete(file);
        }
        CopyFiles(kept.FullName, game.Folder.Location);
        RestartOnWhatWasWritten();
    }

    /// <summary>Ends the game where it stands, if the disk has not, and starts a fresh one on what reached the disk.</summary>
    void RestartOnWhatWasWritten()
    {
        disk.Kill();
        game.Runtime.Dispose();
        game.Errors.RemoveAll(error => error.Contains(GameKilledException.Message, StringComparison.Ordinal)
            || error.StartsWith("Could not", StringComparison.Ordinal));
        disk.Revive();
        game.Restart();
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from).Where(file => Path.GetFileName(file) != ".lock"))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}

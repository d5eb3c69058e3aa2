/*
 * Puts the whole game through a full disk, a kill in the middle of an exchange, a clock set back
 * and damaged files, and checks that progress survives. Each test gets its game and the disk under
 * it from FullDisk.Start. The kill is not acted out: AssertOneWriteOf reads the save file whenever
 * a signal is raised during the exchange, so it sees what a game killed at that moment would leave
 * behind.
 */
using System.Text;
namespace Pellovan.Tests.Game;

/// <summary>The whole game under what a real computer does to it.</summary>
public sealed class HardshipTests : IDisposable
{
    /// <summary>A quest item that the game has, so that a restart keeps it: what the first quest asks for.</summary>
    static string Key => SOHolder.Instance.questSOs[0].requiredItems[0].itemSO.ID;

    readonly FullDisk disk;
    readonly TestGame game;

    public HardshipTests() => (game, disk) = FullDisk.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_game_killed_while_a_quest_changes_hands_has_all_of_the_exchange_or_none()
    {
        var plan = QuestBook.Quests.First(quest => quest.Gifts.Length > 0);
        game.OpenRoadTo(plan.Zone);
        // AssertOneWriteOf reads Quests.json before the exchange, which throws if there is no such
        // file; a deposit is among the things that file holds.
        game.Save.AddNewItemDeposit(new ItemDepositProgressData("Any"));
        game.Approach(plan);
        game.Tap(game.QuestPrompt.openQuestButton);
        AssertOneWrite(() => game.TapIn<QuestDetailPanel>("ACCEPT"));
        game.TapIn<ItemRecievedPanel>("TAKE");

        game.Save.GrantQuestItems(game.GiverOf(plan).questSO.requiredItems);
        game.Approach(plan);
        AssertOneWrite(() => game.Tap(game.QuestPrompt.openQuestButton));
        Assert.True(game.Save.IsQuestFinished(plan.Id));

        void AssertOneWrite(Action exchange) => AssertOneWriteOf("Quests", GameEvents.OnQuestItemsChanged, exchange);
    }

    [Fact]
    public void A_game_killed_while_crystals_or_a_skip_it_pay_for_something_has_all_of_the_exchange_or_none()
    {
        // The single reward is a currency and the player is given exactly the price, so a saved
        // balance of 0 proves that the payment reached the disk.
        var goods = game.Store.Rows.First(row => row.itemDataSO is HardCurrencyItemDataSO { rewards: [CurrencyRewardData] });
        game.Give(CurrencyType.Crystal, ((HardCurrencyItemDataSO)goods.itemDataSO).price);
        game.Give(CurrencyType.SkipIts, 1);
        AssertOneWriteOf(SaveStore.DefaultFile, game.Save.OnAnyCurrencyChange, () => goods.OnPurchaseComplete(true));
        Assert.Equal(0, game.Saved(CurrencyType.Crystal));

        // A reward that waits for the next write, as a boost's does, goes with the skip-it's.
        VideoReward.Claim("Any", () => game.Save.UpdatePlayerCurrency(100, CurrencyType.Gold, save: false));
        // A second SaveStore reads the folder, so the figures are those on the disk and not those
        // the game has in memory.
        var saved = new SaveStore(game.Folder).Load("PlayerSaveData", new SaveDataController.PlayerSaveData()).CurrencyItems;
        Assert.Equal(
            (0, 100),
            (saved.Single(item => item.CurrencyType == CurrencyType.SkipIts).amount,
                saved.Single(item => item.CurrencyType == CurrencyType.Gold).amount));
    }

    [Fact]
    public void What_a_full_disk_refused_is_written_at_quitting_if_there_is_room_again()
    {
        // The disk has room again before the restart and nothing else changes in between, so the
        // item can come back only through the write at quitting.
        disk.IsFull = true;
        game.Save.ChangeQuestItemCount(Key, 1);
        game.ExpectError("Could not write Quests.json");
        disk.IsFull = false;

        game.Restart();

        Assert.Equal(1, game.Save.GetCollectedQuestItemAmount(Key));
    }

    [Fact]
    public void The_hud_stays_that_of_the_place_whatever_is_tapped_on_the_way()
    {
        var panels = PanelController.Instance;
        game.PanelOf<FastTravelPanel>().openMapButton.Clicked.Raise();
        Assert.False(game.PanelOf<WorldMapPanel>().IsOpen());

        game.StandInMeadow();
        // Closing a panel has to bring back the HUD of the meadow he stands in, not that of the
        // cave.
        foreach (var (open, close) in new (Action, Action)[]
        {
            (panels.OnSettingsButtonPress, panels.OnSettingsCloseButtonPress),
            (panels.OnIAPButtonPress, game.PanelOf<StorePanel>().OnCloseButtonClick),
        })
        {
            open();
            close();
            Assert.True(game.WorldHud.IsOpen() && !game.CaveHud.IsOpen());
        }
    }

    [Fact]
    public void A_clock_set_back_a_year_keeps_neither_crates_nor_boosts_away()
    {
        const int Cooldown = 600;
        game.SetPlaytime(minutes: 60);
        game.Restart();
        var cooldowns = new RealtimeTimerDataHandler();
        cooldowns.OverrideOrSaveNewTimer(stageIndex: 1, realtimeObjectID: 7);
        var gifts = RewardedBoostController.Instance.spawnedRewardBoosts.ToList();
        Assert.NotEmpty(gifts);

        game.Clock.Advance(TimeSpan.FromDays(-365));
        // The timer now starts a year in the future. A plain difference would leave a year and 600
        // seconds to wait; the full cooldown of 600 is the most it may be.
        Assert.Equal(Cooldown, cooldowns.GetCooldownTimeLeft(1, 7, Cooldown));
        game.Clock.Advance(TimeSpan.FromSeconds(Cooldown));
        game.StandInMeadow();

        Assert.False(cooldowns.IsOnCooldown(1, 7, Cooldown));
        // The gifts from before the clock moved are taken away, so at least one must have appeared
        // since.
        Assert.NotEmpty(RewardedBoostController.Instance.spawnedRewardBoosts.Except(gifts));
    }

    /// <summary>The file is the same at every step of the exchange, and changed at its end.</summary>
    void AssertOneWriteOf(string file, Signal halfway, Action exchange)
    {
        // The set holds each distinct content once, so a signal raised three times over an
        // unchanged file leaves one entry. If the signal is not raised at all the set stays empty
        // and the comparison fails, so an exchange that skips the signal cannot pass.
        var (before, seen) = (OnDisk(), new HashSet<string>());
        halfway.Add(() => seen.Add(OnDisk()));
        exchange();
        Assert.Equal([before], seen);
        Assert.NotEqual(before, OnDisk());

        string OnDisk() => File.ReadAllText(game.Folder.PathOf($"{file}.json"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"PlayerSaveData\": {\"upgradeDatas\": [{")]
    [InlineData("\u0001\u00ff\u0000noise")]
    [InlineData("null")]
    [InlineData("[]")]
    public void With_every_file_damaged_the_game_starts_on_the_backups(string damage)
    {
        game.OpenRoadTo(2);
        game.Give(CurrencyType.Meat, 50);
        game.Runtime.Dispose();
        // The pattern also matches the .bak files, which must stay whole for the restart to load.
        foreach (var file in Directory.GetFiles(game.Folder.Location, "*.json*").Where(file => !file.EndsWith(".bak", StringComparison.Ordinal)))
        {
            // Latin-1 writes each of these characters as one byte, so U+00FF becomes a byte that
            // UTF-8 does not allow, and reading with the same encoding gives the text back
            // unchanged.
            File.WriteAllText(file, damage, Encoding.Latin1);
        }

        game.Restart();

        Assert.Equal((2, 50), (game.Save.GetFurthestUnlockedStageIndex(), game.Saved(CurrencyType.Meat)));
        Assert.Equal(damage, Encoding.Latin1.GetString(game.Folder.Read("SaveFile.json.damaged")));
    }
}

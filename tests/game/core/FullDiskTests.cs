namespace Pellovan.Tests.Game;

/// <summary>The whole game on a disk that fills up while it is played, and then has room again.</summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>A quest item that the game has, so that a restart keeps it: what the first quest asks for.</summary>
    static string Key => SOHolder.Instance.questSOs[0].requiredItems[0].itemSO.ID;

    readonly FullDisk disk;
    readonly TestGame game;

    public FullDiskTests() => (game, disk) = FullDisk.Start();

    static SavingNotice Notice => Scene.Require<SavingNotice>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_is_told_until_a_write_lands_and_nothing_is_lost()
    {
        game.Step();
        Assert.False(Notice.notice.IsActive);

        disk.IsFull = true;
        game.Save.ChangeQuestItemCount(Key, 1);
        game.Give(CurrencyType.Meat, 50);
        game.Step();
        Assert.True(Notice.notice.IsActive);
        Assert.Contains(game.Folder.Location, Notice.folderText.Text, StringComparison.Ordinal);
        game.ExpectError("Could not write Quests.json");
        game.ExpectError("Could not write SaveFile.json");

        // Room again: the next write of any file takes the others with it, with no need to quit.
        disk.IsFull = false;
        game.Give(CurrencyType.Gold, 5);
        game.Step();
        Assert.False(Notice.notice.IsActive);
        Assert.Contains($"\"{Key}\"", File.ReadAllText(game.Folder.PathOf("Quests.json")), StringComparison.Ordinal);

        game.Restart();
        Assert.Equal(
            (1, 50, 5),
            (game.Save.GetCollectedQuestItemAmount(Key), game.Saved(CurrencyType.Meat), game.Saved(CurrencyType.Gold)));
    }
}

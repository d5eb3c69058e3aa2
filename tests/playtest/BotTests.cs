/*
 * Lets the bot play whole stretches of the game and then compares what was saved, or a hash of the
 * state. Most tests hold one TestGame, whose bot plays until a condition is met; conditions that
 * might never come true are paired with a deadline, and an assertion afterwards tells which of the
 * two ended the play. One test runs the playtest tool in processes of its own.
 */
using System.Text.Json.Nodes;
using Pellovan.Playtest;

namespace Pellovan.Tests.Playtest;

public class BotTests
{
    [Fact]
    public void Meat_carried_home_survives_a_restart()
    {
        using var game = TestGame.Start();
        var carried = game.Bot.HuntUntilFull();
        game.Bot.WalkHome();
        game.Restart();
        // Without this, a bot that caught nothing would pass with 0 equal to 0.
        Assert.True(carried > 0);
        Assert.Equal(carried, game.Saved(CurrencyType.Meat));
    }

    [Fact]
    public void A_beginner_gets_to_the_third_zone_however_often_the_game_is_restarted()
    {
        using var game = TestGame.Start();
        // At most 40 sittings of 150 seconds, 100 minutes in all. The restart also follows the
        // sitting in which he arrives, so the assertions below judge reloaded progress.
        for (var sitting = 0; sitting < 40 && !HasArrived(); sitting++)
        {
            var end = Time.UnscaledNow + 150;
            game.Bot.PlayUntil(() => Time.UnscaledNow >= end || HasArrived());
            game.Restart();
        }

        Assert.True(HasArrived());
        Assert.True(game.Save.IsQuestFinished("Main_1") && game.Save.IsQuestFinished("Main_2"));

        bool HasArrived() => game.Save.GetFurthestUnlockedStageIndex() == 3;
    }

    [Fact]
    public void Two_processes_play_the_same_game()
    {
        // Both run side by side. What differs between processes, such as .NET's string hash codes,
        // can show here but not in the seed test below, which stays in one process.
        using var one = GameProcess.Playtest("play", "--minutes", "3", "--seed", "7");
        using var other = GameProcess.Playtest("play", "--minutes", "3", "--seed", "7");
        Assert.Equal(HashOf(one), HashOf(other));

        static string HashOf(GameProcess process)
        {
            var (exitCode, output, errors) = process.WaitForExit();
            Assert.True(exitCode == 0, output + errors);
            // The hash is in the last line of the output; without TrimEnd, a final line break
            // would make that line empty.
            return JsonNode.Parse(output.TrimEnd().Split('\n')[^1])!["stateHash"]!.GetValue<string>();
        }
    }

    [Theory]
    [InlineData(0.8, false)]
    [InlineData(1.0, true)]
    public void A_hunter_who_is_badly_hurt_gets_home_with_his_meat_and_one_who_falls_starts_again(double blow, bool falls)
    {
        using var game = TestGame.Start();
        game.Bot.PlayUntil(() => game.Inventory.GetBaseCurrency() >= 3);
        game.Player.TakeDamage((float)(game.Player.HealthManager.maxHealth * blow));

        var deadline = Time.Now + 20;
        game.Bot.PlayUntil(() => game.IsInCave || Time.Now > deadline);
        Assert.True(game.IsInCave);
        // Saved meat must be zero after a fall and anything but zero otherwise.
        Assert.Equal(falls, game.Saved(CurrencyType.Meat) == 0);

        deadline = Time.Now + 60;
        game.Bot.PlayUntil(() => game.Inventory.GetBaseCurrency() > 0 || Time.Now > deadline);
        Assert.True(game.Inventory.GetBaseCurrency() > 0);
    }

    [Fact]
    public void Crystals_go_on_power_ups_and_skip_its_are_kept()
    {
        using var game = TestGame.Start();
        game.SetPlaytime(minutes: 10);
        game.Give(CurrencyType.SkipIts, 3);
        game.Give(CurrencyType.Crystal, 110);
        game.Bot.Shop();

        var levels = Enum.GetNames<PowerUpManager.PowerUpType>().Sum(game.Save._PowerUpsSaveData.GetPowerUpLevel);
        // The two levels cost 100 of the 110 crystals together. Levels are summed over all types,
        // so it does not matter which ones the bot chose.
        Assert.Equal((2, 10, 3), (levels, game.Saved(CurrencyType.Crystal), game.Saved(CurrencyType.SkipIts)));
    }

    [Fact]
    public void A_seed_gives_the_same_game_every_time_and_another_seed_another()
    {
        Assert.Equal(HashAfterAHunt(seed: 7), HashAfterAHunt(seed: 7));
        // Guards against a hash that is the same for every game, which would pass the line above.
        Assert.NotEqual(HashAfterAHunt(seed: 7), HashAfterAHunt(seed: 8));

        static string HashAfterAHunt(int seed)
        {
            using var game = TestGame.Start(seed);
            game.Bot.HuntUntilFull();
            return StateHash.OfCurrentGame();
        }
    }
}

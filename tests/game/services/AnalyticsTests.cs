/*
 * Plays small pieces of the game and compares the analytics lines they leave behind. The stage
 * collects the lines by category, such as event, design or progression, and one action may write
 * to more than one of them. Parameter order counts too, as the lines are joined to text before
 * they are compared.
 */
namespace Pellovan.Tests.Game;

public sealed class AnalyticsTests : IDisposable
{
    readonly ServicesStage stage = new ServicesStage().Load();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Raising_the_campfire_ends_one_level_and_starts_the_next()
    {
        PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(59.9f);
        // Goes from level 1 to 6 without the bought event and so reports nothing. The damage
        // upgrade reports nothing either, and the last call, from 6 to 7, gives one end and one
        // start.
        stage.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: 5);
        stage.Save.UpdateLevelOfUpgrade(UpgradeType.Equipment_Damage);
        stage.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire);

        Assert.Equal(["level_end 6", "level_start 7"], stage.Analytics("event").Select(line => $"{line.Name} {line["campfire_level"]}"));
        // The 59.9 seconds of play are cut down to 59, not rounded, and a start carries no score.
        Assert.Equal(
            ["Campfire_006 Complete 59", "Campfire_007 Start "],
            stage.Analytics("progression").Select(line => $"{line.Name} {line["status"]} {line["score"]}"));
    }

    [Fact]
    public void Events_carry_their_parameters_in_order()
    {
        // A balance of two million is reported as -1 and sets isSuperPremium, while isPremium
        // stays false.
        stage.Save.UpdatePlayerCurrency(2_000_000, CurrencyType.SkipIts, save: false);
        GameEvents.OnQuestAccepted.Raise(new QuestSO { ID = "Q1", questName = "Eggs" });
        // Moves current_zone from 0 to 3 before its own event is written, so the two expected
        // lines differ there.
        AnalyticsController.TrackZoneReached(3);

        Assert.Equal(
            [
                "quest_ID=Q1 quest_name=Eggs campfire_level=1 current_zone=0 owned_masterSkin=false total_playtime=0 "
                    + "currency_skipits=-1 currency_crystal=0 isPremium=false isSuperPremium=true",
                "zone_name=Zone_03 campfire_level=1 current_zone=3 total_playtime=0 currency_skipits=-1 currency_crystal=0 isPremium=false",
            ],
            stage.Analytics("event").Select(line => string.Join(' ', line.Parameters.Select(pair => $"{pair.Key}={pair.Value}"))));
        Assert.Equal(["Quest:Q1:StartTime", "World:03:TotalTime"], stage.Analytics("design").Select(line => line.Name));
    }

    [Fact]
    public void Video_offers_are_not_reported_while_the_player_holds_skip_its()
    {
        AnalyticsController.TrackRVShowPopupEvent("Without");
        // A single skip-it is enough to silence both the event and the design line.
        stage.Save.UpdatePlayerCurrency(1, CurrencyType.SkipIts, save: false);
        AnalyticsController.TrackRVShowPopupEvent("With");

        Assert.Equal("rv_visible_Without", stage.Analytics("event").Single().Name);
        Assert.Equal("RV:Without:Visible", stage.Analytics("design").Single().Name);
    }
}

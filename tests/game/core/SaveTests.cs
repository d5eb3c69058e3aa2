/*
 * Checks that progress handed to the save controller survives a trip through its file, and that
 * malformed records still load into a playable state. Each test opens its own SaveStage, changes
 * state through stage.Save, then restarts the stage or reads the file. The controller is fetched
 * from the stage again after a restart, so the assertions look at reloaded data and not at the
 * object that took the changes.
 */
using static Pellovan.Game.Core.CurrencyType;
using static Pellovan.Game.Core.GameSettings.GameSettingType;
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public class SaveTests
{
    [Fact]
    public void Progress_comes_back_after_a_restart()
    {
        using var stage = new SaveStage();
        var looks = new SaveDataController.NPCVanityDetails(1, 2, 3);
        stage.Save.UpdateLevelOfUpgrade(Equipment_Damage, delta: 4);
        stage.Save.UpdateLevelOfUpgrade(B_Campfire, delta: 2);
        stage.Save.UpdateSubLevelOfUpgrade(B_Campfire);
        stage.Save.UpdateUnlockedPassages(1, "Main_1_2");
        stage.Save.SetPassageIndexInitialShowCamera("Main_2_3");
        stage.Save.UpdatePlayerSettings(Music, 0.25f);
        stage.Save.SaveNewNPC(0, looks);
        stage.Save.SaveNPCEmployment(0, B_Mining_0);
        // The NPC already works at B_Mining_0. This second employment must not replace the first,
        // which is why B_Mining_0 is expected after the restart.
        stage.Save.SaveNPCEmployment(0, B_ArmorUpgrades);
        stage.Save._iapPurchasesSaveData.UpdateIAPItemIsPurchased("pello.master.skin.pack");
        stage.Save._PowerUpsSaveData.IncreasePowerUpLevel("PowerUpDamage");
        stage.Save._PowerUpsSaveData.IncreasePowerUpLevel("PowerUpDamage");
        stage.Save.SaveEquippedPlayerSkinID("skin_MasterOfTheHunt");
        // This call does not write by itself, so the 7 comes back only if the step or the restart
        // puts it into the file.
        stage.Save.UpdatePlayerCurrency(7, Gold, save: false);
        stage.Step();

        stage.Restart();

        var save = stage.Save;
        // Upgrades start at level 1, so a delta of 4 gives 5.
        Assert.Equal((5, 1), (save.GetLevelOfUpgrade(Equipment_Damage), save.GetSubLevelOfUpgrade(B_Campfire)));
        // A passage is unlocked for the stage index it was stored under, so the same ID must stay
        // locked under stage 2.
        Assert.True(save.IsStagePassageUnlocked(1, "Main_1_2") && !save.IsStagePassageUnlocked(2, "Main_1_2"));
        Assert.True(save.GetPassageIndexInitialShowCamera("Main_2_3"));
        // Sound was not touched, so it has to read as its default of 1.
        Assert.Equal((0.25f, 1f), (save.GetPlayerSetting(Music), save.GetPlayerSetting(Sound)));
        Assert.Equal((1, B_Mining_0, looks), (save.GetAllNPCCount(), save.GetNPCEmployment(0), save.GetNPCVanity(0)));
        Assert.True(save._iapPurchasesSaveData.IsIAPItemPurchased("pello.master.skin.pack"));
        Assert.Equal(2, save._PowerUpsSaveData.GetPowerUpLevel("PowerUpDamage"));
        Assert.Equal("skin_MasterOfTheHunt", save.GetEquippedPlayerSkinID());
        Assert.Equal(7, save.GetPlayerCurrencyAmount(Gold));
    }

    [Fact]
    public void Small_gains_wait_for_the_next_write()
    {
        using var stage = new SaveStage();
        // Puts a file without the gold on disk, so the check below has something to read.
        stage.Save.ForceSave();
        stage.Save.UpdatePlayerCurrency(4321, Gold, save: false);
        Assert.DoesNotContain("4321", stage.ReadFile("SaveFile"));

        var levelHeard = 0;
        // Reads the level inside the event: hearing 2 proves the new level is stored before
        // listeners are told.
        GameEvents.OnUpgradeBought.Add(type => levelHeard = stage.Save.GetLevelOfUpgrade(type));
        stage.Save.UpdateLevelOfUpgrade(B_Campfire);

        Assert.Equal(2, levelHeard);
        Assert.Contains("4321", stage.ReadFile("SaveFile"));
        Assert.Contains("\"upgradeNameID\": \"B_Campfire\"", stage.ReadFile("SaveFile"));
    }

    /// <summary>
    /// The last number of a main ID is the zone it opens: Main_2_3 gives 3, while Shortcut_2_5 does
    /// not raise that to 5. IDs with a fourth part or a last part that is no number are ignored, so
    /// the third row stays at the 2 from Main_1_2.
    /// </summary>
    [Theory]
    [InlineData(1, "Pocket_1_4")]
    [InlineData(3, "Main_1_2", "Shortcut_2_5", "Main_2_3")]
    [InlineData(2, "Main_1_2", "Main_2_3_9", "Main_2_x")]
    public void Only_main_passages_count_toward_the_furthest_zone(int expected, params string[] passages)
    {
        using var stage = new SaveStage();
        Array.ForEach(passages, id => stage.Save.UpdateUnlockedPassages(1, id));
        Assert.Equal(expected, stage.Save.GetFurthestUnlockedStageIndex());
    }

    /// <summary>
    /// The limit is strict: exactly a million does not count, one more does.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, false)]
    [InlineData(1_000_001, true)]
    public void More_than_a_million_skip_its_mark_their_pack_as_bought(double skipIts, bool isBought)
    {
        using var stage = new SaveStage();
        stage.Save.UpdatePlayerCurrency(skipIts, SkipIts, save: true);
        stage.Restart();
        Assert.Equal(isBought, stage.Save._iapPurchasesSaveData.IsIAPItemPurchased("pello.skipits.3"));
    }

    /// <summary>
    /// Each record is valid JSON but holds nulls, unknown enum numbers or a negative level where
    /// the game needs usable data.
    /// </summary>
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{ "settings": null }""")]
    [InlineData("""{ "upgradeDatas": null }""")]
    [InlineData("""{ "stageDatas": [null], "CurrencyItems": [null] }""")]
    [InlineData("""{ "stageDatas": [{ "stageIndex": 1, "unlockedDoorsIDs": null }] }""")]
    [InlineData("""{ "settings": { "_gameSettings": [{ "type": 77 }] } }""")]
    [InlineData("""{ "upgradeDatas": [{ "upgradeType": 999 }, { "upgradeType": 51, "level": -3 }] }""")]
    [InlineData("""{ "npcDatas": [{ "ID": 8, "isEmployed": true, "employedAtBuildingOfUpgradeType": 999 }] }""")]
    public void A_record_of_the_wrong_shape_leaves_a_game_that_can_be_played(string record)
    {
        using var stage = new SaveStage();
        stage.RestartWithFile("SaveFile", $$"""{ "PlayerSaveData": {{record}} }""");

        var save = stage.Save;
        Assert.True(save.GetUseVibrations());
        Assert.True(save.GetValueOfUpgrade(MiningHut_0_Yield) > 0);
        Assert.Equal((1, 0), (save.GetFurthestUnlockedStageIndex(), save.GetPlayerCurrencyAmount(Meat)));
        // Passes with no NPCs at all as well as with loaded ones that have no job, so dropping a
        // bad NPC and unemploying it are both acceptable.
        Assert.All(Enumerable.Range(0, save.GetAllNPCCount()), id => Assert.False(save.IsNPCEmployed(id)));
    }

    /// <summary>
    /// Near 600,000 a single-precision number moves in steps of 0.0625, so adding frames shorter
    /// than about 0.03 seconds would change nothing. The two seconds at scale 0 must add nothing
    /// either, leaving 600,002.
    /// </summary>
    [Fact]
    public void Play_time_counts_game_time_across_runs_however_long()
    {
        using var stage = new SaveStage();
        PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(600_000);
        stage.Run(2);
        Time.Scale = 0;
        stage.Run(2);
        stage.Restart();
        Assert.Equal(600_002, PlayTimeTracker.Instance.totalPlaytimeInSeconds, 0.1);
    }
}

/*
 * Checks the short messages laid over the game: the zone banner, the toast and the gift notice at
 * start-up. The first two are about timing, where a new message arrives while an older one is
 * still running out, so the lengths of the runs matter. The toast is also checked for its place on
 * wide and narrow windows. The gift test starts from the entry scene rather than from a ready
 * game, because the gift is handed over on the way in.
 */
namespace Pellovan.Tests.Game;

public sealed class NoticeTests
{
    [Fact]
    public void A_zone_entered_while_the_last_banner_fades_gets_a_whole_banner()
    {
        using var game = TestGame.Start();
        var header = PanelController.Instance.GetPanel<ZoneHeaderPanel>();
        var ribbon = header.bannerTop.Require<Image>();
        game.Run(1.2f);
        Assert.Equal($"Home\n<size=40>POPULATION {game.Save.GetAllNPCCount()}", header.zoneHeaderText.Text);

        // Waits for the fade to begin, so that the next zone is entered in the middle of it. A
        // leftover of that fade would pull the new banner below full opacity.
        game.RunUntil(() => ribbon.Alpha < 1);
        game.StandInMeadow();
        game.Run(1.2f);
        Assert.Equal(("Fern Meadow", 1, 1), (header.zoneHeaderText.Text, header.zoneHeaderText.Alpha, ribbon.Alpha));

        game.Run(2);
        Assert.Equal((0, 0), (header.zoneHeaderText.Alpha, ribbon.Alpha));
    }

    [Fact]
    public void A_toast_is_not_cut_short_by_the_one_before()
    {
        using var game = TestGame.Start();
        var toast = Achievement.Instance;
        toast.Show("First");
        game.Run(5);

        toast.Show("Second");
        // This is 8 seconds after the first toast but only 3 after the second. A toast is gone 6.5
        // seconds after it is shown, so the first one's ending, if still pending, would have
        // struck by now.
        game.Run(3);
        Assert.Equal(("Second", 1, true), (toast.text.Text, toast.text.Alpha, toast.Node.IsActive));

        game.Run(3.5f);
        Assert.False(toast.Node.IsActive);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_toast_keeps_its_letters_off_a_long_quest_list(int width, int height)
    {
        using var game = TestGame.Start();
        game.Runtime.ScreenSize = new(width, height);
        foreach (var id in new[] { "Main_1", "Main_2", "Side_2" })
        {
            game.Accept(QuestBook.Quests.Single(quest => quest.Id == id));
        }
        game.Run(1);

        var toast = Achievement.Instance;
        var rows = game.QuestCorner.questList.Node.RectOf().ScreenArea;
        foreach (var message in new[] { "Damp Spirits\n<size=60>COMPLETED", "UNLOCKED\n<size=60>Whispering Woods" })
        {
            toast.Show(message);
            game.Run(1.5f);
            var box = toast.text.Rect;
            // The box may be larger than its text, so the area is built from the measured size of
            // the letters. That size is in canvas units, and the scale turns it into screen
            // pixels.
            var letters = Area.Around(box.ScreenPoint, new Vector2(toast.text.MeasureWidth(), toast.text.MeasureHeight(box.Width)) * Canvas.Scale);
            Assert.True(letters.Overlap(rows).IsEmpty, $"{message} lies over the quests at {letters}.");
            Assert.True(new Area(Vector2.Zero, App.ScreenSize).Overlap(letters) == letters, $"{message} is off the screen at {letters}.");
            Assert.False(toast.text.Overflows);
        }

        // A wide window has room for it in the middle, above the player.
        Assert.Equal(width > height, MathF.Abs(toast.text.Rect.ScreenPoint.X - App.ScreenSize.X / 2) < 1);
    }

    [Fact]
    public void A_player_who_is_owed_a_gift_claims_it_at_start_up()
    {
        using var stage = new TestStage(EntryScene.Definition);
        (CompensationBool.isEligibleForCompensation, CompensationBool.ticketsFromPrevVersion) = (true, 4);
        // The two static values above must be set before this, as the gift is decided while the
        // game starts up.
        stage.RunUntil(() => Scene.Name == GameScene.Definition.Name);
        var (save, notice) = (SaveDataController.Instance, PanelController.Instance.GetPanel<CompensationNotificationPanel>());

        stage.Runtime.Ui.Pointers.Click(notice.closeButton.Rect.ScreenPoint);
        stage.Step();

        Assert.False(notice.IsOpen());
        Assert.Equal((4, 1500), (save.GetPlayerCurrencyAmount(CurrencyType.SkipIts), save.GetPlayerCurrencyAmount(CurrencyType.Crystal)));
        // The gift sets 500 seconds of playtime, and the spare second allows for the time that has
        // run since.
        Assert.InRange(PlayTimeTracker.Instance.GetCurrentTotalPlaytimeInSeconds(), 500, 501);
    }
}

/*
 * Takes levels to a win, a loss or a skip and checks what is paid, what reaches the save and which
 * level follows. A level is decided first, when the hero reaches the princess or dies, and its
 * panel comes later; several tests act inside that gap, where a reward might be lost or paid
 * twice. Helpers such as Start, Lose and WaitForNewLevel, and the Manager and Data they work on,
 * are inherited. Levels are numbered from one in options and on screen, but from zero in the save.
 */
namespace Corvel.Game.Tests;

/// <summary>What a win, a loss and a skip pay, save and lead to.</summary>
public sealed class LevelResultTests : LevelFlowFixture
{
    [Fact]
    public void A_win_pays_and_saves_at_once_and_next_moves_on_by_one()
    {
        Start(new GameOptions { Level = 7 });
        Assert.Contains(" LEVEL 07 SAVE THE PRINCESS", Game.Texts);
        Game.Solve();
        Game.Host.Tick();

        // Reading the storage anew, one tick after the win, shows what a restart would find. The
        // coin text still says 0, so saving does not wait for the flying coins.
        var saved = new Preferences(Game.Storage, Assert.Fail);
        string[] keys = ["totalcoin", "current_level_play", "max_level_play", "count_play_level"];
        Assert.Equal([100, 7, 7, 1], keys.Select(key => saved.GetInt(key)));
        Assert.Contains("\"number\":1", saved.GetString("egg_shard_store"));
        Assert.Equal("0", Manager.txtCoinWin.Text);
        Game.WaitUntil(() => Manager.txtCoinWin.Text == "100", "the flying coins");
        Assert.False(Game.CanClick("Skip") || Game.CanClick("Retry"));

        // The second click must not count, or the game would go on to level 09.
        DoubleClick("Next");
        WaitForNewLevel();
        Game.Expect("LEVEL 08");
        Assert.Equal(1, SoundManager.Instance!.audioSouceBG.Volume);
    }

    [Fact]
    public void The_multiplier_pays_once_even_while_the_coins_still_fly()
    {
        Start();
        Game.Solve();
        DoubleClick("Multiply");
        // This calls the handler directly after two clicks on its button, so the handler itself
        // has to refuse another payment even if the button is gone.
        Game.Run(Manager.OnX2Coin);
        Game.Wait(3);
        Assert.Equal((600, "600", Outcome.Win), (Utils.currentCoin, Manager.txtCoinWin.Text, Game.Outcome));
    }

    [Fact]
    public void A_loss_saves_pays_nothing_and_offers_the_same_level()
    {
        Start();
        Utils.currentCoin = 42;
        Lose();
        Game.Wait(3);
        // The 42 coins were only set in memory before the loss, so finding them in the store shows
        // that losing saves too.
        Assert.Equal((42, 0), (Data.Store.GetInt("totalcoin"), Utils.CurrentLevel));
        Assert.False(Game.CanClick("Next") || Game.CanClick("Multiply") || Game.CanClick("ToNormal") || Game.Shows("%"));

        Game.Click("Retry");
        WaitForNewLevel();
        Game.Expect("LEVEL 01");
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("close the window")]
    [InlineData("a skip paid for")]
    [InlineData("Home on the panel")]
    public void A_win_is_kept_once_whichever_way_the_player_leaves_before_or_after_its_panel(string way)
    {
        Start(new GameOptions { Device = DeviceKind.Android });
        Game.Pull("door");
        if (way == "a skip paid for")
        {
            // The video ends after the hero has reached her, and before the panel.
            Game.WaitUntil(() => PlayerManager.instance!.Transform.Position.X > -0.95f, "the hero on his way");
            Game.Click("Skip");
        }

        // IsWon turns true at the touch, before the panel, so the ways out that follow can
        // overtake the panel.
        Game.WaitUntil(() => Manager.IsWon, "the hero's touch");
        var level = Manager;
        if (way == "Home on the panel") Game.WaitUntil(() => Game.Outcome == Outcome.Win, "the panel");
        if (way.StartsWith("Home")) Game.Click("Home");
        if (way == "a skip paid for") Game.WaitUntil(() => Manager.IsLeaving, "the skip");
        // Only this one way waits for the panel; the others leave before it is shown.
        Assert.Equal(way == "Home on the panel", Manager.IsPanelShown);
        if (way == "close the window") Game.Restart();
        else Game.WaitUntil(() => Scenes.Active.Name == GameScenes.MainMenu || Manager != level, "the way out");

        var saved = new Preferences(Game.Storage, Assert.Fail);
        string[] keys = ["totalcoin", "current_level_play", "max_level_play", "count_play_level"];
        // Every way must give the same result: one payment of 100, one step to index 1 and one
        // level counted. For the paid skip this means that win and skip together move on by one,
        // not two.
        Assert.Equal([100, 1, 1, 1], keys.Select(key => saved.GetInt(key)));
        // One step on the win bar, rounded to hundredths, whether or not the bar was seen.
        var (least, most) = Config.WinProgressStep;
        Assert.InRange(saved.GetFloat("win_progress"), least - 0.005f, most + 0.005f);
        Assert.Single(Game.AnalyticsLines(), line => line.Contains(" level_complete "));
    }

    [Fact]
    public void A_win_withdraws_replay_and_skip_at_once_and_a_loss_leaves_them_offered()
    {
        Start();
        Game.Pull("door");
        Game.WaitUntil(() => Manager.IsWon, "the hero's touch");
        Assert.False(Game.CanClick("Replay") || Game.CanClick("Skip"));
        // The handlers are called past their withdrawn buttons and must refuse by themselves.
        Game.Run(Manager.OnReplay);
        Game.Run(Manager.OnSkipByVideo);
        Assert.False(Manager.IsLeaving);

        Game.Click("Next");
        WaitForNewLevel();
        Game.Pull("tap");
        Game.WaitUntil(() => Manager.IsDecided, "the hero's death");
        // The hero is dead but the outcome stays undecided until the panel, and Skip still works
        // in between.
        Assert.Equal(Outcome.Undecided, Game.Outcome);
        Game.Click("Skip");
        WaitForNewLevel();
        // The win moved the index from 0 to 1 and the skip from 1 to 2, while the 100 coins come
        // from the win alone.
        Assert.Equal((2, 100), (Utils.CurrentLevel, Utils.currentCoin));
    }

    /// <summary>
    /// "Skip" is pressed during play and "SkipLevel" after a loss; only the latter logs "skiplv".
    /// Neither raises the highest level or the count of levels played.
    /// </summary>
    [Theory]
    [InlineData("Skip", 0)]
    [InlineData("SkipLevel", 1)]
    public void A_skip_moves_on_by_one_and_changes_nothing_else(string button, int lostSkipEvents)
    {
        Start();
        if (button == "SkipLevel") Lose();
        DoubleClick(button);
        WaitForNewLevel();
        Assert.Equal((1, 0, 0, 0), (Utils.CurrentLevel, Utils.MaxLevel, Utils.currentCoin, Data.CountPlayLevel));
        Assert.Equal(lostSkipEvents, CountLogged(RecordedAttribution.FileName, "skiplv"));
    }

    [Fact]
    public void A_level_that_is_won_behind_a_skip_video_moves_on_only_once()
    {
        Start(new GameOptions { Device = DeviceKind.Android });
        Game.Click("Skip");
        Game.Run(Manager.ShowWinPanel);
        // One second past the video's length lets its reward arrive after the win, when it must
        // not move the level a second time.
        Game.Wait(AdCard.VideoSeconds + 1);
        Assert.Equal((1, 100), (Utils.CurrentLevel, Utils.currentCoin));
    }

    [Fact]
    public void Of_two_reports_the_first_decides()
    {
        Start();
        Game.Run(Manager.ShowLosePanel);
        Game.Wait(0.2f);
        Game.Run(Manager.ShowWinPanel);
        Game.Wait(2);
        // The win reported 0.2 seconds after the loss changes nothing: no coins and no next level.
        Assert.Equal((Outcome.Lose, 0, 0), (Game.Outcome, Utils.currentCoin, Utils.CurrentLevel));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(34, 0)]
    public void A_hard_win_moves_only_the_hard_index_and_pays_no_shard(int played, int next)
    {
        // Start opens a normal level, and the next statement turns it into a hard one in place, so
        // the manager's index and the saved one must be set alike. Winning index 34 leads back to
        // 0.
        Start();
        (Utils.isHardMode, Manager.CurrentHardLevel) = (true, Utils.CurrentHardLevel = played);
        Game.Solve();
        Assert.Equal((next, 0, 0, 100), (Utils.CurrentHardLevel, Utils.CurrentLevel, Data.CountPlayLevel, Utils.currentCoin));
        Assert.All(DataController.instance.petDataController.saveEggShards, pet => Assert.Equal(0, pet.number));
    }

    [Theory]
    [InlineData(6, 15, 0, 0, 0)]
    [InlineData(10, 20, 1, 0, 0)]
    [InlineData(11, 20, 0, 1, 0)]
    [InlineData(12, 20, 0, 0, 1)]
    public void Gems_pay_the_currency_of_the_running_event(int month, int day, int pumpkins, int drumsticks, int socks)
    {
        Start(new GameOptions { Now = new DateTime(2026, month, day) }, gems: true);
        // The Christmas button shows only while socks are paid, and the Pets button is gone while
        // drumsticks are.
        Assert.Equal((socks == 1, drumsticks == 0), (Game.CanClick("Xmas"), Game.CanClick("Pets")));
        Assert.Equal(Backdrop.LevelSprites()[pumpkins == 1 ? 5 : 0], Manager.background.Sprite);
        Game.Solve();
        Assert.Equal((pumpkins, drumsticks, socks), (Data.CurrentPumpkin, Data.CurrentChickenLeg, Data.CurrentXmasSocks));
    }

    [Fact]
    public void Interstitials_wait_for_the_fifth_level_then_for_two_levels_and_half_a_minute()
    {
        Start(new GameOptions { Device = DeviceKind.Android, Level = 4 });
        // The wins are of levels 4 to 11. Level 5 shows the first ad; 6 has waited long enough but
        // is only one level on, and 7 shows the next. Level 9 is two levels on but too soon, 10
        // follows a reward video and is let off, and 11 shows again.
        Assert.Equal(
            [false, true, false, true, false, false, false, true],
            [Next(), Next(), Next(30), Next(), Next(), Next(), Next(30, afterVideo: true), Next()]);

        bool Next(float dawdle = 0, bool afterVideo = false)
        {
            Game.Wait(dawdle);
            Manager.FlagShowRewardWinLevel = afterVideo;
            // Reporting the win directly spares playing the level, so the time between ads is
            // mostly the dawdle.
            Game.Run(Manager.ShowWinPanel);
            // Emptying the win bar each time keeps it from filling up over eight wins in a row.
            Data.WinProgress = 0;
            Game.Click("Next");
            var shown = Game.CanClick("CloseAd");
            if (shown) Game.Click("CloseAd");
            WaitForNewLevel();
            return shown;
        }
    }

    [Fact]
    public void Stone_shakes_the_phone_at_most_five_times_a_second()
    {
        Start();
        PlatformServices.Current.Haptics.Enabled = true;
        for (var tick = 0; tick < 30; tick++)
        {
            Game.Run(Manager.VibrateStone);
            Game.Host.Tick();
        }

        // Thirty requests on thirty successive ticks leave three impacts, as requests that come
        // too soon after an impact are dropped.
        Assert.Equal(3, CountLogged(RecordedHaptics.FileName, "RigidImpact"));
    }
}

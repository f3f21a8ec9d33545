/*
 * Drives levels by clicks, pulls and waits, and checks what happens around the puzzle: popups,
 * gesture hints, camera framing, promotion, rating, start reports and score submission. Some tests
 * own a GameDriver for one level; the others call the fixture's Start and then work through its
 * Game. Where a test replays or moves on, it calls WaitForNewLevel before it acts on the next
 * level. Shared state such as Data, DataParam and Config.Instance is written after the start, to
 * set up the case in the running game.
 */
namespace Corvel.Game.Tests;

/// <summary>What the level's scene does besides playing the level.</summary>
public sealed class LevelScreenTests : LevelFlowFixture
{
    [Theory]
    [InlineData("Skins")]
    [InlineData("Castle")]
    [InlineData("Shop")]
    [InlineData("Pets")]
    [InlineData("Xmas")]
    public void A_press_on_an_open_screen_pulls_no_pin_under_it(string button)
    {
        Start(new GameOptions { Now = new DateTime(2026, 12, 20) });
        // Single also demands that the level has exactly one pin, so the pull below can't be aimed
        // at another one.
        var door = MapLevelManager.Instance.lstAllStick.Single();
        Game.Click(button);
        Game.Wait(0.5f);
        // Without this check a button that opened nothing would leave the last assertion testing a
        // bare level.
        Assert.True(GamePopup.Instance!.IsAnyShowing);

        Game.Pull("door");
        Assert.False(door.beginMove);
    }

    [Theory]
    [InlineData(1, "pull door")]
    [InlineData(12, "cut stone_rope")]
    public void A_hand_shows_a_new_gesture_to_a_player_who_hesitates_and_never_once_it_is_made(int level, string move)
    {
        using var game = GameDriver.StartLevel(level);
        var hand = Scenes.Find("Hint")!.Require<PointingHand>();
        Assert.False(hand.IsShowing);
        // The hint must be absent at the start and appear within two seconds without input; the
        // move then has to remove it for good, which the second wait checks.
        game.Wait(2);
        Assert.True(hand.IsShowing);

        game.Play([Move.Parse(move)]);
        game.Wait(1.8f);
        Assert.False(hand.IsShowing);
    }

    [Fact]
    public void A_level_lost_with_the_princess_shows_her_as_well_as_the_hero()
    {
        using var game = GameDriver.StartLevel(3);
        game.Pull("cauldron");
        Assert.Equal(Outcome.Lose, game.WaitForOutcome());
        game.Wait(2);

        var clear = new Rect(-500, -425, 500, 460);
        Component[] figures = [PlayerManager.instance!, HostageManager.instance!];
        Assert.All(figures, figure => Assert.True(clear.Contains(Camera.Main.WorldToScreen(figure.Transform.Position))));
    }

    [Theory]
    [InlineData(DeviceKind.Android, "market://details?id=other")]
    [InlineData(DeviceKind.IPhone, "https://store.example/other")]
    [InlineData(DeviceKind.Desktop, null)]
    public void Another_game_is_promoted_only_when_switched_on_and_opens_this_devices_store(DeviceKind device, string? address)
    {
        // Stays null unless the game opens the browser, which is how the desktop case, with its
        // null address, passes.
        Uri? opened = null;
        Start(new GameOptions { Device = device, Browser = uri => opened = uri });
        Game.Host.World.Provide(Settings.Current with
        {
            PromotedGameAndroid = "market://details?id=other",
            PromotedGameIPhone = "https://store.example/other",
        });
        Lose();
        Game.Wait(1);
        Assert.False(Game.CanClick("MoreGames"));

        DataParam.turnOnCrossAds = true;
        // The switch is turned on while the first lost screen is already open, so the test retries
        // and loses again to get a screen made with the new value.
        Game.Click("Retry");
        WaitForNewLevel();
        Lose();
        Game.Click("MoreGames");
        Assert.Equal(address, opened?.OriginalString);
        Assert.Equal(address is null ? 0 : 1, CountLogged(RecordedAnalytics.FileName, "click_cross_ads"));
    }

    [Fact]
    public void The_rating_is_asked_for_at_growing_intervals_which_start_over_when_one_is_jumped()
    {
        Start();
        (Config.Instance.rateConfigs, Data.UserRated) = ([3, 5, 10], false);
        // The predicate plays through a win screen, so the levels are visited in array order and
        // each answer depends on the earlier ones. After 3 the next request comes at 9 and not 8,
        // then at 20 and not 19, then at 31 and not 30: gaps of 6, 11 and 11, one more than the
        // configured 5, 10 and 10 again. Going from 31 straight to 50 jumps 42, so 50 doesn't ask
        // and 60 does.
        Assert.Equal([3, 9, 20, 31, 60], new[] { 2, 3, 8, 9, 19, 20, 30, 31, 50, 60 }.Where(AsksAfterWinning));

        bool AsksAfterWinning(int level)
        {
            (Utils.CurrentLevel, Data.WinProgress) = (level, 0);
            // Opens the win screen directly, without solving the level; WinProgress is zeroed each
            // time so that it can't add up over the ten wins.
            Game.Run(Manager.ShowWinPanel);
            Game.WaitForOutcome();
            var asks = Game.Shows("RATE US");
            Game.Run(Manager.OnReplay);
            WaitForNewLevel();
            return asks;
        }
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(11, 0)]
    public void The_first_ten_levels_report_every_start(int level, int reports)
    {
        // Level 10 counts two starts, the launch and the replay, while level 11 counts none for
        // either event name.
        Start(new GameOptions { Level = level });
        Game.Click("Replay");
        WaitForNewLevel();
        Assert.Equal(reports, CountLogged(RecordedAttribution.FileName, "play"));
        Assert.Equal(reports, CountLogged(RecordedAttribution.FileName, "play10"));
    }

    /// <summary>The ban holds back the level score and the event ranking's own submission, and not this one.</summary>
    [Theory]
    [InlineData("Ada")]
    [InlineData("pralth")]
    public void A_gem_win_in_season_submits_the_total_of_a_player_who_is_logged_in(string name)
    {
        using var server = new SharedServer();
        Start(new GameOptions { Server = server.Address, Now = new DateTime(2026, 12, 20) }, gems: true);
        (Data.UserName, Data.UserCountryCode, Data.CurrentXmasSocks) = (name, "FR", 6);
        // This first win comes before the login, so the board stays empty, but it still raises the
        // total from 6 to 7. The second win makes it 8, the number submitted below.
        Game.Solve();
        Game.Wait(0.5f);
        Assert.Empty(server.Top(SharedServer.EventBoard));

        // The login is started and not awaited; it has the change of level to finish in, before
        // the second win.
        Game.Run(() => PlayfabHelper.Instance!.EnsureLogin().Forget());
        Game.Click("Next");
        WaitForNewLevel();
        Game.Solve();
        Game.Wait(0.5f);
        // Proves that one name is banned and the other isn't, so the same board entry covers both
        // cases.
        Assert.True(BridgeData.Instance!.IsUserBanned() == (name == "pralth"));
        Assert.Equal([($"{name}_FR", 8)], server.Top(SharedServer.EventBoard));
    }
}

/*
 * Runs backup and restore from the settings popup against a server started for each test. A test
 * starts a game on that server, lets Press open the popup, choose the button and sign in if
 * needed, then answers the dialogs and compares the game with StoredBackup. PlayForWeeks fills the
 * save with distinctive values and Values reads them back directly, so an error in the backup's
 * own field tables can't hide itself. Other tests put damaged, extreme or old texts on the server,
 * or make it refuse, expire or stop part-way.
 */
using System.Text;
using System.Text.Json;
using Corvel.Backend;

namespace Corvel.Game.Tests;

/// <summary>Backing up and restoring through a real server.</summary>
public sealed class CloudBackupTests : IDisposable
{
    /// <summary>
    /// Joined by underscores in a fixed order: data version 7, level 41, 1234 coins, hard levels 5
    /// and 6, daily gift 3, then switches and counts. PlayForWeeks sets the matching values, so a
    /// change to either needs the other. Several tests edit this text with Replace, which relies on
    /// pieces such as _2_19_ occurring once.
    /// </summary>
    private const string Progress = "7_41_1234_5_6_3_False_True_True_False_2_19_True_False_True_False_True";
    /// <summary>
    /// The second field, from the update notice flag to the win bar at 0.625. It is compared as
    /// exact text, so the one lower-case false among capitalised values must stay as it is.
    /// </summary>
    private const string Identity = "True_2_1_Ann_JP_False_True_device77_PLAYER77_True_false_False_True_0.625";

    /// <summary>
    /// xUnit builds a new instance for each test case, so no backup or account is carried from one
    /// case to the next.
    /// </summary>
    private readonly SharedServer server = new();

    /// <summary>
    /// Needs the settings popup to have been opened once in the current game; before that the cast
    /// value is null and this throws.
    /// </summary>
    private static bool Blocked => ((PopupSetting)GamePopup.Instance!.popupSettingHandler!).block.ActiveSelf;

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_backup_from_one_data_folder_restores_every_value_into_another()
    {
        string original;
        using (var first = server.StartGame(dataFolder: "first"))
        {
            PlayForWeeks();
            original = Values();
            Press(first, isBackup: true);
            first.Expect("Your data is backed up!");
            Assert.Equal(8, Data.DataVersion);
            // The upload carries version 7, the one from before the backup, while the device
            // itself has moved on to 8.
            Assert.Equal((Progress, Identity), (server.StoredBackup["data_part1"], server.StoredBackup["data_part2"]));
            // Starts with hero 3 and princess 2, then the pets as a JSON array, pet 1, 11 pumpkins
            // and 12 chicken legs, and ends with 99 levels played. The pattern leaves the array's
            // contents open.
            Assert.Matches(@"^3_2_\[.+\]_1_11_12_0_0_0_0_99$", server.StoredBackup["data_part4"]);
        }

        using var game = server.StartGame(dataFolder: "second");
        Press(game, isBackup: false);
        game.Expect("The data on your device will be overwritten.");
        // The saved level counts from zero, so 41 is shown as 42. The dialog holds other texts
        // too, hence a superset check.
        Assert.Superset(new HashSet<string> { "Level 42", "1234", "4" }, game.Texts.ToHashSet());
        game.Click("Ok");

        game.Expect("Your data is restored!");
        game.Click("Ok");
        game.Click("Close");
        game.Expect("LEVEL 42");
        // The backup's version 7 becomes 9 on the restoring device, one ahead of the 8 on the
        // device that made it.
        Assert.Equal((original, 9, false), (Values(), Data.DataVersion, Blocked));
        // Writes the collections and reads them and the game data again, so that values restored
        // only in memory would not pass.
        DataController.instance.SaveData();
        DataController.instance.LoadData();
        Utils.LoadGameData();
        Assert.Equal(original, Values());
    }

    /// <summary>
    /// Ann backs up at level 30, then Bob enters the rankings at level 2 and restores her backup.
    /// From then on his device must post under Ann's place, which leaves his old entry at 2.
    /// </summary>
    [Fact]
    public void A_restored_device_carries_on_the_first_ones_place_in_the_rankings()
    {
        foreach (var (name, level, isBackup) in new[] { ("Ann", 30, true), ("Bob", 2, false) })
        {
            using var game = server.StartGame(name, level: level);
            game.Click("Ranking");
            game.Expect("World rank:");
            game.Click("Close");
            Press(game, isBackup);
            // Ann's pass ends here, and her game is disposed before Bob's starts.
            if (isBackup) continue;

            game.Click("Ok");
            game.Expect("Your data is restored!");
            game.Click("Ok");
            game.Click("Close");
            // The restored level is 29 counted from zero; raised to 30, it is posted and shown as
            // 31.
            Utils.CurrentLevel++;
            game.Click("Ranking");
            game.Expect("Lv 31");
            game.Expect("World rank: 1");
        }

        Assert.Equal([("Ann_FR", 31), ("Bob_FR", 2)], server.Top(SharedServer.LevelBoard));
    }

    [Fact]
    public void Restore_with_no_backup_uploads_and_says_so_and_a_later_backup_asks_first()
    {
        using var game = server.StartGame(level: 5);
        Press(game, isBackup: false);
        game.Expect("Your data is backed up!");
        game.Click("Ok");

        Utils.CurrentLevel = 8;
        // The first upload stored version 0 and level 4, for the fifth level. Close must leave
        // that text alone, and Ok replaces it with version 1 and level 8, so a cancelled backup
        // does not raise the version.
        foreach (var (answer, stored) in new[] { ("Close", "0_4_"), ("Ok", "1_8_") })
        {
            Press(game, isBackup: true);
            game.Expect("The data on the server will be overwritten.");
            game.Click(answer);
            // No message follows Close, so a fixed wait gives a wrongly sent upload time to reach
            // the server.
            game.Wait(0.5f);
            Assert.StartsWith(stored, server.StoredBackup["data_part1"]);
        }
    }

    [Fact]
    public void A_damaged_backup_changes_nothing_says_so_and_can_be_replaced()
    {
        using var game = server.StartGame();
        var before = Values();
        // An intact backup, onto which the loop lays one damaged field at a time, so each refusal
        // has a single cause.
        var sound = new Dictionary<string, string>
        {
            ["data_part1"] = Progress,
            ["data_part2"] = Identity,
            ["data_part3"] = "[]_[]_[]",
            ["data_part4"] = "3_2_0_1_11_12_0_0_0_0_99",
        };
        (string Field, string Text)[] damages =
        [
            ("data_part1", ""),
            ("data_part1", Progress.Replace("1234", "-5")),
            ("data_part1", Progress.Replace("_6_3_", "_6_0_")),
            ("data_part2", Identity.Replace("Ann", "A_nn")),
            ("data_part2", Identity.Replace("device77", "")),
            ("data_part2", Identity.Replace("device77", new string('d', 300))),
            ("data_part2", Identity.Replace("device77", "device\u000777")),
            ("data_part2", Identity.Replace("0.625", "NaN")),
            ("data_part3", "[]_[]_[{\"star\":"),
            ("data_part4", "9999_2_0_1_11_12_0_0_0_0_99"),
            ("data_part4", "3_2_0_1_11_x_0_0_0_0_99"),
        ];

        // The damages are an empty field, negative coins, a daily gift of 0, a name with an extra
        // separator, a device id that is empty, 300 characters long or holds a control character,
        // a win bar that is not a number, cut-off JSON, a hero that does not exist and a letter in
        // place of a count. One bad value must reject the backup whole.
        foreach (var (field, text) in damages)
        {
            server.StoredBackup = new Dictionary<string, string>(sound) { [field] = text };
            Press(game, isBackup: false);
            game.Expect("The backup is damaged!");
            game.Click("Ok");
            // The version is still 0, so a refused restore does not count as one, and the popup is
            // free again for the next round.
            Assert.Equal((before, 0, false), (Values(), Data.DataVersion, Blocked));
        }

        // Over a damaged backup the game asks a question of its own, different from the warning
        // about overwriting good data.
        Press(game, isBackup: true);
        game.Expect("Do you want to replace it");
        game.Click("Ok");
        game.Expect("Your data is backed up!");
    }

    /// <summary>
    /// The rate counts and the week come back as written, even at the ends of int. Pumpkins and
    /// chicken legs are clamped, so int.MaxValue becomes Data.MostCount and int.MinValue becomes 0.
    /// The win bar is held to 0 through 1: -0.5 gives 0, and both 1.75 and 3E+38 give 1.
    /// </summary>
    [Fact]
    public void Every_count_the_game_can_write_comes_back_and_the_win_bar_stays_between_empty_and_full()
    {
        // Counts are held between 0 and their most, as they are when read from the save.
        const int most = int.MaxValue, least = int.MinValue;
        using var game = server.StartGame();
        (string Counts, string WinProgress, (int, int, int, int, int, float) Restored)[] backups =
        [
            ($"{least}_{most}_1_{most}_12", "-0.5", (least, most, 1, Data.MostCount, 12, 0)),
            ($"2_19_{most}_11_{least}", "1.75", (2, 19, Data.MostCount, 11, 0, 1)),
            ("2_19_1_11_12", "3E+38", (2, 19, 1, 11, 12, 1)),
        ];

        foreach (var (counts, winProgress, restored) in backups)
        {
            // Five names from one underscore-joined text; a row with another number of counts
            // throws instead of testing the wrong field.
            var (shownRate, rateLevel, weeks, pumpkins, chickenLegs) = counts.Split('_') is [var a, var b, var c, var d, var e]
                ? (a, b, c, d, e)
                : throw new ArgumentException("Five counts.");
            server.StoredBackup = new Dictionary<string, string>
            {
                ["data_part1"] = Progress.Replace("_2_19_", $"_{shownRate}_{rateLevel}_"),
                ["data_part2"] = Identity.Replace("True_2_1_", $"True_2_{weeks}_").Replace("0.625", winProgress),
                ["data_part3"] = "[]_[]_[]",
                ["data_part4"] = $"3_2_0_1_{pumpkins}_{chickenLegs}_0_0_0_0_99",
            };
            // The rounds share one game, so each restore must also replace what the round before
            // left behind.
            Press(game, isBackup: false);
            game.Click("Ok");
            game.Expect("Your data is restored!");
            game.Click("Ok");

            Assert.Equal(
                restored,
                (Data.CountShowRate, Data.LastLevelShowRate, Data.WeekNumber, Data.CurrentPumpkin, Data.CurrentChickenLeg, Data.WinProgress));
        }
    }

    /// <summary>
    /// A level and coins of int.MaxValue are cut to 2000000000, which leaves room for the one added
    /// to the level on screen. The version is not cut, but it must stay at int.MaxValue instead of
    /// wrapping to a negative number.
    /// </summary>
    [Fact]
    public void The_largest_numbers_restore_as_the_menu_will_show_them_and_the_version_counts_no_further()
    {
        using var game = server.StartGame();
        // Fields three and four are left out, and the restore must still go through.
        server.StoredBackup = new Dictionary<string, string>
        {
            ["data_part1"] = Progress.Replace("7_41_1234_", $"{int.MaxValue}_{int.MaxValue}_{int.MaxValue}_"),
            ["data_part2"] = Identity,
        };

        Press(game, isBackup: false);
        game.Expect("The data on your device will be overwritten.");
        Assert.Superset(new HashSet<string> { "Level 2000000001", "2000000000" }, game.Texts.ToHashSet());
        game.Click("Ok");
        game.Expect("Your data is restored!");
        game.Click("Ok");
        game.Click("Close");
        game.Expect("LEVEL 2000000001");
        Assert.Equal(int.MaxValue, Data.DataVersion);

        Press(game, isBackup: true);
        game.Click("Ok");
        game.Expect("Your data is backed up!");
        Assert.Equal(int.MaxValue, Data.DataVersion);
        // The next upload carries the cut level and coins, so the oversized numbers do not return
        // to the server.
        Assert.StartsWith($"{int.MaxValue}_2000000000_2000000000_", server.StoredBackup["data_part1"]);
    }

    [Fact]
    public void An_older_backup_with_a_decimal_comma_no_pets_and_a_missing_field_is_read()
    {
        // Lower-case booleans, a comma in 0,625, no third field, and 0 where the pet array would
        // be, with -1 as the pet in use.
        server.StoredBackup = new Dictionary<string, string>
        {
            ["data_part1"] = Progress.ToLowerInvariant(),
            ["data_part2"] = Identity.Replace("0.625", "0,625"),
            ["data_part4"] = "0_0_0_-1_0_0_0_0_0_0_0",
        };
        using var game = server.StartGame();
        // Gives the device a pet that the backup lacks, so the last check shows that a restore
        // also takes away.
        DataController.instance.petDataController.UnlockPet(1);

        Press(game, isBackup: false);
        game.Click("Ok");

        game.Expect("Your data is restored!");
        Assert.Equal(0.625f, Data.WinProgress);
        Assert.False(DataController.instance.petDataController.IsUnlocked(1));
    }

    [Fact]
    public void Cancelling_and_a_wrong_password_are_told_apart_and_start_the_clock_again()
    {
        Assert.Empty(server.StoredBackup);
        using var game = server.StartGame();

        game.Click("Settings");
        game.Click("Backup");
        game.Expect("Corvel Hero account");
        // While the dialog is open the clock stands still and the popup is blocked; each way out
        // has to undo both, or the game would stay frozen.
        Assert.Equal((0, true), (Clock.Scale, Blocked));
        game.Click("CancelSignIn");
        game.Expect("You didn't sign in to your\nCorvel Hero account!");
        game.Click("Ok");

        Press(game, isBackup: true, password: "guess");
        game.Expect("Couldn't sign in to your\nCorvel Hero account!");
        game.Expect("Wrong password for that name.");
        // The same checks after a failed sign-in, which must not leave the player logged in
        // either.
        Assert.Equal((1, false, false), (Clock.Scale, Blocked, FacebookManager.Instance!.IsLoggedIn));
    }

    [Fact]
    public void A_name_shut_to_new_devices_says_for_how_long_and_where_it_still_opens()
    {
        // Allows one wrong password an hour, so the first guess uses that up and the second meets
        // the shut name. This needs a server of its own, because the shared one keeps its usual
        // limits.
        using var guarded = new SharedServer(new BackendLimits { WrongPasswordsPerHour = 1 });
        Assert.Empty(guarded.StoredBackup);
        using var game = guarded.StartGame();

        Press(game, isBackup: true, password: "guess");
        game.Expect("Wrong password for that name.");
        game.Click("Ok");
        Press(game, isBackup: true, password: "guess again");

        game.Expect("Too many wrong passwords for this name!\nTry again in 60 minutes,\nor on a device that signed in before.");
    }

    /// <summary>
    /// The HTTP method picks the request that is refused. A POST answered with 503 and a wait of 2
    /// must show those 2 seconds, while a PATCH answered with 413 has no wait and blames the size.
    /// </summary>
    [Theory]
    [InlineData("POST", 503, 2, "The server is busy!\nTry again in 2 seconds.")]
    [InlineData("PATCH", 413, null, "The backup is too large\nfor the server to keep!")]
    public void A_busy_server_says_when_to_come_back_and_a_backup_too_large_says_so(string method, int status, int? wait, string told)
    {
        using var game = server.StartGame();
        server.Refuse(method, status, wait);

        Press(game, isBackup: true);

        game.Expect(told);
    }

    [Fact]
    public void A_sign_in_keeps_its_device_token_beside_the_name_out_of_the_backup_and_shows_it_at_the_next_sign_in()
    {
        using var game = server.StartGame();
        Press(game, isBackup: true, password: "short");
        game.Expect($"at least {Accounts.MinimumPasswordLength} characters");
        game.Click("Ok");
        // A password refused as too short must leave no token behind.
        Assert.Equal("", Data.AccountDeviceToken);

        Press(game, isBackup: true);
        game.Click("Ok");
        var device = Data.AccountDeviceToken;
        Assert.Equal((SharedServer.Account, true), (Data.AccountName, device.Length > 0));
        Assert.DoesNotContain(server.StoredBackup.Values, value => value.Contains(device, StringComparison.Ordinal));

        server.ExpireTicketsAndTokens();
        // The expired token makes this attempt fail and logs the player out, so the next Press
        // goes through the sign-in dialog again.
        Press(game, isBackup: true);
        game.Click("Ok");
        Press(game, isBackup: true);

        // Had the game not shown its token, the server would have given it a new one.
        Assert.True(FacebookManager.Instance!.IsLoggedIn);
        Assert.Equal(device, Data.AccountDeviceToken);
    }

    [Fact]
    public void After_a_restart_the_sign_in_asks_only_for_the_password_of_the_account_last_signed_in_to()
    {
        // The block disposes the first game before the second one opens the same data folder.
        using (var first = server.StartGame(dataFolder: "kept"))
        {
            Press(first, isBackup: true);
            first.Expect("Your data is backed up!");
        }

        using var game = server.StartGame(dataFolder: "kept");
        game.Click("Settings");
        game.Click("Restore");
        game.Expect(SharedServer.Account);
        // The password is typed without a click on its field: with the name already filled in, the
        // dialog must put the cursor there itself.
        game.Type(SharedServer.Password);
        game.Click("SignIn");
        game.Expect("The data on your device will be overwritten.");
    }

    /// <summary>
    /// Fills the collections to their limits and uses int.MinValue for several counts, because its
    /// 11 characters make the longest text an int can have. Level and coins get int.MaxValue. The
    /// total must stay within an eighth of the server's limit.
    /// </summary>
    [Fact]
    public void The_largest_backup_the_game_can_write_fits_the_servers_bound_many_times_over()
    {
        using var game = server.StartGame(name: new string('W', 32));
        var collections = DataController.instance;
        foreach (var skin in collections.savehero.Concat(collections.savePrincess)) skin.unlock = true;
        foreach (var building in collections.saveCastle) (building.unlock, building.star) = (true, 5);
        foreach (var pet in collections.petDataController.saveEggShards)
            (pet.unlocked, pet.level, pet.segment, pet.number) = (true, PetCollection.MaxLevel, PetCollection.SegmentsPerLevel - 1, Data.MostCount);
        collections.SaveData();
        (Data.DataVersion, Utils.CurrentLevel, Utils.currentCoin, Data.CountShowRate, Data.WeekNumber) =
            (int.MinValue, int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        Data.PlayerId = new string('F', 16);

        Press(game, isBackup: true);

        game.Expect("Your data is backed up!");
        var bytes = server.StoredBackup.Sum(field => Encoding.UTF8.GetByteCount(field.Key) + Encoding.UTF8.GetByteCount(field.Value));
        // The lower bound of 1000 bytes catches a nearly empty backup, which would otherwise fit
        // with ease and prove nothing.
        Assert.InRange(bytes, 1000, Limits.PlayerDataBytes / 8);
    }

    /// <summary>
    /// The number is how many requests are answered before the server goes down. None stops the
    /// first contact, one stops the login, two the reading of the old backup and three the writing
    /// of the new one, each with its own message.
    /// </summary>
    [Theory]
    [InlineData(0, "The server does not answer.")]
    [InlineData(1, "Could not log in!")]
    [InlineData(2, "Could not read the backup!")]
    [InlineData(3, "Could not save the backup!")]
    public void Whichever_request_the_server_stops_at_the_overlay_lifts_and_the_save_is_unharmed(int answered, string message)
    {
        using var game = server.StartGame();
        PlayForWeeks();
        var before = Values();
        server.GoDownAfter(answered);

        Press(game, isBackup: true);

        game.Expect(message);
        game.Click("Ok");
        // The version remains 7, so a backup that failed at any of these steps is not counted.
        Assert.Equal((before, 7, false), (Values(), Data.DataVersion, Blocked));
        server.ComeBack();
        Press(game, isBackup: true);
        game.Expect("Your data is backed up!");
    }

    [Fact]
    public void An_expired_token_leads_back_to_the_sign_in_dialog()
    {
        using var game = server.StartGame();
        Press(game, isBackup: true);
        game.Click("Ok");
        server.ExpireTicketsAndTokens();

        Press(game, isBackup: true);

        // Press saw the player as logged in and skipped the dialog, so the failure must clear that
        // state for the next press to ask again.
        game.Expect("Could not log in!");
        Assert.False(FacebookManager.Instance!.IsLoggedIn);
    }

    /// <summary>Gives the values of a backup other values than a new player's, and than their neighbours'.</summary>
    private static void PlayForWeeks()
    {
        (Data.DataVersion, Utils.CurrentLevel, Utils.currentCoin, Utils.CurrentHardLevel, Utils.MaxHardLevel) = (7, 41, 1234, 5, 6);
        (Utils.curDailyGift, Data.CountShowRate, Data.LastLevelShowRate, Data.CastleCurrentMap, Data.WeekNumber) = (3, 2, 19, 2, 1);
        Data.UserSound = false;
        Data.UserVibrate = Data.RemoveAds = Data.DontShowUpdateAgain = Data.DoubleGold = Data.AllCastleBuilded = true;
        // Three of the four codes are set. The best-wish code stays unset between two that are set
        // in the backup, so swapped neighbours would show.
        Data.SetStatusNewYear2Code(true);
        Data.SetStatusGoodLuckCode(true);
        Data.SetStatusNewYearCode(true);
        (Data.UserName, Data.UserCountryCode, Data.CustomId, Data.PlayerId) = ("Ann", "JP", "device77", "PLAYER77");
        Data.WinProgress = 0.625f;
        (DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet) = (3, 2, 1);
        (Data.CurrentPumpkin, Data.CurrentChickenLeg, Data.CountPlayLevel) = (11, 12, 99);

        var collections = DataController.instance;
        collections.savehero[5].unlock = collections.savePrincess[2].unlock = collections.saveCastle[1].unlock = true;
        collections.saveCastle[1].star = 4;
        collections.petDataController.UnlockPet(1);
    }

    /// <summary>Everything that a restore brings back, read from the game and not through the backup's own tables.</summary>
    private static string Values() => JsonSerializer.Serialize(new object[]
    {
        Utils.CurrentLevel, Utils.currentCoin, Utils.CurrentHardLevel, Utils.MaxHardLevel, Utils.curDailyGift,
        Data.UserSound, Data.UserMusic, Data.UserVibrate, Data.UserRated, Data.CountShowRate, Data.LastLevelShowRate,
        Data.RemoveAds, Data.UserVip, Data.GetStatusNewYear2Code(), Data.GetStatusBestWishCode(), Data.GetStatusGoodLuckCode(),
        Data.DontShowUpdateAgain, Data.CastleCurrentMap, Data.WeekNumber, Data.UserName, Data.UserCountryCode, Data.NotiHardMode,
        Data.DoubleGold, Data.CustomId, Data.PlayerId, Data.GetStatusNewYearCode(), Data.AllHeroUnlocked, Data.AllCastleBuilded,
        Data.WinProgress, DataController.instance.savehero, DataController.instance.savePrincess, DataController.instance.saveCastle,
        DataParam.currentHero, DataParam.currentPrincess, DataController.instance.petDataController.saveEggShards, DataParam.currentPet,
        Data.CurrentPumpkin, Data.CurrentChickenLeg,
    }, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>Presses the backup or restore button, and signs in if asked to.</summary>
    private static void Press(GameDriver game, bool isBackup, string password = SharedServer.Password)
    {
        // The popup may still be open from an earlier press, and then its buttons can be used
        // straight away.
        if (!GamePopup.IsShowing(GamePopup.Instance!.popupSettingHandler)) game.Click("Settings");
        game.Click(isBackup ? "Backup" : "Restore");
        if (!FacebookManager.Instance!.IsLoggedIn)
        {
            // After an earlier sign-in the dialog already shows the account name, and typing it
            // again would add to it.
            if (!game.Texts.Contains(SharedServer.Account)) game.Type(SharedServer.Account);
            game.Click("Password");
            game.Type(password);
            // The typed password must not be readable on the screen.
            Assert.False(game.Shows(password));
            game.Click("SignIn");
        }

        // Gives the requests time to finish, since some callers read the state or click at once
        // without waiting for a message.
        game.Wait(0.5f);
    }
}

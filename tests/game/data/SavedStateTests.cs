/*
 * Guards the save format and the way a game starts from saved, missing or damaged data. Launch
 * starts a game over the test's storage, and a second Launch in the same test acts as a restart,
 * so what is read afterwards has been through the file. Simple values sit in typed tables under
 * fixed keys, while the record lists are JSON text inside the strings table. A test that reads the
 * file directly must first let the game write it, by a tick or a new launch.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Corvel.Game.Tests;

/// <summary>The stored format, and what survives a restart or damage.</summary>
public sealed class SavedStateTests : ServicesFixture
{
    /// <summary>
    /// Pairs each property with its stored key, split at commas and then at the single space. The
    /// keys, odd spellings included, are the save format: renaming one would cut players off from
    /// the value they have saved.
    /// </summary>
    private static readonly Dictionary<string, string> Keys = """
        UserSound sound_state, UserMusic music_state, UserVibrate vibrate_state, UserRated rate_us, CountShowRate count_show_rate,
        LastLevelShowRate last_level_show_rate, DontShowUpdateAgain dont_show_update, NotiHardMode noti_hardmode, WinProgress win_progress,
        WeekNumber week_number, CastleCurrentMap castle_current_map, FistTimeVisitCastle first_time_visit_castle,
        CountPlayLevel count_play_level, AllHeroUnlocked all_hero_unlocked, AllCastleBuilded all_castle_builded,
        AllCastleBuilded2 all_castle_builded2, FlagOutLevel flag_out_level, NgAdd ngadd, CurrentPumpkin current_pumpkin_2021,
        CurrentChickenLeg current_chicken_leg_2021, CurrentXmasSocks current_xmas_socks2021, CurrentLuckyMoney current_lucky_money_2021,
        CurrentChocolate current_chocolate, RewardTop100Halloween reward_top100_halloween_2021, RewardTop100Xmas reward_top100_xmas2021,
        RewardTop100ThankGiving reward_top100_thankgiving_2021, RewardTop100LunaNewYear reward_top100_luna_newyear_20201,
        RewardTop100Valentine reward_top100_valentine, UserName user_name, UserCountryCode user_country_code, PlayerId playerid,
        DataVersion data_version, DoubleGold double_gold, RemoveAds remove_ads, UserVip user_vip, DailyPet1 daily_pet1,
        DailyPet2 daily_pet2, DailyPet3 daily_pet3, FlagPlayLevel1 play_level_1, FlagPlayLevel2 play_level_2, FlagPlayLevel3 play_level_3,
        FlagPlayLevel4 play_level_4, FlagPlayLevel5 play_level_5, FlagPlayLevel6 play_level_6, FlagPlayLevel7 play_level_7,
        FlagPlayLevel8 play_level_8, FlagPlayLevel9 play_level_9, FlagPlayLevel10 play_level_10, CurrentLevel current_level_play,
        MaxLevel max_level_play, CurrentHardLevel current_hard_level_play, MaxHardLevel max_hard_level_play
        """.Split(',', StringSplitOptions.TrimEntries).Select(pair => pair.Split(' ')).ToDictionary(pair => pair[0], pair => pair[1]);

    [Fact]
    public void Every_accessor_has_its_default_and_its_own_key_and_survives_a_restart()
    {
        // All names run over the same storage, and each leaves a changed value behind. Two
        // accessors of one type sharing a key would therefore fail on the second one's default.
        foreach (var (name, key) in Keys)
        {
            // Properties are looked up on Data first and on Utils if it has none of that name.
            var accessor = typeof(Data).GetProperty(name) ?? typeof(Utils).GetProperty(name)!;
            // Only these two flags start as true, so changing them stores 0 where the other flags
            // store 1.
            var isSwitch = name is "UserSound" or "UserMusic";
            Launch(ticks: 0);
            // The type of the current value selects the expected default, the value to write, the
            // table it is stored in and its text there. Flags share the integer table as 0 or 1.
            var (fresh, changed, table, stored) = accessor.GetValue(null) switch
            {
                bool => ((object)isSwitch, (object)!isSwitch, "ints", isSwitch ? "0" : "1"),
                int => (0, 3, "ints", "3"),
                float => (0f, 0.5f, "floats", "0.5"),
                _ => ("", "x", "strings", "x"),
            };
            // The name is part of both tuples only so that a failure tells which accessor it was.
            Assert.Equal((name, fresh), (name, accessor.GetValue(null)));

            accessor.SetValue(null, changed);
            // Restarting before the read makes the value come from storage, not from memory.
            Launch(ticks: 0);
            Assert.Equal((name, changed), (name, accessor.GetValue(null)));
            Assert.Equal(stored, Saved(table).GetProperty(key).ToString());
        }
    }

    [Fact]
    public void Numbered_keys_join_their_stem_and_number()
    {
        Launch();
        Data.SetStatusRewardHalloween(3, true);
        Data.SetStatusRewardThankGiving(3, true);
        Data.SetStatusRewardXmas(3, true);
        Data.SetStatusRewardLunaNewYear(3, true);
        Data.SetStatusRewardValentine(3, true);
        // Stores the number 1, so this key can share the assertion with the flags, whose true is
        // also stored as 1.
        Data.SetCacheLevelIndex(3, 1);
        Utils.SetStateClaimXmasDayGift(3, true);
        Data.SetStatusNewYearCode(true);
        Data.SetStatusNewYear2Code(true);
        Data.SetStatusBestWishCode(true);
        Data.SetStatusGoodLuckCode(true);
        // Saved reads the file, so the values need a tick to get there.
        Host.Tick();

        Assert.All(
            [
                "reward_halloween_3", "reward_thankgiving_2021_3", "reward_xmas2021_3", "reward_luna_newyear_2021_3", "reward_valentine_3",
                "cache_level_index_3", "KEY_CURRENT_GIFT_DAY_STATE_3", "lunar_new_year_2021", "happy_new_year_2021", "best_wish_foru_2021",
                "good_luck_uall_2021",
            ],
            key => Assert.Equal(1, Saved("ints").GetProperty(key).GetInt32()));
    }

    [Fact]
    public void Records_coins_and_selections_are_saved_on_leaving_in_their_stored_form()
    {
        Launch();
        // A new game owns two skins, has no coins, and uses -1 for having no pet selected.
        Assert.Equal((2, 0, -1, 1), (Records.TotalSkinUnlocked(), Utils.currentCoin, DataParam.currentPet, DataParam.petLevel));
        Records.savehero[2].unlock = true;
        Records.saveCastle[0] = new SaveCastle { unlock = true, star = 3 };
        Records.petDataController.AddEggShard(0, 4);
        (Utils.currentCoin, DataParam.currentHero, DataParam.currentPet, DataParam.petLevel) = (1234, 2, 1, 4);

        // Losing focus is what stores the records here; the tick after it brings them into the
        // file.
        Host.World.NotifyFocus(false);
        Host.Tick();
        var texts = Saved("strings");
        // The field names and their order inside these texts are part of the save format as well.
        Assert.StartsWith("""[{"unlock":true},{"unlock":false},{"unlock":true},""", texts.GetProperty("savehero").GetString());
        Assert.StartsWith("""[{"unlock":true,"star":3},{"unlock":false,"star":0},""", texts.GetProperty("savecastle").GetString());
        Assert.StartsWith("""[{"currentLevel":0,"currentNumber":0,"pass":false},""", texts.GetProperty("saveachievement").GetString());
        Assert.StartsWith(
            """[{"id":0,"unlocked":false,"level":1,"segment":0,"number":4},""", texts.GetProperty("egg_shard_store").GetString());

        // Changed after the save on leaving, so 1235 below shows that the end of a run keeps later
        // changes too.
        Utils.currentCoin++;
        Launch();
        Assert.Equal((1235, 2, 1, 4), (Utils.currentCoin, DataParam.currentHero, DataParam.currentPet, DataParam.petLevel));
        Assert.Equal((3, 3, 4), (Records.TotalSkinUnlocked(), Records.saveCastle[0].star, Records.petDataController.CurrentNumberShard(0)));
    }

    /// <summary>
    /// Stored lists may be shorter or longer than the catalogue, or hold empty or impossible
    /// entries, and must still come back usable.
    /// </summary>
    [Fact]
    public void Stored_lists_are_fitted_to_their_catalogues_and_stray_indices_fall_back()
    {
        Launch(prepare: services =>
        {
            var prefs = services.Preferences;
            // Three entries for 51 skins: the missing ones are added as locked, the null becomes a
            // locked skin, and the first comes back unlocked although it was stored as locked.
            prefs.SetString("savehero", """[{"unlock":false},null,{"unlock":true}]""");
            // Twice as many buildings as there are; only 42 are kept.
            prefs.SetString("savecastle", $"[{string.Join(',', Enumerable.Repeat("""{"star":2}""", 84))}]");
            // The second entry belongs to pet 1 by its position, whatever its id says, and its
            // level of 99 is brought down to 5. The first has no level and gets 1.
            prefs.SetString("egg_shard_store", """[{"id":0,"number":2},{"id":77,"level":99}]""");
            // One past the last of the 51 skins, so the selection falls back to 0. A pet index of
            // 8 is likewise one past the end, but falls back to -1, no pet.
            prefs.SetInt("currenthero", 51);
            prefs.SetInt("currentprincess", -2);
            prefs.SetInt("current_pet", 8);
        });

        Assert.Equal([true, false, true, false], Records.savehero.Take(4).Select(skin => skin.unlock));
        Assert.Equal(
            (51, 17, 42), (Records.savehero.Count, Records.savePrincess.Count, Records.saveCastle.Count(building => building.star == 2)));
        Assert.Equal([1, 5, 1, 1, 1, 1, 1, 1], Enumerable.Range(0, 8).Select(Records.petDataController.GetLevel));
        Assert.Equal((0, 0, -1), (DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet));
    }

    /// <summary>
    /// The cases are a text cut short, an object in place of a list, a list with one bad field and
    /// a bare number. In the third the first entry is readable, yet the whole list is given up,
    /// which is why its 3 stars read as 0 below.
    /// </summary>
    [Theory]
    [InlineData("savehero", "[{\"unlock\":tr")]
    [InlineData("save_princess", "{}")]
    [InlineData("savecastle", "[{\"star\":3},{\"star\":\"many\"}]")]
    [InlineData("egg_shard_store", "0")]
    public void Records_that_do_not_parse_start_afresh_and_their_text_is_kept(string key, string damaged)
    {
        Launch(prepare: services => services.Preferences.SetString(key, damaged));

        Assert.Equal((2, 0, 8), (Records.TotalSkinUnlocked(), Records.saveCastle[0].star, Records.petDataController.saveEggShards.Count));
        // The unreadable text is set aside under a name that starts with the key, so it is not
        // lost when the fresh records are saved.
        Assert.Equal(damaged, Storage.Read(Assert.Single(Storage.Names, name => name.StartsWith(key + ".damaged"))));
        Assert.Contains(Host.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(key));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Counts_out_of_all_reason_can_be_counted_on_from(int stored)
    {
        string[] keys = ["totalcoin", "current_level_play", "week_number", "current_xmas_socks2021"];
        Launch(prepare: services => Array.ForEach(keys, key => services.Preferences.SetInt(key, stored)));
        int[] counts = [Utils.currentCoin, Utils.CurrentLevel, Data.WeekNumber, Data.CurrentXmasSocks];
        // Adding 10,000 to int.MaxValue would wrap to a negative number, and int.MinValue would
        // stay far below zero. Both must be brought into a range where normal counting works.
        Assert.All(counts, count => Assert.True(count + 10_000 > 0));
    }

    [Fact]
    public void A_save_that_is_damaged_between_two_runs_loses_nothing()
    {
        var reports = new List<string>();
        Launch();
        Utils.currentCoin = 700;
        // The first run has to end before the file is damaged, or its own last save could
        // overwrite the damage.
        Host.Dispose();
        Storage.Write(Preferences.FileName, "{\"ints\": {\"tot");

        Launch(new GameOptions { Report = reports.Add });
        // The coins cannot have come from the broken file, so they were recovered from elsewhere,
        // and the launch made two reports along the way.
        Assert.Equal((700, 2), (Utils.currentCoin, reports.Count));
    }

    /// <summary>
    /// The game keeps state in static fields, which outlive a launch within one process. Each must
    /// be reset at the start, or one game would begin with the values of another.
    /// </summary>
    [Fact]
    public void No_static_value_leaks_into_the_next_launch()
    {
        // Takes every public static field that is not a constant, so new fields are covered
        // without a change here. They must be writable and of a type that 77 converts to, or be a
        // flag or a date; otherwise the loop below throws.
        var fields = new[] { typeof(Utils), typeof(DataParam), typeof(GameManager) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)).Where(field => !field.IsLiteral).ToList();
        Launch(ticks: 0);
        var fresh = fields.Select(field => (field.Name, field.GetValue(null))).ToList();
        foreach (var field in fields)
        {
            // Gives each field a value that differs from a plausible starting one: flags are
            // flipped, dates go to the maximum and the rest become 77, as a number or as text.
            field.SetValue(null, field.GetValue(null) switch
            {
                bool flag => !flag,
                DateTime => DateTime.MaxValue,
                _ => Convert.ChangeType(77, field.FieldType),
            });
        }

        Launch(ticks: 0);
        Assert.Equal(fresh, fields.Select(field => (field.Name, field.GetValue(null))));
    }

    [Fact]
    public void The_login_id_is_made_once_and_is_in_no_log()
    {
        Launch();
        var id = Data.CustomId;
        Launch();
        Assert.Equal(id, Data.CustomId);
        // The id is the device's own id followed by digits only.
        Assert.Matches($"^{PlatformServices.Current.Device.UniqueId}[0-9]+$", id);
        Assert.DoesNotContain(Host.Lines, line => line.Message.Contains(id));
    }

    /// <summary>
    /// The window runs from 10 December to 10 January across the new year. Both midnights are
    /// included, and one second past the last is outside. Within the window the switch still has to
    /// be on.
    /// </summary>
    [Theory]
    [InlineData("2026-12-09T23:59:59Z", true, false)]
    [InlineData("2026-12-10T00:00:00Z", true, true)]
    [InlineData("2027-01-10T00:00:00Z", true, true)]
    [InlineData("2027-01-10T00:00:01Z", true, false)]
    [InlineData("2026-12-24T10:00:00Z", false, false)]
    public void An_event_runs_between_two_midnights_while_it_is_switched_on(string now, bool switchedOn, bool runs)
    {
        Launch(new GameOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) }, ticks: 0);
        DataParam.chirstmassEventFlag = switchedOn;
        Assert.Equal(runs, Data.IsChirstmassStarted);
    }

    [Fact]
    public void Gift_claims_follow_the_calendar()
    {
        var claimed = new DateTime(2026, 12, 5, 14, 5, 9);
        Launch(new GameOptions { Now = claimed }, ticks: 0);
        // Nothing has been claimed yet, so the daily reward is not taken and the Christmas gift is
        // due.
        Assert.Equal((false, true), (Utils.IsClaimReward(), Utils.CanClaimDayXmasReward()));
        Utils.HasClaimReward();
        (Utils.lastTimeClaimXmasGift, Utils.curDailyGift) = (claimed, 8);
        Utils.SaveXmasGift();
        Utils.SaveDailyGift();
        // The daily claim is stored as day and month without a year, while the gift keeps its full
        // time with the month first.
        Assert.Equal("5_12", Data.Store.GetString("ukta.corvel.hero.KEY_DAILY_REWARD"));
        Assert.Equal("12/05/2026 14:05:09", Data.Store.GetString("KEY_LAST_TIME_CLAIM_XMAS_GIFT"));

        // The daily reward follows the calendar and the gift a full 24 hours. Nine hours later it
        // is 23:05 on the same day, and both are refused. After 23 hours it is 13:05 the next day:
        // the daily reward is open again, but the gift is due only an hour later.
        foreach (var (hours, dailyTaken, giftDue) in new[] { (9, true, false), (23, false, false), (24, false, true) })
        {
            Launch(new GameOptions { Now = claimed.AddHours(hours) }, ticks: 0);
            Assert.Equal((dailyTaken, giftDue), (Utils.IsClaimReward(), Utils.CanClaimDayXmasReward()));
        }

        Utils.LoadGameData();
        // The saved gift day 8 starts over at 1 and can be taken.
        Assert.Equal((1, true, 1), (Utils.curDailyGift, Utils.cantakegiftdaily, Data.WeekNumber));
    }

    [Fact]
    public void The_castle_badge_marks_open_maps_with_an_affordable_star()
    {
        Launch();
        (Utils.currentCoin, Utils.CurrentLevel) = (3000, 250);
        // One answer for each of the six maps. At this level and with these coins only the first
        // two qualify.
        Assert.Equal([true, true, false, false, false, false], Records.CheckCastleNotification());
        Records.saveCastle.Take(7).ToList().ForEach(building => building.star = 5);
        // Now neither map qualifies: the first has all its seven buildings at five stars, and the
        // coins are one short of entry 5 in the cost table, which rules out the second.
        Utils.currentCoin = Config.CostPurchaseByStars[5] - 1;
        Assert.DoesNotContain(true, Records.CheckCastleNotification());
    }

    /// <summary>
    /// Reads the file as last written, not the values in memory, and throws if the file or the
    /// table does not exist.
    /// </summary>
    private JsonElement Saved(string table) => JsonElement.Parse(Storage.Read(Preferences.FileName)!).GetProperty(table);
}

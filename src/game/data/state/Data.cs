using Corvel.Platform;
using Doral.Common.GUID;

namespace Corvel.Game;

/// <summary>The saved settings, flags and counters. The keys are a stored format: never rename one.</summary>
public static partial class Data
{
    public const int MostCount = 2_000_000_000;

    /// <summary>The store behind every accessor, for the few keys that other classes own.</summary>
    public static IPreferences Store => PlatformServices.Current.Preferences;

    public static bool UserSound { get => GetBool("sound_state", true); set => SetBool("sound_state", value); }
    public static bool UserMusic { get => GetBool("music_state", true); set => SetBool("music_state", value); }
    public static bool UserVibrate { get => GetBool("vibrate_state"); set => SetBool("vibrate_state", value); }

    public static bool UserRated { get => GetBool("rate_us"); set => SetBool("rate_us", value); }
    public static int CountShowRate { get => GetInt("count_show_rate"); set => SetInt("count_show_rate", value); }
    public static int LastLevelShowRate { get => GetInt("last_level_show_rate"); set => SetInt("last_level_show_rate", value); }
    public static bool DontShowUpdateAgain { get => GetBool("dont_show_update"); set => SetBool("dont_show_update", value); }
    public static bool NotiHardMode { get => GetBool("noti_hardmode"); set => SetBool("noti_hardmode", value); }

    public static float WinProgress { get => Store.GetFloat("win_progress"); set => Store.SetFloat("win_progress", value); }
    public static int WeekNumber { get => GetCount("week_number"); set => SetInt("week_number", value); }
    public static int CastleCurrentMap { get => GetInt("castle_current_map"); set => SetInt("castle_current_map", value); }
    public static bool FistTimeVisitCastle { get => GetBool("first_time_visit_castle"); set => SetBool("first_time_visit_castle", value); }
    public static int CountPlayLevel { get => GetInt("count_play_level"); set => SetInt("count_play_level", value); }
    public static bool DailyPet1 { get => GetBool("daily_pet1"); set => SetBool("daily_pet1", value); }
    public static bool DailyPet2 { get => GetBool("daily_pet2"); set => SetBool("daily_pet2", value); }
    public static bool DailyPet3 { get => GetBool("daily_pet3"); set => SetBool("daily_pet3", value); }

    // Only the cloud backup carries these three.
    public static bool RemoveAds { get => GetBool("remove_ads"); set => SetBool("remove_ads", value); }
    public static bool UserVip { get => GetBool("user_vip"); set => SetBool("user_vip", value); }
    public static bool DoubleGold { get => GetBool("double_gold"); set => SetBool("double_gold", value); }

    // Whether a one-time analytics or attribution event counts as sent.
    public static bool AllHeroUnlocked { get => GetBool("all_hero_unlocked"); set => SetBool("all_hero_unlocked", value); }
    public static bool AllCastleBuilded { get => GetBool("all_castle_builded"); set => SetBool("all_castle_builded", value); }
    public static bool AllCastleBuilded2 { get => GetBool("all_castle_builded2"); set => SetBool("all_castle_builded2", value); }
    public static bool FlagPlayLevel1 { get => GetBool("play_level_1"); set => SetBool("play_level_1", value); }
    public static bool FlagPlayLevel2 { get => GetBool("play_level_2"); set => SetBool("play_level_2", value); }
    public static bool FlagPlayLevel3 { get => GetBool("play_level_3"); set => SetBool("play_level_3", value); }
    public static bool FlagPlayLevel4 { get => GetBool("play_level_4"); set => SetBool("play_level_4", value); }
    public static bool FlagPlayLevel5 { get => GetBool("play_level_5"); set => SetBool("play_level_5", value); }
    public static bool FlagPlayLevel6 { get => GetBool("play_level_6"); set => SetBool("play_level_6", value); }
    public static bool FlagPlayLevel7 { get => GetBool("play_level_7"); set => SetBool("play_level_7", value); }
    public static bool FlagPlayLevel8 { get => GetBool("play_level_8"); set => SetBool("play_level_8", value); }
    public static bool FlagPlayLevel9 { get => GetBool("play_level_9"); set => SetBool("play_level_9", value); }
    public static bool FlagPlayLevel10 { get => GetBool("play_level_10"); set => SetBool("play_level_10", value); }

    /// <summary>1 from a shuffle of the replay order until the round's second level is requested.</summary>
    public static int FlagOutLevel { get => GetInt("flag_out_level"); set => SetInt("flag_out_level", value); }

    /// <summary>1 once the player has passed the last level.</summary>
    public static int NgAdd { get => GetInt("ngadd"); set => SetInt("ngadd", value); }

    public static string UserName { get => Store.GetString("user_name"); set => Store.SetString("user_name", value); }
    public static string UserCountryCode
    { get => Store.GetString("user_country_code"); set => Store.SetString("user_country_code", value); }
    public static string PlayerId { get => Store.GetString("playerid"); set => Store.SetString("playerid", value); }
    public static int DataVersion { get => GetInt("data_version"); set => SetInt("data_version", value); }

    /// <summary>The backend login id, made on first read. It is a credential: never log it.</summary>
    public static string CustomId
    {
        get => Store.GetString("custom_id") is { Length: > 0 } stored ? stored : CustomId = MakeCustomId();
        set => Store.SetString("custom_id", value);
    }

    public static int GetCacheLevelIndex(int index) => GetInt(KeyFor("cache_level_index", index));
    public static void SetCacheLevelIndex(int index, int level) => SetInt(KeyFor("cache_level_index", index), level);

    public static bool GetBool(string key, bool defaultValue = false) => Store.GetInt(key, defaultValue ? 1 : 0) > 0;
    public static void SetBool(string id, bool value) => SetInt(id, value ? 1 : 0);

    /// <summary>
    /// Reads something that only counts up. A damaged value is brought into a range in which counting on cannot overflow.
    /// </summary>
    public static int GetCount(string key, int fallback = 0) => AsCount(Store.GetInt(key, fallback));

    /// <summary>A count from elsewhere, brought into the range that <see cref="GetCount"/> reads.</summary>
    public static int AsCount(int value) => Math.Clamp(value, 0, MostCount);

    /// <summary>The key of one item of a numbered family.</summary>
    internal static string KeyFor(string stem, int id) => FormattableString.Invariant($"{stem}_{id}");

    private static int GetInt(string key) => Store.GetInt(key);
    private static void SetInt(string key, int value) => Store.SetInt(key, value);

    private static string MakeCustomId()
    {
        string prefix;
        try
        {
            prefix = PlatformServices.Current.Device.UniqueId;
        }
        catch (Exception error)
        {
            Log.Warning($"The device gave no identifier: {error.Message}");
            prefix = Rng.Game.Range(100, 10000).ToString();
        }

        return prefix + new Id64Generator(1, 0).GenerateId();
    }
}

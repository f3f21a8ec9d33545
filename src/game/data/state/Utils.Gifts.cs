using static System.Globalization.CultureInfo;

namespace Corvel.Game;

// The bookkeeping of the daily reward and of the Christmas day gifts.
public static partial class Utils
{
    public const string GAME_KEY = "ukta.corvel.hero";
    public const int DaysInCycle = 7;

    private const string KEY_CURRENT_DAILY_GIFT = GAME_KEY + ".KEY_CURRENT_DAILY_GIFT";
    private const string KEY_DAILY_REWARD = GAME_KEY + ".KEY_DAILY_REWARD";
    private const string KEY_SKIN_SWORD = GAME_KEY + ".skin.hero.sword";
    private const string KEY_SKIN_NORMAL = GAME_KEY + ".skin.hero.normal";
    private const string KEY_LAST_TIME_CLAIM_XMAS_GIFT = "KEY_LAST_TIME_CLAIM_XMAS_GIFT";
    private const string KEY_CURRENT_DAY_XMAS_GIFT_CLAIMED = "KEY_CURRENT_DAY_XMAS_GIFT_CLAIMED";
    private const string KEY_CURRENT_GIFT_DAY_STATE = "KEY_CURRENT_GIFT_DAY_STATE";

    /// <summary>The day, 1 to 7, whose daily prize is next.</summary>
    public static int curDailyGift;

    /// <summary>The cycle day has already advanced in this run.</summary>
    public static bool cantakegiftdaily;

    public static int currentDayXmasGiftClaimed;
    public static DateTime lastTimeClaimXmasGift;
    public static string skinSword = "";

    private static string TodayStamp => $"{WallClock.Now.Day}_{WallClock.Now.Month}";

    /// <summary>Reads the gift state into the statics, starting a new week when the last one is over.</summary>
    public static void LoadGameData()
    {
        skinSword = GetCurSkinSword();
        curDailyGift = Math.Max(1, Store.GetInt(KEY_CURRENT_DAILY_GIFT, 1));
        if (curDailyGift > DaysInCycle)
        {
            curDailyGift = 1;
            cantakegiftdaily = true;
            Data.WeekNumber++;
            SaveDailyGift();
        }

        LoadXmasGift();
    }

    public static void LoadXmasGift()
    {
        lastTimeClaimXmasGift = ReadXmasClaimTime();
        currentDayXmasGiftClaimed = Store.GetInt(KEY_CURRENT_DAY_XMAS_GIFT_CLAIMED);
    }

    public static string GetCurSkinSword() => Store.GetString(KEY_SKIN_SWORD, "kiem");

    public static void SetSkinSword(string skinName) => Store.SetString(KEY_SKIN_SWORD, skinName);

    public static void SetSkinNormal(string skinName) => Store.SetString(KEY_SKIN_NORMAL, skinName);

    /// <summary>The day and month of the last daily claim, such as 5_12.</summary>
    public static string SReward() => Store.GetString(KEY_DAILY_REWARD);

    /// <summary>Whether today's daily prize has been taken.</summary>
    public static bool IsClaimReward() => SReward() == TodayStamp;

    /// <summary>Marks today's daily prize as taken.</summary>
    public static void HasClaimReward() => Store.SetString(KEY_DAILY_REWARD, TodayStamp);

    public static void SaveDailyGift() => Store.SetInt(KEY_CURRENT_DAILY_GIFT, curDailyGift);

    public static void SaveXmasGift()
    {
        Store.SetInt(KEY_CURRENT_DAY_XMAS_GIFT_CLAIMED, currentDayXmasGiftClaimed);
        Store.SetString(KEY_LAST_TIME_CLAIM_XMAS_GIFT, lastTimeClaimXmasGift.ToString("MM/dd/yyyy HH:mm:ss", InvariantCulture));
    }

    /// <summary>Whether a whole day has passed since the last Christmas gift.</summary>
    public static bool CanClaimDayXmasReward()
    {
        lastTimeClaimXmasGift = ReadXmasClaimTime();
        return WallClock.Now - lastTimeClaimXmasGift >= TimeSpan.FromDays(1);
    }

    public static bool GetStateClaimXmasDayGift(int day) => Store.GetInt(Data.KeyFor(KEY_CURRENT_GIFT_DAY_STATE, day)) == 1;

    public static void SetStateClaimXmasDayGift(int day, bool state) => Data.SetBool(Data.KeyFor(KEY_CURRENT_GIFT_DAY_STATE, day), state);

    private static DateTime ReadXmasClaimTime() =>
        DateTime.TryParse(Store.GetString(KEY_LAST_TIME_CLAIM_XMAS_GIFT), InvariantCulture, out var time) ? time : DateTime.MinValue;
}

/*
 * Tells whether a seasonal event is running, and keeps what the player has gathered and claimed in
 * it. Nothing is cached here: the event checks are worked out at each read, so an answer can
 * change during a run, and the currencies and claim marks go straight to the preferences through
 * GetCount, GetBool and their setters. These accessors do not look at the event checks, so a
 * balance or mark stays readable after its event ends.
 */
namespace Corvel.Game;

// The seasonal events: their windows, currencies and claimed prizes.
public static partial class Data
{
    /// <summary>
    /// Part of the stored gift code keys: another year would make claimed codes read as unclaimed.
    /// </summary>
    private const int GiftCodeYear = 2021;

    /// <summary>
    /// The flag and the window must both agree, and the window is compared in UTC, so the player's
    /// time zone does not matter.
    /// </summary>
    public static bool IsHalloweenStarted => DataParam.halloweenEventFlag && Config.Halloween.Holds(WallClock.UtcNow);
    public static bool IsThankGivingStarted => DataParam.thankGivingEventFlag && Config.ThankGiving.Holds(WallClock.UtcNow);
    public static bool IsChirstmassStarted => DataParam.chirstmassEventFlag && Config.Chirstmas.Holds(WallClock.UtcNow);
    /// <summary>
    /// Has no window: the flag alone starts and ends this event.
    /// </summary>
    public static bool IsLunarStarted => DataParam.lunarNewYearEventFlag;

    /// <summary>
    /// Reading clamps to 0 through MostCount, so a stored -5 reads as 0; writing stores the value
    /// as given.
    /// </summary>
    public static int CurrentPumpkin { get => GetCount("current_pumpkin_2021"); set => SetInt("current_pumpkin_2021", value); }
    public static int CurrentChickenLeg { get => GetCount("current_chicken_leg_2021"); set => SetInt("current_chicken_leg_2021", value); }
    public static int CurrentXmasSocks { get => GetCount("current_xmas_socks2021"); set => SetInt("current_xmas_socks2021", value); }
    public static int CurrentLuckyMoney { get => GetCount("current_lucky_money_2021"); set => SetInt("current_lucky_money_2021", value); }
    public static int CurrentChocolate { get => GetCount("current_chocolate"); set => SetInt("current_chocolate", value); }

    public static bool RewardTop100Halloween
    { get => GetBool("reward_top100_halloween_2021"); set => SetBool("reward_top100_halloween_2021", value); }
    public static bool RewardTop100ThankGiving
    { get => GetBool("reward_top100_thankgiving_2021"); set => SetBool("reward_top100_thankgiving_2021", value); }
    public static bool RewardTop100Xmas { get => GetBool("reward_top100_xmas2021"); set => SetBool("reward_top100_xmas2021", value); }
    /// <summary>
    /// The key's odd ending is what saves hold, so it must stay.
    /// </summary>
    public static bool RewardTop100LunaNewYear
    { get => GetBool("reward_top100_luna_newyear_20201"); set => SetBool("reward_top100_luna_newyear_20201", value); }
    public static bool RewardTop100Valentine
    { get => GetBool("reward_top100_valentine"); set => SetBool("reward_top100_valentine", value); }

    /// <summary>
    /// One mark per prize: id 3 is stored under "reward_halloween_3". An id never set reads as
    /// false.
    /// </summary>
    public static bool GetStatusRewardHalloween(int id) => GetBool(KeyFor("reward_halloween", id));
    public static void SetStatusRewardHalloween(int id, bool state) => SetBool(KeyFor("reward_halloween", id), state);
    public static bool GetStatusRewardThankGiving(int id) => GetBool(KeyFor("reward_thankgiving_2021", id));
    public static void SetStatusRewardThankGiving(int id, bool state) => SetBool(KeyFor("reward_thankgiving_2021", id), state);
    public static bool GetStatusRewardXmas(int id) => GetBool(KeyFor("reward_xmas2021", id));
    public static void SetStatusRewardXmas(int id, bool state) => SetBool(KeyFor("reward_xmas2021", id), state);
    public static bool GetStatusRewardLunaNewYear(int id) => GetBool(KeyFor("reward_luna_newyear_2021", id));
    public static void SetStatusRewardLunaNewYear(int id, bool state) => SetBool(KeyFor("reward_luna_newyear_2021", id), state);
    public static bool GetStatusRewardValentine(int id) => GetBool(KeyFor("reward_valentine", id));
    public static void SetStatusRewardValentine(int id, bool state) => SetBool(KeyFor("reward_valentine", id), state);

    public static bool GetStatusNewYearCode() => GetBool(GiftCodeKey("newYear"));
    public static void SetStatusNewYearCode(bool state) => SetBool(GiftCodeKey("newYear"), state);
    public static bool GetStatusNewYear2Code() => GetBool(GiftCodeKey("newYear2"));
    public static void SetStatusNewYear2Code(bool state) => SetBool(GiftCodeKey("newYear2"), state);
    public static bool GetStatusBestWishCode() => GetBool(GiftCodeKey("bestWish"));
    public static void SetStatusBestWishCode(bool state) => SetBool(GiftCodeKey("bestWish"), state);
    public static bool GetStatusGoodLuckCode() => GetBool(GiftCodeKey("goodLuck"));
    public static void SetStatusGoodLuckCode(bool state) => SetBool(GiftCodeKey("goodLuck"), state);

    /// <summary>
    /// The key is built from the configured code, not from the name passed in: a code "ABC" gives
    /// "ABC_2021". Changing a code's text in the settings therefore starts a fresh, unclaimed mark.
    /// </summary>
    private static string GiftCodeKey(string code) => KeyFor(Settings.Current.GiftCodes[code], GiftCodeYear);
}

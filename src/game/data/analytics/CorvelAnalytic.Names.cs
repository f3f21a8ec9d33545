/*
 * Holds the texts that the rest of this class sends to analytics: the EVENT_ constants name an
 * event and the PARAM_ constants name a value sent with it. The logging methods pass them to Send,
 * which hands them on unchanged. Because they are constants, a changed text reaches another
 * assembly only when that assembly is compiled again.
 */
namespace Corvel.Game;

// Reports are built on these texts, so their spelling stays as it is.
public static partial class CorvelAnalytic
{
    /// <summary>
    /// Shared by hero unlocks and the four holiday rewards, so only the parameter key tells them
    /// apart.
    /// </summary>
    public const string EVENT_UNLOCK_SKIN_HERO = "unlock_skin_hero";
    public const string EVENT_CLAIM_DAILREWARD = "daily_reward_claim";
    public const string EVENT_CLAIM_DAILREWARD_BY_REWARD = "daily_reward_claim_by_ad_reward";
    public const string EVENT_LEVEL_COMPLETE = "level_complete";
    public const string EVENT_LEVEL_FAILD = "level_faild";
    public const string EVENT_LEVEL_START = "level_start";
    public const string EVENT_LEVEL_SKIP = "level_skip";
    public const string EVENT_HARD_LEVEL_COMPLETE = "hard_level_complete";
    public const string EVENT_HARD_LEVEL_FAILD = "hard_level_faild";
    public const string EVENT_HARD_LEVEL_START = "hard_level_start";
    public const string EVENT_AD_BANNER_REQUEST = "ad_banner_request";
    public const string EVENT_AD_BANNER_IMPRESSION = "ad_banner_impression";
    public const string EVENT_AD_INTERSTITIAL_REQUEST = "ad_interstitial_request";
    public const string EVENT_AD_INTERSTITIAL_IMPRESSION = "ad_interstitial_impression";
    public const string EVENT_AD_REWARD_REQUEST = "ad_reward_request";
    public const string EVENT_AD_REWARD_IMPRESSION = "ad_reward_impression";
    /// <summary>
    /// The text ends in _2 although the constant's name does not, so search reports for the text.
    /// </summary>
    public const string EVENT_BUILD_CASTLE = "build_castle_2";
    public const string EVENT_ACHIEVEMENT = "achievement";
    public const string EVENT_CLAIM_SKIN = "process_claim_skin";
    public const string EVENT_ALL_HERO_UNLOCKED = "all_hero_unlocked";
    public const string EVENT_ALL_CASTLE_BUILDED = "all_castle_builded";
    public const string EVENT_CLICK_CROSS_ADS = "click_cross_ads";
    /// <summary>
    /// This text and the next two are in capitals, equal to their constants' names, unlike the
    /// lower-case ones above.
    /// </summary>
    public const string EVENT_AD_CLAIM_XMAS = "EVENT_AD_CLAIM_XMAS";
    public const string EVENT_SPIN_NOW = "EVENT_SPIN_NOW";
    public const string EVENT_SPIN_BY_AD = "EVENT_SPIN_BY_AD";

    /// <summary>
    /// Used through Level; the start, complete and fail events send a level name instead.
    /// </summary>
    public const string PARAM_LEVEL_INDEX = "level_index";
    public const string PARAM_LEVEL_REAL_INDEX = "level_real_index";
    /// <summary>
    /// Also sent with process_claim_skin, not only with unlocks.
    /// </summary>
    public const string PARAM_SKIN_HERO = "skin_hero";
    public const string PARAM_HALLOWEEN_REWARD = "halloween_reward";
    public const string PARAM_THANKSGIVING_REWARD = "thanksgiving_reward";
    public const string PARAM_CHIRSTMAS_REWARD = "chirstmas_reward";
    public const string PARAM_CURRENT_CURRENCY = "current_currency";
    public const string PARAM_DAY_DAILYREWARD = "day_dailyreward";
    public const string PARAM_AD_LOCATION = "ad_location";
    public const string PARAM_SKIP_LOCATION = "skip_location";
    public const string PARAM_CASTLE_ID = "castle_id";
    public const string PARAM_CASTLE_STAR = "castle_star";
    public const string PARAM_ACHIEVEMENT_NAME = "achievement_name";
    public const string PARAM_ACHIEVEMENT_LEVEL = "achievement_level";
    public const string PARAM_LUNAR_NEWYEAR_REWARD = "lunar_new_year_reward";
}

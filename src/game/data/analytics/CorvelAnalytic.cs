/*
 * Turns game moments into analytics events. A public method picks the event name and builds its
 * parameters with small helpers such as Level and Coins, then passes them to Send, directly or
 * through SendImpression or SendUnlock. Send is the one place that reaches the analytics service,
 * and it does so only on a phone. Two events also set a flag in Data so that they go out a single
 * time. Callers pass the coin total and level themselves, as nothing here looks them up.
 */
using Corvel.Platform;

namespace Corvel.Game;

/// <summary>Every analytics event of the game, with its parameters in their fixed order. Off a phone none is sent.</summary>
public static partial class CorvelAnalytic
{
    /// <summary>
    /// Two level numbers go out: the first as a name, the second as a plain number under
    /// level_real_index.
    /// </summary>
    public static void LogEventLevelStart(int currentLevelIndex, int realLevelIndex, int currency) =>
        Send(EVENT_LEVEL_START, LevelName(currentLevelIndex), RealLevel(realLevelIndex), Coins(currency));

    public static void LogEventLevelComplete(int currentLevelIndex, int realLevelIndex, int currency) =>
        Send(EVENT_LEVEL_COMPLETE, LevelName(currentLevelIndex), RealLevel(realLevelIndex), Coins(currency));

    public static void LogEventLevelFaild(int currentLevelIndex, int realLevelIndex, int currency) =>
        Send(EVENT_LEVEL_FAILD, LevelName(currentLevelIndex), RealLevel(realLevelIndex), Coins(currency));

    /// <summary>
    /// Hard levels send no real index, only the level's name and the coins.
    /// </summary>
    public static void LogEventHardLevelStart(int currentLevelIndex, int currency) =>
        Send(EVENT_HARD_LEVEL_START, LevelName(currentLevelIndex), Coins(currency));

    public static void LogEventHardLevelComplete(int currentLevelIndex, int currency) =>
        Send(EVENT_HARD_LEVEL_COMPLETE, LevelName(currentLevelIndex), Coins(currency));

    public static void LogEventHardLevelFaild(int currentLevelIndex, int currency) =>
        Send(EVENT_HARD_LEVEL_FAILD, LevelName(currentLevelIndex), Coins(currency));

    /// <summary>
    /// Takes the coins before the level; both are plain integers, so swapped arguments would still
    /// compile.
    /// </summary>
    public static void LogEventLevelSkip(int currency, int level) =>
        Send(EVENT_LEVEL_SKIP, new(PARAM_SKIP_LOCATION, ""), Coins(currency), Level(level));

    public static void LogEventAdBannerRequest() => Send(EVENT_AD_BANNER_REQUEST);

    public static void LogEventAdInterstitialRequest() => Send(EVENT_AD_INTERSTITIAL_REQUEST);

    /// <summary>
    /// RewardedVideo sends this before it knows whether a video is loaded, so a request need not
    /// lead to an impression.
    /// </summary>
    public static void LogEventAdRewardRequest() => Send(EVENT_AD_REWARD_REQUEST);

    public static void LogEventAdBannerImpression(int currency, int level) => SendImpression(EVENT_AD_BANNER_IMPRESSION, currency, level);

    public static void LogEventAdInterstitialImpression(int currency, int level) =>
        SendImpression(EVENT_AD_INTERSTITIAL_IMPRESSION, currency, level);

    public static void LogEventAdRewardImpression(int currency, int level) => SendImpression(EVENT_AD_REWARD_IMPRESSION, currency, level);

    /// <summary>
    /// Puts the level before the coins, the reverse of the impression events.
    /// </summary>
    public static void LogEventClickCrossAds(int currency, int level) => Send(EVENT_CLICK_CROSS_ADS, Level(level), Coins(currency));

    public static void LogEventUnlockSkinHero(string nameSkinHero, int currency, int level) =>
        SendUnlock(PARAM_SKIN_HERO, nameSkinHero, currency, level);

    public static void LogEventClaimHalloweenReward(string nameReward, int currency, int level) =>
        SendUnlock(PARAM_HALLOWEEN_REWARD, nameReward, currency, level);

    public static void LogEventClaimThanksgivingReward(string nameReward, int currency, int level) =>
        SendUnlock(PARAM_THANKSGIVING_REWARD, nameReward, currency, level);

    public static void LogEventClaimChirstmasReward(string nameReward, int currency, int level) =>
        SendUnlock(PARAM_CHIRSTMAS_REWARD, nameReward, currency, level);

    public static void LogEventClaimLunarNewYearReward(string nameReward, int currency, int level) =>
        SendUnlock(PARAM_LUNAR_NEWYEAR_REWARD, nameReward, currency, level);

    public static void LogEventProcessClaimSkin(string nameSkin, int currency, int level) =>
        Send(EVENT_CLAIM_SKIN, new(PARAM_SKIN_HERO, nameSkin), Coins(currency), Level(level));

    public static void LogEventClaimDailyReward(int day, int currency, int level) =>
        Send(EVENT_CLAIM_DAILREWARD, new(PARAM_DAY_DAILYREWARD, day), Coins(currency), Level(level));

    public static void LogEventClaimDailyRewardByAdReward(int day, int currency, int level) =>
        Send(EVENT_CLAIM_DAILREWARD_BY_REWARD, new(PARAM_DAY_DAILYREWARD, day), Coins(currency), Level(level));

    public static void LogEventBuildCastle(int currency, int level, int castleId, int castleStar) =>
        Send(EVENT_BUILD_CASTLE, Coins(currency), Level(level), new(PARAM_CASTLE_ID, castleId), new(PARAM_CASTLE_STAR, castleStar));

    /// <summary>Sent once per installation.</summary>
    public static void LogEventAllCastleBuilded(int currency, int level)
    {
        // Without the phone check here, the flag would be set off a phone although Send then drops
        // the event.
        if (!Utils.IsMobile || Data.AllCastleBuilded) return;
        // Set before sending, so a second call finds the flag and returns, even if the send
        // throws.
        Data.AllCastleBuilded = true;
        Send(EVENT_ALL_CASTLE_BUILDED, Coins(currency), Level(level));
    }

    /// <summary>Sent once per installation.</summary>
    public static void LogEventAllHeroUnlocked(int currency, int level)
    {
        // Same guard as for the castles, with a flag of its own, so neither event blocks the
        // other.
        if (!Utils.IsMobile || Data.AllHeroUnlocked) return;
        Data.AllHeroUnlocked = true;
        Send(EVENT_ALL_HERO_UNLOCKED, Coins(currency), Level(level));
    }

    public static void LogEventAchievement(string nameAchievement, int levelAchievement, int currency, int level) => Send(
        EVENT_ACHIEVEMENT, new(PARAM_ACHIEVEMENT_NAME, nameAchievement), new(PARAM_ACHIEVEMENT_LEVEL, levelAchievement),
        Coins(currency), Level(level));

    public static void LogEventDay1ClaimXmas() => Send(EVENT_AD_CLAIM_XMAS);

    public static void LogEventSpinNow() => Send(EVENT_SPIN_NOW);

    public static void LogEventSpinByAd() => Send(EVENT_SPIN_BY_AD);

    /// <summary>
    /// Uses the number as given, with no offset: 12 becomes level_12.
    /// </summary>
    private static EventParameter LevelName(int number) => new(IAnalytics.LevelName, $"level_{number}");

    private static EventParameter RealLevel(int index) => new(PARAM_LEVEL_REAL_INDEX, index);

    private static EventParameter Level(int index) => new(PARAM_LEVEL_INDEX, index);

    private static EventParameter Coins(int total) => new(PARAM_CURRENT_CURRENCY, total);

    private static void SendImpression(string name, int currency, int level) =>
        Send(name, new(PARAM_AD_LOCATION, ""), Coins(currency), Level(level));

    /// <summary>
    /// The key says which kind of reward was claimed, because the event name is the same for each:
    /// a Halloween claim sends halloween_reward with the reward's name.
    /// </summary>
    private static void SendUnlock(string key, string reward, int currency, int level) =>
        Send(EVENT_UNLOCK_SKIN_HERO, new(key, reward), Level(level), Coins(currency));

    /// <summary>
    /// Parameters arrive as a span, which may sit on the stack, so the service must read or copy
    /// them before LogEvent returns. A call with a name alone passes an empty span.
    /// </summary>
    private static void Send(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        if (Utils.IsMobile) PlatformServices.Current.Analytics.LogEvent(name, parameters);
    }
}

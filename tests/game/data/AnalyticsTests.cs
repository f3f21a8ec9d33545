/*
 * Fixes the exact wire form of the analytics events: their names, their parameters and the order
 * of those parameters. One table pairs each call with its expected line, and both tests replay it,
 * once on a phone, where the lines must match, and once on a desktop, where none may appear. The
 * calls are lambdas over static methods, so each replay acts on whichever game is launched at that
 * moment. Attribution goes to a separate log, which is filled on the desktop as well.
 */
using static Corvel.Game.CorvelAnalytic;

namespace Corvel.Game.Tests;

/// <summary>What is reported, in which form and on which devices.</summary>
public sealed class AnalyticsTests : ServicesFixture
{
    // Every call passes 900 coins and level 7.
    private static readonly (Action Send, string Line)[] Events =
    [
        (() => LogEventLevelStart(7, 3, 900), "level_start level_name=level_7 level_real_index=3 current_currency=900"),
        (() => LogEventLevelComplete(7, 3, 900), "level_complete level_name=level_7 level_real_index=3 current_currency=900"),
        (() => LogEventLevelFaild(7, -3, 900), "level_faild level_name=level_7 level_real_index=-3 current_currency=900"),
        (() => LogEventHardLevelStart(7, 900), "hard_level_start level_name=level_7 current_currency=900"),
        (() => LogEventHardLevelComplete(7, 900), "hard_level_complete level_name=level_7 current_currency=900"),
        (() => LogEventHardLevelFaild(7, 900), "hard_level_faild level_name=level_7 current_currency=900"),
        (() => LogEventLevelSkip(900, 7), "level_skip skip_location= current_currency=900 level_index=7"),
        (() => LogEventAdBannerImpression(900, 7), "ad_banner_impression ad_location= current_currency=900 level_index=7"),
        (() => LogEventAdInterstitialImpression(900, 7), "ad_interstitial_impression ad_location= current_currency=900 level_index=7"),
        (() => LogEventAdRewardImpression(900, 7), "ad_reward_impression ad_location= current_currency=900 level_index=7"),
        (() => LogEventUnlockSkinHero("Elf", 900, 7), "unlock_skin_hero skin_hero=Elf level_index=7 current_currency=900"),
        (() => LogEventClaimHalloweenReward("Elf", 900, 7), "unlock_skin_hero halloween_reward=Elf level_index=7 current_currency=900"),
        (() => LogEventClaimThanksgivingReward("Elf", 900, 7),
            "unlock_skin_hero thanksgiving_reward=Elf level_index=7 current_currency=900"),
        (() => LogEventClaimChirstmasReward("Elf", 900, 7), "unlock_skin_hero chirstmas_reward=Elf level_index=7 current_currency=900"),
        (() => LogEventClaimLunarNewYearReward("Elf", 900, 7),
            "unlock_skin_hero lunar_new_year_reward=Elf level_index=7 current_currency=900"),
        (() => LogEventProcessClaimSkin("Elf", 900, 7), "process_claim_skin skin_hero=Elf current_currency=900 level_index=7"),
        (() => LogEventClaimDailyReward(2, 900, 7), "daily_reward_claim day_dailyreward=2 current_currency=900 level_index=7"),
        (() => LogEventClaimDailyRewardByAdReward(2, 900, 7),
            "daily_reward_claim_by_ad_reward day_dailyreward=2 current_currency=900 level_index=7"),
        (() => LogEventBuildCastle(900, 7, 4, 2), "build_castle_2 current_currency=900 level_index=7 castle_id=4 castle_star=2"),
        (() => LogEventAchievement("Miner", 2, 900, 7),
            "achievement achievement_name=Miner achievement_level=2 current_currency=900 level_index=7"),
        (() => LogEventClickCrossAds(900, 7), "click_cross_ads level_index=7 current_currency=900"),
        (() => LogEventAllCastleBuilded(900, 7), "all_castle_builded current_currency=900 level_index=7"),
        (() => LogEventAllHeroUnlocked(900, 7), "all_hero_unlocked current_currency=900 level_index=7"),
    ];

    /// <summary>
    /// The comparison covers the whole log in order, so an extra, missing or reordered event fails
    /// as surely as a wrong parameter.
    /// </summary>
    [Fact]
    public void On_a_phone_parameters_keep_their_order_and_one_time_events_go_once()
    {
        Launch(new GameOptions { Device = DeviceKind.IPhone });
        foreach (var (send, _) in Events) send();
        // Both events were already sent by the last two rows of the table, so these repeats must
        // add no line.
        LogEventAllCastleBuilded(900, 7);
        LogEventAllHeroUnlocked(900, 7);
        // Text values are logged in quotes and numbers are not. Removing the quotes keeps the
        // table readable, but means that this test does not check the quoting.
        Assert.Equal(Events.Select(row => row.Line), Logged(RecordedAnalytics.FileName).Select(line => line.Replace("\"", "")));
    }

    [Fact]
    public void On_a_desktop_only_attribution_is_sent()
    {
        Launch();
        foreach (var (send, _) in Events) send();
        // Finds the attribution calls by the prefix of their name, so a new public one is picked
        // up without editing the test. Each is invoked with neither instance nor arguments, so one
        // that is not static or takes parameters would throw here.
        var attributions = typeof(CorvelAnalytic).GetMethods().Where(method => method.Name.StartsWith("Adjust"));
        foreach (var track in attributions) track.Invoke(null, null);

        Assert.Empty(Logged(RecordedAnalytics.FileName));
        // The one-time flags must stay unset when nothing was sent; otherwise a replay on this
        // device would use up the single report.
        Assert.False(Data.AllCastleBuilded || Data.AllHeroUnlocked);
        // Repeated lines are dropped first, so 16 is the number of different attributions, not of
        // calls. Adding one with a line of its own changes this number.
        Assert.Equal(16, Logged(RecordedAttribution.FileName).Distinct().Count());
    }
}

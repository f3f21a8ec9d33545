/*
 * Sets the week and day of the daily prizes, claims through the popup and compares coins, heroes
 * and the next day. Open does the setup for the menu tests; the video test uses a phone instead.
 * Restarts and a copy of the storage check that a claim was saved at once and cannot be repeated
 * on the same date.
 */
namespace Corvel.Game.Tests;

/// <summary>The week of daily prizes, each of which pays once.</summary>
public sealed class DailyRewardTests : MenuFixture
{
    private static readonly DateTime Today = new(2027, 3, 1, 12, 0, 0);

    /// <summary>
    /// Day 7 of the first three weeks gives a hero and no coins, and from week index 3 on it gives
    /// 1500 coins. Either the claim button or that week's special button may collect it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Claim", 200, null)]
    [InlineData(0, 2, "ClaimByVideo", 450, null)]
    [InlineData(0, 7, "Claim", 0, 5)]
    [InlineData(1, 7, "Special2", 0, 27)]
    [InlineData(2, 7, "Special3", 0, 28)]
    [InlineData(3, 7, "Claim", 1500, null)]
    [InlineData(9, 7, "Special4", 1500, null)]
    public void A_claim_pays_its_prize_and_survives_a_crash(int week, int day, string button, int coins, int? hero)
    {
        Open(week, day);
        Game.Click(button);
        // Takes the storage as a crash right after the click would leave it, before Dispose can
        // save anything more.
        var atCrash = Game.StorageAtCrash();
        Game.Dispose();

        // The first tick loads the records; the menu would hand the weekly heroes out again.
        using var host = GameApp.LaunchHeadless(new GameOptions { Storage = atCrash, Now = Today });
        host.Tick(2);
        Utils.LoadGameData();
        // Day 3 leads to day 4 of the same week. Day 7 gives 7 % 7 + 1 = 1 and 7 / 7 = 1, so the
        // next week begins at day 1.
        Assert.Equal((coins, day % 7 + 1, week + day / 7), (Utils.currentCoin, Utils.curDailyGift, Data.WeekNumber));
        // Without a hero prize, the last unlocked index is 0, the hero owned from the start.
        Assert.Equal(hero ?? 0, DataController.instance.savehero.FindLastIndex(skin => skin.unlock));
        Assert.False(PopupDailyReward.CanClaim);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void No_button_pays_again_after_a_restart_on_the_same_date(int day)
    {
        Open(week: 3, day);
        Game.Click("Claim");
        var paid = (Utils.currentCoin, Utils.curDailyGift, Data.WeekNumber);

        Game.Restart();
        Game.Click("Daily");
        // Day 7 can also be claimed through a special button, so that way must be shut after the
        // restart as well.
        Game.Click("Special4");
        Assert.False(Game.CanClick("Claim") || Game.CanClick("ClaimByVideo"));
        Assert.Equal(paid, (Utils.currentCoin, Utils.curDailyGift, Data.WeekNumber));
    }

    [Fact]
    public void The_prize_of_day_seven_waits_for_its_day_and_the_badge_for_a_claim()
    {
        Open(week: 0, day: 6);
        // On day 6 the special button must pay nothing, so a claim stays open and the badge stays
        // lit until the real claim.
        Game.Click("Special1");
        Game.Click("Close");
        Assert.True(PopupDailyReward.CanClaim && Menu.warningDailyReward.ActiveSelf);

        Game.ClickThrough("Daily", "Claim", "Close");
        Assert.False(Menu.warningDailyReward.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_phone_a_video_cut_short_leaves_the_prize_and_a_whole_one_triples_it(bool secondNetwork)
    {
        using var phone = new Phone(secondNetwork);
        phone.Game.Click("Daily");
        phone.WatchVideo("ClaimByVideo", seconds: 1);
        Assert.Equal(0, Utils.currentCoin);

        phone.Game.WaitUntil(() => RewardedVideo.IsReady);
        // The whole video pays 300, three times the first day's 100, and moves on to day 2. The
        // short one before it must leave the claim open, or this one could not pay.
        phone.WatchVideo("ClaimByVideo", seconds: 4);
        Assert.Equal((300, 2), (Utils.currentCoin, Utils.curDailyGift));
    }

    /// <summary>
    /// The short wait lets the first tick load the records; set any earlier, the week and day would
    /// be overwritten by that load.
    /// </summary>
    private void Open(int week, int day)
    {
        Launch(new GameOptions { Now = Today });
        Game.Wait(0.1f);
        (Data.WeekNumber, Utils.curDailyGift) = (week, day);
        Utils.SaveDailyGift();
        Game.Click("Daily");
    }
}

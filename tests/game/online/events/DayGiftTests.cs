/*
 * Claims calendar gifts over simulated days, moving the clock by restarting the game, and checks
 * which days can be clicked and what has been paid.
 */
namespace Corvel.Game.Tests;

/// <summary>The Christmas calendar, which gives one gift a day.</summary>
public sealed class DayGiftTests : ChristmasFixture
{
    [Fact]
    public void Fourteen_days_pay_every_gift_once_though_the_game_crashes_in_each_flight()
    {
        var gifts = GiftData.Catalogue.dayGiftDatas;
        for (var day = 1; day <= 14; day++)
        {
            Open("TabGifts");
            Assert.Equal([$"Day{day}"], DueDays());
            Game.Click($"Day{day}");
            // The crash follows the click at once, so the gift must already be saved when its
            // coins take off. The restart then moves on one day.
            Crash();
            Game.Restart(WallClock.Now.AddDays(1));
        }

        Assert.Equal((gifts.Sum(gift => gift.coin), gifts.Sum(gift => gift.socks)), (Utils.currentCoin, Data.CurrentXmasSocks));
        Assert.True(PrizeSkin.Hero(gifts[^1].idSkin) is { IsOwned: true, IsWorn: true });
        Open("TabGifts");
        Assert.Empty(DueDays());
    }

    [Fact]
    public void The_next_gift_falls_due_a_whole_day_later_without_a_restart()
    {
        Open("TabGifts");
        Game.Click("Day1");
        // The restart stops fifteen seconds short of a full day, so Day2 is not yet due. The wait
        // below passes the rest while the game runs, and reopening the tab must then show it.
        Game.Restart(WallClock.Now.AddDays(1).AddSeconds(-15));
        Open("TabGifts");
        Assert.Empty(DueDays());

        Game.Click("Back");
        Game.Wait(15);
        Open("TabGifts");
        Assert.Equal(["Day2"], DueDays());
    }

    private IEnumerable<string> DueDays() => Game.ReachableControls().Select(control => control.Name).Where(name => name.StartsWith("Day"));
}

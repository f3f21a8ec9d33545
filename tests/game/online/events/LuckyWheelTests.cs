/*
 * Spins the wheel on the Christmas screen and checks the prize, the buttons and the cool-down of
 * the free spin. Favour sets the odds so that a test knows the winner, and WinFirstSegment builds
 * on it to stop just as the prize is credited. The cool-down hangs on
 * LuckySpinDatas.LuckySpinTimeStart, a time stored as text, which tests overwrite to make the free
 * spin ready or not.
 */
namespace Corvel.Game.Tests;

/// <summary>What the wheel pays, and when it may be spun.</summary>
public sealed class LuckyWheelTests : ChristmasFixture
{
    private static LuckySpinPopup Wheel => Scenes.Find<LuckySpinPopup>()!;

    /// <summary>
    /// The pointer is at the top of the wheel, so the segment with the greatest height is the one
    /// it shows.
    /// </summary>
    private static LuckySpinItem UnderPointer => Wheel.LuckySpinItems.MaxBy(item => item.Transform.Position.Y)!;

    /// <summary>
    /// All three holdings are compared together, so a prize that also changed another one would be
    /// noticed.
    /// </summary>
    private static (int Coins, int Socks, int Skins) Owned =>
        (Utils.currentCoin, Data.CurrentXmasSocks, DataController.instance.TotalSkinUnlocked());

    [Fact]
    public void Every_segment_pays_what_the_pointer_stops_on_and_gives_the_buttons_back()
    {
        Open("TabWheel");
        foreach (var segment in Wheel.LuckySpinItems)
        {
            Favour(segment);
            // The pass before has started a cool-down, so the stored start is replaced and the
            // popup reset before SpinFree can be clicked again.
            LuckySpinDatas.LuckySpinTimeStart = "";
            Game.Run(Wheel.Reset);
            var (coins, socks, skins) = Owned;
            Game.Click("SpinFree");
            Assert.False(Game.CanClick("Back"));
            Game.Wait(6);

            Assert.Same(segment, UnderPointer);
            Assert.Equal(segment.LuckySpinType switch
            {
                LuckySpinType.Coin => (coins + segment.Value, socks, skins),
                LuckySpinType.Socks => (coins, socks + segment.Value, skins),
                _ => (coins, socks, skins + 1),
            }, Owned);
            // A won skin opens a dialog that has to be closed before the buttons can be reached.
            if (segment.LuckySpinType == LuckySpinType.Skin) Game.Click("SkinOk");
            // "09:5" matches 09:50 to 09:59, the start of a ten-minute countdown a few seconds
            // after the spin.
            Assert.True(Game.CanClick("SpinVideo") && Game.Shows("09:5"));
        }
    }

    [Fact]
    public void The_pointer_ticks_and_swings_on_the_pegs_and_ends_hanging_straight()
    {
        Open("TabWheel");
        var pointer = Scenes.Find<LuckySpinHinge>()!.Transform;
        Game.Click("SpinFree");
        // A swing past 20 degrees shows that a peg has pushed the pointer, so the final angle of 0
        // means it has come back and not that it never moved.
        Game.WaitUntil(() => pointer.LocalRotation > 20);
        Game.Wait(5);
        Assert.Contains(SoundManager.Instance!.luckySpinHit, SilentAudio.Played);
        Assert.Equal(0, pointer.LocalRotation, tolerance: 0.5f);
    }

    [Fact]
    public void With_no_hero_left_to_win_the_roll_goes_to_a_segment_that_can_pay()
    {
        DataController.instance.savehero.ForEach(hero => hero.unlock = true);
        Open("TabWheel");
        Favour(Wheel.LuckySpinItems.Single(item => item.LuckySpinType == LuckySpinType.Skin));
        // Favour has given the skin segment the rolls 0 to 99 and the others none. The last
        // segment now gets 99, which leaves one that can still pay when no hero is left, and its
        // socks must arrive.
        Wheel.LuckySpinItems[^1].ProbabilityRange = new(99, 99);
        Game.Click("SpinFree");
        Game.Wait(6);
        Assert.Equal(Wheel.LuckySpinItems[^1].Value, Data.CurrentXmasSocks);
    }

    [Fact]
    public void Overlapping_prizes_are_whole_though_coins_are_spent_and_the_popup_closes()
    {
        // The wheel's coins are still in flight when the gift's set off, 30 coins are spent and
        // the popup closes.
        var prize = WinFirstSegment();
        Game.Click("TabGifts");
        Game.Wait(0.2f);
        Game.Click("Day1");
        Utils.currentCoin -= 30;
        Game.Click("Back");
        Game.Wait(0.3f);
        Open("TabWheel");
        Game.Wait(3);

        var total = prize + GiftData.Catalogue.dayGiftDatas[0].coin - 30;
        Assert.Equal(total, Utils.currentCoin);
        // The counter on screen must end at the stored balance, although it was animated by two
        // overlapping prizes and a purchase.
        Assert.Equal($"{total}", Scenes.Find<PopupXmas>()!.SceneObject.GetInChildren<CoinCounter>()!.Total.Text);
        Assert.True(Game.CanClick("SpinVideo"));
    }

    [Fact]
    public void Leaving_the_scene_in_mid_flight_keeps_the_prize()
    {
        var prize = WinFirstSegment();
        Game.Click("Back");
        Game.Click("Play");
        Game.WaitForLevel();
        Game.Wait(2);
        Assert.Equal(prize, Utils.currentCoin);
    }

    [Fact]
    public void A_crash_in_mid_flight_keeps_both_the_prize_and_the_cool_down()
    {
        var prize = WinFirstSegment();
        Crash();
        Open("TabWheel");
        // Both values must have been saved when the coins took off, as the game never gets to see
        // them land.
        Assert.Equal((prize, false), (Utils.currentCoin, Game.CanClick("SpinFree")));
    }

    /// <summary>
    /// A start 270 seconds ago leaves 05:30 of the ten minutes. A start in the future, as after the
    /// clock was set back, is held to the full 10:00 and not counted as more.
    /// </summary>
    [Theory]
    [InlineData(-270, "05:30")]
    [InlineData(3600, "10:00")]
    public void The_countdown_runs_from_the_stored_time_to_the_free_spin(int storedSecondsAhead, string shown)
    {
        Game.Click("Christmas");
        LuckySpinDatas.LuckySpinTimeStart = WallClock.Now.AddSeconds(storedSecondsAhead + 1).ToString();
        Game.Click("TabWheel");
        Assert.True(Game.Shows(shown));

        // After 597 of 600 seconds the button is still locked, and it must open by itself while
        // the tab stays in view.
        LuckySpinDatas.LuckySpinTimeStart = WallClock.Now.AddSeconds(-597).ToString();
        Game.Run(Wheel.Show);
        Assert.False(Game.CanClick("SpinFree"));
        Game.Wait(3.5f);
        Assert.True(Game.CanClick("SpinFree"));
    }

    [Fact]
    public void A_stored_time_that_is_no_time_counts_as_none()
    {
        LuckySpinDatas.LuckySpinTimeStart = "soon";
        Open("TabWheel");
        Assert.True(Game.CanClick("SpinFree"));
    }

    [Fact]
    public void On_a_phone_only_a_watched_video_spins_and_the_button_always_comes_back()
    {
        Relaunch(new GameOptions { Device = DeviceKind.Android });
        // A start of now puts the free spin on cool-down. The same text is compared at the end,
        // because a spin paid for with a video must not restart that cool-down.
        var start = LuckySpinDatas.LuckySpinTimeStart = WallClock.Now.ToString();
        Open("TabWheel");
        Favour(Wheel.LuckySpinItems[0]);
        Game.WaitUntil(() => RewardedVideo.IsReady);
        Game.Click("SpinVideo");
        Game.Wait(8);
        Game.Click(Scenes.Find("CloseAd")!);
        Game.Wait(6);
        Assert.Equal((Wheel.LuckySpinItems[0].Value, start), (Utils.currentCoin, LuckySpinDatas.LuckySpinTimeStart));

        // With both ad sources off no video can play, and the button must not stay locked by the
        // failed attempt.
        DataParam.onlyUseAdmob = DataParam.onlyUseMax = false;
        Game.Click("SpinVideo");
        Assert.True(Game.CanClick("SpinVideo"));
    }

    private static void Favour(LuckySpinItem winner)
    {
        // The winner takes all rolls from 0 to 99. The range from 100 to -1 has its lower end
        // above its upper one, so it holds no roll.
        foreach (var item in Wheel.LuckySpinItems) item.ProbabilityRange = item == winner ? new(0, 99) : new(100, -1);
    }

    /// <summary>Returns the coins won, as they take off.</summary>
    private int WinFirstSegment()
    {
        Open("TabWheel");
        Favour(Wheel.LuckySpinItems[0]);
        Game.Click("SpinFree");
        // This needs a balance of 0 at the start, or it would return before the prize is credited.
        Game.WaitUntil(() => Utils.currentCoin > 0);
        return Wheel.LuckySpinItems[0].Value;
    }
}

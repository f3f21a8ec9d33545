/*
 * Clicks through the main menu and checks its buttons, the hard mode offer, the weekly heroes and
 * the event badge. Many of its parts settle their state as the menu starts, so the tests change
 * the saved values and then call ReenterMenu. The event badge is the exception: its test refreshes
 * it directly.
 */
namespace Corvel.Game.Tests;

/// <summary>The main menu's buttons, badges and notices.</summary>
public sealed class MenuTests : MenuFixture
{
    [Fact]
    public void Play_shuts_the_gate_and_starts_the_level()
    {
        Launch();
        Assert.True(Game.Shows("LEVEL 1"));
        Game.Click("Play");
        // One tick after the press the other buttons must already be dead, well before the level's
        // scene loads.
        Game.Host.Tick();
        Assert.False(Game.CanClick("Settings"));
        Assert.True(Game.Host.WaitUntil(() => Scenes.Active.Name == GameScenes.MainGame, seconds: 1));
        Assert.Null(MenuController.instance);
    }

    [Fact]
    public void A_press_on_the_very_edge_of_a_button_still_clicks_as_it_shrinks()
    {
        Launch();
        // Presses one unit inside the left edge and holds still for 20 ticks. The button shrinks
        // away from the pointer meanwhile, and the release must still count.
        var edge = Menu.btnFacebook.SceneObject.Rect().ScreenBounds.Grown(-1).At(Align.Left);
        Game.Host.Drag(edge, edge, ticks: 20);
        Assert.True(GamePopup.IsShowing(Router.popupOkNotificationHandler));
    }

    [Fact]
    public void Hard_mode_opens_at_its_level_and_offers_the_levels_reached()
    {
        Launch();
        (Utils.CurrentLevel, Utils.MaxHardLevel, Utils.CurrentHardLevel) = (Config.LevelUnlockHardMode - 1, 1, 4);
        ReenterMenu();
        Game.Click("Hard");
        Assert.False(Router.IsAnyShowing);

        // The level before was one short of the limit and the click opened nothing. This step
        // reaches it exactly.
        Utils.CurrentLevel++;
        ReenterMenu();
        Game.Click("Hard");
        var picker = (PopupHardMode)Router.popupHardModeHandler!;
        // With a highest index of 1 and a current one of 4, the labels 1 and 2 are open and so is
        // 5; those between stay locked.
        Assert.Equal(["1", "2", "5"], picker.btnHardLevel.Where(button => button.Interactable).Select(button => button.Text.Text));

        Game.Click("HardLevel3");
        Assert.False(Utils.isHardMode);
        // Labels count from 1, so this button selects index 1. The locked third one before it must
        // not have switched hard mode on.
        Game.Click("HardLevel2");
        Assert.Equal((true, 1, true), (Utils.isHardMode, Utils.CurrentHardLevel, Menu.playAnimLoading.IsActive));
    }

    [Fact]
    public void Hard_mode_is_announced_once_at_level_index_300()
    {
        Launch();
        Utils.CurrentLevel = 299;
        ReenterMenu();
        Assert.False(Router.IsAnyShowing);

        Utils.CurrentLevel = 300;
        ReenterMenu();
        Game.Click("Ok");
        Assert.True(Utils.isHardMode && GamePopup.IsShowing(Router.popupHardModeHandler));

        // Level index 300 still holds, so only a remembered announcement can keep the popup from
        // coming back.
        ReenterMenu();
        Assert.False(Router.IsAnyShowing);
    }

    [Fact]
    public void The_heroes_of_finished_weeks_are_given_again()
    {
        Launch();
        Data.WeekNumber = 2;
        ReenterMenu();
        // Two finished weeks bring heroes 5 and 27, the day-seven prizes of week indexes 0 and 1.
        // Hero 0 is there from the start.
        Assert.Equal([0, 5, 27], DataController.instance.savehero.Index().Where(hero => hero.Item.unlock).Select(hero => hero.Index));
    }

    [Fact]
    public void Out_of_season_the_event_buttons_say_when_to_come_back()
    {
        Launch();
        Assert.False(Menu.btnEvent.SceneObject.IsActive || Menu.btnDebug.SceneObject.IsActive);
        Game.Click("Halloween");
        Assert.True(Game.Shows("starts on Oct 10"));
    }

    /// <summary>
    /// A spin is free after 10 minutes, or when its stored time cannot be read. With a spin 9
    /// minutes old only the socks decide: 149 are too few and 150 are enough.
    /// </summary>
    [Theory]
    [InlineData(99, 9, false)]
    [InlineData(99, 10, true)]
    [InlineData(149, 9, false)]
    [InlineData(150, 9, true)]
    [InlineData(99, null, true)]
    public void The_event_badge_shows_for_an_unclaimed_milestone_or_a_free_spin(int socks, int? minutesSinceSpin, bool due)
    {
        LaunchDuring(() => Config.Chirstmas, day: 2);
        (Data.CurrentXmasSocks, Utils.lastTimeClaimXmasGift) = (socks, WallClock.Now);
        Utils.SaveXmasGift();
        LuckySpinDatas.LuckySpinTimeStart = minutesSinceSpin is { } minutes ? WallClock.Now.AddMinutes(-minutes).ToString() : "garbled";
        // The callback answers true for milestone 0 alone, which then counts as claimed, so that
        // it cannot light the badge by itself.
        Menu.RefreshNotiEvent(milestone => milestone == 0);
        Assert.Equal(due, Menu.notiEvent.IsActive);
    }
}

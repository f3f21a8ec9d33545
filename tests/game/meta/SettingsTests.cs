namespace Corvel.Game.Tests;

public sealed class SettingsTests : MenuFixture
{
    private static PopupSetting Popup => (PopupSetting)Router.popupSettingHandler!;

    private static float[] Knobs =>
        [.. new[] { Popup.soundHandle, Popup.musicHandle, Popup.vibrateHandle }.Select(knob => knob.Transform.LocalPosition.X)];

    private static bool IsMusicHeard => SoundManager.Instance!.audioSouceBG is { IsPlaying: true, Mute: false };

    [Fact]
    public void The_switches_act_at_once_and_keep_their_places_over_a_restart()
    {
        Launch();
        Game.Click("Settings");
        foreach (var name in new[] { "Sound", "Music", "Vibration" }) Flip(name);
        float[] flipped = [-Switch.Travel, -Switch.Travel, Switch.Travel];
        Assert.Equal(flipped, Knobs);
        Assert.Equal((false, true), (IsMusicHeard, PlatformServices.Current.Haptics.Enabled));

        Game.Restart();
        Game.Click("Settings");
        Assert.Equal(flipped, Knobs);
        Assert.Equal((false, false, true), (Data.UserSound, IsMusicHeard, Data.UserVibrate));
        Flip("Music");
        Assert.True(IsMusicHeard);
    }

    [Fact]
    public void The_overlay_blocks_the_popup_and_lifts_on_the_settings_that_a_restore_brought()
    {
        Launch();
        Game.Click("Settings");
        Game.Wait(0.5f);
        Game.Run(() => Popup.SetActiveBlock(true));
        Assert.Empty(Game.ReachableControls());

        (Data.UserMusic, Data.UserVibrate) = (false, true);
        Game.Run(() => Popup.SetActiveBlock(false));

        Assert.Equal([Switch.Travel, -Switch.Travel, Switch.Travel], Knobs);
        Assert.Equal((false, true, true), (IsMusicHeard, PlatformServices.Current.Haptics.Enabled, Game.CanClick("Close")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coin_shop_pays_for_a_whole_video_on_either_network_and_saves_as_it_closes(bool secondNetwork)
    {
        using var phone = new Phone(secondNetwork);
        phone.Game.Click("Shop");
        foreach (var (watched, coins) in new[] { (1f, 0), (4f, 500) })
        {
            phone.Game.WaitUntil(() => RewardedVideo.IsReady);
            phone.WatchVideo("FreeCoins", watched);
            Assert.Equal(coins, Utils.currentCoin);
        }

        phone.Game.Click("Close");
        Assert.Equal(500, Data.Store.GetInt(DataParam.TOTALCOIN));
    }

    [Theory]
    [InlineData("2", "750", 2, 750)]
    [InlineData("-4", "many", 0, 0)]
    public void The_debug_popup_sets_and_saves_what_was_typed(string level, string coins, int expectedLevel, int expectedCoins)
    {
        Launch(new GameOptions { Debug = true });
        (Utils.CurrentLevel, Utils.currentCoin) = (1, 40);
        Game.Click("Debug");
        foreach (var (input, text) in new[] { ("LevelIndex", level), ("CoinTotal", coins), ("Socks", "7"), ("PetId", "1"), ("Shards", "4") })
        {
            Game.Click(input);
            Game.Type(text);
        }

        Game.Click("Ok");

        Assert.Equal((expectedCoins, 7), (Data.Store.GetInt(DataParam.TOTALCOIN), Data.CurrentXmasSocks));
        Assert.Equal(($"LEVEL {expectedLevel + 1}", true), (Menu.txtLevel.Text, Menu.notiPet.ActiveSelf));
    }

    private void Flip(string name)
    {
        Game.Click(name);
        Game.Wait(0.3f);
    }
}

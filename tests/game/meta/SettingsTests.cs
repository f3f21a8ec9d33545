/*
 * Drives the settings popup through the running menu and compares where each knob sits with what
 * the data store, the sound and the haptics report. Both tests launch, open Settings and change
 * the state, one by clicks and the other by writing to Data. The static properties look the popup
 * up anew at each read, so they still work after a restart has built another one.
 */
namespace Corvel.Game.Tests;

/// <summary>The three switches, and the overlay of a backup.</summary>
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
        // Sound and Music start on, so a flip leaves them at minus Travel, while Vibration starts
        // off and ends at plus Travel.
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

    private void Flip(string name)
    {
        Game.Click(name);
        // Knobs are compared for exact equality, so the slide gets time to end first.
        Game.Wait(0.3f);
    }
}

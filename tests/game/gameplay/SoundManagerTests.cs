namespace Corvel.Game.Tests;

/// <summary>The player's two switches, and the music of each scene.</summary>
public sealed class SoundManagerTests : ServicesFixture
{
    public SoundManagerTests() => Launch();

    private static SoundManager Sounds => SoundManager.Instance!;

    [Fact]
    public void The_sound_switch_takes_effect_at_the_next_effect()
    {
        Data.UserSound = false;
        SoundManager.Play(sounds => sounds.acWin);
        Assert.True(Sounds.audioSource.Mute);
        Assert.DoesNotContain(Sounds.acWin, SilentAudio.Played);

        Data.UserSound = true;
        SoundManager.Play(sounds => sounds.acWin);
        Assert.Contains(Sounds.acWin, SilentAudio.Played);
    }

    [Fact]
    public void With_the_music_switched_off_a_change_of_music_only_mutes()
    {
        Sounds.PlayCastlebackgroundMusic();
        Data.UserMusic = false;
        Sounds.PlayGameplayBackgroundMusic();

        Assert.Equal((true, Sounds.castleBackgroundClip), (Sounds.audioSouceBG.Mute, Sounds.audioSouceBG.Clip));
    }

    [Fact]
    public void Music_follows_the_active_scene_and_plays_on_through_a_load()
    {
        Sounds.PlayBackgroundMusic();
        Assert.Equal(Sounds.acGamePlayMusic, Sounds.audioSouceBG.Clip);

        Scenes.Load(GameScenes.MainMenu);
        Host.Tick();
        Assert.True(Sounds.IsBgPlaying());
        Sounds.PlayBackgroundMusic();
        Assert.Equal(Sounds.acMainMenuMusic, Sounds.audioSouceBG.Clip);
    }
}

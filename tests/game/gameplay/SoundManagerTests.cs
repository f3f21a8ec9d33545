/*
 * Checks when sound settings take effect, which effects survive a full mixer, and how music
 * follows the scenes. The constructor launches the services for each test, and the effect tests
 * then look at what the audio output played or mixed. The crowd test swaps in a real Mixer, since
 * the limit on voices has to be reached; the music tests read the background source's clip and
 * mute state instead.
 */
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
        // Changing the setting alone does nothing to the source; the call to Play applies it, so
        // both halves of the test play an effect before they look.
        Assert.True(Sounds.audioSource.Mute);
        Assert.DoesNotContain(Sounds.acWin, SilentAudio.Played);

        Data.UserSound = true;
        SoundManager.Play(sounds => sounds.acWin);
        Assert.Contains(Sounds.acWin, SilentAudio.Played);
    }

    [Fact]
    public void The_outcome_and_the_answer_to_a_click_are_heard_over_a_crowd_of_other_effects()
    {
        var bank = new SoundBank();
        // The clips must be loaded before mixing, or the voices counted below could be missing.
        bank.WaitForAll();
        var mixer = new Mixer(bank);
        Host.World.Provide<IAudioOutput>(mixer);
        // Collects by reflection the manager's clips that are neither music nor vital, so a new
        // ordinary effect joins the crowd by itself.
        var crowd = typeof(SoundManager).GetProperties().Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(Sounds)!)
            .Where(clip => !clip.IsMusic && !Sounds.Vital.Contains(clip)).ToArray();
        foreach (var clip in crowd) Sounds.PlaySound(clip);
        mixer.Mix(new float[256]);
        // The crowd has to fill every voice, otherwise the vital effects would find a free place
        // and prove nothing.
        Assert.Equal(Mixer.MaxVoices, mixer.EffectsHeard().Length);

        foreach (var vital in new[] { Sounds.acWin, Sounds.acHeroDie, Sounds.acClick }) Sounds.PlaySound(vital);
        mixer.Mix(new float[256]);
        // A second crowd takes the places of the first, but not of what must be heard.
        Host.Wait(1);
        foreach (var clip in crowd) Sounds.PlaySound(clip);
        mixer.Mix(new float[256]);

        Assert.Superset(new HashSet<AudioClip> { Sounds.acWin, Sounds.acHeroDie, Sounds.acClick }, mixer.EffectsHeard().ToHashSet());
    }

    [Fact]
    public void With_the_music_switched_off_a_change_of_music_only_mutes()
    {
        Sounds.PlayCastlebackgroundMusic();
        Data.UserMusic = false;
        Sounds.PlayGameplayBackgroundMusic();

        // The clip is still the castle's although gameplay music was asked for.
        Assert.Equal((true, Sounds.castleBackgroundClip), (Sounds.audioSouceBG.Mute, Sounds.audioSouceBG.Clip));
    }

    [Fact]
    public void Music_follows_the_active_scene_and_plays_on_through_a_load()
    {
        Sounds.PlayBackgroundMusic();
        Assert.Equal(Sounds.acGamePlayMusic, Sounds.audioSouceBG.Clip);

        Scenes.Load(GameScenes.MainMenu);
        Host.Tick();
        // The load doesn't stop the old music; the clip changes when PlayBackgroundMusic is called
        // in the new scene.
        Assert.True(Sounds.IsBgPlaying());
        Sounds.PlayBackgroundMusic();
        Assert.Equal(Sounds.acMainMenuMusic, Sounds.audioSouceBG.Clip);
    }
}

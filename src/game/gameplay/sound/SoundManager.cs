namespace Corvel.Game;

/// <summary>The one place that plays sound: effects on one source and music on another, each behind the player's own switch.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private HashSet<AudioClip>? vital;

    public static Template Template { get; } = new("SoundManager", root => root.Add(new SoundManager
    {
        dontDestroy = true,
        audioSource = root.Add<AudioSource>(),
        audioSouceBG = root.Add(new AudioSource { Loop = true }),
    }));

    /// <summary>Plays the effects.</summary>
    public required AudioSource audioSource { get; init; }

    /// <summary>Plays the music.</summary>
    public required AudioSource audioSouceBG { get; init; }

    /// <summary>Plays an effect if there is a sound manager: <c>SoundManager.Play(s => s.acClick)</c>.</summary>
    public static void Play(Func<SoundManager, AudioClip> pick, float pitch = 1)
    {
        if (Instance is { } sounds) sounds.PlaySound(pick(sounds), pitch);
    }

    /// <summary>Plays one of <see cref="acCoinApear"/> at random.</summary>
    public static void PlayCoin() => Play(sounds => Rng.Cosmetic.Pick(sounds.acCoinApear));

    /// <summary>
    /// The effects that tell how a level ends, and the answer to a click: however many others ring, these are never left out.
    /// </summary>
    public IReadOnlySet<AudioClip> Vital => vital ??=
    [
        acWin, acLose, acHeroDie, acPrincessDie, acPrincessSave, acEnemyDie, wolfDie, dragonDeath, acClick, Toggle, btnStart, Denied,
    ];

    public void PlaySound(AudioClip audio, float pitch = 1)
    {
        CheckSound();
        if (!audioSource.Mute) audioSource.PlayOnce(audio, pitch: pitch, vital: Vital.Contains(audio));
    }

    /// <summary>Starts the music of the active scene.</summary>
    public void PlayBackgroundMusic() => PlayMusic(Scenes.Active.Name == GameScenes.MainMenu ? acMainMenuMusic : acGamePlayMusic);

    public void PlayGameplayBackgroundMusic() => PlayMusic(acGamePlayMusic);

    public void PlayMenuBackgroundMusic() => PlayMusic(acMainMenuMusic);

    public void PlayCastlebackgroundMusic() => PlayMusic(castleBackgroundClip);

    public bool IsBgPlaying() => audioSouceBG.IsPlaying;

    /// <summary>Mutes or unmutes the music by the saved switch.</summary>
    public void CheckBgMusic() => audioSouceBG.Mute = !Data.UserMusic;

    /// <summary>Mutes or unmutes the effects by the saved switch.</summary>
    public void CheckSound() => audioSource.Mute = !Data.UserSound;

    private void PlayMusic(AudioClip music)
    {
        CheckBgMusic();
        if (audioSouceBG.Mute) return;
        audioSouceBG.Clip = music;
        audioSouceBG.Play();
    }
}

namespace Corvel.Game;

/// <summary>
/// Runs one level, from its start to the panel and the way out. The game scene is loaded anew for every level, so all of this
/// state starts fresh.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The hero, the hostage and the mechanics set WIN and LOSE at the moment they decide the level.</summary>
    public GAMESTATE gameState
    {
        get;
        set
        {
            field = value;
            if (value == GAMESTATE.WIN) WithdrawPlayExits();
        }
    }

    /// <summary>The level being played, once it has loaded.</summary>
    public MapLevelManager? mapLevel;

    /// <summary>The level has at least one key pin.</summary>
    public bool playerMove;

    /// <summary>How many gems lava must still destroy to fail the level.</summary>
    public int totalGems;

    public int enemyKill;

    /// <summary>What has passed a portal, so that each thing is carried once.</summary>
    public readonly List<Transform> targetCollects = [];

    /// <summary>What the win camera follows.</summary>
    public SceneObject? gTargetFollow;

    /// <summary>What the hero grieves for, which the camera of a lost level keeps in view.</summary>
    public Transform? Mourned { get; set; }

    /// <summary>The index of the level being played.</summary>
    public int CurrentLevel, CurrentHardLevel;

    /// <summary>The scene already holds a level, so none is loaded.</summary>
    public bool isTest;

    public bool canUseTrail = true;

    /// <summary>Given to fluid that turns to stone.</summary>
    public PhysicsMaterial matStone = new(Friction: 0.1f, Bounce: 0);

    // Each is set the first time its event happens, so that the sound or haptic plays once a level.
    public bool FlagCharacterCollectGem, FlagGemMeetLava, FlagCharacterDie, FlagHostageMeetCharacter, FlagHostageDie;
    public bool FlagSoundWaterStickbarrie, FlagSoundLavaStickbarrie, FlagSoundGasStickbarrie;

    /// <summary>A video was watched for a claim in this level, which spares the player the next interstitial.</summary>
    public bool FlagShowRewardWinLevel;

    /// <summary>How far the level has come.</summary>
    public enum GAMESTATE
    {
        BEGIN,
        PLAYING,
        WIN,
        LOSE,
    }

    /// <summary>The controller of the game scene. Objects of a level can rely on it; code outside one tests <c>Exists()</c>.</summary>
    public static GameManager instance { get; private set; } = null!;

    /// <summary>The parent of effects that must outlive their item.</summary>
    public LevelRoot? Root { get; private set; }

    /// <summary>Cancelled when the scene is left, which ends the waits that popups started on this level's behalf.</summary>
    public CancellationTokenSource Source { get; set; } = new();

    internal static void Reset() => (instance, countPlayLevel) = (null!, 0);

    protected override void OnWake()
    {
        instance = this;
        ChooseSeasonalBackdrops();
    }

    protected override void OnStart()
    {
        (CurrentLevel, CurrentHardLevel) = (Utils.CurrentLevel, Utils.CurrentHardLevel);
        ShowHeader();
        if (isTest) intro.Play();
        else (Utils.isHardMode ? LoadHardLevelToPlay(CurrentHardLevel) : LoadLevelToPlay(CurrentLevel)).Forget();
        if (SoundManager.Instance is { } sound && !sound.IsBgPlaying()) sound.PlayGameplayBackgroundMusic();
        Banner.Show();
        BindMenuButtons();
        SendFirstLevelEvent();
    }

    protected override void OnFrame() => UpdateVideoMarkers();

    // The scene also goes when the window is closed, and a win that has not reached its panel is kept then too.
    protected override void OnDisable()
    {
        KeepWin();
        Banner.Hide();
        SetMusicVolume(1);
        if (!Source.IsCancellationRequested) Source.Cancel();
    }
}

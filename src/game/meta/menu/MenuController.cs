using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>Runs the main menu. This part brings it up to date as it starts, and keeps its badges.</summary>
public sealed partial class MenuController : Component
{
    /// <summary>The level index at which hard mode is announced.</summary>
    private const int HardModeNoticeLevel = 300;

    public required UniButton btnStartLevel, btnHardMode, btnSetting, btnFacebook, btnDebug, btnShop;
    public required UniButton btnSkinShop, btnCastle, btnPet, btnDailyReward, btnLeaderBoard, btnEvent;
    public required SceneObject warningDailyReward, notiCastle, notiPet, notiEvent;
    public required Label txtLevel;
    public required Sprite hardModeSprite, hardModeSpriteLock;

    /// <summary>Activating it shuts the gate and loads the level.</summary>
    public required SceneObject playAnimLoading;

    /// <summary>All of the menu but its backdrop.</summary>
    public required SceneObject canvasMenu;

    /// <summary>Null in a scene that has no menu.</summary>
    public static MenuController? instance { get => field.IfAlive(); private set; }

    public UniButton BtnShop => btnShop;

    public SceneObject CanvasMenu => canvasMenu;

    /// <summary>Needs no menu, as the screens that use it also open over a level.</summary>
    public static void SoundClickButton() => SoundManager.Play(sounds => sounds.acClick);

    public void RefreshLevel()
    {
        txtLevel.Text = $"LEVEL {Utils.CurrentLevel + 1L}";
        btnHardMode.Interactable = Utils.CurrentLevel >= Config.LevelUnlockHardMode;
        btnHardMode.Face().Require<ButtonFace>().Icon?.Sprite = btnHardMode.Interactable ? hardModeSprite : hardModeSpriteLock;
    }

    /// <summary>For when the level, the coins and the collections may all have changed at once.</summary>
    public void RefreshProgress()
    {
        RefreshLevel();
        RefreshNotiCastle();
        RefreshNotiPet();
    }

    /// <param name="getStatusReward">Tells whether the event's milestone of that number has been claimed.</param>
    public void RefreshNotiEvent(Func<int, bool> getStatusReward) => notiEvent.SetActive(EventBadge.IsDue(getStatusReward));

    public void RefreshNotiCastle() => notiCastle.SetActive(DataController.instance.CheckCastleNotification().Contains(true));

    public void RefreshNotiPet() => notiPet.SetActive(DataController.instance.petDataController.HasNotification());

    /// <summary>Only ever shows the badge; opening the daily reward hides it.</summary>
    public void CheckDisplayWarningDailyGift()
    {
        if (!Utils.IsClaimReward()) warningDailyReward.SetActive(true);
    }

    // A scene is drawn once before it starts, so what would flicker is set here.
    protected override void OnWake()
    {
        instance ??= this;
        RefreshLevel();
        btnEvent.SceneObject.SetActive(Data.IsChirstmassStarted);
        btnDebug.SceneObject.SetActive(World.Current.Settings.Debug);
    }

    protected override void OnStart() => Begin().Forget();

    private async Task Begin()
    {
        Utils.LoadGameData();
        Banner.Hide();
        SoundManager.Instance?.PlayMenuBackgroundMusic();
        CheckDisplayWarningDailyGift();
        BindButtons();
        RefreshNotiCastle();
        RefreshNotiPet();

        // These may wait for the login, and the player may have left by the time it answers.
        await CheckTop100(Top100Prize.Christmas);
        if (IsAlive) await CheckTop100(Top100Prize.Thanksgiving);
        if (IsAlive && Utils.CurrentLevel >= HardModeNoticeLevel && !Data.NotiHardMode)
        {
            Data.NotiHardMode = true;
            ShowHardModeNotiPopup();
        }

        foreach (var hero in DailyPrizes.WeeklyHeroes.Take(Data.WeekNumber)) DataController.instance.savehero[hero].unlock = true;
    }
}

namespace Corvel.Game;

// The ways out of a level. Whichever is taken first wins, and later presses do nothing. Each keeps a win that has yet to reach its panel.
public sealed partial class GameManager
{
    private const float MenuFadeSeconds = 0.5f;

    /// <summary>A player who wants another try is not kept waiting for the gate.</summary>
    private const float ReplayGateSpeed = 6;

    /// <summary>Next-level presses since the last interstitial.</summary>
    public static int countPlayLevel;

    /// <summary>Showing it shuts the gate and loads the scene anew.</summary>
    public ClipPlayer gate = null!;

    public UiGroup fade = null!;

    /// <summary>A way out has been taken, and the scene is about to go.</summary>
    public bool IsLeaving { get; private set; }

    public void OnNextLevel() => OnNextLevel(null);

    public void OnNextLevel(Action? actionIncreaseLevel)
    {
        if (IsLeaving) return;
        if (!FlagShowRewardWinLevel) PaceInterstitial();
        actionIncreaseLevel?.Invoke();
        ReloadBehindGate();
    }

    public void OnReplay()
    {
        if (!IsLeaving && !IsWon) ReloadBehindGate(ReplayGateSpeed);
    }

    /// <summary>Leaves hard mode for the current normal level.</summary>
    public void ToNormal()
    {
        if (IsLeaving) return;
        Utils.isHardMode = false;
        ReloadBehindGate();
    }

    public void GoToMenu()
    {
        if (IsLeaving) return;
        KeepWin();
        IsLeaving = true;
        FadeIn2(MenuFadeSeconds, LoadMenu, isCallActionComplete: false);

        // The menu loads faster than the screen fades, so it is held back until then.
        void LoadMenu()
        {
            Utils.isHardMode = false;
            Utils.EndVisit();
            ObjectPoolerManager.Instance?.ClearAllPool();
            var menu = Scenes.LoadAsync(GameScenes.MainMenu);
            menu.AllowActivation = false;
            After(MenuFadeSeconds, () => menu.AllowActivation = true);
        }
    }

    /// <summary>Opens the store page of the promoted game.</summary>
    public void LinkMossel()
    {
        Utils.OpenStorePage(Settings.Current.PromotedGameAndroid, Settings.Current.PromotedGameIPhone);
        CorvelAnalytic.LogEventClickCrossAds(Utils.currentCoin, Utils.CurrentLevel);
    }

    /// <summary>Blacks the screen out, and runs the action either at once or when it is black.</summary>
    public void FadeIn2(float duration, Action action, bool isCallActionComplete)
    {
        if (!isCallActionComplete) action();
        fade.Alpha = 0;
        fade.SceneObject.SetActive(true);
        var fading = fade.FadeTo(1, duration);
        if (isCallActionComplete) fading.OnComplete(action);
    }

    private static void SetMusicVolume(float volume) => SoundManager.Instance?.audioSouceBG.Volume = volume;

    private static void PaceInterstitial()
    {
        if (DataParam.firsttime == 0)
        {
            if (Utils.CurrentLevel < DataParam.levelpassshowad) return;
            DataParam.firsttime = 1;
        }
        else
        {
            var rested = (WallClock.Now - DataParam.oldTimeShowAds).TotalSeconds >= DataParam.timedelayShowAds;
            if (++countPlayLevel < DataParam.delayshowAds || !rested) return;
            (countPlayLevel, DataParam.oldTimeShowAds) = (0, WallClock.Now);
        }

        CorvelAnalytic.LogEventAdInterstitialRequest();
        if (DataParam.onlyUseAdmob) AdsManager.Instance?.ShowInterstitial();
        else if (DataParam.onlyUseMax) AdsApplovinManager.Instance?.ShowIntertitial();
    }

    private void ReloadBehindGate(float gateSpeed = 1)
    {
        KeepWin();
        IsLeaving = true;
        SetMusicVolume(1);
        gate.Speed = gateSpeed;
        gate.Completed += ClearAway;
        gate.SceneObject.SetActive(true);
    }

    private void ClearAway()
    {
        background.SceneObject.SetActive(false);
        canvasUI.SetActive(false);
        mapLevel?.SceneObject.Destroy();
        ObjectPoolerManager.Instance?.ClearAllPool();
    }
}

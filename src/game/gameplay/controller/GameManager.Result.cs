using System.Collections;

namespace Corvel.Game;

// The win and lose panel, and what a win pays.
public sealed partial class GameManager
{
    public const int HardLevelCount = 35;

    private const float PanelDelay = 0.5f;

    /// <summary>The panel. It counts as shown while its object is active, and shows <see cref="loseSp"/> after a loss.</summary>
    public Image gPanelWin = null!;
    public Sprite loseSp = null!;

    /// <summary>The flying coins, which set off once the panel has settled.</summary>
    public SceneObject bouderCoinFly = null!;

    /// <summary>The total on the panel, which the flying coins count up.</summary>
    public int coinTemp;

    public Label levelTextGameOver = null!, txtCoinWin = null!, txtCoinReward = null!, txtX5CoinReward = null!;
    /// <summary>The fireworks and the panel's buttons.</summary>
    public SceneObject phaohoa = null!, BtnReplay = null!, btnTabNext = null!, btnx3Coin = null!, btnLinkMossel = null!;

    /// <summary>What only a win shows, and what only a loss does.</summary>
    public SceneObject winSide = null!, loseSide = null!;

    /// <summary>The choices after a loss in hard mode, and in normal mode.</summary>
    public SceneObject loseObj = null!, loseObjNormal = null!;

    /// <summary>The egg shard or event currency that a win paid besides its coins.</summary>
    public Image bonusIcon = null!;

    public WinProgressHandle progressHandle = null!;
    public CamFollow _camFollow = null!;

    /// <summary>Coins that are paid, but have yet to fly to the panel's total.</summary>
    private int coinsInFlight;

    private bool isReported, isWinPaid;

    public bool IsPanelShown => gPanelWin.SceneObject.ActiveSelf;

    public void ShowWinPanel() => Report(isWin: true);

    public void ShowLosePanel() => Report(isWin: false);

    /// <summary>A flying coin that is worth that much has reached the panel's total.</summary>
    public void LandCoins(int coins)
    {
        coinsInFlight -= coins;
        OnUpdateCoin();
    }

    // The first report decides, and later ones change nothing: a princess who dies reports the loss, and the hero's grief again.
    private void Report(bool isWin)
    {
        if (isReported) return;
        Utils.pauseUpdateFetchIcon = false;
        LogOutcome(isWin);
        StartRoutine(IEWaitToShowWinLose(isWin));
    }

    private void LogOutcome(bool isWin)
    {
        isReported = true;
        var (level, coins) = (LevelNumber, Utils.currentCoin);
        if (Utils.isHardMode && isWin) CorvelAnalytic.LogEventHardLevelComplete(level, coins);
        else if (Utils.isHardMode) CorvelAnalytic.LogEventHardLevelFaild(level, coins);
        else if (isWin) CorvelAnalytic.LogEventLevelComplete(level, Utils.realLevelIndex, coins);
        else CorvelAnalytic.LogEventLevelFaild(level, Utils.realLevelIndex, coins);
    }

    private IEnumerator IEWaitToShowWinLose(bool isWin)
    {
        yield return Wait.Seconds(PanelDelay);
        Banner.Hide();
        btnLinkMossel.SetActive(Utils.CheckInternetConnection() && DataParam.turnOnCrossAds);
        if (IsPanelShown || IsLeaving) yield break;

        ActiveCamEff();
        playControls.SetActive(false);
        gPanelWin.SceneObject.SetActive(true);
        if (isWin) Win();
        else LoseDisplay();
        DataController.instance.SaveData();
    }

    private void ActiveCamEff()
    {
        _camFollow.objectToFollow = gTargetFollow.IfAlive() ?? PlayerManager.instance?.SceneObject ?? SceneObject;
        _camFollow.beginFollow = true;
    }

    private void Win()
    {
        CheckShowRate();
        coinsInFlight = Utils.CoinReward;
        PayWin();
        WinDisplay();
        RefreshBadges();
    }

    /// <summary>
    /// A player who leaves between the decisive moment and the panel keeps the win: it is paid, moved on from and saved as the panel
    /// would have done, and it is reported if it was not yet.
    /// </summary>
    private void KeepWin()
    {
        if (!IsWon || isWinPaid) return;
        if (!isReported) LogOutcome(isWin: true);
        PayWin();
        progressHandle.AddStep();
        DataController.instance.SaveData();
    }

    /// <summary>Pays the coins and the quest's reward, and moves on from the level, once. The bar's step comes with the bar, or with
    /// <see cref="KeepWin"/> where the bar is never shown.</summary>
    private void PayWin()
    {
        if (isWinPaid) return;
        isWinPaid = true;
        Utils.currentCoin += Utils.CoinReward;
        PayQuestReward();
        AdvanceLevel();
        if (!Utils.isHardMode)
        {
            Data.CountPlayLevel++;
            Utils.MaxLevel = Math.Max(Utils.MaxLevel, Utils.CurrentLevel);
        }
    }

    /// <summary>Moves on from the level being played. A skip that lands on top of a win therefore moves on only once.</summary>
    private void AdvanceLevel()
    {
        if (Utils.isHardMode) Utils.CurrentHardLevel = CurrentHardLevel + 1 < HardLevelCount ? CurrentHardLevel + 1 : 0;
        else if (!Utils.IsLevelHeld) Utils.CurrentLevel = CurrentLevel + 1;
    }

    private void WinDisplay()
    {
        SetMusicVolume(0);
        SoundManager.Play(sounds => sounds.acWin);
        PlayWinAhap();
        txtCoinReward.Text = $"+{Utils.CoinReward}";
        txtX5CoinReward.Text = $"+{MultipliedReward}";
        OnUpdateCoin();
        phaohoa.SetActive(true);
        BtnReplay.SetActive(false);
        progressHandle.SceneObject.SetActive(true);
        progressHandle.UpdateProcess();
        _camFollow.PanelSettled += () => bouderCoinFly.SetActive(true);
    }

    private void LoseDisplay()
    {
        SoundManager.Play(sounds => sounds.acLose);
        foreach (var part in new[] { winSide, progressHandle.SceneObject, btnTabNext, btnx3Coin, phaohoa }) part.SetActive(false);
        gPanelWin.Sprite = loseSp;
        _camFollow.Widen(Mourned);
        loseSide.SetActive(true);
        loseObj.SetActive(Utils.isHardMode);
        loseObjNormal.SetActive(!Utils.isHardMode);
    }

    /// <summary>Asks for a rating at growing intervals. It runs before a win moves the level on.</summary>
    private void CheckShowRate()
    {
        if (Data.UserRated) return;
        var sinceLast = Utils.CurrentLevel - Data.LastLevelShowRate;
        if (sinceLast == Config.RateConfigs.GetClamped(Data.CountShowRate)) ShowRate();
        else if (sinceLast > Config.RateConfigs[^1]) Data.LastLevelShowRate = Utils.CurrentLevel;
    }
}

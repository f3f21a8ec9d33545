using System.Collections;
using Corvel.Platform;

namespace Corvel.Game;

// The win and lose panel, and what a win pays.
public sealed partial class GameManager
{
    public const int HardLevelCount = 35;

    private const float PanelDelay = 0.5f;

    /// <summary>The panel. It counts as shown while its object is active, and shows <see cref="loseSp"/> after a loss.</summary>
    public Image gPanelWin = null!;
    public Sprite loseSp = null!;

    /// <summary>The flying coins, which the win camera sets off.</summary>
    public SceneObject bouderCoinFly = null!;

    /// <summary>The total on the panel while the flying coins count it up.</summary>
    public int coinTemp;

    public Label levelTextGameOver = null!, txtCoinWin = null!, txtCoinReward = null!, txtX5CoinReward = null!;
    public SceneObject phaohoa = null!, BtnReplay = null!, btnTabNext = null!, btnx3Coin = null!, btnLinkMossel = null!;

    /// <summary>The lose panel's choices in hard mode, and in normal mode.</summary>
    public SceneObject loseObj = null!, loseObjNormal = null!;

    public bool IsPanelShown => gPanelWin.SceneObject.ActiveSelf;

    public void ShowWinPanel() => Report(isWin: true, CorvelAnalytic.LogEventLevelComplete, CorvelAnalytic.LogEventHardLevelComplete);

    public void ShowLosePanel() => Report(isWin: false, CorvelAnalytic.LogEventLevelFaild, CorvelAnalytic.LogEventHardLevelFaild);

    private void Report(bool isWin, Action<int, int, int> logNormal, Action<int, int> logHard)
    {
        Utils.pauseUpdateFetchIcon = false;
        if (Utils.isHardMode) logHard(LevelNumber, Utils.currentCoin);
        else logNormal(LevelNumber, Utils.realLevelIndex, Utils.currentCoin);
        StartRoutine(IEWaitToShowWinLose(isWin));
    }

    private IEnumerator IEWaitToShowWinLose(bool isWin)
    {
        yield return Wait.Seconds(PanelDelay);
        Banner.Hide();
        btnLinkMossel.SetActive(Utils.CheckInternetConnection() && DataParam.turnOnCrossAds);
        if (IsPanelShown) yield break;

        gPanelWin.SceneObject.SetActive(true);
        DataController.instance.SaveData();
    }
}

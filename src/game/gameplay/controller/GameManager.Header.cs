namespace Corvel.Game;

// What shows above and behind the level.
public sealed partial class GameManager
{
    private const int HalloweenBackdrops = 2;

    public Backdrop background = null!;
    public SceneObject canvasUI = null!;

    /// <summary>The part of the header and buttons that the result panel replaces.</summary>
    public SceneObject playControls = null!;

    /// <summary>Replaying and skipping are for a level in play. The win panel offers neither, and a win withdraws both at once.</summary>
    public SceneObject btnReplayInPlay = null!, btnSkipInPlay = null!;

    public Image imgQuestImage = null!;
    public Label txtQuestText = null!, txtCoin = null!;

    private readonly List<Sprite> backgroudSprites = Backdrop.LevelSprites();

    /// <summary>The number that the player knows this level by.</summary>
    public static int LevelNumber => (Utils.isHardMode ? Utils.CurrentHardLevel : Utils.CurrentLevel) + 1;

    /// <summary>Shows the quest's icon and line.</summary>
    public void OnChange(Sprite spr, string text)
    {
        var prefix = Utils.isHardMode ? "<color=#FFBC01>HARD LEVEL " : "<color=#FFBC01> LEVEL ";
        imgQuestImage.SceneObject.SetActive(true);
        imgQuestImage.Sprite = spr;
        txtQuestText.Text = prefix + LevelNumber.ToString("0#") + "</color> " + text.ToUpperInvariant();
    }

    public void OnUpdateCoin()
    {
        coinTemp = Utils.currentCoin - coinsInFlight;
        (txtCoin.Text, txtCoinWin.Text) = ($"{Utils.currentCoin}", $"{Math.Max(0, coinTemp)}");
    }

    private void WithdrawPlayExits()
    {
        btnReplayInPlay.SetActive(false);
        btnSkipInPlay.SetActive(false);
    }

    /// <summary>The last two backdrops are for Halloween, when they stand in for the first two.</summary>
    private void ChooseSeasonalBackdrops()
    {
        var ordinary = backgroudSprites.Count - HalloweenBackdrops;
        if (Data.IsHalloweenStarted)
        {
            (backgroudSprites[0], backgroudSprites[1]) = (backgroudSprites[ordinary], backgroudSprites[ordinary + 1]);
        }
        backgroudSprites.RemoveRange(ordinary, HalloweenBackdrops);
    }

    private void ShowHeader()
    {
        background.Sprite = backgroudSprites.GetRepeat(Utils.CurrentLevel / Config.CountChangeBackground);
        levelTextGameOver.Text = Utils.isHardMode ? $"HARD LEVEL {LevelNumber}" : $"LEVEL {LevelNumber}";
        OnUpdateCoin();
        canvasUI.SetActive(true);
    }
}

/*
 * Builds the win and lose panel, hidden, and stores the parts that change later in the
 * GameManager's fields. Assemble makes the shared frame, then AddWin and AddLoss fill two sides of
 * which only the win side starts switched on. The GameManager's _camFollow must be set beforehand,
 * because the camera script gets the panel here and later scales it.
 */
namespace Corvel.Game;

/// <summary>The win and lose panel. It frames the middle of the screen, where the camera closes in on the hero.</summary>
internal static class ResultPanel
{
    /// <summary>
    /// CamFollow eases this down to 1 and raises PanelSettled from 1.1 downwards. A start at or
    /// below 1.1 would raise it on the first followed frame, with no settling before the coins.
    /// </summary>
    private const float ArrivalScale = 1.25f;
    private const float ButtonsY = -668;

    private static readonly Place Ribbon = Place.At(0, 650, 900, 210);
    /// <summary>
    /// Places are measured from the middle, so these span -470 to -20 and 20 to 470, leaving a gap
    /// of 40. Their height of 0 is relative to the row, which itself stands at ButtonsY.
    /// </summary>
    private static readonly Place LeftButton = Place.At(-245, 0, 450, 156), RightButton = Place.At(245, 0, 450, 156);

    public static void Assemble(SceneObject canvas, GameManager game)
    {
        // The frame is built with the win picture; the loss picture is only kept ready here for
        // the GameManager to swap in.
        game.loseSp = Sprite.Load("level/vignette#loss");
        game.gPanelWin = canvas.AddImage("ResultPanel", Place.Fill(), Sprite.Load("level/vignette#win"));
        game.gPanelWin.BlocksPointer = true;
        var panel = game._camFollow.PanelWin = game.gPanelWin.SceneObject.Hidden();
        panel.Transform.LocalScale = new Vector2(ArrivalScale);
        panel.Add(new PopupMotion(game.gPanelWin, null));

        // Has a switch of its own, since the rockets start on enabling and the panel is also shown
        // for a loss.
        game.phaohoa = panel.AddWorldSpace("Fireworks").Hidden().Add<Fireworks>().SceneObject;
        game.levelTextGameOver = panel.AddPlate("Level", Place.At(0, 508, 440, 84))
            .AddText("Number", Place.Fill(20, 0, 20, 0), "", 46, Theme.Highlight);
        // Shares its place with the header's counter, so the two line up once the panel has shrunk
        // to scale 1. The flying coins are given this counter too.
        var coins = panel.AddCoinCounter("PanelCoins", LevelHud.CoinsPlace);
        game.txtCoinWin = coins.Total;
        var promotion = panel.AddButton("MoreGames", Place.TopRight(-170, -LevelHud.Margin - 4, 280, 110), "MORE GAMES", Tone.Orange);
        promotion.Bind(game.LinkMossel);
        game.btnLinkMossel = promotion.SceneObject;

        AddWin(panel, game);
        AddLoss(panel, game);
        game.bouderCoinFly = RewardCoins.AddTo(panel, coins);
    }

    private static void AddWin(SceneObject panel, GameManager game)
    {
        var win = game.winSide = panel.AddUi("Win", Place.Fill());
        win.AddSparkles(Place.At(0, 660, 1000, 340), count: 10);
        win.AddRibbon("Victory", Ribbon, "VICTORY!", Tone.Gold).SceneObject.Parent!.PoppingIn();

        win.AddCard("Tally", Place.At(0, -432, 940, 280), Tone.Purple);
        var rewards = win.AddUi("Rewards", Place.At(0, -366, 800, 110));
        rewards.AddRow(spacing: 60).Alignment = Align.Center;
        var coins = rewards.AddCoinCounter("Reward", Place.Sized(320, 92));
        coins.SceneObject.PoppingIn(0.1f);
        game.txtCoinReward = coins.Total;
        var bonus = rewards.AddCoinCounter("Bonus", Place.Sized(230, 92));
        bonus.SceneObject.PoppingIn(0.25f).Hidden();
        (bonus.Total.Text, game.bonusIcon) = ("+1", bonus.Coin);
        game.progressHandle = WinProgressHandle.AddTo(win, Place.At(-40, -486, 740, 68));

        var buttons = win.AddUi("WinButtons", Place.At(0, ButtonsY, 0, 0));
        // The caption starts empty and is handed to the GameManager to fill, whereas the factor on
        // the rosette is written once, from Config.
        var multiply = buttons.AddVideoButton("Multiply", LeftButton, "", Tone.Gold, Theme.Icon("coin-pile"));
        multiply.Bind(game.OnX2Coin);
        multiply.Face().AddPiece("Rosette", Place.TopLeft(0, 0, 96, 96), Piece.Round, Tone.Red).SceneObject
            .Moving(new IdleMotion { Pulse = 0.1f, Sway = 8, Period = 1.1f })
            .AddText("Factor", Place.Fill(10, 0, 10, 14), $"x{Config.ValueIncreateWatchAdsWinLevel}", 44);
        (game.btnx3Coin, game.txtX5CoinReward) = (multiply.SceneObject, multiply.Text);
        game.fetchIncreaseRewardWin = multiply.AddVideoMarker();
        var next = buttons.AddButton("Next", RightButton, "NEXT", Tone.Green, Theme.Glyph("play"));
        next.Bind(game.OnNextLevel);
        game.btnTabNext = next.SceneObject;
    }

    private static void AddLoss(SceneObject panel, GameManager game)
    {
        var loss = game.loseSide = panel.AddUi("Loss", Place.Fill()).Hidden();
        loss.AddRibbon("Defeat", Ribbon, "OH NO!", Tone.Red).SceneObject.Parent!.PoppingIn();
        var retry = loss.AddButton("Retry", Place.At(0, -510, 620, 170), "TRY AGAIN", Tone.Green, Theme.Glyph("replay"));
        retry.Bind(game.OnReplay);
        game.BtnReplay = retry.SceneObject.Moving(new IdleMotion { Pulse = 0.025f, Period = 1.2f });

        // Both rows lie on the same spot and start hidden, so showing the two together would
        // overlap them.
        game.loseObjNormal = loss.AddUi("NormalLoss", Place.At(0, ButtonsY - 14, 0, 0)).Hidden();
        game.loseObj = loss.AddUi("HardLoss", Place.At(0, ButtonsY - 14, 0, 0)).Hidden();
        game.loseObj.AddButton("ToNormal", Place.At(-215, 0, 400, 136), "NORMAL", Tone.Purple, Theme.Glyph("back")).Bind(game.ToNormal);
        // The hard mode flag is read once, at assembly, and only the matching row gets a skip
        // button. In hard mode it sits at 215, beside the NORMAL button at -215 with a gap of 30;
        // otherwise it stands alone in the middle.
        var skip = (Utils.isHardMode ? game.loseObj : game.loseObjNormal)
            .AddVideoButton("SkipLevel", Place.At(Utils.isHardMode ? 215 : 0, 0, 400, 136), "SKIP", Tone.Blue, Theme.Glyph("skip"));
        skip.Bind(game.OnSkipLevelOnLose);
        game.fetchSkipLevelLose = skip.AddVideoMarker();
    }
}

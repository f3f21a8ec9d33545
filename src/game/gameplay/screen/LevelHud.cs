using Corvel.Platform;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The header above a level and the buttons below it.</summary>
internal static class LevelHud
{
    public const float ButtonSize = 124;

    /// <summary>From the screen's edge to the middle of a corner button.</summary>
    public const float Margin = 96;

    public static readonly Place CoinsPlace = Place.Top(8, -Margin, 320, 82);

    /// <summary>The height of the bottom buttons. On a phone they stand clear of the banner.</summary>
    public static float RowHeight => Utils.IsMobile ? AdCard.BannerHeight + 74 : 104;

    public static void Assemble(SceneObject canvas, GameManager game)
    {
        game.canvasUI = canvas;
        canvas.AddIconButton("Home", Place.TopLeft(Margin, -Margin - 4, ButtonSize, ButtonSize), Theme.Glyph("home"), Tone.Blue)
            .Bind(game.GoToMenu);
        AddMenuButtons(canvas, game);

        var controls = game.playControls = canvas.AddUi("PlayControls", Place.Fill());
        var coins = controls.AddCoinCounter("Coins", CoinsPlace);
        (game.txtCoin, game.btnToShop) = (coins.Total, coins.AddPlusButton("Shop"));
        var topRight = Place.TopRight(-Margin, -Margin - 4, ButtonSize, ButtonSize);
        var replay = controls.AddIconButton("Replay", topRight, Theme.Glyph("replay"), Tone.Gold);
        replay.Bind(game.OnReplay);
        var corner = Place.BottomRight(-180, RowHeight, 290, ButtonSize);
        var skip = controls.AddVideoButton("Skip", corner, "SKIP", Tone.Green, Theme.Glyph("skip"));
        skip.Bind(game.OnSkipByVideo);
        (game.btnReplayInPlay, game.btnSkipInPlay) = (replay.SceneObject, skip.SceneObject);
        game.fetchSkipLevelInGame = skip.AddVideoMarker();

        var quest = controls.AddPlate("Quest", Place.Top(8, -226, 860, 76));
        quest.Require<Image>().Alpha = 0.45f;
        game.imgQuestImage = quest.AddIcon("QuestIcon", Place.Left(22, 4, 96, 96), null);
        game.imgQuestImage.SceneObject.Hidden();
        game.txtQuestText = quest.AddText("QuestText", Place.Fill(72, 0, 30, 0), size: 46);
    }

    /// <summary>A button that a video pays for. Where there are no videos it shows the other picture instead.</summary>
    public static UniButtonTMP AddVideoButton(this SceneObject parent, string name, Place place, string text, Tone tone, Sprite offPhone) =>
        parent.AddButton(name, place, text, tone, Utils.IsMobile ? Theme.Icon("video") : offPhone);

    /// <summary>The spinner on a video button's corner, for <see cref="RewardedVideo.UpdateMarker"/>.</summary>
    public static SceneObject AddVideoMarker(this UniButton button) =>
        button.Face().AddSpinner("VideoNotReady", Place.TopRight(-14, -14, 64, 64)).Hidden();

    private static void AddMenuButtons(SceneObject canvas, GameManager game)
    {
        var row = canvas.AddUi("Screens", Place.BottomLeft(Margin - ButtonSize / 2 + 300, RowHeight, 600, ButtonSize));
        row.AddRow(spacing: 18).Alignment = Align.Left;
        game.btnCastle = Add("Castle", "castle", Tone.Purple);
        game.btnHero = Add("Skins", "shirt", Tone.Teal);
        game.btnPet = Add("Pets", "paw", Tone.Pink);
        game.btnXmas = Add("Xmas", "fir", Tone.Red);
        (game.notiCastle, game.notiPet, game.notiXmas) = (game.btnCastle.AddBadge(), game.btnPet.AddBadge(), game.btnXmas.AddBadge());

        UniButton Add(string name, string icon, Tone tone) =>
            row.AddIconButton(name, Place.Sized(ButtonSize, ButtonSize), Theme.Icon(icon), tone);
    }
}

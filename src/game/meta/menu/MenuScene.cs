/*
 * Builds the main menu scene in code: the backdrop, the popup router, and the menu with its
 * controller. Assemble first creates the buttons and labels, then passes them to a new
 * MenuController, which fills in the texts, badges and bindings once it runs. The remaining
 * helpers each make one kind of button or decoration and return what the controller needs to hold.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The layout of the main menu.</summary>
internal static class MenuScene
{
    /// <summary>
    /// The loading gate has a canvas of its own with this order, apart from the menu's canvas, so
    /// it can cover the menu and does not depend on canvasMenu being shown.
    /// </summary>
    private const int GateOrder = 1000;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Create(Backdrop.Menu));
        // The menu's handlers reach the popups through GamePopup.Instance and throw if there is
        // none, so the scene has to include it.
        scene.Add(GamePopup.Template);
        scene.Add("Menu", Assemble);
    }

    private static void Assemble(SceneObject root)
    {
        var screen = root.AddChild("CanvasMenu");
        screen.AddCanvas();
        AddTitle(screen);
        var coins = screen.AddCoinCounter("Coins", Place.Top(0, -92, 360, 84));
        // The showcase writes the coin total, so the controller gets no label for the coins.
        screen.Add(MenuShowcase.Assemble(screen, coins.Total));

        var (play, level) = AddPlayButton(screen);
        var skins = AddDockButton(screen, 0, "Skins", "shirt", Tone.Pink);
        var castle = AddDockButton(screen, 1, "Castle", "castle", Tone.Purple);
        var pets = AddDockButton(screen, 2, "Pets", "paw", Tone.Teal);
        var hard = AddDockButton(screen, 3, "Hard", "skull", Tone.Red);
        var daily = AddSideButton(screen, -1, 0, "Daily", "gift", "DAILY", Tone.Blue);
        var ranking = AddSideButton(screen, -1, 1, "Ranking", "trophy", "RANK", Tone.Purple);
        var halloween = AddSideButton(screen, 1, 0, "Halloween", "pumpkin", "SPOOKY", Tone.Purple);
        var thanksgiving = AddSideButton(screen, 1, 1, "Thanksgiving", "drumstick", "FEAST", Tone.Orange);
        // MenuController hides this button unless the event has started. As it is the lowest on
        // its side, hiding it leaves no gap between the others.
        var christmas = AddSideButton(screen, 1, 2, "Christmas", "fir", "XMAS", Tone.Red);

        var menu = root.Add(new MenuController
        {
            canvasMenu = screen,
            btnStartLevel = play,
            txtLevel = level,
            btnSetting = screen.AddIconButton("Settings", Place.TopLeft(96, -96, 128, 128), Theme.Glyph("gear"), Tone.Purple),
            btnFacebook = screen.AddIconButton("FanPage", Place.TopRight(-96, -96, 128, 128), Theme.Glyph("heart"), Tone.Pink),
            btnDebug = screen.AddRoundButton("Debug", Place.TopLeft(96, -226, 104, 104), Theme.Glyph("bug"), Tone.Night),
            btnShop = coins.AddPlusButton("Shop"),
            btnSkinShop = skins,
            btnCastle = castle,
            notiCastle = castle.AddBadge(),
            btnPet = pets,
            notiPet = pets.AddBadge(),
            btnHardMode = hard,
            hardModeSprite = Theme.Icon("skull"),
            hardModeSpriteLock = Theme.Icon("lock"),
            btnDailyReward = daily,
            warningDailyReward = daily.AddBadge(),
            btnLeaderBoard = ranking,
            btnEvent = christmas,
            notiEvent = christmas.AddBadge(),
            playAnimLoading = Gate.AddEntrance(root.AddChild("Loading", loading => loading.AddCanvas(GateOrder))).SceneObject,
        });
        // These two handlers are instance methods of the controller, so they can only be bound
        // once it exists.
        halloween.Bind(menu.OnHalloweenButtonPressed);
        thanksgiving.Bind(menu.OnThankGivingButtonPressed);
        AddHardModeHint(hard);
    }

    private static void AddTitle(SceneObject screen)
    {
        screen.AddRays(0, 560, 1050, Color.White.WithAlpha(0.3f));
        var logo = screen.AddIcon("Logo", Place.At(0, 580, 775, 440), Sprite.Load("ui/logo")).SceneObject;
        logo.PoppingIn().Moving(new IdleMotion { Bob = 8, Period = 3.6f }).AddSparkles(Place.Fill(80), count: 4);
    }

    private static (UniButton Button, Label Level) AddPlayButton(SceneObject screen)
    {
        var play = screen.AddButton("Play", Place.At(0, -575, 600, 210), "PLAY", Tone.Gold);
        play.SceneObject.Moving(new IdleMotion { Pulse = 0.022f, Period = 1.4f });
        play.Face().Require<Image>().BorderScale = 1.4f;
        (play.Text.Size, play.Text.OutlineWidth, play.Text.Rect.Place) = (100, 8, Place.At(0, 6, 500, 140));
        // The plate hangs on the button's face, so it moves along with the pulse. Its label goes
        // back to the caller to become txtLevel.
        var plate = play.Face().AddPiece("LevelPlate", Place.Top(0, 8, 330, 76), Piece.Track, Tone.Purple).SceneObject;
        return (play, plate.AddText("Level", Place.Fill(24, 4, 24, 0), size: 42));
    }

    /// <summary>
    /// Slots 0 to 3 lie at x = -375, -125, 125 and 375, centred as a group by the 1.5. A fifth
    /// button would need a new offset. The name doubles as the caption, in capitals.
    /// </summary>
    private static UniButtonTMP AddDockButton(SceneObject screen, int slot, string name, string icon, Tone tone)
    {
        var place = Place.Bottom((slot - 1.5f) * 250, 135, 216, 200);
        return screen.AddEntryButton(name, place, Theme.Icon(icon), name.ToUpperInvariant(), tone);
    }

    /// <param name="side">-1 for the left edge, 1 for the right.</param>
    private static UniButtonTMP AddSideButton(SceneObject screen, int side, int row, string name, string icon, string caption, Tone tone) =>
        screen.AddEntryButton(name, Place.At(side * 436, 240 - row * 190, 156, 160), Theme.Icon(icon), caption, tone);

    /// <summary>
    /// The hint shows only while the button is locked. MenuController.RefreshLevel sets
    /// Interactable from the player's level, and the event passes that on to the hint.
    /// </summary>
    private static void AddHardModeHint(UniButton hard)
    {
        var hint = hard.Face().AddPiece("Unlocks", Place.Top(0, 10, 180, 54), Piece.Track, Tone.Night).SceneObject.Hidden();
        // Level indexes start at 0 but are shown from 1, as on the play button, so an unlock index
        // of 19 would read "Level 20".
        hint.AddText("Level", Place.Fill(14, 4, 14, 0), $"Level {Config.LevelUnlockHardMode + 1}", 30, Theme.Highlight);
        hard.StateChanged += () => hint.SetActive(!hard.Interactable);
    }
}

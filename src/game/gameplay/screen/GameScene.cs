namespace Corvel.Game;

/// <summary>The scene that a level is played in. The level itself is loaded into it by the <see cref="GameManager"/>.</summary>
internal static class GameScene
{
    // Popups start at 10. The buttons lie over the result panel, so that fresh coins can be spent straight away.
    private const int PanelOrder = 1, ButtonsOrder = 2, OffersOrder = 3, CurtainsOrder = 4;

    /// <summary>Quick enough to lift a hero on the ground floor out from behind the panel's buttons before they are read.</summary>
    private const float CameraSpeed = 3.5f;

    public static void Build(Scene scene)
    {
        var game = new GameManager();
        scene.Add("GameManager", root => root.Add(game));
        var camera = scene.Add("Camera", root => root.Add<Camera>()).Require<Camera>();
        game._camFollow = camera.SceneObject.Add(new CamFollow(camera) { speed = CameraSpeed });
        scene.Add("TouchManager", root => root.Add(new TouchManager { thisCamera = camera }));
        game.background = scene.Add(Backdrop.Create()).Require<Backdrop>();
        ResultPanel.Assemble(AddCanvas("Result", PanelOrder), game);
        LevelHud.Assemble(AddCanvas("Hud", ButtonsOrder), game);

        var offers = AddCanvas("Offers", OffersOrder);
        (game.popupNewSkin, game.popupGift) = (PopupNewSkin.AddTo(offers), PopupGift.AddTo(offers));

        var curtains = AddCanvas("Curtains", CurtainsOrder);
        (game.intro, game.gate) = (LevelIntro.AddTo(curtains), Gate.AddEntrance(curtains));
        game.fade = curtains.AddDimmer("Fade").Tinted(Color.Black).SceneObject.Hidden().Add<UiGroup>();
        scene.Add(GamePopup.Template);

        SceneObject AddCanvas(string name, int order) => scene.Add(name, root => root.AddCanvas(order));
    }
}

/*
 * Builds the start scene in code: backdrop, title, hero, progress bar, loader and the Laucher that
 * runs them. AddTo makes the parts first and wires them together through constructors and the
 * loader's properties, then Laucher starts the load. The component itself only dresses the hero in
 * the player's current skin.
 */
using Halvorn.Loading;

namespace Corvel.Game;

/// <summary>What shows while the game starts: the title, the player's hero and a bar.</summary>
public sealed class LoadingScreen(RigView hero) : Component
{
    private const float BarSeconds = 1;
    /// <summary>
    /// High enough to lay the loader's cover over the screen's own canvas, which is given no order.
    /// </summary>
    private const int CoverOrder = 1000;

    /// <summary>Adds the screen and the <see cref="Laucher"/> that drives it.</summary>
    public static void AddTo(Scene scene)
    {
        var backdrop = scene.Add(Backdrop.Create(Backdrop.Loading)).Require<Backdrop>();
        var screen = scene.Add("LoadingScreen", root => root.AddCanvas());
        screen.AddRays(0, 520, 1300, Color.White.WithAlpha(0.35f));
        var title = screen.AddIcon("Title", Place.At(0, 520, 920, 524), Sprite.Load("ui/logo")).SceneObject;
        title.Moving(new IdleMotion { Bob = 10 });
        screen.Add(new LoadingScreen(screen.AddRig("Hero", Rig.Load("hero"), 0, -570, scale: 2.2f)));

        var progress = screen.AddUi("Progress", Place.Bottom(0, 220, 800, 76));
        var loader = new Loader
        {
            value = BarSeconds,
            rootUi = progress,
            isProcessBar = true,
            processBar = progress.AddBar("Bar", Place.Fill(), Tone.Gold),
            isDisplayTextProcess = true,
            processText = progress.AddText("Percent", Place.At(0, -88, 600, 70), size: 46),
            fadeInSpeed = 3,
            fadeOutSpeed = 5,
        };
        // The loader and its cover get a root of their own, because Laucher makes that object
        // survive the scene change and destroys it a second after the menu has loaded.
        scene.Add("Loader", root =>
        {
            root.AddCanvas(CoverOrder);
            loader.fadeImageCanvas = root.AddImage("Cover", Place.Fill()).Tinted(Theme.Ink).SceneObject.Add<UiGroup>();
            root.Add(loader);
        });
        // Comes last because it needs the loader, backdrop and title. Its OnStart is what calls
        // loader.Load.
        scene.Add("Laucher", root => root.Add(new Laucher(loader, backdrop, title)));
    }

    protected override void OnStart() => hero.ChangeSkin(HeroData.HeroInfoWithIndex(DataParam.currentHero).nameSkin);
}

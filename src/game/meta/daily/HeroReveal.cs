/*
 * Covers the calendar with the hero just won, his pet and his name. AddTo builds the overlay
 * hidden, once for each calendar, and Show fills it for a prize and reveals it. The continue
 * button only hides it again, so the same overlay serves later weeks.
 */
namespace Corvel.Game;

/// <summary>Presents the hero that a week of daily rewards has won, over the calendar.</summary>
internal sealed class HeroReveal(RigView hero, RigView pet, Label name) : Component
{
    public static HeroReveal AddTo(SceneObject root)
    {
        var screen = root.AddUi("HeroReveal", Place.Fill()).Hidden();
        screen.AddWall("Wall", Tone.Purple);
        screen.AddRays(0, 120, 1080);
        screen.AddSparkles(Place.At(0, 150, 960, 900), count: 10);
        var show = screen.AddUi("Show", Place.Fill()).PoppingIn();
        show.AddRibbon("Title", Place.At(0, 640, 800, 170), "NEW HERO!", Tone.Red);
        show.AddPiece("Stand", Place.At(0, -190, 560, 202), Piece.Pedestal, Tone.Gold);
        var hero = show.AddRig("Hero", Rig.Load("hero"), 0, -160, 2.7f);
        var name = show.AddText("Name", Place.At(0, -380, 900, 120), size: 88, color: Theme.Highlight);
        show.AddText("Hint", Place.At(0, -475, 900, 60), "He is waiting in your skins", 42);
        show.AddButton("Continue", Place.At(0, -650, 500, 160), "CONTINUE", Tone.Green).Bind(() => screen.SetActive(false));
        var reveal = screen.Add(new HeroReveal(hero, show.AddCompanion(-320, 20, 2.2f), name));
        screen.AddWorldSpace("Confetti", 0, 100).Add(new ParticleEffect("confetti") { PlaysOnEnable = true });
        return reveal;
    }

    /// <summary>
    /// The name, skin and pet are set while the overlay is still hidden, so the last prize does not
    /// flash up. Activating it comes after them and also starts the confetti, which plays on
    /// enable.
    /// </summary>
    public void Show(HeroData.Info prize)
    {
        name.Text = prize.itemName;
        hero.ChangeSkin(prize.nameSkin);
        hero.Play("Win", loop: true);
        pet.ShowCompanion(HeroData.PetNameOf(prize.id));
        SceneObject.SetActive(true);
        SoundManager.Play(sounds => sounds.Fanfare);
    }
}

/*
 * Keeps one hidden dialog for the life of the page, which Show dresses in the won skin and brings
 * to the front.
 */
namespace Corvel.Game;

/// <summary>The dialog that shows off a hero won on the wheel.</summary>
public sealed class SkinReveal
{
    private readonly SceneObject dialog, stage;
    private readonly Figure skeletonGraphic;
    private readonly Label txtName;

    public SkinReveal(SceneObject page)
    {
        dialog = page.AddUi("ReceiveSkin", Place.Fill()).Hidden();
        var panel = dialog.AddDialog("NEW HERO!", 860, 1120, EventLook.Fir);
        stage = panel.AddWell("Stage", Place.At(0, 85, 720, 680), EventLook.Christmas.Board);
        stage.AddRays(0, 10, 660);
        stage.AddPiece("Pedestal", Place.At(0, -205, 400, 144), Piece.Pedestal, Tone.Red);
        skeletonGraphic = stage.AddRig("Prize", Rig.Load("hero"), 0, -180, scale: 2.1f).Figure;
        txtName = stage.AddText("Name", Place.Bottom(0, 46, 600, 70), color: Theme.Highlight);
        EventLook.Christmas.AddTrim(stage);
        // The button merely hides the dialog, so the same one can be shown for the next win.
        panel.AddButton("SkinOk", Place.Bottom(0, 180, 460, 150), "GREAT!", Tone.Green).Bind(() => dialog.SetActive(false));
    }

    public void Show(string skinName)
    {
        skeletonGraphic.SetSkin(skinName);
        skeletonGraphic.Play("Win", loop: true);
        // Searches the heroes and not the princesses; First throws if no hero has this skin name.
        txtName.Text = HeroData.Catalogue.infos.First(hero => hero.nameSkin == skinName).itemName;
        // The search starts at the parent, so it cannot find the dialog's own canvas. With the
        // page's canvas at 10, the dialog gets 12.
        dialog.Require<Canvas>().SortingOrder = dialog.Parent!.GetInParents<Canvas>()!.SortingOrder + 2;
        dialog.SetActive(true);
        Confetti.BurstFrom(stage);
    }
}

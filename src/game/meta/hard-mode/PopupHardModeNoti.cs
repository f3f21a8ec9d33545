/*
 * Lays out the announcement of hard mode and leaves the handling of its two buttons to
 * ChoicePopup.
 */
namespace Corvel.Game;

/// <summary>Tells a seasoned player about hard mode, once.</summary>
public sealed class PopupHardModeNoti : ChoicePopup
{
    public static Template Template { get; } = new(nameof(PopupHardModeNoti), root =>
    {
        var panel = root.AddDialog("HARD MODE", 880, 980, Tone.Red);
        panel.AddRays(0, 180, 480, Color.Hex("#ff8a4a"));
        panel.AddIcon("Skull", Place.At(0, 180, 280, 280), Theme.Icon("skull")).SceneObject.Moving(new IdleMotion { Bob = 8, Sway = 3 });
        // The count comes from the same constant that sizes the picker's grid, so the promise
        // matches the buttons that PopupHardMode offers.
        var challenge = $"Too easy so far?\n{GameManager.HardLevelCount} fiendish towers are waiting for a true hero.";
        panel.AddBody("Message", Place.At(0, -95, 720, 200), challenge);
        root.Add(new PopupHardModeNoti
        {
            btnBack = panel.AddCloseButton(),
            btnOk = panel.AddButton("Ok", Place.Bottom(0, 180, 460, 146), "TRY THEM", Tone.Green),
        });
    });
}

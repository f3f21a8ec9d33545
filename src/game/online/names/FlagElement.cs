/*
 * Builds one pressable row of the country list and switches its chosen look on and off. A press
 * clears the whole list through the popup, then marks this row and puts its code in
 * Utils.tempCountryCode, which the popup's OK button reads. Initialize has to run before a row can
 * be selected, since Select passes on whatever code the row holds.
 */
namespace Corvel.Game;

/// <summary>One country in the flag list.</summary>
public sealed class FlagElement : Component
{
    private readonly PopupFlag popupFlag;
    private readonly Image icon, foreground;
    private readonly Label nameCountry;
    private readonly SceneObject check;

    private string _code = "";

    private FlagElement(PopupFlag popupFlag, Button button)
    {
        this.popupFlag = popupFlag;
        var face = button.Face();
        foreground = face.AddPiece("Chosen", Place.Fill(), Piece.Card, Tone.Gold);
        icon = face.AddIcon("Flag", Place.Left(78, 5, 96, 66), null);
        nameCountry = face.AddLabel("Name", Place.Fill(146, 8, 96, 18), size: 40).Aligned(Align.Left);
        nameCountry.Color = Theme.Ink;
        check = face.AddIcon("Tick", Place.Right(-56, 6, 72, 72), Theme.Icon("tick")).SceneObject.PoppingIn();
        button.Bind(OnClickButtonPressed);
    }

    public string Code => _code;

    public static FlagElement AddTo(PopupFlag popup, SceneObject list, string name, Place place)
    {
        var button = list.AddBlankButton(name, place, Piece.Card, Tone.Cream);
        return button.SceneObject.Add(new FlagElement(popup, button));
    }

    public void Initialize(Sprite? icon, string nameCountry, string code) =>
        (this.icon.Sprite, this.nameCountry.Text, _code) = (icon, nameCountry, code);

    public void Select()
    {
        foreground.Alpha = 1;
        check.SetActive(true);
        // Only the draft changes here; the saved country waits for the popup's OK.
        Utils.tempCountryCode = _code;
    }

    public void UnSelect()
    {
        foreground.Alpha = 0;
        check.SetActive(false);
    }

    private void OnClickButtonPressed()
    {
        // Clearing comes first: it reaches this row too, and would take away the mark that Select
        // sets.
        popupFlag.UnSelectAll();
        Select();
    }
}

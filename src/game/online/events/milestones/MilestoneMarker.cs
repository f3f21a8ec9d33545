/*
 * Couples a stud on the bar with its throb: AddTo builds both along with the value below, Show
 * swaps the stud's sprite, and IsNext starts or stops the motion.
 */
namespace Corvel.Game;

/// <summary>A milestone's stud on the bar, which turns gold when the bar gets there.</summary>
public sealed class MilestoneMarker(Image stud, IdleMotion throb)
{
    private readonly Sprite lockProgresSprite = Piece.Round.In(Tone.Grey), progresSprite = Piece.Round.In(Tone.Gold);

    /// <summary>
    /// Independent of Show: setting it leaves the stud's colour as it is.
    /// </summary>
    public bool IsNext
    {
        set => throb.Enabled = value;
    }

    public static MilestoneMarker AddTo(SceneObject board, float x, int value, EventLook look)
    {
        var stud = board.AddPiece("Marker", Place.Bottom(x, 102, 80, 80), Piece.Round, Tone.Grey);
        stud.SceneObject.AddIcon("Currency", Place.At(0, 5, 52, 52), look.Currency);
        board.AddText("Value", Place.Bottom(x, 54, 120, 44), $"{value}", 34);
        return new MilestoneMarker(stud, stud.SceneObject.Add(new IdleMotion { Pulse = 0.08f, Period = 1 }));
    }

    public void Show(bool isReached) => stud.Sprite = isReached ? progresSprite : lockProgresSprite;
}
